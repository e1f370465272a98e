using SkiaSharp;

namespace Brisvane.Desktop;

/// <summary>
/// A texture that fills up with glyphs, on shelves of like height. It keeps their coverage only: they are cut in white.
/// The first atlas is half the full height, which holds the texts of a screen or two; when it is full the next is twice as tall.
/// </summary>
internal sealed class GlyphAtlas(int height)
{
    public static int FullHeight => 1024 * Pictures.AtlasScale;

    public static int FirstHeight => FullHeight / 2;

    private const int ShelfStep = 8;

    private readonly int side = 1024 * Pictures.AtlasScale;
    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    public int Height => height;

    public Texture Texture => field ??= new Texture(side, height, coverageOnly: true);

    /// <summary>Copies a glyph in and answers its texture coordinates, or null when there is no room.</summary>
    public Rect? Add(SKBitmap glyph)
    {
        var place = FindPlace(glyph.Width, glyph.Height);
        if (place is not var (x, y))
        {
            return null;
        }

        var source = glyph.GetPixelSpan();
        for (var row = 0; row < glyph.Height; row++)
        {
            var target = Texture.Pixels.AsSpan((y + row) * side + x, glyph.Width);
            var rgba = source.Slice(row * glyph.RowBytes, glyph.Width * 4);
            for (var column = 0; column < target.Length; column++)
            {
                target[column] = rgba[column * 4 + 3];
            }
        }

        Texture.MarkChanged(y, y + glyph.Height);
        var corner = new Vector2(x, y);
        var size = new Vector2(side, height);
        return new Rect(corner / size, (corner + new Vector2(glyph.Width, glyph.Height)) / size);
    }

    /// <summary>
    /// The shortest shelf with room that is at least the glyph's height and at most twice it, so that the sizes of one text
    /// share shelves; else a new shelf, a step taller than the glyph.
    /// </summary>
    private (int X, int Y)? FindPlace(int width, int glyphHeight)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= glyphHeight && shelf.Height <= 2 * glyphHeight && shelf.X + width <= side
                && (best is null || shelf.Height < best.Height))
            {
                best = shelf;
            }
        }

        if (best is null)
        {
            var shelfHeight = (glyphHeight / ShelfStep + 1) * ShelfStep;
            if (usedHeight + shelfHeight > height || width > side)
            {
                return null;
            }

            shelves.Add(best = new Shelf(usedHeight, shelfHeight));
            usedHeight += shelfHeight;
        }

        var place = (best.X, best.Y);
        best.X += width;
        return place;
    }

    private sealed class Shelf(int y, int height)
    {
        public int Y => y;
        public int Height => height;
        public int X { get; set; }
    }
}
