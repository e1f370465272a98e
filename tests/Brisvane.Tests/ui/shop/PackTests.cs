/*
 * Covers the offers beyond the coin shop: the seasonal pack, the starter pack, and the packs and
 * bundles for boosters that have run out. Lobby tests set the clock or the saved progress before
 * launch; booster tests play on a small board and empty a booster so that its button opens an
 * offer. A purchase is then judged by coins, booster counts and the popup left on top.
 */
using System.Globalization;
using static Brisvane.Booster;
using static Brisvane.Tests.Shopping;

namespace Brisvane.Tests;

public class PackTests
{
    /// <summary>
    /// Lies 5 days and 12 hours before the offer ends at the start of 31 December, hence the
    /// countdown of "5d:11:59:" after a step.
    /// </summary>
    private static readonly DateTimeOffset Christmas = new(2026, 12, 25, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The window includes its first instant and excludes its last: 20 December 00:00 is in, 31
    /// December 00:00 is out.
    /// </summary>
    [Theory]
    [InlineData("2026-12-19T23:58:00Z", false)]
    [InlineData("2026-12-20T00:00:00Z", true)]
    [InlineData("2026-12-30T23:58:00Z", true)]
    [InlineData("2026-12-31T00:00:00Z", false)]
    public void The_seasonal_pack_follows_the_coin_shop_only_in_its_window(string now, bool offered)
    {
        using var host = HeadlessHost.Launch(new() { Now = DateTimeOffset.Parse(now) });

        host.Click("Button_Coins");
        host.Click("Button_Close");

        Assert.Equal(offered ? PopupType.PopupPeriodEventChristmasPack : PopupType.PopupNone, TopPopup);
    }

    [Fact]
    public void The_seasonal_pack_counts_down_to_nothing_and_is_sold_once()
    {
        using var host = HeadlessHost.Launch(new() { Now = Christmas });
        host.Click("Button_Coins");
        host.Click("Button_Close");
        host.Step();
        Assert.Contains(HeadlessHost.Labels(), text => text.StartsWith("5d:11:59:"));
        Assert.Contains("USD 19.98", HeadlessHost.Labels());

        // 5.9 days are more than the 5.5 that remain, so the countdown must stop at zero and not
        // turn negative.
        host.Time.Advance(TimeSpan.FromDays(5.9));
        host.Step();
        Assert.Contains("00:00", HeadlessHost.Labels());

        // The clock goes back into the window so that the pack, still open, can be bought.
        host.Time.Advance(TimeSpan.FromDays(-5.9));
        host.Purchase();
        Assert.Equal((100, PopupType.PopupNone), (Player.Coin, TopPopup));
        Assert.Equal([4, 4, 1, 4, 4], Player.BoosterCount);

        // The date still allows the offer, so only the earlier purchase can keep it away now.
        host.Click("Button_Coins");
        host.Click("Button_Close");
        Assert.Equal(PopupType.PopupNone, TopPopup);
    }

    [Fact]
    public void The_starter_pack_greets_a_far_advanced_player_once_a_run_and_leads_to_the_double_shop()
    {
        using var host = HeadlessHost.Launch(new()
        {
            Prepare = _ =>
            {
                Preferences.SetInt("LocalGid", 50);
                PlayerDataManager.Instance.SetDailyBonusReceived();
            },
        });
        host.UntilPopup(PopupType.PopupStarterPack, seconds: 5);

        host.Purchase();

        Assert.Equal((20, 2.99f, PopupType.PopupCoinDoubleShop), (Player.Coin, Player.PayTotalDollar, TopPopup));
        Assert.Equal([2, 2, 1, 2, 2], Player.BoosterCount);
        // A second request in the same run does nothing, so the double shop stays on top.
        PopupStarterPack.OfferOnce();
        Assert.Equal(PopupType.PopupCoinDoubleShop, TopPopup);
    }

    [Theory]
    [InlineData(BoosterType.Hammer, "pack_hammer_q", 8, 25, 8)]
    [InlineData(BoosterType.CandyPack, "pack_bomb_q", 10, 60, 15)]
    [InlineData(BoosterType.HBomb, "pack_column_q", 8, 35, 10)]
    [InlineData(BoosterType.VBomb, "pack_row_q", 8, 35, 10)]
    public void A_booster_that_has_run_out_is_sold_as_a_pack_first_and_for_coins_afterwards(
        BoosterType booster, string product, int packed, int coins, int singlePrice)
    {
        using var play = Play.Board(SmallBoard);
        Player.UpdateBoosterData(booster, 0);

        // With none left, the button offers the pack for money first. Once that is bought, the
        // store that sells for coins comes up.
        play.Click($"ButtonBooster{booster}");
        play.ClickBuy();
        Assert.Contains(product, HeadlessHost.Labels());
        play.Click("Store_Confirm");
        Assert.Equal((packed, coins, PopupType.PopupInGameItemStore), (Count(booster), Player.Coin, TopPopup));

        play.Click("Button_Close");
        Player.UpdateBoosterData(booster, 0);
        play.Click($"ButtonBooster{booster}");
        play.ClickBuy();
        play.Run(3);
        // The store sells one piece and closes. For the hammer, 25 coins less 8 leave 17.
        Assert.Equal((1, coins - singlePrice, PopupType.PopupNone), (Count(booster), Player.Coin, TopPopup));
    }

    [Theory]
    [InlineData(32, 0, 5, PopupType.PopupNone)]
    [InlineData(31, 31, 0, PopupType.PopupShopCoin)]
    public void A_bundle_on_sale_takes_its_sale_price_or_sends_the_player_to_the_coin_shop(int coins, int left, int hammers, PopupType top)
    {
        using var play = Play.Board(SmallBoard, options: WithCoins(coins));
        Player.UpdateBoosterData(BoosterType.Hammer, 0);
        play.Click("ButtonBoosterHammer");
        // Declining the pack leads to the coin store, where row 1 is the bundle on sale.
        play.Click("Button_Close");

        play.ClickBuy(row: 1);
        play.Run(3);

        // The sale price is 32. With 31 coins nothing is taken or granted, and the coin shop opens
        // instead.
        Assert.Equal((left, hammers, top), (Player.Coin, Count(BoosterType.Hammer), TopPopup));
    }

    [Fact]
    public void A_bundle_in_the_shuffle_store_credits_shuffles()
    {
        using var play = Play.Board(SmallBoard, options: WithCoins(1000));
        // The entries are those of the hammer, so the final counts show that the store's own
        // booster decides what is credited, not the list the bundle came from.
        Player.dicBoosterItemList[0] = [.. Player.dicBoosterItemList[(int)ServerItemIndex.BoosterHammer]];
        var (hammers, shuffles) = (Count(BoosterType.Hammer), Count(BoosterType.Shuffle));
        var store = (PopupInGameItemStore)PopupManager.Instance.Open(PopupType.PopupInGameItemStore)!;
        store.SetPopup(BoosterType.Shuffle, isTutorial: false);
        play.Run(1);
        // The bundle size is read from the label, which ties the credited amount to what the
        // player was shown.
        var bundle = int.Parse(store.listItems[0].TextCount.Text, CultureInfo.InvariantCulture);

        play.ClickBuy();
        play.Run(3);

        Assert.Equal((hammers, shuffles + bundle), (Count(BoosterType.Hammer), Count(BoosterType.Shuffle)));
    }

    [Fact]
    public void A_store_with_more_bundles_than_it_has_room_for_scrolls_to_the_last()
    {
        using var play = Play.Board(SmallBoard);
        var bundles = Player.dicBoosterItemList[(int)ServerItemIndex.BoosterHammer];
        // The spread makes a copy first, and appending it doubles the list so that it no longer
        // fits the view.
        bundles.AddRange([.. bundles]);
        Player.UpdateBoosterData(BoosterType.Hammer, 0);
        play.Click("ButtonBoosterHammer");
        play.Click("Button_Close");
        play.Run(1);
        var last = Scene.Find<PopupInGameItemStore>()!.listItems[^1].ButtonBuy;
        Assert.False(HeadlessHost.IsReachable(last));

        // The drag pulls the list up by 500, which brings the last row into view.
        play.Drag(new Vector2(0, -200), new Vector2(0, 300));
        play.Run(1);

        Assert.True(HeadlessHost.IsReachable(last));
    }
}
