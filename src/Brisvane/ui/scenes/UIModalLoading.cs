namespace Brisvane;

/// <summary>A spinner over the screen, for a wait during which nothing may be touched.</summary>
public sealed class UIModalLoading() : FadingOverlay(slack: 0)
{
    public const float FadeInTimes = 0.4f;
    public const float FadeOutTimes = 0.4f;

    public CanvasGroup PanelObject = null!;

    public void FadeIn(Action? onEventFadeInEnd = null)
    {
        OnCompleteFadeIn = onEventFadeInEnd;
        Fade(FadeState.FadeIn, PanelObject, FadeInTimes);
    }

    public void FadeOut(Action? onEventFadeOutEnd = null)
    {
        OnCompleteFadeOut = onEventFadeOutEnd;
        Fade(FadeState.FadeOut, PanelObject, FadeOutTimes);
    }
}
