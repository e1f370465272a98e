namespace Brisvane;

/// <summary>Takes the player from the lobby into a level, and notes the version with which the game was first installed.</summary>
public sealed class LobbyManager : MonoSingleton<LobbyManager>
{
    private const string FirstVersionKey = "FirstInstalledVersion";

    /// <summary>The level that the player came back from was not won.</summary>
    public static bool afterFailed;

    public bool isFirstLoad { get; private set; } = true;
    public bool isInit { get; private set; }

    public static void EnterLevel(int level)
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        PlayerDataManager.Instance.lastPlayedLevel = level;
        MapData.main = new MapData(level);
        SceneControlManager.Instance.LoadScene(SceneType.Game);
        GameMain.CompleteGameStart();
    }

    public void OnPressStartLevel() => EnterLevel(PlayerDataManager.Instance.CurrentLevelNo);

    /// <summary>Nothing is to be done here: the table sync itself reloads the lobby when there are new levels.</summary>
    public void OnEventRecvLevelData() { }

    public IEnumerator<Wait> processStageClearEffect()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        if (!Preferences.Has(FirstVersionKey))
        {
            Preferences.SetString(FirstVersionKey, GlobalSetting.ConfigData.AppVersion);
        }
    }

    protected override void OnEnabled()
    {
        StopRoutines();
        (isFirstLoad, isInit) = (false, true);
    }
}
