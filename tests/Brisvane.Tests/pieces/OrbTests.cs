/*
 * Swaps or strikes orbs on small drawn boards and reads their path from the cells left empty. The
 * theories hand a drawing to Tableau.AssertHoles, which plays one swap and compares the settled
 * board with the right half. The facts drive Play themselves, since they need a struck orb, a
 * falling board or the identity of a piece. Coordinates count from the bottom left, so the last
 * line of a drawing is y 0.
 */
namespace Brisvane.Tests;

public sealed class OrbTests
{
    /// <summary>
    /// In the first case the orb leaves x 1 and ends at x 5, which empties five cells. A missing
    /// cell counts as a step: from x 0 across the gap at x 2 the roll ends at x 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Side.Right, ".L......  .#####..")]
    [InlineData(2, 0, Side.Left, "..L..  ###..")]
    [InlineData(0, 0, Side.Right, "L.0....  ##0##..")]
    [InlineData(0, 0, Side.Top, "..  ..\n..  #.\n..  #.\n..  #.\n..  #.\nL.  #.")]
    public void A_swiped_orb_rolls_four_cells_or_to_the_edge(int x, int y, Side toward, string board) =>
        Tableau.AssertHoles(board, (x, y), toward);

    /// <summary>
    /// The special waits at x 1, so the orb stops one cell further than a plain roll from x 0, at x
    /// 5. Where the board ends sooner it stops at x 4, and the beam takes that column.
    /// </summary>
    [Theory]
    [InlineData("""
        .........  .....#...
        .........  .....#...
        LH.......  #########
        .........  .....#...
        .........  .....#...
        """)]
    [InlineData("""
        .........  .....#...
        .........  ....###..
        LB.......  ########.
        .........  ....###..
        .........  .....#...
        """)]
    [InlineData("""
        .......  ....#..
        .......  ....#..
        LV...00  #####00
        .......  ....#..
        .......  ....#..
        """)]
    [InlineData("""
        p.p.p.p.p  #.#.#.#.#
        .p.p.p.p.  .#.#.#.#.
        LW.......  ######...
        .........  .........
        .........  .........
        """)]
    public void An_orb_carries_a_special_along_and_sets_it_off_where_it_stops(string board) =>
        Tableau.AssertHoles(board, (0, 2), Side.Right);

    [Theory]
    [InlineData(1, """
        .........  .........
        .........  .########
        .LL......  .########
        .........  .########
        .........  .........
        """)]
    [InlineData(0, """
        .........  .........
        .........  .########
        L..L.....  #########
        .........  .########
        .........  .........
        """)]
    [InlineData(7, """
        .........  .........
        .........  .......##
        .......LL  .......##
        .........  .......##
        .........  .........
        """)]
    public void Two_orbs_become_a_boulder_that_rolls_to_the_edge(int x, string board) => Tableau.AssertHoles(board, (x, 2), Side.Right);

    [Fact]
    public void A_struck_orb_rolls_across_the_beam()
    {
        using var play = Tableau.Frozen("....\nH.L.\n....");

        play.ChipAt(0, 1).DestroyChip();
        play.UntilSettled();

        // The orb may roll up or down from the row beam, so either picture passes.
        Assert.Contains(Tableau.Holes(4, 3), (string[])["..#.\n####\n....", "....\n####\n..#."]);
    }

    [Fact]
    public void Nothing_drops_in_behind_an_orb_that_rolls_upward()
    {
        using var play = Tableau.Falling("p\n.\n.\n.\n.\nL");
        var top = play.ChipAt(0, 5);

        play.Drag((0, 0), (0, 1));
        play.Until(() => play.Game.rolling == 0);
        // The gem must still be at y 5 when the roll ends; only afterwards may it fall to y 0.
        Assert.Same(top, play.ChipAt(0, 5));
        play.UntilSettled();

        Assert.Same(top, play.ChipAt(0, 0));
    }

    [Fact]
    public void An_orb_ends_its_roll_in_a_socket()
    {
        using var play = Play.Board("N0L N1 O12 N2 N3");

        play.Swap((0, 0), (1, 0));

        // A free roll would reach x 4. The socket at x 2 ends it, and holds no piece, so it reads
        // as a hash too.
        Assert.Equal("###..", Tableau.Holes(5, 1));
    }

    [Fact]
    public void A_crown_outlives_the_boulder_that_forms_on_its_cell()
    {
        using var play = Play.Board("N0L N0D N0L N1 N2 N3");
        var crown = play.ChipAt(1, 0);

        play.Swap((0, 0), (1, 0));

        Assert.Equal("#.####", Tableau.Holes(6, 1));
        Assert.Same(crown, play.ChipAt(1, 0));
    }
}
