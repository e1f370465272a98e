namespace Brisvane;

// The search for the swaps that are open to the player.
public sealed partial class GameMain
{
    /// <summary>A swap that the player could make.</summary>
    public sealed class Move
    {
        public int fromX, fromY;

        /// <summary>The summed weight of the matches that the swap makes.</summary>
        public int potencial;

        /// <summary>The match to hint at; none when the swap combines two specials.</summary>
        public Solution? solution;
        public int toX, toY;
    }

    /// <summary>Every swap that would make a match or a combination.</summary>
    public List<Move> FindMoves(bool cpuAI = false)
    {
        List<Move> moves = [];
        if (!Board.Object.IsActive)
        {
            return moves;
        }

        var data = Board.boardData;
        foreach (var (from, to) in OpenPairs())
        {
            if (data.blocks[from.x, from.y] != IBlockType.None || data.blocks[to.x, to.y] != IBlockType.None)
            {
                continue;
            }

            if (BombMixEffect.ContainsPair(KindAt(from), KindAt(to)))
            {
                moves.Add(new Move { fromX = from.x, fromY = from.y, toX = to.x, toY = to.y });
            }
            else if (data.chips[from.x, from.y] != data.chips[to.x, to.y] && MatchingMove(from, to, cpuAI) is { } move)
            {
                moves.Add(move);
            }
        }

        return moves;
    }

    /// <summary>Exchanges the pieces of a move's cells without moving them. A second call undoes the first.</summary>
    public void AnalizSwap(Move move)
    {
        if (Board.GetSlot(move.fromX, move.fromY) is { } from && Board.GetSlot(move.toX, move.toY) is { } to)
        {
            Exchange(from, to);
        }
    }

    /// <summary>Whether two neighbours combine, or an orb has a gem beside it to roll over.</summary>
    public bool IsCanMixMoves() => OpenPairs().Any(pair => CanMix(pair.From, pair.To));

    public bool IsExistCandyChipOrRainbowChip() =>
        Board.SlotsByColumn.Any(slot => slot.block is null && KindAt(slot) is ChipType.RainbowBomb or ChipType.CandyChip);

    /// <summary>
    /// The move between two cells, if exchanging their pieces makes a match. Most pairs on a board make none, so a move is
    /// only made for one that does.
    /// </summary>
    private static Move? MatchingMove(Slot from, Slot to, bool cpuAI)
    {
        var (best, potencial) = ((Solution?)null, 0);
        Exchange(from, to);
        foreach (var slot in (ReadOnlySpan<Slot>)[from, to])
        {
            if (slot.slotForChip.MatchAnaliz(cpuAI) is not { } solution)
            {
                continue;
            }

            if (best is null || potencial < solution.potential)
            {
                best = solution;
            }

            potencial += solution.potential;
        }

        Exchange(from, to);
        return best is not null && (potencial != 0 || (KindAt(from) != ChipType.SimpleChip && KindAt(to) != ChipType.SimpleChip))
            ? new Move { fromX = from.x, fromY = from.y, toX = to.x, toY = to.y, potencial = potencial, solution = best }
            : null;
    }

    private static void Exchange(Slot from, Slot to)
    {
        if (from.GetChip() is { } a && to.GetChip() is { } b)
        {
            to.slotForChip.SetChip(a);
            from.slotForChip.SetChip(b);
        }
    }

    private static bool CanMix(Slot first, Slot second)
    {
        var (a, b) = (KindAt(first), KindAt(second));

        // Only an orb can go into a blocked cell, and only one that is not caged itself.
        static bool IsFreeOrb(Slot slot) => slot.block is null && KindAt(slot) == ChipType.CandyChip;
        if ((first.block is not null && !IsFreeOrb(second)) || (second.block is not null && !IsFreeOrb(first)))
        {
            return false;
        }

        return (a, b) is (ChipType.CandyChip, ChipType.SimpleChip or ChipType.CandyChip) or (ChipType.SimpleChip, ChipType.CandyChip)
            || BombMixEffect.ContainsPair(a, b);
    }

    /// <summary>Neighbouring cells with no wall or tunnel between them: all the rows' pairs, then all the columns'.</summary>
    private static IEnumerable<(Slot From, Slot To)> OpenPairs()
    {
        var data = Board.boardData;
        foreach (var (side, walls) in new[] { (Side.Right, data.wallsV), (Side.Top, data.wallsH) })
        {
            foreach (var from in Board.SlotsByColumn)
            {
                if (from[side] is { } to && !walls[from.x, from.y] && data.tunnel[from.x, from.y] == 0 && data.tunnel[to.x, to.y] == 0)
                {
                    yield return (from, to);
                }
            }
        }
    }

    private static ChipType KindAt(Slot slot) => slot.GetChip()?.chipType ?? ChipType.None;
}
