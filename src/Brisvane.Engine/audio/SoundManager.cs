namespace Brisvane.Engine;

/// <summary>Plays sound effects by clip name and one piece of music at a time.</summary>
public static class SoundManager
{
    public const int DefaultCap = 3;

    private static readonly List<Voice> Voices = [];
    private static readonly List<Track> Tracks = [];

    /// <summary>The music that is playing or fading in.</summary>
    public static string? CurrentMusic { get; private set; }

    public static bool MusicMuted { get; set; }

    public static bool EffectsMuted
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                StopEffects();
            }
        }
    }

    public static Voice? PlayEffect(
        string clip, float volume = 1, float pitch = 1, bool loop = false, float delay = 0, Action? onEnd = null) =>
        Start(new Voice { Clip = clip, Volume = volume, Pitch = pitch, Loops = loop, Due = Clock.RealTime + delay, OnEnd = onEnd });

    /// <summary>Plays a clip unless its group is full. Copies that would start together count as full: they would only be louder.</summary>
    public static Voice? PlayCapped(string clip, string capId, int cap = DefaultCap, float delay = 0)
    {
        var due = Clock.RealTime + delay;
        foreach (var voice in Voices)
        {
            if (voice.CapId == capId && (--cap <= 0 || (voice.Due == due && voice.Clip == clip)))
            {
                return null;
            }
        }

        return Start(new Voice { Clip = clip, CapId = capId, Due = due });
    }

    /// <summary>The cap group of a clip: each clip is a group of its own.</summary>
    public static string GetGroupName(string clip) => clip;

    public static void StopEffects() => Voices.ForEach(static voice => voice.Stop());

    /// <summary>Cross-fades to a piece, unless it is already playing.</summary>
    public static void PlayMusic(string track, float fadeSeconds = 1)
    {
        if (track == CurrentMusic)
        {
            return;
        }

        StopMusic(fadeSeconds);
        CurrentMusic = track;
        if (Host.Current.Audio?.Play($"music/{track}.wav", loop: true, volume: 0, pitch: 1) is { } channel)
        {
            Tracks.Add(new Track(channel) { Rate = RateOf(fadeSeconds) });
        }
    }

    public static void StopMusic(float fadeSeconds = 0.5f)
    {
        CurrentMusic = null;
        Tracks.ForEach(track => track.Rate = -RateOf(fadeSeconds));
    }

    internal static void Reset()
    {
        Voices.Clear();
        Tracks.Clear();
        (CurrentMusic, MusicMuted, EffectsMuted) = (null, false, false);
    }

    internal static void Run()
    {
        for (var i = 0; i < Voices.Count; i++)
        {
            Voices[i].Run();
        }

        Voices.RemoveAll(static voice => !voice.IsPlaying);
        Tracks.ForEach(static track => track.Fade());
        Tracks.RemoveAll(static track => !track.Channel.IsPlaying);
    }

    private static float RateOf(float fadeSeconds) => 1 / Math.Max(fadeSeconds, 0.01f);

    private static Voice Start(Voice voice)
    {
        Voices.Add(voice);
        return voice;
    }

    private sealed class Track(IChannel channel)
    {
        private float level;

        public IChannel Channel => channel;
        public float Rate { get; set; }

        public void Fade()
        {
            level = Maths.Clamp01(level + Rate * Clock.UnscaledDelta);
            channel.Volume = MusicMuted ? 0 : level;
            if (level == 0 && Rate < 0)
            {
                channel.Stop();
            }
        }
    }
}
