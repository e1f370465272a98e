namespace Brisvane;

// Rails shift what their cells hold by one step at the end of every turn.
public sealed partial class GameMain
{
    public IEnumerator<Wait> DoMoveRailBoard()
    {
        return WhileHoldingPlay(Shift(), evenIfDecided: true);

        IEnumerator<Wait> Shift()
        {
            // A digging board may have scrolled a part of a loop away.
            Board.listRailStartSlot.RemoveAll(start => Board.RailLoopFrom(start) is null);
            Board.listRailStartSlot.ForEach(start => ShiftRail(Board.RailLoopFrom(start)!));
            yield return Wait.Seconds(MoveRailAnimationDuration);
            SlotGravity.Reshading();
        }
    }

    /// <summary>The side from which pieces come out of the portal on a cell, by the cell's rail picture.</summary>
    private static Side RailEntry(Slot slot) => Board.boardData.railImage[slot.x, slot.y] switch
    {
        1 or 6 or 11 => Side.Left,
        2 or 8 or 9 => Side.Right,
        3 or 7 or 10 => Side.Top,
        4 or 5 or 12 => Side.Bottom,
        _ => Side.Null,
    };

    private void ShiftRail(List<Slot> loop)
    {
        var loads = loop.ConvertAll(slot => (slot, slot.GetChip(), slot.GetBlock(), slot.gravity, slot.slotGravity.Enabled));
        loop.ForEach(slot => slot.SetChip(null));
        foreach (var (from, piece, blocker, hasGravity, isGravityEnabled) in loads)
        {
            var to = from.railNextSlot!;
            var start = BoardManager.IsRailJump(from, to)
                ? Utils.SideOffset(RailEntry(to)) * BoardManager.slotoffset
                : from.Transform.LocalPosition - to.Transform.LocalPosition;
            var blockerSeat = blocker?.Transform.LocalPosition ?? Vector2.Zero;
            blocker?.slot = to;
            to.SetBlock(blocker);
            to.SetChip(piece);
            (to.gravity, to.slotGravity.Enabled) = (hasGravity, isGravityEnabled);
            SlideIn(piece, start, Vector2.Zero);
            SlideIn(blocker, start, blockerSeat);
        }
    }

    private void SlideIn(Component? load, Vector2 start, Vector2 seat)
    {
        load?.Transform.LocalPosition = start + seat;
        load?.Transform.LocalMoveTo(seat, MoveRailAnimationDuration);
    }
}
