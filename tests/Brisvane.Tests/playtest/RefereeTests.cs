/*
 * Checks that automatic play can be repeated from its seed and that a damaged game is reported.
 * Attempt.Run plays a whole level and returns an outcome with score, final board and fault, which
 * the first two tests compare. The last test attaches a Referee to a live board, damages it with
 * an entry of Sabotage, and expects a GameFault while the game runs on.
 */
namespace Brisvane.Tests;

/// <summary>The playtest tool is only worth its verdicts if it repeats a game and notices a broken one.</summary>
public sealed class RefereeTests
{
    /// <summary>
    /// Each key is a piece of the message the referee must give for the damage its action does.
    /// Faults feeds the keys to the test, so a new entry is tested without further changes.
    /// </summary>
    private static readonly Dictionary<string, Action<Play>> Sabotage = new()
    {
        ["Neither input nor a result"] = play => play.Game.animate++,
        ["busy counter is off"] = play => play.Game.rolling--,
        ["belongs elsewhere"] = play => play.ChipAt(0, 0).parentSlot = play.SlotAt(1, 0).slotForChip,
        ["back in its pool"] = play =>
        {
            var chip = play.ChipAt(3, 0);
            chip.Object.Pool!.Return(chip.Object);
            // Puts the chip back into its slot after its object went to the pool, so that board
            // and pool both hold it.
            play.SlotAt(3, 0).slotForChip.chip = chip;
        },
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Theory]
    [InlineData(PlayerKind.Goal)]
    [InlineData(PlayerKind.Random)]
    public void The_same_seed_gives_the_same_score_and_final_board(PlayerKind player)
    {
        var level = LevelSet.BuiltIn()[29];

        var outcomes = new[] { 1, 2, 3, 1, 2, 3 }.Select(seed => Attempt.Run(level, seed, player)).ToArray();

        // The seeds 1, 2, 3 run twice, so the halves must match. The distinct boards below rule
        // out a player that ignores its seed.
        Assert.Equal(outcomes[..3], outcomes[3..]);
        Assert.All(outcomes, outcome => Assert.Null(outcome.Fault));
        Assert.True(outcomes.DistinctBy(outcome => outcome.Board).Count() > 1);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("3020:11", true)]
    public void A_play_reports_what_the_board_scored_before_the_first_move(string moving, bool scores)
    {
        // The gem at the right slides into the gap at the start and completes a row.
        var level = new Sketch { Moving = moving, Moves = 3 }.ToLevel("N2 N3 N2 N3\nN1 N1 0 N1");

        var outcome = Attempt.Run(level, seed: 1, PlayerKind.Goal);

        Assert.Null(outcome.Fault);
        Assert.Equal(scores, outcome.OpeningScore > 0);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_referee_names_what_is_broken(string fault)
    {
        using var play = Play.Board("N1 N2 N1 N1");
        _ = new Referee(play);

        Sabotage[fault](play);

        // Runs past StuckTime because a game that is merely stuck can be told from a slow one only
        // after that long.
        Assert.Contains(fault, Assert.Throws<GameFault>(() => play.Run(Play.StuckTime + 1)).Message);
    }
}
