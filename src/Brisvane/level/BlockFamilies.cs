using static Brisvane.IBlockType;

namespace Brisvane;

/// <summary>Reads what a blocker's kind says of it. Kinds with hit points are numbered in threes, weakest first.</summary>
public static class BlockFamilies
{
    private const int MaxHitPoints = 3;

    /// <summary>From 1 to 3, for a kind in the run that begins at <paramref name="first"/>.</summary>
    public static int HitPoints(this IBlockType kind, IBlockType first) => (kind - first) % MaxHitPoints + 1;

    /// <summary>Which three of its run a kind is in, from 0: a potion's colour, a chest's grade or a buried bomb's shape.</summary>
    public static int Variant(this IBlockType kind, IBlockType first) => (kind - first) / MaxHitPoints;

    public static bool IsTreasure(this IBlockType kind) => kind is >= Digging_HP1_Treasure_G1 and <= Digging_HP3_Treasure_G3;

    public static bool IsEarth(this IBlockType kind) => kind is >= Digging_HP1 and <= Digging_HP3_Bomb3 || kind.IsTreasure();
}
