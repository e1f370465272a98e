namespace Brisvane;

/// <summary>Hands the piece that rests on a cell to the free cell below it, or else to one diagonally below.</summary>
public sealed class SlotGravity : Component
{
    private const float StandingTolerance = 0.00001f;

    /// <summary>The piece that the current step is moving.</summary>
    public Chip? chip;

    /// <summary>Pieces may slide into the cell. This is the same on the whole board: see <see cref="Shading"/>.</summary>
    public bool shadow;
    public Slot slot = null!;
    public SlotForChip slotForChip = null!;

    /// <summary>To be called whenever the board's shape, its blockers or its gravity cells have changed.</summary>
    public static void Reshading()
    {
        if (BoardManager.main?.slotGroup is null)
        {
            return;
        }

        var needsSliding = NeedsSliding();
        foreach (var cell in BoardManager.main.slots.Values)
        {
            cell.slotGravity.shadow = needsSliding;
        }
    }

    /// <summary>Sliding is off only when a generator reaches every cell of the grid from straight above.</summary>
    public void Shading() => shadow = NeedsSliding();

    /// <summary>One step. True when the piece was handed straight down.</summary>
    public bool GravityReaction()
    {
        chip = slotForChip.chip;
        if (chip is null || IsHemmedIn())
        {
            return false;
        }

        if (!chip.canMove || !Enabled || !slot.IsOpenToFalls || !GameMain.main.CanIGravity())
        {
            return false;
        }

        if (slot.GetNearSlotDropDown() is { } below && IsFree(below) && below != chip.fellFrom?.OrNull() && !IsOnRing())
        {
            var falls = Stands(chip, slot);
            if (falls)
            {
                Hand(chip, below);
            }

            return falls;
        }

        if (!slot.DropLock && (TakesSlide(slot.GetNearSlotDropDownLeft()) || TakesSlide(slot.GetNearSlotDropDownRight())))
        {
            Slide(chip);
        }

        return false;
    }

    public void SlideLeft() => SlideInto(slot.GetNearSlotDropDownLeft());

    public void SlideRight() => SlideInto(slot.GetNearSlotDropDownRight());

    /// <summary>Whether the cell lies on a ring of fall directions that no generator fills, where pieces would go round for ever.</summary>
    public bool IsOnRing()
    {
        var isFed = slot.generator;
        var cell = slot.GetNearSlotDropDown();
        for (var steps = 0; cell is not null && cell != slot && steps < MapData.MaxWidth * MapData.MaxHeight; steps++)
        {
            isFed |= cell.generator;
            cell = cell.GetNearSlotDropDown();
        }

        return cell == slot && !isFed;
    }

    /// <summary>False while the piece is still on its way to the cell.</summary>
    internal static bool Stands(Chip piece, Slot cell) =>
        Vector2.Distance(piece.Transform.Position, cell.Transform.Position) < StandingTolerance;

    protected override void OnWake() => (slot, slotForChip) = (Object.Require<Slot>(), Object.Require<SlotForChip>());

    protected override void OnStart() => Shading();

    protected override void OnUpdate() => GravityReaction();

    /// <summary>Binds the piece to the next cell, which will not hand it straight back.</summary>
    private void Hand(Chip piece, Slot cell)
    {
        cell.SetChip(piece);
        piece.fellFrom = slot;
    }

    /// <summary>
    /// Every cell that the piece could be handed to, below and diagonally below, is off the board, holds a piece or is closed
    /// to falls. Most cells of a settled board are so, and this is asked before the piece and the board's state are read.
    /// </summary>
    private bool IsHemmedIn()
    {
        var fall = slot.Fall;
        return IsShut(slot[fall.Down]) && IsShut(slot[fall.DownLeft]) && IsShut(slot[fall.DownRight]);
    }

    /// <summary>The cell could take no piece now: the opposite of <see cref="IsFree"/>, and true where there is no cell.</summary>
    private static bool IsShut(Slot? cell) => cell is null || !IsFree(cell);

    private static bool IsFree(Slot cell) => cell.GetChip() is null && cell.IsOpenToFalls;

    private static bool TakesSlide(Slot? cell) => cell is not null && IsFree(cell) && cell.GetShadow() && !cell.GetChipShadow();

    private static bool NeedsSliding()
    {
        for (var x = 0; x < MapData.MaxWidth; x++)
        {
            if (!IsFedThroughout(x))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsFedThroughout(int x)
    {
        for (var y = 0; y < MapData.MaxHeight; y++)
        {
            var cell = BoardManager.main.GetSlot(x, y);
            if (cell is { generator: true } && cell.GetBlock() is null)
            {
                return true;
            }

            if (cell is not { IsOpenToFalls: true } || cell.GetNearSlotDropUp() is null)
            {
                return false;
            }
        }

        // The top cell falls sideways and the column has no generator: nothing feeds it from above.
        return false;
    }

    // Both sides are tried, and when both are free the piece ends in the second.
    private void Slide(Chip piece)
    {
        if (!Stands(piece, slot))
        {
            return;
        }

        if (Dice.Value > 0.5f)
        {
            SlideLeft();
            SlideRight();
        }
        else
        {
            SlideRight();
            SlideLeft();
        }
    }

    private void SlideInto(Slot? cell)
    {
        if (chip is not null && TakesSlide(cell) && cell != chip.fellFrom?.OrNull() && !LeadsBackHere(cell!))
        {
            Hand(chip, cell!);
        }
    }

    /// <summary>
    /// Whether the straight falls from a cell lead back to this one with no generator on the way. A piece slid there would go
    /// round for ever, one cell ahead of the hole that it leaves.
    /// </summary>
    private bool LeadsBackHere(Slot cell)
    {
        var on = cell;
        for (var steps = 0; on is { generator: false } && steps <= MapData.MaxWidth * MapData.MaxHeight; steps++)
        {
            if (on == slot)
            {
                return true;
            }

            on = on.GetNearSlotDropDown();
        }

        return false;
    }
}
