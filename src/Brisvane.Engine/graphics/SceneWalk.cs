using System.Runtime.InteropServices;

namespace Brisvane.Engine;

/// <summary>What an object inherits from its parents. The clip and the soft edges are in world coordinates.</summary>
internal record struct Placed(
    Matrix3x2 ToWorld, float Alpha, Rect? Clip, Layer Layer, int Order, bool InCanvas, bool TakesPointer, SoftEdges Edges = default);

/// <summary>Lists the running components of one kind in drawing order, for the painter and for the pointer alike.</summary>
internal sealed class SceneWalk<T> where T : Component
{
    private readonly List<Entry> found = [];
    private readonly List<long> keys = [];
    private readonly List<Entry> sorted = [];

    public ReadOnlySpan<Entry> BackToFront()
    {
        found.Clear();
        keys.Clear();
        sorted.Clear();
        Visit(Scene.Root, new Placed(Matrix3x2.Identity, 1, null, Layer.Default, 0, InCanvas: false, TakesPointer: true));
        keys.Sort();
        foreach (var key in keys)
        {
            sorted.Add(found[(int)(key & int.MaxValue)]);
        }

        return CollectionsMarshal.AsSpan(sorted);
    }

    private static void Inherit(Component component, ref Placed placed)
    {
        switch (component)
        {
            case Canvas canvas:
                (placed.Layer, placed.Order, placed.InCanvas) = (canvas.Layer, canvas.Order, true);
                (placed.Clip, placed.Edges) = (null, default);
                break;
            case CanvasGroup group:
                placed.Alpha *= group.Alpha;
                placed.TakesPointer &= group.TakesPointer;
                break;
            case Mask mask:
                var size = Vector2.Abs(Vector2.TransformNormal(mask.Transform.Size + new Vector2(0, 2 * mask.Feather), placed.ToWorld));
                var box = Rect.Centred(placed.ToWorld.Translation, size);
                placed.Clip = placed.Clip?.Intersect(box) ?? box;
                placed.Edges = mask.Feather > 0 ? new SoftEdges(box.Min.Y, box.Max.Y, mask.Feather * placed.ToWorld.M22) : placed.Edges;
                break;
        }
    }

    private void Visit(SceneObject item, Placed placed)
    {
        placed.ToWorld = item.Transform.LocalMatrix * placed.ToWorld;
        var components = item.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
            {
                Inherit(components[i], ref placed);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T { IsRunning: true } component)
            {
                Collect(component, placed);
            }
        }

        var children = item.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Visit(children[i], placed);
            }
        }
    }

    private void Collect(T component, Placed placed)
    {
        if (component is Graphic graphic)
        {
            if (graphic.Alpha * placed.Alpha <= 0)
            {
                return;
            }

            (placed.Layer, placed.Order) = placed.InCanvas ? (placed.Layer, placed.Order) : (graphic.Layer, graphic.Order);
        }

        keys.Add((long)placed.Layer << 56 | (long)(placed.Order + (1 << 23)) << 32 | (uint)found.Count);
        found.Add(new Entry(component, placed));
    }

    public readonly record struct Entry(T Component, Placed Placed);
}
