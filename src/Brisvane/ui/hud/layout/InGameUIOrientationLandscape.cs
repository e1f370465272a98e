namespace Brisvane;

/// <summary>The HUD of a screen on its side, with everything in one panel beside the board.</summary>
public sealed class InGameUIOrientationLandscape : InGameUIOrientationVariable
{
    private const float MainInfoHiddenX = -400;

    public Transform AnchorBoardPosition = null!;
    public Transform? TweenValueMainInfo;

    public override Vector2 GetBoardPosition() => Camera.Main?.ScreenToWorld(OnStage(AnchorBoardPosition)) ?? Vector2.Zero;

    public override void InitUITween()
    {
        base.InitUITween();
        MoveAway(TweenValueMainInfo, x: MainInfoHiddenX);
    }

    protected override void SlideIn()
    {
        base.SlideIn();
        SlideHome(TweenValueMainInfo, Ease.OutBack);
    }

    protected override void OnStart()
    {
        base.OnStart();
        orientationType = OrientationType.Landscape;
    }
}
