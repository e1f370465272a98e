namespace Brisvane;

/// <summary>The sides of a cell as a piece falling through it sees them, and the turn that stands a picture that way up.</summary>
internal sealed record FallSides(Side Down, Side Up, Side Left, Side Right, Side DownLeft, Side DownRight, float Degrees)
{
    private static readonly FallSides[] ByDirection =
    [
        new(Side.Bottom, Side.Top, Side.Left, Side.Right, Side.BottomLeft, Side.BottomRight, 0),
        new(Side.Right, Side.Left, Side.Bottom, Side.Top, Side.BottomRight, Side.TopRight, 90),
        new(Side.Left, Side.Right, Side.Top, Side.Bottom, Side.TopLeft, Side.BottomLeft, -90),
        new(Side.Top, Side.Bottom, Side.Right, Side.Left, Side.TopRight, Side.TopLeft, 180),
    ];

    /// <summary>The unit step toward where pieces come from.</summary>
    public Vector2 Upstream => Utils.SideOffset(Up);

    public static FallSides Of(DropDirection direction) => ByDirection[(int)direction];
}
