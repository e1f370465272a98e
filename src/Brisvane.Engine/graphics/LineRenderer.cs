/*
 * Draws a quad between each two neighbouring points; both quads at an inner point use the same
 * edge there, so the ribbon has no gaps.
 */
namespace Brisvane.Engine;

/// <summary>A ribbon through points in the world, with its sprite stretched from end to end.</summary>
public class LineRenderer : Graphic
{
    public List<Vector2> Points { get; } = [];
    public Sprite? Sprite { get; set; }
    public float StartWidth { get; set; } = 8;
    public float EndWidth { get; set; } = 8;

    protected internal override void Draw(Painter painter)
    {
        painter.UseWorldSpace();
        var sprite = Sprite ?? Sprite.White;
        // Fewer than two points draw nothing, which also keeps the helpers from dividing by zero.
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to, before, after) = (Points[i - 1], Points[i], HalfWidthAt(i - 1), HalfWidthAt(i));
            var uv = new Rect(sprite.Uv.Min with { X = UAt(sprite, i - 1) }, sprite.Uv.Max with { X = UAt(sprite, i) });
            painter.Quad(sprite.Texture, [from + before, to + after, to - after, from - before], uv, Color.White, Color.White);
        }
    }

    /// <summary>
    /// Goes by index, not distance: the middle of three points lies at 1 / 2.
    /// </summary>
    private float UAt(Sprite sprite, int index) => float.Lerp(sprite.Uv.Min.X, sprite.Uv.Max.X, index / (Points.Count - 1f));

    private Vector2 HalfWidthAt(int index)
    {
        var along = (Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)]).Normalized();
        // A quarter turn of the direction; widths 8 and 4 give length 3 midway.
        return new Vector2(-along.Y, along.X) * float.Lerp(StartWidth, EndWidth, index / (Points.Count - 1f)) / 2;
    }
}
