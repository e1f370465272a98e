namespace Brisvane;

// When a hint is shown, and which move it points at.
public sealed partial class GameMain
{
    private const float HintSettleTime = 0.5f;
    private const float HintIdleTime = 3.5f;
    private const int PlainMatchWeight = 3;

    // Two rainbows multiply to less than two line bombs, yet they clear the whole board.
    private const int TwoRainbowsProduct = 25;
    private const int TwoRainbowsWeight = 100;

    /// <summary>Points at a move when the board has been left alone for a while, once for each change of it.</summary>
    public IEnumerator<Wait> ShowingHintRoutine()
    {
        var hintOrder = 0;
        while (true)
        {
            // The board must first be still on the clock of the wall; then the game's own clock counts the idle time.
            // The settling wait is written out, as a settled board allocates nothing.
            for (var held = 0f; held <= HintSettleTime;)
            {
                held = CanIWait() ? held + Clock.UnscaledDelta : 0;
                yield return Wait.Frame;
            }

            var idleTime = 0f;
            while (CanIWait() && idleTime < HintIdleTime)
            {
                idleTime += Clock.Delta;
                yield return Wait.Frame;
            }

            if (idleTime >= HintIdleTime && eventCount > hintOrder)
            {
                hintOrder = eventCount;
                ShowHint();
            }
        }
    }

    public void ShowHint()
    {
        if (!isPlaying || IsMovingNextMap || !Board.slotGroup.Exists())
        {
            return;
        }

        var moves = FindMoves();
        if (moves.Count == 0)
        {
            HintAtOrb();
            return;
        }

        bestMove = moves.LastOrDefault(IsTutorialMove) ?? bestMove ?? ChooseHint(moves);
        foreach (var (x, y) in HintCells(bestMove))
        {
            ShowHintLookAtMeEffect(x, y);
        }
    }

    public void ShowHintLookAtMeEffect(int x, int y) => Board.GetSlot(x, y)?.GetChip()?.LookAtMe(eventCount);

    private static bool IsTutorialMove(Move move) => Board.enabledTutorialOutlineEffect && move.solution is not null
        && Board.boardData.IsTutorialSwap((move.fromX, move.fromY), (move.toX, move.toY));

    private static Move ChooseHint(List<Move> moves) =>
        moves.LastOrDefault(move => move.solution is { itemBlock51Count: > 0 })
        ?? moves.LastOrDefault(move => move.solution?.IsCreateItemBlock() == true)
        ?? moves.Where(move => Weight(move) > PlainMatchWeight).MaxBy(Weight)
        ?? Dice.Pick(moves);

    private static int Weight(Move move)
    {
        if (move.solution is { } solution)
        {
            return solution.potential;
        }

        var product = PotentialAt(move.fromX, move.fromY) * PotentialAt(move.toX, move.toY);
        return product == TwoRainbowsProduct ? TwoRainbowsWeight : product;

        static int PotentialAt(int x, int y) => Board.GetSlot(x, y)?.GetChip()?.GetPotential() ?? 0;
    }

    /// <summary>The gems that will match, where they stand now: the match's centre still holds the gem that makes way.</summary>
    private static IEnumerable<(int X, int Y)> HintCells(Move move) => move.solution is { } solution
        ? solution.RunCells().Append((move.fromX, move.fromY)).Append((move.toX, move.toY)).Except([(solution.x, solution.y)])
        : [(move.fromX, move.fromY)];

    private void HintAtOrb()
    {
        if (IsExistCandyChipOrRainbowChip()
            && Board.SlotsByColumn.FirstOrDefault(slot => KindAt(slot) == ChipType.CandyChip) is { } orb)
        {
            ShowHintLookAtMeEffect(orb.x, orb.y);
        }
    }
}
