namespace Brisvane.Engine;

/// <summary>Slides a content object through its own box by drag and wheel. Add a <see cref="Mask"/> to cut off the rest.</summary>
public class ScrollView : PointerTarget
{
    private const float WheelSpeed = 700;
    private const float Friction = 5;
    private const float StopSpeed = 5;

    private bool isDragging;
    private float draggedThisFrame;

    public event Action? DragBegan;

    /// <summary>The child that slides. Its transform's size says how far.</summary>
    public SceneObject Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>Units a second by which <see cref="Offset"/> grows.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the view is from the content's top or left end.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Transform.LocalPosition = Axis * (field - Along(Content.Transform.Size - Transform.Size) / 2);
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Transform.Size - Transform.Size));

    protected internal override bool TakesDrags => true;

    private Vector2 Axis => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Brings an object of the content as near to the middle of the view as it can come.</summary>
    public void CentreOn(SceneObject item)
    {
        Velocity = 0;
        Offset = MaxOffset / 2 - Vector2.Dot(Content.Transform.ToLocal(item.Transform.Position), Axis);
    }

    protected internal override void OnDisabled() => (isDragging, Velocity) = (false, 0);

    protected internal override void OnDragBegin()
    {
        isDragging = true;
        DragBegan?.Invoke();
    }

    protected internal override void OnDrag(Vector2 delta) => draggedThisFrame += Vector2.Dot(delta / Transform.Scale, Axis);

    protected internal override void OnDragEnd() => isDragging = false;

    protected internal override void OnWheel(float notches) => Velocity -= notches * WheelSpeed;

    protected internal override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        var wanted = Offset + (isDragging ? draggedThisFrame : Velocity * seconds);
        Velocity = isDragging && seconds > 0 ? (Velocity + draggedThisFrame / seconds) / 2 : Velocity * MathF.Exp(-Friction * seconds);
        (Offset, draggedThisFrame) = (wanted, 0);
        if (Offset != wanted || Math.Abs(Velocity) < StopSpeed)
        {
            Velocity = 0;
        }
    }

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;
}
