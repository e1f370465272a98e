namespace Brisvane;

/// <summary>The orb. It rolls where it is swiped, and across the path of whatever hits it.</summary>
public sealed class CandyChip() : ColorlessSpecial(SpawnStringBlockType.SmallCandyMake, createEffectTime: 0.58f)
{
    public void CrushCandyChip() => LeaveBoard();

    /// <summary>Turns the piece into a rolling orb.</summary>
    public void Roll(Side side)
    {
        if (Cell is { } cell)
        {
            CrushCandyChip();
            cell.Spawn<SmallCandyMixEffect>(SpawnStringBlockType.SmallCandyMixEffect).Rolling(side);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        (chipType, aniType) = (ChipType.CandyChip, AnimationController.IdleAnimationType.SmallCandy);
    }

    private protected override void OnStruck(Slot cell, int fromCrushId, Side crushDir) => Roll(crushDir switch
    {
        Side.Top or Side.Bottom => Dice.Pick([Side.Right, Side.Left]),
        Side.Right or Side.Left => Dice.Pick([Side.Top, Side.Bottom]),
        Side.Null => Dice.Pick(Utils.straightSides),
        _ => crushDir,
    });
}
