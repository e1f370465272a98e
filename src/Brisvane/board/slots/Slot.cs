namespace Brisvane;

/// <summary>One live cell of the board: its place, its piece, its blocker and whether pieces fall through it.</summary>
public sealed partial class Slot : Component
{
    public int x;
    public int y;

    /// <summary>Pieces may fall into and out of the cell. A blocker clears this while it sits here.</summary>
    public bool gravity = true;
    public bool canBeCrush = true;
    public bool canBeControl = true;
    public bool IsControlLock;
    public bool generator;
    public bool teleportTarget;
    public bool isSafeObs;

    /// <summary>Crowns and pearls are collected when they reach this cell.</summary>
    public bool bringDownEndSlot;

    public bool isRailRoad;
    public Slot? railNextSlot;

    public bool isPausingGravity;
    public bool isInfinityPauseGravity;

    public BlockInterface? block;
    public SlotForChip slotForChip = null!;
    public SlotGravity slotGravity = null!;
    public SpriteRenderer SlotSpriteRenderer = null!;

    private Routine? timedRelease;

    /// <summary>The grids of the slot's own board, which is no longer the current one while the camera leaves it.</summary>
    internal MapBoardData Data { get; set; } = null!;

    public Chip? GetChip() => slotForChip.chip;

    public BlockInterface? GetBlock() => block.OrNull();

    /// <summary>Binds a piece to the cell. Null empties the cell, and leaves the piece that was here to the caller.</summary>
    public void SetChip(Chip? chip)
    {
        if (chip is null)
        {
            slotForChip.Empty();
        }
        else
        {
            slotForChip.SetChip(chip);
        }
    }

    public void SetBlock(BlockInterface? b)
    {
        block = b.OrNull();
        Data.blocks[x, y] = block?.blockType ?? IBlockType.None;
        if (block is not null)
        {
            Carry(block.Object);
        }
    }

    /// <summary>Keeps pieces from entering or leaving the cell; without a time, until <see cref="ResumeGravity"/>.</summary>
    public void PauseGravity(float time = 0)
    {
        timedRelease?.Stop();
        isPausingGravity = true;
        isInfinityPauseGravity = time <= 0;
        if (!isInfinityPauseGravity)
        {
            timedRelease = After(time, () => isPausingGravity &= isInfinityPauseGravity);
        }
    }

    public void ResumeGravity()
    {
        timedRelease?.Stop();
        isPausingGravity = isInfinityPauseGravity = false;
    }

    public void SetPositionByGrid() => Transform.Position = BoardManager.main.GetSlotPosition(x, y);

    public void MoveGrid() => y++;

    public void Dig()
    {
        MoveGrid();
        SetPositionByGrid();
    }

    public void SetSlotBackground(int index) => SlotSpriteRenderer.Sprite = BoardManager.main.SpritesSlotBackground[index];

    /// <summary>Does nothing: a rail cell's template draws its own track.</summary>
    public void SetRailImage(int index)
    {
    }

    /// <summary>Makes a named board object under the cell.</summary>
    public SceneObject Furnish(string templateName, Vector2 offset = default, float degrees = 0)
    {
        var item = Object.Adopt(ContentAssistant.main.GetItem(templateName));
        (item.Transform.LocalPosition, item.Transform.LocalRotation) = (offset, degrees);
        return item;
    }

    /// <summary>Puts an object under the cell where it stands. It keeps its own scale, whatever the board's zoom.</summary>
    internal void Carry(SceneObject item)
    {
        if (item.Parent != Object)
        {
            var position = item.Transform.Position;
            Object.Adopt(item).Transform.Position = position;
        }
    }

    /// <summary>Switches the cell's generator on or off. One that comes back goes on with its list where it left off.</summary>
    internal void SetGenerator(bool isOn)
    {
        generator = isOn;
        if ((Get<SlotGenerator>() ?? (isOn ? Object.Add<SlotGenerator>() : null)) is { } source)
        {
            source.Enabled = isOn;
        }
    }

    protected override void OnWake()
    {
        slotForChip = Object.Require<SlotForChip>();
        slotGravity = Object.Require<SlotGravity>();
        SlotSpriteRenderer = Object.Require<SpriteRenderer>();
    }
}
