namespace Brisvane.Engine;

/// <summary>Steps routines once a frame, in the order in which they were started.</summary>
public sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    /// <summary>Runs the routines that components start on themselves.</summary>
    public static Scheduler Main { get; } = new();

    /// <summary>Runs a level's logic, and is stopped as a whole when the level ends.</summary>
    public static Scheduler Level { get; } = new();

    /// <summary>Runs the first step at once. With an owner, the routine ends when the owner's object is deactivated.</summary>
    public Routine Start(IEnumerator<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAll()
    {
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            routines[i].Stop();
        }
    }

    internal static void Reset()
    {
        Main.routines.Clear();
        Level.routines.Clear();
    }

    internal void Run()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume();
        }
    }

    internal void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
            {
                routines[i].Step();
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
