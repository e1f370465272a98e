namespace Brisvane;

// The player's swap, from the drag to the match, the combination or the way back.
public sealed partial class AnimationAssistant
{
    private const float ArcHeight = 0.2f;

    /// <summary>Lets a swap stand even though it makes no match.</summary>
    public bool forceSwap;

    public float swapDuration = 0.2f;

    public bool Swaping { get; private set; }

    /// <summary>Plays the player's swap of the dragged chip <paramref name="a"/>, unless the board cannot take one now.</summary>
    public void SwapTwoItem(Chip? a, Chip? b, Side swapDirection)
    {
        if (!Swaping && GameMain.main.OrNull() is { isPlaying: true, moveCount: > 0 } game && game.CanIAnimate()
            && !PopupManager.Instance.IsOpenPopupNow() && CellToSwap(a) is { } from && CellToSwap(b) is { } to)
        {
            StartRoutine(SwapTwoItemRoutine(new Exchange(a!, from, b!, to), swapDirection));
        }
    }

    /// <summary>Whether the two chips may change places at all: neither is caged, locked or missing.</summary>
    public static bool CanExchange(Chip? a, Chip? b) => CellToSwap(a) is not null && CellToSwap(b) is not null;

    private static Slot? CellToSwap(Chip? chip) =>
        chip is { chipType: not ChipType.MouseChip, Cell: { IsControlLock: false } cell } && cell.GetBlock() is null ? cell : null;

    /// <summary>Notes whether the player opened with the swap that the tutorial shows: 0 for no tutorial, else 1 or -1.</summary>
    private static void RecordFirstMove(Exchange swap)
    {
        var data = BoardManager.main.boardData;
        var followed = data.IsTutorialSwap((swap.From.x, swap.From.y), (swap.To.x, swap.To.y));
        AppEventManager.m_TempBox.didAreaTutorialPlay = !data.HasTutorialSwap() ? 0 : followed ? 1 : -1;
    }

    /// <summary>The colours that a combination works with, the one that matters first.</summary>
    private static (int Target, int Sub) MixColors(Chip a, Chip b) => (a, b) switch
    {
        (_, RainbowBomb) => (a.id, b.id),
        (RainbowBomb, _) => (b.id, a.id),
        (CandyChip, _) or (_, CandyChip) => (Math.Max(a.id, b.id), Math.Min(a.id, b.id)),
        _ => (a.id, b.id),
    };

    private static void Combine(Exchange swap, Side direction)
    {
        var (a, from, b, to) = swap;
        var (targetId, subId) = MixColors(a, b);
        a.movementID = b.movementID = GameMain.main.GetMovementID();
        a.HideChip(enableCollect: true);
        b.HideChip(enableCollect: true);
        BombMixEffect.Mix(a.chipType, b.chipType, to.slotForChip, from.slotForChip, targetId, subId, direction);
        GameMain.main.TurnEnd(true);
    }

    private IEnumerator<Wait> SwapTwoItemRoutine(Exchange swap, Side direction)
    {
        var game = GameMain.main;
        if (game.moveCount == MapData.main.moveCount)
        {
            RecordFirstMove(swap);
        }

        game.EventCounter();
        game.TurnStart();
        game.animate++;
        Swaping = true;
        SoundSFX.Play(SFXIndex.BlockSwap);
        try
        {
            var mix = BombMixEffect.ContainsPair(swap.A.chipType, swap.B.chipType);
            yield return Wait.For(Slide(swap, bothTravel: !mix));
            if (swap.IsIntact && mix)
            {
                Combine(swap, direction);
            }
            else if (swap.IsIntact)
            {
                yield return Wait.For(KeepOrTakeBack(swap));
            }
        }
        finally
        {
            game.animate--;
            Swaping = false;
        }
    }

    private IEnumerator<Wait> KeepOrTakeBack(Exchange swap)
    {
        var game = GameMain.main;
        var (a, from, b, to) = swap;
        a.swapDirection = b.swapDirection = SwapDiagonalType.None;
        Bind(a, to, b, from);
        game.firstChipGeneration = false;
        if (forceSwap || from.slotForChip.MatchAnaliz(false) is not null || to.slotForChip.MatchAnaliz(false) is not null)
        {
            game.swapEvent++;
            if (game.currentTurn == VSTurn.Player)
            {
                game.TurnEnd(false);
            }

            yield break;
        }

        SoundSFX.Play(SFXIndex.BlockMismatch);
        AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount++;
        var back = new Exchange(a, to, b, from);
        yield return Wait.For(Slide(back, bothTravel: true));
        if (back.IsIntact)
        {
            Bind(a, from, b, to);
        }
    }

    /// <summary>Moves the chips past each other without rebinding them, and gives up if either leaves its cell meanwhile.</summary>
    private IEnumerator<Wait> Slide(Exchange swap, bool bothTravel)
    {
        var (posA, posB) = (swap.From.Transform.Position, swap.To.Transform.Position);
        var normal = swap.From.x == swap.To.x ? Vector2.UnitX : Vector2.UnitY;
        for (var progress = 0f; swap.IsIntact; progress += Clock.Delta)
        {
            var t = Math.Min(progress / swapDuration, 1);
            var arc = normal * float.SinPi(t) * ArcHeight;
            swap.A.Transform.Position = Maths.Lerp(posA, posB, t) + arc;
            if (bothTravel)
            {
                swap.B.Transform.Position = Maths.Lerp(posB, posA, t) - arc;
            }

            if (t == 1)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Two chips and the cells that hold them when they set out.</summary>
    private readonly record struct Exchange(Chip A, Slot From, Chip B, Slot To)
    {
        public bool IsIntact => !A.destroing && !B.destroing && A.Cell == From && B.Cell == To;
    }
}
