/*
 * Builds the walls between cells and keeps the wall grids in step with them. GenerateWalls reads
 * the grids and has MakeWall create a Wall for each mark, then RefreshWall clears the same grids
 * and rewrites them from listWall, which is the record from then on. Tunnel walls and drop walls
 * go straight onto the slots and are not in that list.
 */
namespace Brisvane;

// Walls and tunnels, which cut the links between slots.
public sealed partial class BoardManager
{
    public readonly List<Wall> listWall = [];

    public void RefreshTunnelWall()
    {
        foreach (var slot in slots.Values)
        {
            if (boardData.tunnel[slot.x, slot.y] is not 0 and var code)
            {
                // Slanted links are cut for any tunnel; a code beyond the table adds no further
                // sides.
                Array.ForEach([.. Utils.slantedSides, .. MapBoardData.TunnelWalls.ElementAtOrDefault(code) ?? []], slot.SetWall);
            }
        }
    }

    public void GenerateWalls()
    {
        listWall.Clear();
        // The last column has nothing to its right, and the last row nothing above, so marks there
        // make no wall.
        foreach (var slot in SlotsByColumn.Where(slot => slot.x < boardData.width - 1 && boardData.wallsV[slot.x, slot.y]))
        {
            MakeWall(slot, isAbove: false);
        }

        foreach (var slot in SlotsByColumn.Where(slot => slot.y < boardData.height - 1 && boardData.wallsH[slot.x, slot.y]))
        {
            MakeWall(slot, isAbove: true);
        }

        RefreshWall();
    }

    /// <summary>A wall is drawn on its slot, so when the slot has moved the wall stands, and is booked, at the new cell.</summary>
    public void RefreshWall()
    {
        Array.Clear(boardData.wallsH);
        Array.Clear(boardData.wallsV);
        listWall.RemoveAll(wall => !wall.IsAlive || wall.Object.GetInParents<Slot>() is not { } slot || GetSlot(slot.x, slot.y) != slot);
        foreach (var wall in listWall)
        {
            var slot = wall.Object.GetInParents<Slot>()!;
            (wall.x, wall.y) = (slot.x, slot.y);
            var (grid, side) = wall.h ? (boardData.wallsH, Side.Top) : (boardData.wallsV, Side.Right);
            // With no slot across the edge the wall stays listed but is not marked in the grid.
            grid[slot.x, slot.y] = GetNearSlot(slot.x, slot.y, side) is not null;
            wall.Initialize();
        }
    }

    public void GenerateDropWalls()
    {
        foreach (var (x, y) in Cells)
        {
            // A mark survives only if there is a slot on each side of the edge.
            boardData.dropWallsH[x, y] = boardData.dropWallsH[x, y] && TrySetDropWall(x, y, Side.Top);
            boardData.dropWallsV[x, y] = boardData.dropWallsV[x, y] && TrySetDropWall(x, y, Side.Right);
        }
    }

    private bool TrySetDropWall(int x, int y, Side side)
    {
        if (GetSlot(x, y) is not { } slot || GetNearSlot(x, y, side) is not { } beyond)
        {
            return false;
        }

        // Both cells carry the drop wall: Top of (2,3) pairs with Bottom of (2,4).
        slot.SetDropWall(side);
        beyond.SetDropWall(Utils.MirrorSide(side));
        return true;
    }

    private void MakeWall(Slot slot, bool isAbove)
    {
        var edge = Utils.SideOffset(isAbove ? Side.Top : Side.Right) * HalfCell;
        var wall = slot.Furnish("Wall", edge, isAbove ? -90 : 0).Require<Wall>();
        wall.Object.Name = $"Wall{(isAbove ? 'H' : 'V')}_{slot.x}x{slot.y}";
        wall.h = isAbove;
        listWall.Add(wall);
    }
}
