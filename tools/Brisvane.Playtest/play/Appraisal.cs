/*
 * Gives each candidate move a number for GoalPlayer to compare, higher being better. Worth takes
 * one of three ways: an orb that rolls, a combination of two pieces, or a swap that makes a match.
 * Each way ends in a set of cleared cells, which WorthOfClearing turns into a sum over tiles,
 * pieces, blockers and the room made for what lies upstream. GoalPlayer makes a new instance each
 * turn, so the planned channel fits the board of that turn.
 */
namespace Brisvane.Playtest;

/// <summary>What each move on the board as it stands would do for the goals. It foresees no cascade.</summary>
internal sealed class Appraisal(Play play)
{
    // Worths are measured against each other only. The unit is roughly half a gem of a wanted colour.
    private const float AnyGem = 0.2f;
    private const float WantedGem = 2;
    private const float Nuisance = 1;
    private const float Obstacle = 2.5f;
    private const float WantedLayer = 3;
    private const float WantedBlocker = 5;
    private const float StepOfDescent = 4;
    private const float Rare = 10;
    private const float Pocketed = 25;

    /// <summary>
    /// Planned once per instance, as it searches the whole board. For other targets it is empty and
    /// lifts no tile's worth.
    /// </summary>
    private readonly HashSet<Slot> channel = MapData.main.target == GoalTarget.Tarnivel ? Channel.Plan() : [];

    private static BoardManager Board => BoardManager.main;

    public float Worth(GameMain.Move move)
    {
        var (from, to) = (play.SlotAt(move.fromX, move.fromY), play.SlotAt(move.toX, move.toY));
        if (move.solution is null)
        {
            return from.GetChip() is CandyChip ? WorthOfRoll(from, to) : WorthOfClearing([.. CombinationOf(from, to)], []);
        }

        // Every move on the board is weighed each turn, so the cells are gathered in plain loops.
        play.Game.AnalizSwap(move);
        // Either end of the swap may match. Specials add up over both, while the set counts a cell
        // shared by both matches once.
        var (specials, matched) = (0f, new HashSet<Slot>());
        foreach (var slot in (ReadOnlySpan<Slot>)[from, to])
        {
            if (slot.slotForChip.MatchAnaliz() is { } match)
            {
                specials += WorthOfSpecials(match);
                foreach (var (x, y) in match.RunCells())
                {
                    matched.Add(play.SlotAt(x, y));
                }
            }
        }

        // A copy, so that blasts widen only the cleared cells. The matched ones stay apart because
        // they alone strike the blockers beside them. A bomb caught in a blast is not followed
        // further.
        HashSet<Slot> cleared = [.. matched];
        foreach (var slot in matched)
        {
            cleared.UnionWith(BlastOf(slot.GetChip(), slot));
        }

        var worth = specials + WorthOfClearing(cleared, matched);
        // The pair of calls brackets the reading of the board. The worth must be summed before
        // this one, since pieces and blasts are read from the slots as they stand.
        play.Game.AnalizSwap(move);
        return worth;
    }

    private static IEnumerable<Slot> Around(Slot centre, Func<int, int, bool> reaches) =>
        Board.SlotsByColumn.Where(slot => reaches(Math.Abs(slot.x - centre.x), Math.Abs(slot.y - centre.y)));

    /// <summary>
    /// The simple bomb reaches a diamond two steps wide, 13 cells with its centre where the board
    /// has no gaps. Other pieces, or none, add nothing.
    /// </summary>
    private static IEnumerable<Slot> BlastOf(Chip? chip, Slot cell) => chip?.chipType switch
    {
        ChipType.HBomb => Around(cell, (_, dy) => dy == 0),
        ChipType.VBomb => Around(cell, (dx, _) => dx == 0),
        ChipType.SimpleBomb => Around(cell, (dx, dy) => dx + dy <= 2),
        _ => [],
    };

    /// <summary>
    /// Two rainbows must be tested first, as the next arm would match them too. Any pair without a
    /// rainbow is taken as a row, a column and a diamond around the destination.
    /// </summary>
    private static IEnumerable<Slot> CombinationOf(Slot from, Slot to) => (from.GetChip(), to.GetChip()) switch
    {
        (RainbowBomb, RainbowBomb) => Board.SlotsByColumn,
        (RainbowBomb, { } other) => AllOfColour(other),
        ({ } other, RainbowBomb) => AllOfColour(other),
        _ => Around(to, (dx, dy) => dx == 0 || dy == 0 || dx + dy <= 2),
    };

    /// <summary>
    /// Each cell of that id gets the sample's blast, not that of its own piece. Cells may repeat
    /// here; the caller's set drops the repeats.
    /// </summary>
    private static IEnumerable<Slot> AllOfColour(Chip sample) => Board.SlotsByColumn
        .Where(slot => slot.GetChip()?.id == sample.id)
        .SelectMany(slot => BlastOf(sample, slot).Append(slot));

    /// <summary>While sockets want filling, an orb is kept until it lines up with one.</summary>
    private float WorthOfRoll(Slot from, Slot to)
    {
        // The roll starts one step beyond the orb: from (2, 4) towards (3, 4) it covers (3, 4),
        // (4, 4) and so on. Gaps and cells off the board are skipped without ending the path.
        var path = Enumerable.Range(1, SmallCandyMixEffect.RollingCount)
            .Select(step => Board.GetSlot(from.x + step * (to.x - from.x), from.y + step * (to.y - from.y)))
            .OfType<Slot>()
            .ToHashSet();
        var isPocketed = path.Any(slot => slot.GetBlock() is Pocket);
        // While sockets are wanted, a roll that meets one gains 25 and one that misses loses 10,
        // which can make it worse than a plain match.
        return WorthOfClearing(path, []) + (!Wants(CollectBlockType.PocketCandy) ? 0 : isPocketed ? Pocketed : -Rare);
    }

    /// <summary>
    /// A special counts for more while its goal is open: one itemBlock51 adds 30 instead of 12.
    /// </summary>
    private float WorthOfSpecials(GameMain.Solution match) =>
        match.itemBlock51Count * (Wants(CollectBlockType.MakeRainbowChip) ? 30 : 12)
        + match.itemBlock33Count * (Wants(CollectBlockType.MakeSimpleBomb) ? 20 : 5)
        + match.itemBlock41Count * (Wants(match.v ? CollectBlockType.MakeHBomb : CollectBlockType.MakeVBomb) ? 15 : 3);

    /// <summary>Only the cells of a match itself also strike the blockers beside them.</summary>
    private float WorthOfClearing(HashSet<Slot> cleared, HashSet<Slot> matched)
    {
        // Each blocker once, those under the cleared cells first, then those beside the matched ones.
        var struck = new List<BlockInterface>();
        // Shared by both loops, so a blocker that spans several cells, or lies both under and
        // beside them, is struck once.
        var seen = new HashSet<BlockInterface>();
        var painted = 0;
        foreach (var slot in cleared)
        {
            if (slot.GetBlock() is { } block and not SpriteDrink && seen.Add(block))
            {
                struck.Add(block);
            }

            painted += slot.IsPaintedJelly ? 1 : 0;
        }

        foreach (var slot in matched)
        {
            foreach (var side in Utils.straightSides)
            {
                // A drink is struck only from beside, and only by a matched piece whose id is its
                // own.
                if (slot[side]?.GetBlock() is { } block && block.CanBeCrushedByNearSlot()
                    && (block is not SpriteDrink drink || drink.DrinkID == slot.GetChip()?.id) && seen.Add(block))
                {
                    struck.Add(block);
                }
            }
        }

        // One painted cell is enough for the unpainted ones to count: 5 cleared with 2 painted
        // gives 3 gilded, worth 9. With none painted it is 0.
        var gilded = painted > 0 ? cleared.Count - painted : 0;
        return cleared.Sum(slot => WorthOfTile(slot) + WorthOfPiece(slot.GetChip()) + WorthOfRoom(slot))
            + struck.Sum(WorthOfStriking) + WantedLayer * gilded;
    }

    /// <summary>
    /// The arms run in order, so a Crunky or ChocolateJail falls through to the lower worth only
    /// when its goal is not open.
    /// </summary>
    private float WorthOfStriking(BlockInterface block) => block switch
    {
        Crow or SpriteDrink or MilkCarton => Rare,
        Crunky when Wants(CollectBlockType.Crunky) => WantedBlocker,
        ChocolateJail when Wants(CollectBlockType.ChocolateJail) => WantedBlocker,
        Dig => block.blockType > IBlockType.Digging_HP3 ? WantedBlocker : Obstacle,
        LineBlock => block.CanBeCrushedByNearSlot() ? WantedBlocker : 0,
        Crunky or ChocolateJail or GreenSlimeChild or CandyFactory => Obstacle,
        Spreader => Nuisance,
        _ => 0,
    };

    private float WorthOfTile(Slot slot)
    {
        if (!slot.IsExistRockCandy())
        {
            return 0;
        }

        var hidesGrail = Board.boardData.rescueGinerManSize[slot.x, slot.y] != RescueGingerManSize.Null;
        return Wants(CollectBlockType.RockCandy) || hidesGrail || channel.Contains(slot) ? WantedLayer : AnyGem;
    }

    /// <summary>
    /// The range check comes before the cast, which takes a colour's id as the number of its goal.
    /// An empty cell still counts as any gem.
    /// </summary>
    private float WorthOfPiece(Chip? chip) => chip switch
    {
        NumberChocolateChip => Rare,
        { id: >= 0 and < MapData.MaxBlockColor } when Wants((CollectBlockType)chip.id) => WantedGem,
        _ => AnyGem,
    };

    /// <summary>Clearing a cell lets the crowns and pearls upstream of it move on.</summary>
    private static float WorthOfRoom(Slot slot)
    {
        // Follows the way pieces drop, which need not be a straight column, and the step limit
        // ends the walk even if that way loops. Two collectables upstream give 8, and each cleared
        // cell below them counts them again.
        var worth = 0f;
        var above = slot.GetNearSlotDropUp();
        for (var step = 0; above is not null && step < MapData.MaxHeight; step++, above = above.GetNearSlotDropUp())
        {
            worth += above.GetChip() is CollectableChip ? StepOfDescent : 0;
        }

        return worth;
    }

    /// <summary>
    /// A goal counts as open while its remaining count is above zero, so it stops lifting worths
    /// once it is met.
    /// </summary>
    private bool Wants(CollectBlockType goal) => play.Game.countOfEachTargetCountPreValue[(int)goal] > 0;
}
