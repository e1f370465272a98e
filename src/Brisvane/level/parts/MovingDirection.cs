namespace Brisvane;

/// <summary>The way in which a moving area slides from its start to its target.</summary>
public enum MovingDirection
{
    None = -1,
    Right,
    Up,
    Left,
    Down,
}
