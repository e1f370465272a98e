namespace Brisvane;

/// <summary>A stone block that cracks a little more with each hit.</summary>
public sealed class Crunky : CrumblingBlock
{
    private const float CrumbleTime = 1f;

    protected override void Crumble()
    {
        SoundSFX.PlayCap(SFXIndex.CrackerRemove);
        changeAnimator?.SetTrigger(LevelDownTrigger);
        if (level == 0)
        {
            Game.DecreaseCollect(CollectBlockType.Crunky, countPrevValue: true);
            Remove(CrumbleTime);
        }
    }
}
