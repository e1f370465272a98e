using static Brisvane.AnimationController;

namespace Brisvane;

/// <summary>A decoration whose idle animation is its particles.</summary>
public abstract class ParticleDecoration(IdleAnimationType kind) : AnimationObject
{
    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => PlayParticles();

    protected override void OnWake() => aniType = kind;
}

/// <summary>The glitter along the board's border.</summary>
public sealed class AnimationBoardLine() : ParticleDecoration(IdleAnimationType.BoardLine);

/// <summary>The swirl where a rail leaves or enters the board.</summary>
public sealed class AnimationRailPortal() : ParticleDecoration(IdleAnimationType.RailPortal);

/// <summary>The bubbles on a cell of water.</summary>
public sealed class AnimationMilk() : ParticleDecoration(IdleAnimationType.MIlk)
{
    public SceneObject? milk;

    protected override void OnStart()
    {
        base.OnStart();
        if (milk is not null)
        {
            StillParticles(milk);
        }
    }
}

/// <summary>The arrow where crowns enter the board.</summary>
public class AnimationBringdownEntry : AnimationObject
{
    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) =>
        Object.GetAllInChildren<Tweener>().ForEach(tweener => tweener.Restart());

    protected override void OnWake() => aniType = IdleAnimationType.BringdownEntryExit;
}

/// <summary>The arrow where crowns leave the board.</summary>
public sealed class AnimationBringdownExit : AnimationBringdownEntry;

/// <summary>The sluice at the end of the channel.</summary>
public sealed class AnimationTarnivelExit : AnimationObject
{
    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => TriggerIdle();

    protected override void OnWake() => aniType = IdleAnimationType.TarnivelExit;
}

/// <summary>A grail that waits under the tiles.</summary>
public sealed class AnimationGingermanUnderTile : AnimationObject
{
    private const string TurningState = "Rotation_90";

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => PlayStaggeredIdle(prop);

    protected override void OnWake() => aniType = IdleAnimationType.GingermanUnderTile;

    protected internal override void TriggerIdle()
    {
        if (animator?.State != TurningState)
        {
            base.TriggerIdle();
        }
    }
}
