namespace Brisvane;

// What is chosen to paint with, and how the pointer becomes a stroke over cells.
public sealed partial class MapToolManager
{
    private const float StrokeStep = MapToolSlot.Size / 5;
    private const string LockSuffix = "L";

    public MapToolMainMenu.MenuType SelectedMenuType;
    public string SelectedSpriteKey = "";
    public SceneObject ObjSelectedItemInfo = null!;
    public PictureView ImageSelectedItemInfo = null!;
    public Label TextSelectedItemInfo = null!;
    public SceneObject? prevInputDownSlot;

    private Key strokeButton;
    private Vector2 strokePoint;

    /// <summary>The palette item that the key came from.</summary>
    public SceneObject? SelectedItem { get; set; }

    public BlockPicture? GetBlockSprite(string key) => dicSpriteBlockList.GetValueOrDefault(key);

    public BlockPicture? GetBlockSprite(ChipType chipType, int chipID) => GetBlockSprite(MapData.GetChipJsonFormat(chipType, chipID));

    public BlockPicture? GetBlockSprite(IBlockType blockType) => GetBlockSprite(MapData.GetBlockJsonFormat(blockType));

    public void OnSelectItem(MapToolMainMenu.MenuType menu, string key)
    {
        var picture = GetBlockSprite(key);
        (SelectedMenuType, SelectedSpriteKey, SelectedItem) = (menu, picture is null ? "" : key, null);
        (ImageSelectedItemInfo.Picture, ImageSelectedItemInfo.Color) = (picture, Color.White);
        TextSelectedItemInfo.Text = picture?.Title ?? "";
        ObjSelectedItemInfo.SetActive(picture is not null);
        isReadyNextRail = false;
    }

    /// <summary>Items that only open a list of their kinds. They paint nothing, so a click on a cell with one changes nothing.</summary>
    public static readonly IReadOnlySet<string> ListOpeners =
        new HashSet<string> { "ImgRail", "ImgTunnel", "ImgRibbon", "ImgYarn", "O8", "O11", "O13" };

    public void OnSelectItem(MapToolMainMenu.MenuType menu, SceneObject item)
    {
        OnSelectItem(menu, ListOpeners.Contains(item.Name) ? "" : item.Name);
        SelectedItem = item;
        if (menu == MapToolMainMenu.MenuType.Direction && item.Parent is { } group
            && group.Name.StartsWith("GroupDirection", StringComparison.Ordinal) && group.GetInChildren<Toggle>() is { IsOn: true })
        {
            ImageSelectedItemInfo.Color = MapToolComponent.Red;
            SelectedSpriteKey += LockSuffix;
        }
    }

    /// <summary>Paints a cell, which is named row "x" column, or clears it for the secondary button; once for each visit.</summary>
    public void OnSelectSlot(SceneObject cell, Key button)
    {
        if (cell == prevInputDownSlot)
        {
            return;
        }

        (prevInputDownSlot, strokeButton, strokePoint) = (cell, button, Input.Pointer);
        if (cell.Name.Split('x') is not [[>= '0' and <= '8'] row, [>= '0' and <= '8'] column])
        {
            return;
        }

        var slot = SlotAt(LevelText.Number(column), LevelText.Number(row));
        if (button == Key.PointerSecondary)
        {
            ClearCell(slot);
        }
        else if (SelectedSpriteKey != "")
        {
            Paint(slot, SelectedSpriteKey);
        }

        ShowBoardChecks();
    }

    /// <summary>A quick hand crosses several cells in one frame, so the stroke follows the whole way that it went.</summary>
    private void FollowStroke()
    {
        if (!Input.IsHeld(strokeButton))
        {
            prevInputDownSlot = null;
        }

        if (prevInputDownSlot?.Parent?.Transform is not { } grid || strokePoint == Input.Pointer)
        {
            return;
        }

        var (from, to) = (grid.ToLocal(strokePoint), grid.ToLocal(Input.Pointer));
        var steps = MathF.Ceiling(Vector2.Distance(from, to) / StrokeStep);
        for (var step = 1; step <= steps; step++)
        {
            var place = (Vector2.Lerp(from, to, step / steps) + grid.Size / 2) / MapToolSlot.Size;
            if (place is { X: >= 0 and < BOARD_MAX_COL, Y: >= 0 and < BOARD_MAX_ROW })
            {
                OnSelectSlot(SlotAt((int)place.X, (int)place.Y).objParent, strokeButton);
            }
        }

        strokePoint = Input.Pointer;
    }
}
