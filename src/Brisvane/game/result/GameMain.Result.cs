namespace Brisvane;

// A win or a loss, its popups, and where they lead.
public sealed partial class GameMain
{
    /// <summary>The moves that a player buys, or earns with an advert, to go on after a loss.</summary>
    public const int ContinueMoves = 5;

    private const int FirstLevelToAskRating = 31;
    private const string RatingKey = "Rating";
    private const string LevelLossStreakKey = "lastLevelStreakFailCount";

    /// <summary>The level stands lost and may still be continued.</summary>
    private bool isLost;

    /// <summary>A win is worth one star however low its score.</summary>
    private int EarnedStars => Math.Max(1, StarPoint);

    public void ResultGameWin()
    {
        if (!Decide())
        {
            return;
        }

        NetRequestLevelClearRateLog.RequestLevelClear(Level);
        SoundManager.StopMusic(fadeSeconds: 0);
        Hud.HideUITween();
        DoStartSweetFestival();
        SetLevelLossStreak(0);
    }

    public void ResultGameLose(GameFailResultReason reason)
    {
        if (!Decide())
        {
            return;
        }

        isLost = true;
        SoundSFX.Play(SFXIndex.GameFailPopup);
        PopupFiveMoveMore(reason);
        SetLevelLossStreak(Player.lastLevelStreakFailCount + 1);
    }

    public void PopupOpenWin()
    {
        if (!IsTestPlay)
        {
            ReportWin();
            Player.UpdateLevelScore(Level, score, EarnedStars);
        }

        DoGameResultProcess(isSuccess: true);
    }

    public void OpenClearPopup()
    {
        TempBox.adAccessedBy = PopupGameStart.accessedBy = AdAccessedBy.GameStart_Automatic_Popup;
        var popup = OpenInsistent(PopupType.PopupGameStart, OnEventWinPopupClose, OnEventWinPopupNext);
        (popup as PopupGameStart)?.SetPopupLevelSuccess(
            score, Level, MapData.main.target, EarnedStars, FacebookManager.Instance.IsLogin,
            PopupGameStart.PoupGameStartType.GameResult);
    }

    public void OnEventWinPopupNext()
    {
        if (Level >= FirstLevelToAskRating && Preferences.GetInt(RatingKey) == 0)
        {
            AskForRating();
            return;
        }

        endSound?.Stop();
        SoundManager.StopMusic(fadeSeconds: 0);
        EndPlay();
        Events.SendAppEventTimeSpent(SceneType.Game, Level);
        if (IsTestPlay)
        {
            BackToMapTool();
        }
        else if (Level == ServerDataTable.MAX_LEVEL)
        {
            LoadScene(SceneType.Lobby);
        }
        else
        {
            Player.lastPlayedLevel = Player.CurrentLevelNo;
            MapData.main = new MapData(Player.CurrentLevelNo);
            ReloadGameScene();
        }

        AdManager.ShowAdmobInterstitial();
        Events.SendAppEventShowIntetstitialAD(AdAccessedBy.Level_Clear_Click_Next_Button);
    }

    public void OnEventWinPopupClose()
    {
        if (IsTestPlay)
        {
            BackToMapTool();
            return;
        }

        EndPlay();
        GotoGameToLobby(isWin: true);
    }

    public void PopupFiveMoveMore(GameFailResultReason reason)
    {
        failReason = reason;
        OpenInsistent(GetGameOverPoupupType(), PopupOpenLose);
    }

    public PopupType GetGameOverPoupupType() =>
        isCollectMode && countOfEachTargetCount.Sum() > 1 ? PopupType.PopupGameOverCollectInfo : PopupType.PopupGameOver;

    /// <summary>Resumes a lost level. Moves that arrive in any other state, such as those dug up in a win, resume nothing.</summary>
    public void DoGameContinue()
    {
        if (isLost)
        {
            PlayGameBGM();
            isLost = waitContinue = isGameResult = false;
            ResumePlay();
        }
    }

    public void AddExtraMoves()
    {
        if (isPlaying)
        {
            IncreaseMoveCount(ContinueMoves);
            waitContinue = false;
        }
    }

    /// <summary>The player has turned down the offer to continue.</summary>
    public void PopupOpenLose()
    {
        isLost = false;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        AppEventGameFail();
        DoGameResultProcess(isSuccess: false);
    }

    public void DoGameResultProcess(bool isSuccess, GameFailResultReason reason = GameFailResultReason.None)
    {
        outOfGame = true;
        if (IsTestPlay)
        {
            return;
        }

        if (isSuccess)
        {
            OpenClearPopup();
        }
        else
        {
            ProcessGameLose();
        }
    }

    public void ProcessGameLose() => OpenFailPopup();

    public void OpenFailPopup()
    {
        if (IsTestPlay)
        {
            BackToMapTool();
            return;
        }

        LoadScene(SceneType.Lobby);
        AdManager.ShowAdmobInterstitial();
    }

    /// <summary>Opens a popup that only its own buttons close.</summary>
    private static Popup? OpenInsistent(PopupType type, Action? onClose = null, Action? onOk = null) =>
        PopupManager.Instance.Open(type, enableBackCloseButton: false, onClose, onOk, disableBackKey: true);

    /// <summary>Stops play for a result. False when there is none to show: one stands already, or this is a test play.</summary>
    private bool Decide()
    {
        if (isGameResult)
        {
            return false;
        }

        if (IsTestPlay)
        {
            BackToMapTool();
            return false;
        }

        UIManager.Instance.CancelBooster();
        isPlaying = false;
        isGameResult = true;
        return true;
    }

    /// <summary>Only the level that holds the player up counts towards the gift for a run of losses.</summary>
    private static void SetLevelLossStreak(int losses)
    {
        if (Level == Player.CurrentLevelNo)
        {
            Player.lastLevelStreakFailCount = losses;
            Preferences.SetInt(LevelLossStreakKey, losses);
        }
    }

    private void AskForRating()
    {
        Preferences.SetInt(RatingKey, 1);
        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonYesNo,
            Texts.Get("Popup_Rating_Title"),
            Texts.Get("Popup_Rating_Desc"),
            actionCloseEvent: OnEventWinPopupNext,
            actionEvent: RateAndGoOn,
            actionNegativeEvent: OnEventWinPopupNext,
            enableBackCloseButton: true);
    }

    private void RateAndGoOn()
    {
        OnEventWinPopupNext();
        Browser.Open(Settings.Current.ReviewPage);
    }
}
