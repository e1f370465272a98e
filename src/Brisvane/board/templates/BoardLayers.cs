namespace Brisvane;

/// <summary>The sorting orders of the board, back to front. Each kind of light has its own, so that it draws in one batch.</summary>
public static class BoardLayers
{
    public const int Cell = -220;
    public const int Water = -210;
    public const int Ripples = -205;
    public const int GoldTile = -200;
    public const int Grail = -190;
    public const int Tile = -180;

    /// <summary>What shows through the tiles of a grail beneath them.</summary>
    public const int GrailHint = -170;

    public const int CellMark = -150;
    public const int Border = -100;

    /// <summary>A sluice may stand on a cell, and must not hide its piece.</summary>
    public const int Sluice = -80;

    /// <summary>Light behind a piece.</summary>
    public const int Aura = -50;

    public const int Piece = 10;
    public const int Blocker = 20;

    /// <summary>What lies over a piece or a blocker: cages, slime, tunnels, pegs and knots.</summary>
    public const int Cover = 30;

    public const int Wall = 40;
    public const int Marker = 50;

    /// <summary>Light behind an actor.</summary>
    public const int Trail = 55;

    /// <summary>Whatever has left its cell: a flying crow, a rolling orb, a booster.</summary>
    public const int Actor = 60;

    public const int Light = 70;
    public const int Debris = 80;
    public const int Text = 90;
    public const int Hint = 100;
}
