/*
 * Replaces the level being edited with a new record for the given id.
 */
namespace Brisvane;

/// <summary>The editor's top bar.</summary>
public sealed partial class MapToolTopMenu : Component
{
    public void ChangeLevel(int gid)
    {
        MapData.main = new MapData(gid);
        ShowLevel();
    }

    partial void ShowLevel();
}
