/*
 * Digs through earth with hits and matches, and checks what lies beneath: finds that count towards
 * a goal, and runes that act when uncovered. Results are read from the goal, the level of the
 * stones nearby or the move counter.
 */
namespace Brisvane.Tests;

/// <summary>Earth, and what it hides.</summary>
public sealed class DiggingTests
{
    [Theory]
    [InlineData("O8.H2.C1", "O8")]
    [InlineData("O8.G2.T1", "O8.1")]
    [InlineData("O8.S2.T1", "O8.2")]
    [InlineData("O8.B2.T1", "O8.3")]
    public void A_find_that_is_dug_out_with_the_last_move_wins_the_level(string earth, string goal)
    {
        using var play = Small($"{earth} N1 N1 N2 N1", new() { Goals = $"{goal}:1", Moves = 1 });

        play.Hit(0, 0, times: 2);
        // Two strikes in one event still leave a level, so the earth must wait for the match.
        Assert.Equal(1, Assert.IsType<Dig>(play.BlockAt(0, 0)).level);

        // The swap lines up red at x 1 to 3, right beside the earth, and spends the only move.
        play.Swap((4, 0), (3, 0));
        play.AssertWon();
    }

    [Theory]
    [InlineData("O8.H1", "")]
    [InlineData("O8.H1.B1", "01 02 10 11 20")]
    [InlineData("O8.H1.B3", "01 02 03")]
    public void A_rune_blasts_the_cells_around_or_above_it(string earth, string broken)
    {
        using var play = Small($"""
            O2.2    O2.2 O2.2 O2.2
            O2.2    O2.2 O2.2 O2.2
            O2.2    O2.2 O2.2 O2.2
            {earth} O2.2 O2.2 O2.2
            """);

        play.Hit(0, 0);

        // The stones start at level 2, so level 1 marks those hit once. Each pair of digits is x
        // then y: B1 reaches cells up to two steps away, B3 the column above.
        var cracked = All<Crunky>().Where(stone => stone.level == 1);
        Assert.Equal(broken, string.Join(' ', cracked.Select(stone => $"{stone.slot.x}{stone.slot.y}")));
        Assert.Null(play.BlockAt(0, 0));
    }

    [Fact]
    public void The_rune_of_moves_grants_five_when_its_flight_lands()
    {
        using var play = Small("O8.H1.B2", new() { Moves = 10 });

        // The earth is struck directly because Hit would settle the board, and the flight would be
        // over before the first check.
        play.BlockAt(0, 0)!.BlockCrush(-1, -1);
        play.Run(1);
        Assert.Equal(10, play.Game.moveCount);

        play.UntilSettled();
        Assert.Equal(15, play.Game.moveCount);
    }
}
