/*
 * Gives transforms one-call setters and adders for position, scale and rotation, in world or local
 * terms. Each method writes straight back to the transform it is called on and keeps no state. The
 * adders for a single axis go through the adder for both axes with zero for the other, so a change
 * to that one reaches all three.
 */
namespace Brisvane;

/// <summary>Sets or adds to a transform's values, whole or by axis. The world is flat: it has x and y, and turns about z.</summary>
public static class TransformExtension
{
    public static void SetPosition(this Transform t, float x, float y) => t.Position = new Vector2(x, y);
    /// <summary>
    /// The vector is copied with one axis changed and then assigned back whole, which leaves the
    /// other axis as it was.
    /// </summary>
    public static void SetPositionX(this Transform t, float x) => t.Position = t.Position with { X = x };
    public static void SetPositionY(this Transform t, float y) => t.Position = t.Position with { Y = y };
    public static void AddPosition(this Transform t, float x, float y) => t.Position += new Vector2(x, y);
    /// <summary>
    /// Passes zero for y, so only x moves: from (2, 5), adding 3 gives (5, 5).
    /// </summary>
    public static void AddPositionX(this Transform t, float x) => t.AddPosition(x, 0);
    public static void AddPositionY(this Transform t, float y) => t.AddPosition(0, y);

    public static void SetLocalPosition(this Transform t, float x, float y) => t.LocalPosition = new Vector2(x, y);
    public static void SetLocalPositionX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };
    public static void SetLocalPositionY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };
    public static void AddLocalPosition(this Transform t, float x, float y) => t.LocalPosition += new Vector2(x, y);
    public static void AddLocalPositionX(this Transform t, float x) => t.AddLocalPosition(x, 0);
    public static void AddLocalPositionY(this Transform t, float y) => t.AddLocalPosition(0, y);

    public static void SetLocalScale(this Transform t, float x, float y) => t.LocalScale = new Vector2(x, y);
    public static void SetLocalScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };
    public static void SetLocalScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };
    /// <summary>
    /// Adds to the scale and does not multiply it: 2 with 0.5 added becomes 2.5.
    /// </summary>
    public static void AddLocalScale(this Transform t, float x, float y) => t.LocalScale += new Vector2(x, y);
    public static void AddLocalScaleX(this Transform t, float x) => t.AddLocalScale(x, 0);
    public static void AddLocalScaleY(this Transform t, float y) => t.AddLocalScale(0, y);

    public static void SetEulerAnglesZ(this Transform t, float z) => t.Rotation = z;
    /// <summary>
    /// Adds to the present angle, so repeated calls pile up, while SetEulerAnglesZ gives the same
    /// result however often it is called.
    /// </summary>
    public static void AddEulerAnglesZ(this Transform t, float z) => t.Rotation += z;
    public static void SetLocalEulerAnglesZ(this Transform t, float z) => t.LocalRotation = z;
    public static void AddLocalEulerAnglesZ(this Transform t, float z) => t.LocalRotation += z;
}
