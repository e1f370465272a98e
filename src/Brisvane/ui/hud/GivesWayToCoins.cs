namespace Brisvane;

/// <summary>Fades a part of the HUD out for as long as the coin counter lies in its place.</summary>
public sealed class GivesWayToCoins : Component
{
    private const float FadeTime = 0.15f;

    private CanvasGroup group = null!;

    protected override void OnWake() => group = Object.Add<CanvasGroup>();

    protected override void OnLateUpdate()
    {
        var step = Clock.UnscaledDelta / FadeTime;
        group.Alpha = Maths.Clamp01(group.Alpha + (UIManager.Instance.CoinLayer.ActiveSelf ? -step : step));
    }
}
