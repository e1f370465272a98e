/*
 * Reads an SVG's size and borders from its root element, and renders the picture through the SVG
 * library when pixels are needed. Read is cheap enough for layout work, as it parses only the XML;
 * Render loads the file again. Faults in the markup, the attributes or the picture surface as a
 * ContentException that names the file.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brisvane.Content;

/// <summary>An SVG source, with its size and its nine-slice borders (left, top, right, bottom) in game units.</summary>
internal sealed record Drawing(string File, int Width, int Height, int[] Slice)
{
    public string Name => Path.GetFileNameWithoutExtension(File);

    public static Drawing Read(string file)
    {
        var root = ReadRoot(file);
        var drawing = new Drawing(file, Length("width"), Length("height"), Numbers("data-slice") ?? [0, 0, 0, 0]);
        if (drawing.Name.Any(char.IsWhiteSpace))
        {
            throw new ContentException(file, "A sprite's name cannot hold blanks.");
        }

        // Opposite borders may meet but not overlap: 10 and 10 fit a width of 20, but not one of
        // 19.
        if (drawing.Slice is not [var left, var top, var right, var bottom]
            || left + right > drawing.Width || top + bottom > drawing.Height)
        {
            throw new ContentException(file, "data-slice must be four borders (left top right bottom) that fit the picture.");
        }

        return drawing;

        // Exactly one number above zero is accepted, so a missing attribute, "0" and "64 64" all
        // fail.
        int Length(string name) => Numbers(name) is [> 0 and var length]
            ? length
            : throw new ContentException(file, $"The root element needs a {name} in game units.");

        // A missing attribute gives null, which means no borders for data-slice but an error for a
        // size. Fractions round up, so "63.2px" becomes 64.
        int[]? Numbers(string name) => root.Attribute(name)?.Value.Replace("px", "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, out var number) && number >= 0
                ? (int)MathF.Ceiling(number)
                : throw new ContentException(file, $"\"{text}\" in {name} is not a length."))
            .ToArray();
    }

    /// <summary>Draws the picture at each of the given sizes in pixels.</summary>
    public SKImage[] Render(IEnumerable<SKSizeI> sizes)
    {
        using var svg = new SKSvg();
        var picture = Load(svg);
        // The spread runs the lazy query here, while svg, which owns the picture, is not yet
        // disposed.
        return [.. sizes.Select(size =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            // Each axis has its own factor, so the picture fills the size exactly: 50 by 50 drawn
            // at 100 by 150 is scaled by 2 and 3.
            surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
            return surface.Snapshot();
        })];
    }

    private SKPicture Load(SKSvg svg)
    {
        try
        {
            return svg.Load(File) ?? throw new InvalidDataException("This is not an SVG picture.");
        }
        catch (Exception fault)
        {
            // The library throws whatever its parsers throw.
            throw new ContentException(File, fault.Message);
        }
    }

    private static XElement ReadRoot(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, fault.Message);
        }
    }
}
