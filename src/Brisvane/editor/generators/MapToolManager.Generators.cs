/*
 * Keeps two lists of generator cells, fixed and weighted, in step with the rows of their menus. A
 * cell's one-based number is its position in the list plus one, and the row at the same position
 * belongs to it. Adding or removing therefore changes the list, then the menu, and then renumbers
 * both. The selected numbers, where 0 means none, shift with the lists so that they keep pointing
 * at the same cell. ShowGenerators empties all of this and rebuilds it from the board.
 */
namespace Brisvane;

// The two numbered lists of generator cells, which the generator menus mirror row by row.
public sealed partial class MapToolManager
{
    public readonly List<MapToolSlot> listGeneratorSlot = [];
    public readonly List<MapToolSlot> listGeneratorSpecialSlot = [];

    public MapToolGeneratorMenu generatorMenu = null!;
    public MapToolGeneratorSpecialMenu generatorSpecialMenu = null!;
    public int selectedDropListGeneratorNo;
    public int selectedDropListGeneratorSpecialNo;

    /// <summary>Lists the cell where the board text declares it, so that its number is the same when the level comes back.</summary>
    public int AddGeneratorList(MapToolSlot slot)
    {
        // The number returned decides where the menu inserts its row, so the cell has to be listed
        // first.
        var no = Enlist(listGeneratorSlot, ref selectedDropListGeneratorNo, slot);
        generatorMenu.AddGenerator(no);
        RefreshGeneratorList();
        return no;
    }

    public int AddGeneratorSpecialList(MapToolSlot slot)
    {
        var no = Enlist(listGeneratorSpecialSlot, ref selectedDropListGeneratorSpecialNo, slot);
        generatorSpecialMenu.AddGenerator(no);
        RefreshGeneratorSpecialList();
        return no;
    }

    public void RemoveGeneratorList(int no)
    {
        Unlist(listGeneratorSlot, ref selectedDropListGeneratorNo, no);
        generatorMenu.RemoveGenerator(no);
        // RemoveGenerator leaves the remaining rows with their old numbers; this call renumbers
        // both cells and rows.
        RefreshGeneratorList();
    }

    public void RemoveGeneratorSpecialList(int no)
    {
        Unlist(listGeneratorSpecialSlot, ref selectedDropListGeneratorSpecialNo, no);
        generatorSpecialMenu.RemoveGenerator(no);
        RefreshGeneratorSpecialList();
    }

    public void RefreshGeneratorList()
    {
        listGeneratorSlot.ForEach(slot => slot.GeneratorIndex = listGeneratorSlot.IndexOf(slot) + 1);
        generatorMenu.RefreshGenerator();
    }

    public void RefreshGeneratorSpecialList()
    {
        listGeneratorSpecialSlot.ForEach(slot => slot.GeneratorSpecialIndex = listGeneratorSpecialSlot.IndexOf(slot) + 1);
        generatorSpecialMenu.RefreshGenerator();
    }

    /// <summary>
    /// Numbers start at 1. Zero, or a number past the end, gives null.
    /// </summary>
    public MapToolSlot? GetSlotFromGeneratorNo(int no) => listGeneratorSlot.ElementAtOrDefault(no - 1);

    public MapToolSlot? GetSlotFromGeneratorSpecialNo(int no) => listGeneratorSpecialSlot.ElementAtOrDefault(no - 1);

    public void OnSelectGeneratorDropListToHighlight(int no) => Highlight(listGeneratorSlot, ref selectedDropListGeneratorNo, no);

    public void OnSelectGeneratorSpecialDropListToHighlight(int no) =>
        Highlight(listGeneratorSpecialSlot, ref selectedDropListGeneratorSpecialNo, no);

    private static int Enlist(List<MapToolSlot> cells, ref int selected, MapToolSlot slot)
    {
        // The count of cells declared earlier is the new cell's index, which keeps the list sorted
        // without a separate sort.
        var index = cells.Count(cell => MapBoardData.DeclarationOrder(cell.boardPosition) < MapBoardData.DeclarationOrder(slot.boardPosition));
        cells.Insert(index, slot);
        // The selected number is one-based and the index zero-based. With number 3 selected,
        // inserting at index 1 makes it 4, while inserting at index 3 puts the new cell behind it
        // and leaves it at 3.
        selected += selected > index ? 1 : 0;
        return index + 1;
    }

    private static void Unlist(List<MapToolSlot> cells, ref int selected, int no)
    {
        // With number 3 selected, removing 3 gives 0, removing 1 gives 2, and removing 5 changes
        // nothing.
        selected = selected == no ? 0 : selected > no ? selected - 1 : selected;
        cells.RemoveAt(no - 1);
    }

    private static void Highlight(List<MapToolSlot> cells, ref int selected, int no)
    {
        // The old number is restored before the new one turns red, so that highlighting the same
        // cell twice leaves it red.
        cells.ElementAtOrDefault(selected - 1)?.TextGeneratorIndex.Color = MapToolSlot.NumberColor;
        cells.ElementAtOrDefault(no - 1)?.TextGeneratorIndex.Color = MapToolComponent.Red;
        selected = no;
    }

    /// <summary>Generators are numbered in the order in which the board text declares them, row by row from the bottom left.</summary>
    private void ShowGenerators()
    {
        selectedDropListGeneratorNo = selectedDropListGeneratorSpecialNo = 0;
        listGeneratorSlot.Clear();
        listGeneratorSpecialSlot.Clear();
        generatorMenu.Reset();
        generatorSpecialMenu.Reset();
        // A cell found in both dictionaries is shown as a weighted generator, by the second loop.
        foreach (var (x, y) in Board.dicGeneratorDropBlock.Keys.Except(Board.dicGeneratorSpecialDropBlock.Keys))
        {
            // The row is taken from the cell's own number, because rows follow the declaration
            // order and not the order of the dictionary's keys.
            If(SlotAt(x, y).SetGenerator(), () => generatorMenu.RefreshFromMapData(x, y, SlotAt(x, y).GeneratorIndex - 1));
        }

        foreach (var (x, y) in Board.dicGeneratorSpecialDropBlock.Keys)
        {
            If(SlotAt(x, y).SetGeneratorSpecial(), () => generatorSpecialMenu.RefreshFromMapData(x, y, SlotAt(x, y).GeneratorSpecialIndex - 1));
        }
    }
}
