/*
 * Sets off bombs, beams and prisms and checks which cells they empty, paint or count. Pattern
 * tests go through Tableau.AssertHoles, where a swap completes a purple match that includes the
 * special. The others destroy a piece directly and stop the game at a chosen moment, or let it
 * settle, before they look. Tableau's dots are never purple, so the purple pieces are exactly
 * those drawn.
 */
namespace Brisvane.Tests;

public sealed class SpecialTests
{
    /// <summary>
    /// The bomb goes off where the swap puts it. From (3, 4) it moves to (3, 3) and clears the
    /// cells whose column and row distances add up to at most 2; at the corner the same diamond is
    /// cut by the edges. Beams carry on beyond a missing cell.
    /// </summary>
    [Theory]
    [InlineData(3, 4, Side.Bottom, """
        .......  .......
        .......  ...#...
        ...B...  ..###..
        .pp....  .#####.
        .......  ..###..
        .......  ...#...
        .......  .......
        """)]
    [InlineData(0, 1, Side.Bottom, """
        ....  ....
        ....  #...
        B...  ##..
        .pp.  ###.
        """)]
    [InlineData(1, 0, Side.Right, """
        ..p....  ..#....
        ..p....  ..#....
        .H..0..  ####0##
        """)]
    [InlineData(2, 2, Side.Bottom, """
        .....  ..#..
        ..0..  ..0..
        ..V..  ..#..
        pp...  ###..
        .....  ..#..
        """)]
    public void A_matched_bomb_clears_its_pattern(int x, int y, Side toward, string board) => Tableau.AssertHoles(board, (x, y), toward);

    /// <summary>
    /// The second bomb sits at x 4 in the first one's row. A beam along that row would empty
    /// nothing more, so it fires through column 4 instead.
    /// </summary>
    [Fact]
    public void A_row_bomb_in_the_beam_of_another_fires_down_its_column() => Tableau.AssertHoles("""
        p.....  #...#.
        p.....  #...#.
        .H..h.  ######
        ......  ....#.
        """, (1, 1), Side.Left);

    [Fact]
    public void A_prism_in_a_beam_clears_the_colour_of_the_beam() => Tableau.AssertHoles("""
        p...p.  #...#.
        p.....  #.....
        .H..W.  ######
        ..p..p  ..#..#
        """, (1, 1), Side.Left);

    [Fact]
    public void A_beam_spreads_outward_cell_by_cell_and_keeps_the_board_busy()
    {
        using var play = Tableau.Frozen("H......");
        var gems = Enumerable.Range(1, 6).Select(x => play.ChipAt(x, 0)).ToList();

        play.ChipAt(0, 0).DestroyChip();
        play.Until(() => gems[2].destroing);

        // Item 2 of the list is the gem at x 3. When the beam reaches it, the gems at x 1 to 3 are
        // marked and those at x 4 to 6 are not.
        Assert.Equal([true, true, true, false, false, false], gems.Select(gem => gem.destroing));
        Assert.False(play.Game.CanIWait());
    }

    /// <summary>
    /// In the first case the beam starts at x 1 and meets the tile at x 2, so gold covers x 2 to 4
    /// but neither its own cell nor x 0. A tile under the bomb itself gilds both directions.
    /// </summary>
    [Theory]
    [InlineData("N2 N1H N3:J N4 N5", new[] { false, false, true, true, true })]
    [InlineData("N2 N3:J N1B N4 N5", new[] { true, true, false, false, false })]
    [InlineData("N2 N3 N1B:J N4 N5", new[] { true, true, true, true, true })]
    public void A_blast_lays_gold_tiles_from_the_first_one_that_it_meets(string row, bool[] painted)
    {
        using var play = Play.Enter(new Sketch { Mode = GoalTarget.Jelly }.ToLevel(row));
        play.Game.shuffleOrder = int.MaxValue / 2;
        play.UntilSettled();

        // The special is found by type, because its column differs from case to case.
        Enumerable.Range(0, 5).Select(x => play.ChipAt(x, 0)).First(chip => chip is not SimpleChip).DestroyChip();
        play.UntilSettled();

        Assert.Equal(painted, Enumerable.Range(0, 5).Select(x => play.SlotAt(x, 0).IsPaintedJelly));
    }

    [Fact]
    public void A_colourless_hit_makes_a_prism_clear_the_commonest_colour_and_the_lower_of_equals()
    {
        using var play = Tableau.Frozen("prWrp");

        play.ChipAt(2, 0).DestroyChip();
        play.UntilSettled();

        // Red and purple tie at two gems each. Red has the lower number, 1 against 6, so x 1 and 3
        // empty along with the prism.
        Assert.Equal(".###.", Tableau.Holes(5, 1));
    }

    [Fact]
    public void Nothing_falls_until_the_last_of_two_prisms_is_done()
    {
        using var play = Tableau.Falling("""
            p.p.p.p.p
            .p.p.p.p.
            W.......W
            """);
        play.ChipAt(0, 0).DestroyChip((int)ChipColor.Purple);
        play.ChipAt(8, 0).DestroyChip((int)ChipColor.Orange);

        // Both prisms hold the same drop lock. If the first to finish released it, gems of the
        // other colour would still be standing here.
        play.Until(() => !play.Game.isLockDrop);

        Assert.Equal(0, CountPieces(chip => chip is { destroing: false, id: (int)ChipColor.Purple or (int)ChipColor.Orange }));
    }

    [Fact]
    public void Gems_that_fly_into_a_new_special_count_once_though_a_blast_hits_them()
    {
        using var play = Tableau.Frozen("""
            ..p.
            pB.p
            """);

        play.Swap((2, 1), (2, 0));

        // The swap lines up four purple pieces in the bottom row, the bomb among them. Its blast
        // also reaches gems on their way into the new special, and a second count would take off
        // more than 4.
        Assert.Equal(999 - 4, play.Remaining(CollectBlockType.NormalPurple));
    }
}
