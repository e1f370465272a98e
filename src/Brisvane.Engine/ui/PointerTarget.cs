namespace Brisvane.Engine;

/// <summary>Catches the pointer over its transform's box and tells of it. Without listeners it just shields what lies behind.</summary>
public class PointerTarget : Component
{
    public event Action? Entered;
    public event Action? Exited;

    /// <summary>A pointer button went down here.</summary>
    public event Action<Key>? Pressed;

    /// <summary>A pointer button went down and up here.</summary>
    public event Action<Key>? Clicked;

    public bool IsHovered => EventSystem.Hovered == this;
    public bool IsPressed => EventSystem.Held == this;

    /// <summary>The middle of the box on the stage: where to point to hit it.</summary>
    public Vector2 ScreenPosition => Viewer?.WorldToScreen(Transform.Position) ?? Transform.Position;

    /// <summary>Whether drags and the wheel that begin on this target or below it come here.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>The pointer in this object's own space.</summary>
    protected Vector2 LocalPointer => Transform.ToLocal(Viewer?.ScreenToWorld(Input.Pointer) ?? Input.Pointer);

    private Camera? Viewer => Camera.Of(Object.GetInParents<Canvas>()?.Layer ?? Layer.Default);

    protected internal virtual void OnEnter() => Entered?.Invoke();

    protected internal virtual void OnExit() => Exited?.Invoke();

    protected internal virtual void OnPress(Key button) => Pressed?.Invoke(button);

    /// <summary>The press is over, whether it became a click, a drag or nothing.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnClick(Key button) => Clicked?.Invoke(button);

    protected internal virtual void OnDragBegin() { }

    protected internal virtual void OnDrag(Vector2 delta) { }

    protected internal virtual void OnDragEnd() { }

    protected internal virtual void OnWheel(float notches) { }
}
