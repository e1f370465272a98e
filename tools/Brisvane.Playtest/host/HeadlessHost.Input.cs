namespace Brisvane.Playtest;

public partial class HeadlessHost
{
    /// <summary>Whether a click in the middle of a target would reach it.</summary>
    public static bool IsReachable(PointerTarget target) =>
        EventSystem.Enabled && Rect.Centred(Vector2.Zero, Screen.Size).Contains(target.ScreenPosition)
        && EventSystem.TargetsAt(target.ScreenPosition).FirstOrDefault() == target;

    /// <summary>The target of that object name, in the whole scene or below one object of it, that a click would reach now.</summary>
    public static PointerTarget? Reachable(string name, SceneObject? within = null) =>
        (within ?? Scene.Root).GetAllInChildren<PointerTarget>().Find(target => target.Object.Name == name && IsReachable(target));

    /// <summary>The texts of the labels that are switched on.</summary>
    public static List<string> Labels() =>
        [.. Scene.Root.GetAllInChildren<Label>().Where(label => label.Enabled).Select(label => label.Text)];

    public static void QueueDrag(Vector2 from, Vector2 to)
    {
        Input.QueueMove(from);
        Input.QueueKey(Key.PointerPrimary, down: true);
        Input.QueueMove(to);
        Input.QueueKey(Key.PointerPrimary, down: false);
    }

    public void Move(Vector2 point)
    {
        Input.QueueMove(point);
        Flush();
    }

    public void Click(Vector2 point, Key button = Key.PointerPrimary)
    {
        Input.QueueMove(point);
        Press(button);
    }

    /// <summary>Waits, as a player would, until a target is in reach and has come to rest, and clicks it.</summary>
    public void Click(PointerTarget target, Key button = Key.PointerPrimary) =>
        Click(() => IsReachable(target) ? target : null, target.Object.Name, button);

    /// <inheritdoc cref="Click(PointerTarget, Key)"/>
    public void Click(string name, Key button = Key.PointerPrimary) => Click(() => Reachable(name), name, button);

    /// <summary>
    /// Clicks a button of a popup. While a popup is up its blocker covers the rest of the stage, so nothing outside it is in
    /// reach, and the popup's own objects are all that need searching.
    /// </summary>
    public void Click(Popup popup, string name) => Click(() => Reachable(name, popup.Object), name, Key.PointerPrimary);

    /// <summary>
    /// Drags as a hand does, at so many stage units a second and a frame at a time, resting for a while a third of the way.
    /// Without a speed the pointer jumps, and is on the far point in the frame after the press.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, float speed = float.PositiveInfinity, float pause = 0)
    {
        if (float.IsPositiveInfinity(speed))
        {
            QueueDrag(from, to);
            Flush();
            return;
        }

        PressAt(from);
        Glide(Vector2.Lerp(from, to, 1 / 3f), speed);
        Run(pause);
        Glide(to, speed);
        Release();
    }

    /// <summary>Puts the button down at a point and keeps it down.</summary>
    public void PressAt(Vector2 point)
    {
        Input.QueueMove(point);
        Hold(Key.PointerPrimary);
    }

    /// <summary>Moves the pointer straight to a point at so many stage units a second, whatever the button does.</summary>
    public void Glide(Vector2 to, float speed)
    {
        Flush();
        var from = Input.Pointer;
        var length = Vector2.Distance(from, to);
        for (var way = 0f; way < length;)
        {
            way = Math.Min(length, way + (speed / Clock.TargetFrameRate));
            Input.QueueMove(Vector2.Lerp(from, to, way / length));
            Step();
        }
    }

    public void Release() => Hold(Key.PointerPrimary, down: false);

    public void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        Hold(key, down: false);
    }

    public void Hold(Key key, bool down = true)
    {
        Input.QueueKey(key, down);
        Flush();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Flush();
    }

    public void Wheel(float notches)
    {
        Input.QueueWheel(notches);
        Flush();
    }

    private void Click(Func<PointerTarget?> find, string name, Key button)
    {
        Vector2? seen = null;
        bool IsAtRest()
        {
            (var before, seen) = (seen, find()?.ScreenPosition);
            return seen is { } now && before is { } then && Vector2.Distance(now, then) < 1;
        }

        Until(IsAtRest, what: $"{name} to come within reach");
        Click(seen!.Value, button);
    }

    private void Flush()
    {
        while (Input.HasBacklog)
        {
            Step();
        }
    }
}
