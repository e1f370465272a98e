namespace Brisvane;

/// <summary>A booster that is armed by its button and then acts on the cell that the player presses.</summary>
public abstract class AimedBooster(Booster.BoosterType type, string guideKey, SFXIndex armingSound) : Booster(type)
{
    private Routine? aiming;
    private bool wasArmedInLandscape;
    private double armedAt;

    private static bool IsLandscape => Screen.Pixels.X > Screen.Pixels.Y;

    /// <summary>Arms the booster, or puts it away again when it is armed already.</summary>
    public sealed override void UseBooster(bool isTutorial)
    {
        if (onSelect)
        {
            // The second press of a double click is not a change of mind.
            if (Clock.RealTime - armedAt >= PopupManager.DoubleClickTime)
            {
                CancelBooster();
            }
        }
        else if (CheckEnableBooster(isTutorial))
        {
            base.UseBooster(isTutorial);
            (onSelect, wasArmedInLandscape, armedAt) = (true, IsLandscape, Clock.RealTime);
            ShowGuide(Texts.Get(guideKey));
            SoundSFX.Play(armingSound);
            ControlAssistant.main.ReleasePressedChip();
            aiming = StartWork(Use());
        }
    }

    public sealed override void CancelBooster()
    {
        if (onSelect)
        {
            onSelect = false;
            aiming?.Stop();
            HideGuide();
            ControlAssistant.main.ReleasePressedChip();
        }

        base.CancelBooster();
    }

    /// <summary>Makes room in a cell for the booster's own piece, and answers the piece that is to be put back afterwards.</summary>
    protected static Chip? ClearCell(Slot slot)
    {
        var chip = slot.GetChip();
        if (slot.GetBlock() is not null)
        {
            BoardManager.main.BlockCrush(slot.x, slot.y, radius: false);
            return chip;
        }

        chip?.DestroyChip();
        return chip is { destroyable: false } ? chip : null;
    }

    /// <summary>A prism that went off nearby may have taken the piece even though it had no cell.</summary>
    protected static void PutBack(Slot slot, Chip? chip)
    {
        if (chip is { destroing: false })
        {
            slot.SetChip(chip);
        }
    }

    protected virtual bool Accepts(Slot slot) => true;

    /// <summary>The booster's work on a cell, during which play is held.</summary>
    protected abstract IEnumerator<Wait> Strike(Slot slot);

    /// <summary>Told when the booster is armed, and when it has been put away or has finished.</summary>
    protected virtual void SetInUse(bool inUse)
    {
    }

    private IEnumerator<Wait> Use()
    {
        SetInUse(true);
        var isBrokenOff = false;
        try
        {
            Slot? target = null;
            while (target is null)
            {
                yield return Wait.Frame;
                target = Aim();
            }

            onSelect = false;
            HideGuide();
            isBrokenOff = true;
            using (Game.TakeHold())
            {
                yield return Wait.For(Strike(target));
                CompleteUseBooster();
            }

            isBrokenOff = false;
            Game.TurnEndAfterUsingBooster();
        }
        finally
        {
            // A strike that broke off books nothing, and leaves the booster as a cancel would.
            if (isBrokenOff)
            {
                base.CancelBooster();
            }

            SetInUse(false);
        }
    }

    /// <summary>One frame of waiting for the player; answers the cell once one has been chosen.</summary>
    private Slot? Aim()
    {
        if (!IsPlayersTurn || Input.WasReleased(Key.Escape) || IsLandscape != wasArmedInLandscape)
        {
            CancelBooster();
            return null;
        }

        if (!Input.WasPressed(Key.PointerPrimary) || ControlAssistant.main.GetSlotFromTouch() is not { } slot)
        {
            return null;
        }

        ControlAssistant.main.ReleasePressedChip();
        if (Accepts(slot))
        {
            return slot;
        }

        EffectSelectFail(slot.Transform);
        return null;
    }
}
