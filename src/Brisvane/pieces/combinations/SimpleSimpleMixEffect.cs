/*
 * Strikes all 25 cells around and including its own in one pass, without a wait between them, then
 * closes the blast and leaves.
 */
namespace Brisvane;

/// <summary>Two area bombs: the square of five by five.</summary>
public sealed class SimpleSimpleMixEffect : BombMixEffect
{
    private const int Reach = 2;
    private const float EffectTime = 1.2f;
    private const float AftermathTime = 1;

    public override void StartMixEffect() => StartWork(Run());

    private IEnumerator<Wait> Run()
    {
        var blast = BeginBlast();
        SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.BombBombMixCrush).ShowAt(Transform.Position, EffectTime);
        SoundSFX.Play(SFXIndex.SimpleSimpleBombMix);
        for (var dy = -Reach; dy <= Reach; dy++)
        {
            for (var dx = -Reach; dx <= Reach; dx++)
            {
                blast.Strike(dx, dy, SimpleBomb.FindRollingDirection(dx, dy));
            }
        }

        // The effect stays in its cell meanwhile: destroingLock holds off its removal until Finish
        // clears it.
        yield return Wait.Seconds(AftermathTime);
        blast.Close(ScoreType.MixItem3x3to3x3);
        Finish();
    }
}
