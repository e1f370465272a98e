namespace Brisvane.Engine;

/// <summary>A channel of an object's own: it loops one piece of music, and plays effects over it.</summary>
public sealed class AudioSource : Component
{
    private IChannel? channel;

    /// <summary>The music that <see cref="Play"/> starts. Choosing another stops the one that is playing.</summary>
    public string? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                Stop();
            }

            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            channel?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => channel is { IsPlaying: true };

    public void Play()
    {
        Stop();
        channel = Clip is null ? null : Host.Current.Audio?.Play($"music/{Clip}.wav", loop: true, Volume, pitch: 1);
    }

    public void PlayOnce(string effect) => SoundManager.PlayEffect(effect, Volume);

    public void Stop()
    {
        channel?.Stop();
        channel = null;
    }

    protected internal override void OnDisabled() => Stop();
}
