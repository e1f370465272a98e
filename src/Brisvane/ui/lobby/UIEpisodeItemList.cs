/*
 * Shows one stage of twenty levels as a row that folds and unfolds when pressed. SetData gives the
 * row its stage number, from which its level range and its lock follow, and must run before the
 * first press. OnPressButton then switches between Fold and Unfold, with tweenState keeping
 * presses out while the row is moving. The level buttons exist only while the row is at least
 * partly open: Unfold creates them, and Fold removes them once the row has shrunk.
 */
namespace Brisvane;

/// <summary>How far a stage's row is unfolded.</summary>
public enum EpisodeItemTweenState
{
    Opening,
    Closing,
    Open,
    Close,
}

/// <summary>A stage's row in the lobby, which folds open to show its levels.</summary>
public sealed class UIEpisodeItemList : Component
{
    public const int LevelsPerStage = 20;
    /// <summary>
    /// SceneLobby scrolls by this height, while a row folds back to the size measured in OnWake.
    /// The two have to agree, or the lobby opens at the wrong offset.
    /// </summary>
    public const float ClosedHeight = 142;
    public const float OpenHeight = 670;

    private const float FoldTime = 0.5f;
    private const float ArrowTime = 0.4f;
    private const float OpenArrowAngle = 90;

    public Transform RectPanel = null!;
    public Label TextEpisodeNo = null!, TextLevelRange = null!;
    public Image ImageEpisodeState = null!, ImageEmblem = null!, ImageHeader = null!;
    public Sprite SpriteStateLock = null!, SpriteStateNormal = null!, SpriteHeaderLocked = null!, SpriteLevelBallCleared = null!;
    public SceneObject PosLevelBallParent = null!;
    public Template PrefabLevelBall = null!;

    /// <summary>Where each of the stage's levels stands on the trail.</summary>
    public Vector2[] LevelBallPositions = [];

    /// <summary>The gold that leads on from each level, shown once that level is cleared.</summary>
    public SceneObject[] TrailStretches = [];

    private readonly List<SceneObject> listObjLevelBalls = [];
    private Vector2 baseSizeDelta;

    public int EpisodeNo { get; private set; }
    /// <summary>
    /// A row goes from Close through Opening to Open, and back through Closing. Unfolding at once
    /// skips Opening.
    /// </summary>
    public EpisodeItemTweenState tweenState { get; private set; } = EpisodeItemTweenState.Close;

    /// <summary>
    /// Stage 3 starts at (3 - 1) * 20 + 1 = 41 and ends at 60.
    /// </summary>
    private int FirstLevel => (EpisodeNo - 1) * LevelsPerStage + 1;
    /// <summary>
    /// Reaching the first level is enough to unlock: stage 3 is locked at level 40 and free at 41.
    /// </summary>
    private bool IsLocked => FirstLevel > PlayerDataManager.Instance.CurrentLevelNo;

    /// <summary>
    /// Levels count from 1, so one is taken off before dividing. That keeps level 40 in stage 2 (39
    /// / 20 + 1) and puts 41 in stage 3.
    /// </summary>
    public static int StageOf(int level) => (level - 1) / LevelsPerStage + 1;

    public void SetData(int episodeNo)
    {
        // This comes first because FirstLevel and IsLocked, used below, are worked out from it.
        EpisodeNo = episodeNo;
        TextEpisodeNo.Text = Texts.Get("Lobby_Stage", stage: episodeNo);
        TextLevelRange.Text = Texts.Get("Lobby_LevelRange", level: FirstLevel, count: episodeNo * LevelsPerStage);
        ImageEpisodeState.Sprite = IsLocked ? SpriteStateLock : SpriteStateNormal;
        ImageEmblem.Sprite = Backdrop.EmblemOf(episodeNo);
        foreach (var (step, stretch) in TrailStretches.Index())
        {
            // In stage 3 with the player at level 45, steps 0 to 3 light up, for levels 41 to 44.
            stretch.SetActive(FirstLevel + step < PlayerDataManager.Instance.CurrentLevelNo);
        }

        if (IsLocked)
        {
            ImageHeader.Sprite = SpriteHeaderLocked;
        }
    }

    public void OnPressButton(bool doNotTween = false)
    {
        // A press during a tween is dropped. Otherwise buttons created while the row is still
        // closing would be destroyed when that fold completes.
        if (IsLocked || tweenState is EpisodeItemTweenState.Opening or EpisodeItemTweenState.Closing)
        {
            return;
        }

        SoundSFX.Play(SFXIndex.ButtonClick);
        if (tweenState == EpisodeItemTweenState.Open)
        {
            Fold();
        }
        else
        {
            Unfold(doNotTween);
        }
    }

    /// <summary>
    /// Taken before any unfolding, this is the closed size that Fold returns to and whose width
    /// Unfold keeps.
    /// </summary>
    protected override void OnWake() => baseSizeDelta = RectPanel.Size;

    private void Fold()
    {
        tweenState = EpisodeItemTweenState.Closing;
        ImageEpisodeState.Transform.RotateTo(0, ArrowTime);
        // The buttons stay until the row has shrunk, so they do not vanish in mid-fold. The state
        // turns to Close only after the list is empty, so the next Unfold starts from nothing.
        ResizeTo(baseSizeDelta).OnComplete(() =>
        {
            listObjLevelBalls.ForEach(static ball => ball.Destroy());
            listObjLevelBalls.Clear();
            tweenState = EpisodeItemTweenState.Close;
        });
    }

    private void Unfold(bool atOnce)
    {
        // AddRange runs the query right away, so all twenty buttons exist before the row starts to
        // grow.
        listObjLevelBalls.AddRange(Enumerable.Range(FirstLevel, LevelsPerStage).Select(CreateLevelBall));
        ImageEpisodeState.Transform.RotateTo(OpenArrowAngle, ArrowTime);
        var openSize = baseSizeDelta with { Y = OpenHeight };
        // Size and state are final when this returns, which the lobby needs to arrange and scroll
        // straight after. The arrow still turns over its usual time.
        if (atOnce)
        {
            (RectPanel.Size, tweenState) = (openSize, EpisodeItemTweenState.Open);
            return;
        }

        tweenState = EpisodeItemTweenState.Opening;
        ResizeTo(openSize).OnComplete(() => tweenState = EpisodeItemTweenState.Open);
    }

    private Tween ResizeTo(Vector2 size)
    {
        // The starting size is captured once. Reading it inside the callback would make each step
        // start from the last one and bend the motion.
        var from = RectPanel.Size;
        return Tween.Run(Object, FoldTime, progress => RectPanel.Size = Maths.Lerp(from, size, progress));
    }

    private SceneObject CreateLevelBall(int level)
    {
        var ball = PrefabLevelBall.Create(PosLevelBallParent);
        // Positions count from the stage's first level, so level 45 of stage 3 takes entry 4. The
        // array needs an entry for each of the twenty levels, or unfolding throws.
        ball.Transform.LocalPosition = LevelBallPositions[level - FirstLevel];
        SceneLobby.SetLevelBall(ball, level);
        if (level < PlayerDataManager.Instance.CurrentLevelNo)
        {
            ball.Require<UILevelBallButtonEvent>().ImageBall.Sprite = SpriteLevelBallCleared;
        }

        return ball;
    }
}

/// <summary>Marks the arrow of a stage's row.</summary>
public sealed class UIEpisodeControlArrow : Component;
