namespace Brisvane;

/// <summary>Asks for the check of the sound files when its scene starts.</summary>
public sealed class CheckMissingAudio : Component
{
    protected override void OnStart() => SoundSFX.CheckMissingAudioFile();
}
