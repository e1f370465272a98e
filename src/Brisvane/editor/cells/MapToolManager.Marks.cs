/*
 * Applies one flow key to a cell, changing the slot's pictures and the level board in the same
 * call. PaintMark is the way in; it sorts the key by its first letters and hands ribbons, ropes,
 * knots, pegs and tunnels on to PaintLine. Most marks toggle: the slot answers whether the mark is
 * there afterwards, and that answer is what goes on the board. Gates and tutorial marks are held
 * as single positions for the whole board, with Unset for none. A rail takes two clicks, so
 * isReadyNextRail and selectedRailPosition carry state from one call to the next.
 */
using static Brisvane.LevelText;

namespace Brisvane;

// What the items of the flow tab do to a cell.
public sealed partial class MapToolManager
{
    /// <summary>
    /// Lies outside the grid, so it can equal no real cell and stands for a gate or tutorial mark
    /// that is not placed.
    /// </summary>
    private static readonly BoardPosition Unset = new(-1, -1);

    public bool isReadyNextRail;
    /// <summary>
    /// Means something only while isReadyNextRail is true; it is not reset when the waiting ends.
    /// </summary>
    public BoardPosition selectedRailPosition = Unset;

    private static BoardPosition GateEnter
    {
        get => new(Board.gateEnterX, Board.gateEnterY);
        set => (Board.gateEnterX, Board.gateEnterY) = value;
    }

    private static BoardPosition GateExit
    {
        get => new(Board.gateExitX, Board.gateExitY);
        set => (Board.gateExitX, Board.gateExitY) = value;
    }

    private static BoardPosition Tutorial1
    {
        get => new(Board.tutorial1X, Board.tutorial1Y);
        set => (Board.tutorial1X, Board.tutorial1Y) = value;
    }

    private static BoardPosition Tutorial2
    {
        get => new(Board.tutorial2X, Board.tutorial2Y);
        set => (Board.tutorial2X, Board.tutorial2Y) = value;
    }

    /// <summary>
    /// Both positions are read before either is written, and only one that equals the cell becomes
    /// Unset. The pictures are left to the caller.
    /// </summary>
    private static void RemoveGatesAt(BoardPosition cell) =>
        (GateEnter, GateExit) = (GateEnter == cell ? Unset : GateEnter, GateExit == cell ? Unset : GateExit);

    private static void RemoveTutorialAt(BoardPosition cell) =>
        (Tutorial1, Tutorial2) = (Tutorial1 == cell ? Unset : Tutorial1, Tutorial2 == cell ? Unset : Tutorial2);

    private static void PaintGenerator(MapToolSlot slot, bool isSpecial)
    {
        _ = isSpecial ? slot.SetGeneratorSpecial() : slot.SetGenerator();
        // The toggle may have placed, removed or refused a generator, so both drop lists are
        // dropped first and one is added back only for the kind the slot now shows. Painting "G"
        // over a "GS" only removes the "GS", and the cell ends with no list.
        Board.RemoveGeneratorDropList(slot.boardPosition);
        Board.RemoveGeneratorSpecialDropList(slot.boardPosition);
        if (slot.isGenerator)
        {
            Board.AddGeneratorDropList(slot.boardPosition);
        }
        else if (slot.isGeneratorSpecial)
        {
            Board.AddGeneratorSpecialDropList(slot.boardPosition);
        }
    }

    private static void PaintTutorial(MapToolSlot slot)
    {
        var cell = slot.boardPosition;
        // The board has room for two tutorial cells. With both taken elsewhere the stroke is
        // ignored before the slot toggles, or the picture would appear with nowhere to save it.
        if (Tutorial1 != Unset && Tutorial2 != Unset && Tutorial1 != cell && Tutorial2 != cell)
        {
            return;
        }

        // A new mark fills the first free place. If Tutorial1 was removed while Tutorial2 is at
        // (4,4), the next mark becomes Tutorial1 and (4,4) stays as it is.
        if (slot.SetTutorial())
        {
            (Tutorial1, Tutorial2) = Tutorial1 == Unset ? (cell, Tutorial2) : (Tutorial1, cell);
        }
        else
        {
            RemoveTutorialAt(cell);
        }
    }

    private static void PaintLine(MapToolSlot slot, string key)
    {
        var (x, y) = slot.boardPosition;
        var takesCell = false;
        // The list patterns match a prefix and leave the rest as the number: "RBN02" matches R, B,
        // N and passes "02" on. A key that fits no pattern changes nothing.
        switch (key)
        {
            case ['R', 'B', 'N', .. var number]:
                // A ribbon that is toggled either way loses its knot, so the board's knot is set
                // to 0 along with it.
                takesCell = slot.SetRibbon(key);
                (Board.ribbon[x, y], Board.knot[x, y]) = (takesCell ? Number(number) : 0, 0);
                break;
            case "YARN":
                takesCell = slot.SetYarn(key);
                (Board.yarn[x, y], Board.clothButton[x, y]) = (takesCell, 0);
                break;
            case ['K', 'N', 'O', 'T', '.', .. var number]:
                Board.knot[x, y] = slot.SetKnot(key) ? Number(number) : 0;
                break;
            case ['C', 'B', 'T', 'N', '.', .. var number]:
                Board.clothButton[x, y] = slot.SetClothButton(key) ? Number(number) : 0;
                break;
            case ['T', 'N', .. var number]:
                Board.tunnel[x, y] = slot.SetTunnel(key) ? Number(number) : 0;
                break;
        }

        // A ribbon or rope that has just been laid pushes out the blocker; PaintObstacle keeps the
        // same rule from the other side by removing the lines first.
        if (takesCell)
        {
            slot.RemoveObs();
        }
    }

    private void PaintMark(MapToolSlot slot, string key)
    {
        var (x, y) = slot.boardPosition;
        switch (key)
        {
            case Eraser:
                RemoveLines(slot);
                break;
            case "G" or "GS":
                PaintGenerator(slot, isSpecial: key == "GS");
                break;
            case "GateEnter" or "GateExit":
                PaintGate(slot, isEnter: key == "GateEnter");
                break;
            case ['D', _, .. var suffix]:
                // The first two characters pick the direction by their place in ArrowKeys, so that
                // order must match the values of DropDirection. A third character "L" makes the
                // direction locked.
                slot.SetDirection((DropDirection)Array.IndexOf(BlockPictures.ArrowKeys, key[..2]), suffix == LockSuffix);
                (Board.dropDirection[x, y], Board.dropLock[x, y]) = (slot.dropDirection, slot.isDropLock);
                break;
            case "BDS" or "BDE":
                // One picture serves both marks, so both flags are read back from the slot:
                // painting "BDE" over "BDS" sets the goal and clears the generator in one step.
                slot.SetBringDown(isStart: key == "BDS");
                (Board.bringDownGenerator[x, y], Board.bringDownGoal[x, y]) = (slot.isBringDownStart, slot.isBringDownEnd);
                break;
            case "Rail":
                PaintRail(slot);
                break;
            // Must stand before the case below, which would otherwise save a picture for a cell
            // that has no rail.
            case ['R', 'I', ..] when !slot.isRail:
                SetMessageLog("A rail picture is saved only on a rail: link the cell first.");
                break;
            case ['R', 'I', .. var number]:
                Board.railImage[x, y] = slot.SetRailImage(key) ? Number(number) : 0;
                break;
            case "Tutorial":
                PaintTutorial(slot);
                break;
            case "Safe":
                Board.safeObsSlot[x, y] = slot.SetSafeObs();
                break;
            default:
                PaintLine(slot, key);
                break;
        }
    }

    /// <summary>A cell shows one gate, so an entrance and an exit replace each other.</summary>
    private void PaintGate(MapToolSlot slot, bool isEnter)
    {
        var old = isEnter ? GateEnter : GateExit;
        // Takes the picture off the cell that held this kind of gate until now. With the gate
        // Unset no slot matches and nothing happens.
        Array.Find(SlotsInfo, other => other.boardPosition == old)?.RemoveRoadGate();
        // Has to come before the new position is written, as it would clear that too. With the
        // exit at (3,0), painting an entrance there leaves the exit Unset and the entrance at
        // (3,0).
        RemoveGatesAt(slot.boardPosition);
        (GateEnter, GateExit) = isEnter ? (slot.boardPosition, GateExit) : (GateEnter, slot.boardPosition);
        slot.SetRoadGate(isEnter);
    }

    private void PaintRail(MapToolSlot slot)
    {
        var cell = slot.boardPosition;
        // The second click only gives the first cell its next position; the clicked cell gets no
        // rail of its own. A second click on the same cell falls through to the toggle, which
        // takes the rail away and ends the waiting.
        if (isReadyNextRail && selectedRailPosition != cell)
        {
            LinkRail(selectedRailPosition, cell);
            WaitForNextRail(false);
        }
        else if (slot.SetRailInfo())
        {
            // A rail is saved only with a next cell, so until it is given one it leads to itself.
            LinkRail(cell, cell);
            selectedRailPosition = cell;
            WaitForNextRail(true);
        }
        else
        {
            Board.RemoveRail(cell.x, cell.y);
            WaitForNextRail(false);
        }
    }

    private void LinkRail(BoardPosition from, BoardPosition to)
    {
        // The board and the label must name the same cell: linking (1,2) to (2,2) saves that pair
        // and writes "(2,2)" on the slot at (1,2).
        Board.SetRailNextPosition(from.x, from.y, to.x, to.y);
        SlotAt(from.x, from.y).SetNextRail(to.x, to.y);
    }

    private void WaitForNextRail(bool waits)
    {
        // The colour is touched only when the state changes, so clearing a cell while nothing
        // waits does not whiten the red of a locked direction item.
        if (waits != isReadyNextRail)
        {
            isReadyNextRail = waits;
            ImageSelectedItemInfo.Color = waits ? MapToolComponent.Red : Color.White;
        }
    }
}
