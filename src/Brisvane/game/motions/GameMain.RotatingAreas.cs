/*
 * Turns square areas of the board by 90 degrees, along with the pieces and blockers in their
 * slots. DoRotationBoard waits for rest, starts one routine per area, then waits for rest again.
 * Each routine checks its area, parents the slots to a temporary pivot, assigns their new cells,
 * animates the pivot and hands the slots back to the slot group. The cells change before the
 * animation, so from then on a slot's x and y name its destination.
 */
namespace Brisvane;

// Rotating areas lift off the board and make a quarter turn, in every turn that crushed one of their cells.
public sealed partial class GameMain
{
    private const float QuarterTurn = 90;
    private const float AreaLiftScale = 1.2f;
    private const float AreaLiftTime = 0.24f;
    private const float AreaLowerDelay = 0.1f;
    private const float AreaRestTime = 0.2f;

    public IEnumerator<Wait> DoRotationBoard(bool firstMove)
    {
        yield return UntilAtRest();
        if (!isGameResult)
        {
            Board.boardData.listRotationSlot.ForEach(area => StartRoutine(DoRotationBoardEachBoard(area, firstMove)));
        }

        yield return UntilAtRest();
    }

    public IEnumerator<Wait> DoRotationBoardEachBoard(MapDataRotationSlot rotationSlot, bool firstMove)
    {
        var area = rotationSlot;
        // Fixed as a list here, because the slots' cells change below while the same slots must be
        // lifted, turned and put back.
        var members = Board.SlotsByColumn.Where(slot => area.Contains(slot.x, slot.y)).ToList();
        if (!(area.isTrigger || firstMove) || Board.slotGroup is not { } slotGroup || !CanTurn(area, members))
        {
            yield break;
        }

        // Held until the routine ends, the closing rest included; an area that stays still has
        // left before this.
        using var hold = TakeHold(animates: true);
        var centre = slotGroup.Child("rotation_center");
        // A grid area pivots on a corner shared by four cells, half a cell back from its centre
        // cell on both axes.
        var cornerShift = new Vector2(area.isGrid ? BoardManager.slotoffset / 2 : 0);
        centre.Transform.LocalPosition = Board.CellOffset(area.centerX, area.centerY) - cornerShift;
        members.ForEach(slot => slot.Object.SetParent(centre));
        Board.Rearrange(members.Select(slot => AfterQuarterTurn(area, slot)));
        Board.FadeBoardOutline(isFadeIn: false);
        yield return Wait.For(LiftAndTurn(centre, members, area.isClockwork ? -QuarterTurn : QuarterTurn));

        // The slots must leave the pivot before it is destroyed.
        members.ForEach(slot => PutBack(slot, slotGroup));
        centre.DestroyNow();
        Board.DrawRotationSlotOutlineEffect(area);
        SettleNewShape();
        yield return Wait.Seconds(AreaRestTime);
        area.MoveEndGamePlay();
    }

    private static bool CanTurn(MapDataRotationSlot area, List<Slot> members)
    {
        var reach = area.size - 1;
        // Size 3 spans Left to Left + 2 and Top down to Top - 2, so two opposite corners stand for
        // the whole square. IsInvalidCoordi counts here as true for a cell on the board.
        if (!Board.IsInvalidCoordi(area.Left, area.Top) || !Board.IsInvalidCoordi(area.Left + reach, area.Top - reach))
        {
            Board.Warn("the rotating area reaches off the board, so it stays still", area.centerX, area.centerY);
            return false;
        }

        if (members.Exists(slot => slot.Object.Parent != Board.slotGroup))
        {
            Board.Warn("the rotating area overlaps one that is turning, so it stays still", area.centerX, area.centerY);
            return false;
        }

        return true;
    }

    /// <summary>
    /// With size 3, the bottom left cell, (u, v) = (0, 0), goes to (0, 2) at the top left when
    /// clockwise, otherwise to (2, 0) at the bottom right.
    /// </summary>
    private static (Slot, int, int) AfterQuarterTurn(MapDataRotationSlot area, Slot slot)
    {
        var reach = area.size - 1;
        var (left, bottom) = (area.Left, area.Top - reach);
        var (u, v) = (slot.x - left, slot.y - bottom);
        return area.isClockwork ? (slot, left + v, bottom + reach - u) : (slot, left + reach - v, bottom + u);
    }

    private static IEnumerable<Component> LoadOf(Slot slot) =>
        new Component?[] { slot.GetChip(), slot.GetBlock() }.OfType<Component>();

    private static void PutBack(Slot slot, SceneObject slotGroup)
    {
        slotGroup.Adopt(slot.Object);
        (slot.Transform.LocalPosition, slot.Transform.LocalScale) = (Board.CellOffset(slot.x, slot.y), Vector2.One);
        // The loads were turned against their slot, so both return to 0 together; resetting only
        // one would leave the gem tilted.
        foreach (var part in LoadOf(slot).Append(slot))
        {
            part.Transform.LocalRotation = 0;
        }

        // Generators stay with their cells while the slots turn through them.
        Board.RefreshGenerator(slot);
    }

    private IEnumerator<Wait> LiftAndTurn(SceneObject centre, List<Slot> members, float degrees)
    {
        // Kept as a list, so that only graphics taken from the default layer return to it at the
        // end.
        var lifted = centre.GetAllInChildren<Graphic>(includeInactive: true).FindAll(graphic => graphic.Layer == Layer.Default);
        lifted.ForEach(graphic => graphic.Layer = Layer.GameEffect);
        centre.Transform.ScaleTo(AreaLiftScale, AreaLiftTime).Eased(Ease.OutBack);
        yield return Wait.Seconds(AreaLiftTime);

        centre.Transform.RotateTo(degrees, RoationBoardAnimationDuration);
        foreach (var load in members.SelectMany(LoadOf))
        {
            // Against the turn, so that it stays upright.
            load.Transform.RotateTo(-degrees, RoationBoardAnimationDuration);
        }

        yield return Wait.Seconds(RoationBoardAnimationDuration + AreaLowerDelay);
        centre.Transform.ScaleTo(1, AreaLiftTime);
        yield return Wait.Seconds(AreaLiftTime);
        lifted.ForEach(graphic => graphic.Layer = Layer.Default);
    }
}
