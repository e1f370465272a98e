namespace Brisvane;

/// <summary>The HUD of an upright screen: score, moves and goals above the board, boosters below it.</summary>
public sealed class InGameUIOrientationPortrait : InGameUIOrientationVariable
{
    /// <summary>The length of the three star gauges together.</summary>
    public const float StarPositionLength = 149;

    private const float TabletShape = 0.75f;
    private const float TabletTopInfoY = 253;
    private const float MoveInfoDelay = 0.9f;
    private const float StartScale = 1.3f;

    // Where the parts wait beside and above the screen.
    private const float ScoreHiddenX = 580, CollectHiddenX = 500, LevelHiddenX = 720, MovesHiddenY = 510;

    public Transform AnchorBoardPositionTop = null!;
    public Transform AnchorBoardPositionBottom = null!;
    public Transform PositionTopInfo = null!;
    public Transform? TweenValueScoreInfo;
    public Transform? TweenValueCollectInfo;
    public Transform? TweenValueMoveInfo;
    public Transform? TweenValueLevelInfo;

    /// <summary>The whole width of the stage between the two anchors.</summary>
    public Rect BoardBand => new(
        OnStage(AnchorBoardPositionBottom) with { X = -Screen.Width / 2 },
        OnStage(AnchorBoardPositionTop) with { X = Screen.Width / 2 });

    public override Vector2 GetBoardPosition() =>
        Camera.Main?.ScreenToWorld(OnStage(AnchorBoardPositionTop) with { Y = BoardBand.Centre.Y }) ?? Vector2.Zero;

    public override void InitUITween()
    {
        base.InitUITween();
        MoveAway(TweenValueScoreInfo, x: ScoreHiddenX);
        MoveAway(TweenValueCollectInfo, x: CollectHiddenX);
        MoveAway(TweenValueMoveInfo, y: MovesHiddenY);
        MoveAway(TweenValueLevelInfo, x: LevelHiddenX);
    }

    protected override void SlideIn()
    {
        GameMain.main.UIGameCamera.Object.SetActive(true);
        base.SlideIn();
        SlideHome(TweenValueScoreInfo, Ease.OutQuart);
        SlideHome(TweenValueCollectInfo, Ease.OutQuart);
        SlideHome(TweenValueLevelInfo, Ease.OutQuart);
        SlideHome(TweenValueMoveInfo, Ease.OutBack, MoveInfoDelay);
        GameMain.ZoomFrom(Object, StartScale);
    }

    protected override void OnStart()
    {
        base.OnStart();
        orientationType = OrientationType.Portrait;
        // The stage keeps its shape whatever the window's; a tablet shows in the window.
        if (Screen.Pixels.X / Screen.Pixels.Y == TabletShape || PlayerDataManager.Instance.IsIPad)
        {
            PositionTopInfo.SetLocalPositionY(TabletTopInfoY);
        }
    }
}
