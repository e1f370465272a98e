namespace Brisvane.Engine;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits inside the box.</summary>
    Contain,

    /// <summary>As small as covers the box.</summary>
    Cover,
}

/// <summary>A sprite in the interface, fitted to its transform's box.</summary>
public sealed class Image : SpriteRenderer
{
    public ImageFit Fit { get; set; }

    /// <summary>The part of the box's width, from the left, that is drawn: a bar's level.</summary>
    public float Fill { get; set; } = 1;

    public void SetNativeSize() => Transform.Size = Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Fill <= 0)
        {
            return;
        }

        var ratio = BoxSize / Sprite.Size;
        var size = Fit switch
        {
            ImageFit.Contain => Sprite.Size * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => Sprite.Size * Math.Max(ratio.X, ratio.Y),
            _ => BoxSize,
        };
        painter.Sprite(Sprite, new Rect(-size / 2, -size / 2 + size * new Vector2(Math.Min(Fill, 1), 1)));
    }
}
