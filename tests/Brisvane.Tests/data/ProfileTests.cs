/*
 * Plays a first run, closes it and launches again to see which values come back. Both launches are
 * given the same options, or a copy with another time, and what the first run saved reaches the
 * second through them. The first host must be disposed before the second starts. The remaining
 * tests launch once, with a chosen date, state or damaged preference, and check how the player
 * data deals with it.
 */
using static Brisvane.Booster;

namespace Brisvane.Tests;

/// <summary>What the profile keeps from one run to the next.</summary>
public sealed class ProfileTests
{
    private readonly HeadlessOptions options = new();

    /// <summary>
    /// Looks the instance up on each read, so after a restart the tests see the manager of the new
    /// run.
    /// </summary>
    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void Coins_boosters_switches_and_times_survive_a_restart()
    {
        using (HeadlessHost.Launch(options))
        {
            Assert.Equal((0, 1, true, true), (Player.Coin, Player.CurrentLevelNo, Player.IsFirstPlayer, Player.IsFirstAppInstall));
            Player.RewardServerItem(ServerItemIndex.Coin, 50, ItemEarnedBy.Daily_Bonus);
            Player.RewardServerItem(ServerItemIndex.BoosterVBomb, 2, ItemEarnedBy.Daily_Bonus);
            Player.RewardServerItem(ServerItemIndex.BoosterShuffle, 3, ItemEarnedBy.Daily_Bonus);
            Player.DecreaseCoin(9);
            // This test hands out no hammers and takes four, yet no count read back after the
            // restart is below 0.
            Player.UpdateBoosterData(BoosterType.Hammer, -4);
            (Player.IsOnSoundBGM, Player.PayTotalDollar) = (false, 5.99f);
            Player.SaveOptionSound();
            Player.SavePayInfo();
        }

        using var restart = HeadlessHost.Launch(options with { Now = options.Now.AddDays(3) });

        // The coins are 50 earned less 9 spent.
        Assert.Equal((41, 5.99f, false, false), (Player.Coin, Player.PayTotalDollar, Player.IsFirstPlayer, Player.IsFirstAppInstall));
        Assert.Equal([0, 1, 1, 1, 3], Player.BoosterCount);
        Assert.Equal((true, false), (SoundManager.MusicMuted, SoundManager.EffectsMuted));
        // The with expression above made a copy, so options.Now is still the time of the first
        // run. The login date read back is that earlier day, not the day of the restart.
        Assert.Equal(options.Now.Date, Player.lastLoginDateTime.Date);
        Assert.Equal(options.Now.ToUnixTimeSeconds(), PlayerDataManager.firstGameLaunchTick);
    }

    [Fact]
    public void The_best_score_and_stars_are_kept_for_every_level_up_to_and_including_the_cap()
    {
        using (HeadlessHost.Launch(options))
        {
            ServerDataTable.MAX_LEVEL = 2;
            Player.UpdateLevelScore(1, 900, 1);
            // A lower score with more stars: the two bests are kept apart, so level 1 ends with
            // 900 points and 2 stars.
            Player.UpdateLevelScore(1, 500, 2);
            Assert.Equal((2, false), (Player.CurrentLevelNo, Player.AllLevelCleared));
            Player.UpdateLevelScore(2, 700, 3);
            // Winning the last level leaves the current level at the cap and raises the flag,
            // since there is no level 3 to open.
            Assert.Equal((2, true), (Player.CurrentLevelNo, Player.AllLevelCleared));
        }

        using var restart = HeadlessHost.Launch(options);

        // The saved arrays start at level 1 in place 0, while the dictionaries below use the level
        // number itself as the key.
        Assert.Equal(("[900,700]", "[2,3]"), (Preferences.GetString("LvS"), Preferences.GetString("LvP")));
        Assert.Equal((900, 3), (Player.dicPlayedLevelScore[1], Player.dicPlayedLevelStarPoint[2]));
    }

    [Fact]
    public void Winning_the_old_cap_again_under_a_higher_one_opens_the_next_level()
    {
        // The state of a player who had finished when level 2 was the last, with the cap now
        // raised to 4.
        using var host = HeadlessHost.Launch(options);
        (Player.CurrentLevelNo, Player.AllLevelCleared, ServerDataTable.MAX_LEVEL) = (2, true, 4);

        Player.UpdateLevelScore(2, 700, 3);

        Assert.Equal((3, false), (Player.CurrentLevelNo, Player.AllLevelCleared));
    }

    /// <summary>
    /// The second case tells the calendars apart: 23:00 at -8 plus two hours is a new local day,
    /// yet both times fall on one UTC day (07:00 and 09:00). In the first case the local date stays
    /// the 14th while the UTC date is the 13th, so comparing one with the other would send the
    /// status wrongly.
    /// </summary>
    [Theory]
    [InlineData(9, 1, false)]
    [InlineData(-8, 23, true)]
    public void The_daily_status_goes_by_the_player_s_own_calendar(int zone, int hour, bool isSent)
    {
        var first = options with { Now = new(2026, 3, 14, hour, 0, 0, TimeSpan.FromHours(zone)) };
        HeadlessHost.Launch(first).Dispose();
        // Opened once the first run is over, so a status sent by that run cannot count.
        using var events = new EventLog();

        using var restart = HeadlessHost.Launch(first with { Now = first.Now.AddHours(2) });

        Assert.Equal(isSent, events.Names.Any(name => name.StartsWith("DAILY_PLAYER_STATUS")));
    }

    /// <summary>
    /// An empty text, the limits of int, a JSON array cut short, and dates so near the ends of the
    /// calendar that moving them by a zone or a day leaves the valid range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("[1,null,\"x\"")]
    [InlineData("0001-01-01T00:00:00.0000000+14:00")]
    [InlineData("9999-12-31T23:59:59.9999999")]
    public void No_damaged_preference_stops_the_game_from_starting_and_saving(string value)
    {
        string[] keys =
        [
            "CCC", "Booster_0", "LocalGid", "AllClearedLevel", "LvS", "LvP", "SoundBGM", "FirstPlay",
            "FirstGameLaunchTick_2", "LastLoginTime",
            "LastLoginDateTime", "LastDailyBonus", "P_Count", "P_Total", "P_Date", "Device", "SessionStartDateTime", "SessionEndDateTime",
        ];
        // The values go in through Prepare, so the launch itself has to read them.
        using var host = HeadlessHost.Launch(options with { Prepare = _ => Array.ForEach(keys, key => Preferences.SetString(key, value)) });

        Player.UpdateLevelScore(1, 900, 2);
        host.Run(2);

        Assert.Equal(SceneType.Lobby, SceneControlManager.Instance.CurrentSceneType);
        // The new score must replace the damaged text; what follows the first entry is left open.
        Assert.StartsWith("[900", Preferences.GetString("LvS"));
    }

    /// <summary>
    /// The first and last hours of the offer, each with the hour just outside it: the 30th counts
    /// to its end.
    /// </summary>
    [Theory]
    [InlineData(19, 23, PeriodEvent.None)]
    [InlineData(20, 0, PeriodEvent.Christmas)]
    [InlineData(30, 23, PeriodEvent.Christmas)]
    [InlineData(31, 0, PeriodEvent.None)]
    public void The_seasonal_pack_is_on_offer_from_20_to_30_December_until_it_is_bought(int day, int hour, PeriodEvent running)
    {
        using var host = HeadlessHost.Launch(new() { Now = new(2027, 12, day, hour, 0, 0, TimeSpan.Zero) });
        // Clears away whatever the launch opened, so the popup type read below comes from
        // CheckAndOpenPopup.
        PopupManager.Instance.CloseAllPopup();

        Assert.Equal(running, PeriodEventData.GetCurrentPeriodEvent());
        Assert.Equal(running != PeriodEvent.None, PeriodEventData.CheckAndOpenPopup());
        Assert.Equal(running != PeriodEvent.None, PopupManager.Instance.CurrentPopupType == PopupType.PopupPeriodEventChristmasPack);
        PeriodEventData.SetBuyPeriodEventPack(PeriodEvent.Christmas);
        Assert.False(PeriodEventData.CheckAndOpenPopup());
    }
}
