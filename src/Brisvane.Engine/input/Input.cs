namespace Brisvane.Engine;

/// <summary>
/// The pointer and the keys as they stand in this frame. Hosts queue what happens; a press and a release that arrive
/// together are spread over frames, so that code which looks once a frame sees down, held and up.
/// </summary>
public static class Input
{
    private static readonly Queue<InputSignal> Queue = [];
    private static int held;
    private static int pressed;
    private static int released;
    private static int pressedLastFrame;

    /// <summary>In stage units from the middle of the screen, y up.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool PointerMoved { get; private set; }

    /// <summary>Notches turned in this frame, away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Whether queued events are still waiting for a frame.</summary>
    public static bool HasBacklog => Queue.Count > 0;

    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    public static void QueueMove(Vector2 position) => Queue.Enqueue(new InputSignal(SignalKind.Move, Vector: position));

    public static void QueueKey(Key key, bool down) => Queue.Enqueue(new InputSignal(down ? SignalKind.Down : SignalKind.Up, key));

    public static void QueueWheel(float notches) => Queue.Enqueue(new InputSignal(SignalKind.Wheel, Vector: new Vector2(0, notches)));

    public static void QueueText(string text) => Queue.Enqueue(new InputSignal(SignalKind.Text, Text: text));

    internal static void Reset()
    {
        Queue.Clear();
        (held, pressed, released, Pointer) = (0, 0, 0, Vector2.Zero);
    }

    internal static void BeginFrame()
    {
        (pressedLastFrame, pressed, released, PointerMoved, Wheel, TypedText) = (pressed, 0, 0, false, 0, "");
        while (Queue.TryPeek(out var signal) && !MustWait(signal))
        {
            Apply(Queue.Dequeue());
        }
    }

    private static int Bit(Key key) => 1 << (int)key;

    private static bool MustWait(InputSignal signal)
    {
        if (pressed != 0 || released != 0)
        {
            return true;
        }

        // A drag is seen held at its last position before it is let go.
        var isPointer = signal.Key is Key.PointerPrimary or Key.PointerSecondary;
        return signal.Kind == SignalKind.Up && isPointer && (PointerMoved || (pressedLastFrame & Bit(signal.Key)) != 0);
    }

    private static void Apply(InputSignal signal)
    {
        switch (signal.Kind)
        {
            case SignalKind.Move:
                PointerMoved |= Pointer != signal.Vector;
                Pointer = signal.Vector;
                break;
            case SignalKind.Down:
                pressed |= Bit(signal.Key);
                held |= Bit(signal.Key);
                break;
            case SignalKind.Up:
                released |= held & Bit(signal.Key);
                held &= ~Bit(signal.Key);
                break;
            case SignalKind.Wheel:
                Wheel += signal.Vector.Y;
                break;
            case SignalKind.Text:
                TypedText += signal.Text;
                break;
        }
    }
}
