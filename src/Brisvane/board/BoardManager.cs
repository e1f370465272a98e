namespace Brisvane;

/// <summary>The live board: it builds the slots from the level's data, answers every lookup and tears them down again.</summary>
public sealed partial class BoardManager : Component
{
    /// <summary>The width and height of a cell.</summary>
    public const float slotoffset = 68;
    public const float MOVING_SLOT_TIME = 1;

    private const float HalfCell = slotoffset / 2;

    public static BoardManager main = null!;

    public readonly string[] chipTypes = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];
    public readonly string[] chipTypesSimple = ["R", "O", "Y", "G", "B", "P"];

    public readonly SlotMap slots = new();

    /// <summary>The board being played. It belongs to the level record, and play keeps its grids in step with the slots.</summary>
    public MapBoardData boardData = new();
    public int CurrentMapIndex;

    /// <summary>The parent of every slot, with the board's centre at its origin. Null while there is no board.</summary>
    public SceneObject? slotGroup;

    /// <summary>The two cell pictures of the checkerboard, set by the template.</summary>
    public Sprite[] SpritesSlotBackground = null!;

    // Copies of the board's own, because moving areas carry their generators along.
    public Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDrop = [];
    public Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDrop = [];
    public bool[,] bringDownGenerator = new bool[width, height];

    /// <summary>How far each fixed list has been dropped. It belongs to the list, which outlives the slots that turn or scroll under it.</summary>
    internal readonly Dictionary<MapDataGeneratorDrop, int> dropListPositions = new(ReferenceEqualityComparer.Instance);

    public static int width => MapData.MaxWidth;

    public static int height => MapData.MaxHeight;

    /// <summary>Every cell of the grid, present or not, column by column from the bottom left.</summary>
    internal static IReadOnlyList<BoardPosition> Cells => BoardPosition.ByColumn;

    /// <summary>The slots in the order of <see cref="Cells"/>.</summary>
    public IEnumerable<Slot> SlotsByColumn => Cells.Select(cell => GetSlot(cell.x, cell.y)).OfType<Slot>();

    private static GameMain Game => GameMain.main;

    private static MapData Level => MapData.main;

    private static CPanelGameUI Hud => CPanelGameUI.Instance;

    public void StartBoard()
    {
        CurrentMapIndex = 0;
        CreateBoard();
    }

    public void CreateBoard()
    {
        RemoveBoard();
        boardData = Level.CurrentMapBoardData;
        boardData.InitForGamePlay();
        GameMain.ResetBoard();
        if (CurrentMapIndex == 0)
        {
            Game.Reset();
        }

        GenerateSlots();
        GenerateBlocks();
        SetYarnBlocks();
        SetRibbonBlocks();
        RefreshTunnelWall();
        GenerateWalls();
        GenerateDropWalls();
        GenerateChips();
        GeneratePowerups();
        SetRailSlot();
        GenerateGoalFurniture();
        DrawTutorialOutlineEffect();
        Game.Enabled = true;
        Game.EventCounter();
    }

    public void RemoveBoard()
    {
        RemoveTutorialOutlineEffect();
        listRailStartSlot.Clear();
        if (slotGroup is not null)
        {
            // A board set aside for the camera to leave keeps its outlines until it goes.
            ClearAreaOutlines();
            Pools.PoolGameEffect.ReturnAll();
            Pools.PoolGameBlocks.ReturnAll();
            slotGroup.DestroyNow();
            slotGroup = null;
        }

        rescueGingerManGroup?.DestroyNow();
        rescueGingerManGroup = null;
        slots.Clear();
    }

    public Slot? GetSlot(int x, int y) => boardData.GetSlot(x, y) && slots.TryGetValue(Key(x, y), out var slot) ? slot : null;

    /// <summary>The neighbour on the grid, even behind a wall. A slot's own indexer respects walls.</summary>
    public Slot? GetNearSlot(int x, int y, Side side) => GetSlot(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));

    public BlockInterface? GetBlock(int x, int y) => GetSlot(x, y)?.GetBlock();

    /// <summary>Where a cell lies in the world, whether or not the board has it.</summary>
    public Vector2 GetSlotPosition(int x, int y) => (slotGroup?.Transform.Position ?? Vector2.Zero) + CellOffset(x, y);

    /// <summary>True for a cell that lies <em>inside</em> the board.</summary>
    public bool IsInvalidCoordi(int x, int y) => x >= 0 && x < boardData.width && y >= 0 && y < boardData.height;

    /// <summary>True for an id that <em>is</em> a colour.</summary>
    public bool IsInvalidChipID(int id) => id is >= 0 and < MapData.MaxBlockColor;

    /// <summary>Links the slots anew after some of them have moved.</summary>
    public void RefreshNearSlots()
    {
        foreach (var slot in slots.Values)
        {
            slot.LinkNeighbours();
        }

        foreach (var slot in slots.Values.Where(slot => slot.GetBlock() is DigBlank))
        {
            Enclose(slot);
        }

        RefreshTunnelWall();
        RefreshWall();
        SlotGravity.Reshading();
    }

    /// <summary>Closes a new piece up behind the one that is falling ahead of it.</summary>
    public void SetChipPositionNextDownChip(int x, int y)
    {
        if (GetSlot(x, y) is { } slot && slot.GetChip() is { } piece && slot.GetNearSlotDropDown()?.GetChip() is { move: true } ahead)
        {
            piece.Transform.Position = ahead.Transform.Position + slot.Fall.Upstream * slotoffset;
            piece.velocity = ahead.velocity;
        }
    }

    /// <summary>Where a cell lies within the slot group.</summary>
    internal Vector2 CellOffset(int x, int y) =>
        new Vector2(x - (boardData.width - 1) / 2f, y - (boardData.height - 1) / 2f) * slotoffset;

    /// <summary>Tells the level's designer of something that the board cannot do.</summary>
    internal void Warn(string what, int x, int y) =>
        Log.Warning($"Level {Level.gid}, board {CurrentMapIndex + 1}, cell ({x}, {y}): {what}");

    protected override void OnWake() => main = this;

    private static int Key(int x, int y) => y + x * MapData.MaxHeight;
}
