namespace Brisvane.Engine;

/// <summary>An image for the renderer: a baked atlas page, or pixels made at run time.</summary>
public sealed class Texture
{
    public Texture(string page) => Page = page;

    public Texture(int width, int height) => (Width, Height, Pixels) = (width, height, new byte[width * height * 4]);

    /// <summary>The atlas page, which the renderer loads at the scale that suits the window.</summary>
    public string? Page { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public byte[] Pixels { get; } = [];

    /// <summary>The rows of <see cref="Pixels"/> that the renderer has not seen yet; it clears this.</summary>
    public (int First, int End)? ChangedRows { get; set; }

    public void MarkChanged(int firstRow, int endRow) =>
        ChangedRows = (Math.Min(firstRow, ChangedRows?.First ?? firstRow), Math.Max(endRow, ChangedRows?.End ?? endRow));
}
