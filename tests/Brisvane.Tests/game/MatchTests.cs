/*
 * Plays moves on small drawn boards and checks which gems match, what the match scores and which
 * special it leaves. Rows are drawn top first and y counts up from the bottom, so the last row
 * drawn is y = 0. Some tests stop at the moment of the match with `UntilMatch`, others let the
 * cascade finish. Two switch `isPlaying` off and call the match finder directly, so that the board
 * does not resolve what they set up.
 */
namespace Brisvane.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// In the first row the gem at (1, 2) moves to (0, 2) and completes a column of four, which
    /// leaves an `HBomb`; a row of four leaves a `VBomb`. Three across plus three down gives a
    /// `SimpleBomb`, and five in line a `RainbowBomb`, even when a column of three joins it.
    /// </summary>
    [Theory]
    [InlineData("N1 N2 / N3 N1 / N1 N4 / N1 N2", 1, 2, 0, 2, ChipType.HBomb, 180)]
    [InlineData("N2 N3 N1 N4 / N1 N1 N2 N1", 2, 1, 2, 0, ChipType.VBomb, 180)]
    [InlineData("N2 N1 N3 N4 / N3 N1 N4 N2 / N1 N2 N1 N1", 0, 0, 1, 0, ChipType.SimpleBomb, 280)]
    [InlineData("N2 N1 N3 / N3 N1 N4 / N1 N2 N1 / N4 N1 N3", 1, 0, 1, 1, ChipType.SimpleBomb, 280)]
    [InlineData("N2 N3 N1 N4 N2 / N1 N1 N2 N1 N1", 2, 1, 2, 0, ChipType.RainbowBomb, 280)]
    [InlineData("N3 N4 N1 N3 N4 / N2 N3 N1 N4 N2 / N1 N1 N2 N1 N1 / N4 N2 N1 N3 N4", 2, 0, 2, 1, ChipType.RainbowBomb, 320)]
    public void A_large_match_leaves_its_special_where_the_gem_was_dropped(
        string rows, int fromX, int fromY, int toX, int toY, ChipType special, int score)
    {
        using var play = Small(rows);

        play.Drag((fromX, fromY), (toX, toY));
        play.UntilMatch();

        Assert.Equal((special, score), (play.ChipAt(toX, toY).chipType, play.Game.score));
        play.UntilSettled();
        Assert.DoesNotContain(Board.slots.Values, slot => slot.GetChip() is SimpleChip { id: (int)ChipColor.Red });
    }

    [Fact]
    public void A_match_scores_once_and_its_cascade_scores_double()
    {
        using var play = Small("N4 N2 N1 0 / N1 N1 N2 N2");

        play.Swap((2, 1), (2, 0));

        // The three N1 at the bottom score 60. The upper row then falls, three N2 line up in it,
        // and they score 2 × 60 = 120. Both belong to one move, so 20 becomes 19.
        Assert.Equal((60 + 120, 19), (play.Game.score, play.Game.moveCount));
    }

    [Fact]
    public void Of_two_matches_the_weightier_is_resolved_first_and_the_other_a_frame_later()
    {
        using var play = Small("N2 N2 N1 N2 / N1 N1 N2 N3");

        play.Drag((2, 1), (2, 0));
        play.UntilMatch();
        // The swap makes four N2 above and three N1 below. The four are resolved first, and (0, 0)
        // of the lower run is not yet being destroyed.
        Assert.Equal((ChipType.VBomb, false), (play.ChipAt(2, 1).chipType, play.ChipAt(0, 0).destroing));

        play.Step();
        Assert.Equal((2, 180 + 2 * 60), (play.Game.ComboCount, play.Game.score));
    }

    [Fact]
    public void A_cell_that_cannot_be_crushed_breaks_a_run_and_a_shielded_gem_only_fails_as_its_centre()
    {
        using var play = Small("N1 N1 N2 N1");
        play.Game.isPlaying = false;
        // Changing the colour by hand makes a run of four without a swap. The leftmost gem is then
        // shielded.
        play.ChipAt(2, 0).id = play.ChipAt(0, 0).id;
        play.ChipAt(0, 0).SetMutekiTime(1);
        GameMain.Solution? MatchAt(int x) => play.SlotAt(x, 0).slotForChip.MatchAnaliz();

        Assert.Null(MatchAt(0));
        // Seen from x = 1 the run has one gem to the left and two to the right. The shielded gem
        // still counts towards the four, although it finds no match as the centre.
        Assert.True(MatchAt(1) is { count: 4, negH: 1, posH: 2, h: true, v: false, itemBlock41Count: 1, potential: 4 });

        // With x = 2 closed, the run seen from x = 1 is cut to two gems, too few for a match.
        play.SlotAt(2, 0).canBeCrush = false;
        Assert.Null(MatchAt(1));
    }

    [Fact]
    public void The_board_scan_finds_just_the_matches_that_each_cell_finds_on_its_own()
    {
        using var play = Small("N1 N2 N1 N2 N1 N2 N1 N2 N1 / N2 N1 N2 N1 N2 N1 N2 N1 N2 / N1 N2 N1 N2 N1 N2 N1 N2 N1");
        play.Game.isPlaying = false;
        int[] colours = [play.ChipAt(0, 0).id, play.ChipAt(1, 0).id];
        // The fixed seed makes each run repeat the same 200 boards. Two colours make matches
        // frequent, and about one cell in six is closed to break runs.
        var random = new Random(7);
        var edges = new HashSet<int>();
        for (var round = 0; round < 200; round++)
        {
            foreach (var cell in Board.slots.Values)
            {
                cell.GetChip()!.id = colours[random.Next(colours.Length)];
                cell.canBeCrush = random.Next(6) > 0;
            }

            var scanned = play.Game.FindSolutions().Select(solution => (solution.x, solution.y)).ToList();
            var oneByOne = BoardPosition.ByColumn.Where(cell => Board.GetSlot(cell.x, cell.y)?.slotForChip.MatchAnaliz() is not null)
                .Select(cell => (cell.x, cell.y)).ToList();

            // Lists are compared in order, so `FindSolutions` must also report its matches column
            // by column.
            Assert.Equal(oneByOne, scanned);
            edges.UnionWith(scanned.Select(cell => cell.x).Where(x => x is 0 or MapData.MaxWidth - 1));
        }

        // Guards the test itself: matches must have turned up in both the first and the last
        // column, or the scan's edge handling would have gone unchecked.
        Assert.Equal([0, MapData.MaxWidth - 1], edges.Order());
    }

    [Fact]
    public void A_settled_board_allocates_nothing()
    {
        using var play = Small(Endings.ThreeReds);
        // A match is played and settled before measuring, so that work done only on first use does
        // not count against the idle frames.
        play.MatchTheReds();
        play.Run(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Run(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
