namespace Brisvane;

/// <summary>One sprite of a <see cref="BlockPicture"/>. Its size, the longer side, and its offset are in picture widths.</summary>
public readonly record struct PictureLayer(
    string Sprite, float Size = 1, float Degrees = 0, bool IsMirrored = false, Vector2 Offset = default, Color? Tint = null)
{
    public static implicit operator PictureLayer(string sprite) => new(sprite);
}

/// <summary>How the editor draws and names one thing that can be painted: the game's sprites, stacked back to front.</summary>
public sealed record BlockPicture(string Key, string Title, params PictureLayer[] Layers);
