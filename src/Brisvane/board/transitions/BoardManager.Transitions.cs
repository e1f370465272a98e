namespace Brisvane;

// Slots that change cells, and the way from one board of a level to the next.
public sealed partial class BoardManager
{
    private const float FarewellTime = 0.75f;
    private const float CameraTravelTime = 1;
    private const float PulseScale = 1.2f;
    private const float PulseTime = 0.24f;
    private const float PulseHoldTime = 0.5f;

    /// <summary>The board that the camera is leaving.</summary>
    public SceneObject? oldSlotGroup;

    private IEnumerable<MapDataBoardArea> Areas => boardData.listMovingSlot.Concat<MapDataBoardArea>(boardData.listRotationSlot);

    public IEnumerator<Wait> GoNextMapOrClear()
    {
        if (++CurrentMapIndex < Level.SubMapCount)
        {
            yield return Wait.For(MoveNextMap());
        }
    }

    public IEnumerator<Wait> MoveNextMap()
    {
        // A level that was lost on the move which opened the road goes on from here once moves have been bought.
        yield return Wait.For(Utils.WaitFor(() => Game.isPlaying && Game.IsAtRest(), GameMain.SettleTime));

        // The count keeps results and reshuffles from starting on one board and ending on another.
        Game.IsMovingNextMap = true;
        using var hold = Game.TakeHold(play: false, animates: true);
        yield return Wait.Seconds(FarewellTime);
        Hud.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Tarnivel);
        var leavingAreas = Areas.ToList();
        var leaving = SetBoardAside();
        try
        {
            yield return Wait.Frame;
            var travel = BuildNextBoard(leaving.Transform.Position);
            Camera.Main?.Transform.MoveTo(Camera.Main.Transform.Position + travel, CameraTravelTime);
            yield return Wait.Seconds(CameraTravelTime);
        }
        finally
        {
            // Also when the player quits on the way.
            leavingAreas.ForEach(area => area.ClearEffects());
            leaving.DestroyNow();
            oldSlotGroup = null;
        }

        Hud.DisableGameCameraMasking();
        hold.Release();
        Game.IsMovingNextMap = false;
    }

    /// <summary>Moves a slot, with all that it holds, to a free cell. Returns how long it will travel.</summary>
    /// <param name="movingTime">The time of a one-cell step; longer ways go faster.</param>
    public float MoveSlot(int fromX, int fromY, int targetX, int targetY, float movingTime, Ease easeType)
    {
        if (GetSlot(fromX, fromY) is not { } slot)
        {
            return movingTime;
        }

        var carried = (boardData.chips[fromX, fromY], boardData.blocks[fromX, fromY], boardData.tunnel[fromX, fromY]);
        DigDestroySlotData(fromX, fromY);
        Enter(slot, targetX, targetY);
        (boardData.chips[targetX, targetY], boardData.blocks[targetX, targetY], boardData.tunnel[targetX, targetY]) = carried;
        boardData.safeObsSlot[targetX, targetY] = boardData.safeObsSlot[fromX, fromY];

        var target = CellOffset(targetX, targetY);
        var duration = movingTime * MathF.Cbrt(Vector2.Distance(slot.Transform.LocalPosition, target) / slotoffset);

        // Where two areas overlap, the slot may already be on its way to a cell that it has just left again.
        slot.Object.KillTweens();
        slot.Transform.LocalMoveTo(target, duration).Eased(easeType);
        return duration;
    }

    /// <summary>The slot that says it stands on a cell, whatever it is keyed under.</summary>
    public Slot? GetSlotFromSlotPosition(int x, int y) => slots.Values.FirstOrDefault(slot => slot.x == x && slot.y == y);

    public IEnumerator<Wait> TweenScaleSlot(SceneObject obj, Ease easeType)
    {
        obj.Transform.ScaleTo(PulseScale, PulseTime).Eased(easeType);
        yield return Wait.Seconds(PulseTime + PulseHoldTime);
        obj.Transform.ScaleTo(1, PulseTime).Eased(easeType);
        yield return Wait.Seconds(PulseTime);
    }

    /// <summary>Books slots onto other cells all at once, so that they may take each other's places. Nothing moves on screen.</summary>
    internal void Rearrange(IEnumerable<(Slot Slot, int X, int Y)> moves)
    {
        var carried = moves
            .Select(move => (move, boardData.chips[move.Slot.x, move.Slot.y], boardData.blocks[move.Slot.x, move.Slot.y]))
            .ToList();
        carried.ForEach(entry => Vacate(entry.move.Slot.x, entry.move.Slot.y));
        foreach (var ((slot, x, y), chip, block) in carried)
        {
            Enter(slot, x, y);
            (boardData.chips[x, y], boardData.blocks[x, y]) = (chip, block);
        }
    }

    private void Enter(Slot slot, int x, int y)
    {
        (slot.x, slot.y) = (x, y);
        slots[Key(x, y)] = slot;
        boardData.slots[x, y] = true;
    }

    private void Vacate(int x, int y)
    {
        slots.Remove(Key(x, y));
        (boardData.slots[x, y], boardData.chips[x, y], boardData.blocks[x, y]) = (false, 0, IBlockType.None);
    }

    private SceneObject SetBoardAside()
    {
        foreach (var slot in slots.Values)
        {
            slot.slotGravity.Enabled = false;
            slot.Get<SlotGenerator>()?.Enabled = false;
            slot.Get<SlotTeleport>()?.Enabled = false;
        }

        (oldSlotGroup, slotGroup, BoardOutlineGroup) = (slotGroup, null, null);
        return oldSlotGroup!;
    }

    /// <summary>Builds the next board beyond the exit of the old one. Returns the way from one to the other.</summary>
    private Vector2 BuildNextBoard(Vector2 oldCentre)
    {
        Game.SetBestMovesNull();
        var exitSide = Utils.SideOffset(GetGateDirection(boardData.gateExitX, boardData.gateExitY));
        var travel = exitSide * new Vector2(MapData.MaxWidth + 1, MapData.MaxHeight + 1) * slotoffset;
        Level.currentBoardDataIndex++;
        Level.currentLineDataIndex = 0;
        CreateBoard();
        slotGroup!.Transform.Position = oldCentre + travel;
        Game.ActiveNumberChocolate(1);

        // The panel counts one board's sprites, and would keep the tick of the board before.
        Hud.UpdateCollect(CollectBlockType.RescueFriend, Game.countOfEachTargetCount[(int)CollectBlockType.RescueFriend]);
        return travel;
    }
}
