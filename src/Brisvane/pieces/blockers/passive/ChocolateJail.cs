namespace Brisvane;

/// <summary>A cage around a gem. Only a hit on its own cell opens it.</summary>
public sealed class ChocolateJail : BlockInterface
{
    private const float OpeningTime = 0.5f;
    private const float BreakEffectTime = 1.35f;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.ChocolateJail;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        PlayStaggeredIdle(prop);

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (TakeHit())
        {
            StartBreak(Open());
        }
    }

    private IEnumerator<Wait> Open()
    {
        destroying = true;
        SoundSFX.PlayCap(SFXIndex.ChocolateJailRemove);
        SetVisible(false);
        var bars = GetCrushPoolObject();
        bars?.Transform.Position = Transform.Position;
        DespawnCrushPoolObject(bars, BreakEffectTime);
        Game.DecreaseCollect(CollectBlockType.ChocolateJail, countPrevValue: true);

        // The gem stays put until the bars are gone, or it would fall through them.
        yield return Wait.Seconds(OpeningTime);
        RemoveCover();
    }
}
