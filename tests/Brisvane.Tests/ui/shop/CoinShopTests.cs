/*
 * Follows coin purchases from the click in the shop to the coins, the payment records and the
 * popup shown afterwards. Where the player's own answer matters, the built-in test store is used,
 * with its confirm and cancel buttons. Where timing matters, a ScriptedStore records what was
 * asked for and delivers when the test says so; the result of Deliver tells whether the game
 * accepted the product.
 */
using static Brisvane.Tests.Shopping;

namespace Brisvane.Tests;

public class CoinShopTests
{
    /// <summary>
    /// The product of row 0, worth 60 coins.
    /// </summary>
    private const string FirstCoinPack = "glimrastore_coin_1_q";

    [Fact]
    public void A_first_purchase_hands_over_to_the_double_shop_which_doubles_one_purchase()
    {
        using var host = HeadlessHost.Launch();
        host.Click("Button_Coins");

        host.Purchase(row: 1);
        Assert.Equal((145, PopupType.PopupCoinDoubleShop), (Player.Coin, TopPopup));

        host.Purchase(row: 0);
        // The 60 coins of row 0 count twice here, 145 + 120 = 265. The next purchase of the same
        // row adds only 60, since the offer is used up.
        Assert.Equal(145 + 2 * 60, Player.Coin);
        Assert.Contains("120", HeadlessHost.Labels());

        host.Click("Button_Close");
        host.Click("Button_Coins");
        host.Purchase(row: 0);
        Assert.Equal((145 + 3 * 60, PopupType.PopupShopCoin), (Player.Coin, TopPopup));
    }

    [Fact]
    public void Money_spent_and_the_double_offer_survive_a_restart()
    {
        // Both launches get the same options object, which makes the second one a restart over
        // what the first left behind.
        var options = new HeadlessOptions();
        using (var host = HeadlessHost.Launch(options))
        {
            host.Click("Button_Coins");
            host.Purchase(row: 1);
        }

        using var again = HeadlessHost.Launch(options);
        again.Click("Button_Coins");

        Assert.Equal((1, 12.99f, PopupType.PopupCoinDoubleShop), (Player.PayCount, Player.PayTotalDollar, TopPopup));
        // The payment time is measured against the clock of the options, so it must come from the
        // game's time and not from the machine's.
        Assert.InRange(Player.LastPayUnixTimeStamp - options.Now.ToUnixTimeSeconds(), 0, 60);
    }

    [Fact]
    public void The_coin_shop_reports_the_click_once_the_store_has_begun_and_a_pack_reports_it_first()
    {
        var store = new ScriptedStore();
        using var host = HeadlessHost.Launch(store.Options);
        // Holds how many orders the store had received whenever a click was reported. The shop
        // reports after its order, giving 1; the pack reports before its own, so the count is
        // still 1 although two orders exist in the end.
        var askedAtClick = new List<int>();
        void Note(AppEvent sent)
        {
            if (sent.Name == "PURCHASE_FUNNEL_BUTTON_CLICKED_M_1")
            {
                askedAtClick.Add(store.Asked.Count);
            }
        }

        AppEventManager.EventSent += Note;
        try
        {
            host.Click("Button_Coins");
            host.ClickBuy();
            // The first order has to be settled, because a further buy click is ignored while a
            // product is awaited.
            store.Deliver(store.Asked[^1]);
            host.Run(1);
            PopupManager.Instance.CloseAllPopup();
            PopupManager.Instance.Open(PopupType.PopupStarterPack);
            host.Run(1);
            host.Click("Button_Buy");
        }
        finally
        {
            // The event is static, so a handler left attached would go on hearing later tests.
            AppEventManager.EventSent -= Note;
        }

        Assert.Equal([1, 1], askedAtClick);
        Assert.Equal(2, store.Asked.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancelled_purchase_grants_nothing_and_leaves_the_shop_open(bool byBackKey)
    {
        using var host = HeadlessHost.Launch();
        using var events = new EventLog();
        host.Click("Button_Coins");
        host.ClickBuy();
        Assert.Contains("This is a test store. No money is charged.", HeadlessHost.Labels());

        // The back key and the cancel button must end in the same state and the same events.
        if (byBackKey)
        {
            host.Press(Key.Escape);
        }
        else
        {
            host.Click("Store_Cancel");
        }

        host.Run(1);
        Assert.Equal((0, 0, PopupType.PopupShopCoin), (Player.Coin, Player.PayCount, TopPopup));
        host.Click("Button_Close");
        Assert.Equal(5.99f, events["PURCHASE_FUNNEL_CANCELED_M_1"].Parameters["PRICE_IN_DOLLAR"]);
        Assert.Equal("2. ClickedPurchaseButton", events["PURCHASE_FUNNEL_CONVERSION_RATE_M_1"].Parameters["PURCHASE_STEP_REACHED"]);
    }

    [Fact]
    public void A_failed_purchase_says_so_and_grants_nothing_even_if_it_turns_up_later()
    {
        var store = new ScriptedStore();
        using var host = HeadlessHost.Launch(store.Options);
        host.Click("Button_Coins");
        host.ClickBuy();

        store.Listener.OnPurchaseFailed(FirstCoinPack, PurchaseFailureReason.Unknown);

        Assert.Equal(PopupType.PopupInAppPurchaseFailed, TopPopup);
        // The failure ended the wait for this product, so a late delivery is refused and no coins
        // are added.
        Assert.False(store.Deliver(FirstCoinPack));
        Assert.Equal((0, 0), (Player.Coin, Player.PayCount));
    }

    [Fact]
    public void Only_the_awaited_product_is_charged_granted_and_consumed_and_only_once()
    {
        var store = new ScriptedStore();
        using var host = HeadlessHost.Launch(store.Options);
        // Nothing has been ordered yet, so even a valid product is turned away.
        Assert.False(store.Deliver(FirstCoinPack));
        host.Click("Button_Coins");

        host.ClickBuy(row: 0);
        // The first click leaves an order pending, so neither the same row nor another one reaches
        // the store.
        host.ClickBuy(row: 0);
        host.ClickBuy(row: 4);

        Assert.Equal([FirstCoinPack], store.Asked);
        Assert.False(store.Deliver("pack_hammer_q"));
        Assert.True(store.Deliver(FirstCoinPack));
        // The accepted delivery used up the order; a repeat must not pay out a second time.
        Assert.False(store.Deliver(FirstCoinPack));
        Assert.Equal((60, 1), (Player.Coin, Player.PayCount));
    }

    [Fact]
    public void A_purchase_that_completes_after_the_shop_was_closed_is_granted_and_closes_nothing_else()
    {
        var store = new ScriptedStore();
        using var host = HeadlessHost.Launch(store.Options);
        host.Click("Button_Coins");
        host.ClickBuy();
        host.Click("Button_Close");
        host.Click("Button_Option");

        Assert.True(store.Deliver(FirstCoinPack));
        // The extra seconds give any delayed follow-up the time to close or cover the setting
        // popup, which must stay on top.
        host.Run(5);

        Assert.Equal((60, PopupType.PopupSetting), (Player.Coin, TopPopup));
    }

    [Fact]
    public void Without_a_store_the_shop_shows_the_prices_of_the_table_and_sells_nothing()
    {
        using var host = HeadlessHost.Launch(new() { Settings = settings => settings.TestStore = false });
        host.Click("Button_Coins");

        host.ClickBuy();

        Assert.Contains("USD 5.99", HeadlessHost.Labels());
        Assert.Null(HeadlessHost.Reachable("Store_Confirm"));
        Assert.Null(IAPManager.Instance.GetProduct(0));
        // Each callback fails the test when called, so a refusal has to show in the return value
        // alone.
        Assert.False(IAPManager.Instance.BuyProduct(0, _ => Assert.Fail(), _ => Assert.Fail()));
    }

    [Fact]
    public void A_hidden_row_of_the_table_moves_the_later_ones_up()
    {
        using var host = HeadlessHost.Launch();
        // Hiding the first entry before the shop opens makes row 0 sell the pack of 145 coins that
        // was row 1.
        ServerDataTable.Instance.m_dicTableCoin[1].view = 0;
        host.Click("Button_Coins");

        host.Purchase(row: 0);

        Assert.Equal(145, Player.Coin);
    }
}
