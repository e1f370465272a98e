/*
 * Shows the weights in Board.dicGeneratorSpecialDropBlock and writes edits back to them. An edit
 * runs from an item's OnEndEdit to OnChangeItemsProb of the row above it, which stores the weight
 * through SetProb and then shows it. An item's object name is its code, and the code's position in
 * blockListNames is the entry's index on the board.
 */
namespace Brisvane;

/// <summary>Edits the weights of the generators that draw their pieces.</summary>
public sealed partial class MapToolGeneratorSpecialMenu : GeneratorRowsMenu<GeneratorSpecialDropList>
{
    public List<GeneratorSpecialDropList> listGeneratorSpecialDropList => Rows;

    public static void SetProb(int generatorNo, string code, int prob)
    {
        // N1H, for example, gives index 6. An unknown code gives -1 and is ignored, as is a number
        // without a cell.
        if (GetGeneratorSpecialBlockIndex(code) is >= 0 and var index && Manager.GetSlotFromGeneratorSpecialNo(generatorNo) is { } slot)
        {
            Board.SetGeneratorSpecialDropBlock(slot.boardPosition, index, code, prob);
        }
    }

    public void RefreshFromMapData(int x, int y, int row)
    {
        var entries = Board.dicGeneratorSpecialDropBlock.GetValueOrDefault(new(x, y))?.dropBlocks ?? [];
        // Entries and codes are paired by position, up to the end of the shorter list.
        foreach (var (entry, code) in entries.Zip(blockListNames))
        {
            Rows[row].SetBlock(code, entry.prob);
        }
    }
}

/// <summary>The weights of one generator, and their total.</summary>
public sealed class GeneratorSpecialDropList : GeneratorRow
{
    public Label TextTotalProb = null!;

    /// <summary>
    /// Built on first use and then kept. Of two items with the same name the first counts, since
    /// ToDictionary throws on a duplicate key.
    /// </summary>
    public Dictionary<string, GeneratorSpecialDropItems> dicItems => field ??= Object
        .GetAllInChildren<GeneratorSpecialDropItems>(includeInactive: true)
        .DistinctBy(item => item.Object.Name)
        .ToDictionary(item => item.Object.Name);

    public void RefreshTotalProb()
    {
        // The total comes from the texts in the fields, so a new weight must be shown before this
        // runs. Weights of 60 and 30 give 90, in red.
        var total = dicItems.Values.Sum(item => AmountIn(item.Field.Text));
        (TextTotalProb.Text, TextTotalProb.Color) = (TextOf(total), total == MapToolWeights.Whole ? Color.White : Red);
    }

    public void SetBlock(string code, int prob)
    {
        dicItems.GetValueOrDefault(code)?.Show(prob);
        RefreshTotalProb();
    }

    public void OnChangeItemsProb(string code, string text)
    {
        MapToolGeneratorSpecialMenu.SetProb(generatorNo, code, AmountIn(text));
        SetBlock(code, AmountIn(text));
    }

    protected override void OnStart() => RefreshTotalProb();
}

/// <summary>The weight of one piece in a generator's row. Its object is named by the piece's code.</summary>
public sealed class GeneratorSpecialDropItems : MapToolComponent
{
    private const float UnusedAlpha = 0.45f;

    public InputField Field = null!;

    public void Show(int prob) => (Field.Text, Field.Label.Alpha) = (TextOf(prob), prob == 0 ? UnusedAlpha : 1);

    public void OnEndEdit(string text) => Object.GetInParents<GeneratorSpecialDropList>()!.OnChangeItemsProb(Object.Name, text);
}
