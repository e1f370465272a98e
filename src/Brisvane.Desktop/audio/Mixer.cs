/*
 * Keeps the list of sounding channels and adds them up whenever the audio side asks for a buffer.
 * Play runs on the caller's thread and Mix on the audio thread, so they share the channel list
 * under its lock; the effect cache belongs to Play and the gain to Mix. A channel leaves the list
 * in the first Mix after it stops playing.
 */
namespace Brisvane.Desktop;

/// <summary>Sums the sounds that are playing into one stereo signal that never clips. The audio thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer(IFolder content) : IAudio
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.98f;
    private const float RecoveryPerSample = 2f / SampleRate;

    private readonly Dictionary<string, byte[]> effects = [];
    private readonly List<Channel> channels = [];
    private float gain = 1;

    public IChannel? Play(string path, bool loop, float volume, float pitch)
    {
        if (!effects.ContainsKey(path) && !content.Exists(path))
        {
            Log.Error($"The sound {path} is missing");
            return null;
        }

        Channel channel = path.StartsWith("music/", StringComparison.Ordinal)
            ? new MusicChannel(File.OpenRead(content.Locate(path)))
            : new EffectChannel(effects[path] = effects.GetValueOrDefault(path) ?? content.Read(path)!, loop, pitch);
        // The volume is set before the channel joins the list, since the audio thread may mix it
        // at once.
        channel.Volume = volume;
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
            // Runs backwards so that RemoveAt shifts only channels already mixed.
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                channels[i].AddTo(output);
                if (!channels[i].IsPlaying)
                {
                    (channels[i] as IDisposable)?.Dispose();
                    channels.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            // The gain drops at once and recovers slowly. A sum of 1.96 forces it to 0.98 / 1.96 =
            // 0.5, so 0.98 comes out; climbing back to 1 then takes 11025 values, an eighth of a
            // second as left and right count separately. A silent sample divides to infinity and
            // so sets no limit.
            gain = Math.Min(Math.Min(1, gain + RecoveryPerSample), Ceiling / Math.Abs(sample));
            sample *= gain;
        }
    }
}
