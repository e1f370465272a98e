/*
 * Routes a stroke on one cell to the handler for the selected menu, and empties or toggles whole
 * cells. Paint gets the slot and palette key from OnSelectSlot; the secondary button goes to
 * ClearCell instead. Handlers write to both the slot and MapBoardData, and some slot methods,
 * RemoveObs above all, write to the board themselves, so the order of the calls matters. Blockers
 * share no cell with ribbons or ropes, which is why PaintObstacle starts with RemoveLines.
 */
using static Brisvane.LevelText;
using MenuType = Brisvane.MapToolMainMenu.MenuType;

namespace Brisvane;

// What each palette item does to a cell. The board and the view always change together, so that what is seen is what is saved.
public sealed partial class MapToolManager
{
    /// <summary>
    /// Its effect depends on the menu: it removes lines under Direction, lines and the blocker
    /// under Obstacle, the figure under Collect, and the piece under Block.
    /// </summary>
    private const string Eraser = "Eraser";

    /// <summary>
    /// Taking away a line that is shown also takes away the cell's blocker, through RemoveWithObs.
    /// A cell with a blocker but no lines keeps it. The tunnel is not touched.
    /// </summary>
    private static void RemoveLines(MapToolSlot slot)
    {
        var (x, y) = slot.boardPosition;
        slot.RemoveYarn();
        slot.RemoveClothButton();
        slot.RemoveKnot();
        slot.RemoveRibbon();
        (Board.ribbon[x, y], Board.knot[x, y], Board.yarn[x, y], Board.clothButton[x, y]) = (0, 0, false, 0);
    }

    private static void PaintLayer(MapToolSlot slot, string key)
    {
        var (x, y) = slot.boardPosition;
        switch (key)
        {
            case "B1" or "B2":
                // The same level again removes it and the other level replaces it: on a cell of
                // level 1, "B2" gives 2, and a second "B2" gives 0.
                Board.rockCandyTile[x, y] = Board.rockCandyTile[x, y] == Digit(key, 1) ? 0 : Digit(key, 1);
                break;
            case "J":
                Board.jellyTile[x, y] ^= true;
                break;
            case "MK":
                Board.milkTile[x, y] ^= true;
                break;
        }

        ShowLayers(slot);
    }

    private static void PaintChip(MapToolSlot slot, string key)
    {
        var (x, y) = slot.boardPosition;
        // A blocker that can hold a piece stays and gets the new one; any other must go first, as
        // piece and blocker cannot share the cell.
        if (!MapData.IsBlockTypeIncludingChip(Board.blocks[x, y]))
        {
            slot.RemoveObs();
        }

        // The eraser's key names no piece, which is what it leaves.
        var (kind, color) = (MapData.GetChipTypeFromString(key), MapData.GetChipColorFromString(key));
        slot.SetChip(kind, color);
        Board.SetChip(x, y, kind, color);
    }

    private static void PaintFigure(MapToolSlot slot, string key)
    {
        var (x, y) = slot.boardPosition;
        if (key == Eraser)
        {
            slot.RemoveRescueGingerMan();
            Board.RemoveRescueBear(x, y);
        }
        else if (key is ['R', 'B', _, _])
        {
            slot.SetRescueGingerMan(key);
            // The two characters after "RB" are read as separate digits, so "RB12" passes 1 and 2.
            Board.SetRescueBear(x, y, Digit(key, 2), Digit(key, 3));
        }
    }

    private void Paint(MapToolSlot slot, string key)
    {
        switch (SelectedMenuType)
        {
            // Comes before the check for a missing cell, because this is the one item that can
            // bring such a cell back.
            case MenuType.Slot when key == "SLOT":
                ToggleCell(slot);
                break;
            case var _ when slot.IsNull:
                // Nothing is saved of a missing cell.
                break;
            case MenuType.Slot:
                PaintLayer(slot, key);
                break;
            case MenuType.Direction:
                PaintMark(slot, key);
                break;
            case MenuType.Block:
                PaintChip(slot, key);
                break;
            case MenuType.Obstacle:
                PaintObstacle(slot, key);
                break;
            case MenuType.Collect:
                PaintFigure(slot, key);
                break;
        }
    }

    private void PaintObstacle(MapToolSlot slot, string key)
    {
        var (x, y) = slot.boardPosition;
        // Done for every key, walls and the eraser included, so any stroke from this menu costs
        // the cell its ribbon, knot, rope and peg.
        RemoveLines(slot);
        switch (key)
        {
            case Eraser:
                slot.RemoveObs();
                break;
            case "WH" or "WV":
                (key == "WH" ? Board.wallsH : Board.wallsV)[x, y] = slot.SetWall(isH: key == "WH");
                break;
            // A key that names no blocker yields None and is skipped here, so the board is not
            // written for it.
            case var _ when MapData.GetBlockTypeFromString(key) is not IBlockType.None and var kind:
                PlaceObstacle(slot, kind);
                break;
        }
    }

    private void PlaceObstacle(MapToolSlot slot, IBlockType kind)
    {
        var (x, y) = slot.boardPosition;
        // The board is written before the slot. If another blocker is shown, SetObs only removes
        // it and sets the block back to None, which the check below uses to tell that nothing was
        // placed.
        Board.SetBlock(x, y, kind);
        slot.SetObs(kind);
        if (Board.blocks[x, y] == kind && !MapData.IsBlockTypeIncludingChip(kind))
        {
            (Board.chips[x, y], Board.powerUps[x, y]) = (MapBoardData.RandomChip, (int)Powerup.None);
            (Board.param1[x, y], Board.param2[x, y]) = kind == IBlockType.PastryBag ? obsMenu.BagParams : (0, 0);
            // SetObs has already written the label, but before the two settings were stored, so it
            // is written again from the new values.
            slot.ShowBagParams();
        }
    }

    /// <summary>Empties a cell. Its water, safe mark, direction, tutorial mark and gates stay.</summary>
    private void ClearCell(MapToolSlot slot)
    {
        var (x, y) = slot.boardPosition;
        var board = Board;
        slot.RemoveObs();
        slot.RemoveGenerator();
        RemoveLines(slot);
        board.SetChip(x, y, ChipType.None, 0);
        board.RemoveRescueBear(x, y);
        board.RemoveGeneratorDropList(slot.boardPosition);
        board.RemoveGeneratorSpecialDropList(slot.boardPosition);
        board.RemoveRail(x, y);
        board.tunnel[x, y] = board.rockCandyTile[x, y] = 0;
        board.bringDownGoal[x, y] = board.bringDownGenerator[x, y] = board.jellyTile[x, y] = false;
        board.wallsH[x, y] = board.wallsV[x, y] = false;
        // The rail that waits for its next cell is gone; without this the next rail click would
        // link from an emptied cell.
        if (isReadyNextRail && selectedRailPosition == slot.boardPosition)
        {
            WaitForNextRail(false);
        }

        // The tunnel, walls and layers were cleared on the board alone, so the cell is shown again
        // only after all the writes above.
        ShowCell(slot);
    }

    private void ToggleCell(MapToolSlot slot)
    {
        var (x, y) = slot.boardPosition;
        var board = Board;
        // Both removals must precede ChangeNull. They go by the pictures, which SetNull wipes when
        // the cell goes missing; afterwards they would find nothing, and the block would stay on
        // the board and the generator in its list.
        slot.RemoveGenerator();
        slot.RemoveObs();
        slot.ChangeNull();
        board.slots[x, y] = !slot.IsNull;
        // Areas are removed only when the cell disappears, not when it comes back.
        if (slot.IsNull)
        {
            RemoveAreasAt(slot.boardPosition);
        }

        // These are the marks that ClearCell leaves in place. They are reset here so that a
        // toggled cell starts out empty in either direction.
        board.milkTile[x, y] = board.safeObsSlot[x, y] = board.dropLock[x, y] = false;
        board.dropDirection[x, y] = DropDirection.Down;
        RemoveGatesAt(slot.boardPosition);
        RemoveTutorialAt(slot.boardPosition);
        ClearCell(slot);
    }
}
