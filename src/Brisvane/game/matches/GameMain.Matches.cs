/*
 * Turns lines of gems into crushed cells, points and specials. FindingSolutionsRoutine scans the
 * board each frame through FindSolutions and hands the match with the highest potential to
 * MatchSolution. That collects the cells again from the live board, then either crushes them all
 * or has MakeSpecial put a special on one cell and Fuse draw the rest into it. Matches not chosen
 * are dropped and must be found again by a later scan, since the board may have changed by then.
 */
namespace Brisvane;

// Finding the matches on the board and resolving them, one in each frame.
public sealed partial class GameMain
{
    private const int PlainMatchSize = 3;
    private const int LineBombMatchSize = 4;

    /// <summary>
    /// Goal also picks the piece that MakeSpecial creates, so no two of these may share one.
    /// </summary>
    private static readonly Special RowBomb = new(ScoreType.MakeItem4x1, CollectBlockType.MakeHBomb);
    private static readonly Special ColumnBomb = new(ScoreType.MakeItem4x1, CollectBlockType.MakeVBomb);
    private static readonly Special AreaBomb = new(ScoreType.MakeItem3x3, CollectBlockType.MakeSimpleBomb);
    private static readonly Special Rainbow = new(ScoreType.MakeItem5x1, CollectBlockType.MakeRainbowChip);

    /// <summary>What a large match leaves behind: how it scores and which goal it serves.</summary>
    private sealed record Special(ScoreType Score, CollectBlockType Goal);

    /// <summary>Every match on the board, column by column. The list is reused by the next call.</summary>
    public List<Solution> FindSolutions()
    {
        solutions.Clear();
        var colours = new SlotForChip.Colours(stackalloc int[SlotForChip.Colours.Size]);
        for (var x = 0; x < MapData.MaxWidth; x++)
        {
            for (var y = 0; y < MapData.MaxHeight; y++)
            {
                if (colours.HasTwoInLine(x, y) && Board.GetSlot(x, y)?.slotForChip.MatchAnaliz() is { } solution)
                {
                    solutions.Add(solution);
                }
            }
        }

        return solutions;
    }

    /// <summary>Resolves the weightiest match of each frame. It needs no gate, as only gems at rest can match.</summary>
    public IEnumerator<Wait> FindingSolutionsRoutine()
    {
        while (true)
        {
            if ((isPlaying || isBonusTime) && Board.slotGroup.Exists() && FindSolutions().Count > 0)
            {
                // On equal potential the first found wins, which is the lowest x, then the lowest
                // y.
                MatchSolution(solutions.MaxBy(solution => solution.potential)!);
            }

            yield return Wait.Frame;
        }
    }

    public void MatchSolution(Solution solution)
    {
        // Counted even when the checks below turn the match away.
        eventCount++;
        if (Board.GetSlot(solution.x, solution.y) is not { canBeCrush: true } centre
            || centre.GetChip() is not { } gem || !gem.IsMatchable())
        {
            return;
        }

        var color = gem.id;
        var cells = MatchedCells(solution, centre, color);
        // MaxBy keeps the first of equals, so the order of the cells decides between gems with the
        // same movementID.
        var lastMoved = cells.MaxBy(cell => cell.GetChip()!.movementID)!;
        // One painted cell is enough for the whole match to spread jelly.
        var spreadsJelly = MapData.main.target == GoalTarget.Jelly && cells.Exists(cell => cell.IsPaintedJelly);
        if (SpecialFor(solution) is not { } special)
        {
            cells.ForEach(cell => Crush(cell, color, spreadsJelly));
            IncCombo();
            Board.SetScore(lastMoved.x, lastMoved.y, ScoreType.Match3, color, 0);
            return;
        }

        MakeSpecial(special, lastMoved, solution, spreadsJelly);
        // The special now stands on this cell, and fusing it too would hit the new piece.
        cells.Remove(lastMoved);
        cells.ForEach(cell => Fuse(cell, lastMoved, color, spreadsJelly));
    }

    /// <summary>
    /// The count goes on rising past the last sound, while the sound stays at Combo_10.
    /// </summary>
    public void IncCombo() => SoundSFX.Play((SFXIndex)Math.Min((int)SFXIndex.Combo_10, ComboCount++));

    /// <summary>Right, left, up, down, then the centre: among gems that moved together, the first gets the special.</summary>
    private static List<Slot> MatchedCells(Solution solution, Slot centre, int color)
    {
        List<Slot> cells = [];
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            var end = centre;
            // Only directions that the solution flags are walked: with h alone, gems of the same
            // colour above or below the centre stay out.
            while ((dx != 0 ? solution.h : solution.v) && SlotForChip.Continuing(end.x + dx, end.y + dy, color) is { } next)
            {
                cells.Add(end = next);
            }
        }

        cells.Add(centre);
        return cells;
    }

    /// <summary>
    /// The arms are tried in order. Four in a column give a row bomb and four in a row a column
    /// bomb; five in an L give an area bomb if itemBlock51Count is 0, and five in a straight line a
    /// rainbow.
    /// </summary>
    private static Special? SpecialFor(Solution solution) => solution switch
    {
        { count: <= PlainMatchSize } => null,
        { count: LineBombMatchSize } => solution.v ? RowBomb : ColumnBomb,
        { h: true, v: true, itemBlock51Count: 0 } => AreaBomb,
        _ => Rainbow,
    };

    private void MakeSpecial(Special special, Slot cell, Solution solution, bool spreadsJelly)
    {
        // Read before the crush, as the gem that carries the movementID is about to give way to
        // the special.
        var byPlayersMove = cell.GetChip()!.movementID == lastMovementId && currentTurn == VSTurn.Player;
        IncCombo();
        // This one crush carries the score of the whole match, a match of four passing 3 further
        // gems; the cells fused afterwards pass ScoreType.None.
        Crush(cell, solution.color, spreadsJelly, scoreType: special.Score, furtherGems: solution.count - 1);
        cell.GetChip()?.HideChip(true);

        var position = cell.Transform.Position;
        _ = special.Goal switch
        {
            CollectBlockType.MakeHBomb => Board.GetNewColorHBomb(cell.x, cell.y, position, solution.color, true),
            CollectBlockType.MakeVBomb => Board.GetNewColorVBomb(cell.x, cell.y, position, solution.color, true),
            CollectBlockType.MakeSimpleBomb => Board.GetNewBomb(cell.x, cell.y, position, solution.color, true),
            _ => Board.GetNewRainbowBomb(cell.x, cell.y, position, true),
        };
        DecreaseCollectMakeSpecialBlock(special.Goal, position, special == Rainbow ? 0 : solution.color);
        SoundSFX.PlayCap(SFXIndex.Fusion);
        if (byPlayersMove)
        {
            CountSpecialMade(special.Score);
        }
    }

    /// <summary>A plain gem flies into the new special, unless a cage took the hit for it. Any other piece goes off.</summary>
    private static void Fuse(Slot cell, Slot special, int color, bool spreadsJelly)
    {
        if (cell.GetChip() is not { } piece)
        {
            return;
        }

        var isPlain = piece.chipType == ChipType.SimpleChip;
        // A plain gem is left out of the crush so that it is still there to fly; a true result
        // means that it stays where it is.
        if (!Crush(cell, color, spreadsJelly, includeChip: !isPlain) && isPlain)
        {
            piece.CombineBomb(special.x, special.y);
        }
    }

    private static bool Crush(
        Slot cell, int color, bool spreadsJelly, bool includeChip = true, ScoreType scoreType = ScoreType.None, int furtherGems = 0) =>
        Board.SlotCrush(cell.x, cell.y, radius: true, scoreType, includeChip, furtherGems, color, Side.Null, spreadsJelly, subId: -1);
}
