/*
 * Plays small boards drawn as text and checks which rope and ribbon pieces are left after hits.
 * Each test builds its board with Small, strikes cells through play.Hit or a piece's own
 * BlockCrush, and reads the survivors with All. Row 0 is the bottom row of a drawing.
 */
namespace Brisvane.Tests;

/// <summary>Ropes and ribbons.</summary>
public sealed class LineBlockerTests
{
    [Fact]
    public void A_rope_unravels_from_a_worn_out_peg_and_takes_the_far_peg_with_it()
    {
        using var play = Small("E:YARN_2 E:YARN E:YARN E:YARN_3");

        play.Hit(1, 0);
        play.Hit(0, 0);
        // Only the hit on the peg counts: it falls from 2 to 1, while the far peg keeps its 3.
        Assert.Equal([1, 0, 0, 3], All<Yarn>().Select(yarn => yarn.clothButtonLevel));

        play.Hit(0, 0);
        Assert.Empty(All<Yarn>());
    }

    [Theory]
    [InlineData("E:YARN_2 E:YARN_2", 1)]
    [InlineData("E:YARN_2 E:YARN E:YARN_2", 2)]
    [InlineData("E:YARN_2 E:YARN E:YARN E:YARN_2", 3)]
    public void A_rope_that_is_cut_at_both_ends_at_once_leaves_nothing(string drawing, int farEnd)
    {
        using var play = Small(drawing);

        All<Yarn>().ForEach(yarn => yarn.BlockCrush(-1, -1));
        play.BlockAt(farEnd, 0)!.BlockCrush(-1, -1);
        play.Hit(0, 0);

        Assert.Empty(All<Yarn>());
    }

    [Fact]
    public void A_rope_outlasts_the_one_that_crosses_it_and_can_still_be_cleared()
    {
        using var play = Small("""
            0        E:YARN_1
            E:YARN_1 E:YARN   E:YARN_1
            0        E:YARN_1
            """);

        play.Hit(0, 1);
        // The horizontal rope is gone, and the three pieces left stand in column 1, the crossing
        // cell included.
        Assert.Equal([1, 1, 1], All<Yarn>().Select(yarn => yarn.slot.x));

        play.Hit(1, 0);
        Assert.Empty(All<Yarn>());
    }

    [Theory]
    [InlineData("E:RBN08_2 E:RBN01 E:RBN01_1 E:RBN07", 4, 2)]
    [InlineData("E:RBN04 E:RBN03\nE:RBN05_2 E:RBN06_1", 4, 1)]
    [InlineData("E:RBN04 E:RBN01 E:RBN03\nE:RBN05_2 E:RBN01_1 E:RBN06", 6, 1)]
    public void A_ribbon_rolls_up_when_its_last_knot_is_undone(string drawing, int cells, int secondKnot)
    {
        using var play = Small(drawing);

        play.Hit(0, 0, times: 2);
        // Two repeats are spent on the knot drawn with _2, yet the whole ribbon stays until the
        // other knot is hit.
        Assert.Equal(cells, All<Ribbon>().Count);

        play.Hit(secondKnot, 0);
        Assert.Empty(All<Ribbon>());
    }
}
