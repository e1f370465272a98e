/*
 * Animates the opening of a popup: the popup grows from nothing while its parts wait, each with a
 * delay of its own, and then pop in with their sounds. StartPopupTween sets the shared delays
 * first and then starts all groups in one go, so the order on screen comes from the delays alone.
 * The lists must therefore be filled before it runs. Every part goes through TweenScaleObject,
 * which passes over those that are missing, destroyed or inactive.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brisvane;

/// <summary>A part of a popup that pops in at a time of its own.</summary>
public sealed record TweeningPopupObject(SceneObject? obj, float delay = 0.25f, float duration = 0.26f);

public partial class Popup
{
    private const float PopTime = 0.3f;
    private const float PopInterval = 0.1f;

    /// <summary>Parts wait this long for the popup itself to grow.</summary>
    private const float ZoomLead = 0.2f;

    public readonly List<SceneObject> DefaultTweeningButtons = [];
    public readonly List<TweeningPopupObject> tweeningObjects = [];
    public readonly List<SceneObject> CloseTweeningButtons = [];

    /// <summary>These pop in one after another.</summary>
    public readonly List<SceneObject> ListTweenObjects = [];

    public float listTweenObjectsDelay;
    public bool ShowOpenCloseTweenEffect = true;
    public float tweenTimeToOpen = 0.4f;
    public DateTime PopupOpenDateTime = Clock.Now;

    protected float tweeningMaxDelay;
    protected float totalListDelay;

    /// <summary>
    /// Holds the scale each part had when it was first animated. A later run may find the part
    /// still shrunken, and would otherwise take that for its full size.
    /// </summary>
    private readonly Dictionary<SceneObject, Vector2> dicTweeningBaseScale = [];
    private Vector2 orgScale = Vector2.One;

    public void StartPopupTween()
    {
        PopupOpenDateTime = Clock.Now;
        if (ShowOpenCloseTweenEffect)
        {
            // The frame rate is raised for the animation, and FinishZoom lowers it again in the
            // game scene.
            Clock.TargetFrameRate = GlobalSetting.FPS;
            (orgScale, Transform.LocalScale) = (Transform.LocalScale, Vector2.Zero);
            Transform.ScaleTo(orgScale, tweenTimeToOpen).Eased(Ease.OutBack).OnComplete(FinishZoom);
        }

        // Hidden parts do not hold up the rest. DefaultIfEmpty supplies 0 when none is shown,
        // where Max alone would throw.
        tweeningMaxDelay = tweeningObjects.Where(part => IsShown(part.obj)).Select(part => part.delay).DefaultIfEmpty().Max();
        // This is the delay of the last list item. With a longest part delay of 0.5, no extra list
        // delay and three items shown, it is 0.5 + 3 * 0.1 = 0.8.
        totalListDelay = tweeningMaxDelay + listTweenObjectsDelay + PopInterval * ListTweenObjects.Count(IsShown);
        StartTweeningObjects();
    }

    protected void TweenScaleObject(SceneObject? obj, float duration, float delay)
    {
        if (IsShown(obj))
        {
            // While the popup itself grows, a part with a delay of 0.25 starts after 0.45 seconds.
            var lead = ShowOpenCloseTweenEffect ? ZoomLead : 0;
            // The scale has to be stored before the next line sets it to zero.
            dicTweeningBaseScale.TryAdd(obj, obj.Transform.LocalScale);
            obj.Transform.LocalScale = Vector2.Zero;
            obj.Transform.ScaleTo(dicTweeningBaseScale[obj], duration).Eased(Ease.OutBack).Delayed(lead + delay);
        }
    }

    private static bool IsShown([NotNullWhen(true)] SceneObject? part) => part is { IsAlive: true, ActiveSelf: true };

    private void FinishZoom()
    {
        Transform.LocalScale = orgScale;
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game)
        {
            Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        }
    }

    private void StartTweeningObjects()
    {
        DefaultTweeningButtons.ForEach(button => TweenScaleObject(button, PopTime, 0));
        if (DefaultTweeningButtons.Count > 0)
        {
            SoundSFX.PlayCap(SFXIndex.PopupOpenEffectLow);
        }

        tweeningObjects.ForEach(part => TweenScaleObject(part.obj, part.duration, part.delay));
        if (tweeningObjects is [var first, ..])
        {
            SoundSFX.PlayCapDelay(this, first.delay, SFXIndex.PopupOpenEffectMid);
        }

        // Close buttons follow the slowest part: if that waits 0.5, they are given 0.6 and their
        // sound 0.7.
        CloseTweeningButtons.ForEach(button => TweenScaleObject(button, PopTime, tweeningMaxDelay + PopInterval));
        if (CloseTweeningButtons.Count > 0)
        {
            SoundSFX.PlayCapDelay(this, tweeningMaxDelay + 2 * PopInterval, SFXIndex.PopupOpenEffectHigh);
        }

        PopListInTurn();
    }

    private void PopListInTurn()
    {
        var delay = tweeningMaxDelay + listTweenObjectsDelay;
        foreach (var part in ListTweenObjects.Where(IsShown))
        {
            // Adding before use puts the first item one interval after the parts. Hidden items are
            // filtered out and leave no pause.
            delay += PopInterval;
            TweenScaleObject(part, PopTime, delay);
            // The list's final entry gets the low sound and those before it the high one.
            SoundSFX.PlayCapDelay(this, delay, part == ListTweenObjects[^1] ? SFXIndex.PopupOpenEffectLow : SFXIndex.PopupOpenEffectHigh);
        }
    }
}
