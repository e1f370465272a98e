namespace Brisvane.Engine;

/// <summary>The states that a button shows.</summary>
public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>
/// Runs an action on a click. Its <see cref="Face"/> swells under the pointer, squashes when pressed and dims when
/// disabled.
/// </summary>
public class Button : PointerTarget
{
    private const float ResponseTime = 0.12f;

    private Tween? response;

    public Action? Action { get; set; }

    /// <summary>The child that shows the state. Kept apart from the button, so that the area to hit stays still.</summary>
    public SceneObject? Face { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public ButtonState State { get; private set; }

    protected virtual void OnStateChanged(ButtonState state)
    {
        if (Face is null)
        {
            return;
        }

        (Face.Get<CanvasGroup>() ?? Face.Add<CanvasGroup>()).Alpha = state == ButtonState.Disabled ? 0.5f : 1;
        var scale = state switch
        {
            ButtonState.Pressed => new Vector2(0.96f, 0.9f),
            ButtonState.Highlighted => new Vector2(1.03f),
            _ => Vector2.One,
        };
        response?.Kill();
        response = Face.Transform.ScaleTo(scale, ResponseTime).Eased(Ease.OutBack).Unscaled();
    }

    protected virtual void Activate() => Action?.Invoke();

    protected internal override void OnEnabled() => ShowState();

    protected internal override void OnEnter()
    {
        ShowState();
        base.OnEnter();
    }

    protected internal override void OnExit()
    {
        ShowState();
        base.OnExit();
    }

    protected internal override void OnPress(Key button)
    {
        ShowState();
        base.OnPress(button);
    }

    protected internal override void OnRelease() => ShowState();

    protected internal override void OnClick(Key button)
    {
        if (Interactable && button == Key.PointerPrimary)
        {
            Activate();
            base.OnClick(button);
        }
    }

    private void ShowState()
    {
        var state = !Interactable ? ButtonState.Disabled
            : !IsHovered ? ButtonState.Normal
            : IsPressed ? ButtonState.Pressed : ButtonState.Highlighted;
        if (IsRunning && state != State)
        {
            State = state;
            OnStateChanged(state);
        }
    }
}
