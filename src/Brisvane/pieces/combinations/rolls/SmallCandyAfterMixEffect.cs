namespace Brisvane;

/// <summary>An orb that carries a special along, and sets it off where it stops.</summary>
public abstract class SmallCandyAfterMixEffect : SmallCandyMixEffect
{
    private const float MakeEffectTime = 0.5f;

    protected abstract SpawnStringBlockType GetAfterChipEffect();

    protected override void RemoveEffect() => StartWork(AfterEffect());

    /// <summary>The track stays held until the special has gone off.</summary>
    protected override void EndRolling()
    {
    }

    private protected void RollAfter(SceneObject makeEffect, Side side)
    {
        makeEffect.ShowAt(Transform.Position, MakeEffectTime);
        RollAfter(MakeEffectTime, side);
    }

    private IEnumerator<Wait> AfterEffect()
    {
        base.RemoveEffect();
        var special = SpawnStringBlock.GetSpawnBlockObject(GetAfterChipEffect()).Require<BombMixEffect>();
        special.Visit(lastPositionSlot, id);
        special.targetId = id;
        special.StartMixEffect();
        while (special.destroingLock)
        {
            yield return Wait.Frame;
        }

        base.EndRolling();
    }
}

/// <summary>An orb and a line bomb: a cross where the orb stops.</summary>
public sealed class SmallCandyHVBombMixEffect : SmallCandyAfterMixEffect
{
    public override void CreateMix(Side side) => RollAfter(SpawnStringEffect.GetSpawnEffectObjectSmallCandyHVMixMake(id), side);

    protected override void AfterRollingObjectCreate(SceneObject body) =>
        SpawnStringEffect.GetSpawnEffectObjectSmallCandyHVMixLine(id).RideOn(body);

    protected override SpawnStringBlockType GetAfterChipEffect() => SpawnStringBlockType.CandyAfterMixEffectHVBomb;
}

/// <summary>An orb and an area bomb: the bomb's blast where the orb stops.</summary>
public sealed class SmallCandySimpleBombMixEffect : SmallCandyAfterMixEffect
{
    public override void CreateMix(Side side) => RollAfter(SpawnStringEffect.GetSpawnEffectObjectSmallCandyBombMixMake(id), side);

    protected override void AfterRollingObjectCreate(SceneObject body) =>
        SpawnStringEffect.GetSpawnEffectObjectSmallCandyBombMixLine(id).RideOn(body);

    protected override SpawnStringBlockType GetAfterChipEffect() => SpawnStringBlockType.CandyAfterMixEffectBomb;
}

/// <summary>An orb and a prism: the commonest colour is cleared from where the orb stops.</summary>
public sealed class SmallCandyRainbowBombMixEffect : SmallCandyAfterMixEffect
{
    /// <summary>The glow that rides on the rolling orb.</summary>
    public Template RollingEffectTemplate = null!;

    private SceneObject? objRollingEffect;

    protected override void AfterRollingObjectCreate(SceneObject body) => objRollingEffect = RollingEffectTemplate.Create(body);

    protected override SpawnStringBlockType GetAfterChipEffect() => SpawnStringBlockType.RainbowChipMixEffect;

    protected override void RemoveEffect()
    {
        // The body goes back to its pool here, and the next orb must not find the glow on it.
        objRollingEffect?.DestroyNow();
        base.RemoveEffect();
    }

    protected override void OnReturned()
    {
        objRollingEffect?.DestroyNow();
        base.OnReturned();
    }
}
