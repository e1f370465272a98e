namespace Brisvane;

/// <summary>The hits of one special or combination: where they come from, in what colour, and whether they lay gold tiles.</summary>
internal readonly record struct Blast(int X, int Y, int Color, bool PaintsJelly, int SubId = Chip.NoColor)
{
    /// <summary>The time that a line takes from one cell to the next.</summary>
    public const float LineStepTime = 0.04f;

    private static BoardManager Board => BoardManager.main;

    public static Blast From(Slot cell, int color, int subId = Chip.NoColor) => new(cell.x, cell.y, color, cell.IsPaintedJelly, subId);

    /// <summary>The two ways in which a line spreads, in the order in which they are struck.</summary>
    public static (Side First, Side Second) Ways(bool horizontal) => horizontal ? (Side.Left, Side.Right) : (Side.Top, Side.Bottom);

    public static int LineLength(bool horizontal) => horizontal ? Board.boardData.width : Board.boardData.height;

    /// <summary>The same blast, laying gold tiles from now on if it has reached one at this offset.</summary>
    public Blast PickUpJelly(int dx, int dy) =>
        Board.GetSlot(X + dx, Y + dy) is { IsPaintedJelly: true } ? this with { PaintsJelly = true } : this;

    /// <summary>Hits the cell at an offset, and answers whether that lies on the board.</summary>
    public bool Strike(int dx, int dy, Side direction = Side.Null, ScoreType score = ScoreType.ChipCrushByItemBlock)
    {
        var (x, y) = (X + dx, Y + dy);
        var isOnBoard = Board.IsInvalidCoordi(x, y);
        if (isOnBoard)
        {
            Board.SlotCrush(x, y, radius: false, score, fromCrushId: Color, crushDir: direction, doPaintJelly: PaintsJelly, subId: SubId);
        }

        return isOnBoard;
    }

    public bool StrikeToward(Side way, int distance) => Strike(Utils.SideOffsetX(way) * distance, Utils.SideOffsetY(way) * distance, way);

    /// <summary>The last hit, on whatever lies under or over the blast's own cell. It spares the piece there.</summary>
    public void Close(ScoreType score) => Board.SlotCrush(X, Y, radius: false, score, includeCrushChip: false);
}
