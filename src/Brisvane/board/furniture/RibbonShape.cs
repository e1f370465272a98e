namespace Brisvane;

/// <summary>The ribbon numbers of the board text. Corners and ends are named after the sides on which they go on.</summary>
public enum RibbonShape
{
    None,
    H,
    V,
    BottomLeft,
    BottomRight,
    TopRight,
    TopLeft,
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>How the shapes of a ribbon fit together.</summary>
public static class RibbonShapes
{
    public static Side[] OpenSides(this RibbonShape shape) => shape switch
    {
        RibbonShape.H => [Side.Left, Side.Right],
        RibbonShape.V => [Side.Top, Side.Bottom],
        RibbonShape.BottomLeft => [Side.Bottom, Side.Left],
        RibbonShape.BottomRight => [Side.Bottom, Side.Right],
        RibbonShape.TopRight => [Side.Top, Side.Right],
        RibbonShape.TopLeft => [Side.Top, Side.Left],
        RibbonShape.Left => [Side.Left],
        RibbonShape.Right => [Side.Right],
        RibbonShape.Top => [Side.Top],
        RibbonShape.Bottom => [Side.Bottom],
        _ => [],
    };
}
