namespace Brisvane.Tests;

/// <summary>Drawn boards for tests that work the board itself, and ways to read them back.</summary>
internal static class Boards
{
    private const int SpareColumn = 7;

    public static BoardManager Board => BoardManager.main;

    /// <summary>Plays a drawing of up to six columns. Two prisms in the far corner are a move, which keeps reshuffles away.</summary>
    public static Play Small(string drawing, Sketch? sketch = null, int seed = 1) =>
        Play.Board(WithSpareMove(drawing), sketch, new HeadlessOptions { Seed = seed });

    public static string WithSpareMove(string drawing)
    {
        var bottomRow = drawing.Split('\n')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return drawing + string.Concat(Enumerable.Repeat(" 0", SpareColumn - bottomRow.Length)) + " N0W N0W";
    }

    /// <summary>Crushes cells outside any turn, and runs until the pieces are at rest.</summary>
    public static void Crush(this Play play, params (int X, int Y)[] cells)
    {
        Array.ForEach(cells, cell => Board.SlotCrush(cell.X, cell.Y, radius: false, ScoreType.None));
        play.UntilSettled();
    }

    /// <summary>Plays a turn that hits cells but leaves their pieces, and runs until the board has answered.</summary>
    public static void Turn(this Play play, params (int X, int Y)[] hits)
    {
        play.BeginTurn(hits);
        play.UntilSettled();
    }

    public static void BeginTurn(this Play play, params (int X, int Y)[] hits)
    {
        play.Game.EventCounter();
        play.Game.TurnStart();
        Array.ForEach(hits, cell => Board.SlotCrush(cell.X, cell.Y, radius: false, ScoreType.None, includeCrushChip: false));
        play.Game.TurnEnd();
    }

    /// <summary>The bottom-left cells, top row first: a colour digit, # for a blocker, . for an empty cell and _ for none.</summary>
    public static string Picture(int width, int height) => string.Join(' ', Enumerable.Range(0, height).Reverse().Select(y =>
        string.Concat(Enumerable.Range(0, width).Select(x => Board.GetSlot(x, y) switch
        {
            null => "_",
            var slot when slot.GetBlock() is not null => "#",
            var slot => slot.GetChip() is { } piece ? $"{piece.id + 1}" : ".",
        }))));

    /// <summary>Every slot stands on its cell with its piece in its middle, and the board data agrees.</summary>
    public static void AssertInOrder() => Assert.All(Board.slots, entry =>
    {
        var slot = entry.Value;
        Assert.Same(slot, Board.GetSlot(slot.x, slot.y));
        Assert.Equal(Board.GetSlotPosition(slot.x, slot.y), slot.Transform.Position);
        Assert.Equal(slot.GetBlock()?.blockType ?? IBlockType.None, Board.boardData.blocks[slot.x, slot.y]);
        if (slot.GetChip() is { } piece)
        {
            Assert.Equal((slot.Transform.Position, 0), (piece.Transform.Position, piece.Transform.Rotation));
            Assert.Equal(piece.id, Board.boardData.chips[slot.x, slot.y]);
        }
    });
}
