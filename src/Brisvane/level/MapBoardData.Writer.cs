/*
 * Turns a board into the texts that the packet constructor reads. GetBoardJsonFormat joins one
 * GetSlotInfoJsonFormat entry per cell, and each entry is put together from small helpers that
 * return null when they have nothing to write. Zero numbers and unset marks are left out because
 * the reader starts from those values, so a token or a default has to change on both sides
 * together. The other public methods write the remaining texts from the lists, dictionaries and
 * coordinates.
 */
using static System.FormattableString;

namespace Brisvane;

// Writes the seven texts of a board record. Stored levels and the server rely on the order of the tokens.
public sealed partial class MapBoardData
{
    /// <summary>The letter of each <see cref="DropDirection"/>, by its value.</summary>
    private const string DirectionLetters = "DRLU";

    /// <summary>
    /// Entries carry no coordinates, so the order must be ByRow, the one the reader pairs them
    /// with.
    /// </summary>
    public string GetBoardJsonFormat(GoalTarget goalTarget) =>
        string.Join(',', BoardPosition.ByRow.Select(cell => GetSlotInfoJsonFormat(cell.x, cell.y, goalTarget)));

    public string GetSlotInfoJsonFormat(int x, int y, GoalTarget goalTarget)
    {
        string?[] layers = [Numbered("B", rockCandyTile[x, y]), Mark("J", jellyTile[x, y]), Mark("MK", milkTile[x, y])];
        string?[] walls = [Mark("WH", wallsH[x, y]), Mark("WV", wallsV[x, y])];
        // The reader takes the first token as the content, so "0" or ContentToken has to lead. An
        // open cell with a random chip, jelly and a wall on its right gives "R:J:WV".
        string?[] tokens = !slots[x, y]
            ? ["0", .. layers, .. walls]
            :
            [
                ContentToken(x, y),
                GeneratorToken(new(x, y)),
                DirectionToken(x, y),
                BlockerLayerToken(x, y),
                RescueToken(rescueGinerManSize[x, y]),
                .. layers,
                MapData.BringsObjectsDown(goalTarget) ? Mark("BDS", bringDownGenerator[x, y]) ?? Mark("BDE", bringDownGoal[x, y]) : null,
                RailToken(x, y),
                Mark("SAFE", safeObsSlot[x, y]),
                Numbered("TN", tunnel[x, y]),
                ribbon[x, y] > 0 ? $"RBN{ribbon[x, y]:00}{Numbered(".", knot[x, y])}" : null,
                yarn[x, y] ? "YARN" + Numbered(".", clothButton[x, y]) : null,
                .. walls,
            ];
        // OfType drops the nulls, so an absent token leaves no empty place between colons.
        return string.Join(':', tokens.OfType<string>());
    }

    public string GetRoadJsonFormat() => Invariant($"{gateEnterX}{gateEnterY}:{gateExitX}{gateExitY}");

    /// <summary>
    /// A generator with an empty list is left out here, but its "G" token in the board text still
    /// declares it.
    /// </summary>
    public string GetGeneratorDropJsonFormat() =>
        string.Join(',', dicGeneratorDropBlock.Values.Select(list => list.GetJsonFormat()).Where(item => item != ""));

    public string GetGeneratorSpecialDropJsonFormat() =>
        string.Join(',', dicGeneratorSpecialDropBlock.Values.Select(list => list.GetJsonFormat()));

    public string GetDropBlockProbJsonFormat() => LevelText.Join(',', dropBlockProb);

    public string GetMovingJsonFormat() => string.Join(',', listMovingSlot.Select(area => area.GetJsonFormat()));

    public string GetRotaitonJsonFormat() => string.Join(',', listRotationSlot.Select(area => area.GetJsonFormat()));

    public string GetMapParamJsonFormat()
    {
        // A single Unset coordinate drops the whole text, as half a swap has no use for
        // HasTutorialSwap.
        int[] cells = [tutorial1X, tutorial1Y, tutorial2X, tutorial2Y];
        return cells.Contains(Unset) ? "" : TutorialLabel + LevelText.Join(',', cells);
    }

    private static string? Mark(string token, bool isSet) => isSet ? token : null;

    /// <summary>
    /// With "." as prefix it writes a sub-number: knot 2 gives ".2", and knot 0 gives null, which
    /// adds nothing to the ribbon token.
    /// </summary>
    private static string? Numbered(string prefix, int number) => number > 0 ? prefix + number : null;

    private static string? RescueToken(RescueGingerManSize size) => size == RescueGingerManSize.Null
        ? null
        : $"RB{Utils.GetRescueGingerManSizeWidth(size)}{Utils.GetRescueGingerManSizeHeight(size)}";

    private string ContentToken(int x, int y)
    {
        // A blocker without a code leaves this place to the chip, or the next token would be read as the content.
        var block = blocks[x, y];
        // A jail shares its cell with a chip, so this place names the chip and BlockerLayerToken
        // writes the "O1" later.
        if (block != IBlockType.ChocolateJail && MapData.GetBlockJsonFormat(block) is not "" and var code)
        {
            // The colon makes the order number the second token, which is where ReadCell looks for
            // it.
            return MapData.IsNumberChocolate(block) ? Invariant($"{code}:{inOrder[x, y]}") : code;
        }

        // Colours must still count from 1 here; after FirstChipGeneration a plain colour 0 would
        // come out as "R". Colour 3 with SimpleBomb gives "N3B".
        return ((Powerup)powerUps[x, y], chips[x, y]) switch
        {
            (Powerup.None, NoChip) => "E",
            (Powerup.None, RandomChip) => "R",
            var (power, color) => MapData.GetChipJsonFormat(MapData.GetChipTypeFromPower(power), color),
        };
    }

    private string? GeneratorToken(BoardPosition cell) =>
        Mark("GS", dicGeneratorSpecialDropBlock.ContainsKey(cell)) ?? Mark("G", dicGeneratorDropBlock.ContainsKey(cell));

    /// <summary>
    /// Falling down without a lock is the default and is not written. Direction value 2 with a lock
    /// gives "DLL".
    /// </summary>
    private string? DirectionToken(int x, int y) => dropDirection[x, y] != DropDirection.Down || dropLock[x, y]
        ? $"D{DirectionLetters[(int)dropDirection[x, y]]}{Mark("L", dropLock[x, y])}"
        : null;

    /// <summary>
    /// ContentToken has already written a pastry bag's plain "O6"; this second token adds its
    /// parameters when either is not zero.
    /// </summary>
    private string? BlockerLayerToken(int x, int y) => blocks[x, y] switch
    {
        IBlockType.ChocolateJail => "O1",
        IBlockType.PastryBag when param1[x, y] != 0 || param2[x, y] != 0 => Invariant($"O6.{param1[x, y]}.{param2[x, y]}"),
        _ => null,
    };

    /// <summary>
    /// The image is padded to two digits because the reader accepts it only when four characters
    /// follow "RAIL".
    /// </summary>
    private string? RailToken(int x, int y) => dicRailNextPosition.TryGetValue(new(x, y), out var next)
        ? Invariant($"RAIL{next.x}{next.y}{(railImage[x, y] > 0 ? $"{railImage[x, y]:00}" : "")}")
        : null;
}
