namespace Brisvane.Playtest;

/// <summary>Plans where to dig on a road level.</summary>
internal static class Channel
{
    /// <summary>The cells of the cheapest ways, counted in layers of tile, from the water to each stranded sprite and to the exit.</summary>
    public static HashSet<Slot> Plan()
    {
        var board = BoardManager.main;
        var cameFrom = new Dictionary<Slot, Slot?>();
        var frontier = new PriorityQueue<(Slot Cell, Slot? From), int>(
            board.SlotsByColumn.Where(slot => slot.isFillSweet).Select(slot => ((slot, (Slot?)null), 0)));
        while (frontier.TryDequeue(out var step, out var cost))
        {
            if (cameFrom.TryAdd(step.Cell, step.From))
            {
                foreach (var next in Utils.straightSides.Select(side => step.Cell[side]).OfType<Slot>().Where(next => !next.isRailRoad))
                {
                    frontier.Enqueue((next, step.Cell), cost + (next.rockCandy?.Level ?? 0));
                }
            }
        }

        var way = new HashSet<Slot>();
        foreach (var end in cameFrom.Keys.Where(slot => slot.GetBlock() is RescueFriend || board.boardData.IsExitPosition(slot.x, slot.y)))
        {
            var cell = end;
            while (cell is not null && way.Add(cell))
            {
                cell = cameFrom[cell];
            }
        }

        return way;
    }
}
