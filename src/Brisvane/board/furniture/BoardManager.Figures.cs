namespace Brisvane;

// The figures that lie under the tiles, waiting to be uncovered.
public sealed partial class BoardManager
{
    /// <summary>The figures that are still covered, keyed "{x}x{y}" by their top-left cell.</summary>
    public readonly Dictionary<string, SceneObject> ObjRescueGingerMan = [];
    public SceneObject? rescueGingerManGroup;

    public void GenerateRescueGingerMan()
    {
        foreach (var figure in ObjRescueGingerMan.Values)
        {
            figure.DestroyNow();
        }

        ObjRescueGingerMan.Clear();

        // The anchors are listed first, because each footprint is written into the same grid.
        var anchors = BoardPosition.ByRow
            .Select(cell => (cell.x, cell.y, Size: boardData.rescueGinerManSize[cell.x, cell.y]))
            .Where(anchor => anchor.Size != RescueGingerManSize.Null)
            .ToList();
        anchors.ForEach(anchor => MakeFigure(anchor.x, anchor.y, anchor.Size));
    }

    private void MakeFigure(int left, int top, RescueGingerManSize size)
    {
        var (w, h) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
        foreach (var (x, y) in Cells.Where(cell => cell.x >= left && cell.x < left + w && cell.y <= top && cell.y > top - h))
        {
            boardData.rescueGinerManSize[x, y] = size;
            (boardData.rescueGingerManSubPosX[x, y], boardData.rescueGingerManSubPosY[x, y]) = (x - left, top - y);
        }

        if (w == 0)
        {
            return;
        }

        rescueGingerManGroup ??= slotGroup!.Child("RescueGingerMan");
        var figure = rescueGingerManGroup.Adopt(ContentAssistant.main.GetItem($"Eff_Saveginger_{Math.Max(w, h)}{Math.Min(w, h)}"));
        figure.Name = $"{left}x{top}";
        figure.Transform.LocalPosition = CellOffset(left, top) + new Vector2(w - 1, 1 - h) * HalfCell;
        figure.Transform.LocalRotation = h < w ? 90 : 0;
        ObjRescueGingerMan[figure.Name] = figure;
    }
}
