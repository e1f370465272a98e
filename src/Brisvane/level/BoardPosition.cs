namespace Brisvane;

/// <summary>A cell of the board: x counts columns from the left, y rows from the bottom.</summary>
public record struct BoardPosition(int x, int y)
{
    /// <summary>Every cell of the grid, column by column from the bottom left: the order in which boards are built.</summary>
    public static IReadOnlyList<BoardPosition> ByColumn { get; } =
    [
        .. from x in Enumerable.Range(0, MapData.MaxWidth)
           from y in Enumerable.Range(0, MapData.MaxHeight)
           select new BoardPosition(x, y),
    ];

    /// <summary>Every cell of the grid, row by row from the bottom left: the order of the board text.</summary>
    public static IReadOnlyList<BoardPosition> ByRow { get; } = [.. ByColumn.OrderBy(cell => cell.y)];
}
