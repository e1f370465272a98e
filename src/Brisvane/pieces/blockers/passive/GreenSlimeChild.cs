namespace Brisvane;

/// <summary>A slime's spawn, which smothers a gem. Popping it keeps its parent from breeding for a turn.</summary>
public sealed class GreenSlimeChild : BrittleBlock
{
    private const float PopTime = 0.333f;
    private const float PopEffectTime = 1f;

    public GreenSlimeParent? parentSlime;

    public void Initialize(GreenSlimeParent parent)
    {
        Initialize();
        parentSlime = parent;
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (TakeHit())
        {
            parentSlime?.CanBreeding = false;
            StartBreak(Pop());
        }
    }

    private IEnumerator<Wait> Pop()
    {
        destroying = true;
        SoundSFX.PlayCap(SFXIndex.GreenSlimeRemove);
        Show(SpawnStringEffectType.GreenSlimePop, Transform.Position, PopEffectTime);
        yield return Wait.Seconds(PopTime);
        RemoveCover();
    }
}
