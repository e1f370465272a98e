/*
 * Fills the lobby with one row per stage, unfolds the row that holds the player's current level,
 * scrolls to it and then looks for an offer to open. OnSceneShow drives this in a fixed order: the
 * rows are rebuilt, a frame passes, and only then is a row opened and the scroll offset set. The
 * rows call back into SetLevelBall to number and mark the buttons they create. The list's height
 * is handled apart from that, through SetListBottom, which leaves room for the button bar at the
 * start and gives it up after a no-ads purchase.
 */
using System.Globalization;

namespace Brisvane;

/// <summary>The lobby: the list of stages, opened at the player's own, with the offers that greet a visit.</summary>
public sealed class SceneLobby : SceneClass
{
    /// <summary>The room under the list for the bar of buttons.</summary>
    public const float ButtonBarHeight = 96;

    private const string Music = "Lobby";
    private const string PromotionAppCode = "Vostek";
    private const int StarterPackLevel = 50;

    public ScrollView LevelBallScrollRect = null!;
    public Transform RTLevelBallScrollPanel = null!;
    public Template BaseEpisodeListItem = null!;
    public Label TextStartLevel = null!;
    public Image ImageZorvikCrossPromotionButtonIcon = null!;
    public SceneObject? ObjNoAdsButton;
    public SceneObject ObjFreeSpinMark = null!, ObjDoubleShopMark = null!;

    private readonly List<UIEpisodeItemList> listObj = [];

    private static PlayerDataManager Profile => PlayerDataManager.Instance;

    /// <summary>Numbers a level's button and marks it as the current one or as out of reach.</summary>
    public static void SetLevelBall(SceneObject obj, int level)
    {
        // UILevelBallButtonEvent parses this name back into the level when the button is pressed,
        // with the same invariant culture. A name that is not a plain number would make the press
        // do nothing.
        obj.Name = level.ToString(CultureInfo.InvariantCulture);
        var number = obj.Find("TextLevel")!.Require<Label>();
        number.Text = obj.Name;
        // With the player at level 45, button 44 is Gold, 45 is Go and 46 is Off.
        number.On(level < Profile.CurrentLevelNo ? Tone.Gold : level == Profile.CurrentLevelNo ? Tone.Go : Tone.Off);
        obj.Find("Current")!.SetActive(level == Profile.CurrentLevelNo);
        obj.Find("Disabled")!.SetActive(level > Profile.CurrentLevelNo);
    }

    public override IEnumerator<Wait> OnSceneShow()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        UIManager.Instance.SetCoinCurrencyMenuLayer(false);
        SoundManager.PlayMusic(Music);
        Backdrop.Instance.Show(Backdrop.Lobby);
        TextStartLevel.Text = Texts.Get("Lobby_Start", level: Profile.CurrentLevelNo);
        PopupDailySpinReward.RefundUnfinishedSpin();
        LoadLevelBallList();
        // Rows are created before this pause and unfolded, arranged and scrolled after it.
        yield return Wait.Frame;
        OpenCurrentStage();
        RefreshCrossPromotion();
        CheckOffers();
    }

    public override void OnSceneHideEnd() => UIManager.Instance.HideCoinCurrentMenuLayer();

    public void OnPressZorvikPromotion() => PopupManager.Instance.Open(PopupType.PopupZorvikCrossPromotion);

    public void OnPressDailySpin()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        PopupManager.Instance.Open(PopupType.PopupEventDailySpinReward);
    }

    // Adverts cannot be bought off, and each row answers its own presses.
    public void OnPressNoAds() { }

    public void OnPressEpisodeListItem(SceneObject obj) { }

    public void OnPurchaseFailedNoAds() { }

    public void OnPurchaseSuccessNoAds()
    {
        ObjNoAdsButton?.SetActive(false);
        // A gap of zero takes the list down to the lower edge of the screen, over the strip that
        // OnStart had kept free.
        SetListBottom(0);
    }

    protected override void OnEnabled() => RefreshCrossPromotion();

    protected override void OnStart()
    {
        if (ServerDataTable.Instance.EnableZorvikCrossPromotion)
        {
            // The outcome is not awaited here. RefreshCrossPromotion reads it from QM_main
            // whenever the lobby is enabled or shown, so the button appears at the first of those
            // moments after success.
            QM_main.instance.callAppInfo(PromotionAppCode, "all", NetCommonData.GetStoreMarket());
        }

        ObjNoAdsButton?.SetActive(false);
        SetListBottom(ButtonBarHeight);
    }

    protected override void OnLateUpdate()
    {
        // Both marks are read anew on each update, so code that changes these states need not tell
        // the lobby.
        ObjFreeSpinMark.SetActive(PopupDailySpinReward.IsFreeSpinDue);
        ObjDoubleShopMark.SetActive(Profile.EnabledDoubleShopCoin);
    }

    private static void CheckOffers()
    {
        Profile.LoadLastDailyBonusDate();
        // The order of the tests matters, because CheckAndOpenPopup can open a popup itself. It is
        // reached only when IsDifferentDay is false, and the starter pack only when it returns
        // false, so one visit does not stack both. The pack also needs a player who has never paid
        // and stands at level 50 or above.
        if (!AppEventCommonParameters.IsDifferentDay(Profile.lastRecvDailyBonusDateTime) && !PeriodEventData.CheckAndOpenPopup()
            && Profile is { PayCount: 0, CurrentLevelNo: >= StarterPackLevel })
        {
            PopupStarterPack.OfferOnce();
        }
    }

    private void LoadLevelBallList()
    {
        // Rows of an earlier visit must go first, or each visit would add a second set.
        // OpenCurrentStage relies on listObj holding stage n at index n - 1.
        listObj.ForEach(static row => row.Object.DestroyNow());
        listObj.Clear();
        GameDataLoadManager.Instance.LobbyLoadedLevelBallCount = ServerDataTable.MAX_LEVEL;
        // The whole-number division drops an unfinished stage: a maximum of 110 levels would give
        // 5 rows, and levels 101 to 110 none.
        for (var stage = 1; stage <= ServerDataTable.MAX_LEVEL / UIEpisodeItemList.LevelsPerStage; stage++)
        {
            listObj.Add(BaseEpisodeListItem.Create(LevelBallScrollRect.Content).Require<UIEpisodeItemList>());
            listObj[^1].SetData(stage);
        }
    }

    private void OpenCurrentStage()
    {
        // Levels beyond the last full stage have no row of their own.
        var index = Math.Min(UIEpisodeItemList.StageOf(Profile.CurrentLevelNo), listObj.Count) - 1;
        // At level 45 the stage is 3 and the index 2. Skipping the tween gives the row its full
        // height within this call, so Arrange below works with the final size. An empty list
        // yields no row and nothing is pressed.
        listObj.ElementAtOrDefault(index)?.OnPressButton(doNotTween: true);
        LevelBallScrollRect.Content.Require<LayoutGroup>().Arrange();
        // The rows above the opened one are all closed, so their number times the closed height is
        // the distance to scroll: 2 * 142 = 284 for stage 3.
        LevelBallScrollRect.Offset = UIEpisodeItemList.ClosedHeight * index;
    }

    private void RefreshCrossPromotion()
    {
        var isOffered = ServerDataTable.Instance.EnableZorvikCrossPromotion && QM_main.instance.isCrossPromotionSuceess;
        // Without an icon the image's parent is hidden along with it, so no empty button is left
        // behind.
        var icon = isOffered ? QM_main.instance.QM_SmallIcon : null;
        ImageZorvikCrossPromotionButtonIcon.Sprite = icon;
        ImageZorvikCrossPromotionButtonIcon.Object.Parent!.SetActive(icon is not null);
    }

    /// <summary>
    /// Moves the panel's lower edge to the given gap above the bottom of the screen and keeps its
    /// upper edge where it is, with y = 0 at mid-screen. A panel centred at 100 and 1000 high has
    /// its top at 600. On a screen 1280 high, a gap of 96 puts the bottom at -544, so the height
    /// becomes 1144 and the centre 28. Repeated calls do not drift, since the top comes out the
    /// same.
    /// </summary>
    private void SetListBottom(float gap)
    {
        var panel = RTLevelBallScrollPanel;
        var (top, bottom) = (panel.LocalPosition.Y + panel.Size.Y / 2, gap - Screen.Height / 2);
        panel.Size = panel.Size with { Y = top - bottom };
        panel.LocalPosition = panel.LocalPosition with { Y = (top + bottom) / 2 };
    }
}
