namespace Brisvane.Tests;

/// <summary>
/// A board drawn with one character a cell, which is never reshuffled. Dots are gems of five colours that make no match;
/// purple is kept for what a test draws itself.
/// </summary>
internal static class Tableau
{
    private static readonly Dictionary<char, string> Cells = new()
    {
        ['p'] = "N6",
        ['H'] = "N6H",
        ['V'] = "N6V",
        ['B'] = "N6B",
        ['W'] = "N0W",
        ['L'] = "N0L",
        ['C'] = "N6R",
        ['r'] = "N1",
        ['h'] = "N1H",
        ['j'] = "N6:O1",
        ['_'] = "E",
        ['0'] = "0",
    };

    /// <summary>Nothing falls on this board, so the holes show exactly what was hit.</summary>
    public static Play Frozen(string drawing, Sketch? sketch = null) => Start(drawing, sketch, falls: false);

    public static Play Falling(string drawing, Sketch? sketch = null) => Start(drawing, sketch, falls: true);

    /// <summary>The board with a dot for each piece and a hash for each emptied cell.</summary>
    public static string Holes(int width, int height) => string.Join('\n',
        from y in Enumerable.Range(0, height).Reverse()
        select string.Concat(
            from x in Enumerable.Range(0, width)
            select BoardManager.main.GetSlot(x, y) is not { } cell ? '0' : cell.GetChip() is null ? '#' : '.'));

    /// <summary>Plays a move on the left half of a drawing, and expects the holes of its right half.</summary>
    public static void AssertHoles(string beforeAndAfter, (int X, int Y) from, Side toward)
    {
        var rows = beforeAndAfter.ReplaceLineEndings("\n").Split('\n').Select(row => row.Split("  ")).ToList();
        using var play = Frozen(string.Join('\n', rows.Select(row => row[0])));

        play.Swap(from, (from.X + Utils.SideOffsetX(toward), from.Y + Utils.SideOffsetY(toward)));

        Assert.Equal(string.Join('\n', rows.Select(row => row[1])), Holes(rows[0][0].Length, rows.Count));
        Assert.Equal(new Sketch().Moves - 1, play.Game.moveCount);
        Assert.False(play.Game.isLockDrop);
        Assert.DoesNotContain(BoardManager.main.slots.Values, cell => cell.isPausingGravity);
    }

    public static int Count(Func<Chip, bool> test) =>
        BoardManager.main.slots.Values.Count(cell => cell.GetChip() is { } chip && test(chip));

    private static Play Start(string drawing, Sketch? sketch, bool falls)
    {
        var rows = drawing.ReplaceLineEndings("\n").Split('\n').Select((row, y) =>
            string.Join(' ', row.Select((cell, x) => Cells.GetValueOrDefault(cell, $"N{(x + 2 * y) % 5 + 1}"))));
        var play = Play.Enter((sketch ?? new Sketch()).ToLevel(string.Join('\n', rows)));
        play.Game.shuffleOrder = int.MaxValue / 2;
        foreach (var cell in BoardManager.main.slots.Values)
        {
            cell.gravity &= falls;
        }

        play.UntilSettled();
        return play;
    }
}
