namespace Brisvane;

/// <summary>The controller of one level: its state, and the counters and gates through which its routines take turns.</summary>
public sealed partial class GameMain : Component
{
    public const float BounceTweenTime = 0.3f;
    public const float BlockDropDelayTime = 0.15f;
    public const float throwFlyingTime = 0.5f;
    public const float CrowMovingTime = 0.583f;
    public const float waitingTimeMovingBoardByOne = 0.4f;

    /// <summary>How long a gate must stay open before the board counts as settled.</summary>
    public const float SettleTime = 0.1f;

    public const Layer DefaultSortingLayerID = Layer.Default;
    public const Layer GameEffectSortingLayerID = Layer.GameEffect;

    public static GameMain main = null!;

    /// <summary>An advert has earned three extra moves for the next level that starts.</summary>
    public static bool rewardMove3ByADStart;

    // Busy counters, all 0 on a board at rest. Whoever raises one lowers it again, on every path.
    public int animate;
    public int matching;
    public int rolling;
    public int gravity;
    public int fillingMilkEffectCount;
    public int throwingMoveEffectCount;
    public int throwingCollectItemCount;
    public int SpewingCandyFactoryCount;

    public int lastMovementId;

    /// <summary>Rises whenever the board changes, so that hints, reshuffles and blockers act once for each change.</summary>
    public int eventCount;

    /// <summary>The last <see cref="eventCount"/> at which the board was checked for a move.</summary>
    public int shuffleOrder;
    public int shuffleOccurredCount;
    public int swapEvent;

    /// <summary>The level takes input. Cleared while anything holds play (<see cref="TakeHold"/>) and once a result is decided.</summary>
    public bool isPlaying;
    public bool isGameResult;

    /// <summary>False from a move until the board has answered it.</summary>
    public bool isTurnResultEnd = true;
    public bool isBonusTime;
    /// <summary>Pieces do not fall. Set while any hold on the drops lasts (<see cref="LockDrops"/>).</summary>
    public bool isLockDrop;
    public bool isJustGenerateChip;
    public bool isCollectMode;
    public bool reachedTheTarget;
    public bool waitContinue;
    public bool outOfGame;
    public bool firstChipGeneration;
    public bool isFirstBoardSetting;
    public bool IsMovingNextMap;

    /// <summary>The water has reached the exit and nobody is left stranded.</summary>
    public bool isConnectedTarnivel;

    /// <summary>The water has reached the exit, whoever is left.</summary>
    public bool isConnectedOnlyTarnivel;
    public bool PauseControl;
    public bool IsGettingItem;
    public bool IsUseBooster;
    public bool RewardSeen;
    public bool doingStartCameraTween;
    public bool completeBombCandyFactory = true;
    public bool canBombCandyFactory;
    public bool canMakeChocolateJail;
    public bool canMakeOreoCracker;

    public int score;

    /// <summary>Written by the HUD as the score that it shows passes each star.</summary>
    public int StarPoint;
    public int moveCount;
    public int remainMoveCount;
    public GameFailResultReason failReason;
    public VSTurn currentTurn;

    /// <summary>What is left of each goal, by <see cref="CollectBlockType"/>.</summary>
    public readonly int[] countOfEachTargetCount = new int[(int)CollectBlockType.Max];

    /// <summary>What will be left once everything on its way to the goal panel has landed.</summary>
    public readonly int[] countOfEachTargetCountPreValue = new int[(int)CollectBlockType.Max];
    public int targetBringDownCount;
    public int targetBringDownRemainCount;
    public int createdBringDownCount;
    public int targetOreoMilkHeight;
    public int curOreoMilkHeight = -1;
    public int magicalCrowHitCount;
    public int chameleonColorChanged;
    public readonly int[] UsedBoosterCount = new int[(int)Booster.BoosterType.Max];
    public readonly int[] UsedBoosterCountForSync = new int[(int)Booster.BoosterType.Max];

    /// <summary>The matches that <see cref="FindSolutions"/> last found.</summary>
    public readonly List<Solution> solutions = [];
    public Move? bestMove;
    public readonly bool[] isChecked = new bool[MapData.MaxWidth * MapData.MaxHeight];
    public readonly int[] findBoxCombinationOffsetX = [-1, 1, 1, -1];
    public readonly int[] findBoxCombinationOffsetY = [1, -1, 1, -1];

    public float movingSlotTime = BoardManager.MOVING_SLOT_TIME;
    public Ease movingSlotEase = Ease.Linear;
    public float MoveRailAnimationDuration = 0.4f;
    public float waitingTimeOfMoveBoard = 0.2f;
    public float RoationBoardAnimationDuration = 0.5f;
    public readonly Dictionary<BoardPosition, BoardPosition> moveGeneratorPosition = [];
    public int throwingIntervalCount;
    public float throwingIntervalTime = 0.2f;
    public float showTextEffectBaseDelayTime = 0.9f;

    public Camera UIGameCamera = null!;
    public Camera GameEffectCamera = null!;
    public SceneObject UIGameBG = null!;
    public Sprite SpriteFilledMilk = null!;
    public Template PrefabTutorialOutlineEffect = null!;
    public Template PrefabTutorialGuideCursor = null!;
    public Voice? endSound;

    /// <summary>The level was started from the editor, which every result goes back to.</summary>
    public static bool IsTestPlay => SceneControlManager.Instance.OldSceneType == SceneType.MapTool;

    public int ComboCount { get; set; }

    public int Score
    {
        get => score;
        set
        {
            score = value;
            Hud.SetTargetScore(score);
        }
    }

    public int MoveCount
    {
        get => moveCount;
        set
        {
            moveCount = Math.Max(0, value);
            Hud.SetMoveCount(moveCount);
        }
    }

    private static BoardManager Board => BoardManager.main;

    private static CPanelGameUI Hud => CPanelGameUI.Instance;

    public bool CanIAnimate() => gravity == 0 && matching == 0 && rolling == 0;

    public bool CanIMatch() => animate == 0 && gravity == 0 && rolling == 0;

    public bool CanIGravity() => !isLockDrop && (animate == 0 || gravity > 0);

    public bool CanIWait() => animate == 0 && CanIAnimate() && fillingMilkEffectCount == 0 && throwingMoveEffectCount == 0;

    public bool CanINextTurn() => isTurnResultEnd && animate == 0 && CanIAnimate();

    public bool CanIShuffle() => CanINextTurn() && fillingMilkEffectCount == 0 && !isLockDrop && !isJustGenerateChip;

    public bool IsCompletedThrowCollectItem() => throwingCollectItemCount == 0;

    public bool CanISpewCandyFactory() => SpewingCandyFactoryCount == 0;

    /// <summary>Waits until the board has been at rest for <see cref="SettleTime"/>.</summary>
    public Wait UntilIdle() => Wait.For(Utils.WaitFor(CanIWait, SettleTime));

    public int GetMovementID() => ++lastMovementId;

    public void EventCounter() => eventCount++;

    public void IncreaseMoveCount(int count) => MoveCount = moveCount + count;

    public void SetBestMovesNull() => bestMove = null;

    /// <summary>Called for every board that is built.</summary>
    public static void ResetBoard() => main.fillingMilkEffectCount = 0;

    /// <summary>Called for the first board of a level only: later boards keep the score, the moves and the goals.</summary>
    public void Reset()
    {
        // Pieces give their counts back as they return, so the counters are cleared after them.
        ReturnBoardObjects();
        Board.slotGroup?.Destroy();
        animate = gravity = matching = rolling = 0;
        eventCount = lastMovementId = score = shuffleOccurredCount = 0;
        isPlaying = isTurnResultEnd = firstChipGeneration = true;
        isGameResult = outOfGame = isBonusTime = PauseControl = reachedTheTarget = IsUseBooster = false;
        currentTurn = VSTurn.Player;
        ResetHolds();
        MoveCount = MapData.main.moveCount;
        ResetBoard();
        Array.Clear(countOfEachTargetCount);
        Array.Clear(countOfEachTargetCountPreValue);
        Array.Clear(UsedBoosterCount);
        Array.Clear(UsedBoosterCountForSync);
    }

    internal static void ReturnBoardObjects()
    {
        if (Pools.IsEnablePoolGameEffect)
        {
            Pools.PoolGameEffect.ReturnAll();
        }

        if (Pools.IsEnablePoolGameBlocks)
        {
            Pools.PoolGameBlocks.ReturnAll();
        }
    }

    protected override void OnWake() => main = this;
}
