namespace Brisvane.Content;

/// <summary>Where a drawing lies on its page, in units from the top left.</summary>
internal sealed record Placement(Drawing Drawing, int X, int Y);

/// <summary>The layout of one atlas texture, the same at every scale.</summary>
internal sealed class Page(string name)
{
    /// <summary>The margin around every sprite, which repeats its edge so that filtering never picks up a neighbour.</summary>
    public const int Padding = 2;

    // Three times this still fits a texture of 4096 pixels.
    private const int MaxSize = 1360;

    private readonly List<Placement> placements = [];
    private readonly List<Shelf> shelves = [];

    public string Name => name;

    public IReadOnlyList<Placement> Placements => placements;

    public int Width => shelves.Max(shelf => shelf.Filled);

    public int Height => shelves.Sum(shelf => shelf.Height);

    /// <summary>Lays the drawings out on shelves, tallest first, opening as many pages as they need.</summary>
    public static List<Page> Pack(string group, IEnumerable<Drawing> drawings)
    {
        List<Page> pages = [];
        foreach (var drawing in drawings.OrderByDescending(drawing => (drawing.Height, drawing.Width)))
        {
            if (pages.Any(page => page.TryAdd(drawing)))
            {
                continue;
            }

            pages.Add(new Page($"{group}-{pages.Count}"));
            if (!pages[^1].TryAdd(drawing))
            {
                throw new ContentException(drawing.File, $"A sprite can be at most {MaxSize - 2 * Padding} units wide and high.");
            }
        }

        return pages;
    }

    private bool TryAdd(Drawing drawing)
    {
        var width = drawing.Width + 2 * Padding;
        var height = drawing.Height + 2 * Padding;
        var shelf = shelves.Find(shelf => shelf.Filled + width <= MaxSize);
        if (shelf is null)
        {
            if (width > MaxSize || Height + height > MaxSize)
            {
                return false;
            }

            shelf = new Shelf(Top: Height, height);
            shelves.Add(shelf);
        }

        placements.Add(new Placement(drawing, shelf.Filled + Padding, shelf.Top + Padding));
        shelf.Filled += width;
        return true;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
