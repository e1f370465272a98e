namespace Brisvane;

// The slots of a new board and the pieces that it starts with.
public sealed partial class BoardManager
{
    private const float MarkerDistance = 48;

    private static readonly Vector2 CowBellOffset = new(0, 23);

    /// <summary>The bells that mark the height which the water of a cracker level has to reach.</summary>
    public readonly List<SceneObject> listCowBell = [];

    public void GenerateSlots()
    {
        slotGroup = Object.Child("Slots");
        FillDiggingHoles();
        slotGroup.Transform.Position = BoardPlace();
        dicGeneratorDrop = new(boardData.dicGeneratorDropBlock);
        dicGeneratorSpecialDrop = new(boardData.dicGeneratorSpecialDropBlock);
        dropListPositions.Clear();
        bringDownGenerator = new bool[boardData.width, boardData.height];
        slots.Clear();
        listCowBell.Clear();
        foreach (var (x, y) in Cells)
        {
            GenerateSlot(x, y);
        }

        DrawBoardOutline();
        DrawAreaOutlines();
        foreach (var slot in SlotsByColumn)
        {
            slot.Initialize();
        }

        if (FallLoops.Find(boardData) is { Count: > 0 } ring)
        {
            Log.Warning($"Level {Level.gid}, board {CurrentMapIndex + 1}: the fall directions of the cells "
                + $"{string.Join(", ", ring.Select(cell => $"({cell.x}, {cell.y})"))} lead round in a ring, so their pieces stay put");
        }
    }

    /// <summary>
    /// Where the slot group stands: at the HUD's board position, moved half a cell toward the emptier side when the empty
    /// columns at the two edges differ by an odd number, so that the cells in use stand as near the middle as they can.
    /// </summary>
    internal Vector2 BoardPlace()
    {
        var place = Hud.GetBoardPosition();
        var columns = Cells.Where(cell => boardData.slots[cell.x, cell.y]).Select(cell => cell.x).ToList();
        if (columns.Count == 0)
        {
            return place;
        }

        var (left, right) = (columns[0], boardData.width - 1 - columns[^1]);
        return int.IsOddInteger(right - left) ? place with { X = right > left ? HalfCell : -HalfCell } : place;
    }

    public void GenerateChips()
    {
        boardData.FirstChipGeneration();
        foreach (var slot in SlotsByColumn)
        {
            var code = boardData.GetChip(slot.x, slot.y);
            if (MapBoardData.IsPieceCode(code) && HoldsPiece(boardData.blocks[slot.x, slot.y]))
            {
                GetNewSimpleChip(slot.x, slot.y, slot.Transform.Position, code);
            }
        }
    }

    public void GeneratePowerups()
    {
        foreach (var (x, y) in Cells)
        {
            AddStartingPowerup(x, y, boardData.powerUps[x, y]);
        }
    }

    /// <summary>Makes a slot a generator exactly when its cell has a drop list.</summary>
    internal void RefreshGenerator(Slot slot)
    {
        var cell = new BoardPosition(slot.x, slot.y);
        slot.SetGenerator(dicGeneratorDrop.ContainsKey(cell) || dicGeneratorSpecialDrop.ContainsKey(cell));
    }

    private static bool HoldsPiece(IBlockType blocker) => blocker == IBlockType.None || MapData.IsBlockTypeIncludingChip(blocker);

    /// <summary>None is made under a blocker that holds no piece, where it could never go off.</summary>
    private void AddStartingPowerup(int x, int y, int powerup)
    {
        if (powerup > 0 && HoldsPiece(boardData.blocks[x, y]))
        {
            AddPowerup(x, y, (Powerup)powerup);
        }
    }

    /// <summary>A digging board has no holes, which would show when it scrolls: bedrock stands in for them.</summary>
    private void FillDiggingHoles()
    {
        foreach (var (x, y) in Cells.Where(cell => Level.target == GoalTarget.Digging && !boardData.slots[cell.x, cell.y]))
        {
            (boardData.slots[x, y], boardData.blocks[x, y]) = (true, IBlockType.DiggingBlank);
        }
    }

    private void GenerateSlot(int x, int y)
    {
        if (boardData.slots[x, y])
        {
            var slot = MakeSlot(x, y, boardData.rail[x, y], shade: x + y);
            AddSources(slot);
            AddBringDownMarkers(slot);
            slot.isSafeObs = boardData.safeObsSlot[x, y];
        }
    }

    private Slot MakeSlot(int x, int y, bool isRail, int shade)
    {
        var slot = slotGroup!.Adopt(ContentAssistant.main.GetItem(isRail ? "SlotEmptyRail" : "SlotEmpty")).Require<Slot>();
        slot.Object.Name = $"Slot_{x}x{y}";
        slot.Transform.LocalPosition = CellOffset(x, y);
        slot.Data = boardData;
        Enter(slot, x, y);
        if (!isRail)
        {
            slot.SetSlotBackground(shade % 2);
            slot.GenerateRockCandy(boardData.rockCandyTile[x, y]);
        }

        slot.SetDropDirection(boardData.dropDirection[x, y]);
        slot.SetDropLock(boardData.dropLock[x, y]);
        return slot;
    }

    private void AddSources(Slot slot)
    {
        var (x, y) = (slot.x, slot.y);
        RefreshGenerator(slot);
        if (dicGeneratorSpecialDrop.TryGetValue(new BoardPosition(x, y), out var weighted))
        {
            weighted.totalProb = int.CreateSaturating(weighted.dropBlocks.Sum(entry => (long)entry.prob));
        }

        bringDownGenerator[x, y] = boardData.bringDownGenerator[x, y];
        if (boardData.teleport[x, y] > 0)
        {
            slot.Object.Add(new SlotTeleport { targetID = boardData.teleport[x, y] });
        }
    }

    private void AddBringDownMarkers(Slot slot)
    {
        if (!MapData.BringsObjectsDown(Level.target))
        {
            return;
        }

        if (bringDownGenerator[slot.x, slot.y])
        {
            slot.Furnish("BringDownStartInfo", slot.Fall.Upstream * MarkerDistance, slot.Fall.Degrees);
        }

        slot.bringDownEndSlot = boardData.bringDownGoal[slot.x, slot.y];
        if (slot.bringDownEndSlot && Level.target == GoalTarget.BringDown)
        {
            slot.Furnish("BringDownEndInfo", -slot.Fall.Upstream * MarkerDistance, slot.Fall.Degrees);
        }
        else if (slot.bringDownEndSlot)
        {
            Game.targetOreoMilkHeight = Math.Max(Game.targetOreoMilkHeight, slot.y);
            listCowBell.Add(slot.Furnish("CowBell", CowBellOffset));
        }
    }
}
