/*
 * Builds a single MapBoardData, one instance for each board of a level. Draw runs the steps in a
 * fixed order over shared state: the shape decides which cells exist, motions claim theirs in
 * moving, streams set directions and generators, and goal and contents then read all of that. The
 * draws object is shared with the rest of the level, so adding, dropping or reordering a draw
 * changes what every later step makes for the same id.
 */
namespace Brisvane.Playtest;

/// <summary>Draws one random board of a level: its shape, motions and generators first, then what its cells hold.</summary>
internal sealed partial class BoardSketch(Draws draws, MapData level, bool isFirst)
{
    /// <summary>
    /// Serves as both width and height, so the code counts on a square grid.
    /// </summary>
    private const int Size = MapData.MaxWidth;
    private const int Last = Size - 1;
    private const int RailRunningRight = 1;
    private const int RailRunningUp = 4;

    private static readonly BoardPosition[] Grid = [.. Rectangle(0, 0, Size, Size)];

    private readonly MapBoardData board = new();

    /// <summary>The cells that a moving area, a rotating area or a rail has claimed; no two of these overlap.</summary>
    private readonly HashSet<BoardPosition> moving = [];

    private DropDirection fall;
    private int colourCount;

    /// <summary>
    /// Looked up afresh at each enumeration, so cells cut later drop out by themselves.
    /// </summary>
    private IEnumerable<BoardPosition> Cells => Grid.Where(Has);

    private (int X, int Y) Downstream => fall switch
    {
        DropDirection.Down => (0, -1),
        DropDirection.Right => (1, 0),
        DropDirection.Left => (-1, 0),
        _ => (0, 1),
    };

    public MapBoardData Draw()
    {
        // Both fields are needed by later steps: fall by Downstream and Depth, colourCount by
        // PieceCode and the generators.
        fall = ChooseFall();
        colourCount = draws.Pick(4, 4, 5, 5, 6);
        // Colours in use weigh the same: with four, the first four entries are 20 and the rest 0.
        board.dropBlockProb = [.. Enumerable.Range(0, MapData.MaxBlockColor).Select(colour => colour < colourCount ? 20 : 0)];

        CutShape();
        // Each motion is listed twice for two separate tries, so a board has none, one or two of a
        // kind.
        Sometimes(25, AddMovingArea, AddMovingArea, AddRotatingArea, AddRotatingArea, AddRail, AddRail);
        AddStreams();
        AddGoal();
        AddContents();
        return board;
    }

    /// <summary>
    /// Goes column by column, each from the bottom up. AddRail and FindCorner build their paths on
    /// this order.
    /// </summary>
    private static IEnumerable<BoardPosition> Rectangle(int left, int bottom, int width, int height) =>
        from x in Enumerable.Range(left, width) from y in Enumerable.Range(bottom, height) select new BoardPosition(x, y);

    private bool Has(BoardPosition cell) => board.GetSlot(cell.x, cell.y);

    /// <summary>How many lines the cell lies from the edge at which gems come in.</summary>
    private int Depth(BoardPosition cell) =>
        cell.x * Downstream.X + cell.y * Downstream.Y + (Downstream.X + Downstream.Y < 0 ? Last : 0);

    /// <summary>
    /// Negative steps look upstream. The position may lie outside the grid.
    /// </summary>
    private bool HasAlongStream(BoardPosition cell, int steps) =>
        board.GetSlot(cell.x + Downstream.X * steps, cell.y + Downstream.Y * steps);

    private void Sometimes(int percent, params Action[] features)
    {
        // Where is lazy, so the chance for a feature is drawn only after the one before it has
        // run. Collecting the list first would change the levels that ids give.
        foreach (var add in features.Where(_ => draws.Chance(percent)))
        {
            add();
        }
    }

    // Gems fall toward the earth, which is where a digging board's new lines come in.
    private DropDirection ChooseFall() => (level.target, level.diggingScrollDirection) switch
    {
        (GoalTarget.Digging, 1) => DropDirection.Down,
        (GoalTarget.Digging, 2) => DropDirection.Up,
        (GoalTarget.Digging, 3) => DropDirection.Left,
        (GoalTarget.Digging, _) => DropDirection.Right,
        _ => draws.Chance(65) ? DropDirection.Down : draws.Pick(DropDirection.Right, DropDirection.Left, DropDirection.Up),
    };

    private void CutShape()
    {
        // Gates stand on the grid's edges, and earth scrolls across all of it.
        var fillsGrid = level.target is GoalTarget.Tarnivel or GoalTarget.Digging || draws.Chance(40);
        var (width, height) = fillsGrid ? (Size, Size) : (draws.Between(6, Size), draws.Between(6, Size));
        // An odd margin leaves the spare line at the right or top: a width of 6 in 9 starts at x =
        // 1 and leaves two columns free on the right.
        var kept = Rectangle((Size - width) / 2, (Size - height) / 2, width, height).ToList();
        // Holes are drawn from the kept part, so even a board that fills the grid may have up to
        // eight.
        foreach (var (x, y) in Grid.Except(kept).Concat(draws.Some(kept, draws.Pick(0, 2, 4, 8))))
        {
            board.slots[x, y] = false;
        }
    }

    /// <summary>
    /// Takes all the cells or none. A claim is not given back, so callers make their other tests
    /// first. Later digging boards are refused outright.
    /// </summary>
    private bool Claim(IReadOnlyCollection<BoardPosition> cells)
    {
        if (level.target == GoalTarget.Digging && !isFirst || moving.Overlaps(cells))
        {
            return false;
        }

        moving.UnionWith(cells);
        return true;
    }

    private void AddMovingArea()
    {
        var (width, height, distance) = (draws.Between(1, 4), draws.Between(1, 4), draws.Pick(1, 1, 2, 3));
        var (dx, dy) = draws.Pick((distance, 0), (-distance, 0), (0, distance), (0, -distance));
        // The bounds keep both start and end on the grid: with width 3 and dx -2 in a grid of 9,
        // left runs from 2 to 6 and the area ends at 0 to 4.
        var left = draws.Between(Math.Max(0, -dx), Size - width - Math.Max(0, dx));
        var bottom = draws.Between(Math.Max(0, -dy), Size - height - Math.Max(0, dy));
        var start = Rectangle(left, bottom, width, height).ToList();
        // Only the cells that the area enters anew: a 3-wide area at x 2 to 4 moving one right
        // needs just column 5. These lose their slots below.
        var room = Rectangle(left + dx, bottom + dy, width, height).Except(start).ToList();

        // A digging board fills its holes with bedrock, which leaves an area no room.
        if (level.target != GoalTarget.Digging && Claim([.. start, .. room]))
        {
            room.ForEach(cell => board.slots[cell.x, cell.y] = false);
            var top = bottom + height - 1;
            board.listMovingSlot.Add(new MapDataMovingSlot(left, top, left + dx, top + dy, width, height));
        }
    }

    private void AddRotatingArea()
    {
        var size = draws.Between(2, 5);
        var (left, bottom) = (draws.Between(0, Size - size), draws.Between(0, Size - size));
        if (Claim([.. Rectangle(left, bottom, size, size)]))
        {
            // The position is the middle cell for odd sizes; for even ones it is the cell up and
            // right of the middle, so left 2 and size 4 give 4.
            board.AddRotationSlot(size % 2 == 0, left + size / 2, bottom + size / 2, size, draws.Chance(50));
        }
    }

    /// <summary>A ring, or a straight run whose ends are joined by a portal.</summary>
    private void AddRail()
    {
        var length = draws.Between(3, 7);
        var (width, height) = draws.Pick((length, 1), (1, length), (draws.Between(2, 5), draws.Between(2, 5)));
        var (left, bottom) = (draws.Between(0, Size - width), draws.Between(0, Size - height));
        var (right, top) = (left + width - 1, bottom + height - 1);
        // Walks along the bottom, up the right, back along the top and down the left. Union drops
        // repeated corners, and in a straight run the way back adds nothing.
        var loop = Rectangle(left, bottom, width, 1)
            .Union(Rectangle(right, bottom, 1, height))
            .Union(Rectangle(left, top, width, 1).Reverse())
            .Union(Rectangle(left, bottom, 1, height).Reverse())
            .ToList();
        if (!loop.All(Has) || !Claim(loop))
        {
            return;
        }

        foreach (var (index, (x, y)) in loop.Index())
        {
            // The remainder links the last cell to the first, which closes a ring and joins the
            // ends of a straight run.
            var next = loop[(index + 1) % loop.Count];
            board.SetRailNextPosition(x, y, next.x, next.y);
            board.railImage[x, y] = height == 1 ? RailRunningRight : width == 1 ? RailRunningUp : 0;
        }
    }

    private void AddStreams()
    {
        // One line may carry its gems sideways. It is locked, or gems would slide in and out of it for ever.
        var crossLine = level.target != GoalTarget.Digging && draws.Chance(12) ? draws.Between(3, 6) : -1;
        var across = Downstream.X == 0 ? DropDirection.Right : DropDirection.Down;
        foreach (var cell in Cells)
        {
            var runsAcross = Depth(cell) == crossLine && cell.x + cell.y < Size && !moving.Contains(cell);
            board.dropDirection[cell.x, cell.y] = runsAcross ? across : fall;
            board.dropLock[cell.x, cell.y] = runsAcross || draws.Chance(2);
            // A cell with no slot upstream can get gems only from its own generator, so one is
            // likely near the entry edge and an even chance below holes.
            if (!HasAlongStream(cell, -1) && draws.Chance(Depth(cell) <= 2 ? 92 : 50))
            {
                AddGenerator(cell);
            }
        }
    }

    private void AddGenerator(BoardPosition cell)
    {
        if (draws.Chance(20))
        {
            var codes = MapToolGeneratorSpecialMenu.blockListNames;
            // Skips the colours that the board does not use, then adds four kinds from index 6 on.
            // The list needs at least six names, or Range throws.
            foreach (var index in Enumerable.Range(0, colourCount).Concat(draws.Some(Enumerable.Range(6, codes.Length - 6), 4)))
            {
                board.SetGeneratorSpecialDropBlock(cell, index, codes[index], index < colourCount ? 25 : 3);
            }

            return;
        }

        board.AddGeneratorDropList(cell);
        foreach (var index in draws.Some(Enumerable.Range(0, MapData.MaxDropList), draws.Pick(0, 0, 0, 3)))
        {
            board.SetGeneratorDropBlock(cell, index, PieceCode());
        }
    }
}
