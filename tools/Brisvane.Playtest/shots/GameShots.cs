/*
 * Launches the game several times and saves pictures of the lobby, its notices, the screens of one
 * level from start banner to result, and then each built-in level. Take runs these parts in turn,
 * and each disposes its host before the next begins. Within a part the order of steps matters,
 * because the pictures share one running game. Popup handles what opens and closes cleanly by
 * itself; other states are set up by hand and saved with Save.
 */
namespace Brisvane.Playtest;

/// <summary>Walks through the game and takes a picture of everything that a player can see.</summary>
internal sealed class GameShots(string folder, int width, int height, string language)
{
    /// <summary>
    /// Used both as the player's saved level and as the place in the list of the level that
    /// LevelScreens enters.
    /// </summary>
    private const int ShownLevel = 12;
    private const int HintCount = 8;
    private const float TimeToSettle = 3;

    /// <summary>When a hint has opened, but its hand has not yet made the match.</summary>
    private const float HintTime = 0.85f;

    /// <summary>
    /// Popups that are opened by type alone; those that need texts or data are opened separately.
    /// </summary>
    private static readonly PopupType[] PlainPopups =
    [
        PopupType.PopupConnectionLost, PopupType.PopupInAppPurchaseFailed, PopupType.PopupAppQuit, PopupType.PopupShopCoin,
        PopupType.PopupCoinDoubleShop, PopupType.PopupStarterPack, PopupType.PopupPeriodEventChristmasPack,
        PopupType.PopupBoosterPackCandyPack, PopupType.PopupBoosterPackHammer, PopupType.PopupBoosterPackHBomb,
        PopupType.PopupBoosterPackVBomb, PopupType.PopupZorvikCrossPromotion,
    ];

    private readonly List<LevelFile> levels = LevelSet.BuiltIn();

    /// <summary>
    /// Read at each use rather than kept, because Take launches one host after another.
    /// </summary>
    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Each launch gets fresh options. Prepare is a callback, so the preferences are written when
    /// the host calls it, not when the options are made.
    /// </summary>
    private HeadlessOptions Options => new()
    {
        Language = language,
        Prepare = _ =>
        {
            Preferences.SetInt(PlayerDataManager.KEY_LEVEL, ShownLevel);
            Preferences.SetInt(PlayerDataManager.KEY_COIN, 120);
        },
    };

    public void Take()
    {
        Lobby();
        LobbyNotices();
        LevelScreens();
        foreach (var level in levels)
        {
            using var play = Play.Level(level, Options);
            // The number is padded to three digits, so level 7 becomes levels/007.png and the
            // files sort by level.
            Save(play, $"levels/{level.Header.gid:000}", after: 1);
        }
    }

    /// <summary>
    /// The type argument has to be the class that the popup type opens, or the cast throws.
    /// </summary>
    private static T Open<T>(PopupType type) where T : Popup => (T)Popups.Open(type)!;

    private void Lobby()
    {
        using var host = HeadlessHost.Launch(Options);
        // Clears whatever popups the launch has brought up, so that the picture shows the lobby
        // itself.
        Popups.CloseAllPopup(false);
        Save(host, "lobby");
        var stages = Scene.Find<SceneLobby>()!.LevelBallScrollRect;
        stages.Offset = UIEpisodeItemList.ClosedHeight * 1.5f;
        Save(host, "lobby-scrolled");
        stages.Offset = 0;
        Popup(host, "settings", () => host.Click("Button_Option"));
        Popup(host, "spin", () => host.Click("Button_Spin"));
        // Popup has closed the spin popup after its picture, so it is opened again to reach the
        // free spin and its reward.
        host.Click("Button_Spin");
        host.Click("Button_SpinFree");
        Popup(host, "reward", () => host.UntilPopup(PopupType.PopupRewardItems));

        // The promotion closes itself unless it has a picture to show.
        (QM_main.instance.isCrossPromotionSuceess, QM_main.instance.QM_LageBanner) = (true, Sprite.Named("ui-logo"));
        foreach (var popup in PlainPopups)
        {
            Popup(host, popup.ToString(), () => Popups.Open(popup));
        }

        foreach (var popup in new[] { PopupType.PopupCommonYesNo, PopupType.PopupCommonInfo, PopupType.PopupCommonAlarm })
        {
            Popup(host, popup.ToString(), () => Popups.OpenCommonPopup(popup, "Enjoy", "New Level Updated."));
        }

        // The buy button lies inside the shop, so the shop must stay open for this picture.
        // Nothing is closed afterwards because the host ends here.
        Popups.Open(PopupType.PopupShopCoin);
        host.Click("Button_Buy");
        Save(host, "test-store");
    }

    private void LobbyNotices()
    {
        using var host = HeadlessHost.Launch(Options);
        Popups.CloseAllPopup(false);
        var download = Popups.ParentPopupGroup.Adopt(DownloadTemplates.Episode()).Require<UIDownloadEpisode>();
        download.SetData(2, "episode", true);
        Save(host, "download-retry");
        download.SetStateStart();
        download.SetProgress(0.6f);
        Save(host, "download-progress");
        // One object has served both download pictures; it is removed so that it does not show
        // behind the banner.
        download.Object.Destroy();
        BannerManager.Instance.Open(BannerType.BannerUpdate);
        Save(host, "update-banner", after: 1.5f);
    }

    private void LevelScreens()
    {
        // Takes the twelfth level of the list, or the last one if there are fewer. Play.Enter is
        // used because Play.Level would run past the start banner.
        using var play = Play.Enter(levels.Take(ShownLevel).Last(), Options);
        Save(play, "level-start", after: 1.5f);
        play.UntilSettled();
        for (var hint = 0; hint < HintCount; hint++)
        {
            // The data counts from 0 and the file names from 1. The shorter time catches the hint
            // before its hand has moved.
            Popup(play, $"hint-{hint + 1}", () => Open<PopupLiteTutorial>(PopupType.PopupLiteTutorial).SetData(hint), HintTime);
        }

        Popup(play, "level-settings", () => play.Click("Button_Option"));
        Popup(play, "quit", () => play.Press(Key.Escape));
        // Opened directly and left open, since Popup would close the settings before the quit
        // popup could come up over them.
        play.Click("Button_Option");
        Popup(play, "quit-over-settings", () => play.Click("Button_QuitLevel"));
        Popup(play, "booster-store", () =>
            Open<PopupInGameItemStore>(PopupType.PopupInGameItemStore).SetPopup(Booster.BoosterType.Hammer, isTutorial: false));
        // Puts one hammer in stock before the booster button is clicked, so that the guide is not
        // shown for an empty booster.
        PlayerDataManager.Instance.UpdateBoosterData(Booster.BoosterType.Hammer, 1);
        var hammer = Scene.Find<ButtonBooster>()!.Transform.Position;
        play.Click(hammer);
        Save(play, "booster-guide");
        play.Click(hammer);
        Results(play);
    }

    private void Results(Play play)
    {
        // Running out of moves brings up the offer to continue. The advert is then taken so that
        // the same level can be played to its end.
        play.Game.MoveCount = 0;
        Save(play, "continue", after: 4);
        play.Click("Button_WatchAdvert");
        Save(play, "advert", after: 1);
        play.Until(() => Play.AcceptsInput);
        // A large stock of moves keeps the player from running out again before it reaches the
        // goal. The fixed seed gives it the same random choices on each run.
        play.Game.MoveCount = 99;
        var player = new GoalPlayer(play, seed: 1);
        while (!play.Game.isBonusTime)
        {
            player.Act();
        }

        // Caps the moves left for the bonus round: 60 becomes 8, while 5 stays 5. This has to
        // happen before the wait for the result.
        play.Game.MoveCount = Math.Min(play.Game.moveCount, 8);
        Save(play, "bonus", after: 0.6f);
        play.UntilPopup(PopupType.PopupGameStart);
        Save(play, "result", after: 4);
    }

    /// <summary>
    /// Opens, waits, takes the picture and closes all popups, then runs another second so that the
    /// closing does not show in the next picture. The action may take several steps, as long as the
    /// wanted popup is up when it returns.
    /// </summary>
    private void Popup(HeadlessHost host, string name, Action open, float after = TimeToSettle)
    {
        open();
        Save(host, name, after);
        Popups.CloseAllPopup(false);
        host.Run(1);
    }

    private void Save(HeadlessHost host, string name, float after = TimeToSettle)
    {
        host.Run(after);
        host.Shot(Path.Combine(folder, name + ".png"), width, height);
    }
}
