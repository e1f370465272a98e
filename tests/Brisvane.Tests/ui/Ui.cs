namespace Brisvane.Tests;

/// <summary>Short ways to the parts of the interface that its tests keep asking for.</summary>
internal static class Ui
{
    /// <summary>A point that no dialog covers.</summary>
    public static Vector2 BesideDialogs => new(310, 470);

    public static PopupManager Popups => PopupManager.Instance;
    public static SceneControlManager Scenes => SceneControlManager.Instance;
    public static PlayerDataManager Profile => PlayerDataManager.Instance;

    /// <summary>The lobby of a player who has come as far as a level.</summary>
    public static HeadlessHost LobbyAt(int level) =>
        HeadlessHost.Launch(new HeadlessOptions { Prepare = _ => Preferences.SetInt(PlayerDataManager.KEY_LEVEL, level) });

    public static void ReloadLobby(this HeadlessHost host)
    {
        Scenes.RemoveCurrentScene();
        Scenes.LoadScene(SceneType.Lobby, SceneChangeEffect.None);
        host.UntilScene(SceneType.Lobby);
    }

    public static int Count<T>() where T : class => Scene.Root.GetAllInChildren<T>(includeInactive: true).Count;
}
