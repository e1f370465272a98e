namespace Brisvane.Content;

/// <summary>
/// Where a drawing lies on its page, in units from the top left: all of it, or the strip of its columns from
/// <see cref="Left"/> that is <see cref="Width"/> wide.
/// </summary>
internal sealed record Placement(Drawing Drawing, int X, int Y)
{
    public int Left { get; init; }

    public int Width { get; init; } = Drawing.Width;
}

/// <summary>The layout of one atlas texture, the same at every scale.</summary>
internal sealed class Page
{
    /// <summary>
    /// The margin around every sprite, which repeats its edge so that filtering never picks up a neighbour; beside the cut
    /// of a strip it holds the columns next to the strip, so that the seam filters as the whole picture would.
    /// </summary>
    public const int Padding = 2;

    // Three times this still fits a texture of 4096 pixels.
    private const int MaxSize = 1360;

    // Narrower pages are tried in these steps, and the one of least area is kept: a page is held whole in memory.
    private const int WidthStep = 8;

    private readonly List<Placement> placements;

    private Page(string name, List<Placement> placements)
    {
        (Name, this.placements) = (name, placements);
        Width = placements.Max(place => place.X + place.Width + Padding);
        Height = placements.Max(place => place.Y + place.Drawing.Height + Padding);
    }

    public string Name { get; }

    public IReadOnlyList<Placement> Placements => placements;

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Lays the drawings out tallest first, each as low and then as far left as it goes, on the page width that leaves the
    /// least area; drawings that do not fit open another page.
    /// </summary>
    public static List<Page> Pack(string group, IEnumerable<Drawing> drawings)
    {
        var left = drawings.OrderByDescending(drawing => (drawing.Height, drawing.Width)).ToList();
        if (left.Find(drawing => Math.Max(drawing.Width, drawing.Height) + 2 * Padding > MaxSize) is { } large)
        {
            throw new ContentException(large.File, $"A sprite can be at most {MaxSize - 2 * Padding} units wide and high.");
        }

        List<Page> pages = [];
        while (left.Count > 0)
        {
            var fitting = Lay(left, MaxSize).Select(place => place.Drawing).ToHashSet();
            var onPage = left.Where(fitting.Contains).ToList();
            var narrowest = onPage.Max(drawing => drawing.Width) + 2 * Padding;
            var best = Enumerable.Range(0, (MaxSize - narrowest) / WidthStep + 1)
                .Select(step => MaxSize - step * WidthStep)
                .Select(width => Lay(onPage, width))
                .Where(layout => layout.Count == onPage.Count)
                .Select(layout => new Page($"{group}-{pages.Count}", layout))
                .MinBy(page => ((long)page.Width * page.Height, page.Height));
            pages.Add(best!);
            left.RemoveAll(fitting.Contains);
        }

        return pages;
    }

    /// <summary>
    /// Cuts a drawing into a middle of the given width and the two sides beyond it, each on a page of its own, left to
    /// right: a window shows the middle of a backdrop, so the sides are loaded only where a wider window shows them.
    /// </summary>
    public static List<Page> Strips(string group, Drawing drawing, int middle)
    {
        var side = (drawing.Width - middle) / 2;
        int[] cuts = side > 0 ? [0, side, side + middle, drawing.Width] : [0, drawing.Width];
        return [.. cuts.Zip(cuts[1..]).Select((cut, index) => new Page($"{group}-{index}",
            [new Placement(drawing, Padding, Padding) { Left = cut.First, Width = cut.Second - cut.First }]))];
    }

    /// <summary>Places what fits on a page of this width and at most the largest height, along a skyline of what is placed.</summary>
    private static List<Placement> Lay(List<Drawing> drawings, int width)
    {
        var skyline = new List<(int X, int Y, int Width)> { (0, 0, width) };
        var placements = new List<Placement>();
        foreach (var drawing in drawings)
        {
            var (w, h) = (drawing.Width + 2 * Padding, drawing.Height + 2 * Padding);
            (int Index, int X, int Y)? spot = null;
            for (var i = 0; i < skyline.Count; i++)
            {
                var x = skyline[i].X;
                if (x + w > width)
                {
                    break;
                }

                var y = 0;
                for (var j = i; j < skyline.Count && skyline[j].X < x + w; j++)
                {
                    y = Math.Max(y, skyline[j].Y);
                }

                if (y + h <= MaxSize && (spot is null || y < spot.Value.Y))
                {
                    spot = (i, x, y);
                }
            }

            if (spot is not var (index, left, top))
            {
                continue;
            }

            placements.Add(new Placement(drawing, left + Padding, top + Padding));
            Raise(skyline, index, left, top + h, w);
        }

        return placements;
    }

    /// <summary>Puts a segment of the given height over the skyline from its segment at index on, and joins equal neighbours.</summary>
    private static void Raise(List<(int X, int Y, int Width)> skyline, int index, int x, int y, int width)
    {
        var end = x + width;
        while (index < skyline.Count && skyline[index].X < end)
        {
            var segment = skyline[index];
            var segmentEnd = segment.X + segment.Width;
            skyline.RemoveAt(index);
            if (segmentEnd > end)
            {
                skyline.Insert(index, (end, segment.Y, segmentEnd - end));
            }
        }

        skyline.Insert(index, (x, y, width));
        for (var i = skyline.Count - 1; i > 0; i--)
        {
            if (skyline[i - 1].Y == skyline[i].Y)
            {
                skyline[i - 1] = (skyline[i - 1].X, skyline[i - 1].Y, skyline[i - 1].Width + skyline[i].Width);
                skyline.RemoveAt(i);
            }
        }
    }
}
