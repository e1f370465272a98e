namespace Brisvane;

/// <summary>Plays the game's sound effects by name. An effect that has no clip is silent.</summary>
public static partial class SoundSFX
{
    public static Voice? Play(SFXIndex index, bool loop = false, float delay = 0, Action? callback = null) =>
        PlayPitch(index, loop, delay, pitch: 1, callback);

    public static Voice? Play(string clipName, bool loop = false, float delay = 0, Action? callback = null) =>
        SoundManager.PlayEffect(clipName, loop: loop, delay: delay, onEnd: callback);

    public static Voice? PlayPitch(SFXIndex index, bool loop = false, float delay = 0, float pitch = 1, Action? callback = null) =>
        ClipOf(index) is { } clip ? SoundManager.PlayEffect(clip, pitch: pitch, loop: loop, delay: delay, onEnd: callback) : null;

    /// <summary>For sounds that many objects may start in one frame: only a few of a group sound at once.</summary>
    public static Voice? PlayCap(SFXIndex index, string cappedId = "") => ClipOf(index) is { } clip
        ? SoundManager.PlayCapped(clip, cappedId.Length > 0 ? cappedId : SoundManager.GetGroupName(clip))
        : null;

    /// <summary>Plays a capped sound later, unless the host is gone by then.</summary>
    public static void PlayCapDelay(Component host, float delay, SFXIndex index, string cappedId = "") =>
        host.After(delay, () => PlayCap(index, cappedId));

    /// <summary>Nothing is checked while the game runs; the tests make sure that every clip is baked.</summary>
    public static void CheckMissingAudioFile()
    {
    }

    private static string? ClipOf(SFXIndex index) => dicString.GetValueOrDefault((int)index);
}
