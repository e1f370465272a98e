/*
 * Remembers which tab is open and has the manager show its page.
 */
namespace Brisvane;

/// <summary>The tab bar beside the board.</summary>
public sealed class MapToolMainMenu : MapToolComponent
{
    public Toggle firstOnTabMenu = null!;
    public MenuType CurrentMenuType;

    /// <summary>The tabs.</summary>
    public enum MenuType
    {
        Drop,
        Slot,
        Direction,
        Block,
        Obstacle,
        Mode,
        Collect,
    }

    public void OnSelectTab(MenuType type, SceneObject page)
    {
        // Stored before the call, so that whatever the manager runs already sees the new tab.
        CurrentMenuType = type;
        Manager.OnSelectMainMenuTab(page);
    }

    protected override void OnStart() => firstOnTabMenu.IsOn = true;
}
