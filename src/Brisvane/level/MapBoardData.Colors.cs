/*
 * Turns colour weights into draw lists and uses them to fill the board. InitForGamePlay must run
 * first, with MapData.main already set, because the draw list is empty until then.
 * FirstChipGeneration settles the fixed cells, draws the random ones so that they avoid ready-made
 * matches, and last shifts the numbering. Drawn colours count from 0, but are stored in chips
 * counting from 1 until that final shift. AddChipTypeInRandomList later extends the same list
 * during play.
 */
namespace Brisvane;

// The weighted colour draw, and the first fill of the board.
public sealed partial class MapBoardData
{
    /// <summary>A weight becomes that many entries of a draw list, so it must stay within reason.</summary>
    private const int MaxWeight = 100_000;

    /// <summary>
    /// Bounds the search for a colour that makes no match, which may not exist when few colours are
    /// in play.
    /// </summary>
    private const int MaxRedraws = 100;
    private const int AddedColorWeight = 20;
    private const int AddedColorGeneratorWeight = 30;

    public int[] dropBlockProb = [.. DefaultColorProb];
    /// <summary>
    /// Holds each colour index as many times as its weight, so an even pick from it is a weighted
    /// draw.
    /// </summary>
    public int[] dropRandomChipColor = [];
    public int chipCount;

    internal static ReadOnlySpan<int> DefaultColorProb => [25, 25, 25, 25, 0, 0];

    /// <summary>
    /// Weights 2, 0, 1 give the list 0, 0, 2. A negative weight would make Repeat throw, which
    /// Playable rules out beforehand.
    /// </summary>
    public static void GenerateRandomList(ref int[] randomList, int[] objProb) =>
        randomList = [.. objProb.SelectMany((weight, index) => Enumerable.Repeat(index, weight))];

    /// <summary>Whether a value of <see cref="chips"/> asks for a piece. Besides -1, 9 and 10 mark cells that start empty.</summary>
    public static bool IsPieceCode(int code) => code is >= 0 and not (9 or 10);

    public int GetChipCount() => dropBlockProb.Count(weight => weight > 0);

    public int GetRandomChip() => Dice.Pick(dropRandomChipColor);

    public int GetRandomBringDown() => Dice.Pick(MapData.main.dropRandomBringDown);

    public int GetRandomChipExceptOneColor(int exceptColorId)
    {
        // Without another colour in the list the loop could never end, so the excluded colour
        // itself is returned, as it is for an empty list.
        var hasOtherColor = dropRandomChipColor.AsSpan().ContainsAnyExcept(exceptColorId);
        var color = exceptColorId;
        while (hasOtherColor && color == exceptColorId)
        {
            color = GetRandomChip();
        }

        return color;
    }

    public void InitForGamePlay()
    {
        var level = MapData.main;
        // Counting and drawing both use the checked weights, so chipCount agrees with the list
        // even when the defaults step in.
        var colorWeights = Playable(dropBlockProb, DefaultColorProb, "colour");
        chipCount = colorWeights.Count(weight => weight > 0);
        GenerateRandomList(ref dropRandomChipColor, colorWeights);
        GenerateRandomList(ref level.dropRandomBringDown, Playable(level.dropBringDownProb, MapData.DefaultBringDownProb, "bring-down"));
        listMovingSlot.ForEach(area => area.InitForGamePlay());
        listRotationSlot.ForEach(area => area.InitForGamePlay());
        if (level.target == GoalTarget.Digging)
        {
            level.InitForDiggingMode();
        }
    }

    /// <summary>Brings one more colour into play, which makes cascades rarer.</summary>
    public void AddChipTypeInRandomList()
    {
        int[] unused = [.. Enumerable.Range(0, MapData.MaxBlockColor).Except(dropRandomChipColor)];
        if (unused.Length > 0)
        {
            // Twenty more entries: on the default list of 100, the new colour gets 20 of 120, or
            // one draw in six.
            dropRandomChipColor = [.. dropRandomChipColor, .. Enumerable.Repeat(Dice.Pick(unused), AddedColorWeight)];
        }

        if (BoardManager.main?.dicGeneratorSpecialDrop is { Count: > 0 } generators)
        {
            AddColorToGenerators([.. generators.Values]);
        }
    }

    public void FirstChipGeneration()
    {
        // The fixed cells are settled over the whole board first, so that the draws below can
        // compare with neighbours on all sides.
        foreach (var (x, y) in BoardPosition.ByColumn)
        {
            chips[x, y] = StartingChip(x, y);
        }

        foreach (var (x, y) in BoardPosition.ByColumn.Where(cell => chips[cell.x, cell.y] == RandomChip))
        {
            NewRandomChipFirstGeneration(x, y, unmatching: true);
        }

        foreach (var (x, y) in BoardPosition.ByColumn.Where(cell => chips[cell.x, cell.y] > 0 && IsPieceCode(chips[cell.x, cell.y])))
        {
            // Runs only after all draws, since the match check needs one numbering throughout. A
            // drawn 3 was stored as 4 and becomes 3 again; 0, negative codes and the empty marks 9
            // and 10 stay as they are.
            chips[x, y]--;
        }
    }

    public void NewRandomChipFirstGeneration(int x, int y, bool unmatching)
    {
        var redraws = 0;
        // One draw and up to 100 redraws; after that the last colour stays even if it matches.
        // With unmatching false, the first draw stands.
        do
        {
            chips[x, y] = GetRandomChip() + 1;
        }
        while (unmatching && CompletesRunOrSquare(x, y) && redraws++ < MaxRedraws);
    }

    private static int[] Playable(int[] weights, ReadOnlySpan<int> defaults, string subject)
    {
        // An empty list, one with only zeros, or one with a negative or oversized weight falls
        // back to the defaults, so a draw list is never empty or huge.
        if (weights.Any(weight => weight > 0) && weights.All(weight => weight is >= 0 and <= MaxWeight))
        {
            return weights;
        }

        Log.Warning($"Level {MapData.main.gid} has unusable {subject} weights and is played with the default ones.");
        return [.. defaults];
    }

    private static void AddColorToGenerators(MapDataGeneratorSpecialDrop[] generators)
    {
        // Colours count from 1 in these entries, not from 0 as in the draw list. An entry with no
        // weight does not make its colour used.
        var used = generators.SelectMany(list => list.dropBlocks).Where(entry => entry.prob > 0).Select(entry => entry.chipColor);
        int[] unused = [.. Enumerable.Range(1, MapData.MaxBlockColor).Except(used)];
        if (unused.Length == 0)
        {
            return;
        }

        var color = Dice.Pick(unused);
        foreach (var generator in generators)
        {
            var entry = generator.dropBlocks[color - 1];
            (entry.chipType, entry.chipColor, entry.prob) = (ChipType.SimpleChip, color, AddedColorGeneratorWeight);
            // The total grows by the same 30 as the entry, which gives the new colour its share of
            // the generator's draws.
            generator.totalProb += AddedColorGeneratorWeight;
        }
    }

    /// <summary>
    /// The order of the cases matters: a hole gets no chip whatever block it carries. A block that
    /// holds a chip never stays without one, so an empty mark there becomes a random chip.
    /// </summary>
    private int StartingChip(int x, int y) => blocks[x, y] switch
    {
        _ when !slots[x, y] => NoChip,
        IBlockType.None => chips[x, y],
        var block when MapData.IsBlockTypeIncludingChip(block) => chips[x, y] == NoChip ? RandomChip : chips[x, y],
        var block when MapData.IsNumberChocolate(block) && inOrder[x, y] == 1 => block - IBlockType.NumberChocolate,
        _ => NoChip,
    };

    private bool CompletesRunOrSquare(int x, int y)
    {
        bool Same(int dx, int dy) => GetChip(x + dx, y + dy) == chips[x, y];
        // Finds three in a row with this cell at an end or in the middle: equal neighbours at x -
        // 1 and x + 1 are caught by the second half of the test.
        bool Run(int dx, int dy) => Same(dx, dy) && (Same(2 * dx, 2 * dy) || Same(-dx, -dy));
        bool Square(int dx, int dy) => Same(dx, 0) && Same(0, dy) && Same(dx, dy);

        return Run(0, 1) || Run(0, -1) || Run(1, 0) || Run(-1, 0) || Square(-1, 1) || Square(1, 1) || Square(-1, -1) || Square(1, -1);
    }
}
