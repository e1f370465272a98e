using System.Runtime.InteropServices;

namespace Brisvane.Desktop;

/// <summary>One baked WAV file on its way into the mix.</summary>
internal abstract class Channel : IChannel
{
    public const int HeaderBytes = 44;

    public float Volume { get; set; }
    public bool IsPlaying { get; private set; } = true;

    protected float Gain => Volume / short.MaxValue;

    public void Stop() => IsPlaying = false;

    /// <summary>Adds the next samples to a buffer of interleaved left and right ones.</summary>
    public abstract void AddTo(Span<float> output);
}

/// <summary>A mono effect, played from memory at any pitch.</summary>
internal sealed class EffectChannel(byte[] wave, bool loop, float pitch) : Channel
{
    private double position;

    public override void AddTo(Span<float> output)
    {
        var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(HeaderBytes));
        for (var i = 0; i < output.Length && IsPlaying; i += 2)
        {
            var frame = (int)position;
            var value = Gain * float.Lerp(samples[frame], samples[(frame + 1) % samples.Length], (float)(position - frame));
            output[i] += value;
            output[i + 1] += value;
            position += pitch;
            if (position >= samples.Length && !loop)
            {
                Stop();
            }

            position %= samples.Length;
        }
    }
}

/// <summary>A stereo piece that loops, read from the disk as it plays because it is megabytes long.</summary>
internal sealed class MusicChannel(FileStream file) : Channel, IDisposable
{
    private const int SamplesARead = 1024;

    public override void AddTo(Span<float> output)
    {
        Span<short> samples = stackalloc short[SamplesARead];
        while (!output.IsEmpty && IsPlaying)
        {
            var count = Read(samples[..Math.Min(SamplesARead, output.Length)]);
            for (var i = 0; i < count; i++)
            {
                output[i] += Gain * samples[i];
            }

            output = output[count..];
        }
    }

    public void Dispose() => file.Dispose();

    private int Read(Span<short> samples)
    {
        try
        {
            file.Position = file.Position < HeaderBytes || file.Position >= file.Length ? HeaderBytes : file.Position;
            if (file.Read(MemoryMarshal.AsBytes(samples)) / sizeof(short) is > 0 and var count)
            {
                return count;
            }
        }
        catch (IOException failure)
        {
            // The log belongs to the main thread.
            Console.Error.WriteLine($"Brisvane: the music stopped: {failure.Message}");
        }

        Stop();
        return 0;
    }
}
