namespace Brisvane;

/// <summary>Holds the piece of a cell. Every piece changes cells by being bound here, and then falls into place by itself.</summary>
public sealed partial class SlotForChip : Component
{
    /// <summary>What the board data's chip grid shows for a crown, which has no colour.</summary>
    private const int BringDownCode = 2;

    public Chip? chip;
    public Slot slot = null!;

    public Chip? GetChip() => chip;

    /// <summary>Binds a piece without moving it. Its former cell is emptied, and a piece that was here is left without one.</summary>
    public void SetChip(Chip? piece)
    {
        if (piece is null)
        {
            return;
        }

        if (chip?.parentSlot == this)
        {
            chip.parentSlot = null;
        }

        if (piece.parentSlot is { } former && former.chip == piece)
        {
            former.Empty();
        }

        chip = piece;
        (piece.parentSlot, piece.fellFrom) = (this, null);
        slot.Carry(piece.Object);
        slot.Data.chips[slot.x, slot.y] = piece.chipType == ChipType.BringDown ? BringDownCode : piece.id;
    }

    internal void Empty()
    {
        chip = null;
        slot.Data.chips[slot.x, slot.y] = MapBoardData.NoChip;
    }

    protected override void OnWake() => slot = Object.Require<Slot>();
}
