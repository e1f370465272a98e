/*
 * Strikes the board in widening rings around the effect's cell while drops are held. A swap enters
 * through StartMixEffect and Run, which charges up first; the booster enters through
 * BoosterKingCandyEffect, whose routine the caller has to run, and shakes the camera instead. Both
 * end in StrikeRings, which calls StrikeRing for each radius and then Finish, and they differ in
 * the action applied to the blocker of each struck cell.
 */
namespace Brisvane;

/// <summary>Two prisms, or the gem bomb booster: the whole board, ring by ring.</summary>
public sealed class RainbowRainbowMixEffect : BombMixEffect
{
    /// <summary>
    /// Outlasts the charge of 2.5 seconds, so this effect is still showing for 0.95 seconds after
    /// the wave has started.
    /// </summary>
    private const float MakeEffectTime = 3.45f;
    private const float ChargeTime = 2.5f;
    private const float WaveEffectTime = 1.9f;
    private const float WaveDelay = 0.12f;
    private const float RingTime = 0.1f;
    private const int LastRing = 17;
    private const float BoosterShakeTime = 1.3f;
    private const float BoosterShakeStrength = 20;

    private static readonly Vector2 MakeEffectOffset = new(-1, 21);

    public override void StartMixEffect() => StartWork(Run());

    /// <summary>The booster's blast, for an effect that has been put into a cell.</summary>
    public IEnumerator<Wait> BoosterKingCandyEffect() => LeavingIfBroken(KingCandy());

    private IEnumerator<Wait> KingCandy()
    {
        var blast = BeginBlast();
        HoldDrops(true);
        Camera.Main?.Transform.Shake(BoosterShakeTime, BoosterShakeStrength);
        yield return Wait.For(
            StrikeRings(blast, static blocker => (blocker as CandyFactory)?.SpewCandyByBooster(Booster.BoosterType.CandyPack)));
    }

    /// <summary>Hits the cells that lie within a radius but not within the one before, and answers whether there were any.</summary>
    private static bool StrikeRing(Blast blast, int radius, Action<BlockInterface?> afterHit)
    {
        var struckAny = false;
        // Compares squared distances, so no root is needed. Radius 1 uses -1 to let the centre in,
        // and takes distances 0 and 1, five cells; radius 2 takes squares above 1 and up to 4,
        // which adds (1, 1) and (2, 0) with their mirror images, eight cells.
        var inner = radius == 1 ? -1 : (radius - 1) * (radius - 1);
        for (var dx = -radius; dx <= radius; dx++)
        {
            for (var dy = -radius; dy <= radius; dy++)
            {
                var reach = dx * dx + dy * dy;
                if (reach > inner && reach <= radius * radius && BoardManager.main.GetSlot(blast.X + dx, blast.Y + dy) is { } cell)
                {
                    blast.Strike(dx, dy);
                    // The blocker is read after the strike, so the action gets what the cell holds
                    // then, possibly null.
                    afterHit(cell.GetBlock());
                    struckAny = true;
                }
            }
        }

        return struckAny;
    }

    private IEnumerator<Wait> Run()
    {
        var blast = BeginBlast();
        var centre = Transform.Position;
        HoldDrops(true);
        SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowRainbowMixMake)
            .ShowAt(centre + MakeEffectOffset, MakeEffectTime).Transform.LocalScale = baseScale;
        SoundSFX.Play(SFXIndex.RainbowRainbowBombMix);
        yield return Wait.Seconds(ChargeTime);

        SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.RainbowRainbowMixRemove)
            .ShowAt(centre, WaveEffectTime).Transform.LocalScale = baseScale;
        yield return Wait.For(StrikeRings(blast, static blocker => (blocker as SpriteDrink)?.CrushByForce()));
    }

    private IEnumerator<Wait> StrikeRings(Blast blast, Action<BlockInterface?> afterHit)
    {
        yield return Wait.Seconds(WaveDelay);
        for (var radius = 1; radius <= LastRing; radius++)
        {
            // A ring that lies wholly off the board takes no time.
            if (StrikeRing(blast, radius, afterHit))
            {
                yield return Wait.Seconds(RingTime);
            }
        }

        Finish();
    }
}
