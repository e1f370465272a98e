using SkiaSharp;

namespace Brisvane.Desktop;

/// <summary>A texture that fills up with glyphs, on shelves of like height. It keeps their coverage only: they are cut in white.</summary>
internal sealed class GlyphAtlas
{
    private const int ShelfStep = 8;

    private readonly int side = 1024 * Pictures.AtlasScale;
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private int usedHeight;

    public Texture Texture => field ??= new Texture(side, side, coverageOnly: true);

    /// <summary>Copies a glyph in and answers its texture coordinates, or null when there is no room.</summary>
    public Rect? Add(SKBitmap glyph)
    {
        var height = (glyph.Height / ShelfStep + 1) * ShelfStep;
        if (!shelves.TryGetValue(height, out var place) || place.X + glyph.Width > side)
        {
            if (usedHeight + height > side || glyph.Width > side)
            {
                return null;
            }

            place = (0, usedHeight);
            usedHeight += height;
        }

        shelves[height] = (place.X + glyph.Width, place.Y);
        var source = glyph.GetPixelSpan();
        for (var row = 0; row < glyph.Height; row++)
        {
            var target = Texture.Pixels.AsSpan((place.Y + row) * side + place.X, glyph.Width);
            var rgba = source.Slice(row * glyph.RowBytes, glyph.Width * 4);
            for (var x = 0; x < target.Length; x++)
            {
                target[x] = rgba[x * 4 + 3];
            }
        }

        Texture.MarkChanged(place.Y, place.Y + glyph.Height);
        var corner = new Vector2(place.X, place.Y);
        return new Rect(corner / side, (corner + new Vector2(glyph.Width, glyph.Height)) / side);
    }
}
