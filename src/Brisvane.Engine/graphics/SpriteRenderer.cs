namespace Brisvane.Engine;

/// <summary>Draws a sprite at its natural size, or stretched (and nine-sliced) over the transform's box if that has a size.</summary>
public class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    protected Vector2 BoxSize => Transform.Size == Vector2.Zero ? Sprite?.Size ?? Vector2.Zero : Transform.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Sprite(Sprite, Rect.Centred(Vector2.Zero, BoxSize));
        }
    }
}
