/*
 * Builds the two drawers in which generators are set up, one with fixed lists of pieces and one
 * with weights. Each drawer gets a menu component that holds a scrolling content object and a
 * template for its rows. The row builders return detached objects, complete with buttons or fields
 * that are already wired to the row's own components.
 */
namespace Brisvane;

// The two lists of generators under the flow tab.
internal static partial class EditorTemplates
{
    /// <summary>
    /// Counts characters, so a weight can be typed up to 999.
    /// </summary>
    private const int LongestWeight = 3;

    /// <summary>
    /// Rows belong under the returned object, not the window: the window stays in place and clips,
    /// while the scroll view has the object as its content.
    /// </summary>
    private static SceneObject ScrollingRows(Pane window)
    {
        var content = window.Object.Child("Rows");
        window.Object.Add<Mask>();
        window.Object.Add(new ScrollView { Content = content });
        return content;
    }

    private static Label RowNumber(Pane row, float height) =>
        row.Text("", 0, 0, 44, height, TextAlign.Centre).Tinted(MapToolSlot.NumberColor);

    private static MapToolGeneratorMenu FixedLists(Pane drawer)
    {
        var pieces = drawer.Inset("Pieces");
        string[] codes = [.. MapToolGeneratorSpecialMenu.blockListNames, "N0D", "N0O", "RA"];
        pieces.Items("Choose an entry below, then a piece here or a key from 1 to 6. The wheel scrolls.", 0, 0, codes, size: 50);
        return drawer.Object.Add(new MapToolGeneratorMenu
        {
            ObjBlockListContent = pieces.Object,
            ObjGeneratorListContent = ScrollingRows(drawer.Below("Window", 150)),
            PrefabGeneratorList = new Template("FixedList", () => FixedRow(drawer.Width / 2)),
        });
    }

    /// <summary>
    /// Takes half the drawer's width, rounded down so that two rows side by side cannot exceed it.
    /// </summary>
    private static SceneObject FixedRow(float width)
    {
        var pane = Pane.Detached("", MathF.Floor(width), 52);
        var row = pane.Object.Add(new GeneratorDropList { TextGeneratorIndex = RowNumber(pane, 48) });
        // A foreach variable is new in each round, so each button keeps its own index. The counter
        // of a for loop would be shared, and after the loop every button would report
        // MapData.MaxDropList.
        foreach (var index in Enumerable.Range(0, MapData.MaxDropList))
        {
            var entry = pane.Box($"Entry{index}", 46 + index * 52, 0, 48, 48).Filled(Color.White, "editor-entry");
            entry.Object.Add(new Button { Action = () => row.OnPressSelectDropBlockButton(index) });
            row.ImageDropBlocks[index] = entry.Picture(null, 4, 4, 40);
        }

        return pane.Object;
    }

    private static MapToolGeneratorSpecialMenu WeightedLists(Pane drawer)
    {
        drawer.Heading("The weight of each piece, and their total under the number. The wheel scrolls.", 0, 0);
        return drawer.Object.Add(new MapToolGeneratorSpecialMenu
        {
            ObjGeneratorListContent = ScrollingRows(drawer.Below("Window", 32)),
            PrefabGeneratorList = new Template("WeightedList", () => WeightedRow(drawer.Width)),
        });
    }

    private static SceneObject WeightedRow(float width)
    {
        // Only the spacing depends on this. The first line stops after SecondLine entries, so
        // there is room for 12 and 15, 27 codes in all.
        const int Columns = 15;
        const int SecondLine = 12;
        // The root is 8 higher than the card in it, which leaves a gap between rows that are
        // stacked without spacing.
        var root = Pane.Detached("", width, 166);
        var pane = root.Box("Card", 0, 0, width, 158).Filled(Pane.Desk);
        foreach (var (index, code) in MapToolGeneratorSpecialMenu.blockListNames.Index())
        {
            // Entry 11 is the last on the first line, and entry 13 lands on the second line in
            // column 1.
            var (line, column) = index < SecondLine ? (0, index) : (1, index - SecondLine);
            var box = pane.Box(code, 52 + column * (width - 56) / Columns, 5 + line * 76, 51, 72);
            box.Picture(BlockPictures.All[code], 7, 0, 37);
            var item = box.Object.Add(new GeneratorSpecialDropItems { Field = box.Field($"Weight{code}", 0, 39, box.Width, 33) });
            (item.Field.EditEnded, item.Field.MaxLength) = (item.OnEndEdit, LongestWeight);
            item.Field.Object.Add(new MapToolHint(BlockPictures.All[code].Title));
            // Runs after Field is assigned, so a new row starts from a weight of 0 and matches the
            // total of 0 below.
            item.Show(0);
        }

        var total = pane.Text("0", 0, 44, 48, align: TextAlign.Centre);
        return root.Object.Add(new GeneratorSpecialDropList { TextGeneratorIndex = RowNumber(pane, 48), TextTotalProb = total }).Object;
    }
}
