/*
 * Rolls an orb cell by cell in a straight line, striking the cells it enters. CreateMix leads
 * through the wait in RollAfter to Rolling, which enters the start cell, shows the body and starts
 * the RollingProcess routine. Every way out of that routine passes through Stop, which calls
 * RemoveEffect and then EndRolling, the two steps that subclasses replace. Enter keeps
 * lastPositionSlot on the orb's cell, so those steps know where it stopped.
 */
namespace Brisvane;

/// <summary>An orb on the roll: it hits the next four cells, unless it meets a socket or another orb first.</summary>
public class SmallCandyMixEffect : RollingMixEffect
{
    public const int RollingCount = 4;
    public const float slotDropLockTime = 0.2f;

    private const float MergeShakeStrength = 3;

    /// <summary>The last cell under the orb; it stays the same while the orb crosses a hole.</summary>
    private protected Slot lastPositionSlot = null!;

    /// <summary>
    /// Once the orb touches a painted cell this stays true for the rest of the roll, so the later
    /// blasts carry it too.
    /// </summary>
    private bool IsPaintedJelly;

    /// <summary>Starts the roll of an orb that was swapped with a special.</summary>
    public virtual void CreateMix(Side side) => RollAfter(0, side);

    /// <summary>Starts the roll from the effect's cell.</summary>
    public void Rolling(Side side)
    {
        var start = lastPositionSlot = Cell ?? lastPositionSlot;
        IsPaintedJelly = false;
        SetRolling(true);
        Enter(start, holds: side == Side.Top, strikes: start.GetBlock() is null);
        ParentRemove();
        AfterRollingObjectCreate(ShowBody(SpawnStringBlockType.SmallCandyRolling, side));
        SoundSFX.PlayCap(SFXIndex.CandyBombStart);
        loopSound = SoundSFX.PlayCap(SFXIndex.CandyBombRollingLoop);
        StartWork(RollingProcess(side));
    }

    /// <summary>Dresses the rolling body.</summary>
    protected virtual void AfterRollingObjectCreate(SceneObject body)
    {
    }

    protected virtual void RemoveEffect() => BreakBody(SpawnStringEffectType.CandyCrush);

    protected virtual void EndRolling() => LeaveTrack();

    private protected override void AfterMix(Slot cell, Slot source, Side swapDirection)
    {
        cell.ResumeGravity();
        source.ResumeGravity();
        lastPositionSlot = cell;
        CreateMix(swapDirection);
    }

    private protected void RollAfter(float delay, Side side)
    {
        // Drops are held for the delay only; the hold ends just before Rolling, where Enter deals
        // with the start cell.
        HoldDrops(true);
        After(delay, () =>
        {
            HoldDrops(false);
            Rolling(side);
        });
    }

    private IEnumerator<Wait> RollingProcess(Side side)
    {
        var (x, y) = (lastPositionSlot.x, lastPositionSlot.y);
        // With a side offset of (1, 0) and a start at x = 2, the steps visit x = 3, 4, 5 and 6. A
        // hole uses up a step too, but nothing is struck there.
        for (var step = 0; step < RollingCount; step++)
        {
            (x, y) = (x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));
            // The roll goes on only where this call returns true, whatever its name suggests.
            if (!Board.IsInvalidCoordi(x, y))
            {
                break;
            }

            var next = Board.GetSlot(x, y);
            if (next?.GetChip() is CandyChip other)
            {
                other.CrushCandyChip();
                Camera.Main?.Transform.Shake(RollingMoveDelay, MergeShakeStrength);
                yield return Wait.Frame;
                ChangeLargeCandy(side, lastPositionSlot, next);
                yield break;
            }

            yield return RollTo(x, y);
            if (next?.GetBlock() is Pocket pocket)
            {
                // Enter is not called for a pocket, so the last cell has to be set here.
                lastPositionSlot = next;
                pocket.GoalIn(side);
                break;
            }

            if (next is not null)
            {
                // Pieces must not drop in behind an orb that climbs against them.
                Enter(next, holds: side == next.GetSideSlotHead(), strikes: true);
            }
        }

        SoundSFX.Play(SFXIndex.CandyBombRemove);
        Stop();
    }

    private void Enter(Slot cell, bool holds, bool strikes)
    {
        lastPositionSlot = cell;
        IsPaintedJelly |= cell.IsPaintedJelly;
        if (holds)
        {
            Trample(cell);
        }
        else
        {
            cell.PauseGravity(slotDropLockTime);
        }

        // With the RescueVS goal the orb strikes only in the player's turn; with any other goal
        // the turn does not matter.
        if (strikes && (MapData.main.target != GoalTarget.RescueVS || GameMain.main.currentTurn == VSTurn.Player))
        {
            new Blast(cell.x, cell.y, id, IsPaintedJelly).Strike(0, 0);
        }
    }

    private void Stop()
    {
        SetRolling(false);
        GameMain.main.EventCounter();
        RemoveEffect();
        EndRolling();
    }

    private void ChangeLargeCandy(Side side, Slot toSlot, Slot fromSlot)
    {
        // Stop comes first, so this orb is no longer marked as rolling when the large one sets
        // out.
        Stop();
        var large = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMixEffect).Require<LargeCandyMixEffect>();
        large.Visit(toSlot, NoColor);
        large.Rolling(side, toSlot, fromSlot);
    }
}
