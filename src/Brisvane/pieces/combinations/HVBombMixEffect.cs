/*
 * Clears the row and the column through the effect's cell, with one routine for each line. Run
 * opens the blast, holds gravity in the cell, takes the effect out of it and starts both routines,
 * which strike outward through RemoveLine. Only when both have ended is the blast closed and the
 * effect taken off the board.
 */
namespace Brisvane;

/// <summary>Any two line bombs: a cross through the whole board.</summary>
public sealed class HVBombMixEffect : BombMixEffect
{
    private const float EffectTime = 1.5f;
    private const float ChargeTime = 0.15f;
    private const float AftermathTime = 0.12f;

    public override void StartMixEffect() => StartWork(Run());

    private static IEnumerator<Wait> RemoveHLine(Blast blast) => RemoveLine(blast, horizontal: true);

    private static IEnumerator<Wait> RemoveVLine(Blast blast) => RemoveLine(blast, horizontal: false);

    private static IEnumerator<Wait> RemoveLine(Blast blast, bool horizontal)
    {
        var ways = Blast.Ways(horizontal);
        for (var distance = 1; distance < Blast.LineLength(horizontal); distance++)
        {
            // The single | makes both strikes happen; || would skip the second side whenever the
            // first answered true. A distance where neither side answers true costs no waiting
            // time.
            if (blast.StrikeToward(ways.First, distance) | blast.StrikeToward(ways.Second, distance))
            {
                yield return Wait.Seconds(Blast.LineStepTime);
            }
        }
    }

    private IEnumerator<Wait> Run()
    {
        var blast = BeginBlast();
        // Kept in a local because ParentRemove takes the effect out of its cell, and the finally
        // block still needs it.
        var cell = Cell!;
        if (id != NoColor)
        {
            var cross = isCandyMix
                ? SpawnStringEffect.GetSpawnEffectObjectSmallCandyHVMixRemove(id)
                : SpawnStringEffect.GetSpawnEffectObjectHVBombMixCrush();
            cross.ShowAt(Transform.Position, EffectTime);
        }

        SoundSFX.Play(SFXIndex.HVBombMix);
        cell.PauseGravity(0);
        ParentRemove();
        try
        {
            yield return Wait.Seconds(ChargeTime);
            var row = StartRoutine(RemoveHLine(blast));
            var column = StartRoutine(RemoveVLine(blast));
            yield return Wait.Until(() => !row.IsRunning && !column.IsRunning);
            yield return Wait.Seconds(AftermathTime);
            blast.Close(ScoreType.MixItem4x1to4x1);
        }
        finally
        {
            // The cell was left when the cross began, so the effect's own leaving would not free it.
            cell.ResumeGravity();
        }

        LeaveBoard();
    }
}
