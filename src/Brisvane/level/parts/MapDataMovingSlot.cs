using static System.FormattableString;

namespace Brisvane;

/// <summary>A rectangle of cells that slides to and fro between two places, each given by its top-left cell.</summary>
public sealed class MapDataMovingSlot(int sx, int sy, int tx, int ty, int w, int h) : MapDataBoardArea
{
    public int startX = sx;
    public int startY = sy;
    public int targetX = tx;
    public int targetY = ty;
    public int width = w;
    public int height = h;

    /// <summary>The area stands at its target, so its next move takes it back.</summary>
    public bool isMoveReverse;

    public override string GetJsonFormat() => Invariant($"{startX}{startY}{targetX}{targetY}:{width}{height}");

    public override bool Contains(int x, int y) =>
        IsInRectangle(x, y, isMoveReverse ? targetX : startX, isMoveReverse ? targetY : startY, width, height);

    public override void MoveEndGamePlay() => isMoveReverse = !isMoveReverse;

    /// <summary>The steps of the area's cells in its next move, its leading edge first, so that no cell lands on one that has yet to leave.</summary>
    public IEnumerable<(int FromX, int FromY, int ToX, int ToY)> Steps()
    {
        var (originX, originY, goalX, goalY) = isMoveReverse ? (targetX, targetY, startX, startY) : (startX, startY, targetX, targetY);
        var (dx, dy) = (goalX - originX, goalY - originY);
        return
            from column in Enumerable.Range(0, width)
            from row in Enumerable.Range(0, height)
            let x = originX + (dx > 0 ? width - 1 - column : column)
            let y = originY - (dy >= 0 ? row : height - 1 - row)
            select (x, y, x + dx, y + dy);
    }

    /// <summary>Why the area would stay still in its next move on that board, or null when it moves.</summary>
    public string? WhyStill(MapBoardData board)
    {
        static bool IsOnGrid(int x, int y) => x is >= 0 and < MapData.MaxWidth && y is >= 0 and < MapData.MaxHeight;
        var steps = Steps().ToList();
        if (!steps.TrueForAll(step => IsOnGrid(step.FromX, step.FromY) && IsOnGrid(step.ToX, step.ToY)))
        {
            return "the moving area reaches off the board, so it stays still";
        }

        // A slot in the way would be struck off the board, with everything on it.
        return steps.Exists(step => board.GetSlot(step.FromX, step.FromY) && board.GetSlot(step.ToX, step.ToY) && !Contains(step.ToX, step.ToY))
            ? "other cells are in the way of the moving area, so it stays still"
            : null;
    }
}
