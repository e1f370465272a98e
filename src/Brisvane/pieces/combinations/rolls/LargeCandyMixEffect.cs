/*
 * Rolls a three by three body from the swapped cell toward one side, striking what it covers. The
 * inherited StartMixEffect does nothing; the work begins when Mix calls AfterMix, which leads to
 * Rolling, preRollingProcess and RollingProcess. The blast field is the shared position: CellAt,
 * StepsToEdge and Flatten all measure from it. Flatten strikes cells and holds their gravity, and
 * the roll releases them as the body passes.
 */
namespace Brisvane;

/// <summary>Two orbs in one: a boulder of three by three cells that rolls to the edge of the board.</summary>
public sealed class LargeCandyMixEffect : RollingMixEffect
{
    private const float MakeEffectTime = 0.5f;
    private const float SwellTime = 0.3f;
    private const float SetOutTime = 0.2f;
    private const float RumbleStrength = 0.1f;

    private static readonly (int X, int Y)[] rollingMoveBlockOrderSideRight = [(1, 1), (1, 0), (1, -1)];
    private static readonly (int X, int Y)[] rollingMoveBlockOrderSideLeft = [(-1, 1), (-1, 0), (-1, -1)];
    private static readonly (int X, int Y)[] rollingMoveBlockOrderSideTop = [(-1, 1), (0, 1), (1, 1)];
    private static readonly (int X, int Y)[] rollingMoveBlockOrderSideBottom = [(-1, -1), (0, -1), (1, -1)];

    private static readonly (int X, int Y)[] Square =
        [.. rollingMoveBlockOrderSideLeft, (0, 1), (0, 0), (0, -1), .. rollingMoveBlockOrderSideRight];

    /// <summary>Centred on the boulder, and moved along with it.</summary>
    private Blast blast;

    /// <summary>Starts the roll from the effect's cell; the two cells are those that the orbs came from.</summary>
    public void Rolling(Side side, Slot slotA, Slot slotB)
    {
        // Must come before ParentRemove, since it reads Cell. It also replaces the position left
        // from an earlier use of this pooled piece.
        blast = Blast.From(Cell!, id);
        SetRolling(true);
        ParentRemove();
        StartWork(preRollingProcess(side, slotA, slotB));
        SoundSFX.PlayCap(SFXIndex.CandyBombStart);
        loopSound = SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingLoop);
    }

    /// <summary>
    /// Does not call the base version, so both cells stay held until preRollingProcess resumes
    /// them.
    /// </summary>
    private protected override void AfterMix(Slot cell, Slot source, Side swapDirection) => Rolling(swapDirection, cell, source);

    private static (int X, int Y)[] Edge(Side side) => side switch
    {
        Side.Right => rollingMoveBlockOrderSideRight,
        Side.Left => rollingMoveBlockOrderSideLeft,
        Side.Top => rollingMoveBlockOrderSideTop,
        _ => rollingMoveBlockOrderSideBottom,
    };

    private IEnumerator<Wait> preRollingProcess(Side side, Slot holdingSlotA, Slot holdingSlotB)
    {
        SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMake).ShowAt(Transform.Position, MakeEffectTime);
        yield return Wait.Seconds(SwellTime);

        holdingSlotA.ResumeGravity();
        holdingSlotB.ResumeGravity();
        yield return Wait.Frame;

        Flatten(Square);
        yield return Wait.Seconds(SetOutTime);

        ShowBody(SpawnStringBlockType.LargeCandyRolling, side);
        yield return Wait.For(RollingProcess(side));
    }

    private IEnumerator<Wait> RollingProcess(Side side)
    {
        // With a width of 9, rolling right from X = 4 gives 9 - 2 - 4 = 3 steps and ends at X = 7,
        // with the leading column on 8. From X = 8 the answer is -1, and the loop does not run.
        var steps = StepsToEdge(side);
        for (var step = 0; step < steps; step++)
        {
            // Looked up before the centre moves, because CellAt is relative to it. Rolling right
            // from X = 4, this takes column 3; the centre goes to 5, column 6 is flattened, and
            // column 3 is released.
            var behind = Array.ConvertAll(Edge(Utils.MirrorSide(side)), CellAt);
            blast = blast with { X = blast.X + Utils.SideOffsetX(side), Y = blast.Y + Utils.SideOffsetY(side) };
            Camera.Main?.Transform.Shake(RollingMoveDelay, RumbleStrength);
            yield return RollTo(blast.X, blast.Y);

            Flatten(Edge(side));
            Array.ForEach(behind, Release);
        }

        yield return Wait.Frame;
        // Zero steps still flatten the square once more; a negative count skips it.
        if (steps >= 0)
        {
            Flatten(Square);
        }

        BreakBody(SpawnStringEffectType.LargeCandyCrush);
        LeaveTrack();
        GameMain.main.EventCounter();
        SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingEnd);
    }

    /// <summary>How far the boulder can roll and stay on the board; negative when it overhangs that edge already.</summary>
    private int StepsToEdge(Side side) => side switch
    {
        Side.Right => Board.boardData.width - 2 - blast.X,
        Side.Left => blast.X - 1,
        Side.Top => Board.boardData.height - 2 - blast.Y,
        _ => blast.Y - 1,
    };

    private Slot? CellAt((int X, int Y) offset) => Board.GetSlot(blast.X + offset.X, blast.Y + offset.Y);

    private void Flatten((int X, int Y)[] offsets)
    {
        // Jelly is picked up from all the offsets before the first strike, so every strike of this
        // call goes out with the same blast. The result stays in the field and carries over to
        // later steps.
        foreach (var (dx, dy) in offsets)
        {
            blast = blast.PickUpJelly(dx, dy);
        }

        foreach (var offset in offsets)
        {
            if (CellAt(offset) is { } cell)
            {
                blast.Strike(offset.X, offset.Y, score: ScoreType.Match3);
                Trample(cell);
            }
        }
    }
}
