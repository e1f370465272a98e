namespace Brisvane;

/// <summary>Keeps a new object out of sight until its components have started, or it would flash up before its entrance.</summary>
public sealed class HiddenUntilStarted : Component
{
    private CanvasGroup cover = null!;

    protected override void OnWake() => cover = Object.Add(new CanvasGroup { Alpha = 0, TakesPointer = false });

    protected override void OnStart() => (cover.Alpha, cover.TakesPointer) = (1, true);
}
