namespace Brisvane;

/// <summary>The variants of a plain gem.</summary>
public enum SimpleChipSubType
{
    None,
    Chameleon,
}

/// <summary>A plain gem; also the opal that shifts its colour every turn, and the gem that is worth five moves.</summary>
public sealed class SimpleChip : Chip
{
    private const int BonusMoves = 5;

    /// <summary>How long the opal's effect goes on after the colour has changed under it.</summary>
    private const float ChameleonAfterglow = 0.4f;

    private static readonly Vector2 ChameleonEffectOffset = new(0, -22);

    public float chameleonChangeDelay = 1;

    /// <summary>Set by the templates of the plus-move gems.</summary>
    public bool increaseMoveCount;

    public SimpleChipSubType subType;
    public SceneObject? ObjChameleonIdle;
    public bool haveOCCToken;

    public void SetPowerupChameleon()
    {
        subType = SimpleChipSubType.Chameleon;
        aniType = AnimationController.IdleAnimationType.Chameleon;
        ObjChameleonIdle = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ChameleonChipIdle).RideOn(Object);
        if (!AnimationController.Instance.IsRegistedLoopAnimation(aniType))
        {
            ObjChameleonIdle.Get<Animator>()?.Stop();
        }
    }

    /// <summary>Takes the gem's part in the end of a turn.</summary>
    public void DoDynamic()
    {
        if (subType == SimpleChipSubType.Chameleon)
        {
            StartRoutine(ChameleonChangeRandomColor());
        }
    }

    /// <summary>Gems carry no tokens.</summary>
    public void AttachOCCToken()
    {
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
        if (ObjChameleonIdle?.Get<Animator>() is { DefaultClip: { } clip } shimmer)
        {
            shimmer.Play(clip);
        }
    }

    /// <summary>No effect stands in for a plus-move gem, so it must not hide.</summary>
    public override void ShowCreateEffect() => Transform.LocalScale = baseScale;

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        BeginLeaving();
        if (increaseMoveCount)
        {
            Game?.IncreaseMoveCount(BonusMoves);
        }

        Utils.DisableAllSpriteRenderer(Object);
        SpawnStringEffect.GetSpawnEffectObjectSimpleChipCrush(id).ShowAt(Transform.Position, ShardTime);
        yield return Wait.Seconds(GameMain.BlockDropDelayTime);
        LeaveBoard();
    }

    protected override void OnWake()
    {
        base.OnWake();
        chipType = ChipType.SimpleChip;
    }

    protected override void OnReturned()
    {
        base.OnReturned();
        subType = SimpleChipSubType.None;
        aniType = AnimationController.IdleAnimationType.None;
        ObjChameleonIdle = null;
    }

    private IEnumerator<Wait> ChameleonChangeRandomColor()
    {
        GameMain.main.chameleonColorChanged++;
        SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ChameleonChipAction)
            .ShowAt(Transform.Position + ChameleonEffectOffset, chameleonChangeDelay);
        SoundSFX.PlayCap(SFXIndex.ChameleonChangeColor);
        yield return Wait.Seconds(chameleonChangeDelay - ChameleonAfterglow);

        var board = BoardManager.main;
        if (!destroing && Cell is { } cell)
        {
            board.AddPowerup(cell.x, cell.y, Powerup.Chameleon, board.boardData.GetRandomChipExceptOneColor(id));
        }
    }
}
