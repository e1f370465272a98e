namespace Brisvane;

/// <summary>A blocker that makes others at the end of a turn. Hits only stun it; the hammer silences it for good.</summary>
public abstract class Spreader : BlockInterface
{
    public bool isCrushed;

    private Routine? stunning;
    private SceneObject? stunLoop;

    public override bool EnableBoosterHammer => !isCrushed;

    protected bool IsDazed => stunning is not null;

    /// <summary>The effect of coming round from a stun, and its length.</summary>
    protected abstract (SpawnStringEffectType Effect, float Seconds) StunEnd { get; }

    public sealed override void BlockCrush(int fromCrushId, int subId)
    {
        if (!isCrushed && !BoosterMagicHammer.isMagicHammerUsing)
        {
            Stun();
        }
    }

    public abstract void CrushByBooster();

    /// <summary>Keeps input and falling pieces waiting until every blocker that is acting has finished.</summary>
    protected static IEnumerator<Wait> HoldingPlay(IEnumerator<Wait> steps)
    {
        using (Game.TakeHold(drops: true))
        {
            yield return Wait.For(steps);
        }

        SlotGravity.Reshading();
    }

    protected abstract void Stun();

    /// <summary>Reels under a hit and stays dazed until <see cref="ComeRound"/>.</summary>
    protected void Daze(SpawnStringEffectType start, float seconds, SpawnStringEffectType loop, SFXIndex? loopSound = null) =>
        stunning ??= StartRoutine(Reel(start, seconds, loop, loopSound));

    protected IEnumerator<Wait> ComeRound()
    {
        if (stunning is null)
        {
            yield break;
        }

        if (stunning.IsRunning)
        {
            yield return Wait.For(stunning);
        }

        Pools.PoolGameEffect.Return(stunLoop);
        (stunning, stunLoop) = (null, null);
        yield return Act(StunEnd.Effect, StunEnd.Seconds);
        SetVisible(!IsDazed);
    }

    /// <summary>Breaks down, and wears the wreck from then on.</summary>
    protected IEnumerator<Wait> Collapse(SpawnStringEffectType start, float seconds, SpawnStringEffectType wreck)
    {
        yield return Wait.For(ComeRound());
        SetVisible(false);
        yield return Act(start, seconds);
        Wear(wreck);
    }

    private IEnumerator<Wait> Reel(SpawnStringEffectType start, float seconds, SpawnStringEffectType loop, SFXIndex? loopSound)
    {
        SetVisible(false);
        yield return Act(start, seconds);
        stunLoop = Wear(loop);
        if (loopSound is { } sound)
        {
            SoundSFX.PlayCap(sound);
        }
    }
}
