namespace Brisvane.Engine;

/// <summary>Where an object is, in units with y up. Angles are degrees, anticlockwise; the pivot is the centre.</summary>
public sealed class Transform
{
    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;
    public float LocalRotation { get; set; }

    /// <summary>The box that an image, a text or a control fills. Anchored children follow its edges when it changes.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            foreach (var child in Object.ChildList)
            {
                child.Transform.LocalPosition += child.Transform.Anchor * (value - field);
            }

            field = value;
        }
    }

    /// <summary>The point of the parent's box that this object hangs on: (0, 0) is the centre, (0.5, 0.5) the top right.</summary>
    public Vector2 Anchor { get; set; }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition - AnchorPoint;
        set => LocalPosition = value + AnchorPoint;
    }

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set => LocalScale = Divide(value, Parent?.Scale ?? Vector2.One);
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
            var scale = LocalScale;
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    /// <summary>The parent object's transform, which the object sets with its parent; world positions are composed along it.</summary>
    internal Transform? Parent { get; set; }

    private Vector2 AnchorPoint => Anchor * (Parent?.Size ?? Vector2.Zero);

    public Vector2 ToWorld(Vector2 localPoint)
    {
        for (var step = this; step is not null; step = step.Parent)
        {
            localPoint = step.LocalPosition + (localPoint * step.LocalScale).Rotated(step.LocalRotation);
        }

        return localPoint;
    }

    /// <summary>Subtracts first, so that this object's own position maps to exactly zero however far out it lies.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => ToLocalOffset(worldPoint - Position);

    private Vector2 ToLocalOffset(Vector2 offset) =>
        Divide((Parent?.ToLocalOffset(offset) ?? offset).Rotated(-LocalRotation), LocalScale);

    /// <summary>
    /// An axis scaled to nothing has no inverse, and is left as it is. So is an axis at its own size: dividing by one
    /// gives the same figure, and it is the common case.
    /// </summary>
    private static Vector2 Divide(Vector2 value, Vector2 by) =>
        new(by.X is 0 or 1 ? value.X : value.X / by.X, by.Y is 0 or 1 ? value.Y : value.Y / by.Y);
}
