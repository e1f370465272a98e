namespace Brisvane;

// The board's own answer to a move: everything that acts between two turns, in its order.
public sealed partial class GameMain
{
    private const float CrowLandingTime = 0.1f;
    private const float CrowAttackExtraTime = 0.4f;
    private const float ChameleonChangeTime = 0.8f;

    /// <summary>The board is idle, and no effect is keeping its gems from falling.</summary>
    public bool IsAtRest() => CanIWait() && !isLockDrop;

    /// <param name="firstMove">The pass at the start of a level: every area moves, while rails and crows stay.</param>
    public IEnumerator<Wait> waitDynamicBoard(bool firstMove, float delayTime)
    {
        while (!Slot.isFirstJellyComplete)
        {
            yield return Wait.Frame;
        }

        if (delayTime > 0)
        {
            yield return Wait.Seconds(delayTime);
        }

        isTurnResultEnd = false;
        if (!isGameResult)
        {
            // A road level starts with play held. Gems only fall while it runs, and every step below waits for them to land.
            if (firstMove)
            {
                startHold?.Release();
            }

            yield return Wait.For(waitDynamicBoardCommon(firstMove));
            yield return When(Board.listPastryBag.Count > 0, DoShotPastryBag());
            yield return When(Board.listSlime.Count > 0, DoBreedingSlime());
            yield return When(Chameleons().Any(), DoChameleon());
        }

        EventCounter();
    }

    /// <summary>The part of the answer that a booster gets too.</summary>
    public IEnumerator<Wait> waitDynamicBoardCommon(bool moveBoardForce)
    {
        while (!completeBombCandyFactory)
        {
            yield return Wait.Frame;
        }

        var hasEndOfMatchStep = Board.listCandyFactory.Count > 0 || MapData.main.target == GoalTarget.Digging;
        var isDecided = isConnectedTarnivel || isGameResult || IsGameSuccess(isPreValueCheck: true);
        yield return When(!moveBoardForce && hasEndOfMatchStep && !isDecided, DoMatchEndProcess());
        if (isConnectedTarnivel || isGameResult)
        {
            yield break;
        }

        yield return When(!moveBoardForce && Board.listRailStartSlot.Count > 0, DoMoveRailBoard());
        yield return When(Board.boardData.listMovingSlot.Count > 0, DoMoveBoard(moveBoardForce));
        yield return When(Board.boardData.listRotationSlot.Count > 0, DoRotationBoard(moveBoardForce));
        yield return When(!moveBoardForce && Board.listCrowBlock.Count > 0, DoMoveCrow());
        SetBestMovesNull();
    }

    public IEnumerator<Wait> DoMoveCrow()
    {
        magicalCrowHitCount = 0;
        return WhileHoldingPlay(Hop());

        IEnumerator<Wait> Hop()
        {
            Board.listCrowBlock.ToList().ForEach(crow => crow.MoveCrow());
            yield return Wait.Seconds(CrowMovingTime + CrowLandingTime);
            if (magicalCrowHitCount > 0)
            {
                yield return Wait.Seconds(CrowAttackExtraTime);
            }

            SlotGravity.Reshading();
        }
    }

    /// <summary>No forge shoots in a turn that broke a cage.</summary>
    public IEnumerator<Wait> DoShotPastryBag()
    {
        yield return UntilAtRest();
        yield return Wait.For(Utils.WaitFor(CanIGravity, SettleTime));
        yield return Wait.For(OneEachFrame(Board.listPastryBag, Shoot));
        canMakeChocolateJail = true;

        Routine? Shoot(PastryBag bag) => canMakeChocolateJail ? bag.StartRoutine(bag.ShotChocolate()) : null;
    }

    public IEnumerator<Wait> DoBreedingSlime()
    {
        yield return UntilAtRest();
        yield return Wait.For(OneEachFrame(Board.listSlime, slime => slime.Breeding()));
    }

    public IEnumerator<Wait> DoChameleon()
    {
        return WhileHoldingPlay(Change());

        IEnumerator<Wait> Change()
        {
            chameleonColorChanged = 0;
            Chameleons().ToList().ForEach(gem => gem.DoDynamic());
            if (chameleonColorChanged > 0)
            {
                yield return Wait.Seconds(ChameleonChangeTime);
            }
        }
    }

    public void ActiveNumberChocolate(int inOrder) =>
        Board.listNumberChocolate.FindAll(stone => stone.IsAlive).ForEach(stone => stone.ActiveNumberChocolate(inOrder));

    /// <summary>A step that the board has no use for takes no time, not even a frame.</summary>
    private static Wait When(bool isDue, IEnumerator<Wait> step) => Wait.For(isDue ? step : Enumerable.Empty<Wait>().GetEnumerator());

    private static IEnumerable<SimpleChip> Chameleons() => Board.SlotsByColumn
        .Select(slot => slot.GetChip())
        .OfType<SimpleChip>()
        .Where(gem => gem.subType == SimpleChipSubType.Chameleon);

    private Wait UntilAtRest() => Wait.For(Utils.WaitFor(IsAtRest, SettleTime));

    /// <summary>Starts the turn of each blocker, and ends when all of them are over.</summary>
    private IEnumerator<Wait> OneEachFrame<T>(List<T> blockers, Func<T, Routine?> startTurn)
    {
        var turns = new List<Routine?>();
        foreach (var blocker in blockers.ToList().TakeWhile(_ => !isGameResult))
        {
            turns.Add(startTurn(blocker));
            yield return Wait.Frame;
        }

        while (turns.Exists(turn => turn is { IsRunning: true }))
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>Runs a motion on a board at rest, with input and falls held off, and then lets the board settle again.</summary>
    private IEnumerator<Wait> WhileHoldingPlay(IEnumerator<Wait> motion, bool evenIfDecided = false)
    {
        yield return UntilAtRest();
        if (isGameResult && !evenIfDecided)
        {
            yield break;
        }

        using (TakeHold(drops: true, animates: true))
        {
            yield return Wait.For(motion);
        }

        yield return UntilAtRest();
    }
}
