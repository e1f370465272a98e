/*
 * Refills a cell that has run empty. OnUpdate checks that the cell is free and gravity is allowed,
 * then tries a bring-down object or cracker if the level owes one, and otherwise a piece from the
 * cell's weighted or fixed list. New pieces start one cell upstream. The place in a fixed list is
 * kept on the board, so cells with the same list move it on together.
 */
namespace Brisvane;

/// <summary>Drops a new piece into its cell whenever the cell is free.</summary>
public sealed class SlotGenerator : Component
{
    /// <summary>The next entry of the cell's fixed list, 0 while the cell has none.</summary>
    public int generatorDropIndex
    {
        get => Board.dicGeneratorDrop.TryGetValue(new(slot.x, slot.y), out var list) ? Board.dropListPositions.GetValueOrDefault(list) : 0;
        set
        {
            if (Board.dicGeneratorDrop.TryGetValue(new(slot.x, slot.y), out var list))
            {
                Board.dropListPositions[list] = value;
            }
        }
    }
    public Slot slot = null!;
    public SlotForChip slotForChip = null!;

    /// <summary>Where new pieces appear: one cell upstream.</summary>
    public Vector2 vCreateOffset;

    private static BoardManager Board => BoardManager.main;

    private static GameMain Game => GameMain.main;

    private bool OwesBringDownObject =>
        Board.bringDownGenerator[slot.x, slot.y]
        && Game.createdBringDownCount < Game.targetBringDownCount
        && BringDownObjectsOnBoard < MapData.main.keepShowBringDownObjectCount;

    /// <summary>
    /// Created less collected: with 5 created, a target of 8 and 6 remaining, 2 are collected and 3
    /// are on the board.
    /// </summary>
    private static int BringDownObjectsOnBoard =>
        Game.createdBringDownCount - (Game.targetBringDownCount - Game.targetBringDownRemainCount);

    private Vector2 SpawnPoint => Transform.ToWorld(vCreateOffset);

    protected override void OnWake()
    {
        (slot, slotForChip) = (Object.Require<Slot>(), Object.Require<SlotForChip>());
        slot.generator = true;
        // Worked out once, so the cell's drop direction has to be set before the component wakes.
        vCreateOffset = slot.Fall.Upstream * BoardManager.slotoffset;
    }

    protected override void OnUpdate()
    {
        // Cleared before the checks, so a blocked generator leaves no old true behind.
        Game.isJustGenerateChip = false;
        if (slotForChip.chip is not null || slot.isPausingGravity || slot.GetBlock() is not null || !Game.CanIGravity())
        {
            return;
        }

        // An owed object comes first and uses up no list entry. When both give null, the next
        // update tries again.
        if (MakeBringDownObject() is null && MakeFromList() is not null)
        {
            Board.SetChipPositionNextDownChip(slot.x, slot.y);
            Game.isJustGenerateChip = true;
        }
    }

    private Chip? MakeBringDownObject() => MapData.main.target switch
    {
        GoalTarget.BringDown when OwesBringDownObject => Board.GetBringDownChip(slot.x, slot.y, SpawnPoint),
        GoalTarget.CollectCracker when OwesBringDownObject && Game.canMakeOreoCracker =>
            Board.GetOreoCrackerChip(slot.x, slot.y, SpawnPoint),
        _ => null,
    };

    private Chip? MakeFromList()
    {
        var cell = new BoardPosition(slot.x, slot.y);
        // A weighted list hides a fixed one; a cell with neither makes nothing.
        return Board.dicGeneratorSpecialDrop.TryGetValue(cell, out var weighted) ? MakeWeighted(weighted)
            : Board.dicGeneratorDrop.TryGetValue(cell, out var list) ? MakeNextOf(list)
            : null;
    }

    private Chip? MakeNextOf(MapDataGeneratorDrop list)
    {
        var next = Board.dropListPositions.GetValueOrDefault(list);
        if (next >= MapData.MaxDropList)
        {
            return MakeRandomGem();
        }

        Board.dropListPositions[list] = next + 1;
        var entry = list.dropBlocks[next];
        // Listed colours are one higher than those used: 3 becomes 2, and 0 asks for a random one.
        var color = entry.chipColor == 0 ? Board.boardData.GetRandomChip() : entry.chipColor - 1;
        return Make(MapData.ChipTypeToPowerup(entry.chipType), color);
    }

    private Chip? MakeWeighted(MapDataGeneratorSpecialDrop list)
    {
        // Once the level is decided no more specials come, or the end-of-level bonus might never run out of them.
        if (list.totalProb <= 0 || Game.isGameResult)
        {
            return MakeRandomGem();
        }

        var draw = Dice.Range(0, list.totalProb);
        foreach (var entry in list.dropBlocks)
        {
            // Each entry takes its share off the draw: with shares 2 and 3, a draw of 3 drops to
            // 1, then to -2, and the second entry is chosen.
            draw -= entry.prob;
            if (draw < 0 && entry.prob > 0)
            {
                var kind = MapData.ChipTypeToPowerup(entry.chipType);
                // Colour 0 becomes 0 here, the same as 1, and not a random colour as in a fixed
                // list.
                return kind == Powerup.Chameleon ? MakeRandomGem() : Make(kind, Math.Max(0, entry.chipColor - 1));
            }
        }

        // Reached when the shares add up to no more than the draw, so totalProb has to be their
        // sum.
        return null;
    }

    private Chip? MakeRandomGem() => Board.GetNewSimpleChip(slot.x, slot.y, SpawnPoint);

    private Chip? Make(Powerup kind, int color)
    {
        if (kind == Powerup.None)
        {
            return Board.GetNewSimpleChip(slot.x, slot.y, SpawnPoint, color);
        }

        var piece = Board.AddPowerup(slot.x, slot.y, kind, color);
        // AddPowerup is given no spawn point, so the piece is moved upstream afterwards.
        piece?.Transform.Position = SpawnPoint;
        return piece;
    }
}
