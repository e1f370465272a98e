namespace Brisvane;

/// <summary>A special that joins no match, and that turns into a combination effect when it is hit.</summary>
public abstract class ColorlessSpecial(SpawnStringBlockType createEffect, float createEffectTime) : Chip
{
    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
        TriggerIdle();
        if (!prop.isLoop)
        {
            After(prop.time, () => animator?.SetTrigger(AnimationController.IdleStopAnimationName));
        }
    }

    public override void ShowCreateEffect()
    {
        base.ShowCreateEffect();
        PlayCreateEffect(SpawnStringBlock.GetSpawnBlockObject(createEffect), createEffectTime);
    }
}
