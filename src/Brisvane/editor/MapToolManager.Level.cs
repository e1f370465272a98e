/*
 * Resets the level in MapData.main, and keeps its starting grids while a test play changes them.
 * InitTestGamePlay has to run before EndTestGamePlay, which puts back what it stored.
 */
namespace Brisvane;

/// <summary>The level editor's controller.</summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>
{
    public MapToolTopMenu topMenu = null!;

    public void MapDataReset()
    {
        MapData.main.Reset();
        MapData.main.MapToolReset();
        ShowLevel();
    }

    public void InitTestGamePlay()
    {
        foreach (var board in MapData.main.listBoardData)
        {
            (board.orgSlots, board.orgChips, board.orgBlocks) = (Copy(board.slots), Copy(board.chips), Copy(board.blocks));
            (board.orgTunnel, board.orgRescueGingerManSize) = (Copy(board.tunnel), Copy(board.rescueGinerManSize));
        }
    }

    /// <summary>
    /// Restores copies and not the stored grids themselves, so later edits leave those untouched.
    /// </summary>
    public void EndTestGamePlay()
    {
        foreach (var board in MapData.main.listBoardData)
        {
            (board.slots, board.chips, board.blocks) = (Copy(board.orgSlots), Copy(board.orgChips), Copy(board.orgBlocks));
            (board.tunnel, board.rescueGinerManSize) = (Copy(board.orgTunnel), Copy(board.orgRescueGingerManSize));
        }
    }

    /// <summary>
    /// The clone is shallow: cells can be reassigned independently, but elements of a reference
    /// type would be shared.
    /// </summary>
    private static T[,] Copy<T>(T[,] grid) => (T[,])grid.Clone();

    partial void ShowLevel();
}
