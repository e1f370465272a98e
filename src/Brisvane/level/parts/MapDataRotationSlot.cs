using static System.FormattableString;

namespace Brisvane;

/// <summary>A square of cells that turns about its centre.</summary>
public sealed class MapDataRotationSlot(bool isGrid, int x, int y, int w, bool isClockwork = true) : MapDataBoardArea
{
    public int centerX = x;
    public int centerY = y;
    public int size = w;

    /// <summary>The centre is the bottom-left corner of its cell, not the middle.</summary>
    public bool isGrid = isGrid;

    /// <summary>The area turns clockwise.</summary>
    public bool isClockwork = isClockwork;

    public int Left => centerX - size / 2;

    public int Top => centerY + size / 2 - (isGrid ? 1 : 0);

    public override string GetJsonFormat() => Invariant($"{centerX}{centerY}:{size}{(isClockwork ? 'C' : 'R')}");

    public override bool Contains(int x, int y) => IsInRectangle(x, y, Left, Top, size, size);
}
