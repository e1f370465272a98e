namespace Brisvane;

/// <summary>The pieces of the board's border. Round corners are outer ones, plain corners inner ones.</summary>
public enum BoardOutlineType
{
    Null = -1,
    LT,
    RoundLT,
    RT,
    RoundRT,
    LB,
    RoundLB,
    RB,
    RoundRB,
    HT,
    HB,
    VL,
    VR,

    // Two cells that touch only at a corner.
    LT_RB,
    RT_LB,

    // The square outer corners of a digging board.
    LT_Edge,
    RT_Edge,
    LB_Edge,
    RB_Edge,
    Max,
}

/// <summary>The sides of a cell on which its area ends.</summary>
[Flags]
public enum SideCheckFill
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
}
