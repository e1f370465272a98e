/*
 * Runs a banner as two routines: Show slides it in and holds it, Hide slides it out and closes it.
 * Either the end of the hold or a tap during it starts Hide, and stopShowDelay keeps the other
 * from starting it a second time. OnEventClose therefore serves twice, first for the tap and then,
 * once tweenIsOver is set, for the real close.
 */
namespace Brisvane;

/// <summary>A banner that slides in, holds and slides out again. A tap cuts the hold short.</summary>
public class PopupGameMessage : SlidingPopup
{
    private const float HiddenDepth = 300;
    private const float HideSoundShare = 0.25f;

    public Label TextMessage = null!;
    public float tweenValueShowingTime = 2;
    public float tweenValueOutTime = 1.4f;

    private float fromY;
    private bool isShowing;
    private bool stopShowDelay;
    private bool tweenIsOver;

    public override void SoundPlayShow() { }

    public override void OnEventClose()
    {
        // A tap during the slide in or out matches neither branch and is ignored.
        if (isShowing && !stopShowDelay)
        {
            stopShowDelay = true;
            Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
            StartRoutine(Hide());
        }
        else if (tweenIsOver)
        {
            Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
            base.OnEventClose();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clock.TargetFrameRate = GlobalSetting.FPS;
        fromY = HideBelowScreen(HiddenDepth);
        StartRoutine(Show());
    }

    private IEnumerator<Wait> Show()
    {
        if (m_PopupType == PopupType.PopupGameMessageStart)
        {
            yield return Wait.Seconds(UISceneLoading.FadeOutDefaultTimes);
        }

        SlideUpTo(0);
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        yield return Wait.Seconds(tweenValueInTime);
        isShowing = true;
        yield return Wait.Seconds(tweenValueShowingTime);
        isShowing = false;
        // After a tap Hide is already running, or even over, when the hold ends here.
        if (!stopShowDelay)
        {
            yield return Wait.For(Hide());
        }
    }

    private IEnumerator<Wait> Hide()
    {
        ObjectMainView.Transform.LocalMoveYTo(fromY, tweenValueOutTime).Eased(Ease.InCubic);
        // With the default 1.4 seconds the sound comes after 0.35, and the remaining 1.05 are
        // waited out before closing.
        yield return Wait.Seconds(tweenValueOutTime * HideSoundShare);
        SoundSFX.Play(SFXIndex.SlidePopupHide);
        yield return Wait.Seconds(tweenValueOutTime * (1 - HideSoundShare));

        // Closing acts on the top of the stack, so a notice that has opened over the banner must go first.
        while (PopupManager.Instance.CurrentPopup != this)
        {
            yield return Wait.Frame;
        }

        // Must be set before OnEventClose below, which would otherwise do nothing and leave the
        // banner open.
        tweenIsOver = true;
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.Game)
        {
            // Outside the game scene the banner closes without running its close handler.
            eventClose = null;
        }

        OnEventClose();
    }
}

/// <summary>The banner for a cleared level.</summary>
public sealed class PopupGameMessageClear : PopupGameMessage;
