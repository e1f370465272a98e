/*
 * Follows the popups around a level: the start banner, the tutorial hint, the offer to play on
 * after the last move, the quit question and the result. Boards come from sketches or from helpers
 * that have already won or lost, and the tests then tap, pay or watch an advert and check moves,
 * coins and the failure count. Shop prices and tutorial levels are read from the server table,
 * which some tests alter before the popup that uses them opens.
 */
namespace Brisvane.Tests;

public sealed class LevelPopupTests
{
    private const string Coins = "CCC";
    private const string PlayOn = "Button_PlayOn";
    private const string WatchAdvert = "Button_WatchAdvert";

    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Looked up on each read, so it needs the pack to be in the shop table. The test that removes
    /// the pack does not use it.
    /// </summary>
    private static int Price => ServerDataTable.Instance.m_dicTableItemShop[PopupGameOver.MovePackItem].normal_price;

    /// <summary>
    /// A tap at 1.5 seconds comes too early and the banner runs its full 6.2 seconds. One at 3
    /// seconds falls in the hold and closes it at 4.4.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 6.2f)]
    [InlineData(3f, 4.4f)]
    public void A_tap_shortens_the_start_banner_only_while_it_holds(float tapAt, float closesAt)
    {
        using var play = Play.Enter(new Sketch().ToLevel("N2 N3 N1\nN1 N1 N2"));
        float Age() => (float)(Clock.Now - Popups.CurrentPopup!.PopupOpenDateTime).TotalSeconds;
        // Turns the banner's age into the game time of its opening, because the age can no longer
        // be read once the popup has closed.
        var opened = Clock.Time - Age();

        play.Run(tapAt - Age());
        play.Click(Vector2.Zero);
        play.Until(() => !Popups.IsOpenPopupNow());

        Assert.InRange(Clock.Time - opened, closesAt - 0.1, closesAt + 0.2);
    }

    [Fact]
    public void A_tutorial_level_shows_its_own_hint_after_the_banner()
    {
        using var play = Play.Enter(new Sketch().ToLevel("N2 N3 N1\nN1 N1 N2"));
        // Slot 5 is pointed at this level while the banner is still ahead, and the same index
        // picks the picture that must be the only active one.
        ServerDataTable.Instance.TutorialOpenLevel[5] = MapData.main.gid;

        play.UntilPopup(PopupType.PopupLiteTutorial);

        var hint = (PopupLiteTutorial)Popups.CurrentPopup!;
        Assert.Equal("Bring the Crowns Down to the Bottom of the Board!", hint.TextTutorialDesc.Text);
        Assert.Same(hint.ObjTutorailGroups[5], Assert.Single(hint.ObjTutorailGroups, picture => picture.IsActive));
    }

    [Theory]
    [InlineData("N1:3,,N5:1,N6:2", "0/3 1/1 2/2")]
    [InlineData(",N1:3,,N6:1", "1/1")]
    public void The_offer_lists_the_goals_that_the_level_has_whatever_slots_they_are_in(string goals, string rows)
    {
        using var play = Endings.Lost(goals);

        play.Step();

        var counts = Popups.CurrentPopup!.Object.GetAllInChildren<CollectBlockByGameOver>().Select(row => row.TextTargetCount.Text);
        // Strips the red colour tag and the space before its end, so that only the plain counts
        // are compared.
        Assert.Equal(rows, string.Join(' ', counts).Replace("<color=#ff0000ff>", "").Replace(" </color>", ""));
    }

    [Fact]
    public void The_offer_is_wholly_in_reach_on_the_wide_stage_of_a_test_play()
    {
        using var play = Play.Board(Shopping.SmallBoard);
        // The stage is widened after the board is built but before the offer opens, so the offer
        // is laid out for the wide shape.
        Screen.Pixels = Screen.Size = App.StageSize(StartMode.Editor);

        play.Game.MoveCount = 0;
        play.Run(6);

        Assert.All(["Button_Close", PlayOn, WatchAdvert], button => Assert.NotNull(HeadlessHost.Reachable(button)));
    }

    [Fact]
    public void Coins_buy_five_moves_and_too_few_open_the_shop()
    {
        using var play = Endings.Lost();
        // One coin short: the shop opens and nothing is charged.
        PlayerDataManager.Instance.Coin = Price - 1;
        play.Click(PlayOn);
        Assert.Equal((PopupType.PopupShopCoin, Price - 1), (Popups.CurrentPopupType, PlayerDataManager.Instance.Coin));

        // Closing the shop leads back to the offer, which can then be paid with exactly the price.
        play.Press(Key.Escape);
        PlayerDataManager.Instance.Coin = Price;
        play.Click(PlayOn);
        play.Until(() => Play.AcceptsInput);

        // The balance is read from the preferences, so the payment must also have been saved. A
        // continued level does not count as a failure.
        Assert.Equal((5, 0, 0), (play.Game.moveCount, Preferences.GetInt(Coins), AppEventManager.m_TempBox.sessionGameFailCount));
    }

    [Fact]
    public void An_advert_continues_a_level_once_and_is_no_loss()
    {
        using var play = Endings.Lost(options: new HeadlessOptions { Prepare = host => host.Mediation = new InstantAdvert() });

        play.Click(WatchAdvert);
        play.Until(() => Play.AcceptsInput);
        Assert.Equal((5, 0), (play.Game.moveCount, AppEventManager.m_TempBox.sessionGameFailCount));

        // Running out a second time brings the offer back with the coin button but without the
        // advert.
        play.Game.MoveCount = 0;
        play.UntilPopup(PopupType.PopupGameOverCollectInfo);
        play.Run(3);
        Assert.Equal((true, false), (HeadlessHost.Reachable(PlayOn) is not null, HeadlessHost.Reachable(WatchAdvert) is not null));
    }

    [Fact]
    public void Without_moves_in_the_shop_the_offer_has_no_coin_button()
    {
        using var play = Small(Endings.ThreeReds, new Sketch { Moves = 1 });
        // Taken out before the single move is spent, since the offer that follows depends on this
        // entry.
        ServerDataTable.Instance.m_dicTableItemShop.Remove(PopupGameOver.MovePackItem);

        play.MatchTheReds();
        play.Run(3);

        Assert.Equal((true, false), (HeadlessHost.Reachable("Button_Close") is not null, HeadlessHost.Reachable(PlayOn) is not null));
    }

    [Fact]
    public void The_back_key_closes_the_question_without_leaving_the_level()
    {
        using var play = Small(Endings.ThreeReds);

        play.Press(Key.Escape);
        play.Run(0.5f);
        Assert.Contains("Quit This Level?", HeadlessHost.Labels());

        // The second Escape answers the question with no, and the board takes input again.
        play.Press(Key.Escape);
        Assert.True(Play.AcceptsInput);
    }

    [Fact]
    public void A_win_below_the_first_star_score_still_shows_a_star_and_can_be_played_again()
    {
        using var play = Small(Endings.ThreeReds, new Sketch { Goals = "N1:3", Moves = 1 });
        // Raises the gauges far above the 12,060 points this match brings, so no star is earned by
        // score and the one shown comes from winning.
        Array.ForEach(CPanelGameUI.Instance.varPortrait.starGauges, gauge => gauge.Max = 99000);
        play.MatchTheReds();
        play.UntilPopup(PopupType.PopupGameStart);

        play.Run(4);
        var result = (PopupGameStart)Popups.CurrentPopup!;
        Assert.Equal([true, false, false], result.ObjsStar.Select(star => star.IsActive));
        Assert.Equal("12,060", result.TextScore.Text);

        play.Click("Button_Replay");
        play.UntilScene(SceneType.Game);
        play.UntilSettled();
        Assert.Equal((29, 1), (MapData.main.gid, play.Game.moveCount));
    }

    [Fact]
    public void Next_with_an_advert_starts_the_next_level_with_three_more_moves()
    {
        // Calls the popup's handler directly, so this covers what the advert button leads to and
        // not whether it can be reached.
        using var play = Endings.Won();

        ((PopupGameStart)Popups.CurrentPopup!).OnPressNextByAD();
        play.UntilScene(SceneType.Game);
        play.UntilSettled();

        // The flag that asks for the three extra moves must be down again once they are granted,
        // or it would still stand for a later level.
        Assert.Equal((MapData.main.moveCount + 3, false), (play.Game.moveCount, GameMain.rewardMove3ByADStart));
    }

    /// <summary>
    /// Is ready at any time and pays the reward inside the call, so a test has no advert to wait
    /// for.
    /// </summary>
    internal sealed class InstantAdvert : IMediationService
    {
        public bool IsRewardedAdReady => true;

        public void ShowRewardedAd(Action<string, double> onReward) => onReward("moves", 5);
    }
}
