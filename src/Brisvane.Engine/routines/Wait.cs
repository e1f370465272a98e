namespace Brisvane.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Due { get; }
    internal object? Subject { get; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, Clock.Time + seconds);

    /// <summary>Time that passes even while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, Clock.RealTime + seconds);

    /// <summary>The end of a routine that runs on its own.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs other steps as part of this routine: the first at once, and the caller goes on straight after the last.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>A condition, tested once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Routine,
    Steps,
    Condition,
}
