namespace Brisvane;

/// <summary>A prism at work on every piece of one colour, one after the other, while nothing falls.</summary>
public abstract class ColorMixEffect : BombMixEffect
{
    private protected const float TargetInterval = 0.1f;

    /// <summary>The live pieces in cells that can be hit.</summary>
    private protected static List<Chip> PiecesInReach() =>
    [
        .. BoardManager.main.slots.Values
            .Where(slot => slot.canBeCrush)
            .Select(slot => slot.GetChip())
            .OfType<Chip>()
            .Where(chip => !chip.destroing),
    ];

    /// <summary>The cells of the target colour in a random order; without one, the commonest colour becomes the target.</summary>
    private protected List<Slot> PickTargets(List<Chip> pieces)
    {
        if (targetId == NoColor)
        {
            targetId = Enumerable.Range(0, MapData.MaxBlockColor).MaxBy(color => pieces.Count(piece => piece.id == color));
        }

        var targets = pieces.Where(piece => piece.id == targetId).Select(piece => piece.Cell!).ToList();
        Utils.Shuffle(targets);
        return targets;
    }

    private protected Blast BeginGlow()
    {
        var blast = BeginBlast();
        HoldDrops(true);
        var prism = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowBombUse).RideOn(Object);
        prism.Transform.Scale = baseScale;
        return blast;
    }

    private protected void StartHum()
    {
        loopSound = SoundSFX.Play(SFXIndex.RainbowBombLoop, loop: true);
        SoundSFX.Play(SFXIndex.RainbowBombStart);
    }

    private protected void EndGlow(Blast blast)
    {
        SoundSFX.Play(SFXIndex.RainbowBombEnd);
        blast.Close(ScoreType.Match3);
        Finish();
    }
}
