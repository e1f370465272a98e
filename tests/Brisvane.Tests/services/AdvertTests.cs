/*
 * Checks what watching an advert gives and when adverts appear at all. The tests run either a
 * level that has used up its only move or a bare host without a level, start an advert and let
 * game time pass. A reward depends on the advert running to its end, so the times given to Run
 * decide the outcome.
 */
using static Brisvane.Tests.Shopping;

namespace Brisvane.Tests;

public class AdvertTests
{
    [Fact]
    public void A_continue_advert_gives_five_moves_only_when_watched_to_its_end()
    {
        using var play = Play.Board(SmallBoard, new Sketch { Moves = 1 });
        play.Swap((2, 1), (2, 0));

        play.Click("Button_WatchAdvert");
        play.Click("Advert_Close");
        // Waiting 6 seconds after closing early rules out a reward that merely comes late.
        play.Run(6);
        Assert.Equal((0, PopupType.PopupGameOverCollectInfo), (play.Game.moveCount, TopPopup));

        play.Click("Button_WatchAdvert");
        // After 2.8 seconds the advert is still running, so the reward must not have been given
        // yet.
        play.Run(2.8f);
        Assert.False(play.Game.RewardSeen);
        play.Run(6);
        Assert.Equal((5, true, PopupType.PopupNone), (play.Game.moveCount, play.Game.isPlaying, TopPopup));
        Assert.Equal((1, true), (AppEventManager.m_TempBox.gameContinueCount, play.Game.RewardSeen));
    }

    [Fact]
    public void A_reward_outside_a_level_only_tells_its_listener()
    {
        using var host = HeadlessHost.Launch();
        var told = 0;

        AdMediation.ShowRewardedAd(() => told++);
        host.Run(4);

        Assert.Equal((1, 0), (told, AppEventManager.m_TempBox.gameContinueCount));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("unit", true)]
    public void Adverts_are_shown_and_loaded_again_only_for_a_unit_that_is_set(string unit, bool shown)
    {
        using var host = HeadlessHost.Launch(
            new() { Settings = settings => settings.InterstitialUnitId = settings.RewardVideoUnitId = unit });

        foreach (var show in (Action[])[AdManager.ShowAdmobInterstitial, AdManager.ShowAdmobRewardVideo])
        {
            // The second round shows an advert only if it was loaded again after the first.
            for (var time = 0; time < 2; time++)
            {
                show();
                Assert.Equal(shown, HeadlessHost.Labels().Contains("Placeholder Advert"));
                host.Run(4);
            }
        }

        // Four adverts are shown in all, but this message is expected for only two of them.
        Assert.Equal(shown ? 2 : 0, host.Logged.Count(entry => entry.Message == "The ad was shown successfully"));
    }
}
