namespace Brisvane;

/// <summary>A prism and a bomb: every gem of the bomb's colour becomes such a bomb, and then all of them go off.</summary>
public sealed class RainbowBombMixEffect : ColorMixEffect
{
    private const float FuseTime = 0.3f;

    /// <summary>What the gems become. Either line bomb stands for both, drawn afresh for each gem.</summary>
    public Powerup targetBomb = Powerup.SimpleBomb;

    private bool MakesLines => targetBomb is Powerup.ColorHBomb or Powerup.ColorVBomb;

    public override void StartMixEffect() => StartWork(Run());

    private static void SetOff(Slot cell, bool paintsJelly)
    {
        if (paintsJelly)
        {
            cell.PaintJelly(true);
        }

        cell.GetBlock()?.BlockCrush(NoColor, NoColor);
        cell.GetChip()?.DestroyChip();
    }

    private IEnumerator<Wait> Run()
    {
        var blast = BeginGlow();
        StartHum();
        var pieces = PiecesInReach();
        var bombs = pieces.Where(IsOfTargetFamily).Select(bomb => bomb.Cell!).ToList();
        foreach (var target in PickTargets(pieces.FindAll(piece => piece is SimpleChip)))
        {
            // A match may have taken the gem in the meantime.
            if (target.GetChip() is SimpleChip { destroing: false, isCombineBomb: false })
            {
                var kind = MakesLines ? Dice.Pick([Powerup.ColorHBomb, Powerup.ColorVBomb]) : targetBomb;
                BoardManager.main.AddPowerup(target.x, target.y, kind);
                bombs.Add(target);
                SoundSFX.PlayCap(SFXIndex.Fusion);
            }

            yield return Wait.Seconds(TargetInterval);
        }

        yield return Wait.Seconds(FuseTime);
        GameMain.main.EventCounter();
        foreach (var cell in bombs.Where(cell => cell.GetChip() is { destroing: false }))
        {
            SetOff(cell, blast.PaintsJelly);
            yield return Wait.Seconds(TargetInterval);
        }

        yield return Wait.Seconds(TargetInterval);
        EndGlow(blast);
    }

    private bool IsOfTargetFamily(Chip piece) => piece switch
    {
        SimpleBomb => targetBomb == Powerup.SimpleBomb,
        LineBomb => MakesLines,
        CandyChip => targetBomb == Powerup.CandyChip,
        _ => false,
    };
}
