/*
 * Slides the HUD's parts in from beyond the screen's edges and out again. ShowUITween first calls
 * InitUITween, where MoveAway notes each part's resting place in homes and shifts it, and then
 * SlideIn, where SlideHome brings it back. A layout with more parts overrides both methods and
 * must name the same parts in each.
 */
namespace Brisvane;

public abstract partial class InGameUIOrientationVariable
{
    protected const float SlideInTime = 0.6f;
    protected const float SlideInDelay = 0.8f;

    private const float SlideOutTime = 0.4f;

    // The option button hangs on the left edge of the screen, the booster bar on the right.
    private const float OptionHiddenX = -41;
    private const float BoostersHiddenX = 320;
    private const float BoostersShownX = -320;

    public Transform? TweenValueOption;
    public Transform? TweenValueBoosterButton;

    private readonly Dictionary<Transform, Vector2> homes = [];
    private bool isShowUITween;

    /// <summary>Moves the parts off the screen, ready to slide in.</summary>
    public virtual void InitUITween()
    {
        // MoveAway takes the present position for home, so the bar is first put where it should
        // end up.
        TweenValueBoosterButton?.AnchoredPosition = TweenValueBoosterButton.AnchoredPosition with { X = BoostersShownX };
        MoveAway(TweenValueBoosterButton, x: BoostersHiddenX);
        MoveAway(TweenValueOption, x: OptionHiddenX);
    }

    public void ShowUITween()
    {
        // Parts slide in on the first call only; a second InitUITween in the middle of a slide
        // would note a halfway position as home.
        if (!isShowUITween)
        {
            isShowUITween = true;
            InitUITween();
            SlideIn();
        }
    }

    public virtual void HideUITween()
    {
        Slide(TweenValueOption, SlideOutTime, x: OptionHiddenX);
        Slide(TweenValueBoosterButton, SlideOutTime, x: BoostersHiddenX);
    }

    protected virtual void SlideIn()
    {
        SlideHome(TweenValueOption, Ease.OutBack);
        SlideHome(TweenValueBoosterButton, Ease.OutBack);
    }

    protected void MoveAway(Transform? part, float? x = null, float? y = null)
    {
        if (part is not null)
        {
            homes[part] = part.LocalPosition;
            part.AnchoredPosition = new Vector2(x ?? part.AnchoredPosition.X, y ?? part.AnchoredPosition.Y);
        }
    }

    /// <summary>
    /// The part must have been through MoveAway, or the lookup in homes throws; a null part is
    /// skipped before the lookup.
    /// </summary>
    protected void SlideHome(Transform? part, Ease ease, float delay = SlideInDelay) =>
        part?.LocalMoveTo(homes[part], SlideInTime).Eased(ease).Delayed(delay);

    private static void Slide(Transform? part, float seconds, float x)
    {
        part?.Object.KillTweens();
        // The target is anchored but the tween is local, so the difference between the two is
        // added: local 500, anchored -320 and x 320 give 500 + 320 + 320 = 1140.
        part?.LocalMoveXTo(part.LocalPosition.X - part.AnchoredPosition.X + x, seconds);
    }
}
