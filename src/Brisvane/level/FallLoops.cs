namespace Brisvane;

/// <summary>
/// Finds the cells whose fall directions lead pieces round in a circle: two cells that fall into each other, or a longer
/// ring without a generator to fill it. Pieces would move round such a ring for ever, so the board leaves them where they are.
/// </summary>
public static class FallLoops
{
    /// <summary>The cells of every such ring on the board, column by column.</summary>
    public static IReadOnlyList<BoardPosition> Find(MapBoardData board)
    {
        var found = new HashSet<BoardPosition>();
        foreach (var start in BoardPosition.ByColumn.Where(cell => board.GetSlot(cell.x, cell.y)))
        {
            var ring = RingFrom(start, cell => Next(board, cell));
            if (ring.Count == 2 || (ring.Count > 2 && !ring.Exists(cell => IsGenerator(board, cell))))
            {
                found.UnionWith(ring);
            }
        }

        return [.. BoardPosition.ByColumn.Where(found.Contains)];
    }

    /// <summary>The cells of the ring that starts and ends at <paramref name="start"/>, or none when the fall leads elsewhere.</summary>
    private static List<BoardPosition> RingFrom(BoardPosition start, Func<BoardPosition, BoardPosition?> next)
    {
        var ring = new List<BoardPosition> { start };
        for (var cell = next(start); cell is { } at && ring.Count <= MapData.MaxWidth * MapData.MaxHeight; cell = next(at))
        {
            if (at == start)
            {
                return ring;
            }

            ring.Add(at);
        }

        return [];
    }

    /// <summary>
    /// Where a piece in the cell falls: the neighbour that its direction points to, unless a hole, a wall or a closed side
    /// of a tunnel in either cell is there.
    /// </summary>
    private static BoardPosition? Next(MapBoardData board, BoardPosition cell)
    {
        var (x, y) = cell;
        var (dx, dy, side) = board.dropDirection[x, y] switch
        {
            DropDirection.Right => (1, 0, Side.Right),
            DropDirection.Left => (-1, 0, Side.Left),
            DropDirection.Up => (0, 1, Side.Top),
            _ => (0, -1, Side.Bottom),
        };
        var (nx, ny) = (x + dx, y + dy);
        if (!board.GetSlot(nx, ny))
        {
            return null;
        }

        var walled = dx switch
        {
            1 => board.wallsV[x, y],
            -1 => board.wallsV[nx, y],
            _ => dy == 1 ? board.wallsH[x, y] : board.wallsH[x, ny],
        };
        return walled || ClosesSide(board, x, y, side) || ClosesSide(board, nx, ny, Utils.MirrorSide(side)) ? null : new(nx, ny);
    }

    private static bool ClosesSide(MapBoardData board, int x, int y, Side side) =>
        MapBoardData.TunnelWalls.ElementAtOrDefault(board.tunnel[x, y])?.Contains(side) == true;

    private static bool IsGenerator(MapBoardData board, BoardPosition cell) =>
        board.dicGeneratorDropBlock.ContainsKey(cell) || board.dicGeneratorSpecialDropBlock.ContainsKey(cell);
}
