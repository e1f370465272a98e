namespace Brisvane;

// A digging board scrolls line by line: the far line drops off, and a new one comes in from the level's stitched grids.
public sealed partial class BoardManager
{
    public bool isProcessDigBoard;

    private static int2 ScrollStep => Level.GetDiggingDirectionXYDelta();

    /// <summary>Scrolls by one line, and on for as long as the controller asks for more.</summary>
    public IEnumerator<Wait> ProcessDigMoveNextLine()
    {
        if (isProcessDigBoard)
        {
            yield break;
        }

        do
        {
            yield return Wait.Frame;
            DigAddUpLineDataIndex();
            if (DigCheckLineDataIndexEnd())
            {
                yield break;
            }

            Hud.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Digging);
            yield return Wait.For(ProcessDigBoard());
        }
        while (Game.CheckDiggingCondition());
    }

    public IEnumerator<Wait> ProcessDigBoard()
    {
        isProcessDigBoard = true;
        SoundSFX.Play(SFXIndex.DigLine);
        ClearAreaOutlines();

        // The leading cells go first, so that none is moved onto a cell that has not been vacated.
        foreach (var (x, y) in Cells.OrderByDescending(LinesFromEntry))
        {
            DigExecuteForLoopContents(x, y);
        }

        // Drop lists belong to cells, not to the slots that pass through them.
        foreach (var slot in SlotsByColumn)
        {
            RefreshGenerator(slot);
        }

        RefreshNearSlots();
        yield return Wait.Seconds(Game.movingSlotTime);
        DrawAreaOutlines();
        Hud.DisableGameCameraMasking();
        isProcessDigBoard = false;
    }

    public void DigExecuteForLoopContents(int x, int y)
    {
        var (dx, dy) = ScrollStep;
        if (DigCheckRangeOut(x + dx, y + dy))
        {
            StartRoutine(ProcessDigDestroySlot(x, y));
            return;
        }

        MoveSlot(x, y, x + dx, y + dy, Game.movingSlotTime, Game.movingSlotEase);
        if (Level.DigCheckLastLine(x, y))
        {
            var slot = DigCreateSlot(x, y);
            DigCreateBlock(x, y);
            DigCreateChip(x, y);
            DigCreatePowerups(x, y);
            ScrollTo(slot, x, y);
        }
    }

    public bool DigCheckRangeOut(int x, int y) => !IsInvalidCoordi(x, y);

    public IEnumerator<Wait> ProcessDigDestroySlot(int x, int y)
    {
        var (dx, dy) = ScrollStep;
        var (from, to) = (GetSlot(x, y), GetSlot(x - dx, y - dy));
        DigDestroySlotData(x, y);

        // What goes with this slot must not write to the grids of the cell that another slot is taking over.
        from?.Data = new MapBoardData();
        ScrollTo(from, x + dx, y + dy);
        yield return Wait.Seconds(Game.movingSlotTime);
        DigDestroySlot(from, to);
    }

    public Slot? DigCreateSlot(int x, int y)
    {
        if (boardData.GetSlot(x, y))
        {
            return null;
        }

        var (sx, sy) = Level.TransformXYConsiderCurrentLineDataIndex(x, y);
        boardData.rockCandyTile[x, y] = Level.rockCandyTileDig[sx, sy];
        boardData.dropDirection[x, y] = Level.dropDirectionDig[sx, sy];
        boardData.dropLock[x, y] = Level.dropLockDig[sx, sy];
        boardData.inOrder[x, y] = Level.inOrderDig[sx, sy];
        boardData.chips[x, y] = MapBoardData.NoChip;
        var slot = MakeSlot(x, y, isRail: false, shade: sx + sy);
        slot.Transform.LocalPosition = CellOffset(x - ScrollStep.x, y - ScrollStep.y);
        slot.Initialize();
        return slot;
    }

    public void DigCreateBlock(int x, int y)
    {
        var (sx, sy) = Level.TransformXYConsiderCurrentLineDataIndex(x, y);
        CompatibleCreateBlock(x, y, Level.blocksDig[sx, sy], Level.param1Dig[sx, sy], Level.param2Dig[sx, sy]);
    }

    public void DigCreateChip(int x, int y)
    {
        var (sx, sy) = Level.TransformXYConsiderCurrentLineDataIndex(x, y);
        var (slot, blocker) = (GetSlot(x, y), Level.blocksDig[sx, sy]);
        ref var code = ref Level.chipsDig[sx, sy];
        if (slot is null || !HoldsPiece(blocker))
        {
            code = MapBoardData.NoChip;
        }
        else if (code == MapBoardData.NoChip && blocker != IBlockType.None)
        {
            code = MapBoardData.RandomChip;
        }

        if (slot is not null && MapBoardData.IsPieceCode(boardData.GetChipDig(sx, sy)))
        {
            GetNewSimpleChip(x, y, slot.Transform.Position);
        }
    }

    public void DigCreatePowerups(int x, int y)
    {
        var (sx, sy) = Level.TransformXYConsiderCurrentLineDataIndex(x, y);
        AddStartingPowerup(x, y, Level.powerUpsDig[sx, sy]);
    }

    /// <summary>True when the stitched grids have no line left.</summary>
    public bool DigCheckLineDataIndexEnd() => ScrollStep switch
    {
        { y: not 0 } => Level.currentLineDataIndex > Level.heightDig,
        { x: not 0 } => Level.currentLineDataIndex > Level.widthDig,
        _ => false,
    };

    public void DigAddUpLineDataIndex() => Level.currentLineDataIndex++;

    public void DigDestroySlotData(int x, int y)
    {
        Vacate(x, y);
        boardData.tunnel[x, y] = 0;
    }

    public void DigDestroySlot(Slot? fromSlot, Slot? toSlot)
    {
        if (fromSlot is { generator: true } && toSlot.Exists())
        {
            RefreshGenerator(toSlot);
        }

        fromSlot?.Object.DestroyNow();
        ForgetDestroyedBlockers();
    }

    public bool IsDigBlock(int x, int y) => GetSlot(x, y) is not null && boardData.blocks[x, y].IsEarth();

    /// <summary>How many lines the farthest earth lies from the edge at which new lines come in.</summary>
    public int SearchHighestDigBlock() =>
        Cells.Where(cell => IsDigBlock(cell.x, cell.y)).Select(LinesFromEntry).DefaultIfEmpty().Max();

    private static int LinesFromEntry(BoardPosition cell) => ScrollStep switch
    {
        { y: > 0 } => cell.y,
        { y: < 0 } => height - 1 - cell.y,
        { x: > 0 } => cell.x,
        { x: < 0 } => width - 1 - cell.x,
        _ => 0,
    };

    private void ScrollTo(Slot? slot, int x, int y) =>
        slot?.Transform.LocalMoveTo(CellOffset(x, y), Game.movingSlotTime).Eased(Game.movingSlotEase);
}
