/*
 * Handles what concerns all screens: locking input, the back key and the session's pauses. After
 * OnStart has set IsInit, a pause stores its time, and the next unpause runs Resume, which
 * measures the absence and decides whether it began a new session. DisableEventSystem and
 * EnableEventSystem share one flag, on which the coin flight relies to give input back.
 */
namespace Brisvane;

/// <summary>The interface's hub: the back key, the session's pauses, the coin layer and what all screens share.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    public const string AdvertisingID = "";

    private const float VersionCheckDelay = 1;

    public UIModalLoading modalLoading = null!;

    /// <summary>While set, the back key does nothing.</summary>
    public bool IsModalLoading;

    /// <summary>The level's board mask, kept here so that it is built once.</summary>
    public Rect? spriteBGMaskPortrait;

    public IReadOnlyDictionary<ServerItemIndex, Sprite> SpriteRewardItemType = null!;
    public FontWeight FontDefault = FontWeight.ExtraBold;
    public Sprite sprLock = null!;

    private DateTime appPauseLastTime;
    private bool hasDisabledEventSystem;

    /// <summary>The order to an armed booster to stand down.</summary>
    public delegate void EventCancelBooster();

    public event EventCancelBooster? eventCancelBooster;

    public bool IsInit { get; private set; }
    public bool IsAppPause { get; private set; }
    public MarketVersionChecker? VersionChecker { get; private set; }

    public void CancelBooster() => eventCancelBooster?.Invoke();

    /// <summary>
    /// A lookup for an item without a sprite throws, so the dictionary must cover each item that
    /// screens ask for.
    /// </summary>
    public Sprite GetServerRewardItemTypeSprite(ServerItemIndex itemIndex) => SpriteRewardItemType[itemIndex];

    public FontWeight GetLocalizeFont() => FontDefault;

    public Sprite GetLockSprite() => sprLock;

    // The store's own sheet and the editor's message line already show their waits.
    public void ShowLoading() { }

    public void HideLoading() { }

    public void DisableEventSystem()
    {
        // Records that input was on when it was taken. If something else had already switched it
        // off, the flag stays false and EnableEventSystem leaves input off; a second call in a row
        // does not lose the record.
        hasDisabledEventSystem |= EventSystem.Enabled;
        EventSystem.Enabled = false;
    }

    /// <summary>Undoes <see cref="DisableEventSystem"/>. A running scene switch gives input back itself, when it is done.</summary>
    public void EnableEventSystem()
    {
        EventSystem.Enabled |= hasDisabledEventSystem && !SceneControlManager.Instance.IsLoadingScene;
        // Cleared even when a scene switch kept input off. The calls do not nest: the first enable
        // settles all the disables before it.
        hasDisabledEventSystem = false;
    }

    public bool IsNotchScreen() => false;

    public int getSDKInt() => OperatingSystem.IsAndroid() ? Environment.OSVersion.Version.Major : 0;

    public string GetLocalPushDesc(int index) => LocalPushTexts.Get(index, plain: OperatingSystem.IsAndroid());

    public void RegisterLocalNotification() => LocalPush.DeleteAllNotification();

    public void UpdateStoreVersionCheck()
    {
        VersionChecker = Object.Child(nameof(MarketVersionChecker)).Add<MarketVersionChecker>();
        VersionChecker.Initialize();
    }

    protected override void OnStart()
    {
        IsInit = true;
        ShowDoubleShopCoinAlarm(PlayerDataManager.Instance.EnabledDoubleShopCoin);
        After(VersionCheckDelay, () =>
        {
            LocalPush.Init_Notification();
            LocalPush.DeleteAllNotification();
            UpdateStoreVersionCheck();
        });
    }

    protected override void OnUpdate()
    {
        // A coin flight starts from the open popup and ends in its callback, so the popup must not close under it.
        if (Input.WasReleased(Key.Escape) && !IsModalLoading && !isWaitingToUpdateForEffect)
        {
            GoBack();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        // A pause before OnStart is ignored, and so is the return from it, because IsAppPause was
        // never set.
        if (IsInit && paused)
        {
            AppEventManager.m_TempBox.remotePushAs = SessionStartedAs.Resumed;
            (appPauseLastTime, IsAppPause) = (Clock.UtcNow, true);
            RegisterLocalNotification();
        }
        else if (IsAppPause)
        {
            Resume();
        }
    }

    protected override void OnAppQuit()
    {
        // A game that quits while paused has already made this call in OnAppPause.
        if (!IsAppPause)
        {
            RegisterLocalNotification();
        }

        PlayerDataManager.Instance.SetSessionEndDateTimeString();
        Preferences.Save();
    }

    private static void GoBack()
    {
        var scenes = SceneControlManager.Instance;
        // A living popup takes the key even when it refuses to close, so the press cannot fall
        // through and quit the game.
        if (PopupManager.Instance.CurrentPopup is { IsAlive: true } popup)
        {
            if (!popup.DisableBackKey)
            {
                popup.OnEventClose();
            }
        }
        else if (scenes is { IsLoadingScene: false, CurrentSceneType: SceneType.Lobby })
        {
            GameLoop.Quit();
        }
        else if (scenes is { IsLoadingScene: false, CurrentSceneType: SceneType.Game }
            && GameMain.main is { IsAlive: true, isBonusTime: false, outOfGame: false })
        {
            // Reached only during normal play: in bonus time, after the game is over or during a
            // scene switch the key does nothing.
            GameMain.main.OnPressButtonExit();
        }
    }

    private void Resume()
    {
        var profile = PlayerDataManager.Instance;
        var away = Clock.UtcNow - appPauseLastTime;
        profile.SetSessionStartDateTimeString();
        // With a limit of 30 minutes, an absence of 29 continues the session, while 90 minutes
        // starts a new one and is reported as 1 hour, since the cast drops the fraction.
        if (away.TotalMinutes >= ServerDataTable.Instance.SessionTimeMinute)
        {
            profile.IsFirstSession = false;
            AppEventManager.Instance.SendAppEventPlayerSessionStart((int)away.TotalHours, SessionStartedAs.Resumed);
            AppEventManager.Instance.SendAppEventPlayerADSource();
            profile.SetSessionEndDateTimeString();
        }

        // Cleared so that another unpause without a new pause does not count the same absence
        // twice.
        IsAppPause = false;
        NetRequestResume.Request();
        LocalPush.DeleteAllNotification();
    }
}
