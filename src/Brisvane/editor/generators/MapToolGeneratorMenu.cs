/*
 * Shows the fixed lists held in Board.dicGeneratorDropBlock and writes changes back to them.
 * Pressing an entry goes through its row to OnPressSelectGeneratorDropList, which stores the row
 * and index; a piece button or digit key then ends in SetSelectedEntry, which changes the picture
 * and the board together. A row finds its cell by its one-based generatorNo, so the rows and the
 * manager's list of cells must stay in the same order.
 */
namespace Brisvane;

/// <summary>Edits the fixed lists of generators: choose an entry, then a piece for it.</summary>
public sealed class MapToolGeneratorMenu : GeneratorRowsMenu<GeneratorDropList>
{
    public SceneObject ObjBlockListContent = null!;
    public int SelectedGeneratorDropListIndex;

    public List<GeneratorDropList> listGeneratorDropList => Rows;

    /// <summary>
    /// RemoveGenerator destroys a row's object without touching this selection, so it is read
    /// through OrNull. Null means that no entry is chosen.
    /// </summary>
    public GeneratorDropList? SelectedGeneratorDropList
    {
        get => field.OrNull();
        private set;
    }

    public override void Reset()
    {
        (SelectedGeneratorDropList, SelectedGeneratorDropListIndex) = (null, 0);
        base.Reset();
    }

    public void RefreshFromMapData(int x, int y, int row)
    {
        // A cell without a list gives an empty one, and its row is left as it is.
        var entries = Board.dicGeneratorDropBlock.GetValueOrDefault(new(x, y))?.dropBlocks ?? [];
        // The index is taken before the filter, so pieces after a skipped random entry keep their
        // places.
        foreach (var (index, entry) in entries.Index().Where(pair => !pair.Item.IsRandomPlainChip))
        {
            Rows[row].SetBlock(index, Manager.GetBlockSprite(entry.chipType, entry.chipColor), "");
        }
    }

    public void OnPressSelectGeneratorDropList(GeneratorDropList row, int index)
    {
        // The old tint is cleared first, so that pressing the chosen entry again leaves it red.
        SelectedGeneratorDropList?.TintEntry(SelectedGeneratorDropListIndex, Color.White);
        (SelectedGeneratorDropList, SelectedGeneratorDropListIndex) = (row, index);
        row.TintEntry(index, Red);
    }

    public void OnKeyPressSelectBlock(int color) => SetSelectedEntry($"N{color}");

    public void OnPressSelectBlock(Button button) => SetSelectedEntry(button.Object.Name);

    protected override void OnStart() =>
        ObjBlockListContent.GetAllInChildren<Button>().ForEach(button => button.Action = () => OnPressSelectBlock(button));

    /// <summary>
    /// With nothing chosen, 0 is passed; it matches no cell, so no number is highlighted.
    /// </summary>
    protected override void OnEnabled() => Manager.OnSelectGeneratorDropListToHighlight(SelectedGeneratorDropList?.generatorNo ?? 0);

    protected override void OnDisabled() => Manager.OnSelectGeneratorDropListToHighlight(0);

    protected override void OnUpdate()
    {
        // Digits typed into a field are not meant for the list.
        for (var color = 1; color <= MapData.MaxBlockColor && EventSystem.Focus is null; color++)
        {
            if (Input.WasPressed(Key.Digit1 + (color - 1)))
            {
                OnKeyPressSelectBlock(color);
            }
        }
    }

    private void SetSelectedEntry(string code)
    {
        // Without a chosen row, or a cell with its number, neither the picture nor the board
        // changes.
        if (SelectedGeneratorDropList is { } row && Manager.GetSlotFromGeneratorNo(row.generatorNo) is { } slot)
        {
            row.SetBlock(SelectedGeneratorDropListIndex, Manager.GetBlockSprite(code), code);
            Board.SetGeneratorDropBlock(slot.boardPosition, SelectedGeneratorDropListIndex, code);
        }
    }
}

/// <summary>The seven entries of one generator with a fixed list. A blank one is a gem of a random colour.</summary>
public sealed class GeneratorDropList : GeneratorRow
{
    public readonly PictureView[] ImageDropBlocks = new PictureView[MapData.MaxDropList];

    public void SetBlock(int index, BlockPicture? picture, string code) => ImageDropBlocks[index].Picture = code == "RA" ? null : picture;

    public void TintEntry(int index, Color color)
    {
        var background = ImageDropBlocks[index].Object.Parent!.Require<Image>();
        background.Color = color.WithAlpha(background.Alpha);
    }

    public void OnPressSelectDropBlockButton(int index)
    {
        Manager.OnSelectGeneratorDropListToHighlight(generatorNo);
        Manager.generatorMenu.OnPressSelectGeneratorDropList(this, index);
    }
}
