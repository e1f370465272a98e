/*
 * Draws the current frame in software, as a bitmap for the caller or a PNG on disk. Picture
 * settles the window size, builds a draw list and paints its batches in list order, so later ones
 * lie on top. Paint turns each batch into textured triangles, with its image from ImageOf. Decoded
 * atlas pages stay in a static cache shared by successive hosts.
 */
using SkiaSharp;

namespace Brisvane.Playtest;

public partial class HeadlessHost
{
    private static readonly Dictionary<(string, int), SKBitmap> Pages = [];

    /// <summary>Saves the frame as a PNG, as a window of that size would show it; by default, one the size of the stage.</summary>
    public void Shot(string path, int width = 0, int height = 0)
    {
        // Drawn before the file is created, so a fault while drawing leaves an earlier file at
        // that path untouched.
        using var picture = Picture(width, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <inheritdoc cref="Shot"/>
    public SKBitmap Picture(int width = 0, int height = 0)
    {
        // The width alone decides: at zero the height is ignored, and a positive width needs a
        // height with it. A changed size costs one game frame and stays set afterwards.
        var size = width > 0 ? new Vector2(width, height) : Screen.Size;
        if (size != Screen.Pixels)
        {
            // What fills the window follows it in the next frame.
            Screen.Pixels = size;
            Step();
        }

        var list = new DrawList();
        list.Build();
        // Surfaces an exception logged while the list was built, which would otherwise wait for
        // the next step.
        ThrowFault();
        var picture = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < list.Count; i++)
        {
            Paint(canvas, list[i]);
        }

        return picture;
    }

    private static void Paint(SKCanvas canvas, Batch batch)
    {
        using var image = ImageOf(batch.Texture);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, BlendMode = batch.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        // Vertices come in fours, a quad each. Two triangles share the diagonal from 0 to 2, so 8
        // vertices become 12 corners.
        var corners = batch.Vertices.ToArray()
            .Chunk(4).SelectMany(quad => new[] { quad[0], quad[1], quad[2], quad[0], quad[2], quad[3] }).ToArray();
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => new SKPoint(corner.Position.X, corner.Position.Y)),
            Array.ConvertAll(corners, corner => new SKPoint(corner.Uv.X * image.Width, corner.Uv.Y * image.Height)),
            Array.ConvertAll(corners, corner => Unpremultiplied(corner.Color)));
        // Clips only ever narrow, so each batch's clip is undone before the next batch.
        canvas.Save();
        canvas.ClipRect(new SKRect(batch.Clip.Min.X, batch.Clip.Min.Y, batch.Clip.Max.X, batch.Clip.Max.Y));
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Skia's colour wants straight alpha: (0.25, 0, 0, 0.5) becomes half red at half alpha. Zero
    /// alpha is caught before the division.
    /// </summary>
    private static SKColor Unpremultiplied(Vector4 color) =>
        color.W == 0 ? SKColors.Transparent : (SKColor)new SKColorF(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W);

    private static SKImage ImageOf(Texture texture)
    {
        if (texture.Page is not { } page)
        {
            var rgba = new byte[texture.Width * texture.Height * 4];
            texture.CopyRows(0, texture.Height, rgba);
            return SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), rgba);
        }

        if (!Pages.TryGetValue((page, Pictures.AtlasScale), out var bitmap))
        {
            Pages[(page, Pictures.AtlasScale)] = bitmap = Pictures.LoadPage(page);
            // An immutable bitmap lets the images made from it share its pixels instead of copying
            // them for each batch.
            bitmap.SetImmutable();
        }

        return SKImage.FromBitmap(bitmap);
    }
}
