namespace Brisvane;

/// <summary>The diagonal along which a chip was last swapped.</summary>
public enum SwapDiagonalType
{
    None,
    Right,
    Left,
}

/// <summary>Any piece that sits in a cell and can move: a gem, a special, a collectable or a combination under way.</summary>
public partial class Chip : AnimationObject
{
    public const int NoColor = -1;

    /// <summary>How long the shards of a crushed gem or area bomb stay.</summary>
    public const float ShardTime = 1;

    public const string idleAnimationName = "Idle";
    public const string ClickTrigger = "setClick";
    public const string BounceTrigger = "setBounce";
    public const string HintFlag = "isHint";

    private protected const int GemPower = 0;
    private protected const int LineBombPower = 1;
    private protected const int AreaBombPower = 2;
    private protected const int RainbowPower = 3;
    private const float ClickTime = 0.5f;

    public static readonly Vector2 baseScale = new(1.1f);

    public static readonly Color[] colors =
    [
        new(0.75f, 0.3f, 0.3f), new(0.3f, 0.75f, 0.3f), new(0.3f, 0.5f, 0.75f),
        new(0.75f, 0.75f, 0.3f), new(0.75f, 0.3f, 0.75f), new(0.75f, 0.6f, 0.3f),
    ];

    public Animator? aniController;
    public ChipType chipType;

    /// <summary>The <see cref="ChipColor"/> as a number, negative for none. The templates of coloured pieces set it.</summary>
    public int id = NoColor;

    /// <summary>Chooses the piece's weight in hints and matches; each kind sets its own when it wakes.</summary>
    public int powerId;

    public int movementID;
    public SlotForChip? parentSlot;

    /// <summary>The cell that gravity last took the piece from, which it will not hand the piece back to.</summary>
    internal Slot? fellFrom;
    public SwapDiagonalType swapDirection;

    /// <summary>The piece goes off where a rolling orb stopped, without taking that cell from its own piece.</summary>
    public bool isCandyMix;

    public bool isLockOnCrowMove;
    public MagicalCrow? targetAttakMagicCrow;
    public bool isPlayingClickAnimation;
    public bool isWaitCreateEffect;

    /// <summary>The piece cannot be crushed for a moment, so that it outlives the blast of the match that made it.</summary>
    public bool isMuteki;

    private float mutekiDurationTime;
    private float mutekiSetTime;
    private bool isMatching;

    /// <summary>The cell that holds this piece, if any.</summary>
    public Slot? Cell => parentSlot is { IsAlive: true } holder ? holder.slot : null;

    public bool IsMuteki => isMuteki;

    /// <summary>While set, the piece holds one of the controller's matching counts and so keeps the board busy.</summary>
    public bool IsMatching
    {
        get => isMatching;
        set
        {
            isMatching = value;
            if (Game is { } game)
            {
                game.matching = value ? game.matching + 1 : Math.Max(0, game.matching - 1);
            }
        }
    }

    private protected static GameMain? Game => GameMain.main is { IsAlive: true } game ? game : null;

    public static int GetPotential(int i) => i switch
    {
        GemPower => 1,
        LineBombPower => 7,
        AreaBombPower => 12,
        RainbowPower => 5,
        _ => 0,
    };

    public int GetPotential() => GetPotential(powerId);

    public void SetMutekiTime(float sec) => (isMuteki, mutekiDurationTime, mutekiSetTime) = (true, 0, sec);

    public void Swap(Side side)
    {
        if (Cell?[side] is { } neighbour)
        {
            AnimationAssistant.main.SwapTwoItem(this, neighbour.GetChip(), side);
        }
    }

    public virtual void OnClick()
    {
        if (aniController is null || isPlayingClickAnimation || Game is not { } game || PopupManager.Instance.CurrentPopup.Exists())
        {
            return;
        }

        aniController.SetTrigger(ClickTrigger);
        isPlayingClickAnimation = true;

        // A press ends the hint like any event, but changes nothing that could call for a reshuffle.
        game.EventCounter();
        game.shuffleOrder++;
        After(ClickTime, EndOfClickAnimation);
        SoundSFX.Play(SFXIndex.ClickBlock);
    }

    public void EndOfClickAnimation() => isPlayingClickAnimation = false;

    public virtual void ShowCreateEffect()
    {
        Transform.LocalScale = baseScale;
        Utils.DisableAllSpriteRenderer(Object);
    }

    /// <summary>Lets an effect stand in for the hidden piece; the piece hangs in place for the first moment.</summary>
    private protected void PlayCreateEffect(SceneObject effect, float duration, bool hangs = true) =>
        StartRoutine(Appear(effect.RideOn(Object), duration, hangs ? GameMain.BlockDropDelayTime : 0));

    protected override void OnWake() => aniController = Get<Animator>();

    protected override void OnTaken()
    {
        movementID = 0;
        velocity = 1;
        SetMoving(true);
        canMove = true;
        Transform.LocalScale = Vector2.One;
        destroing = isBouncePlaying = isCandyMix = isCombineBomb = isPlayingClickAnimation = false;
        isLockOnCrowMove = isMuteki = isWaitCreateEffect = false;
        targetAttakMagicCrow = null;
        Utils.EnableAllSpriteRenderer(Object);
    }

    protected override void OnReturned()
    {
        StopBounceEffect();
        SetMoving(false);
        if (isMatching)
        {
            IsMatching = false;
        }

        // The chip grid is left alone: when a board is torn down, the grid may already belong to the next one.
        if (parentSlot?.chip == this)
        {
            parentSlot.chip = null;
        }

        // A chip that waits in its pool holds on to no cell, or it would keep the board that it left alive.
        (parentSlot, fellFrom) = (null, null);
    }

    protected override void OnUpdate()
    {
        RunDrop();
        if (isMuteki)
        {
            isMuteki = mutekiDurationTime < mutekiSetTime && Game?.CanIMatch() != true;
            mutekiDurationTime += Clock.Delta;
        }
    }

    private IEnumerator<Wait> Appear(SceneObject effect, float duration, float hangTime)
    {
        isWaitCreateEffect = true;
        if (hangTime > 0)
        {
            canMove = false;
            yield return Wait.Seconds(hangTime);
            canMove = !destroing;
        }

        yield return Wait.Seconds(duration - hangTime);
        isWaitCreateEffect = false;
        effect.ReturnToPool();
        if (!destroing)
        {
            Utils.EnableAllSpriteRenderer(Object);
        }
    }
}
