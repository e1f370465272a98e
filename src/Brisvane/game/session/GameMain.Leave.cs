namespace Brisvane;

// Quitting and retrying, and the ways out of the game scene.
public sealed partial class GameMain
{
    public void OnPressButtonExit()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        PopupManager.Instance.Open(PopupType.PopupGameQuit, enableBackCloseButton: true, actionEvent: OnEventExitYes);
    }

    public void OnEventExitYes()
    {
        Board.RemoveTutorialOutlineEffect();
        TempBox.didPlayerQuit = PlayerQuit;
        ProcessGameQuit(IsExitRetry: false);
        AdManager.ShowAdmobInterstitial();
    }

    public void OnEventGameRetry()
    {
        TempBox.didPlayerQuit = PlayerRetried;
        ProcessGameQuit(IsExitRetry: true);
    }

    public void ProcessGameQuit(bool IsExitRetry) => ForceQuitProgress(IsExitRetry);

    public void ForceQuitProgress(bool IsExitRetry)
    {
        if (IsTestPlay)
        {
            BackToMapTool();
        }
        else
        {
            EndPlay();
            ReportQuit(IsExitRetry);
            if (IsExitRetry)
            {
                ReloadGameScene();
            }
            else
            {
                GotoGameToLobby(isWin: false);
            }
        }

        AdManager.ShowAdmobInterstitial();
    }

    public void BackToMapTool()
    {
        // The editor takes its board back at once, and a board still in play would go on writing to it.
        EndPlay();
        LoadScene(SceneType.MapTool);
        MapToolManager.Instance.EndTestGamePlay();
    }

    public void GotoGameToLobby(bool isWin)
    {
        LobbyManager.afterFailed = !isWin;
        LoadScene(SceneType.Lobby);
        Events.SendAppEventTimeSpent(SceneType.Game, Level);
    }

    private void EndPlay()
    {
        isPlaying = isLost = false;
        isGameResult = true;
        PopupManager.Instance.CloseAllPopup(false);
        StopLevelRoutines();
        Board.RemoveBoard();
    }

    /// <summary>Plays the level of <see cref="MapData.main"/> in a new game scene.</summary>
    private static void ReloadGameScene()
    {
        SceneControlManager.Instance.RemoveCurrentScene();
        CompleteGameStart();
        LoadScene(SceneType.Game);
    }

    private static void LoadScene(SceneType scene) => SceneControlManager.Instance.LoadScene(scene, SceneChangeEffect.Color);
}
