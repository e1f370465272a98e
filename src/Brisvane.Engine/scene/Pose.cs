/*
 * Records the local placement and active switch of an object and its descendants, with the look of
 * their graphics, and puts them back on request. The constructor walks the tree twice, once to
 * size the arrays and once to fill them. Restore returns everything at once, while Blend moves
 * only placements and colours. Parts or graphics added after the snapshot are not touched.
 */
namespace Brisvane.Engine;

/// <summary>A snapshot of how an object and its children stand and look, to return to later.</summary>
internal sealed class Pose
{
    private readonly Placement[] placements;
    private readonly (Graphic Graphic, Color Color, Layer Layer, int Order, bool Enabled)[] looks;

    /// <summary>Counts the parts first, so that the snapshot is taken into arrays of its own size.</summary>
    public Pose(SceneObject root)
    {
        var (parts, graphics) = (0, 0);
        Count(root, ref parts, ref graphics);
        (placements, looks) = (new Placement[parts], new (Graphic, Color, Layer, int, bool)[graphics]);
        (parts, graphics) = (0, 0);
        // Count and Capture must visit the same parts and graphics, or the indexes would not fit
        // the arrays.
        Capture(root, ref parts, ref graphics);
    }

    public void Restore()
    {
        // A weight of 1 lands on the recorded values themselves; what cannot be blended is set
        // afterwards.
        Blend(1);
        foreach (var (graphic, _, layer, order, enabled) in looks)
        {
            (graphic.Layer, graphic.Order, graphic.Enabled) = (layer, order, enabled);
        }

        for (var i = 0; i < placements.Length; i++)
        {
            // A tween left running could move the part off its restored values again.
            placements[i].Transform.Object.KillTweens();
            // The root's own switch is left to the caller: Pool turns it off on return and on when
            // the object is taken.
            if (i > 0)
            {
                placements[i].Transform.Object.SetActive(placements[i].Active);
            }
        }
    }

    /// <summary>Moves placements and colours part of the way back to the snapshot.</summary>
    public void Blend(float weight, bool includeRoot = true)
    {
        // Capture stores a parent before its children, so index 0 is the root. Each call starts
        // from the current values, so repeated calls compound: with a recorded position of 0, a
        // weight of 0.5 takes 10 to 5, then to 2.5.
        for (var i = includeRoot ? 0 : 1; i < placements.Length; i++)
        {
            var (transform, position, scale, rotation, _) = placements[i];
            transform.LocalPosition = Maths.Lerp(transform.LocalPosition, position, weight);
            transform.LocalScale = Maths.Lerp(transform.LocalScale, scale, weight);
            // Unlike Maths.Lerp, float.Lerp does not clamp, so the weight has to lie between 0 and
            // 1. Degrees blend as plain numbers, so 350 passes through 180 on its way to 10.
            transform.LocalRotation = float.Lerp(transform.LocalRotation, rotation, weight);
        }

        foreach (var look in looks)
        {
            look.Graphic.Color = Color.Lerp(look.Graphic.Color, look.Color, weight);
        }
    }

    private static void Count(SceneObject item, ref int parts, ref int graphics)
    {
        parts++;
        var components = item.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            graphics += components[i] is Graphic ? 1 : 0;
        }

        var children = item.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Count(children[i], ref parts, ref graphics);
        }
    }

    private void Capture(SceneObject item, ref int placed, ref int looked)
    {
        var transform = item.Transform;
        placements[placed++] = new Placement(transform, transform.LocalPosition, transform.LocalScale, transform.LocalRotation, item.ActiveSelf);
        var components = item.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic)
            {
                looks[looked++] = (graphic, graphic.Color, graphic.Layer, graphic.Order, graphic.Enabled);
            }
        }

        var children = item.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Capture(children[i], ref placed, ref looked);
        }
    }

    private readonly record struct Placement(Transform Transform, Vector2 Position, Vector2 Scale, float Rotation, bool Active);
}
