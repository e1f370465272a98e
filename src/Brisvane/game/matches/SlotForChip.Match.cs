namespace Brisvane;

// The match that runs through one cell.
public sealed partial class SlotForChip
{
    private const int NeighboursOfThree = 2;
    private const int NeighboursOfFour = 3;

    public Slot? this[Side side] => slot[side];

    /// <summary>The match that runs through this cell, if any. Runs for every cell on every frame.</summary>
    /// <param name="cpuAI">Also count what lies under the match, for a computer player to weigh.</param>
    public GameMain.Solution? MatchAnaliz(bool cpuAI = false)
    {
        if (chip is null || !HasTwoInLine(chip.id) || !chip.IsMatchable() || chip.isMuteki)
        {
            return null;
        }

        var (right, left) = (Run(1, 0), Run(-1, 0));
        var (up, down) = (Run(0, 1), Run(0, -1));
        var (inRow, inColumn) = (left.Length + right.Length, down.Length + up.Length);
        var (h, v) = (inRow >= NeighboursOfThree, inColumn >= NeighboursOfThree);
        if (!h && !v)
        {
            return null;
        }

        var solution = new GameMain.Solution
        {
            x = slot.x,
            y = slot.y,
            color = chip.id,
            h = h,
            v = v,
            negH = left.Length,
            posH = right.Length,
            negV = down.Length,
            posV = up.Length,
            count = 1 + (h ? inRow : 0) + (v ? inColumn : 0),
            potential = chip.GetPotential() + (h ? left.Potential + right.Potential : 0) + (v ? down.Potential + up.Potential : 0),
            itemBlock33Count = h && v ? 1 : 0,
            itemBlock41Count = (inRow == NeighboursOfFour ? 1 : 0) + (inColumn == NeighboursOfFour ? 1 : 0),
            itemBlock51Count = (inRow > NeighboursOfFour ? 1 : 0) + (inColumn > NeighboursOfFour ? 1 : 0),
        };
        if (cpuAI)
        {
            CountBackStones(solution);
        }

        return solution;
    }

    /// <summary>The slot at a cell, when its gem carries on a run of the given colour.</summary>
    internal static Slot? Continuing(int x, int y, int color) =>
        BoardManager.main.GetSlot(x, y) is { canBeCrush: true } next
        && next.GetChip() is { } gem && gem.id == color && gem.IsMatchable()
            ? next
            : null;

    /// <summary>
    /// Whether two gems of the colour lie in a line with this cell, on both sides of it or both on one side, as every match
    /// needs. Most cells fail this on colour alone, before the dearer question of whether their gems are at rest.
    /// </summary>
    private bool HasTwoInLine(int color)
    {
        bool Same(int dx, int dy) =>
            BoardManager.main.GetSlot(slot.x + dx, slot.y + dy) is { canBeCrush: true } next && next.GetChip()?.id == color;

        return (Same(1, 0) && (Same(-1, 0) || Same(2, 0))) || (Same(-1, 0) && Same(-2, 0))
            || (Same(0, 1) && (Same(0, -1) || Same(0, 2))) || (Same(0, -1) && Same(0, -2));
    }

    /// <summary>
    /// The colours of the board's gems, read once for a scan of the whole board, so that the many cells that fail
    /// <see cref="HasTwoInLine"/> are ruled out without walking to their slots and gems. Two cells of margin around the grid
    /// hold no colour, so that the cells at the edges need no bounds checks.
    /// </summary>
    internal readonly ref struct Colours
    {
        /// <summary>The room for both grids.</summary>
        public const int Size = 2 * Cells;
        private const int Margin = 2;
        private const int Height = MapData.MaxHeight + (2 * Margin);
        private const int Cells = (MapData.MaxWidth + (2 * Margin)) * Height;
        private const int None = int.MinValue;

        /// <summary>The colour of every gem, and that of the gems in cells that can be crushed, which alone carry a match.</summary>
        private readonly Span<int> gems, crushable;

        public Colours(Span<int> room)
        {
            room.Fill(None);
            gems = room[..Cells];
            crushable = room[Cells..];
            var board = BoardManager.main;
            for (var x = 0; x < MapData.MaxWidth; x++)
            {
                for (var y = 0; y < MapData.MaxHeight; y++)
                {
                    if (board.GetSlot(x, y) is { } slot && slot.GetChip() is { } gem)
                    {
                        gems[Index(x, y)] = gem.id;
                        crushable[Index(x, y)] = slot.canBeCrush ? gem.id : None;
                    }
                }
            }
        }

        /// <summary>Whether the cell holds a gem that passes <see cref="SlotForChip.HasTwoInLine"/>, asked of the colours read.</summary>
        public bool HasTwoInLine(int x, int y)
        {
            var color = gems[Index(x, y)];
            return color != None
                && ((Same(x + 1, y, color) && (Same(x - 1, y, color) || Same(x + 2, y, color))) || (Same(x - 1, y, color) && Same(x - 2, y, color))
                    || (Same(x, y + 1, color) && (Same(x, y - 1, color) || Same(x, y + 2, color))) || (Same(x, y - 1, color) && Same(x, y - 2, color)));
        }

        private bool Same(int x, int y, int color) => crushable[Index(x, y)] == color;

        private static int Index(int x, int y) => ((x + Margin) * Height) + y + Margin;
    }

    private (int Length, int Potential) Run(int dx, int dy)
    {
        var (length, potential) = (0, 0);
        while (Continuing(slot.x + dx * (length + 1), slot.y + dy * (length + 1), chip!.id) is { } next)
        {
            length++;
            potential += next.GetChip()!.GetPotential();
        }

        return (length, potential);
    }

    private static void CountBackStones(GameMain.Solution solution)
    {
        var board = BoardManager.main;
        foreach (var (x, y) in solution.RunCells())
        {
            if (board.GetSlot(x, y)!.IsExistRockCandy())
            {
                solution.aiBackStoneCount++;
                continue;
            }

            solution.aiBackStoneNullCount++;
            if (board.boardData.rescueGinerManSize[x, y] != RescueGingerManSize.Null)
            {
                solution.aiBackStoneIncludeRescueGingerManCount++;
            }
        }
    }
}
