/*
 * Draws the whole board into the cell views and numbers the rune stones. ResetCurrentBoardData
 * resets and fills each cell first, then adds what depends on more than one cell: generators,
 * areas and the checks for rings and still areas. The numbers of the rune stones live in
 * Board.inOrder, with 0 for none, and are copied to the views. Removing one closes the gap, so
 * that the numbers keep running from 1.
 */
namespace Brisvane;

// Draws the cell views from the board, and keeps the order of the rune stones.
public sealed partial class MapToolManager
{
    public readonly MapToolSlot[] SlotsInfo = new MapToolSlot[BOARD_MAX_COL * BOARD_MAX_ROW];
    public readonly Dictionary<string, Template> dicPrefabRescueGingerMan = [];

    public SceneObject ObjParentRescueGingerMan = null!;

    public static BlockPicture[] SpriteDropDirection { get; } = Array.ConvertAll(BlockPictures.ArrowKeys, key => BlockPictures.All[key]);

    /// <summary>The number that the next rune stone gets.</summary>
    public int numberChocolateInOrder => FindMaxInOrder() + 1;

    /// <summary>
    /// With no rune stone on the board the maximum is 0, so the first one gets number 1.
    /// </summary>
    public static int FindMaxInOrder() => Board.inOrder.Cast<int>().Max();

    /// <summary>
    /// Cells are stored row by row, so (2, 1) is at index 2 + BOARD_MAX_COL. SlotsInfo must be
    /// filled in that order.
    /// </summary>
    public MapToolSlot SlotAt(int x, int y) => SlotsInfo[x + BOARD_MAX_COL * y];

    /// <summary>
    /// The warnings found by the last check, kept so that the same text is not logged again after
    /// every edit.
    /// </summary>
    private string shownWarnings = "";

    public void ResetCurrentBoardData()
    {
        WaitForNextRail(false);
        mainMenuDrop.Reset();
        mainMenuMode.Reset();
        Array.ForEach(SlotsInfo, ShowCell);
        ShowGenerators();
        ShowAreas();
        ObjGroupLayerMenu.GetAllInChildren<Toggle>().ForEach(layer => layer.IsOn = true);
        ShowBoardChecks();
    }

    /// <summary>Marks the cells whose fall directions lead round in a ring and the moving areas that would stay still.</summary>
    public void ShowBoardChecks()
    {
        var ring = FallLoops.Find(Board);
        // Every slot is told, not only those in the ring, so that marks from an earlier check go
        // away.
        Array.ForEach(SlotsInfo, slot => slot.MarkRing(ring.Contains(slot.boardPosition)));
        // Without a ring the first entry is empty, and Trim removes the space that joining leaves
        // in front.
        var warnings = string.Join(" ", MarkStillAreas().Prepend(ring.Count == 0 ? ""
            : $"The fall directions of {string.Join(", ", ring.Select(cell => $"({cell.x}, {cell.y})"))} lead round in a ring, so their pieces stay put.")).Trim();
        if (warnings != shownWarnings && warnings != "")
        {
            SetMessageLog(warnings);
        }

        // Remembered even when empty: a warning that was resolved and then comes back is logged
        // anew.
        shownWarnings = warnings;
    }

    /// <summary>
    /// A stone that has a number keeps it. Otherwise the next number is written to the board and
    /// returned, while the view's own copy is left to the caller.
    /// </summary>
    public int AddNumberChocolateInOrder(MapToolSlot slot) => slot.NumberChocolateIndex != 0
        ? slot.NumberChocolateIndex
        : Board.inOrder[slot.boardPosition.x, slot.boardPosition.y] = numberChocolateInOrder;

    public void DeleteNumberChocolateInOrder(MapToolSlot slot)
    {
        // Read before the next line clears it, as the stones above it are found by this number.
        var removed = slot.NumberChocolateIndex;
        Board.inOrder[slot.boardPosition.x, slot.boardPosition.y] = slot.NumberChocolateIndex = 0;
        RefreshNumberChocolateInOrder(removed);
    }

    /// <summary>
    /// Moves every higher number down by one, on the board and in the view: when 2 leaves 1, 2, 3,
    /// 4, the stones 3 and 4 become 2 and 3.
    /// </summary>
    public void RefreshNumberChocolateInOrder(int removed)
    {
        foreach (var slot in SlotsInfo.Where(slot => Board.inOrder[slot.boardPosition.x, slot.boardPosition.y] > removed))
        {
            slot.NumberChocolateIndex = --Board.inOrder[slot.boardPosition.x, slot.boardPosition.y];
        }
    }

    /// <summary>Everything of a cell but its generator, whose number depends on the others.</summary>
    private static void ShowCell(MapToolSlot slot)
    {
        var cell = slot.boardPosition;
        slot.Reset();
        // A cell that is not part of the board skips content, layers and lines, but the figure,
        // gates and tutorial marks below are still shown.
        slot.SetNull(!Board.slots[cell.x, cell.y]);
        if (!slot.IsNull)
        {
            ShowContent(slot);
            ShowLayers(slot);
            ShowLines(slot);
        }

        slot.SetRescueGingerMan(BlockPictures.FigureKey(Board.rescueGinerManSize[cell.x, cell.y]));
        // If both gates are on one cell, it is shown as the exit.
        If(cell == GateEnter || cell == GateExit, () => slot.SetRoadGate(isEnter: cell != GateExit));
        If(cell == Tutorial1 || cell == Tutorial2, () => slot.SetTutorial());
    }

    private static void ShowContent(MapToolSlot slot)
    {
        var (board, (x, y)) = (Board, slot.boardPosition);
        slot.SetChip(MapData.GetChipTypeFromPower((Powerup)board.powerUps[x, y]), board.chips[x, y]);
        slot.SetDirection(board.dropDirection[x, y], board.dropLock[x, y]);
        if (board.blocks[x, y] != IBlockType.None)
        {
            slot.NumberChocolateIndex = board.inOrder[x, y];
            slot.SetObs(board.blocks[x, y]);
        }

        // A cell that is both generator and goal is drawn as the generator.
        If(board.bringDownGenerator[x, y] || board.bringDownGoal[x, y], () => slot.SetBringDown(board.bringDownGenerator[x, y]));
        If(board.safeObsSlot[x, y], () => slot.SetSafeObs());
        If(board.wallsH[x, y], () => slot.SetWall(isH: true));
        If(board.wallsV[x, y], () => slot.SetWall(isH: false));
    }

    private static void ShowLayers(MapToolSlot slot)
    {
        var (board, (x, y)) = (Board, slot.boardPosition);
        // The tiles come off first, because the lines after these only ever put one on.
        slot.RemoveRockCandyTile();
        slot.RemoveJellyTile();
        slot.RemoveMilkTile();
        If(board.rockCandyTile[x, y] > 0, () => slot.SetRockCandyTile(board.rockCandyTile[x, y]));
        If(board.jellyTile[x, y], slot.SetJellyTile);
        If(board.milkTile[x, y], slot.SetMilkTile);
    }

    /// <summary>The number 0 of a kind of line has no picture, and so shows nothing.</summary>
    private static void ShowLines(MapToolSlot slot)
    {
        var (board, (x, y)) = (Board, slot.boardPosition);
        // The link to the next rail is drawn only if the cell has one and SetRailInfo reports
        // success.
        if (board.dicRailNextPosition.TryGetValue(slot.boardPosition, out var next) && slot.SetRailInfo())
        {
            slot.SetNextRail(next.x, next.y);
        }

        slot.SetRailImage($"RI{board.railImage[x, y]}");
        slot.SetTunnel($"TN{board.tunnel[x, y]}");
        // The ribbon number is padded to two digits, so 3 becomes RBN03.
        slot.SetRibbon($"RBN{board.ribbon[x, y]:00}");
        slot.SetKnot($"KNOT.{board.knot[x, y]}");
        If(board.yarn[x, y], () => slot.SetYarn("YARN"));
        slot.SetClothButton($"CBTN.{board.clothButton[x, y]}");
    }

    /// <summary>
    /// The action runs only when the condition holds, so what a lambda reads is not evaluated for
    /// an absent item.
    /// </summary>
    private static void If(bool isThere, Action show)
    {
        if (isThere)
        {
            show();
        }
    }
}
