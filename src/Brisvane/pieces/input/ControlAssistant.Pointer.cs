namespace Brisvane;

// Reading the finger or the mouse. Both arrive as the pointer and its primary button.
public sealed partial class ControlAssistant
{
    public bool isMobilePlatform = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>The board's camera unless set.</summary>
    public Camera? controlCamera;

    private InputEvent inputEvent = null!;
    private Vector2 pressPoint;

    /// <summary>The button went down on a gem while the board could take no move, and has been held since.</summary>
    private bool heldBeforeTheBoardWasReady;

    /// <summary>Reads one frame of the platform's input.</summary>
    private delegate void InputEvent();

    public Slot? GetSlotFromTouch()
    {
        // A mouse always points somewhere, but a finger only while it touches.
        var isPointing = !isMobilePlatform || Input.IsHeld(Key.PointerPrimary);
        if (!isPointing || BoardManager.main.OrNull() is not { } board || !board.slotGroup.Exists())
        {
            return null;
        }

        var point = (controlCamera ?? Camera.Main)?.ScreenToWorld(Input.Pointer) ?? Input.Pointer;
        foreach (var slot in board.slots.Values)
        {
            var offset = Vector2.Abs(slot.Transform.ToLocal(point));
            if (slot.IsAlive && Math.Max(offset.X, offset.Y) <= BoardManager.slotoffset / 2)
            {
                return slot;
            }
        }

        return null;
    }

    private void MobileUpdate2()
    {
        if (HoldsChip())
        {
            var pointed = GetSlotFromTouch();
            CheckCantSwapOfMobile(pointed);
            FollowPointer(pointed);
        }
    }

    private void DecktopUpdate2()
    {
        if (HoldsChip())
        {
            // Shaking the held chip moves no cell, so the cell under the pointer is the same for both.
            var pointed = GetSlotFromTouch();
            CheckCantSwapOfDesktop(pointed);
            FollowPointer(pointed);
        }
    }

    private void CheckCantSwapOfMobile(Slot? pointed) => CheckCantSwapOfDesktop(pointed);

    /// <summary>The pressed chip shakes its head while it is held over a blocker or off the board.</summary>
    private void CheckCantSwapOfDesktop(Slot? pointed)
    {
        if (pointed is not { } slot || slot.GetBlock() is not null)
        {
            AnimationAssistant.main.ShakeChip(pressedChip);
        }
    }

    /// <summary>Handles the button going down, and answers whether a chip is held now.</summary>
    private bool HoldsChip()
    {
        if (Input.WasPressed(Key.PointerPrimary) && !Press())
        {
            return false;
        }

        if (!Input.IsHeld(Key.PointerPrimary))
        {
            heldBeforeTheBoardWasReady = false;
            return false;
        }

        // A press that the board was too busy for counts from the moment it can take one, as if it began then.
        if (heldBeforeTheBoardWasReady && AcceptsMoves)
        {
            heldBeforeTheBoardWasReady = false;
            if (GetSlotFromTouch()?.GetChip() is { } chip)
            {
                (pressedChip, pressPoint) = (chip, Input.Pointer);
                OnTimerAfterFirstTap();
            }
        }

        return pressedChip is not null;
    }

    private void FollowPointer(Slot? pointed)
    {
        if (pointed is null)
        {
            ReleasePressedChip();
        }
        else
        {
            CheckSwap(Input.Pointer - pressPoint);
        }
    }

    /// <summary>Handles the pointer going down, and answers whether that began a new press.</summary>
    private bool Press()
    {
        // A press beside the gems ends a waiting tap: it must not send the tapped gem towards the press.
        if (GetSlotFromTouch() is not { } slot || slot.GetChip() is null)
        {
            ReleasePressedChip();
            return false;
        }

        foreach (var side in Utils.straightSides)
        {
            if (pressedChip?.Cell?[side] == slot)
            {
                // The cells give the direction: the line between two off-centre taps may point at a third cell.
                CheckSwap(Utils.SideOffset(side) * BoardManager.slotoffset);
                return false;
            }
        }

        (pressedChip, pressPoint) = (slot.GetChip(), Input.Pointer);
        OnTimerAfterFirstTap();
        return true;
    }
}
