/*
 * Opens a level: makes its map data current, builds the board, starts the level's routines and
 * hands the board over to play. Control runs from StartProto through StartSession to
 * ProcessAfterOnMessageStartCompleted, directly in a test play and otherwise by way of the start
 * popup's callback. That method starts firstDyanmicBoard, which works across frames and ends by
 * resuming play. The startHold field links the stages: it is taken before the popup opens and
 * released after it, except on a Tarnivel level, which keeps it longer.
 */
namespace Brisvane;

// From the building of the first board to the first move.
public sealed partial class GameMain
{
    public const int AdvertStartMoves = 3;

    private const string LevelMusic = "BGM";
    private const float ZoomTime = 0.8f;
    private const float ZoomDelay = 0.1f;
    private const float BoardStartScale = 0.7f;
    private const float BackdropStartScale = 1.3f;
    private const float RoadStartDelay = 1f;
    /// <summary>
    /// Compared for equality with the fail count, so the gift comes at exactly 10 losses and not at
    /// 9 or 11.
    /// </summary>
    private const int LossesForGift = 10;
    private const int RainbowGift = 6;
    private const int MovesGift = 12;
    private const float GiftEffectTime = 2f;
    private const float GiftShowTime = 1f;

    public void StartProto(int level) => StartProto(new MapData(level));

    public void StartProto(MapData mapData)
    {
        // Must come first: StartSession and the later steps read the level from MapData.main
        // instead of being handed it.
        MapData.main = mapData;
        mapData.currentBoardDataIndex = 0;
        mapData.currentLineDataIndex = 0;
        TempBox.InitGamePlay();
        Board.StartBoard();
        StartSession(mapData.target);
        Hud.Reset(0, mapData.moveCount, mapData.scorePoint, mapData.collectBlocks, mapData.gid);
        if (IsTestPlay)
        {
            // A test play has no popup to wait for, so it takes no hold here and goes straight on.
            ProcessAfterOnMessageStartCompleted();
        }
        else
        {
            // The board stays as it was built while the player reads the goals: nothing falls, matches or is reshuffled.
            startHold = TakeHold();
            PopupManager.Instance.Open(PopupType.PopupGameMessageStart, enableBackCloseButton: true, OnMessageStartCompleted);
        }

        Hud.ShowUITween();
        PlayJingle(mapData.target);
        Events.SendAppEventTimeSpent(SceneType.Lobby, mapData.gid);
        ZoomIn();
    }

    public void StartSession(GoalTarget goal)
    {
        // Stopping comes before the starts below; the other way round, the new level's own
        // routines would be stopped with the old ones.
        StopLevelRoutines();
        if (MapData.main.target != GoalTarget.Jelly)
        {
            Slot.isFirstJellyComplete = true;
        }

        StartRoutine(GamePlaySession());
        if (goal == GoalTarget.Tarnivel)
        {
            StartRoutine(TarnivelRoutine());
        }

        StartRoutine(ShowingHintRoutine());
        // This routine runs on the level scheduler and the others through StartRoutine, which is
        // why StopLevelRoutines has to clear both places.
        Scheduler.Level.Start(FindingSolutionsRoutine());
        SetBestMovesNull();
        AnimationController.Instance.ProcessAnimation();
    }

    public void OnMessageStartCompleted()
    {
        Hud.UpdateTextBoosterCount();
        ProcessAfterOnMessageStartCompleted();
    }

    public void PlayGameBGM() => SoundManager.PlayMusic(LevelMusic);

    private void StopLevelRoutines()
    {
        Scheduler.Level.StopAll();
        StopRoutines();
    }

    private void PlayJingle(GoalTarget goal)
    {
        // The music is cut at once, without a fade, so that it does not sound under the jingle.
        SoundManager.StopMusic(fadeSeconds: 0);
        (SFXIndex? Sound, float Length) jingle = goal switch
        {
            GoalTarget.Score => (SFXIndex.GameStartGoalTargetNormal, 3.6f),
            GoalTarget.BringDown => (SFXIndex.GameStartGoalTargetBringDown, 3.6f),
            GoalTarget.Tarnivel => (SFXIndex.GameStartGoalTargetTarnivel, 3.6f),
            GoalTarget.RescueVS => (SFXIndex.GameStartGoalTargetVS, 4.366f),
            GoalTarget.RescueGingerMan => (SFXIndex.GameStartGoalTargetGingerman, 4.366f),
            GoalTarget.Jelly => (SFXIndex.GameStartGoalTargetJelly, 2.7f),
            GoalTarget.Digging => (SFXIndex.GameStartGoalTargetDigging, 2.7f),
            _ => (null, 0),
        };
        if (jingle.Sound is { } sound)
        {
            SoundSFX.Play(sound);
        }

        // The music waits for the length paired with the jingle, 3.6 seconds for a score goal for
        // example. A goal without a jingle has length 0, so its music follows with no added delay.
        StartRoutine(SoundConnectDelay(jingle.Length));
    }

    private IEnumerator<Wait> SoundConnectDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        PlayGameBGM();
    }

    private void ZoomIn()
    {
        // Stays true until the board's tween completes, about 0.9 seconds with the delay counted
        // in. The backdrop has the same timing, so one callback is enough.
        doingStartCameraTween = true;
        ZoomFrom(Board.slotGroup!, BoardStartScale).OnComplete(() => doingStartCameraTween = false);
        ZoomFrom(UIGameBG, BackdropStartScale);
    }

    /// <summary>The zoom with which the board, the backdrop and the HUD all open a level.</summary>
    internal static Tween ZoomFrom(SceneObject zoomed, float scale) =>
        zoomed.Transform.ScaleTo(zoomed.Transform.LocalScale, ZoomTime).From(new Vector2(scale)).Delayed(ZoomDelay);

    private void ProcessAfterOnMessageStartCompleted()
    {
        // The full frame rate covers the opening motions; firstDyanmicBoard lowers it again when
        // the board is ready.
        Clock.TargetFrameRate = GlobalSetting.FPS;
        var level = MapData.main;
        if (level.target == GoalTarget.Jelly)
        {
            Board.GenerateJellyFirst();
            Board.GenerateEmptyTile();
        }

        // A road level holds play a moment longer, until its opening motions begin.
        var isRoad = level.target == GoalTarget.Tarnivel;
        if (isRoad)
        {
            // After the popup the hold already exists and is kept. A test play took none, so one
            // is taken here if the field is still null.
            startHold ??= TakeHold();
        }
        else
        {
            // The null check serves a test play, which may have no hold, and releasing a hold
            // twice does nothing.
            startHold?.Release();
        }

        StartRoutine(firstDyanmicBoard(isRoad ? RoadStartDelay : 0));

        var tutorial = ServerDataTable.Instance.GetTutorialIndex(level.gid);
        // An index of -1 means that the level has no tutorial.
        if (tutorial != -1)
        {
            (OpenInsistent(PopupType.PopupLiteTutorial) as PopupLiteTutorial)?.SetData(tutorial);
        }

        if (rewardMove3ByADStart)
        {
            // Cleared before the effect is thrown, so one advert reward is shown at one level
            // start only.
            rewardMove3ByADStart = false;
            Hud.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, AdvertStartMoves);
        }
    }

    /// <summary>Every moving part of the board shows once what it does.</summary>
    private IEnumerator<Wait> firstDyanmicBoard(float delayTime)
    {
        // Marks the whole opening, including the gift, and is lowered as the very last step.
        isFirstBoardSetting = true;
        yield return Wait.Frame;
        yield return Wait.For(waitDynamicBoard(firstMove: true, delayTime));
        // The gift waits until the moving parts have finished, since it needs a settled board to
        // choose a cell from.
        if (Player.lastLevelStreakFailCount == LossesForGift)
        {
            yield return Wait.For(playWithBuffItems(RainbowGift, rewardCount: 1));
        }

        Player.SaveBoosterData();
        isTurnResultEnd = true;
        ResumePlay();
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        isFirstBoardSetting = false;
    }

    private IEnumerator<Wait> playWithBuffItems(int buffID, int rewardCount)
    {
        // Cells are read only once the board is idle; pieces still in motion would make the list
        // of gems out of date.
        yield return UntilIdle();
        var gems = Board.SlotsByColumn.Where(slot => KindAt(slot) == ChipType.SimpleChip).ToList();
        // The moves gift only throws its effect, with rewardCount as the number. GiftPowerup then
        // gives None for 12, so the method ends below without touching a cell.
        if (buffID == MovesGift && gems.Count > 0)
        {
            Hud.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, rewardCount);
        }

        // Drops the gems that sit inside a blocker, so the powerup lands on a free piece.
        gems.RemoveAll(slot => slot.GetBlock() is { } blocker && MapData.IsBlockTypeIncludingChip(blocker.blockType));
        var gift = GiftPowerup(buffID);
        // Also keeps Dice.Pick from being called on an empty list.
        if (gift == Powerup.None || gems.Count == 0)
        {
            yield break;
        }

        var cell = Dice.Pick(gems);
        Board.AddPowerup(cell.x, cell.y, gift);
        // The new powerup changes which moves are best, so the stored ones are dropped.
        SetBestMovesNull();
        SoundSFX.Play(SFXIndex.MakeDailyRewardBuffItem);
        ContentAssistant.main.GetItem("Eff_DB_booster", cell.Transform.Position).Destroy(GiftEffectTime);
        // Play goes on after 1 second, while the effect object lives for 2 and finishes on its
        // own.
        yield return Wait.Seconds(GiftShowTime);
    }

    private static Powerup GiftPowerup(int buffID) => buffID switch
    {
        2 => Powerup.CandyChip,
        3 => Powerup.ColorHBomb,
        4 => Powerup.ColorVBomb,
        5 => Powerup.SimpleBomb,
        RainbowGift => Powerup.RainbowBomb,
        _ => Powerup.None,
    };
}
