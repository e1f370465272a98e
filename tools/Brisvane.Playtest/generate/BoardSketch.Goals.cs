/*
 * Puts on the board what the level's target asks for. AddGoal picks one step by target; it runs
 * after the streams, because AddExits looks up which cells are generators, and before the general
 * contents, which then fill cells still free. LevelGenerator later counts some of these items to
 * set the goal numbers, so a step that finds no room can leave the level with a colour goal
 * instead.
 */
namespace Brisvane.Playtest;

// What each goal kind needs on the board in order to be won.
internal sealed partial class BoardSketch
{
    private void AddGoal()
    {
        Action add = level.target switch
        {
            GoalTarget.BringDown => AddExits,
            GoalTarget.CollectCracker => AddMilk,
            GoalTarget.Tarnivel => AddRoad,
            GoalTarget.RescueGingerMan => AddFigures,
            GoalTarget.Jelly => () => Scatter(Cells, 6, (x, y) => board.jellyTile[x, y] = true),
            GoalTarget.Digging => AddEarth,
            _ => () => Scatter(Cells, draws.Pick(0, 20), AddTile),
        };
        add();
    }

    /// <summary>
    /// A rail cell gets no layer; elsewhere one layer is twice as likely as two.
    /// </summary>
    private void AddTile(int x, int y) => board.rockCandyTile[x, y] = board.rail[x, y] ? 0 : draws.Pick(1, 1, 2);

    private void AddExits()
    {
        var exitLine = draws.Between(3, Last);
        foreach (var cell in Cells)
        {
            var isGenerator = board.dicGeneratorDropBlock.ContainsKey(cell) || board.dicGeneratorSpecialDropBlock.ContainsKey(cell);
            board.bringDownGenerator[cell.x, cell.y] = isGenerator && draws.Chance(60);
            // An exit is on the chosen line or has no slot next downstream, which includes a cell
            // just before a hole. With gems falling down a nine-line board, an exitLine of 5 marks
            // y = 3 as well as the ends.
            board.bringDownGoal[cell.x, cell.y] = !isGenerator && (Depth(cell) == exitLine || !HasAlongStream(cell, 1));
        }

        // AddMilk calls this method too, and its boards must not get a BringDown piece.
        if (level.target == GoalTarget.BringDown)
        {
            Scatter(FreeCells, draws.Pick(0, 1), (x, y) => board.SetChip(x, y, ChipType.BringDown, 0));
        }
    }

    private void AddMilk()
    {
        AddExits();
        // The highest exit, or 0 if there is none. With a mark of 3 and a draw of 2 the water line
        // is 1, so rows 0 and 1 hold milk.
        var mark = Cells.Where(cell => board.bringDownGoal[cell.x, cell.y]).Select(cell => cell.y).DefaultIfEmpty().Max();
        var waterLine = mark - draws.Between(1, 3);
        foreach (var (x, y) in Cells)
        {
            board.milkTile[x, y] = y <= waterLine;
        }

        Scatter(FreeCells, 4, (x, y) => board.SetBlock(x, y, IBlockType.MilkCarton));
        Scatter(FreeCells, draws.Pick(0, 1), (x, y) => board.SetChip(x, y, ChipType.OreoCracker, 0));
    }

    private void AddRoad()
    {
        // Both gates come from edge cells that no motion has claimed. With fewer than two such
        // cells the pattern below fails and the gate fields stay as they were.
        var gates = draws.Some(Cells.Where(cell => (cell.x is 0 or Last || cell.y is 0 or Last) && !moving.Contains(cell)), 2);
        if (gates is [var entry, var exit])
        {
            (board.gateEnterX, board.gateEnterY, board.gateExitX, board.gateExitY) = (entry.x, entry.y, exit.x, exit.y);
        }

        Scatter(Cells.Except(gates), draws.Between(35, 55), AddTile);
        Scatter(FreeCells, draws.Between(1, 2), (x, y) => board.SetBlock(x, y, IBlockType.RescueFriend));
    }

    private void AddFigures()
    {
        var covered = new HashSet<BoardPosition>();
        foreach (var (x, y) in draws.Some(Cells, 6))
        {
            var (width, height) = draws.Pick((1, 2), (2, 1), (1, 2), (2, 1), (2, 4), (4, 2), (3, 6), (6, 3), (4, 8), (8, 4));
            // The drawn cell is the top left of the figure: (3,5) with size 2 by 4 covers x 3 to 4
            // and y 2 to 5.
            var footprint = Rectangle(x, y - height + 1, width, height).ToList();
            if (footprint.All(cell => Has(cell) && !board.rail[cell.x, cell.y]) && !covered.Overlaps(footprint))
            {
                covered.UnionWith(footprint);
                board.SetRescueBear(x, y, width, height);
                // The footprint has no rail, so every cell under a figure gets at least one layer.
                footprint.ForEach(cell => AddTile(cell.x, cell.y));
            }
        }
    }

    private void AddEarth()
    {
        // A thin crust on the first board and loose earth below, so that a few moves set the board scrolling.
        var surface = draws.Between(5, 8);
        foreach (var (x, y) in Cells.Where(cell => isFirst ? Depth(cell) >= surface : draws.Chance(30)))
        {
            var kinds = draws.Chance(80)
                ? Kinds(IBlockType.Digging_HP1, IBlockType.Digging_HP3_Bomb3)
                : Kinds(IBlockType.Digging_HP1_Treasure_G1, IBlockType.Digging_HP3_Treasure_G3);
            // About 65 in 100 are one of the two HP1 kinds, 28 come from the plain range and 7
            // from the treasure range.
            board.SetBlock(x, y, draws.Pick(draws.Chance(65) ? [IBlockType.Digging_HP1, IBlockType.Digging_HP1_Collect] : kinds));
        }
    }
}
