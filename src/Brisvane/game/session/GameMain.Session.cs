namespace Brisvane;

// The master routine, and the start and end of every turn.
public sealed partial class GameMain
{
    /// <summary>From this many moves down, the player is warned.</summary>
    public const int FewMoves = 5;

    private const float FinaleHoldTime = 1.2f;
    private const float FinaleEffectTime = 2.2f;
    private const int FinaleCellsBelowCentre = 4;

    public void TurnStart()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        ComboCount = 0;
        Board.boardData.listMovingSlot.ForEach(area => area.TurnStartGamePlay());
        Board.boardData.listRotationSlot.ForEach(area => area.TurnStartGamePlay());
        Board.RemoveTutorialOutlineEffect();
    }

    /// <param name="passToBossTurn">Ignored: no level has an opponent.</param>
    public void TurnEnd(bool passToBossTurn = false)
    {
        SetBestMovesNull();
        isTurnResultEnd = false;
        MoveCount = moveCount - 1;
        TempBox.UsedMoveCount++;
        StartRoutine(waitPlayResult());
    }

    public void TurnEndAfterUsingBooster()
    {
        SetBestMovesNull();
        Board.RemoveTutorialOutlineEffect();
        StartRoutine(waitPlayResultAfterUsingBooster(moveBoardForce: false));
    }

    /// <summary>Shows a banner over the board, which holds still meanwhile.</summary>
    public IEnumerator<Wait> ShowTextEffect(SpawnStringEffectType effectTextType)
    {
        if (Board.slotGroup is not { IsAlive: true } slotGroup)
        {
            yield break;
        }

        var isFinale = effectTextType == SpawnStringEffectType.TextEffectSweetParty;
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        SoundSFX.Play(SFXIndex.SlidePopupHide, delay: showTextEffectBaseDelayTime);
        if (isFinale || effectTextType == SpawnStringEffectType.TextEffectShuffle)
        {
            SoundSFX.Play(isFinale ? SFXIndex.SweetFestivalStart : SFXIndex.Shuffle);
        }

        using var hold = TakeHold(play: false, animates: true);
        var banner = SpawnStringEffect.GetSpawnEffectObject(effectTextType);
        banner.Transform.Position = Camera.Main!.Transform.Position;
        yield return Wait.Frame;
        if (isFinale)
        {
            var foot = new Vector2(0, slotGroup.Transform.Position.Y - FinaleCellsBelowCentre * BoardManager.slotoffset);
            ContentAssistant.main.GetItem("Eff_Finale", foot).Destroy(FinaleEffectTime);
        }

        Pools.PoolGameEffect.Return(banner, showTextEffectBaseDelayTime);
        yield return Wait.Seconds(isFinale ? FinaleHoldTime : showTextEffectBaseDelayTime);
    }

    /// <summary>The master routine: it alone declares a win, and between turns it makes sure that a move exists.</summary>
    private IEnumerator<Wait> GamePlaySession()
    {
        SetGoals();
        while (true)
        {
            if (!isPlaying || !CanIWait() || !completeBombCandyFactory)
            {
                yield return Wait.Frame;
                continue;
            }

            if (IsGameSuccess(isPreValueCheck: true))
            {
                while (!IsGameSuccess(isPreValueCheck: false))
                {
                    yield return Wait.Frame;
                }

                ResultGameWin();
                yield break;
            }

            // What is still in the air counts, or the offer to continue would list it as missing.
            if (moveCount <= 0 && isTurnResultEnd && IsCompletedThrowCollectItem())
            {
                waitContinue = true;
                var hasStar = score >= MapData.main.scorePoint[0];
                ResultGameLose(hasStar ? GameFailResultReason.MissionFailed : GameFailResultReason.ScoreNoStar);
                while (waitContinue)
                {
                    yield return Wait.Frame;
                }
            }

            // This loop runs all the while the player thinks, so it counts its own waits and starts no routine for them.
            for (var settled = 0f; settled <= SettleTime || fillingMilkEffectCount != 0; settled = SettledFor(settled))
            {
                yield return Wait.Frame;
            }

            if (MayShuffle && eventCount > shuffleOrder && !IsOutOfMovesOrGoals)
            {
                shuffleOrder = eventCount;
                yield return Wait.For(Shuffle(f: false));
            }

            for (var settled = 0f; settled <= SettleTime; settled = SettledFor(settled))
            {
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>A reshuffle now could only turn a level that is about to be decided into a loss of the wrong kind.</summary>
    private bool IsOutOfMovesOrGoals => moveCount <= 0 || IsGameSuccess(isPreValueCheck: true);

    private float SettledFor(float soFar) => CanINextTurn() ? soFar + Clock.UnscaledDelta : 0;

    private IEnumerator<Wait> waitPlayResult()
    {
        yield return Wait.Frame;
        yield return UntilIdle();
        if (!isGameResult && !isConnectedTarnivel && !IsGameSuccess(isPreValueCheck: true))
        {
            yield return Wait.For(waitDynamicBoard(firstMove: false, delayTime: 0));
            if (!isGameResult && moveCount == FewMoves)
            {
                yield return Wait.For(ShowTextEffect(SpawnStringEffectType.TextEffect5Move));
            }
        }

        EndTurn();
    }

    private IEnumerator<Wait> waitPlayResultAfterUsingBooster(bool moveBoardForce)
    {
        if (!isGameResult && !isConnectedTarnivel)
        {
            isTurnResultEnd = false;
            yield return Wait.Frame;
            yield return UntilIdle();
            yield return Wait.For(waitDynamicBoardCommon(moveBoardForce));
        }

        EndTurn();
        EventCounter();
        TurnStart();
    }

    private void EndTurn()
    {
        // The bonus may have begun while this turn was still settling, and it wants the full frame rate.
        Clock.TargetFrameRate = isBonusTime ? GlobalSetting.FPS : GlobalSetting.LOW_FPS;
        isTurnResultEnd = true;
    }
}
