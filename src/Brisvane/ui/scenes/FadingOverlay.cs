namespace Brisvane;

/// <summary>What an overlay is doing.</summary>
public enum FadeState
{
    None,
    FadeIn,
    FadeOut,
}

/// <summary>A panel that fades in over the screen, and deactivates its object once it has faded out again.</summary>
/// <param name="slack">How far from its end a fade already counts as over.</param>
public abstract class FadingOverlay(float slack) : Component
{
    protected Action? OnCompleteFadeIn, OnCompleteFadeOut;

    private CanvasGroup? panel;
    private float duration;
    private float fadeDeltaTime;

    public FadeState CurFadeState { get; private set; }

    protected void Fade(FadeState state, CanvasGroup? faded, float seconds)
    {
        (panel, duration, fadeDeltaTime) = (faded, seconds, 0);
        CurFadeState = faded is null ? FadeState.None : state;
        faded?.Alpha = state == FadeState.FadeIn ? 0 : 1;
        if (faded is not null)
        {
            Object.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        if (CurFadeState == FadeState.None)
        {
            return;
        }

        fadeDeltaTime = Math.Min(fadeDeltaTime + Clock.Delta, duration);
        var progress = fadeDeltaTime / duration;
        var isOver = progress >= 1 - slack;
        var covers = CurFadeState == FadeState.FadeIn;

        // A finished fade-in covers fully, or the change of scene would show through it.
        panel!.Alpha = !covers ? 1 - progress : isOver ? 1 : progress;
        if (isOver)
        {
            CurFadeState = FadeState.None;
            Object.SetActive(covers);
            (covers ? OnCompleteFadeIn : OnCompleteFadeOut)?.Invoke();
        }
    }
}
