namespace Brisvane.Engine;

/// <summary>
/// An animation written as code: <paramref name="Pose"/> places its parts for a fraction from 0 to 1.
/// A clip that is cut short is left at its end, a looping one at its start, so those should be the resting pose.
/// </summary>
public sealed record Clip(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Runs whenever the clip starts, for instance to play particles.</summary>
    public Action? OnStart { get; init; }

    /// <summary>The clip that follows, in place of the animator's default.</summary>
    public string? Next { get; init; }
}
