namespace Brisvane;

/// <summary>A stone block that cracks a little more with each hit.</summary>
public sealed class Crunky : BrittleBlock
{
    private const float CrumbleTime = 1f;

    /// <summary>The hits that it can still take, 1 to 3.</summary>
    public int level = 1;

    private Animator? changeAnimator;

    public override void Initialize()
    {
        base.Initialize();
        changeAnimator = Get<Animator>();
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakeHit())
        {
            return;
        }

        level--;
        SoundSFX.PlayCap(SFXIndex.CrackerRemove);
        changeAnimator?.SetTrigger("SetLevelDown");
        if (level == 0)
        {
            Game.DecreaseCollect(CollectBlockType.Crunky, countPrevValue: true);
            Remove(CrumbleTime);
        }
    }
}
