namespace Brisvane;

/// <summary>The root of the level editor's scene, which waits hidden while a level is test-played.</summary>
public sealed class SceneMapTool : SceneClass
{
    public override IEnumerator<Wait> OnSceneShow()
    {
        // The test play has left its own frame rate, music and coin counter behind.
        TakeOverScreen();
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        GlobalSetting.LoadConfigData();
        ServerDataTable.Instance.LoadLangTableFromLocalFile();
        SceneControlManager.Instance.SetFirstMapToolSet(this);
        MapToolManager.Instance.topMenu.RefreshSaveAndPlayButtonInteractive();
        MapToolManager.Instance.HideLoading();
        TakeOverScreen();
    }

    private static void TakeOverScreen()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        SoundManager.StopMusic(fadeSeconds: 0);
        UIManager.Instance.HideCoinCurrentMenuLayer();
    }
}
