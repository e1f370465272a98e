using System.Runtime.InteropServices;

namespace Brisvane.Engine;

/// <summary>What an object inherits from its parents. The clip and the soft edges are in world coordinates.</summary>
internal record struct Placed(
    Matrix3x2 ToWorld, float Alpha, Rect? Clip, Layer Layer, int Order, bool InCanvas, bool TakesPointer, SoftEdges Edges = default);

/// <summary>How an object inherits from its parents, worked out from the top of the scene down.</summary>
internal static class SceneWalk
{
    /// <summary>What the top of the scene inherits: nothing.</summary>
    public static Placed Start => new(Matrix3x2.Identity, 1, null, Layer.Default, 0, InCanvas: false, TakesPointer: true);

    /// <summary>
    /// What an object in the scene inherits, found down its line of parents. It is the same sum as the walk's, step for
    /// step, so it lands on the same figures.
    /// </summary>
    public static Placed Place(SceneObject item)
    {
        var placed = item.Parent is { } parent ? Place(parent) : Start;
        Enter(item, ref placed);
        return placed;
    }

    /// <summary>True when the walk reaches the object: it is under the scene's top, and it and its parents are switched on.</summary>
    public static bool Reaches(SceneObject item)
    {
        for (var step = item; step != Scene.Root; step = step.Parent)
        {
            if (step is null || !step.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The part of the drawing order that the layer and the order on it decide; the walk's own order breaks ties.</summary>
    public static long Rank(Placed placed) => (long)placed.Layer << 56 | (long)(placed.Order + (1 << 23)) << 32;

    /// <summary>Which of two components the walk reaches first: an object's own before its children's, siblings in turn.</summary>
    public static int InWalkOrder(Component a, Component b)
    {
        var (x, y) = (a.Object, b.Object);
        if (x == y)
        {
            return x.ComponentList.IndexOf(a).CompareTo(x.ComponentList.IndexOf(b));
        }

        var (depthX, depthY) = (Depth(x), Depth(y));
        for (; depthX > depthY; depthX--)
        {
            x = x.Parent!;
            if (x == y)
            {
                return 1;
            }
        }

        for (; depthY > depthX; depthY--)
        {
            y = y.Parent!;
            if (y == x)
            {
                return -1;
            }
        }

        while (x.Parent != y.Parent)
        {
            (x, y) = (x.Parent!, y.Parent!);
        }

        var siblings = x.Parent!.ChildList;
        return siblings.IndexOf(x).CompareTo(siblings.IndexOf(y));
    }

    /// <summary>Takes on an object's own placement and what its running components pass down.</summary>
    public static void Enter(SceneObject item, ref Placed placed)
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
    }

    private static int Depth(SceneObject item)
    {
        var depth = 0;
        for (var step = item.Parent; step is not null; step = step.Parent)
        {
            depth++;
        }

        return depth;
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
}

/// <summary>Lists the running components of one kind in drawing order, for the painter.</summary>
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
        Visit(Scene.Root, SceneWalk.Start);
        keys.Sort();
        foreach (var key in keys)
        {
            sorted.Add(found[(int)(key & int.MaxValue)]);
        }

        return CollectionsMarshal.AsSpan(sorted);
    }

    private void Visit(SceneObject item, Placed placed)
    {
        SceneWalk.Enter(item, ref placed);
        var components = item.ComponentList;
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

        keys.Add(SceneWalk.Rank(placed) | (uint)found.Count);
        found.Add(new Entry(component, placed));
    }

    public readonly record struct Entry(T Component, Placed Placed);
}
