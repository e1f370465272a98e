/*
 * Checks the daily wheel: how rolls map to slots, when a spin costs coins, and that a spin pays
 * exactly one prize. The first test calls the slot mapping directly; the others play through the
 * lobby with a controlled clock, seed or purse. Prices are read from the change in coins right
 * after the click, before a prize can alter them.
 */
using static Brisvane.Tests.Shopping;

namespace Brisvane.Tests;

public class DailySpinTests
{
    [Fact]
    public void Each_roll_falls_in_the_slot_of_its_weight()
    {
        var slots = Enumerable.Range(0, 1000).Select(PopupDailySpinReward.SlotFor).ToList();

        Assert.Equal(slots.Order(), slots);
        // CountBy keeps the order of first appearance, so the counts stand in slot order. They add
        // up to 1000: roll 0 fills the first slot, rolls 1 and 2 the second, and 3 to 122 the
        // third.
        Assert.Equal([1, 2, 120, 30, 220, 30, 517, 80], slots.CountBy(slot => slot).Select(slot => slot.Value));
    }

    [Fact]
    public void The_spin_is_free_once_a_calendar_day_and_costs_five_coins_after_that()
    {
        using var host = HeadlessHost.Launch(WithCoins(20) with { Now = new(2026, 3, 14, 23, 55, 0, TimeSpan.Zero) });

        Assert.Equal(0, PriceOfSpin(host, "Button_SpinFree"));
        Assert.Equal(5, PriceOfSpin(host, "Button_SpinAgain"));
        // Five minutes carry the clock past midnight, so the date decides and not a wait of 24
        // hours.
        host.Time.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(0, PriceOfSpin(host, "Button_SpinFree"));
        // Turning the clock back a day must not earn another free spin.
        host.Time.Advance(TimeSpan.FromDays(-1));
        Assert.Equal(5, PriceOfSpin(host, "Button_SpinAgain"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_prize_is_the_one_under_the_pointer_and_nothing_interrupts_or_repeats_the_spin(int seed)
    {
        using var host = HeadlessHost.Launch(new() { Seed = seed });
        host.Click("Button_Spin");
        var wheel = (PopupDailySpinReward)PopupManager.Instance.CurrentPopup!;
        host.Click("Button_SpinFree");

        // These attempts all fall within the running spin: spinning again, closing, tapping
        // beside, opening the shop and Escape.
        host.Click(wheel.ObjsSpinButton[0].Transform.Position);
        host.Click(wheel.objCloseButton.Transform.Position);
        host.Click(new Vector2(-300, -460));
        host.Click(HeadlessHost.Reachable("Button_Coins")!.ScreenPosition);
        host.Press(Key.Escape);
        Assert.Equal(PopupType.PopupEventDailySpinReward, TopPopup);
        host.UntilPopup(PopupType.PopupRewardItems, seconds: 7);
        host.Run(10);

        // The pointer is at the top of the wheel, so the winning slot is the picture that came to
        // rest highest.
        var topmost = wheel.ImageRewardItems.Index().MaxBy(slot => slot.Item.Transform.Position.Y).Index;
        var (item, count, _) = PopupDailySpinReward.itemData[topmost];
        // A coin prize adds its count and leaves the five boosters; another prize adds one booster
        // and no coins.
        Assert.Equal(item == ServerItemIndex.Coin ? (count, 5) : (0, 6), (Player.Coin, Player.BoosterCount.Sum()));
        Assert.Equal(topmost, wheel.selectedRewardItemDataIndex);
    }

    [Fact]
    public void A_paid_spin_without_the_coins_opens_the_shop_instead()
    {
        using var host = HeadlessHost.Launch(WithCoins(4));
        // Using up the free spin of the day makes the wheel ask for five coins, one more than the
        // player has.
        Player.SetDailyBonusReceived();
        host.Click("Button_Spin");

        host.Click("Button_SpinAgain");
        host.Run(8);

        Assert.Equal((4, PopupType.PopupShopCoin), (Player.Coin, TopPopup));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(8, false)]
    public void Closing_the_window_gives_back_the_price_of_a_spin_unless_its_prize_was_granted(float seconds, bool refunded)
    {
        var options = WithCoins(5);
        int coinsAtClose;
        using (var host = HeadlessHost.Launch(options))
        {
            Player.SetDailyBonusReceived();
            host.Click("Button_Spin");
            host.Click("Button_SpinAgain");
            Assert.Equal(0, Player.Coin);
            host.Run(seconds);
            coinsAtClose = Player.Coin;
        }

        // The second restart shows that the price is given back once and not at each launch.
        for (var run = 0; run < 2; run++)
        {
            // The preparation is dropped, since setting the purse again would hide what was saved.
            using var again = HeadlessHost.Launch(options with { Prepare = null });
            Assert.Equal(refunded ? 5 : coinsAtClose, Player.Coin);
        }
    }

    private static int PriceOfSpin(HeadlessHost host, string button)
    {
        var before = Player.Coin;
        host.Click("Button_Spin");
        host.Click(button);
        var price = before - Player.Coin;
        // The spin is played out and claimed, so that the next call finds a bare lobby.
        host.UntilPopup(PopupType.PopupRewardItems);
        host.Click("Button_Claim");
        Assert.Equal(PopupType.PopupNone, TopPopup);
        return price;
    }
}
