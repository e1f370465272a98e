namespace Brisvane;

/// <summary>The area bomb: it clears the diamond of cells up to two steps away.</summary>
public sealed class SimpleBomb : Chip
{
    private const float CreateEffectTime = 0.5f;

    /// <summary>A gold tile that an arm meets is carried along that arm only.</summary>
    private static readonly (int X, int Y)[][] Arms =
    [
        [(0, 0)],
        [(1, 0), (2, 0)], [(-1, 0), (-2, 0)], [(0, 1), (0, 2)], [(0, -1), (0, -2)],
        [(1, 1)], [(1, -1)], [(-1, 1)], [(-1, -1)],
    ];

    private bool isPaintJelly;

    /// <summary>The way in which a blast travels at an offset from its centre; on a diagonal, either axis.</summary>
    public static Side FindRollingDirection(int offsetX, int offsetY)
    {
        var lean = Math.Abs(offsetX) - Math.Abs(offsetY);
        var isVertical = lean == 0 ? Dice.Range(0, 2) == 1 : lean < 0;
        return isVertical ? Utils.SideOf(0, offsetY) : Utils.SideOf(offsetX, 0);
    }

    /// <summary>Hits one cell of the blast, which lies at the given offset from the bomb.</summary>
    public void SlotCrush(int x, int y, int offsetX, int offsetY)
    {
        var hit = new Blast(x, y, id, isPaintJelly).PickUpJelly(0, 0);
        isPaintJelly = hit.PaintsJelly;
        hit.Strike(0, 0, FindRollingDirection(offsetX, offsetY));
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => PlayParticles();

    public override void ShowCreateEffect()
    {
        base.ShowCreateEffect();
        PlayCreateEffect(SpawnStringBlock.GetSpawnBlockObjectBombMake(id), CreateEffectTime, hangs: false);
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        BeginLeaving();
        var blast = Blast.From(Cell!, id);
        ParentRemove();
        yield return Wait.Frame;

        ShowCrush();
        LeaveBoard();
        foreach (var arm in Arms)
        {
            isPaintJelly = blast.PaintsJelly;
            Array.ForEach(arm, offset => SlotCrush(blast.X + offset.X, blast.Y + offset.Y, offset.X, offset.Y));
        }

        blast.Close(ScoreType.CrushItem5x1);
    }

    protected override void OnWake()
    {
        base.OnWake();
        (chipType, aniType, powerId) = (ChipType.SimpleBomb, AnimationController.IdleAnimationType.SimpleBomb, AreaBombPower);
    }

    private void ShowCrush()
    {
        SoundSFX.PlayCap(SFXIndex.SimpleBombRemove);
        if (id == NoColor)
        {
            return;
        }

        SpawnStringEffect.GetSpawnEffectObjectSimpleBombCrush(id).ShowAt(Transform.Position, ShardTime);
        if (isCandyMix)
        {
            SpawnStringEffect.GetSpawnEffectObjectSmallCandyBombMixRemove(id).ShowAt(Transform.Position, ShardTime);
        }
    }
}
