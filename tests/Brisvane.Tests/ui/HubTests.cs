/*
 * Drives a launched headless game through the coin counter and through pauses of the game loop. A
 * coin effect blocks input while it flies, and its callback marks the end, so the tests wait on
 * that callback or on measured game time. Balance, popups and scene are read from the running
 * game's own singletons, and one host per test is launched and disposed around them.
 */
using static Brisvane.Tests.Ui;

namespace Brisvane.Tests;

/// <summary>The coin counter with its flights, and the session's pauses.</summary>
public sealed class HubTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launch();

    private static UIManager Hub => UIManager.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(500, 10)]
    public void One_coin_flies_for_every_ten_and_the_callback_follows_the_last(int coins, int flyers)
    {
        // A set, because the same flyer is met again on many steps and must count once.
        var (seen, isOver) = (new HashSet<SceneObject>(), false);
        var counter = Hub.CoinLayer.Find("Button_Coins")!;
        host.Stepped += () => seen.UnionWith(counter.Children.Where(child => child.Name == "FlyingCoin"));

        // Coins divide by ten, with at least one flyer and at most ten: 7 gives 1, 19 gives 1, 500
        // gives 10. With zero coins the callback runs inside this call and input stays on.
        Hub.ShowGetCoinEffect(Popups.ParentPopupGroup, 0, 100, () => isOver = true, coins);
        Assert.Equal((coins == 0, coins == 0), (isOver, EventSystem.Enabled));
        host.Until(() => isOver);

        Assert.Equal(flyers, seen.Count);
        Assert.True(EventSystem.Enabled);
        Assert.False(Hub.CoinLayer.IsActive);
    }

    [Fact]
    public void The_counters_keep_the_old_balance_until_a_coin_lands_and_escape_waits_for_the_flight()
    {
        static IEnumerable<string> Counters() => Scene.Root.GetAllInChildren<UpdateCoin>().Select(counter => counter.Get<Label>()!.Text);
        var popup = Popups.Open(PopupType.PopupCommonInfo)!;
        Profile.SetCoin(999);
        host.Step();

        // The held update leaves both labels at 999 although the balance is already 999 + 235 =
        // 1,234.
        Profile.RewardServerItem(ServerItemIndex.Coin, 235, ItemEarnedBy.Daily_Spin_Bonus, holdOnUpdateCoin: true);
        Hub.ShowGetCoinEffect(popup.Object, 0, 0, null, 235);
        host.Press(Key.Escape);
        host.Run(1.5f);
        Assert.Equal(["999", "999"], Counters());
        host.Run(0.5f);

        Assert.Equal(["1,234", "1,234"], Counters());
        Assert.Same(popup, Popups.CurrentPopup);
    }

    [Theory]
    [InlineData(false, PopupType.PopupShopCoin)]
    [InlineData(true, PopupType.PopupCoinDoubleShop)]
    public void The_counter_opens_the_shop_that_is_due_once_and_works_again_afterwards(bool isDoubled, PopupType shop)
    {
        Profile.EnabledDoubleShopCoin = isDoubled;
        for (var visit = 0; visit < 2; visit++)
        {
            // The second click must not stack a second shop on the first.
            host.Click("Button_Coins");
            host.Click("Button_Coins");
            Assert.Equal((shop, 1), (Popups.CurrentPopupType, Count<Popup>()));
            host.Click("Button_Close");
        }
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Only_a_long_pause_begins_a_new_session(int minutes, bool isNew)
    {
        var events = new List<AppEvent>();
        AppEventManager.EventSent += events.Add;
        ServerDataTable.Instance.SessionTimeMinute = 10;

        GameLoop.Pause(true);
        host.Time.Advance(TimeSpan.FromMinutes(minutes));
        GameLoop.Pause(false);
        AppEventManager.EventSent -= events.Add;

        // The limit is inclusive: 10 minutes starts a session and sends two events, while 9 sends
        // none. Either way the stored start time moves to the moment of return.
        Assert.Equal(isNew ? 2 : 0, events.Count);
        Assert.Equal(!isNew, Profile.IsFirstSession);
        Assert.Equal(Clock.Now, StoredTime.Parse(Profile.GetSessionStartDateTimeString()));
    }
}
