namespace Brisvane;

/// <summary>The eight neighbours of a cell.</summary>
public enum Side
{
    Null,
    Top,
    Bottom,
    Right,
    Left,
    TopRight,
    TopLeft,
    BottomRight,
    BottomLeft,
}

/// <summary>The way that pieces fall out of a cell.</summary>
public enum DropDirection
{
    Down,
    Right,
    Left,
    Up,
}

/// <summary>The footprints of a figure hidden under tiles, as width by height.</summary>
public enum RescueGingerManSize
{
    Null,
    Size1x2,
    Size2x1,
    Size2x4,
    Size4x2,
    Size3x6,
    Size6x3,
    Size4x8,
    Size8x4,
}

/// <summary>The store that a build is made for.</summary>
public enum StoreMarket
{
    Unknown,
    GooglePlay,
    AppStore,
    AmazonStore,
    OneStore,
}
