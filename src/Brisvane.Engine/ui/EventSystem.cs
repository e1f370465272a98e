namespace Brisvane.Engine;

/// <summary>Turns the pointer into events for the topmost <see cref="PointerTarget"/> under it.</summary>
public static class EventSystem
{
    private const float DragThreshold = 10;

    private static SceneWalk<PointerTarget> walk = new();
    private static PointerTarget? dragged;
    private static Key heldButton;
    private static Vector2 dragPoint;

    /// <summary>Off, the interface hears nothing of the pointer.</summary>
    public static bool Enabled { get; set; } = true;

    public static PointerTarget? Hovered { get; private set; }

    /// <summary>The input field that has the keyboard.</summary>
    public static PointerTarget? Focus { get; internal set; }

    internal static PointerTarget? Held { get; private set; }

    /// <summary>The targets under a point of the stage, topmost first.</summary>
    public static List<PointerTarget> TargetsAt(Vector2 stagePoint)
    {
        var hits = new List<PointerTarget>();
        foreach (var (target, placed) in walk.BackToFront())
        {
            var point = Camera.Of(placed.Layer)?.ScreenToWorld(stagePoint) ?? stagePoint;
            if (placed.TakesPointer && placed.Clip?.Contains(point) != false && Matrix3x2.Invert(placed.ToWorld, out var toLocal)
                && Rect.Centred(Vector2.Zero, target.Transform.Size).Contains(Vector2.Transform(point, toLocal)))
            {
                hits.Insert(0, target);
            }
        }

        return hits;
    }

    internal static void Reset() => (walk, Enabled, Hovered, Held, Focus, dragged) = (new(), true, null, null, null, null);

    internal static void Dispatch()
    {
        var pressed = Input.WasPressed(Key.PointerPrimary) ? Key.PointerPrimary
            : Input.WasPressed(Key.PointerSecondary) ? Key.PointerSecondary : Key.None;
        var released = Input.WasReleased(heldButton);
        if (!Enabled)
        {
            Hover(null);
            Release(mayClick: false);
        }
        else if (Input.PointerMoved || Input.Wheel != 0 || pressed != Key.None || released)
        {
            Hover(TargetsAt(Input.Pointer).FirstOrDefault());
            Press(pressed);
            Drag();
            Send(Input.Wheel == 0 ? null : DragTakerFor(Hovered), static target => target.OnWheel(Input.Wheel));
            if (released)
            {
                Release(mayClick: true);
            }
        }
    }

    private static void Send(PointerTarget? target, Action<PointerTarget> message)
    {
        if (target is { IsRunning: true })
        {
            Log.Guard(message, target);
        }
    }

    private static PointerTarget? DragTakerFor(PointerTarget? target) =>
        target is null or { TakesDrags: true } ? target : DragTakerFor(target.Object.Parent?.GetInParents<PointerTarget>());

    private static void Hover(PointerTarget? target)
    {
        if (target != Hovered)
        {
            (var left, Hovered) = (Hovered, target);
            Send(left, static old => old.OnExit());
            Send(target, static entered => entered.OnEnter());
        }
    }

    private static void Press(Key button)
    {
        if (button != Key.None)
        {
            Release(mayClick: false);
            (Held, heldButton, dragPoint) = (Hovered, button, Input.Pointer);
            (Focus as InputField)?.LoseFocusTo(Held);
            Send(Held, static target => target.OnPress(heldButton));
        }
    }

    private static void Drag()
    {
        if (dragged is null && heldButton == Key.PointerPrimary && Vector2.Distance(Input.Pointer, dragPoint) > DragThreshold
            && DragTakerFor(Held) is { } taker)
        {
            Release(mayClick: false);
            dragged = taker;
            Send(dragged, static target => target.OnDragBegin());
        }

        if (dragged is not null)
        {
            Send(dragged, static target => target.OnDrag(Input.Pointer - dragPoint));
            dragPoint = Input.Pointer;
        }
    }

    private static void Release(bool mayClick)
    {
        (var letGo, var dropped, Held, dragged) = (Held, dragged, null, null);
        Send(dropped, static target => target.OnDragEnd());
        Send(letGo, static target => target.OnRelease());
        Send(mayClick && letGo == Hovered ? letGo : null, static target => target.OnClick(heldButton));
    }
}
