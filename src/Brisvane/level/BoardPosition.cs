namespace Brisvane;

/// <summary>A cell of the board: x counts columns from the left, y rows from the bottom.</summary>
public record struct BoardPosition(int x, int y);
