using System.Runtime.InteropServices;

namespace Brisvane.Desktop;

/// <summary>Sums the sounds that are playing into one stereo signal that never clips. The audio thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer(IFolder content) : IAudio
{
    public const int SampleRate = 44100;

    private const int HeaderBytes = 44;
    private const int ChannelCountOffset = 22;
    private const float Ceiling = 0.98f;
    private const float RecoveryPerSample = 2f / SampleRate;

    private readonly Dictionary<string, byte[]> effects = [];
    private readonly List<Channel> channels = [];
    private float gain = 1;

    public IChannel? Play(string path, bool loop, float volume, float pitch)
    {
        if ((effects.GetValueOrDefault(path) ?? content.Read(path)) is not { Length: > HeaderBytes } wave)
        {
            Log.Error($"The sound {path} is missing");
            return null;
        }

        // Music is megabytes long, so it is kept only while it plays.
        if (!loop)
        {
            effects[path] = wave;
        }

        var channel = new Channel(wave, loop, pitch) { Volume = volume };
        lock (channels)
        {
            channels.Add(channel);
        }

        return channel;
    }

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (channels)
        {
            foreach (var channel in channels)
            {
                channel.AddTo(output);
            }

            channels.RemoveAll(static channel => !channel.IsPlaying);
        }

        foreach (ref var sample in output)
        {
            gain = Math.Min(Math.Min(1, gain + RecoveryPerSample), Ceiling / Math.Abs(sample));
            sample *= gain;
        }
    }

    private sealed class Channel(byte[] wave, bool loop, float pitch) : IChannel
    {
        private double position;

        public float Volume { get; set; }
        public bool IsPlaying { get; private set; } = true;

        public void Stop() => IsPlaying = false;

        public void AddTo(Span<float> output)
        {
            var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(HeaderBytes));
            var width = wave[ChannelCountOffset];
            var length = samples.Length / width;
            for (var i = 0; i < output.Length && IsPlaying; i += 2)
            {
                var frame = (int)position;
                var next = (frame + 1) % length;
                for (var side = 0; side < 2; side++)
                {
                    var value = float.Lerp(samples[frame * width + side % width], samples[next * width + side % width], (float)(position - frame));
                    output[i + side] += value * Volume / short.MaxValue;
                }

                position += pitch;
                if (position >= length)
                {
                    position %= length;
                    IsPlaying &= loop;
                }
            }
        }
    }
}
