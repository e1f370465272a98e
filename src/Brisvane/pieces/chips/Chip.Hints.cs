namespace Brisvane;

// The motions with which a piece draws the eye.
public partial class Chip
{
    private const float HintScale = 1.3f;
    private const float HintGrowTime = 0.3f;
    private const float HintTilt = 15;
    private const float HintTiltTime = 0.1f;
    private const int HintSwings = 8;
    private const float HintReach = 14;
    private const float HintNudgeTime = 0.5f;
    private const int HintNudges = 6;

    /// <summary>Glows until the next board event.</summary>
    public void Flashing(int eventCount)
    {
        aniController?.SetBool(HintFlag, true);
        Scheduler.Level.Start(UntilNextEvent(eventCount, () => aniController?.SetBool(HintFlag, false)), this);
    }

    /// <summary>Swells and rocks; the next board event cuts it short.</summary>
    public void LookAtMe(int eventCount)
    {
        var stop = SwellAround(
            Transform.RotateTo(-HintTilt, HintTiltTime),
            Transform.RotateTo(HintTilt, 2 * HintTiltTime).Looped(HintSwings, backAndForth: true),
            Transform.RotateTo(0, HintTiltTime));
        Scheduler.Level.Start(UntilNextEvent(eventCount, stop), this);
    }

    /// <summary>Swells and leans toward a neighbour. Falling is held meanwhile, or it would pull the piece back.</summary>
    public void CloseToYou(int eventCount, Vector2 dir)
    {
        if (Game is not { } game)
        {
            return;
        }

        var nudge = Transform.LocalMoveTo(Transform.LocalPosition + dir * HintReach, HintNudgeTime);
        var stop = SwellAround(nudge.Looped(HintNudges, backAndForth: true));
        var hold = game.LockDrops();
        StartRoutine(UntilNextEvent(eventCount, stop + hold.Release));
    }

    private static IEnumerator<Wait> UntilNextEvent(int eventCount, Action end)
    {
        try
        {
            while (Game?.eventCount == eventCount)
            {
                yield return Wait.Frame;
            }
        }
        finally
        {
            end();
        }
    }

    /// <summary>Plays motions between growing and shrinking back, and answers the way to stop it all.</summary>
    private Action SwellAround(params Tween[] motions)
    {
        var (scale, rotation) = (Transform.LocalScale, Transform.LocalRotation);
        var sequence = Tween.Sequence(Object).Append(Transform.ScaleTo(HintScale, HintGrowTime));
        foreach (var motion in motions)
        {
            sequence.Append(motion);
        }

        sequence.Append(Transform.ScaleTo(scale, HintGrowTime));
        return () =>
        {
            sequence.Kill();
            (Transform.LocalScale, Transform.LocalRotation) = (scale, rotation);
        };
    }
}
