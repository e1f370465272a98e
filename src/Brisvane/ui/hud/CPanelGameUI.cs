/*
 * Holds the score and the move count on show, and hands the rest of the HUD's work to the layout
 * in varPortrait. Reset starts a level with nothing left to count; SetTargetScore then only notes
 * where to go, and OnUpdate walks currentScore there frame by frame, with the property's setter
 * writing the label and UpdateStarPoint filling the gauges.
 */
namespace Brisvane;

/// <summary>The level's HUD: it shows score, moves and goals, and tells the board where things lie on the screen.</summary>
public sealed partial class CPanelGameUI : CPanel
{
    /// <summary>
    /// A count-up takes a quarter of a second, however large the gap.
    /// </summary>
    private const float CountUpsPerSecond = 4;

    private static CPanelGameUI? _instance;

    public InGameUIOrientationPortrait varPortrait = null!;
    public bool IsOrientationPortrait = true;
    public bool isPlayingBoosterItem;
    public CanvasScaler? BGCanvasScaler;
    public Gradient? portraitMoveCountGradient;
    public SceneObject? TestVersionWatermark;

    private int targetScore;
    private int oldScore;
    /// <summary>
    /// The share of the count-up that is done, not a time in seconds. It can run past 1, so it is
    /// clamped where it is used.
    /// </summary>
    private float lerpScoreTimeDuration;

    /// <summary>Null outside a level.</summary>
    public static CPanelGameUI Instance => (_instance = _instance.OrNull() ?? Scene.Find<CPanelGameUI>())!;

    public InGameUIBoosterUsingGuide BoosterGuide { get; set; } = null!;

    public int currentMoveCount
    {
        get;
        private set
        {
            field = value;
            varPortrait.TextMoveCount.Text = Utils.GetCurrencyNumberString(value);
            // There is no check for a changed value, so each write at or below FewMoves pulses the
            // label, even one that repeats the number.
            if (value <= GameMain.FewMoves && !GameMain.main.isBonusTime)
            {
                varPortrait.TextMoveCount.Pulse();
            }
        }
    }

    /// <summary>The score on show, which counts up to the one that is booked.</summary>
    public int currentScore
    {
        get;
        private set
        {
            field = value;
            varPortrait.TextScore.Text = Utils.GetCurrencyNumberString(value);
        }
    }

    public static string GetCollectIconNormalBlockName(string goalCode) => "UI/CollectIcon/" + goalCode;

    public void Reset(int startScore, int moveCount, int[] starScores, MapDataCollectBlock[] goals, int level)
    {
        // With all three equal, OnUpdate returns at once until SetTargetScore sets a higher
        // target.
        currentScore = targetScore = oldScore = startScore;
        currentMoveCount = moveCount;
        varPortrait.Reset(goals, starScores, level);
    }

    public void SetMoveCount(int moveCount) => currentMoveCount = moveCount;

    public void SetMoveCountReward() => currentMoveCount = GameMain.ContinueMoves;

    /// <summary>
    /// Counting restarts from the score on show, not from the former target, so the number doesn't
    /// jump: if 300 shows on the way to 500 and 900 comes in, it runs from 300 to 900.
    /// </summary>
    public void SetTargetScore(int score) => (lerpScoreTimeDuration, targetScore, oldScore) = (0, score, currentScore);

    public void UpdateCollect(CollectBlockType type, int count) => varPortrait.UpdateCollect(type, count);

    public Vector2 GetCollectObjectPosition(CollectBlockType type) => varPortrait.GetCollectObjectPosition(type);

    public Vector2 GetCollectObjectGameCameraPosition(CollectBlockType type) => HudEffects.ToWorld(GetCollectObjectPosition(type));

    public Vector2 GetBoardPosition() => varPortrait.GetBoardPosition();

    public void ShowUITween() => varPortrait.ShowUITween();

    public void HideUITween() => varPortrait.HideUITween();

    public void UpdateTextBoosterCount() => varPortrait.UpdateTextBoosterCount();

    /// <summary>Shows the layout again after the device has been turned, and puts the board where it says.</summary>
    public IEnumerator<Wait> waitChangedOrientation()
    {
        varPortrait.Object.SetActive(true);
        // IsInit is raised in the layout's OnStart, the same call that builds the booster bar and
        // sets orientationType, so both are ready after this wait.
        yield return Wait.Until(() => varPortrait.IsInit);
        IsOrientationPortrait = varPortrait.orientationType == OrientationType.Portrait;
        UpdateTextBoosterCount();
        yield return Wait.Frame;
        BoardManager.main.slotGroup?.Transform.Position = BoardManager.main.BoardPlace();
    }

    /// <summary>
    /// Height over width, divided by 1.5 and capped at 1: 1080 by 1920 gives 1, 1920 by 1080 gives
    /// 0.375.
    /// </summary>
    public void SetBGCanvasScalar() => BGCanvasScaler?.MatchWidthOrHeight = Maths.Clamp01(Screen.Pixels.Y / Screen.Pixels.X / 1.5f);

    internal static void ResetStatics() => (_instance, uiAnimation) = (null, 0);

    protected override void OnWake()
    {
        _instance = this;
        portraitMoveCountGradient = varPortrait.TextMoveCount.Get<Gradient>();
    }

    protected override void OnStart() => TestVersionWatermark?.SetActive(false);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // A target at or below the score on show changes nothing; the number is not counted down.
        if (currentScore >= targetScore)
        {
            return;
        }

        // Halfway from 100 to 500 this shows 300. At a share of 1 it lands exactly on the target,
        // because a double holds the whole gap where a float would round large ones.
        currentScore = oldScore + (int)((targetScore - oldScore) * (double)Maths.Clamp01(lerpScoreTimeDuration));
        lerpScoreTimeDuration += Clock.Delta * CountUpsPerSecond;
        varPortrait.UpdateStarPoint(currentScore);
    }
}
