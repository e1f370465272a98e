/*
 * Links the rail cells of a board into loops and marks the jumps. SetRailSlot first gives each
 * rail slot its successor, because RailLoopFrom follows those links; only then does it look for
 * loops, keep one start for each and place portals. A chain that does not close gets a warning,
 * and neither a start nor portals.
 */
namespace Brisvane;

// Rails are closed loops of cells. Where a loop jumps, a pair of portals shows the way.
public sealed partial class BoardManager
{
    /// <summary>One slot of each loop.</summary>
    public readonly List<Slot> listRailStartSlot = [];

    public void SetRailSlot()
    {
        listRailStartSlot.Clear();
        var railSlots = SlotsByColumn.Where(slot => boardData.rail[slot.x, slot.y]).ToList();
        foreach (var slot in railSlots)
        {
            slot.isRailRoad = boardData.dicRailNextPosition.TryGetValue(new BoardPosition(slot.x, slot.y), out var next);
            slot.railNextSlot = slot.isRailRoad ? GetSlot(next.x, next.y) : null;
        }

        var color = Dice.Cosmetic.Next(MapData.MaxBlockColor);
        var visited = new HashSet<Slot>();
        // Where is lazy, so visited is asked again for each slot as it grows. A list made up front
        // would start every loop once per cell.
        foreach (var start in railSlots.Where(slot => !visited.Contains(slot)))
        {
            if (RailLoopFrom(start) is not { } loop)
            {
                continue;
            }

            listRailStartSlot.Add(start);
            visited.UnionWith(loop);
            foreach (var departure in loop.Where(slot => IsRailJump(slot, slot.railNextSlot!)))
            {
                MakePortals(departure, departure.railNextSlot!, "EffPotal" + chipTypesSimple[color++ % MapData.MaxBlockColor]);
            }
        }
    }

    /// <summary>
    /// A step to any of the eight neighbours is no jump: (2,3) to (3,4) is not, (2,3) to (5,3) is.
    /// </summary>
    internal static bool IsRailJump(Slot from, Slot to) => Math.Abs(from.x - to.x) > 1 || Math.Abs(from.y - to.y) > 1;

    /// <summary>The slots of a rail in their order; null, with a warning, when it does not lead back to its start.</summary>
    internal List<Slot>? RailLoopFrom(Slot start)
    {
        var loop = new List<Slot>();
        var slot = start;
        for (; slot.Exists() && !loop.Contains(slot); slot = slot.railNextSlot)
        {
            loop.Add(slot);
        }

        // The walk can also end on a cell other than the start: A, B, C and back to B is refused.
        if (loop.Count > 0 && slot == start)
        {
            return loop;
        }

        Warn("the rail does not close into a loop, so it stays still", start.x, start.y);
        return null;
    }

    private void MakePortals(Slot departure, Slot arrival, string template)
    {
        // The same image number turns differently by role: 1 means 270 degrees at a departure and
        // 90 at an arrival.
        departure.Furnish(template, degrees: boardData.railImage[departure.x, departure.y] switch
        {
            2 or 7 or 12 or 14 => 90,
            3 or 6 or 9 or 15 => 180,
            1 or 5 or 10 or 13 => 270,
            _ => 0,
        });
        arrival.Furnish(template, degrees: boardData.railImage[arrival.x, arrival.y] switch
        {
            1 or 6 or 11 or 13 => 90,
            4 or 5 or 12 or 16 => 180,
            2 or 8 or 9 or 14 => 270,
            _ => 0,
        });
    }
}
