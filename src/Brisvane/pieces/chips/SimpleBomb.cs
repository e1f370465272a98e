namespace Brisvane;

/// <summary>The area bomb: it clears the diamond of cells up to two steps away.</summary>
public sealed class SimpleBomb : Chip
{
    private const float CreateEffectTime = 0.5f;
    private const float CrushEffectTime = 1;

    /// <summary>A gold tile that an arm meets is carried along that arm only.</summary>
    private static readonly (int X, int Y)[][] Arms =
    [
        [(0, 0)],
        [(1, 0), (2, 0)], [(-1, 0), (-2, 0)], [(0, 1), (0, 2)], [(0, -1), (0, -2)],
        [(1, 1)], [(1, -1)], [(-1, 1)], [(-1, -1)],
    ];

    /// <summary>The way in which a blast travels at an offset from its centre; on a diagonal, either axis.</summary>
    public static Side FindRollingDirection(int offsetX, int offsetY)
    {
        var lean = Math.Abs(offsetX) - Math.Abs(offsetY);
        var isVertical = lean == 0 ? Dice.Range(0, 2) == 1 : lean < 0;
        return isVertical ? Utils.SideOf(0, offsetY) : Utils.SideOf(offsetX, 0);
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
            SlotCrush(blast, arm);
        }

        blast.Close(ScoreType.CrushItem5x1);
    }

    protected override void OnWake()
    {
        base.OnWake();
        (chipType, aniType, powerId) = (ChipType.SimpleBomb, AnimationController.IdleAnimationType.SimpleBomb, 2);
    }

    private static void SlotCrush(Blast blast, (int X, int Y)[] arm)
    {
        foreach (var (dx, dy) in arm)
        {
            blast = blast.PickUpJelly(dx, dy);
            blast.Strike(dx, dy, FindRollingDirection(dx, dy));
        }
    }

    private void ShowCrush()
    {
        SoundSFX.PlayCap(SFXIndex.SimpleBombRemove);
        if (id == NoColor)
        {
            return;
        }

        SpawnStringEffect.GetSpawnEffectObjectSimpleBombCrush(id).ShowAt(Transform.Position, CrushEffectTime);
        if (isCandyMix)
        {
            SpawnStringEffect.GetSpawnEffectObjectSmallCandyBombMixRemove(id).ShowAt(Transform.Position, CrushEffectTime);
        }
    }
}
