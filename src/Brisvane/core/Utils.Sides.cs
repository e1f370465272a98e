/*
 * Translates between the sides of a cell and steps of -1, 0 or 1 on each axis, and between figure
 * sizes and their footprints. Mirroring or flattening a side turns it into offsets, changes those
 * and lets SideOf find the side again. The footprint methods share one table, whose positions
 * stand for the values of RescueGingerManSize.
 */
namespace Brisvane;

// The sides of a cell, and the footprints of the figures under the tiles.
public static partial class Utils
{
    public static readonly Side[] straightSides = [Side.Top, Side.Bottom, Side.Right, Side.Left];
    public static readonly Side[] slantedSides = [Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft];
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below the two
    /// arrays that it joins.
    /// </summary>
    public static readonly Side[] allSides = [.. straightSides, .. slantedSides];

    /// <summary>
    /// Must keep the order of RescueGingerManSize, since its values serve as indexes here. The
    /// first entry answers for Null.
    /// </summary>
    private static readonly (int Width, int Height)[] Footprints =
        [(0, 0), (1, 2), (2, 1), (2, 4), (4, 2), (3, 6), (6, 3), (4, 8), (8, 4)];

    public static int SideOffsetX(Side s) => s switch
    {
        Side.Right or Side.TopRight or Side.BottomRight => 1,
        Side.Left or Side.TopLeft or Side.BottomLeft => -1,
        _ => 0,
    };

    /// <summary>
    /// Y grows upwards, so Top is +1.
    /// </summary>
    public static int SideOffsetY(Side s) => s switch
    {
        Side.Top or Side.TopRight or Side.TopLeft => 1,
        Side.Bottom or Side.BottomRight or Side.BottomLeft => -1,
        _ => 0,
    };

    public static Vector2 SideOffset(Side s) => new(SideOffsetX(s), SideOffsetY(s));

    /// <summary>The side that lies towards an offset.</summary>
    public static Side SideOf(int dx, int dy) => (Math.Sign(dx), Math.Sign(dy)) switch
    {
        (0, 1) => Side.Top,
        (0, -1) => Side.Bottom,
        (1, 0) => Side.Right,
        (-1, 0) => Side.Left,
        (1, 1) => Side.TopRight,
        (-1, 1) => Side.TopLeft,
        (1, -1) => Side.BottomRight,
        (-1, -1) => Side.BottomLeft,
        _ => Side.Null,
    };

    /// <summary>
    /// TopRight is (1, 1), which becomes (-1, -1), BottomLeft. Null has no offset and stays Null.
    /// </summary>
    public static Side MirrorSide(Side s) => SideOf(-SideOffsetX(s), -SideOffsetY(s));

    /// <summary>
    /// Drops the vertical part: TopLeft gives Left, while Top gives Null.
    /// </summary>
    public static Side SideHorizontal(Side s) => SideOf(SideOffsetX(s), 0);

    public static Side SideVertical(Side s) => SideOf(0, SideOffsetY(s));

    public static bool IsDiagonalSide(Side s) => SideOffsetX(s) != 0 && SideOffsetY(s) != 0;

    public static int GetRescueGingerManSizeWidth(RescueGingerManSize size) => Footprints.ElementAtOrDefault((int)size).Width;

    public static int GetRescueGingerManSizeHeight(RescueGingerManSize size) => Footprints.ElementAtOrDefault((int)size).Height;

    /// <summary>
    /// A footprint that is not in the table, such as 3 by 3, is found at -1, which is raised to 0,
    /// Null.
    /// </summary>
    public static RescueGingerManSize GetRescueGingerManSize(int w, int h) =>
        (RescueGingerManSize)Math.Max(0, Array.IndexOf(Footprints, (w, h)));
}
