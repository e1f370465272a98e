using System.Runtime.InteropServices;

namespace Brisvane.Engine;

/// <summary>A corner of a quad: window pixels, premultiplied colour and texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>Quads, four vertices each, that one draw call can show.</summary>
public sealed class Batch
{
    public Texture Texture { get; internal set; } = null!;

    /// <summary>In window pixels; <see cref="Rect.Everything"/> when nothing is cut off.</summary>
    public Rect Clip { get; internal set; }

    public bool Additive { get; internal set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(Corners);

    internal List<Vertex> Corners { get; } = [];
    internal Rect Bounds { get; set; }
}

/// <summary>The picture of one frame as a few batches, for any renderer to show.</summary>
public sealed class DrawList
{
    private const int BatchesToLookBack = 4;

    private readonly List<Batch> batches = [];
    private readonly SceneWalk<Graphic> walk = new();
    private readonly Painter painter;
    private Rect window;

    public DrawList() => painter = new Painter(this);

    public int Count { get; private set; }

    public Batch this[int index] => batches[index];

    /// <summary>Replaces the list with the scene as it stands.</summary>
    public void Build()
    {
        Count = 0;
        window = new Rect(Vector2.Zero, Screen.Pixels);
        painter.BeginFrame();
        foreach (ref readonly var entry in walk.BackToFront())
        {
            try
            {
                painter.Paint(entry.Component, entry.Placed);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    internal void Add(Texture texture, Rect clip, bool additive, ReadOnlySpan<Vertex> quad)
    {
        var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
        var bounds = new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (bounds.Overlaps(clip) && bounds.Overlaps(window))
        {
            var batch = OpenBatch(texture, clip, additive, bounds) ?? NewBatch(texture, clip, additive, bounds);
            batch.Bounds = batch.Bounds.Union(bounds);
            batch.Corners.AddRange(quad);
        }
    }

    /// <summary>A quad may join an earlier batch as long as nothing drawn since then lies under it.</summary>
    private Batch? OpenBatch(Texture texture, Rect clip, bool additive, Rect bounds)
    {
        for (var i = Count - 1; i >= Math.Max(0, Count - BatchesToLookBack); i--)
        {
            var batch = batches[i];
            if (batch.Texture == texture && batch.Additive == additive && batch.Clip == clip)
            {
                return batch;
            }

            if (batch.Bounds.Overlaps(bounds))
            {
                break;
            }
        }

        return null;
    }

    private Batch NewBatch(Texture texture, Rect clip, bool additive, Rect bounds)
    {
        if (Count == batches.Count)
        {
            batches.Add(new Batch());
        }

        var batch = batches[Count++];
        (batch.Texture, batch.Clip, batch.Additive, batch.Bounds) = (texture, clip, additive, bounds);
        batch.Corners.Clear();
        return batch;
    }
}
