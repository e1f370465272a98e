namespace Brisvane.Engine;

/// <summary>Where the lines of a label sit in its box.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>
/// Text, in the interface or in the world. With a box (its transform's size) it shrinks until it fits, and may wrap.
/// It understands line breaks and &lt;color=#rrggbb&gt; tags.
/// </summary>
public sealed class Label : Graphic
{
    private const float CaretBlinkTime = 0.5f;

    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 24;
    public FontWeight Weight { get; set; }
    public TextAlign Align { get; set; }
    public bool Wraps { get; set; }
    public float LineSpacing { get; set; } = 1;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public Vector2 ShadowOffset { get; set; }
    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.4f);

    /// <summary>Tints each letter from its top to its bottom.</summary>
    public (Color Top, Color Bottom) Gradient { get; set; } = (Color.White, Color.White);

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize => Layout.FontSize;

    internal int? Caret { get; set; }
    internal bool IsSelected { get; set; }

    private TextLayout Layout =>
        layout.For(new TextRequest(Text, FontSize, Weight, Align, Wraps, LineSpacing, Transform.Size, OutlineWidth));

    protected internal override void Draw(Painter painter)
    {
        painter.UseOwnColors();
        var outline = OutlineWidth * FittedSize / FontSize;
        if (Caret is { } caret)
        {
            DrawCaret(painter, caret);
        }

        if (ShadowOffset != Vector2.Zero)
        {
            DrawLetters(painter, ShadowOffset, outline, ShadowColor);
        }

        if (outline > 0)
        {
            DrawLetters(painter, Vector2.Zero, outline, OutlineColor);
        }

        DrawLetters(painter, Vector2.Zero, 0, null);
    }

    private void DrawLetters(Painter painter, Vector2 offset, float outline, Color? plain)
    {
        // Glyphs are cut for the window's own pixels, and at double size for a label that swells, but not for every size between.
        var toPixels = painter.ToPixels;
        var zoom = new Vector2(toPixels.M11, toPixels.M12).Length() / Screen.PixelsPerUnit;
        var density = Screen.PixelsPerUnit * (zoom > 1.25f ? 2 : 1);
        var snaps = toPixels.M12 == 0 && Math.Abs(zoom - 1) < 0.001f && toPixels.M22 != 0;
        foreach (var letter in layout.Letters)
        {
            var glyph = Host.Current.Fonts.Render(letter.CodePoint, Weight, layout.FontSize * density, outline * density);
            if (glyph.Texture is null)
            {
                continue;
            }

            var pen = letter.Pen + offset;
            if (snaps)
            {
                var pixel = Vector2.Transform(pen, toPixels);
                pen += (Vector2.Round(pixel) - pixel) / new Vector2(toPixels.M11, toPixels.M22);
            }

            var fill = letter.Color ?? Color.WithAlpha(1);
            var box = new Rect(pen + glyph.Box.Min / density, pen + glyph.Box.Max / density);
            painter.Box(glyph.Texture, box, glyph.Uv, plain ?? fill * Gradient.Top, plain ?? fill * Gradient.Bottom);
        }
    }

    private void DrawCaret(Painter painter, int caret)
    {
        var (from, to) = IsSelected ? (layout.PenAt(0), layout.PenAt(Text.Length)) : (layout.PenAt(caret), layout.PenAt(caret));
        if (IsSelected || (int)(Clock.RealTime / CaretBlinkTime) % 2 == 0)
        {
            var box = new Rect(from + new Vector2(-1, -0.25f * FittedSize), to + new Vector2(1, 0.95f * FittedSize));
            var color = Color.WithAlpha(IsSelected ? 0.3f : 1);
            painter.Box(Sprite.White.Texture, box, Sprite.White.Uv, color, color);
        }
    }
}
