/*
 * Fills a board whose shape, streams and goal are already drawn. AddContents leads: yarn and
 * ribbon, which need a whole run of free cells from FindCorner, get their chance before loose
 * pieces and blockers take single cells. Scatter does the placing of single cells, and IsFree is
 * the shared test that keeps a new item off blockers, power-ups, yarn and ribbon already on the
 * board.
 */
namespace Brisvane.Playtest;

// The pieces, blockers and lines that any board may hold, whatever its goal.
internal sealed partial class BoardSketch
{
    private const int TunnelShapeCount = 6;

    private static readonly IBlockType[][] BlockerFamilies =
    [
        [IBlockType.ChocolateJail], [IBlockType.Crow], [IBlockType.MagicalCrow], [IBlockType.PastryBag], [IBlockType.GreenSlime],
        [IBlockType.Pocket], Kinds(IBlockType.Crunky_HP1, IBlockType.Crunky_HP3),
        Kinds(IBlockType.CandyFactory_1, IBlockType.CandyFactory_6), Kinds(IBlockType.SpriteDrink_1_HP1, IBlockType.SpriteDrink_6_HP3),
        Kinds(IBlockType.Digging_HP1, IBlockType.Digging_HP3_Bomb3),
    ];

    private IEnumerable<BoardPosition> FreeCells => Cells.Where(IsFree);

    /// <summary>
    /// Compares by number, both ends included, so a member whose value lies between them joins the
    /// range wherever it is declared.
    /// </summary>
    private static IBlockType[] Kinds(IBlockType first, IBlockType last) =>
        [.. Enum.GetValues<IBlockType>().Where(kind => kind >= first && kind <= last)];

    /// <summary>
    /// Has must come first, so that the arrays are read only for a cell that has a slot. The colour
    /// of a piece is not tested.
    /// </summary>
    private bool IsFree(BoardPosition cell) =>
        Has(cell) && board.blocks[cell.x, cell.y] == IBlockType.None && board.powerUps[cell.x, cell.y] == 0 &&
        !board.yarn[cell.x, cell.y] && board.ribbon[cell.x, cell.y] == 0;

    private void Scatter(IEnumerable<BoardPosition> cells, int count, Action<int, int> place)
    {
        // Some copies the cells to an array before the first is placed, so a lazy source such as
        // FreeCells may be passed although place changes the board. A short source gives fewer
        // than count.
        foreach (var (x, y) in draws.Some(cells, count))
        {
            place(x, y);
        }
    }

    /// <summary>
    /// Of a hundred codes about 70 carry a colour, 12 are N0W, 12 are N0L and 6 are N0R.
    /// </summary>
    private string PieceCode() => draws.Chance(70)
        ? $"N{draws.Between(1, colourCount)}{draws.Pick("", "B", "H", "V")}"
        : draws.Pick("N0W", "N0W", "N0L", "N0L", "N0R");

    private void AddContents()
    {
        Sometimes(15, AddYarn, AddRibbon, AddNumbers, AddTutorial);
        Sometimes(25,
            () => Scatter(Cells, 5, (x, y) => (draws.Chance(50) ? board.wallsH : board.wallsV)[x, y] = true),
            () => Scatter(Cells, 2, (x, y) => board.tunnel[x, y] = draws.Between(1, TunnelShapeCount)),
            () => Scatter(Cells, 8, (x, y) => board.safeObsSlot[x, y] = true),
            () => Scatter(FreeCells, 4, (x, y) => board.SetChip(x, y, ChipType.Empty, 0)));

        Scatter(FreeCells, draws.Pick(0, 3, 6, 16), AddPiece);
        foreach (var family in draws.Some(BlockerFamilies, draws.Between(0, 4)))
        {
            // The kind is picked anew for each cell, so one family can show several of its kinds
            // on a board.
            Scatter(FreeCells, draws.Between(1, 3), (x, y) => AddBlocker(x, y, draws.Pick(family)));
        }
    }

    private void AddPiece(int x, int y)
    {
        var code = PieceCode();
        board.SetChip(x, y, MapData.GetChipTypeFromString(code), MapData.GetChipColorFromString(code));
        if (draws.Chance(10))
        {
            board.SetBlock(x, y, IBlockType.ChocolateJail);
        }
    }

    private void AddBlocker(int x, int y, IBlockType kind)
    {
        board.SetBlock(x, y, kind);
        if (kind == IBlockType.PastryBag)
        {
            (board.param1[x, y], board.param2[x, y]) = (draws.Between(0, 2), 1);
        }
    }

    private void AddNumbers()
    {
        // Shared by all calls of the lambda, so the cells are numbered 1, 2, 3 in the order they
        // are placed.
        var order = 0;
        Scatter(FreeCells, draws.Between(1, 4), (x, y) =>
        {
            board.SetBlock(x, y, IBlockType.NumberChocolate + draws.Between(0, colourCount));
            board.inOrder[x, y] = ++order;
        });
    }

    /// <summary>
    /// Needs two free cells side by side; where there are none, the tutorial fields keep their
    /// values.
    /// </summary>
    private void AddTutorial() => Scatter(FreeCells.Where(cell => IsFree(cell with { x = cell.x + 1 })), 1, (x, y) =>
        (board.tutorial1X, board.tutorial1Y, board.tutorial2X, board.tutorial2Y) = (x, y, x + 1, y));

    private void AddYarn()
    {
        // A button at the corner starts a second run.
        if (FindCorner() is { } corner)
        {
            corner.Path.ForEach(cell => board.yarn[cell.x, cell.y] = true);
            foreach (var (x, y) in (BoardPosition[])[corner.Path[0], corner.Bend, corner.Path[^1]])
            {
                board.clothButton[x, y] = draws.Between(1, 3);
            }
        }
    }

    private void AddRibbon()
    {
        if (FindCorner() is not { } corner)
        {
            return;
        }

        foreach (var cell in corner.Path)
        {
            // The tests run from the ends inward: a path (2,3), (3,3), (4,3), (4,4), (4,5) becomes
            // Right, H, TopLeft, V, Bottom.
            var shape = cell == corner.Path[0] ? RibbonShape.Right
                : cell == corner.Path[^1] ? RibbonShape.Bottom
                : cell == corner.Bend ? RibbonShape.TopLeft
                : cell.y == corner.Bend.y ? RibbonShape.H : RibbonShape.V;
            board.ribbon[cell.x, cell.y] = (int)shape;
            // The run is at least three wide, so Path[1] lies between start and bend and each
            // ribbon has at least one knot. Only V cells draw for a further one.
            var isKnotted = cell == corner.Path[1] || shape == RibbonShape.V && draws.Chance(30);
            board.knot[cell.x, cell.y] = isKnotted ? draws.Between(1, 3) : 0;
        }
    }

    /// <summary>Free cells that run to the right and then up, clear of whatever would tear a line apart.</summary>
    private (List<BoardPosition> Path, BoardPosition Bend)? FindCorner()
    {
        foreach (var (x, y) in draws.Some(Cells, 10))
        {
            var (width, height) = (draws.Between(3, 4), draws.Between(2, 4));
            var bend = new BoardPosition(x + width - 1, y);
            // Union keeps the first of the two bend cells and the order of both runs, so Path[0]
            // is the left end and Path[^1] the top. Callers rely on that.
            var path = Rectangle(x, y, width, 1).Union(Rectangle(bend.x, y, 1, height)).ToList();
            if (path.All(cell => IsFree(cell) && !moving.Contains(cell)))
            {
                return (path, bend);
            }
        }

        // Ten starts without a fit are accepted as no corner, and the caller then adds nothing.
        return null;
    }
}
