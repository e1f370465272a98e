namespace Brisvane;

/// <summary>A popup that slides up from below the screen instead of zooming in.</summary>
public abstract class SlidingPopup : Popup
{
    private const float LandscapeInset = 128;

    public SceneObject ObjectMainView = null!;
    public Transform BGRectTransform = null!;
    public float tweenValueInTime = 2;

    protected SlidingPopup() => ShowOpenCloseTweenEffect = false;

    protected static bool IsPortrait => Screen.Width <= Screen.Height;

    /// <summary>How far the background reaches past either edge of an upright screen.</summary>
    protected virtual float Overhang => 100;

    /// <summary>Puts the view so far under the screen's bottom edge, and answers its y there.</summary>
    protected float HideBelowScreen(float depth)
    {
        ObjectMainView.Transform.SetLocalPosition(0, -Screen.Height / 2 - depth);
        return ObjectMainView.Transform.LocalPosition.Y;
    }

    protected Tween SlideUpTo(float y) => ObjectMainView.Transform.LocalMoveYTo(y, tweenValueInTime).Eased(Ease.OutCubic);

    protected override void OnUpdate() =>
        BGRectTransform.Size = BGRectTransform.Size with { X = Screen.Width + 2 * (IsPortrait ? Overhang : -LandscapeInset) };
}
