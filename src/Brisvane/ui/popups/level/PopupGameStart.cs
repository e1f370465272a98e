/*
 * Serves as one popup for two occasions: SetPopupLevelSuccess fills it for a won level,
 * SetPopupLevelStart for one about to be played. Both go through Fill, which stores the type and
 * level and swaps the play button for the next-level group. The stored type later decides whether
 * OK and close report a cleared level, and the stored level is the one that the play button
 * enters. For a result, the score count and the star award run side by side as routines.
 */
namespace Brisvane;

/// <summary>The popup of one level: its result after a win, or its goal before play.</summary>
public sealed partial class PopupGameStart : Popup
{
    /// <summary>
    /// The share of the score gained per second, so a full count takes 1 / 0.8 = 1.25 seconds.
    /// </summary>
    private const float CountUpsPerSecond = 0.8f;

    public static AdAccessedBy accessedBy = AdAccessedBy.Levelball_from_Lobby;

    public Label TextLevel = null!;
    public Label TextGoal = null!;
    public Label TextScore = null!;
    public SceneObject starRoot = null!;
    public SceneObject buttonPlay = null!;
    public SceneObject groupNext = null!;

    private PoupGameStartType m_Type;
    private int nStartLevel;
    private Voice? GameClearLoopSound;

    /// <summary>What the popup is shown for.</summary>
    public enum PoupGameStartType
    {
        GameStart,
        GameRetry,
        GameResult,
    }

    private static AppEventTempBox TempBox => AppEventManager.m_TempBox;

    public void SetPopupLevelSuccess(int score, int level, GoalTarget goal, int stars, bool isLogin, PoupGameStartType type)
    {
        // Close is the assumed outcome until OnEventOK changes it to Next.
        TempBox.stageClearedPopupClosedAction = StageClearPopupClosedAction.Close;
        adCompletedStepReached = AdCompletedStepReached.None;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        // Fill empties the score text, so it must come before the count that writes to it.
        Fill(level, type, isResult: true);
        StartRoutine(CountUpScore(score));
        StartRoutine(waitGetStarEffect(StarDelay, stars));
    }

    public void SetPopupLevelStart(int level, GoalTarget goal, int stars, PoupGameStartType type, bool isHardLevel)
    {
        Fill(level, type, isResult: false);
        // A hard level shows no goal line.
        TextGoal.Text = isHardLevel ? "" : GoalText(level, goal);
    }

    /// <summary>One line on what a level asks for; empty for the kinds of level that have none.</summary>
    public static string GoalText(int level, GoalTarget goal) => Texts.Get(goal switch
    {
        GoalTarget.Score or GoalTarget.NotAssign =>
            MapData.IsCollectMakeSpecial(level) ? "Popup_LevelInfo_CollectMakeSpecial" : "Popup_LevelInfo_CollectMode",
        GoalTarget.BringDown => "Popup_LevelInfo_BringDownMode",
        GoalTarget.Tarnivel => "Popup_LevelInfo_TarnivelMode",
        GoalTarget.RescueVS => "Popup_LevelInfo_WitchDefeatMode",
        GoalTarget.RescueMouse or GoalTarget.RescueGingerMan => "Popup_LevelInfo_GingerRescueMode",
        GoalTarget.Jelly => "Popup_LevelInfo_JellyMode",
        GoalTarget.Digging => "Popup_LevelInfo_DiggingMode",
        _ => "",
    });

    public override void OnEventOK()
    {
        base.OnEventOK();
        if (m_Type != PoupGameStartType.GameResult)
        {
            return;
        }

        // An Invite recorded earlier is kept. The action must be settled before the event below is
        // sent.
        if (TempBox.stageClearedPopupClosedAction != StageClearPopupClosedAction.Invite)
        {
            TempBox.stageClearedPopupClosedAction = StageClearPopupClosedAction.Next;
        }

        AppEventManager.Instance.SendAppEventPopupLevelCleared();
        AdManager.ShowAdmobRewardVideo();
    }

    public override void OnEventClose()
    {
        if (m_Type == PoupGameStartType.GameResult)
        {
            AppEventManager.Instance.SendAppEventPopupLevelCleared();
        }

        base.OnEventClose();
        AdManager.ShowAdmobInterstitial();
    }

    public void OnEventButtonGamePlay()
    {
        // Play is not a dismissal, so the close handler is dropped first. OnEventClose still does
        // its own reporting and adverts.
        eventClose = null;
        OnEventClose();
        var scenes = SceneControlManager.Instance;
        // LoadScene ignores a request for the kind of scene already shown, so a level started from
        // within the game needs the current one removed first. From the lobby there is nothing to
        // drop.
        if (scenes.CurrentSceneType != SceneType.Lobby)
        {
            PopupManager.Instance.CloseAllPopup();
            scenes.RemoveCurrentScene();
        }

        LobbyManager.EnterLevel(nStartLevel);
    }

    /// <summary>
    /// Keeps a part hidden until the popup's opening time has passed.
    /// </summary>
    public IEnumerator<Wait> waitPopupOpenCompletely(SceneObject part)
    {
        part.SetActive(false);
        yield return Wait.Seconds(tweenTimeToOpen);
        part.SetActive(true);
    }

    protected override void OnEnabled()
    {
        // A popup that is kept and reused would otherwise come back with the guest advert step and
        // the scale of its last showing.
        if (DontDestroy)
        {
            adCompletedStepReachedForGuestAds = AdCompletedStepReached.None;
            Transform.LocalScale = Vector2.One;
        }

        base.OnEnabled();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Y))
        {
            StartRoutine(waitGetStarEffect(StarDelay, ObjsStar.Length));
        }
    }

    protected override void OnDisabled()
    {
        RemoveStarEffects();
        // The loop stops itself only at the end of the count, so a popup hidden before that must
        // silence it here.
        GameClearLoopSound?.Stop();
    }

    private void Fill(int level, PoupGameStartType type, bool isResult)
    {
        (m_Type, nStartLevel) = (type, level);
        TextLevel.Text = Texts.Get("Common_Level", level: level);
        TextGoal.Text = TextScore.Text = "";
        buttonPlay.SetActive(!isResult);
        groupNext.SetActive(isResult);
        starRoot.SetActive(isResult);
    }

    /// <summary>
    /// Half a second into a score of 5000, t is 0.4 and the label reads 2000. A score of 0 skips
    /// the loop and goes straight to the final text.
    /// </summary>
    private IEnumerator<Wait> CountUpScore(int score)
    {
        GameClearLoopSound = SoundSFX.Play(SFXIndex.GameClearPopupScoreCountLoop, loop: true);
        for (var t = 0f; t < 1 && score > 0; t += Clock.Delta * CountUpsPerSecond)
        {
            TextScore.Text = Utils.GetCurrencyNumberString((int)(score * t));
            yield return Wait.Frame;
        }

        // The last step of the loop lies below 1 and falls short of the score, so the exact value
        // is written here.
        TextScore.Text = Utils.GetCurrencyNumberString(score);
        GameClearLoopSound?.Stop();
        SoundSFX.Play(SFXIndex.GameClearPopupScoreCountEnd);
    }
}
