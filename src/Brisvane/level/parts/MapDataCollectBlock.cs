/*
 * Stores one goal as its raw code and count, and works out the kind from the code each time it is
 * asked. Because the fields can change at any time, no kind is cached that could go stale.
 */
namespace Brisvane;

/// <summary>One collect goal of a level: the code of what to collect, and how many. An empty code is a free slot.</summary>
public sealed class MapDataCollectBlock
{
    public string blockType = "";
    public int count;

    /// <summary>Whether this asks for something: a known kind, and at least one of it.</summary>
    public bool IsSet => count > 0 && GetCollectBlockType() != CollectBlockType.Null;

    /// <summary>
    /// Codes are case-sensitive, and null or an unknown one gives Null. The first pattern takes
    /// exactly two characters, so "N0B" passes it by. "N3" gives NormalRed + 2, which relies on the
    /// six colours being consecutive in the enum in digit order. "O11.6" is a CarbonatedDrink,
    /// while "O11.7" is Null.
    /// </summary>
    public static CollectBlockType GetCollectBlockTypeFromString(string? blockType) => blockType switch
    {
        ['N', var digit and >= '1' and <= '6'] => CollectBlockType.NormalRed + (digit - '1'),
        "RB" => CollectBlockType.RescueGingerMan,
        "B" or "B1" or "B2" => CollectBlockType.RockCandy,
        "J" => CollectBlockType.Jelly,
        "N0B" => CollectBlockType.MakeSimpleBomb,
        "N0D" => CollectBlockType.BringDown,
        "N0H" => CollectBlockType.MakeHBomb,
        "N0L" => CollectBlockType.MakeCandyChip,
        "N0O" => CollectBlockType.OreoCracker,
        "N0P" => CollectBlockType.PocketCandy,
        "N0R" => CollectBlockType.Chameleon,
        "N0V" => CollectBlockType.MakeVBomb,
        "N0W" => CollectBlockType.MakeRainbowChip,
        "O1" => CollectBlockType.ChocolateJail,
        "O2" or "O2.1" or "O2.2" or "O2.3" => CollectBlockType.Crunky,
        "O4" => CollectBlockType.Crow,
        "O5" => CollectBlockType.RescueFriend,
        "O6" => CollectBlockType.PastryBag,
        "O7" => CollectBlockType.MagicalCrow,
        "O8" => CollectBlockType.DiggingCandy,
        "O8.1" => CollectBlockType.DiggingTreasure_G1,
        "O8.2" => CollectBlockType.DiggingTreasure_G2,
        "O8.3" => CollectBlockType.DiggingTreasure_G3,
        "O11" or ['O', '1', '1', '.', >= '1' and <= '6'] => CollectBlockType.CarbonatedDrink,
        "O13" or ['O', '1', '3', '.', >= '0' and <= '6'] => CollectBlockType.NumberChocolate,
        _ => CollectBlockType.Null,
    };

    public CollectBlockType GetCollectBlockType() => GetCollectBlockTypeFromString(blockType);

    /// <summary>
    /// The code is stored unchecked; an unknown one simply makes IsSet false.
    /// </summary>
    public void Set(string code, int goalCount) => (blockType, count) = (code, goalCount);
}
