/*
 * Lists, as sentences for the designer, what would make a level play wrongly, without changing the
 * level. Problems looks at each board for fall rings and still areas, then at the goals, where
 * GoalProblems compares a goal's kind with the level's target and with what the boards hold.
 * GrailProblems takes over for grail goals. GoalOf ties a blocker to the goal kind it counts
 * toward, and both the check for held blockers and the one for potions rest on it.
 */
using static Brisvane.MapToolComponent;

namespace Brisvane;

/// <summary>
/// What a level lets through that the game would then play wrongly: rings of fall directions, moving areas that stay still,
/// and goals that cannot be met. The editor names them before a test play and on save, which still goes ahead.
/// </summary>
public static class LevelChecks
{
    /// <summary>Goal kinds that the game can name but that nothing on the board ever counts down.</summary>
    private static readonly CollectBlockType[] Uncounted =
        [CollectBlockType.Chameleon, CollectBlockType.PastryBag, CollectBlockType.MakeCandyChip];

    /// <summary>Goals that count blockers, which the board has to hold from the start.</summary>
    private static readonly CollectBlockType[] Held =
    [
        CollectBlockType.ChocolateJail, CollectBlockType.Crunky, CollectBlockType.Crow, CollectBlockType.MagicalCrow,
        CollectBlockType.CarbonatedDrink, CollectBlockType.NumberChocolate,
    ];

    /// <summary>Every problem of the level, board by board and then goal by goal.</summary>
    public static List<string> Problems(MapData level)
    {
        // Stays empty for a level without findings; the result is never null.
        var problems = new List<string>();
        foreach (var (index, board) in level.listBoardData.Index())
        {
            // The board is named only when there are several, counted from 1: index 0 reads "Board
            // 1: ".
            var where = level.listBoardData.Count > 1 ? $"Board {index + 1}: " : "";
            // The pattern passes over a null result as well as an empty one.
            if (FallLoops.Find(board) is { Count: > 0 } ring)
            {
                problems.Add($"{where}The fall directions of {Cells(ring)} lead round in a ring, so their pieces stay put.");
            }

            foreach (var area in board.listMovingSlot)
            {
                if (area.WhyStill(board) is { } reason)
                {
                    problems.Add($"{where}The moving area at ({area.startX}, {area.startY}): {reason}.");
                }
            }
        }

        // Asked once for the whole level, since the target and the number shown at once belong to
        // it and not to a board.
        if (MapData.BringsObjectsDown(level.target) && level.keepShowBringDownObjectCount <= 0)
        {
            problems.Add("Nothing is ever brought down: the number on the board at once is 0.");
        }

        foreach (var goal in level.collectBlocks.Where(goal => goal.IsSet))
        {
            // GoalProblems runs lazily, so its checks happen while AddRange walks through it.
            problems.AddRange(GoalProblems(level, goal.blockType, goal.GetCollectBlockType()));
        }

        return problems;
    }

    /// <summary>The goal kind that a blocker counts toward, if any: its code, shortened until it names one.</summary>
    public static CollectBlockType GoalOf(IBlockType blocker)
    {
        // Tries the longest code first, so the most specific goal wins. A code of the form A.B.C
        // is looked up as A.B.C, then A.B, then A, and Null comes back only when none of them
        // names a goal.
        var parts = MapData.GetBlockJsonFormat(blocker).Split('.');
        for (var length = parts.Length; length > 0; length--)
        {
            if (MapDataCollectBlock.GetCollectBlockTypeFromString(string.Join('.', parts[..length])) is var kind and not CollectBlockType.Null)
            {
                return kind;
            }
        }

        return CollectBlockType.Null;
    }

    private static IEnumerable<string> GoalProblems(MapData level, string code, CollectBlockType kind)
    {
        // The chain below reports its first matching reason only, so a goal of an uncounted kind
        // is not also said to be missing from the board. The order of the branches therefore
        // decides which message appears.
        var boards = level.listBoardData;
        if (Uncounted.Contains(kind))
        {
            yield return $"The goal {code} can never be met: nothing in the game counts it down.";
        }
        else if (Held.Contains(kind) && !boards.Exists(board => Blockers(board).Any(cell => GoalOf(cell.blocker) == kind)))
        {
            yield return $"The goal {code} can never be met: the board holds none.";
        }
        else if (kind == CollectBlockType.BringDown && level.target != GoalTarget.BringDown)
        {
            yield return $"The goal {code} can never be met: only a BringDown level drops crowns.";
        }
        else if (kind == CollectBlockType.OreoCracker && level.target != GoalTarget.CollectCracker)
        {
            yield return $"The goal {code} can never be met: only a CollectCracker level drops pearls.";
        }
        else if (MapData.BringsObjectsDown(level.target) && kind is CollectBlockType.BringDown or CollectBlockType.OreoCracker
            && !boards.Exists(board => board.bringDownGenerator.Cast<bool>().Any(on => on)))
        {
            // Reached only when the target suits the kind, as the two branches above have caught
            // the mismatches. One generating cell on any board is enough to avoid it.
            yield return $"The goal {code} can never be met: no cell brings them down.";
        }
        else if (kind == CollectBlockType.RescueGingerMan)
        {
            foreach (var problem in GrailProblems(level, code))
            {
                yield return problem;
            }
        }

        if (kind == CollectBlockType.CarbonatedDrink)
        {
            // Stands outside the chain because it judges each potion and not the goal as a whole.
            // With no potions on the boards it adds nothing to the message given above.
            foreach (var (board, cell, blocker) in boards.SelectMany(board => Blockers(board).Select(cell => (board, cell.at, cell.blocker))))
            {
                var color = blocker.Variant(IBlockType.SpriteDrink_1_HP1);
                // The kind is tested before the weights are indexed, because the variant is
                // counted from the first drink sprite and is a colour index only for a drink. The
                // message counts colours from 1, so index 0 is shown as 1.
                if (GoalOf(blocker) == kind && Weights(board)[color] <= 0)
                {
                    yield return $"The potion at ({cell.x}, {cell.y}) never fills: its colour {TextOf(color + 1)} is never dropped.";
                }
            }
        }
    }

    private static IEnumerable<string> GrailProblems(MapData level, string code)
    {
        // Counted over all boards, so the goal is called impossible only if none of them has a
        // grail.
        var grails = 0;
        foreach (var board in level.listBoardData)
        {
            foreach (var (x, y) in BoardPosition.ByColumn.Where(cell => board.rescueGinerManSize[cell.x, cell.y] != RescueGingerManSize.Null))
            {
                grails++;
                var size = board.rescueGinerManSize[x, y];
                var (width, height) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
                // A grail reaches right and toward lower y from its cell: one 2 wide and 3 high at
                // (4, 5) covers x 4 to 5 and y 5 down to 3. Only tiles on cells that have a slot
                // count as cover.
                var covered = from dx in Enumerable.Range(0, width)
                              from dy in Enumerable.Range(0, height)
                              where board.GetSlot(x + dx, y - dy) && board.rockCandyTile[x + dx, y - dy] > 0
                              select true;
                if (!covered.Any())
                {
                    yield return $"The grail at ({x}, {y}) has no tile over it, so it is collected before the first move.";
                }
            }
        }

        if (grails == 0)
        {
            yield return $"The goal {code} can never be met: the board holds no grail.";
        }
    }

    /// <summary>
    /// A blocker stored on a cell without a slot is left out, so it cannot satisfy a goal.
    /// </summary>
    private static IEnumerable<(BoardPosition at, IBlockType blocker)> Blockers(MapBoardData board) =>
        BoardPosition.ByColumn.Where(cell => board.GetSlot(cell.x, cell.y) && board.blocks[cell.x, cell.y] != IBlockType.None)
            .Select(cell => (cell, board.blocks[cell.x, cell.y]));

    /// <summary>The colour weights that play uses: a board that gives none drops every colour.</summary>
    private static int[] Weights(MapBoardData board) =>
        board.dropBlockProb.All(weight => weight <= 0) ? [.. MapBoardData.DefaultColorProb] : board.dropBlockProb;

    /// <summary>
    /// Keeps the order given, so a ring reads in the order in which FallLoops.Find lists its cells.
    /// </summary>
    private static string Cells(IEnumerable<BoardPosition> cells) => string.Join(", ", cells.Select(cell => $"({cell.x}, {cell.y})"));
}
