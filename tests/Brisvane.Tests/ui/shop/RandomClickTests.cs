/*
 * Clicks at random through shops, spins and packs and checks that money and goods still add up.
 * Each seed fixes the clicks, so a failing run can be repeated. Around every click the test
 * compares coins, events and the store's confirm button, and at the end the confirmations it
 * counted must equal the recorded payments.
 */
using static Brisvane.Tests.Shopping;

namespace Brisvane.Tests;

public class RandomClickTests
{
    private static readonly string[] Economy =
    [
        "Button_Coins", "Button_Spin", "Button_SpinFree", "Button_SpinAgain", "Button_Claim", "Button_Buy", "Button_Close", "Blocker",
        "Store_Confirm", "Store_Cancel", "ButtonBoosterHammer", "ButtonBoosterHBomb",
    ];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Wild_clicking_never_overdraws_and_pays_and_grants_once_for_each_confirmation(int seed, bool inLevel)
    {
        // The date lies within the window of the seasonal pack, so that offer can turn up too.
        var options = new HeadlessOptions { Seed = seed, Now = new(2026, 12, 24, 12, 0, 0, TimeSpan.Zero) };
        using var host = inLevel ? Play.Board(SmallBoard, options: options) : HeadlessHost.Launch(options);
        using var events = new EventLog();
        var random = new Random(seed);
        var confirmed = 0;
        host.Stepped += () => Assert.True(Player.Coin >= 0);

        for (var turn = 0; turn < 400; turn++)
        {
            // Keeping the player poor and out of boosters keeps every shop and every refusal in play.
            if (turn % 10 == 0)
            {
                Player.SetCoin(random.Next(12));
                Player.UpdateBoosterData(Booster.BoosterType.Hammer, 0);
                Player.UpdateBoosterData(Booster.BoosterType.HBomb, 0);
            }

            var buttons = Scene.Root.GetAllInChildren<Button>()
                .FindAll(button => Economy.Contains(button.Object.Name) && HeadlessHost.IsReachable(button));
            var point = buttons.Count > 0 ? buttons[random.Next(buttons.Count)].ScreenPosition : Vector2.Zero;
            // One to three clicks hit the same point, so the later ones land on whatever the first
            // has opened there.
            for (var click = random.Next(1, 4); click > 0 && buttons.Count > 0; click--)
            {
                var confirm = HeadlessHost.Reachable("Store_Confirm");
                var (coins, seen) = (Player.Coin, events.Sent.Count);
                var aimed = EventSystem.TargetsAt(point).FirstOrDefault();
                host.Click(point);
                // A payment counts only if the confirm button was the topmost target and the click
                // removed it. The pattern also rules out null, as two missing targets would
                // compare equal.
                var paid = confirm is { IsAlive: false } && aimed == confirm;
                confirmed += paid ? 1 : 0;
                var spun = events.Sent.Skip(seen).Any(sent => sent.Name == "DAILY_SPIN_COLLECTED");
                // Only a payment or a collected spin may raise the coins.
                Assert.True(paid || spun || Player.Coin <= coins, "Coins came from nowhere");
            }

            host.Run(0.3f + random.NextSingle());
        }

        // The lower bound keeps the test from passing without real purchases.
        Assert.InRange(confirmed, 3, 400);
        Assert.Equal(confirmed, Player.PayCount);
        Assert.Equal(confirmed, events.Names.Count(name => name == "PURCHASES_M"));
    }
}
