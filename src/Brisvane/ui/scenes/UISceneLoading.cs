/*
 * Covers a change of scene by fading in the panel that the effect picks, tinted with the caller's
 * colour, and later fading the same panel out. FadeIn has to come first, because it stores in
 * currentPanel the panel that FadeOut works on.
 */
namespace Brisvane;

/// <summary>The colour that covers a change of scene.</summary>
public sealed class UISceneLoading() : FadingOverlay(slack: 0.05f)
{
    public const float FadeInDefaultTimes = 0.6f;
    public const float FadeOutDefaultTimes = 0.8f;

    /// <summary>One panel for each <see cref="SceneChangeEffect"/>.</summary>
    public CanvasGroup[] PanelsGroupChangeEffect = [];

    public Image ImageColorFade = null!;

    private CanvasGroup? currentPanel;

    public void FadeIn(SceneType newSceneType, SceneChangeEffect effect, Action? onEventFadeInEnd, Color fadeColor)
    {
        // The effect's number is the index, so Color (0) takes the first panel, while None (-1)
        // would be out of range.
        currentPanel = PanelsGroupChangeEffect[(int)effect];
        ImageColorFade.Color = fadeColor;
        OnCompleteFadeIn = onEventFadeInEnd;
        Fade(FadeState.FadeIn, currentPanel, FadeInDefaultTimes);
        ShowOnly(currentPanel);
    }

    /// <summary>Ends at once when nothing has ever faded in.</summary>
    public void FadeOut(Action? onEventFadeOutEnd = null)
    {
        OnCompleteFadeOut = onEventFadeOutEnd;
        Fade(FadeState.FadeOut, currentPanel, FadeOutDefaultTimes);
    }

    protected override void OnWake() => ShowOnly(null);

    private void ShowOnly(CanvasGroup? shown) => Array.ForEach(PanelsGroupChangeEffect, panel => panel.Object.SetActive(panel == shown));
}
