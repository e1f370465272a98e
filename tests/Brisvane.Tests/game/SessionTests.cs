/*
 * Plays whole levels through to their end and checks what follows: goals, the bonus for unused
 * moves, results, popups, retry, quit and the way to the next scene. `Endings.Won` and
 * `Endings.Lost` bring a level straight to its result or its offer to continue, and other tests
 * draw their own board. Progress is read from the static `Player` and from `Preferences`, which a
 * test can fill beforehand through `WithPreference`.
 */
namespace Brisvane.Tests;

public sealed class SessionTests
{
    private const string Streak = "lastLevelStreakFailCount";

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void Goal_gems_count_as_they_land_and_the_win_waits_for_the_last()
    {
        using var play = Small(Endings.ThreeReds, new Sketch { Goals = "N1:2", Moves = 1 });

        play.Drag((2, 1), (2, 0));
        play.UntilMatch();
        // Three reds match but the goal asks for two, so only two are sent flying. The goal still
        // shows 2, since a gem counts when it lands and not when it is matched.
        Assert.Equal((2, 2), (play.Game.throwingCollectItemCount, play.Remaining(CollectBlockType.NormalRed)));

        play.Until(() => play.Remaining(CollectBlockType.NormalRed) == 1);
        var firstLanding = Clock.Time;
        Assert.False(play.Game.isGameResult);

        play.Until(() => play.Remaining(CollectBlockType.NormalRed) == 0);
        // The second gem lands 0.1 to 0.3 seconds after the first. No result may be set between
        // the two landings, although the only move is already spent.
        Assert.InRange(Clock.Time - firstLanding, 0.1, 0.3);
        play.UntilPopup(PopupType.PopupGameStart);
        // 60 for the match and 4000 for each of the two goal gems make 8060. No moves are left, so
        // no bonus is added.
        Assert.Equal(60 + 2 * 4000, play.Game.score);
    }

    [Fact]
    public void The_last_move_wins_when_it_lays_the_last_gold_while_goal_gems_still_fly()
    {
        // The swap puts five N1 in a row, two of them on `:J` cells. The other three cells supply
        // the J:3 goal at once, while the N1:5 goal has to wait for the flying gems. Having no
        // moves left must not count as a loss in the meantime.
        var sketch = new Sketch { Mode = GoalTarget.Jelly, Goals = "J:3,N1:5", Moves = 1 };
        using var play = Small("N2 N3 N1 N4 N2 / N1:J N1:J N2 N1 N1", sketch);

        play.Swap((2, 1), (2, 0));
        play.Until(PopupManager.Instance.IsOpenPopupNow);

        Assert.Equal(PopupType.PopupGameStart, PopupManager.Instance.CurrentPopupType);
    }

    [Fact]
    public void The_bonus_spends_every_move_on_a_special_and_the_result_is_recorded()
    {
        var sketch = new Sketch { Goals = "N1:3", Moves = 8, Gid = 1 };
        using var play = Small("N2:G N3:G N1:G / N1 N1 N2", sketch, WithPreference(Streak, 4));
        play.MatchTheReds();
        var scoreAtWin = play.Game.score;

        play.UntilPopup(PopupType.PopupGameStart);

        // One of the eight moves made the match, so seven were left over for the bonus, and it has
        // used them all up.
        Assert.Equal((7, 0), (play.Game.remainMoveCount, play.Game.moveCount));
        Assert.True(play.Game.score >= scoreAtWin + 6 * 3000);
        // Every special that the bonus made must have gone off before the result opens.
        Assert.All(Board.slots.Values, slot => Assert.True(slot.GetChip() is null or SimpleChip));
        // The win unlocks level 2 and resets the losing streak from 4 to 0.
        Assert.Equal((2, 0), (Player.CurrentLevelNo, Preferences.GetInt(Streak)));
        Assert.Equal((play.Game.score, 3), (Player.dicPlayedLevelScore[1], Player.dicPlayedLevelStarPoint[1]));
    }

    [Fact]
    public void The_bonus_ends_though_a_special_lies_under_a_blocker_that_never_breaks()
    {
        using var play = Play.Board("N1H N1V 0 0\n0 0 0 O12", new Sketch { Goals = "N1:2", Moves = 1 });
        // Places a bomb under the blocker at (3, 0). Swapping the two specials wins the level, and
        // the bonus must not wait for this bomb, which is still there at the end.
        Board.AddPowerup(3, 0, Powerup.SimpleBomb);
        play.UntilSettled();

        play.Swap((0, 1), (1, 1));
        play.UntilPopup(PopupType.PopupGameStart, seconds: 20);

        Assert.IsType<SimpleBomb>(play.ChipAt(3, 0));
    }

    [Fact]
    public void The_bonus_ends_when_the_gems_run_out_before_the_moves()
    {
        using var play = Endings.Won(movesLeft: 30);

        // Some of the 30 moves are spent and some remain, so the bonus stopped for want of gems.
        Assert.InRange(play.Game.moveCount, 1, 29);
    }

    /// <summary>
    /// The match removes three N1. Where that meets one of two goals the reason becomes
    /// `MissionFailed`; where both goals are still open, the popup that lists them appears instead.
    /// </summary>
    [Theory]
    [InlineData("N6:1", PopupType.PopupGameOver, GameFailResultReason.ScoreNoStar)]
    [InlineData("N1:3,N6:1", PopupType.PopupGameOver, GameFailResultReason.MissionFailed)]
    [InlineData("N5:1,N6:1", PopupType.PopupGameOverCollectInfo, GameFailResultReason.ScoreNoStar)]
    public void Running_out_of_moves_offers_more_and_declining_goes_to_the_lobby(string goals, PopupType popup, GameFailResultReason reason)
    {
        using var play = Endings.Lost(goals, level: 1);
        Assert.Equal((popup, reason), (PopupManager.Instance.CurrentPopupType, play.Game.failReason));

        play.Click("Button_Close");
        play.UntilScene(SceneType.Lobby);

        // Declining keeps the player on level 1 and adds one loss to both streak counters.
        Assert.Equal((1, 1, 1), (Player.CurrentLevelNo, Preferences.GetInt(Streak), Preferences.GetInt("CountFailStreak")));
    }

    /// <summary>
    /// The prism comes at ten losses only, not from ten upwards: with eleven there is none.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(11, 0)]
    public void Exactly_ten_straight_losses_earn_a_prism(int losses, int prisms)
    {
        using var play = Small(Endings.ThreeReds, options: WithPreference(Streak, losses));

        Assert.Equal(prisms, play.Game.FindPowerups().Count);
    }

    /// <summary>
    /// The match costs one move, so starting with six leaves five and warns, while seven leaves six
    /// and does not.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void A_banner_warns_of_the_last_five_moves(int moves, bool warns)
    {
        using var play = Small(Endings.ThreeReds, new Sketch { Moves = moves });
        var warned = false;
        // The banner is in the pool's taken list only while it shows, so each step is looked at
        // and one sighting is enough.
        play.Stepped += () => warned |= Pools.PoolGameEffect.Taken.Any(effect => effect.Name == "Eff_txt_5move");

        play.MatchTheReds();

        Assert.Equal(warns, warned);
    }

    [Fact]
    public void Retry_starts_the_level_afresh_and_quit_leaves_nothing_behind_even_in_the_middle_of_a_match()
    {
        using var play = Small(Endings.ThreeReds, new Sketch { Goals = "N1:9" });
        play.MatchTheReds();

        play.Press(Key.Escape);
        play.Click("Button_Retry");
        play.UntilScene(SceneType.Game);
        play.UntilSettled();
        // Nothing of the first attempt may carry over: the score is 0, all 20 moves are back and
        // the goal is at 9 again.
        Assert.Equal((0, 20, 9), (play.Game.score, play.Game.moveCount, play.Remaining(CollectBlockType.NormalRed)));
        Assert.Equal((3, 1), (AppEventManager.m_TempBox.sessionGamePlayCount, AppEventManager.m_TempBox.sessionGameFailCount));

        play.Drag((2, 1), (2, 0));
        play.UntilMatch();
        // Quits between the start of a match and its end, when gems and effects are still in use.
        // The pools must have them all back by the time the lobby opens.
        play.Game.OnEventExitYes();
        play.UntilScene(SceneType.Lobby);
        Assert.Empty(Pools.PoolGameBlocks.Taken.Concat(Pools.PoolGameEffect.Taken));
    }

    [Fact]
    public void The_water_waits_at_tiles_and_at_the_exit_takes_the_level_to_its_next_board()
    {
        // The blank line between the two copies separates the level's boards. The top rows form an
        // island that always offers a move.
        const string board = "N5 N4 N5 / N4 N5 N4 / 0 / N2 N3:B1 N1 / N1 N1:B1 N2";
        using var play = Reshuffling($"{board}\n\n{board}", new Sketch { Mode = GoalTarget.Tarnivel, Road = "00:20" });
        play.Run(3);
        // The tiles in the middle column hold the water back: it fills (0, 1) but cannot reach (2,
        // 0).
        Assert.Equal((true, false), (play.SlotAt(0, 1).IsFilledSweet, play.SlotAt(2, 0).IsFilledSweet));

        play.Drag((2, 1), (2, 0));
        play.Until(() => Board.CurrentMapIndex == 1);
        play.UntilSettled();

        // Score and moves carry over to the second board, but its water starts afresh, so (2, 0)
        // is dry again.
        Assert.Equal((60, 19, false), (play.Game.score, play.Game.moveCount, play.SlotAt(2, 0).IsFilledSweet));
    }

    /// <summary>
    /// The match clears the tile under the grail in both rows. In the second row `:O1` still covers
    /// the grail's other cell, so the goal stays at 2.
    /// </summary>
    [Theory]
    [InlineData("N2:RB12 N3 N1 / N1:B1 N1 N2", 1)]
    [InlineData("N2:RB12:O1 N3 N1 / N1:B1 N1 N2", 2)]
    public void A_grail_comes_free_only_when_nothing_covers_it(string rows, int grailsLeft)
    {
        using var play = Small(rows, new Sketch { Mode = GoalTarget.RescueGingerMan, Goals = "RB:2" });

        play.MatchTheReds();
        play.Run(3);

        Assert.Equal(grailsLeft, play.Remaining(CollectBlockType.RescueGingerMan));
    }

    [Fact]
    public void Next_plays_the_current_level_and_from_level_31_asks_for_a_rating_once()
    {
        // Both levels are played on the same folder, so the second one finds the rating question
        // already answered.
        var data = new MemoryFolder();
        var options = new HeadlessOptions { Data = data, Settings = settings => settings.ReviewPage = "https://example.org/review" };
        using (var play = Endings.Won(level: 31, options: options))
        {
            // Level 31 was just won, yet Next must open the player's current level, here 2, and
            // not level 32.
            Player.CurrentLevelNo = 2;
            play.Click("Button_Next");
            play.Click("Button_Yes");
            play.UntilScene(SceneType.Game);
            Assert.Equal((2, "https://example.org/review"), (MapData.main.gid, Assert.Single(play.OpenedAddresses).ToString()));
        }

        using var again = Endings.Won(level: 31, options: options);
        again.Click("Button_Next");
        // Loading begins straight from the Next button, with no question in between.
        Assert.True(SceneControlManager.Instance.IsLoadingScene);
    }

    [Fact]
    public void Next_after_the_last_level_goes_to_the_lobby()
    {
        using var play = Endings.Won(level: 5);
        ServerDataTable.MAX_LEVEL = 5;

        play.Click("Button_Next");
        play.Until(() => !SceneControlManager.Instance.IsLoadingScene);

        Assert.Equal(SceneType.Lobby, SceneControlManager.Instance.CurrentSceneType);
    }

    private static HeadlessOptions WithPreference(string key, int value) => new() { Prepare = _ => Preferences.SetInt(key, value) };
}
