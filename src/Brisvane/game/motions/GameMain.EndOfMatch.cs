namespace Brisvane;

// What follows once a move's matches are over and before the board moves: cauldrons spray, and earth scrolls.
public sealed partial class GameMain
{
    private const float SprayEndTime = 0.2f;

    /// <summary>The board scrolls until this many lines lie between the farthest earth and the edge that it comes in at.</summary>
    private const int EarthDepthAtRest = 2;
    private const float FastScrollShare = 0.3f;

    public IEnumerator<Wait> DoMatchEndProcess()
    {
        yield return UntilAtRest();
        yield return When(Board.listCandyFactory.Count > 0, LetFactoriesSpray());
        yield return Wait.For(Utils.WaitFor(CanISpewCandyFactory, SprayEndTime));
        var scrolls = MapData.main.target == GoalTarget.Digging && CheckDiggingCondition();
        yield return When(scrolls, WhileHoldingPlay(Board.ProcessDigMoveNextLine()));
    }

    /// <summary>Whether the board should scroll by another line; also sets the speed of that line.</summary>
    public bool CheckDiggingCondition()
    {
        var depth = Board.SearchHighestDigBlock();
        var hasMoreToCome = depth < EarthDepthAtRest;
        movingSlotTime = BoardManager.MOVING_SLOT_TIME * (hasMoreToCome ? FastScrollShare : 1);
        movingSlotEase = hasMoreToCome ? Ease.Linear : Ease.OutBounce;
        return depth <= EarthDepthAtRest && !Board.DigCheckLineDataIndexEnd();
    }

    private IEnumerator<Wait> LetFactoriesSpray()
    {
        // The matches of one spray may fill another cauldron, so the gate stays open until the board has settled with none full.
        canBombCandyFactory = true;
        yield return Wait.Until(() => IsAtRest() && Board.listCandyFactory.TrueForAll(factory => factory.completeBombCandyFactory));
        canBombCandyFactory = false;
    }
}
