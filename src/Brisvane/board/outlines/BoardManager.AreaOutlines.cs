/*
 * Outlines moving and rotating areas with one piece for each open cell edge. DrawAreaOutline
 * clears the area's earlier effects, marks its slots in a grid, asks GetOutlineSideType which
 * sides of a slot face out of the area, and passes them to DrawOutlineEffect. The new pieces are
 * recorded in the area's listEffects.
 */
namespace Brisvane;

// The glowing edge of moving and rotating areas. Its pieces hang under the slots, and so travel with them.
public sealed partial class BoardManager
{
    private static readonly (SideCheckFill Flag, Side Side, float Degrees)[] AreaEdges =
    [
        (SideCheckFill.Left, Side.Left, 0),
        (SideCheckFill.Right, Side.Right, 180),
        (SideCheckFill.Top, Side.Top, 270),
        (SideCheckFill.Bottom, Side.Bottom, 90),
    ];

    public void DrawMovingSlotOutlineEffect(MapDataMovingSlot area) => DrawAreaOutline(area);

    public void DrawRotationSlotOutlineEffect(MapDataRotationSlot area) => DrawAreaOutline(area);

    public SideCheckFill GetOutlineSideType(bool[,] baseSlots, int x, int y)
    {
        var open = SideCheckFill.None;
        foreach (var (flag, side, _) in AreaEdges)
        {
            var (nearX, nearY) = (x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));
            // IsInvalidCoordi guards the array read: a true answer lets it go ahead. If (2,2) and
            // (3,2) make up an area, no piece falls between them: the first gets left, top and
            // bottom.
            open |= IsInvalidCoordi(nearX, nearY) && baseSlots[nearX, nearY] ? SideCheckFill.None : flag;
        }

        return open;
    }

    public void DrawOutlineEffect(List<SceneObject>? list, Slot parentSlot, SideCheckFill sides)
    {
        foreach (var (_, side, degrees) in AreaEdges.Where(edge => sides.HasFlag(edge.Flag)))
        {
            var piece = CreateMovableBoardEffect(parentSlot.Object);
            (piece.Transform.LocalPosition, piece.Transform.LocalRotation) = (Utils.SideOffset(side) * HalfCell, degrees);
            // With a null list the pieces are drawn but not recorded.
            list?.Add(piece);
        }
    }

    public SceneObject CreateMovableBoardEffect(SceneObject parent) =>
        parent.Adopt(SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.MovableBoardEffect));

    private void DrawAreaOutline(MapDataBoardArea area)
    {
        area.ClearEffects();
        var members = SlotsByColumn.Where(slot => area.Contains(slot.x, slot.y)).ToList();
        var inArea = new bool[width, height];
        members.ForEach(slot => inArea[slot.x, slot.y] = true);
        // A separate pass, as each neighbour must be marked before an edge is judged; otherwise
        // inner edges would count as open.
        members.ForEach(slot => DrawOutlineEffect(area.listEffects, slot, GetOutlineSideType(inArea, slot.x, slot.y)));
    }

    private void DrawAreaOutlines() => Areas.ToList().ForEach(DrawAreaOutline);

    private void ClearAreaOutlines() => Areas.ToList().ForEach(area => area.ClearEffects());
}
