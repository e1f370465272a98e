/*
 * Checks what counts as a move, when the hint appears, and how a board without a move is
 * reshuffled or given up. Boards are drawn top row first with y = 0 at the bottom. Tests that need
 * the hint or the reshuffle start through `Reshuffling` and advance time until `bestMove`,
 * `shuffleOccurredCount` or a popup shows the outcome.
 */
namespace Brisvane.Tests;

public sealed class MoveTests
{
    private const string NoMove = "N1 N1 N2 N2 / N3 N3 N4 N4 / N1 N1 N2 N2";

    /// <summary>
    /// The first three rows hold the same gems: the open board has one move, and the added `:WH` or
    /// `:O1` takes it away. In the fourth, two neighbouring specials make a move without any match.
    /// </summary>
    [Theory]
    [InlineData("N2 N3 N1 / N1 N1 N2", 1)]
    [InlineData("N2 N3 N1 / N1 N1 N2:WH", 0)]
    [InlineData("N2 N3 N1:O1 / N1 N1 N2", 0)]
    [InlineData("N1H N2V N3", 1)]
    [InlineData("N1 N1 N2", 0)]
    public void Only_swaps_that_are_open_and_match_or_combine_are_moves(string rows, int moves)
    {
        using var play = Small(rows);

        Assert.Equal(moves, play.Game.FindMoves().Count);
    }

    [Fact]
    public void The_hint_comes_after_four_idle_seconds_and_only_once_and_prefers_a_prism()
    {
        using var play = Reshuffling("N3B N3V N4 N3 0 / N2 N4 N1 N5 N2 / N1 N1 N2 N1 N1");
        // This swap matches nothing, so the gems go back, as the hint on (4, 0) below shows. The
        // hint is then cleared and the idle time counted from there.
        play.Swap((4, 0), (4, 1));
        play.Game.SetBestMovesNull();

        play.Run(3.5f);
        Assert.Null(play.Game.bestMove);

        play.Run(0.8f);
        var swelling = Board.slots.Values.Where(slot => slot.GetChip()?.Transform.LocalScale.X > Chip.baseScale.X + 0.01f);
        // Moving (2, 1) down would join five N1 in the bottom row and make a prism. The hint shows
        // these five gems and not the two neighbouring specials in the top row.
        Assert.Equal([(0, 0), (1, 0), (2, 1), (3, 0), (4, 0)], swelling.Select(slot => (slot.x, slot.y)).Order());

        play.Game.SetBestMovesNull();
        play.Run(10);
        // Once shown and cleared, the hint does not come back, even after ten idle seconds.
        Assert.Null(play.Game.bestMove);
    }

    [Fact]
    public void In_slow_motion_the_hint_waits_half_a_second_of_the_wall_clock_and_then_the_games_own_idle_time()
    {
        using var play = Reshuffling("N3B N3V N4 N3 0 / N2 N4 N1 N5 N2 / N1 N1 N2 N1 N1");
        play.Swap((4, 0), (4, 1));
        play.Game.SetBestMovesNull();
        Clock.TimeScale = 0.25f;

        // Half a second passes on the wall clock, then 3.5 game seconds at quarter speed take 14
        // more, so the hint is due at 14.5. This stops at 14.2, and the next run goes on to 14.8.
        play.Run(0.5f + 3.5f / 0.25f - 0.3f);
        Assert.Null(play.Game.bestMove);

        play.Run(0.6f);
        Assert.NotNull(play.Game.bestMove);
    }

    [Fact]
    public void A_board_without_a_move_is_reshuffled_into_one_with_a_move_and_the_same_gems()
    {
        using var play = Reshuffling(NoMove);

        play.Until(() => play.Game.shuffleOccurredCount == 1);
        play.UntilSettled();

        var slots = Board.slots.Values;
        Assert.NotEmpty(play.Game.FindMoves());
        Assert.Equal([4, 4, 2, 2], slots.GroupBy(slot => slot.GetChip()!.id).OrderBy(color => color.Key).Select(color => color.Count()));
        // Each gem must have arrived on its slot, not just been assigned to it.
        Assert.All(slots, slot => Assert.Equal(slot.Transform.Position, slot.GetChip()!.Transform.Position));
        // A reshuffle costs no move, and the new arrangement must not contain a ready match that
        // would score.
        Assert.Equal((0, 20), (play.Game.score, play.Game.moveCount));
    }

    [Fact]
    public void A_reshuffle_leaves_the_gems_under_blockers_where_they_are()
    {
        using var play = Reshuffling($"N5:O1 N4:O1 N5:O1 N4:O1 / {NoMove}");
        var jailed = Enumerable.Range(0, 4).Select(x => play.ChipAt(x, 3)).ToList();

        play.Until(() => play.Game.shuffleOccurredCount == 1);
        play.UntilSettled();

        Assert.Equal(jailed, Enumerable.Range(0, 4).Select(x => play.ChipAt(x, 3)));
        // The same chip objects are compared first, then their colours. `id` counts from zero, so
        // N5 has id 4.
        Assert.Equal([5, 4, 5, 4], jailed.Select(chip => chip.id + 1));
    }

    [Fact]
    public void A_board_that_stirs_just_as_it_is_to_be_searched_is_still_reshuffled()
    {
        using var play = Reshuffling($"N5 N4 N5 / N4 N5 N4 / 0 / {NoMove}");
        play.Run(1);
        // The upper island offers a move until its middle column turns purple. The colour is
        // written to the gem and to the board data, so that the two agree.
        play.ChipAt(1, 4).id = Board.boardData.chips[1, 4] = (int)ChipColor.Purple;
        play.ChipAt(1, 5).id = Board.boardData.chips[1, 5] = (int)ChipColor.Purple;
        play.Game.EventCounter();
        // Waits until a reshuffle has been ordered for the present event count. Locking falling
        // for a second then disturbs the board just before the search, and the order must survive
        // that.
        play.Until(() => play.Game.shuffleOrder == play.Game.eventCount);

        play.Game.isLockDrop = true;
        play.Run(1);
        play.Game.isLockDrop = false;

        play.Run(5);
        Assert.Equal(1, play.Game.shuffleOccurredCount);
    }

    /// <summary>
    /// Four different gems can never make three in a row. The level then ends with all 20 moves
    /// left, and neither coins nor an advert may be offered for going on, since more moves would
    /// not help.
    /// </summary>
    [Theory]
    [InlineData("N1 N2 / N3 N4")]
    [InlineData("N0L:O1 N0L:O1")]
    public void A_board_that_no_arrangement_can_save_loses_the_level(string drawing)
    {
        using var play = Reshuffling(drawing, options: new HeadlessOptions { Prepare = host => host.Mediation = new LevelPopupTests.InstantAdvert() });
        PlayerDataManager.Instance.Coin = 1000;

        play.UntilPopup(PopupType.PopupGameOverCollectInfo);
        play.Run(3);

        Assert.Equal((GameFailResultReason.ShuffleLimit, 20), (play.Game.failReason, play.Game.moveCount));
        Assert.All(["Button_PlayOn", "Button_WatchAdvert"], button => Assert.Null(HeadlessHost.Reachable(button)));
        play.Click("Button_Close");
        play.UntilScene(SceneType.Lobby);
        Assert.Equal(1000, PlayerDataManager.Instance.Coin);
    }

    [Fact]
    public void The_shuffle_booster_gives_play_back_even_when_it_finds_nothing_playable()
    {
        using var play = Reshuffling("N1 N2 N0L");

        var shuffle = play.Game.StartRoutine(play.Game.ShuffleBooster());
        // First waits until the booster has stopped play, then until its routine is over;
        // otherwise the final check could pass before anything was held.
        play.Until(() => !play.Game.isPlaying);
        play.Until(() => !shuffle.IsRunning);

        Assert.True(Play.AcceptsInput);
    }
}
