using SDL;
using static SDL.SDL3;

namespace Brisvane.Desktop;

/// <summary>Shows a draw list through SDL, one geometry call a batch.</summary>
internal sealed unsafe class Renderer(SDL_Renderer* device) : IDisposable
{
    private const int ColorOffset = 2;
    private const int UvOffset = 6;

    // Long enough to bridge a scene change, so that only the last stage's backdrop is ever let go.
    private const double SecondsToKeepUnused = 3;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly Dictionary<Texture, Upload> uploads = [];
    private int[] indices = [];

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
        DropUnusedBackdrops();
    }

    public void Dispose() => SDL_DestroyRenderer(device);

    private void Draw(Batch batch)
    {
        var texture = Uploaded(batch.Texture);
        SDL_SetTextureBlendMode(texture, batch.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        var area = batch.Clip.Intersect(new Rect(Vector2.Zero, Screen.Pixels));
        var clip = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Size.X, h = (int)area.Size.Y };
        SDL_SetRenderClipRect(device, &clip);

        var indexCount = batch.Vertices.Length / 4 * QuadCorners.Length;
        if (indices.Length < indexCount)
        {
            indices = [.. Enumerable.Range(0, indexCount * 2).Select(i => i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length])];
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
        if (!uploads.TryGetValue(texture, out var upload))
        {
            uploads[texture] = upload = new Upload();
        }

        var version = texture.Page is null ? texture.Version : Pictures.AtlasScale;
        if (upload.Handle is null || upload.Version != version)
        {
            Refresh(upload, texture);
        }

        (upload.Version, upload.LastUsed) = (version, Clock.RealTime);
        return upload.Handle;
    }

    private void Refresh(Upload upload, Texture texture)
    {
        if (texture.Page is { } page)
        {
            using var picture = Pictures.LoadPage(page);
            Fill(upload, picture.Width, picture.Height, picture.GetPixelSpan());
        }
        else
        {
            Fill(upload, texture.Width, texture.Height, texture.Pixels);
        }
    }

    private void Fill(Upload upload, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (upload.Handle is null || upload.Handle->w != width)
        {
            SDL_DestroyTexture(upload.Handle);
            upload.Handle = SDL_CreateTexture(device, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        }

        fixed (byte* bytes = pixels)
        {
            SDL_UpdateTexture(upload.Handle, null, (nint)bytes, width * 4);
        }
    }

    private void DropUnusedBackdrops()
    {
        foreach (var (texture, upload) in uploads)
        {
            if (Clock.RealTime - upload.LastUsed > SecondsToKeepUnused && texture.Page?.StartsWith("backdrop", StringComparison.Ordinal) != false)
            {
                SDL_DestroyTexture(upload.Handle);
                uploads.Remove(texture);
            }
        }
    }

    private sealed class Upload
    {
        public SDL_Texture* Handle { get; set; }
        public int Version { get; set; }
        public double LastUsed { get; set; }
    }
}
