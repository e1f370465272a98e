namespace Brisvane;

/// <summary>Anything on the board that can fidget while the level waits for the player.</summary>
public class AnimationObject : Component
{
    public Animator? animator;
    public AnimationController.IdleAnimationType aniType;

    public virtual void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
    }

    protected override void OnStart()
    {
        animator = Get<Animator>();
        if (aniType == AnimationController.IdleAnimationType.None || AnimationController.Instance.IsRegistedLoopAnimation(aniType))
        {
            return;
        }

        animator?.Play(AnimationController.NoAnimationName);
        StillParticles(Object);
    }

    /// <summary>Fidgets a moment after the objects picked before this one, so that they never move in unison.</summary>
    protected void PlayStaggeredIdle(AnimationProperty prop)
    {
        if (animator is null)
        {
            return;
        }

        if (prop.numOfAniObj == AnimationProperty.AllObjects)
        {
            TriggerIdle();
        }
        else
        {
            AnimationController.Instance.Stagger(this, prop);
        }
    }

    protected internal virtual void TriggerIdle() => animator?.SetTrigger(AnimationController.IdleAnimationName);

    protected void PlayParticles() => Utils.PlayChildrenParticleSystem(Object);

    protected static void StillParticles(SceneObject root)
    {
        foreach (var emitter in root.GetAllInChildren<ParticleEmitter>())
        {
            emitter.PlayOnWake = false;
            emitter.Loops = false;
            emitter.Stop();
        }
    }
}
