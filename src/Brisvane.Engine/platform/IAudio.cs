namespace Brisvane.Engine;

/// <summary>The loudspeakers.</summary>
public interface IAudio
{
    /// <summary>Starts a built-in sound file, or answers null when there is no such file.</summary>
    IChannel? Play(string path, bool loop, float volume, float pitch);
}

/// <summary>One sound on its way to the loudspeakers.</summary>
public interface IChannel
{
    float Volume { get; set; }
    bool IsPlaying { get; }

    void Stop();
}
