using System.Text;
using SkiaSharp;

namespace Brisvane.Desktop;

/// <summary>Measures and rasterises characters with Skia, from the game's own fonts or else the system's.</summary>
public sealed class SkiaFonts(IFolder content) : IFonts
{
    private const float MeasuringSize = 256;

    // Sizes are rounded to these steps a pixel, so that resizing the window does not cut every glyph anew at every step.
    private const float SizeSteps = 4;

    private readonly Dictionary<FontWeight, SKTypeface> ownFaces = [];
    private readonly Dictionary<(int, FontWeight), (SKTypeface? Face, float Advance)> characters = [];
    private readonly Dictionary<(int, FontWeight, int, int), Glyph> glyphs = [];
    private GlyphAtlas atlas = new(GlyphAtlas.FirstHeight);

    /// <summary>Without its region, Chinese is given the Japanese shapes of the characters that the two share.</summary>
    private static string FontLanguage => Host.Current.Device.Language == "zh" ? "zh-CN" : Host.Current.Device.Language;

    public bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || Character(rune.Value, FontWeight.ExtraBold).Face is not null);

    public float Advance(int codePoint, FontWeight weight) => Character(codePoint, weight).Advance;

    public Glyph Render(int codePoint, FontWeight weight, float sizePixels, float outlinePixels)
    {
        var (size, outline) = ((int)MathF.Round(sizePixels * SizeSteps), (int)MathF.Round(outlinePixels * SizeSteps));
        if (!glyphs.TryGetValue((codePoint, weight, size, outline), out var glyph))
        {
            glyph = Rasterise(codePoint, weight, size / SizeSteps, outline / SizeSteps);
            glyphs[(codePoint, weight, size, outline)] = glyph;
        }

        return glyph;
    }

    private static SKFont FontOf(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private SKTypeface OwnFace(FontWeight weight)
    {
        if (!ownFaces.TryGetValue(weight, out var face))
        {
            ownFaces[weight] = face = SKTypeface.FromFile(content.Locate($"fonts/OpenSans-{weight}.ttf"));
        }

        return face;
    }

    private (SKTypeface? Face, float Advance) Character(int codePoint, FontWeight weight)
    {
        if (!characters.TryGetValue((codePoint, weight), out var character))
        {
            using var own = FontOf(OwnFace(weight), MeasuringSize);
            var face = own.ContainsGlyph(codePoint)
                ? OwnFace(weight)
                : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [FontLanguage], codePoint);
            using var font = FontOf(face ?? OwnFace(weight), MeasuringSize);
            characters[(codePoint, weight)] = character = (face, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize);
        }

        return character;
    }

    private Glyph Rasterise(int codePoint, FontWeight weight, float size, float outline)
    {
        using var font = FontOf(Character(codePoint, weight).Face ?? OwnFace(weight), size);
        using var path = font.GetGlyphPath(font.GetGlyph(codePoint));
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, outline * 2);
            canvas.DrawPath(path, paint);
        }

        var uv = atlas.Add(bitmap) ?? StartNewAtlas().Add(bitmap);
        return uv is null
            ? default
            : new Glyph(atlas.Texture, new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)), uv.Value);
    }

    /// <summary>
    /// A full atlas is mostly sizes that are no longer shown, so starting afresh beats keeping it. One that filled up
    /// before reaching the full height is followed by one twice as tall, so that a screen of many texts is not cut anew every frame.
    /// </summary>
    private GlyphAtlas StartNewAtlas()
    {
        glyphs.Clear();
        return atlas = new GlyphAtlas(Math.Min(atlas.Height * 2, GlyphAtlas.FullHeight));
    }
}
