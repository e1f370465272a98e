/*
 * Checks what happens when two special pieces are swapped with each other. Most boards are drawn
 * as text and compared with a second drawing, in which a hash marks a cell that was cleared. Other
 * tests follow the timing of a combination, its effect on goals and gold tiles, and the clean-up
 * when the board goes away halfway through.
 */
namespace Brisvane.Tests;

public sealed class CombinationTests
{
    /// <summary>
    /// The board is on the left and the expected holes on the right. The numbers name the piece
    /// that is dragged, and the pattern is centred on its right-hand neighbour: two bombs dragged
    /// from (2, 3) clear five by five cells around (3, 3). Two line bombs make a cross even when
    /// both point the same way.
    /// </summary>
    [Theory]
    [InlineData(2, 3, """
        .......  .......
        .......  .#####.
        .......  .#####.
        ..BB...  .#####.
        .......  .#####.
        .......  .#####.
        .......  .......
        """)]
    [InlineData(2, 2, """
        .......  .......
        .......  #######
        ..BH...  #######
        .......  #######
        .......  .......
        """)]
    [InlineData(2, 2, """
        .......  ..###..
        .......  ..###..
        ..VB...  ..###..
        .......  ..###..
        .......  ..###..
        """)]
    [InlineData(1, 1, """
        .....  ..#..
        .....  ..#..
        .HV..  #####
        .....  ..#..
        """)]
    [InlineData(1, 1, """
        .....  ..#..
        .HH..  #####
        .....  ..#..
        """)]
    [InlineData(1, 1, """
        .....  ..#..
        .VV..  #####
        .....  ..#..
        """)]
    public void Two_bombs_clear_their_pattern_around_the_cell_of_the_drop(int x, int y, string board) =>
        Tableau.AssertHoles(board, (x, y), Side.Right);

    /// <summary>
    /// With a plain gem the prism clears that gem's colour, and a line bomb caught by this still
    /// clears its row. With a bomb, the distant purple gem goes off as a bomb too. Two prisms clear
    /// everything but the 0.
    /// </summary>
    [Theory]
    [InlineData("""
        p...p.  #...#.
        ......  ......
        Wp...H  ######
        """)]
    [InlineData("""
        ..p...  ..#...
        ......  ......
        pW..p.  ##..#.
        """)]
    [InlineData("""
        ........  .....#..
        ........  ....###.
        .....p..  ...#####
        ........  ....###.
        WB......  ##...#..
        """)]
    [InlineData("""
        .........  #########
        ....0....  ####0####
        WW.......  #########
        """)]
    public void A_prism_works_on_the_colour_and_kind_of_its_partner(string board) => Tableau.AssertHoles(board, (0, 0), Side.Right);

    [Theory]
    [InlineData('H')]
    [InlineData('V')]
    public void A_prism_turns_a_colour_into_line_bombs_and_sets_off_every_line_bomb(char line)
    {
        using var play = Tableau.Frozen($"""
            .p.....p.
            ....p....
            W{line}......h
            """);

        play.Drag((0, 0), (1, 0));
        // The board starts with fewer than four line bombs, so four standing unexploded at one
        // moment show that the purple gems were turned first and not simply cleared.
        play.Until(() => CountPieces(chip => chip is LineBomb { destroing: false }) == 4);
        play.UntilSettled();

        Assert.Equal(0, CountPieces(chip => chip is LineBomb || chip.id == (int)ChipColor.Purple));
    }

    [Theory]
    [InlineData("""
        .p..p.
        ......
        Wp...p
        """)]
    [InlineData("""
        .p.....
        .......
        LH...p.
        """)]
    [InlineData("""
        ..p....
        .......
        .......
        .p..p..
        BB.....
        """)]
    public void A_combination_lowers_a_colour_goal_by_exactly_the_gems_that_it_cleared(string board)
    {
        const int Goal = 50;
        using var play = Tableau.Frozen(board, new Sketch { Goals = $"N6:{Goal}" });
        static int Purples() => CountPieces(chip => chip.id == (int)ChipColor.Purple);
        // The gems are counted before and after, and the goal must fall by the same number. If
        // four purple gems go, 46 of 50 remain; a gem hit by two blasts and counted twice would
        // give 45.
        var before = Purples();

        play.Swap((0, 0), (1, 0));

        // Without this check a combination that did nothing would pass, since 50 less 0 is also
        // what remains.
        Assert.True(Purples() < before, "The combination went off.");
        Assert.Equal(Goal - (before - Purples()), play.Remaining(CollectBlockType.NormalPurple));
    }

    [Fact]
    public void Two_prisms_clear_ring_by_ring()
    {
        using var play = Tableau.Frozen("WW.....");
        // The prisms meet at (1, 0), so these gems lie one and three cells away. Two rings apart
        // in 0.2 seconds makes 0.1 seconds for each ring.
        var (near, far) = (play.ChipAt(2, 0), play.ChipAt(4, 0));

        play.Drag((0, 0), (1, 0));
        play.Until(() => near.destroing);
        var nearTime = Clock.Time;
        play.Until(() => far.destroing);

        Assert.Equal(0.2, Clock.Time - nearTime, 0.03);
    }

    [Fact]
    public void A_combination_spreads_a_gold_tile_from_either_of_its_cells()
    {
        // Only the first cell has the gold tile, while the blast is centred on the second, where
        // the piece is dropped. The tile must spread all the same.
        using var play = Play.Board("N1H:J N2V N3 N4", new Sketch { Mode = GoalTarget.Jelly });

        play.Swap((0, 0), (1, 0));

        Assert.All(Board.slots.Values, cell => Assert.True(cell.IsPaintedJelly));
    }

    [Theory]
    [InlineData("BB")]
    [InlineData("WB")]
    [InlineData("Wp")]
    [InlineData("WW")]
    [InlineData("LL")]
    [InlineData("LW")]
    [InlineData("LH")]
    public void Tearing_the_board_down_under_a_combination_gives_everything_back(string pair)
    {
        using var play = Tableau.Falling($"..p....\n{pair}..p..\n.......");
        play.Drag((0, 1), (1, 1));
        // Long enough for the combination to be under way, so that RemoveBoard cuts into its
        // running effects.
        play.Run(0.9f);

        Board.RemoveBoard();

        // Matches, falls and rolls are counted up when they begin. A count left above zero, or a
        // drop lock left on, would keep the next board waiting for something that no longer
        // exists.
        Assert.Equal((0, 0, 0, false), (play.Game.matching, play.Game.gravity, play.Game.rolling, play.Game.isLockDrop));
        Assert.Empty(Pools.PoolGameBlocks.Taken);
    }
}
