namespace Brisvane.Engine;

/// <summary>Turns the pointer into events for the topmost <see cref="PointerTarget"/> under it.</summary>
public static class EventSystem
{
    private const float DragThreshold = 10;

    /// <summary>The pointer targets that are running now, in no order. A component joins and leaves as it starts and stops running.</summary>
    private static readonly List<PointerTarget> Running = [];
    private static readonly List<(PointerTarget Target, Placed Placed)> Reached = [];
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
        // Only a few objects of a scene catch the pointer, so rather than walking the whole scene, the running targets are
        // placed from the top down one by one, and put in the order that a walk would find them in.
        Reached.Clear();
        foreach (var target in Running)
        {
            if (SceneWalk.Reaches(target.Object))
            {
                Reached.Add((target, SceneWalk.Place(target.Object)));
            }
        }

        Reached.Sort(static (a, b) => SceneWalk.Rank(a.Placed) != SceneWalk.Rank(b.Placed)
            ? SceneWalk.Rank(a.Placed).CompareTo(SceneWalk.Rank(b.Placed)) : SceneWalk.InWalkOrder(a.Target, b.Target));
        var hits = new List<PointerTarget>();
        foreach (var (target, placed) in Reached)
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

    internal static void Reset()
    {
        Running.Clear();
        (Enabled, Hovered, Held, Focus, dragged) = (true, null, null, null, null);
    }

    /// <summary>Called whenever a target starts or stops running.</summary>
    internal static void Track(PointerTarget target)
    {
        if (target.IsRunning)
        {
            Running.Add(target);
        }
        else
        {
            Running.Remove(target);
        }
    }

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
