namespace Brisvane;

// The water of a road level, on its way from the gate to the exit.
public sealed partial class GameMain
{
    private const float RoadSearchDelay = 0.6f;

    /// <summary>Lets the water run from the gate, and moves on to the next board when it reaches the exit.</summary>
    public IEnumerator<Wait> TarnivelRoutine()
    {
        yield return Wait.Seconds(RoadSearchDelay);
        while (true)
        {
            if (isConnectedTarnivel && isTurnResultEnd)
            {
                yield return Wait.For(waitConnectedTarnivel());
            }

            Array.Clear(isChecked);
            var data = Board.boardData;
            isConnectedTarnivel = isConnectedTarnivel || CheckTarnivel(data.gateEnterX, data.gateEnterY) || RemainCheckTarnivel();
            CheckRemainSlotHaveToFillMilk();
            yield return Wait.Frame;
        }
    }

    /// <summary>Floods from a cell as far as the water has got. True when it reaches the exit with nobody left stranded.</summary>
    public bool CheckTarnivel(int x, int y)
    {
        if (!isPlaying || Board.GetSlot(x, y) is not { } slot)
        {
            return false;
        }

        isChecked[CellIndex(slot)] = true;
        if (!TakesWater(slot))
        {
            return false;
        }

        slot.FillMilk();
        (slot.GetBlock() as RescueFriend)?.Rescue();
        (slot.GetBlock() as ConnectionObj)?.Rescue();
        foreach (var side in Utils.allSides)
        {
            if (Downstream(slot, side) is { } next && !isChecked[CellIndex(next)]
                && slot.IsEnableContinuousDiagonalFill() && CheckTarnivel(next.x, next.y))
            {
                return true;
            }
        }

        if (!Board.boardData.IsExitPosition(x, y))
        {
            return false;
        }

        isConnectedOnlyTarnivel = true;
        return Board.remainRescueFriendInBoard == 0;
    }

    /// <summary>Searches from water that a board motion has cut off from the gate.</summary>
    public bool RemainCheckTarnivel()
    {
        for (var i = 0; i < isChecked.Length; i++)
        {
            if (!isChecked[i] && SlotAt(i) is { IsFilledSweet: true } slot && CheckTarnivel(slot.x, slot.y))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Starts to fill every open cell beside the water. True when no cell is left to fill.</summary>
    public bool CheckRemainSlotHaveToFillMilk()
    {
        var isDone = true;
        for (var i = 0; i < isChecked.Length; i++)
        {
            if (SlotAt(i) is { IsFilledSweet: false } slot && TakesWater(slot) && HasWaterOn(slot, Utils.allSides))
            {
                slot.FillMilk();
                isDone &= !HasWaterOn(slot, Utils.straightSides);
            }
        }

        return isDone;
    }

    public IEnumerator<Wait> waitConnectedTarnivel()
    {
        if (MapData.main.target != GoalTarget.Tarnivel)
        {
            yield break;
        }

        yield return UntilIdle();
        yield return Wait.Until(() => CheckRemainSlotHaveToFillMilk() && IsCompletedThrowCollectItem() && completeBombCandyFactory);
        if (isConnectedTarnivel)
        {
            yield return Wait.For(Board.GoNextMapOrClear());
            isConnectedTarnivel = isConnectedOnlyTarnivel = false;
        }
    }

    private static bool TakesWater(Slot slot) => !slot.IsExistRockCandy() && !slot.isRailRoad;

    private static bool HasWaterOn(Slot slot, Side[] sides)
    {
        foreach (var side in sides)
        {
            if (Downstream(slot, side) is { IsFilledSweet: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The neighbour on a side, if water can pass that way: it turns a corner only by way of a wet cell.</summary>
    private static Slot? Downstream(Slot slot, Side side) =>
        !Utils.IsDiagonalSide(side)
        || slot[Utils.SideVertical(side)] is { isFillSweet: true }
        || slot[Utils.SideHorizontal(side)] is { isFillSweet: true }
            ? slot[side]
            : null;

    private static int CellIndex(Slot slot) => slot.y + slot.x * MapData.MaxHeight;

    private static Slot? SlotAt(int cellIndex) => Board.GetSlot(cellIndex / MapData.MaxHeight, cellIndex % MapData.MaxHeight);
}
