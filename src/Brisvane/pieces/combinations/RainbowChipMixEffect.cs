namespace Brisvane;

/// <summary>A prism that was swapped with a gem, or hit: a spark flies to every piece of that colour.</summary>
public sealed class RainbowChipMixEffect : ColorMixEffect
{
    private const float AftermathTime = 1;

    /// <summary>The distance in cells at which a spark's flight is longest and its swell greatest.</summary>
    private const float FarthestThrow = 11;

    private const float ShortestFlight = 0.6f;
    private const float LongestFlight = 1.3f;
    private const float SparkScale = 0.6f;
    private const float GreatestSparkScale = 1.8f;

    public override void StartMixEffect()
    {
        if (Cell is not null)
        {
            StartWork(Run());
        }
    }

    private IEnumerator<Wait> Run()
    {
        var blast = BeginGlow();
        yield return Wait.Seconds(TargetInterval);

        var targets = PickTargets(PiecesInReach());
        if (targets.Count > 0)
        {
            GameMain.main.EventCounter();
            StartHum();
        }

        var lastArrival = Clock.Time;
        foreach (var target in targets)
        {
            if (target.GetChip() is { } chip)
            {
                lastArrival = Math.Max(lastArrival, Clock.Time + ThrowSpark(blast, target, chip.Transform.Position));
            }

            yield return Wait.Seconds(TargetInterval);
        }

        // If pieces fell under a spark that is still in the air, it would hit one of another colour.
        yield return Wait.Seconds(Math.Max(AftermathTime, (float)(lastArrival - Clock.Time) + Clock.Delta));
        EndGlow(blast);
    }

    /// <summary>Answers the time until the spark hits.</summary>
    private float ThrowSpark(Blast blast, Slot target, Vector2 aim)
    {
        var farness = new Vector2(target.x - blast.X, target.y - blast.Y).Length() / FarthestThrow;
        var flight = Maths.Lerp(ShortestFlight, LongestFlight, farness);
        var spark = SpawnStringEffect.GetSpawnEffectObjectRainbowThrow().ShowAt(Transform.Position, flight).Transform;
        spark.LocalScale = baseScale;
        spark.MoveTo(aim, flight).Eased(Ease.InOutCubic);
        spark.ScaleTo(Maths.Lerp(SparkScale, GreatestSparkScale, farness), flight / 2).Eased(Ease.InCubic);
        spark.ScaleTo(SparkScale, flight / 2).Delayed(flight / 2);

        SoundSFX.PlayCap(SFXIndex.RainbowBombThrowEffect);
        SoundSFX.Play(SFXIndex.RainbowBombDamagedBlock, delay: flight);
        BoardManager.main.DelaySlotCrush(
            flight, target.x, target.y, radius: true, ScoreType.ChipCrushByItemBlock,
            fromCrushId: targetId, doPaintJelly: blast.PaintsJelly);
        return flight;
    }
}
