/*
 * Drives an iterator of waits, moving on once the wait it last yielded is over. Scheduler.Start
 * takes the first step at once, Resume tries again each frame, and RunEndOfFrame steps those
 * waiting for the frame's end. Nested steps replace their caller, which stays on a stack until
 * they finish. Every ending goes through Stop, and the open iterators are then disposed.
 */
namespace Brisvane.Engine;

/// <summary>A running iterator. When it is stopped, its pending <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    // Summed frame times fall a hair short of the round number that they should reach.

    private readonly Component? owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait waiting;
    private long lastFrame;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        this.steps = steps;
        this.owner = owner;
        // With an inactive owner the routine is born ended: Step returns before the iterator's
        // first line, so nothing needs unwinding.
        IsRunning = owner is null || owner.Object.IsActive;
        if (IsRunning)
        {
            owner?.Own(this);
        }
    }

    public bool IsRunning { get; private set; }

    internal bool WaitsForEndOfFrame => waiting.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine. A step that is under way still runs to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        owner?.Release(this);
        if (!isStepping)
        {
            Unwind();
        }
    }

    internal void Resume()
    {
        // A routine already stepped in this frame is passed over, so a Wait.Frame yielded in frame
        // 10 ends in frame 11 at the earliest.
        if (IsRunning && lastFrame != Clock.Frame)
        {
            Step(testWait: true);
        }
    }

    internal void Step(bool testWait = false)
    {
        if (!IsRunning)
        {
            return;
        }

        isStepping = true;
        try
        {
            if (!testWait || IsWaitOver())
            {
                lastFrame = Clock.Frame;
                Advance();
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            Stop();
        }

        isStepping = false;
        // A Stop during the step leaves the disposal to this point, since an iterator must not be
        // disposed while its own MoveNext runs.
        if (!IsRunning)
        {
            Unwind();
        }
    }

    /// <summary>
    /// EndOfFrame is never over here, because only RunEndOfFrame, which steps without this test,
    /// goes on from it.
    /// </summary>
    private bool IsWaitOver() => waiting.Kind switch
    {
        WaitKind.Seconds => Clock.HasReached(waiting.Due),
        WaitKind.RealSeconds => Clock.RealTime >= waiting.Due - Clock.Tolerance,
        WaitKind.Routine => !((Routine)waiting.Subject!).IsRunning,
        WaitKind.Condition => ((Func<bool>)waiting.Subject!)(),
        WaitKind.EndOfFrame => false,
        _ => true,
    };

    /// <summary>
    /// Loops until a wait other than nested steps comes up, so entering those steps and returning
    /// to their caller costs no frame.
    /// </summary>
    private void Advance()
    {
        while (true)
        {
            if (steps.MoveNext())
            {
                waiting = steps.Current;
                if (waiting.Kind != WaitKind.Steps)
                {
                    return;
                }

                (callers ??= []).Push(steps);
                steps = (IEnumerator<Wait>)waiting.Subject!;
            }
            else if (callers is { Count: > 0 })
            {
                steps = callers.Pop();
            }
            else
            {
                Stop();
                return;
            }
        }
    }

    private void Unwind()
    {
        Log.Guard(static open => open.Dispose(), steps);
        while (callers is { Count: > 0 })
        {
            Log.Guard(static open => open.Dispose(), callers.Pop());
        }
    }
}
