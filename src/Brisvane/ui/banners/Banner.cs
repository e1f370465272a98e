/*
 * Runs one notice from entry to removal. OnStart launches Live, which slides the view in, holds
 * it, slides it out, lowers BannerManager's count through CloseBanner and destroys the object.
 * Meanwhile OnUpdate refits the width and position, so a change of screen size is followed.
 */
namespace Brisvane;

/// <summary>A notice that slides in from the top, stays a moment and leaves, without ever blocking the game.</summary>
public class Banner : Component
{
    private const float fromY = 55;
    private const float LandscapeInset = 300;

    public Transform BGRectTransform = null!;
    public SceneObject ObjectMainView = null!;
    public float tweenValueInTime = 0.4f, tweenValueShowingTime = 2, tweenValueOutTime = 0.45f;

    /// <summary>Keeps the banner up until something else removes it.</summary>
    public bool stopShowDelay;

    public bool isShowing { get; private set; }

    public virtual void CloseBanner() => BannerManager.Instance.Close();

    protected override void OnStart() => StartRoutine(Live());

    protected override void OnUpdate()
    {
        var inset = Screen.Height < Screen.Width ? LandscapeInset : 0;
        // On a landscape screen 1280 wide, 1280 - 2 * 300 leaves 680; in portrait the full width
        // is used.
        BGRectTransform.Size = BGRectTransform.Size with { X = Screen.Width - 2 * inset };
        Transform.LocalPosition = new Vector2(0, Screen.VisibleSize.Y / 2);
    }

    private IEnumerator<Wait> Live()
    {
        var view = ObjectMainView.Transform;
        view.LocalMoveYTo(-fromY, tweenValueInTime).From(fromY).Eased(Ease.OutCubic);
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        yield return Wait.Seconds(tweenValueInTime);

        isShowing = true;
        yield return Wait.Seconds(tweenValueShowingTime);
        isShowing = false;
        if (stopShowDelay)
        {
            // Ending here skips CloseBanner too, so the banner still counts as open until its
            // remover calls that.
            yield break;
        }

        view.LocalMoveYTo(fromY, tweenValueOutTime).Eased(Ease.InCubic);
        // The sound comes a quarter into the slide, and the two waits together last exactly
        // tweenValueOutTime.
        yield return Wait.Seconds(tweenValueOutTime / 4);
        SoundSFX.Play(SFXIndex.SlidePopupHide);
        yield return Wait.Seconds(tweenValueOutTime * 3 / 4);
        CloseBanner();
        Object.Destroy();
    }
}
