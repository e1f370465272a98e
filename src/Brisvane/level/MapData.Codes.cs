/*
 * Translates between the codes in level texts and the enums for blockers and pieces.
 * GetBlockJsonFormat defines the blocker codes, and the table for the way back is built from it;
 * GetBlockTypeFromString brings a text into the same form before looking it up. Pieces rely on
 * Specials, which is searched by kind, power or letter depending on the direction. When a search
 * finds nothing, Array.Find returns a default tuple, so the caller gets the zero value of the enum
 * and no exception.
 */
using static System.FormattableString;
using static Brisvane.IBlockType;

namespace Brisvane;

// The short codes by which level texts name blockers and pieces.
public sealed partial class MapData
{
    /// <summary>
    /// Built once by writing the code of each enum value. Codes must be unique: two kinds with the
    /// same code would make ToDictionary throw while the type is initialized.
    /// </summary>
    private static readonly Dictionary<string, IBlockType> BlocksByCode = Enum.GetValues<IBlockType>()
        .Where(kind => GetBlockJsonFormat(kind) != "")
        .ToDictionary(GetBlockJsonFormat);

    /// <summary>The pieces that are written with a letter after their colour digit.</summary>
    private static readonly (ChipType Kind, Powerup Power, char Letter, bool HasColor)[] Specials =
    [
        (ChipType.SimpleBomb, Powerup.SimpleBomb, 'B', true),
        (ChipType.HBomb, Powerup.ColorHBomb, 'H', true),
        (ChipType.VBomb, Powerup.ColorVBomb, 'V', true),
        (ChipType.RainbowBomb, Powerup.RainbowBomb, 'W', false),
        (ChipType.BringDown, Powerup.BringDownObject, 'D', false),
        (ChipType.CandyChip, Powerup.CandyChip, 'L', false),
        (ChipType.ChamelonChip, Powerup.Chameleon, 'R', false),
        (ChipType.OreoCracker, Powerup.OreoCracker, 'O', false),
    ];

    /// <summary>An unknown or malformed code gives <see cref="IBlockType.None"/>.</summary>
    public static IBlockType GetBlockTypeFromString(string blockName)
    {
        // Arms run from special to general, because the plain "O8" arm would lose the content that
        // the arms above it keep. "O8.H02.C1" becomes "O8.H2.C1", a treasure whose grade is
        // neither G nor S becomes grade B, and "O11.02.H3" becomes "O11.2.H3". Other codes keep
        // just their first piece, so "O6.3.4" is looked up as "O6".
        var canonical = blockName.Split('.') switch
        {
            ["O8", [_, .. var hitPoints], var content and ("C1" or "B1" or "B2" or "B3"), ..] => $"O8.H{Plain(hitPoints)}.{content}",
            ["O8", [var grade and ('G' or 'S'), .. var hitPoints], ['T', '1', ..], ..] => $"O8.{grade}{Plain(hitPoints)}.T1",
            ["O8", [_, .. var hitPoints], ['T', '1', ..], ..] => $"O8.B{Plain(hitPoints)}.T1",
            ["O8", [_, .. var hitPoints], ..] => $"O8.H{Plain(hitPoints)}",
            ["O11", var color, [_, .. var hitPoints], ..] => $"O11.{Plain(color)}.H{Plain(hitPoints)}",
            [var family and ("O2" or "O3" or "O13"), var number, ..] => $"{family}.{Plain(number)}",
            var pieces => pieces[0],
        };
        return BlocksByCode.GetValueOrDefault(canonical);
    }

    /// <summary>A number as the codes write it, so that "02" reads as 2. What is not a number stays as it is.</summary>
    private static string Plain(string digits) =>
        digits.Length > 1 && digits.All(char.IsAsciiDigit) ? digits.TrimStart('0') is "" ? "0" : digits.TrimStart('0') : digits;

    /// <summary>The kinds that only play creates have no code and give the empty text.</summary>
    public static string GetBlockJsonFormat(IBlockType blockType) => blockType switch
    {
        IBlockType.ChocolateJail => "O1",
        >= Crunky_HP1 and <= Crunky_HP3 => $"O2.{blockType.HitPoints(Crunky_HP1)}",
        >= CandyFactory_1 and <= CandyFactory_6 => $"O3.{blockType - CandyFactory_1 + 1}",
        IBlockType.Crow => "O4",
        IBlockType.RescueFriend => "O5",
        IBlockType.PastryBag => "O6",
        IBlockType.MagicalCrow => "O7",
        >= Digging_HP1 and <= Digging_HP3 => $"O8.H{blockType.HitPoints(Digging_HP1)}",
        >= Digging_HP1_Collect and <= Digging_HP3_Collect => $"O8.H{blockType.HitPoints(Digging_HP1_Collect)}.C1",
        >= Digging_HP1_Bomb1 and <= Digging_HP3_Bomb3 =>
            $"O8.H{blockType.HitPoints(Digging_HP1_Bomb1)}.B{blockType.Variant(Digging_HP1_Bomb1) + 1}",
        _ when blockType.IsTreasure() =>
            $"O8.{"GSB"[blockType.Variant(Digging_HP1_Treasure_G1)]}{blockType.HitPoints(Digging_HP1_Treasure_G1)}.T1",
        GreenSlime => "O9",
        IBlockType.MilkCarton => "O10",
        >= SpriteDrink_1_HP1 and <= SpriteDrink_6_HP3 =>
            $"O11.{blockType.Variant(SpriteDrink_1_HP1) + 1}.H{blockType.HitPoints(SpriteDrink_1_HP1)}",
        IBlockType.Pocket => "O12",
        _ when IsNumberChocolate(blockType) => $"O13.{blockType - NumberChocolate}",
        _ => "",
    };

    /// <summary>
    /// The digit must suit the letter: coloured kinds need 1 to 6, the others 0. So "N3B" is a
    /// SimpleBomb and "N0W" a RainbowBomb, while "N0B" finds no entry.
    /// </summary>
    public static ChipType GetChipTypeFromString(string blockName) => blockName switch
    {
        "E" => ChipType.Empty,
        ['N', >= '1' and <= '6'] => ChipType.SimpleChip,
        ['N', var digit and >= '0' and <= '6', var letter] =>
            Array.Find(Specials, special => special.Letter == letter && special.HasColor == (digit != '0')).Kind,
        _ => ChipType.None,
    };

    /// <summary>
    /// Texts that do not start with N have no colour and give 0.
    /// </summary>
    public static int GetChipColorFromString(string chipName) => chipName.StartsWith('N') ? LevelText.Digit(chipName, 1) : 0;

    /// <summary>
    /// Kinds without a colour are written with digit 0 whatever chipID says, so a RainbowBomb gives
    /// "N0W". A kind missing from Specials yields a tuple that fails the Kind test and falls
    /// through to the plain form, such as "N4".
    /// </summary>
    public static string GetChipJsonFormat(ChipType chipType, int chipID) => chipType switch
    {
        ChipType.Empty => "E",
        ChipType.None => "0",
        _ when Array.Find(Specials, special => special.Kind == chipType) is { Kind: not ChipType.None } special =>
            Invariant($"N{(special.HasColor ? chipID : 0)}{special.Letter}"),
        _ => Invariant($"N{chipID}"),
    };

    /// <summary>
    /// Powerup.None is handled first because Specials has no entry for a plain chip.
    /// </summary>
    public static ChipType GetChipTypeFromPower(Powerup powerUp) =>
        powerUp == Powerup.None ? ChipType.SimpleChip : Array.Find(Specials, special => special.Power == powerUp).Kind;

    /// <summary>
    /// The reverse of GetChipTypeFromPower; a plain chip has no entry and gives the zero Powerup.
    /// </summary>
    public static Powerup ChipTypeToPowerup(ChipType chipType) => Array.Find(Specials, special => special.Kind == chipType).Power;

    public static bool IsBlockTypeIncludingChip(IBlockType blockType) =>
        blockType is IBlockType.ChocolateJail or IBlockType.GreenSlimeChild;

    /// <summary>
    /// Blockers that share their cell with a chip go on layer 2, and those that take the cell for
    /// themselves on layer 1.
    /// </summary>
    public static int GetBlockLayerNo(IBlockType blockType) => IsBlockTypeIncludingChip(blockType) ? 2 : 1;

    /// <summary>
    /// Relies on the enum values lying next to each other. GetBlockJsonFormat writes the distance
    /// from NumberChocolate, so that first value is "O13.0".
    /// </summary>
    public static bool IsNumberChocolate(IBlockType blockType) => blockType is >= NumberChocolate and <= NumberChocolate_6;

    /// <summary>
    /// Looks at the letter alone, unlike GetChipTypeFromString: ReadChip accepts "N0B" as a
    /// SimpleBomb with colour 0. Letters are case-sensitive.
    /// </summary>
    internal static Powerup GetPowerFromLetter(char letter) => Array.Find(Specials, special => special.Letter == letter).Power;
}
