namespace Brisvane;

/// <summary>Draws a <see cref="BlockPicture"/> in its box. Without one, its object and the texts on it are switched off.</summary>
public sealed class PictureView : Graphic
{
    public BlockPicture? Picture
    {
        get;
        set
        {
            field = value;
            Object.SetActive(value is not null);
        }
    }

    public bool IsShown => Picture is not null;

    /// <summary>Takes away the picture that is shown, or else shows this one, and answers whether one is shown now.</summary>
    public bool Toggle(BlockPicture? picture)
    {
        Picture = IsShown ? null : picture;
        return IsShown;
    }

    protected override void Draw(Painter painter)
    {
        var width = Transform.Size.X;
        foreach (var layer in Picture?.Layers ?? [])
        {
            var sprite = Sprite.Named(layer.Sprite);
            var size = sprite.Size * (layer.Size * width / Math.Max(sprite.Size.X, sprite.Size.Y));
            size.X *= layer.IsMirrored ? -1 : 1;
            painter.Turned(sprite, layer.Offset * width, size, layer.Degrees, layer.Tint ?? Color.White);
        }
    }
}
