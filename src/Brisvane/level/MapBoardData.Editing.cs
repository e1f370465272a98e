/*
 * Changes single cells of a board's data while keeping the parts that describe a cell in step,
 * such as a rail's flag, successor and image. Generators, rotating areas and moving areas are each
 * keyed by a position, and adding one where another already stands leaves the first in place.
 * SetChip may clear a cell's blocker, so a caller that wants both a chip and a blocker sets the
 * blocker second.
 */
namespace Brisvane;

// The changes that the editor and the text reader make, one cell at a time.
public sealed partial class MapBoardData
{
    public void SetChip(int x, int y, ChipType chipType, int chipID)
    {
        var power = MapData.ChipTypeToPowerup(chipType);
        // Other chip types leave the chip and powerup as they were, though the blocker below may
        // still be cleared.
        if (power != Powerup.None || chipType is ChipType.None or ChipType.SimpleChip or ChipType.Empty)
        {
            powerUps[x, y] = (int)power;
            // A plain chip and these three bombs keep the given colour; the remaining powerups and
            // None ask for a random chip.
            chips[x, y] = chipType switch
            {
                ChipType.SimpleChip or ChipType.SimpleBomb or ChipType.HBomb or ChipType.VBomb => chipID,
                ChipType.Empty => NoChip,
                _ => RandomChip,
            };
        }

        // A blocker that holds a chip stays, since the two share the cell; any other gives way to
        // the new chip.
        if (!MapData.IsBlockTypeIncludingChip(blocks[x, y]))
        {
            blocks[x, y] = IBlockType.None;
        }
    }

    public void SetBlock(int x, int y, IBlockType iblockType) => blocks[x, y] = iblockType;

    public void SetRescueBear(int x, int y, int sizeW, int sizeH) =>
        rescueGinerManSize[x, y] = Utils.GetRescueGingerManSize(sizeW, sizeH);

    public void RemoveRescueBear(int x, int y) => rescueGinerManSize[x, y] = RescueGingerManSize.Null;

    public void SetRailNextPosition(int x, int y, int nextX, int nextY)
    {
        // A cell has one successor, so setting it again replaces the earlier one.
        dicRailNextPosition[new(x, y)] = new(nextX, nextY);
        rail[x, y] = true;
    }

    public void RemoveRail(int x, int y)
    {
        // Clears only what this cell holds; a rail elsewhere that leads here still names it as its
        // next position.
        dicRailNextPosition.Remove(new(x, y));
        rail[x, y] = false;
        railImage[x, y] = 0;
    }

    /// <summary>The place of a cell in the board text, which declares the generators and so orders their lists.</summary>
    public static int DeclarationOrder(BoardPosition pos) => pos.y * MapData.MaxWidth + pos.x;

    public void AddGeneratorDropList(BoardPosition pos) => Declare(dicGeneratorDropBlock, pos, new(pos.x, pos.y));

    public void RemoveGeneratorDropList(BoardPosition pos) => dicGeneratorDropBlock.Remove(pos);

    public void SetGeneratorDropBlock(BoardPosition pos, int index, string blockName)
    {
        // Makes sure that the list exists before the lookup below. An existing list is kept, so
        // entries can be filled one call at a time.
        AddGeneratorDropList(pos);
        dicGeneratorDropBlock[pos].dropBlocks[index].SetFromCode(blockName);
    }

    public void AddGeneratorSpecialDropList(BoardPosition pos) => Declare(dicGeneratorSpecialDropBlock, pos, new(pos.x, pos.y));

    public void RemoveGeneratorSpecialDropList(BoardPosition pos) => dicGeneratorSpecialDropBlock.Remove(pos);

    public void SetGeneratorSpecialDropBlock(BoardPosition pos, int index, string blockName, int prob)
    {
        AddGeneratorSpecialDropList(pos);
        var entry = dicGeneratorSpecialDropBlock[pos].dropBlocks[index];
        entry.SetFromCode(blockName);
        entry.prob = prob;
    }

    public void AddRotationSlot(bool isGrid, int cx, int cy, int size, bool isClockwork)
    {
        // The centre alone identifies an area: a second one with the same centre is ignored even
        // if its size or direction differs.
        if (!listRotationSlot.Exists(area => area.centerX == cx && area.centerY == cy))
        {
            listRotationSlot.Add(new MapDataRotationSlot(isGrid, cx, cy, size, isClockwork));
        }
    }

    public void RemoveRotationSlot(int cx, int cy) => listRotationSlot.RemoveAll(area => area.centerX == cx && area.centerY == cy);

    public void AddMovingSlot(int sx, int sy, MovingDirection movingDirection, int sizeWidth, int sizeHeight, int moveCount)
    {
        if (listMovingSlot.Exists(area => area.startX == sx && area.startY == sy))
        {
            return;
        }

        // The target is the start shifted by moveCount cells: from (2, 3), Right with 4 gives (6,
        // 3). An unlisted direction leaves the target at the start.
        var (tx, ty) = movingDirection switch
        {
            MovingDirection.Right => (sx + moveCount, sy),
            MovingDirection.Up => (sx, sy + moveCount),
            MovingDirection.Left => (sx - moveCount, sy),
            MovingDirection.Down => (sx, sy - moveCount),
            _ => (sx, sy),
        };
        listMovingSlot.Add(new MapDataMovingSlot(sx, sy, tx, ty, sizeWidth, sizeHeight));
    }

    /// <summary>
    /// Looks areas up by their start, the same key that AddMovingSlot checks, so at most one added
    /// there matches.
    /// </summary>
    public void RemoveMovingSlot(int sx, int sy) => listMovingSlot.RemoveAll(area => area.startX == sx && area.startY == sy);

    // A list painted in the editor takes the place that reading the saved text back would give it.
    private static void Declare<TList>(OrderedDictionary<BoardPosition, TList> lists, BoardPosition pos, TList list)
    {
        if (!lists.ContainsKey(pos))
        {
            // The number of keys declared earlier is the index to insert at, provided the lists
            // are already in order. With lists at (4, 0) and (0, 2), a new one at (1, 1) has one
            // before it and goes to index 1.
            lists.Insert(lists.Keys.Count(cell => DeclarationOrder(cell) < DeclarationOrder(pos)), pos, list);
        }
    }
}
