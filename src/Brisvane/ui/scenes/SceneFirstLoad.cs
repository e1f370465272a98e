/*
 * Applies the frame rate, loads the configuration, registers itself as the current scene, and ends
 * by asking GameDataLoadManager for the lobby and starting the data load, all in one pass through
 * OnStart.
 */
namespace Brisvane;

/// <summary>Runs the start-up and asks for the lobby.</summary>
public sealed class SceneFirstLoad : SceneClass
{
    protected override void OnStart()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        GlobalSetting.LoadConfigData();
        SceneControlManager.Instance.CurrentScene = this;
        SceneControlManager.Instance.CurrentSceneType = SceneType.FirstLoad;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        ServerDataTable.Instance.LoadLangTableFromLocalFile();
        GameDataLoadManager.Instance.MoveToLobbyScene();
        GameDataLoadManager.Instance.StartLoadData();
    }
}
