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
}
