/*
 * Frees the sprite once: Rescue starts Leave, which swaps the block's picture for a cheer and a
 * spawned copy, then sends the copy to the goal and removes the block.
 */
using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>A stranded water sprite, freed when the water reaches its cell.</summary>
public sealed class RescueFriend : BlockInterface
{
    private const float CheerTime = 1f;

    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
        aniType = AnimationController.IdleAnimationType.GingermanUnderTile;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        PlayStaggeredIdle(prop);

    public void Rescue()
    {
        if (!destroying)
        {
            // Set before the routine starts, so a second call during the cheer cannot count the
            // sprite twice.
            destroying = true;
            StartBreak(Leave());
        }
    }

    private IEnumerator<Wait> Leave()
    {
        Game.PrevThrowCollectItem(CollectBlockType.RescueFriend);
        SetVisible(false);
        Show(RescueFriendCrush, Transform.Position, CheerTime);
        SoundSFX.PlayCap(SFXIndex.RescueBlockRemove);
        var freed = Spawn(RescueFriendCollect, Transform.Position);
        yield return Wait.Seconds(CheerTime);
        // The copy was spawned as an effect, so the effect pool is passed along with it.
        Game.ThrowCollectItem(freed, CollectBlockType.RescueFriend, GameMain.FlightStartDelay, Pools.PoolGameEffect);
        Remove();
    }
}
