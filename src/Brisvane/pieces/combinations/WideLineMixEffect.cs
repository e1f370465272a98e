/*
 * Sweeps a beam of three lanes outward from the effect's cell, along the row or the column as the
 * subclass chooses through the constructor. Run opens the blast, waits out the charge, then calls
 * StrikeLanes once for each distance, with a fixed pause after each, and finally closes the blast
 * and calls Finish.
 */
namespace Brisvane;

/// <summary>An area bomb and a line bomb: a beam three cells wide.</summary>
public abstract class WideLineMixEffect(bool horizontal, SpawnStringEffectType crushEffect) : BombMixEffect
{
    private const float EffectTime = 1.6f;
    private const float ChargeTime = 0.3f;
    private const float StepTime = 0.05f;

    public override void StartMixEffect() => StartWork(Run());

    private IEnumerator<Wait> Run()
    {
        var blast = BeginBlast();
        if (id != NoColor)
        {
            SpawnStringEffect.GetSpawnEffectObject(crushEffect).ShowAt(Transform.Position, EffectTime);
        }

        SoundSFX.Play(SFXIndex.HVBombSimpleBombMix);
        yield return Wait.Seconds(ChargeTime);

        for (var distance = 0; distance < Blast.LineLength(horizontal); distance++)
        {
            StrikeLanes(blast, distance);
            yield return Wait.Seconds(StepTime);
        }

        blast.Close(ScoreType.MixItem4x1to3x3);
        Finish();
    }

    private void StrikeLanes(Blast centre, int distance)
    {
        var ways = Blast.Ways(horizontal);
        for (var offset = -1; offset <= 1; offset++)
        {
            var lane = horizontal ? centre with { Y = centre.Y + offset } : centre with { X = centre.X + offset };
            // At distance 0 both ways meet in the same cell, so only the first way strikes, and
            // the middle lane is left out because that is the effect's own cell. A horizontal beam
            // thus hits the cells above and below at distance 0, and aims at six cells at distance
            // 1.
            if (distance > 0 || offset != 0)
            {
                lane.StrikeToward(ways.First, distance);
            }

            if (distance > 0)
            {
                lane.StrikeToward(ways.Second, distance);
            }
        }
    }
}

/// <summary>An area bomb and a row bomb: three rows.</summary>
public sealed class SimpleHBombMixEffect() : WideLineMixEffect(horizontal: true, SpawnStringEffectType.HBombBombMixCrush);

/// <summary>An area bomb and a column bomb: three columns.</summary>
public sealed class SimpleVBombMixEffect() : WideLineMixEffect(horizontal: false, SpawnStringEffectType.VBombBombMixCrush);
