namespace Brisvane;

// The links to the eight cells around, and how they look from a piece that is falling through.
public sealed partial class Slot
{
    // Indexed by side: the gravity and the match scan ask for neighbours many times a frame.
    private const int SideCount = (int)Side.BottomLeft + 1;

    /// <summary>Null where there is no cell, or where a wall cuts the link.</summary>
    private readonly Slot?[] nearSlot = new Slot?[SideCount];
    private readonly bool[] wallMask = new bool[SideCount];
    private readonly bool[] dropWallMask = new bool[SideCount];

    public bool initialized;
    public DropDirection dropDirection;

    public DropDirection DropDir
    {
        get => dropDirection;
        set => dropDirection = value;
    }

    /// <summary>Pieces never slide diagonally out of the cell.</summary>
    public bool DropLock { get; set; }

    /// <summary>The cell lets pieces fall in and out just now.</summary>
    internal bool IsOpenToFalls => gravity && !isPausingGravity;

    internal FallSides Fall => FallSides.Of(dropDirection);

    public Slot? this[Side side] => nearSlot[(int)side];

    /// <summary>Runs once all slots of the board exist, so that the cell sees every neighbour.</summary>
    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        LinkNeighbours();
        foreach (var side in Utils.straightSides)
        {
            dropWallMask[(int)side] = false;
        }

        if (MapData.main.target is GoalTarget.Tarnivel or GoalTarget.CollectCracker)
        {
            GenerateMilkLayer();
        }

        isPausingGravity = false;
        initialized = true;
    }

    public void SetDropDirection(DropDirection dir) => dropDirection = dir;

    public void SetDropLock(bool b) => DropLock = b;

    /// <summary>Cuts the link on a side, in both directions.</summary>
    public void SetWall(Side side)
    {
        wallMask[(int)side] = true;
        this[side]?.nearSlot[(int)Utils.MirrorSide(side)] = null;
        nearSlot[(int)side] = null;
    }

    public void SetDropWall(Side side) => dropWallMask[(int)side] = true;

    public bool IsExistDropWall() => dropWallMask[(int)Fall.Down];

    public Slot? GetNearSlotDropDown() => this[Fall.Down];

    public Slot? GetNearSlotDropUp() => this[Fall.Up];

    public Slot? GetNearSlotDropLeft() => this[Fall.Left];

    public Slot? GetNearSlotDropRight() => this[Fall.Right];

    public Slot? GetNearSlotDropDownLeft() => this[Fall.DownLeft];

    public Slot? GetNearSlotDropDownRight() => this[Fall.DownRight];

    public Side GetSideSlotHead() => Fall.Up;

    /// <summary>The straight neighbour whose pieces fall into this cell.</summary>
    public Slot? GetNearSlotDropHead()
    {
        foreach (var side in Utils.straightSides)
        {
            if (this[side] is { } neighbour && neighbour.Fall.Up == side)
            {
                return neighbour;
            }
        }

        return null;
    }

    /// <summary>Whether pieces may slide into the cell diagonally.</summary>
    public bool GetShadow() => slotGravity.shadow;

    /// <summary>Whether a piece is going to fall straight into the cell.</summary>
    public bool GetChipShadow()
    {
        var first = GetNearSlotDropHead();
        for (var head = first; head is { IsOpenToFalls: true };)
        {
            if (head.GetChip() is not null || (head = head.GetNearSlotDropHead()) == first)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Links the cell to all that lie around it on the grid; the walls have to be set again afterwards.</summary>
    internal void LinkNeighbours()
    {
        Array.Clear(wallMask);

        foreach (var side in Utils.allSides)
        {
            nearSlot[(int)side] = BoardManager.main.GetNearSlot(x, y, side);
        }
    }
}
