namespace Brisvane;

/// <summary>Turns a drag, or two taps on neighbours, into a swap, and tells the boosters which cell is under the pointer.</summary>
public sealed partial class ControlAssistant : Component
{
    private const float DragDistance = 30;
    private const float MaxDragAngle = 45;
    private const float waitingLimitTime = 1;

    public static ControlAssistant main = null!;
    public static bool EnableDiagonicSwap;

    public int WaitingKeyDepth;

    /// <summary>How long the board has been waiting for the player.</summary>
    public float WaitingKeyTime;

    private Chip? pressedChip;
    private bool firstTap;
    private float waitingTimeAfterFirstTap;

    /// <summary>Whether a move would be taken at this moment.</summary>
    public static bool AcceptsMoves =>
        GameMain.main.OrNull() is
        {
            isPlaying: true, isTurnResultEnd: true, moveCount: not 0,
            PauseControl: false, isConnectedTarnivel: false, isGameResult: false, canBombCandyFactory: false,
        } game
        && game.CanIWait() && !game.IsGameSuccess(true) && !PopupManager.Instance.CurrentPopup.Exists() && Slot.isFirstJellyComplete;

    public void ReleasePressedChip() => pressedChip = null;

    public void OnTimerAfterFirstTap()
    {
        if (pressedChip is not null)
        {
            (firstTap, waitingTimeAfterFirstTap) = (true, 0);
        }
    }

    /// <summary>Decides what the pointer's way since the press asks of the pressed chip.</summary>
    public void CheckSwap(Vector2 move)
    {
        if (pressedChip is not { } chip || !AcceptsMoves)
        {
            heldBeforeTheBoardWasReady |= pressedChip is not null && Input.IsHeld(Key.PointerPrimary);
            ReleasePressedChip();
            return;
        }

        (WaitingKeyDepth, WaitingKeyTime) = (0, 0);
        if (move.Length() >= DragDistance)
        {
            Drag(chip, move);
            ReleasePressedChip();
        }
        else if (chip.Cell is { canBeControl: false })
        {
            ReleasePressedChip();
        }
        else
        {
            chip.OnClick();
        }
    }

    protected override void OnWake()
    {
        main = this;
        inputEvent = isMobilePlatform ? MobileUpdate2 : DecktopUpdate2;
    }

    protected override void OnEnabled() => WaitingKeyTime = 0;

    protected override void OnUpdate()
    {
        if (Clock.TimeScale == 0 || GameMain.main.OrNull() is not { } game)
        {
            return;
        }

        if (!game.isGameResult)
        {
            inputEvent();
        }

        if (game.isPlaying)
        {
            WaitingKeyTime += game.CanIWait() ? Clock.Delta : 0;
            // A held press is a drag, however slow; the timer is only for the wait between two taps.
            waitingTimeAfterFirstTap += firstTap && !Input.IsHeld(Key.PointerPrimary) ? Clock.Delta : 0;
        }

        if (waitingTimeAfterFirstTap > waitingLimitTime)
        {
            (firstTap, waitingTimeAfterFirstTap) = (false, 0);
            ReleasePressedChip();
        }
    }

    private static float AngleTo(Side side, Vector2 move) =>
        Math.Abs(float.Ieee754Remainder(move.Angle() - Utils.SideOffset(side).Angle(), 360));

    private static void Drag(Chip chip, Vector2 move)
    {
        if (EnableDiagonicSwap)
        {
            chip.Swap(Utils.allSides.MinBy(side => AngleTo(side, move)));
            return;
        }

        // An exact diagonal tries both of its sides, and the first that can be played wins.
        var isRefused = true;
        foreach (var side in Utils.straightSides)
        {
            if (AngleTo(side, move) > MaxDragAngle || chip.Cell is not { } cell)
            {
                continue;
            }

            if (chip is CandyChip candy && GameMain.main.CanIMatch())
            {
                isRefused &= !Swipe(candy, cell, side);
            }
            else if (cell[side] is { canBeControl: true } next && AnimationAssistant.CanExchange(chip, next.GetChip()))
            {
                chip.Swap(side);
                isRefused = false;
            }
        }

        // The gem shakes its head at a neighbour that it cannot change places with: a cage, a hole or the edge.
        if (isRefused)
        {
            AnimationAssistant.main.ShakeChip(chip);
        }
    }

    /// <summary>An orb combines with a special next to it, and rolls over anything else. Answers whether it did either.</summary>
    private static bool Swipe(CandyChip candy, Slot cell, Side side)
    {
        if (cell.GetBlock() is not null || cell[side] is not { canBeControl: true } next || next.GetChip()?.chipType == ChipType.MouseChip)
        {
            return false;
        }

        if (next.GetBlock() is null && next.GetChip() is { } other && BombMixEffect.ContainsPair(candy.chipType, other.chipType))
        {
            candy.Swap(side);
            return true;
        }

        GameMain.main.TurnStart();
        candy.Roll(side);
        GameMain.main.TurnEnd(true);
        return true;
    }
}
