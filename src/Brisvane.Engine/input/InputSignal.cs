namespace Brisvane.Engine;

/// <summary>The pointer's buttons and the keys that the game and the editor use.</summary>
public enum Key
{
    None,
    PointerPrimary,
    PointerSecondary,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    LeftShift,
    LeftControl,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Y,
}

/// <summary>The kinds of <see cref="InputSignal"/>.</summary>
internal enum SignalKind
{
    Move,
    Down,
    Up,
    Wheel,
    Text,
}

/// <summary>One thing that the player did, waiting for its frame.</summary>
internal readonly record struct InputSignal(SignalKind Kind, Key Key = Key.None, Vector2 Vector = default, string Text = "");
