using SkiaSharp;

namespace Brisvane.Desktop;

/// <summary>Decodes pictures to RGBA.</summary>
public static class Pictures
{
    private const int LargestBakedScale = 3;
    private const int LargestOutsideSide = 4096;

    /// <summary>The baked scale that is never stretched at the window's present size, as far as there is one.</summary>
    public static int AtlasScale => Math.Clamp((int)MathF.Ceiling(Screen.PixelsPerUnit - 0.01f), 1, LargestBakedScale);

    public static SKBitmap LoadPage(string page) => Load(PagePath(page, AtlasScale));

    /// <summary>Starts decoding the pages of atlas textures at the present scale, each on another thread.</summary>
    public static PageAhead[] DecodeAhead(params Texture[] textures)
    {
        var scale = AtlasScale;
        return [.. textures.Where(texture => texture.Page is not null).Distinct()
            .Select(texture => new PageAhead(texture, scale, Task.Run(() => Load(PagePath(texture.Page!, scale)))))];
    }

    public static string PagePath(string page, int scale) => $"atlases/{page}@{scale}x.png";

    public static SKBitmap Load(string path, bool premultiplied = true)
    {
        using var codec = SKCodec.Create(DesktopHost.Content.Locate(path))
            ?? throw new FileNotFoundException($"{path} is missing or damaged");
        var alpha = premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        return SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha));
    }

    /// <summary>A picture file from outside as a texture, or null if it is damaged or absurdly large.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: <= LargestOutsideSide and var width, Height: <= LargestOutsideSide and var height })
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (bitmap is null)
        {
            return null;
        }

        var texture = new Texture(width, height);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        return texture;
    }
}

/// <summary>An atlas page being decoded at a scale, for the renderer to take when it first draws the texture.</summary>
public sealed record PageAhead(Texture Texture, int Scale, Task<SKBitmap> Bitmap);
