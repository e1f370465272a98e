using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brisvane.Desktop;

/// <summary>Shows a draw list through SDL, one geometry call a batch.</summary>
internal sealed unsafe class Renderer(SDL_Renderer* device) : IDisposable
{
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private const int ColorOffset = 2;
    private const int UvOffset = 6;

    // Long enough to bridge a scene change, so that a backdrop is not let go only to be loaded again.
    private const double SecondsToKeepUnused = 3;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly Dictionary<Texture, Upload> uploads = [];
    private readonly Dictionary<Texture, (int Scale, Task<SKBitmap> Bitmap)> decodingAhead = [];
    private readonly SDL_Palette* coverage = WhiteOfEachAlpha();
    private int[] indices = [];
    // A decoded page or a texture was let go this frame, and the frame ends by giving the space back.
    private bool hasFreedMemory;

    public void Show(DrawList list)
    {
        SDL_SetRenderClipRect(device, null);
        SDL_SetRenderDrawColor(device, 14, 7, 40, 255);
        SDL_RenderClear(device);
        for (var i = 0; i < list.Count; i++)
        {
            Draw(list[i]);
        }

        SDL_RenderPresent(device);
        DropUnused();
        if (hasFreedMemory)
        {
            NativeHeap.Trim();
            hasFreedMemory = false;
        }
    }

    /// <summary>Takes atlas pages that are being decoded on other threads, so that the frame that first draws one only uploads it.</summary>
    public void DecodeAhead(IEnumerable<PageAhead> pages)
    {
        foreach (var ahead in pages)
        {
            decodingAhead.TryAdd(ahead.Texture, (ahead.Scale, ahead.Bitmap));
        }
    }

    public void Dispose()
    {
        // A page that was never drawn is let go once decoded; one that failed has nothing to let go.
        foreach (var (_, ahead) in decodingAhead.Values)
        {
            ahead.ContinueWith(decoded => decoded.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        SDL_DestroyRenderer(device);
        SDL_DestroyPalette(coverage);
    }

    private void Draw(Batch batch)
    {
        var texture = Uploaded(batch.Texture);
        var blend = batch.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        SDL_SetTextureBlendMode(texture, blend);
        var area = batch.Clip.Intersect(new Rect(Vector2.Zero, Screen.Pixels));
        var clip = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Size.X, h = (int)area.Size.Y };
        SDL_SetRenderClipRect(device, &clip);

        var indexCount = batch.Vertices.Length / 4 * QuadCorners.Length;
        if (indices.Length < indexCount)
        {
            indices = [.. from quad in Enumerable.Range(0, batch.Vertices.Length / 2) from corner in QuadCorners select quad * 4 + corner];
        }

        fixed (Vertex* vertices = batch.Vertices)
        fixed (int* order = indices)
        {
            var floats = (float*)vertices;
            var stride = sizeof(Vertex);
            SDL_RenderGeometryRaw(
                device, texture, floats, stride, (SDL_FColor*)(floats + ColorOffset), stride, floats + UvOffset, stride,
                batch.Vertices.Length, (nint)order, indexCount, sizeof(int));
        }
    }

    private SDL_Texture* Uploaded(Texture texture)
    {
        if (!uploads.TryGetValue(texture, out var upload) || upload.AtlasScale != Pictures.AtlasScale)
        {
            SDL_DestroyTexture(upload is null ? null : upload.Handle);
            uploads[texture] = upload = new Upload(Create(texture));
        }
        else if (texture.ChangedRows is var (first, end))
        {
            Fill(upload.Handle, texture, first, end);
        }

        (texture.ChangedRows, upload.LastUsed) = (null, Clock.RealTime);
        return upload.Handle;
    }

    private SDL_Texture* Create(Texture texture)
    {
        using var page = texture.Page is null ? null : Decoded(texture, texture.Page);
        var (width, height) = (page?.Width ?? texture.Width, page?.Height ?? texture.Height);
        // Glyphs keep their coverage alone on the card too, a byte a pixel, as the index of its premultiplied white.
        var format = texture.IsCoverageOnly ? SDL_PixelFormat.SDL_PIXELFORMAT_INDEX8 : Rgba;
        var handle = SDL_CreateTexture(device, format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (handle is null || (texture.IsCoverageOnly && !SDL_SetTexturePalette(handle, coverage)))
        {
            var refusal = SDL_GetError();
            SDL_DestroyTexture(handle);
            throw new LaunchException($"The graphics driver refused a {width} by {height} texture ({refusal}).");
        }

        if (page is null)
        {
            Fill(handle, texture, 0, height);
        }
        else
        {
            Send(handle, page.GetPixelSpan(), 0, height, width * 4);
            hasFreedMemory = true;
        }

        return handle;
    }

    private SKBitmap Decoded(Texture texture, string page)
    {
        if (!decodingAhead.Remove(texture, out var ahead))
        {
            return Pictures.LoadPage(page);
        }

        var bitmap = ahead.Bitmap.GetAwaiter().GetResult();
        if (ahead.Scale == Pictures.AtlasScale)
        {
            return bitmap;
        }

        // The window was moved to a screen of another density meanwhile.
        bitmap.Dispose();
        return Pictures.LoadPage(page);
    }

    /// <summary>Sends rows of the texture's own pixels, which the card keeps in the same form.</summary>
    private static void Fill(SDL_Texture* handle, Texture texture, int firstRow, int endRow)
    {
        var rowBytes = texture.Width * (texture.IsCoverageOnly ? 1 : 4);
        Send(handle, texture.Pixels.AsSpan(firstRow * rowBytes), firstRow, endRow, rowBytes);
    }

    /// <summary>Sends rows of pixels, the first of them at the start of the span.</summary>
    private static void Send(SDL_Texture* handle, ReadOnlySpan<byte> rows, int firstRow, int endRow, int rowBytes)
    {
        var area = new SDL_Rect { y = firstRow, w = handle->w, h = endRow - firstRow };
        fixed (byte* bytes = rows)
        {
            SDL_UpdateTexture(handle, &area, (nint)bytes, rowBytes);
        }
    }

    private static SDL_Palette* WhiteOfEachAlpha()
    {
        var palette = SDL_CreatePalette(256);
        var colours = stackalloc SDL_Color[256];
        for (var i = 0; i < 256; i++)
        {
            colours[i] = new SDL_Color { r = (byte)i, g = (byte)i, b = (byte)i, a = (byte)i };
        }

        SDL_SetPaletteColors(palette, colours, 0, 256);
        return palette;
    }

    /// <summary>
    /// The shared atlases stay, since the next effect or popup would only load them again. A backdrop's strips go
    /// together, so a side that a wider window once showed stays as long as its picture does.
    /// </summary>
    private void DropUnused()
    {
        foreach (var (texture, upload) in uploads)
        {
            var isPassing = texture.Page is null || texture.Page.StartsWith("backdrop", StringComparison.Ordinal);
            if (isPassing && Clock.RealTime - LastUsedOfPicture(texture, upload) > SecondsToKeepUnused)
            {
                SDL_DestroyTexture(upload.Handle);
                uploads.Remove(texture);
                hasFreedMemory = true;
            }
        }
    }

    /// <summary>When the texture, or any other strip of the same backdrop, was last drawn.</summary>
    private double LastUsedOfPicture(Texture texture, Upload upload)
    {
        var lastUsed = upload.LastUsed;
        if (texture.Page is { } page)
        {
            var picture = PictureOf(page);
            foreach (var (other, otherUpload) in uploads)
            {
                if (other.Page is { } otherPage && PictureOf(otherPage).SequenceEqual(picture))
                {
                    lastUsed = Math.Max(lastUsed, otherUpload.LastUsed);
                }
            }
        }

        return lastUsed;
    }

    // A page is named after its group and numbered within it: a backdrop's group is its picture.
    private static ReadOnlySpan<char> PictureOf(string page) => page.AsSpan(0, Math.Max(0, page.LastIndexOf('-')));

    private sealed class Upload(SDL_Texture* handle)
    {
        public SDL_Texture* Handle { get; } = handle;
        public int AtlasScale { get; } = Pictures.AtlasScale;
        public double LastUsed { get; set; }
    }
}
