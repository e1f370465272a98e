using System.Runtime.InteropServices;

namespace Brisvane.Engine;

/// <summary>An image for the renderer: a baked atlas page, or pixels made at run time.</summary>
public sealed class Texture
{
    public Texture(string page) => Page = page;

    /// <param name="coverageOnly">
    /// Keeps one byte a pixel: how much of it is covered by white. Glyphs are cut in white and tinted as they are drawn, so
    /// their atlas needs no colour, and a quarter of the memory.
    /// </param>
    public Texture(int width, int height, bool coverageOnly = false) =>
        (Width, Height, IsCoverageOnly, Pixels) = (width, height, coverageOnly, new byte[width * height * (coverageOnly ? 1 : 4)]);

    /// <summary>The atlas page, which the renderer loads at the scale that suits the window.</summary>
    public string? Page { get; }

    public int Width { get; }
    public int Height { get; }

    public bool IsCoverageOnly { get; }

    /// <summary>Premultiplied RGBA, top row first; or, for a texture of coverage only, its alpha alone.</summary>
    public byte[] Pixels { get; } = [];

    /// <summary>The rows of <see cref="Pixels"/> that the renderer has not seen yet; it clears this.</summary>
    public (int First, int End)? ChangedRows { get; set; }

    public void MarkChanged(int firstRow, int endRow) =>
        ChangedRows = (Math.Min(firstRow, ChangedRows?.First ?? firstRow), Math.Max(endRow, ChangedRows?.End ?? endRow));

    /// <summary>Writes rows as premultiplied RGBA, however the texture keeps them.</summary>
    public void CopyRows(int firstRow, int endRow, Span<byte> rgba)
    {
        var bytesPerPixel = IsCoverageOnly ? 1 : 4;
        var rows = Pixels.AsSpan(firstRow * Width * bytesPerPixel, (endRow - firstRow) * Width * bytesPerPixel);
        if (!IsCoverageOnly)
        {
            rows.CopyTo(rgba);
            return;
        }

        // White, premultiplied, is its alpha in all four channels.
        var colours = MemoryMarshal.Cast<byte, uint>(rgba);
        for (var i = 0; i < rows.Length; i++)
        {
            colours[i] = rows[i] * 0x01010101u;
        }
    }
}
