/*
 * Plays named sound effects and cross-fades the music. OnWake takes the two audio sources, fills
 * data with the clip lists, starts the routine that empties mixBuffer and reads the stored mute
 * setting. Shot then looks names up in data, while PlayMusic and MuteButton both drive the single
 * CrossFade routine. The fields main, data and mixBuffer are static, so instances share them until
 * ResetStatics clears them.
 */
namespace Brisvane;

/// <summary>A self-contained player of music and effects, for an object that has two audio sources.</summary>
public sealed class AudioAssistant : Component
{
    public const float mixBufferClearDelay = 0.05f;

    private const string MuteKey = "Mute";

    public static AudioAssistant? main;
    public static readonly Dictionary<string, string[]> data = [];

    /// <summary>The effects that have just sounded, and so stay silent until it is emptied.</summary>
    public static readonly List<string> mixBuffer = [];

    public AudioSource music = null!;
    public AudioSource sfx = null!;
    public float musicVolume = 1;
    public bool mute;
    public string currentTrack = "";
    public string? menuMusic;
    public string? fieldMusic;

    public string[] chipHit = [];
    public string[] chipCrush = [];
    public string[] bombCrush = [];
    public string[] crossBombCrush = [];
    public string[] colorBombCrush = [];
    public string[] swapSuccess = [];
    public string[] swapFailed = [];
    public string[] createBomb = [];
    public string[] createCrossBomb = [];
    public string[] createColorBomb = [];
    public string[] timeWarrning = [];
    public string[] youWin = [];
    public string[] youLose = [];
    public string[] buy = [];

    private Routine? crossFade;

    /// <summary>
    /// Plays a random clip from the named list; an unknown name or an empty list stays silent. The
    /// buffer is emptied on a steady beat, not per clip, so a name played 0.04 s after one clearing
    /// can sound again about 0.01 s later.
    /// </summary>
    public void Shot(string clip)
    {
        if (data.TryGetValue(clip, out var clips) && clips.Length > 0 && !mixBuffer.Contains(clip))
        {
            mixBuffer.Add(clip);
            sfx.PlayOnce(clips[Dice.Cosmetic.Next(clips.Length)]);
        }
    }

    /// <summary>Cross-fades to "Menu" or "Field"; any other track is silence.</summary>
    public void PlayMusic(string track)
    {
        // A zero-length name silences the music but leaves currentTrack alone, so MuteButton can
        // bring the same track back.
        currentTrack = track.Length > 0 ? track : currentTrack;

        // Two fades at once would fight over the volume.
        crossFade?.Stop();
        crossFade = StartRoutine(CrossFade(track switch { "Menu" => menuMusic, "Field" => fieldMusic, _ => null }));
    }

    public void MuteButton()
    {
        mute = !mute;
        Preferences.SetInt(MuteKey, mute ? 1 : 0);
        Preferences.Save();
        PlayMusic(mute ? "" : currentTrack);
    }

    internal static void ResetStatics()
    {
        main = null;
        data.Clear();
        mixBuffer.Clear();
    }

    protected override void OnWake()
    {
        main = this;
        // The order of the components decides: the first source becomes music, the second sfx, and
        // further ones are ignored.
        if (Object.Components.OfType<AudioSource>().ToArray() is not [var first, var second, ..])
        {
            throw new InvalidOperationException($"{Object.Name} needs two audio sources");
        }

        (music, sfx) = (first, second);
        ListEffects();
        StartRoutine(KeepMixBufferFresh());
        mute = Preferences.GetInt(MuteKey) == 1;
    }

    /// <summary>
    /// Stores the arrays themselves, so a field that is given a new array later has no effect until
    /// this runs again.
    /// </summary>
    private void ListEffects()
    {
        data.Clear();
        data["ChipHit"] = chipHit;
        data["ChipCrush"] = chipCrush;
        data["BombCrush"] = bombCrush;
        data["CrossBombCrush"] = crossBombCrush;
        data["ColorBombCrush"] = colorBombCrush;
        data["SwapSuccess"] = swapSuccess;
        data["SwapFailed"] = swapFailed;
        data["CreateBomb"] = createBomb;
        data["CreateCrossBomb"] = createCrossBomb;
        data["CreateColorBomb"] = createColorBomb;
        data["TimeWarrning"] = timeWarrning;
        data["YouWin"] = youWin;
        data["YouLose"] = youLose;
        data["Buy"] = buy;
    }

    private static IEnumerator<Wait> KeepMixBufferFresh()
    {
        while (true)
        {
            yield return Wait.RealSeconds(mixBufferClearDelay);
            mixBuffer.Clear();
        }
    }

    private IEnumerator<Wait> CrossFade(string? clip)
    {
        // Falls from full volume to nothing in about one second: with musicVolume at 0.8, a fade
        // of 0.25 sets 0.2. Without a current clip the loop is skipped.
        for (var fade = 1f; music.Clip is not null && fade > 0; fade -= Clock.UnscaledDelta)
        {
            music.Volume = fade * musicVolume;
            yield return Wait.Frame;
        }

        music.Clip = clip;
        if (clip is null || mute)
        {
            music.Stop();
            yield break;
        }

        music.Volume = 0;
        if (!music.IsPlaying)
        {
            music.Play();
        }

        for (var fade = 0f; fade < 1; fade += Clock.UnscaledDelta)
        {
            music.Volume = fade * musicVolume;
            yield return Wait.Frame;
        }

        // The loop ends before it applies a fade of 1, so the full volume is set here.
        music.Volume = musicVolume;
    }
}
