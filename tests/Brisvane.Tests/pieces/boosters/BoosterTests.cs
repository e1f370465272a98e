/*
 * Drives the booster bar as a player would, by clicking a button and then tapping a cell, and
 * checks the stock, the coins, the moves and the board. ClickBooster only arms an aimed booster,
 * and a later Tap spends it; play.Use does the whole sequence, while Shuffle takes effect on the
 * click itself. Boards start with a booster in stock, so the tests about offers and prices set the
 * stock and the coins first. UntilSettled has to run before the results are read, because clearing
 * takes game time.
 */
using static Brisvane.Booster;
using static Brisvane.Booster.BoosterType;

namespace Brisvane.Tests;

/// <summary>The booster bar, played with the pointer.</summary>
public sealed class BoosterTests
{
    private const string Stones = """
        O2.1 O2.1 O2.1
        O2.1 O2.1 O2.1
        O2.1 O2.1 O2.1
        """;

    private const string Gems = """
        N1 N2 N3 N1
        N2 N1 N1 N3
        N3 N3 N2 N2
        """;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// The cleared cells are xy pairs in column order, for a booster aimed at (1, 0). HBomb takes
    /// the row y = 0, VBomb the column x = 1, and CandyPack reaches far enough from the bottom row
    /// to take y = 2 as well.
    /// </summary>
    [Theory]
    [InlineData(Hammer, "10")]
    [InlineData(HBomb, "00 10 20")]
    [InlineData(VBomb, "10 11 12")]
    [InlineData(CandyPack, "00 01 02 10 11 12 20 21 22")]
    public void An_aimed_booster_clears_its_cells_for_one_of_the_stock_and_no_move(BoosterType type, string cleared)
    {
        // Nine stones cannot meet a goal of 99, so the level does not end while the booster's
        // effect is being checked.
        using var play = Small(Stones, new() { Moves = 10, Goals = "O2:99" });

        play.Use(type, 1, 0);

        var open = Board.SlotsByColumn.Where(slot => slot.GetBlock() is null);
        Assert.Equal(cleared, string.Join(' ', open.Select(slot => $"{slot.x}{slot.y}")));
        Assert.Equal((0, 10), (Stock(type), play.Game.moveCount));
        Assert.Equal([type], AppEventManager.m_TempBox.listUsedBoosterOrder);
        Assert.True(Boosting.ButtonOf(type).Object.Find("Button_buy")!.IsActive);
    }

    [Theory]
    [InlineData(Hammer, "click")]
    [InlineData(CandyPack, "click")]
    [InlineData(HBomb, "escape")]
    [InlineData(VBomb, "escape")]
    [InlineData(Hammer, "turn")]
    public void A_second_click_or_escape_or_turning_the_screen_puts_a_booster_away_unused(BoosterType type, string way)
    {
        using var play = Small(Stones);
        play.ClickBooster(type);
        // A click on another booster while one is armed is ignored: the guide stays up, and the
        // shuffle is still in stock at the end.
        play.ClickBooster(Shuffle);
        Assert.True(CPanelGameUI.Instance.BoosterGuide.Object.IsActive);

        switch (way)
        {
            case "escape":
                play.Press(Key.Escape);
                play.Click("Button_Close");
                break;
            case "turn":
                // Exchanging width and height turns the screen; the step lets the game notice it.
                Screen.Pixels = new(Screen.Pixels.Y, Screen.Pixels.X);
                play.Step();
                break;
            default:
                // The second click has to come after the double-click time, since a quicker one
                // counts as part of the first and leaves the booster armed.
                play.Run(PopupManager.DoubleClickTime);
                play.ClickBooster(type);
                break;
        }

        // With nothing armed any more, this tap must leave the nine stones alone.
        play.Tap(1, 1);
        play.UntilSettled();
        Assert.Equal((9, 1, 1), (All<Crunky>().Count, Stock(type), Stock(Shuffle)));
        Assert.False(CPanelGameUI.Instance.BoosterGuide.Object.IsActive || BoosterMagicHammer.isMagicHammerUsing);
    }

    [Theory]
    [InlineData("N0D")]
    [InlineData("E")]
    [InlineData("O13.1:2")]
    public void The_hammer_refuses_what_it_cannot_break_and_stays_armed(string cell)
    {
        using var play = Small($"{cell} O4");

        play.Use(Hammer, 0, 0);
        Assert.Equal(1, Stock(Hammer));

        // The hammer is still armed after the refusal, so this tap works without another click on
        // the button.
        play.Tap(1, 0);
        play.UntilSettled();
        Assert.Equal(0, Stock(Hammer));
        Assert.Null(play.BlockAt(1, 0));
    }

    [Theory]
    [InlineData("E", false)]
    [InlineData("N0W", false)]
    [InlineData("N2B", false)]
    [InlineData("O2.3", false)]
    [InlineData("N0O", true)]
    [InlineData("N0D", true)]
    [InlineData("N2:O1", true)]
    public void Bombs_go_off_on_any_cell_and_put_back_what_they_may_not_take(string cell, bool pieceStays)
    {
        foreach (var type in new[] { HBomb, VBomb, CandyPack })
        {
            // The cell under test is at (0, 0), with one stone three cells above it and one three
            // cells to the right, and gaps between. A stone that disappears proves that the bomb
            // went off, even where the cell itself keeps its piece.
            using var play = Small($"O2.1\n0\n0\n{cell} 0 0 O2.1", new() { Goals = "O2:99" });
            var piece = play.SlotAt(0, 0).GetChip();

            play.Use(type, 0, 0);

            Assert.Null(type == VBomb ? play.BlockAt(0, 3) : play.BlockAt(3, 0));
            // A piece that stays must be the very same object and must still know its cell; a
            // lookalike put in its place would fail. For a cell that held no gem, both checks
            // expect nothing.
            Assert.Same(pieceStays ? piece : null, play.SlotAt(0, 0).GetChip());
            Assert.Equal(pieceStays, piece?.Cell is not null);
        }
    }

    [Theory]
    [InlineData(Hammer, PopupType.PopupBoosterPackHammer)]
    [InlineData(CandyPack, PopupType.PopupBoosterPackCandyPack)]
    [InlineData(HBomb, PopupType.PopupBoosterPackHBomb)]
    [InlineData(VBomb, PopupType.PopupBoosterPackVBomb)]
    public void Without_stock_the_pack_is_offered_and_then_a_bundle_for_coins(BoosterType type, PopupType pack)
    {
        const int Coins = 1000;
        using var play = Small(Stones);
        Player.UpdateBoosterData(type, 0);
        Player.SetCoin(Coins);

        play.ClickBooster(type);
        play.UntilPopup(pack);
        // Turning down the pack leads on to the store that sells the booster for coins.
        play.Press(Key.Escape);
        play.UntilPopup(PopupType.PopupInGameItemStore);
        var offers = Player.dicBoosterItemList[(int)ServerDataTable.GetBoosterItemIndex(type)];
        var offer = ServerDataTable.Instance.m_dicTableItemShop[offers[0]];
        play.Click("Button_Buy");
        play.UntilSettled();
        // The stock was emptied before, so it now equals the size of the first offer, and the
        // coins are 1000 less its price.
        Assert.Equal((offer.normal_cnt, Coins - offer.normal_price), (Stock(type), Player.Coin));

        play.Use(type, 1, 1);
        Assert.Equal(offer.normal_cnt - 1, Stock(type));
    }

    [Theory]
    [InlineData(NetStatus.NetVerified, PopupType.PopupInGameItemStore)]
    [InlineData(NetStatus.Offline, PopupType.PopupConnectionLost)]
    public void A_pack_that_was_bought_is_not_offered_again(NetStatus net, PopupType popup)
    {
        using var play = Small(Stones);
        Player.UpdateBoosterData(Hammer, 0);
        // Marks the hammer pack as bought. The click then skips the pack and goes to the store, or
        // to the lost-connection popup when offline.
        Preferences.SetInt("BuyBoosterV2Hammer", 1);
        IRVManager.Instance.CurrentNetStatus = net;

        play.ClickBooster(Hammer);

        Assert.Equal(popup, PopupManager.Instance.CurrentPopupType);
    }

    /// <summary>
    /// One in stock leaves the 5 coins alone; with none, the price of three takes 3 to 0. A second
    /// shuffle in the first case would have left 2 coins, so the 5 show that the second click did
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5)]
    [InlineData(0, 3, 0)]
    public void A_shuffle_comes_from_the_stock_or_for_three_coins_and_once_for_two_clicks(int stock, int coins, int coinsLeft)
    {
        using var play = Play.Board(Gems);
        Chip[] Order() => [.. Board.SlotsByColumn.Select(slot => slot.GetChip()!)];
        var before = Order();
        Player.UpdateBoosterData(Shuffle, stock);
        Player.SetCoin(coins);

        play.ClickBooster(Shuffle);
        play.ClickBooster(Shuffle);
        // On the board as drawn this swap would line up three N1 in the middle row. The move count
        // staying at 20 shows that it is not played while the shuffle is under way.
        play.Swap((0, 2), (0, 1));

        Assert.NotEqual(before, Order());
        Assert.Equal((0, coinsLeft, 20), (Stock(Shuffle), Player.Coin, play.Game.moveCount));
    }

    [Fact]
    public void Too_few_coins_for_a_shuffle_lead_to_the_shop()
    {
        using var play = Play.Board(Gems);
        Player.UpdateBoosterData(Shuffle, 0);
        Player.SetCoin(2);

        play.ClickBooster(Shuffle);

        Assert.IsAssignableFrom<PopupShopCoin>(PopupManager.Instance.CurrentPopup);
        Assert.Equal((0, 2), (Stock(Shuffle), Player.Coin));
    }

    [Theory]
    [InlineData(HBomb, 1)]
    [InlineData(Shuffle, 0)]
    public void Only_a_booster_that_the_shop_sells_reports_its_use(BoosterType type, int events)
    {
        using var play = Small(Gems);
        var sent = new List<AppEvent>();
        AppEventManager.EventSent += sent.Add;

        play.Use(type, 0, 0);

        Assert.Equal(0, Stock(type));
        // Other events may be sent as well, so only those that carry a coin price are counted.
        Assert.Equal(events, sent.Count(used => used.Parameters.ContainsKey("ITEM_PRICE_IN_COIN")));
    }

    [Fact]
    public void The_bar_is_dimmed_while_a_gem_bomb_settles_and_a_press_on_it_takes_nothing()
    {
        using var play = Small(Gems);
        var bar = CPanelGameUI.Instance.BoosterGuide.boosterButtons;
        var hammer = Boosting.ButtonOf(Hammer).Object.Require<Button>();

        play.ClickBooster(CandyPack);
        play.Tap(1, 1);
        play.Until(() => !Play.AcceptsInput);
        play.Run(1);
        Assert.All(bar, button => Assert.False(button.Interactable));
        // The press is held for 0.2 seconds while the bar is dimmed. The face keeping its full
        // scale shows that the button did not react, and the hammer's stock is checked once the
        // board has settled.
        play.PressAt(hammer.ScreenPosition);
        play.Run(0.2f);
        Assert.Equal(Vector2.One, hammer.Face!.Transform.LocalScale);
        play.Release();

        play.UntilSettled();
        Assert.False(CPanelGameUI.Instance.BoosterGuide.Object.IsActive);
        Assert.Equal((0, 1), (Stock(CandyPack), Stock(Hammer)));
        Assert.All(bar, button => Assert.True(button.Interactable));
    }

    [Fact]
    public void A_double_click_arms_a_booster_and_leaves_it_armed()
    {
        using var play = Small(Stones, new() { Moves = 10, Goals = "O2:99" });
        var hammer = Boosting.ButtonOf(Hammer).Object.Require<Button>();

        play.Click(hammer);
        // The gap is short enough for the two clicks to be one double click. The hammer must stay
        // armed, unlike after a slow second click, so the tap below still breaks a stone.
        play.Run(0.15f);
        play.Click(hammer.ScreenPosition);
        play.Tap(1, 0);
        play.UntilSettled();

        Assert.Equal(0, Stock(Hammer));
        Assert.Null(play.SlotAt(1, 0).GetBlock());
    }

    private static int Stock(BoosterType type) => Player.BoosterCount[(int)type];
}
