namespace Brisvane.Engine;

/// <summary>Frame time, game time and the calendar.</summary>
public static class Clock
{
    /// <summary>The longest that a frame counts for, so that a stalled window never makes pieces jump.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>How early a wait may end, for the rounding of summed frame times.</summary>
    public const double Tolerance = 1e-5;

    public static long Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the boot.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds since the boot, whatever the time scale.</summary>
    public static double RealTime { get; private set; }

    public static float TimeScale { get; set; } = 1;
    public static int TargetFrameRate { get; set; } = 60;
    public static DateTime UtcNow => Host.Current.Time.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Host.Current.Time.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Whether game time has come to a moment, as a routine's wait for seconds counts it.</summary>
    public static bool HasReached(double moment) => Time >= moment - Tolerance;

    internal static void Reset() => (Frame, Delta, UnscaledDelta, Time, RealTime, TimeScale, TargetFrameRate) = (0, 0, 0, 0, 0, 1, 60);

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, MaxDelta);
        Delta = UnscaledDelta * TimeScale;
        RealTime += UnscaledDelta;
        Time += Delta;
    }
}
