namespace Brisvane;

/// <summary>One board of a level as plain data: grids indexed [x, y] that say what each cell holds.</summary>
public sealed partial class MapBoardData
{
    /// <summary>In <see cref="chips"/>: the cell holds no piece.</summary>
    public const int NoChip = -1;

    /// <summary>In <see cref="chips"/>, until the first fill: the colour is still to be drawn.</summary>
    public const int RandomChip = 0;

    /// <summary>The coordinate of a gate or tutorial cell that the board does not have.</summary>
    public const int Unset = -1;

    public readonly int width = MapData.MaxWidth;
    public readonly int height = MapData.MaxHeight;

    public bool[,] slots = Grid<bool>();

    /// <summary>Colours count from 1 as read, and from 0 once <see cref="FirstChipGeneration"/> has run.</summary>
    public int[,] chips = Grid<int>();

    public int[,] powerUps = Grid<int>();
    public IBlockType[,] blocks = Grid<IBlockType>();
    public int[,] inOrder = Grid<int>();
    public int[,] param1 = Grid<int>();
    public int[,] param2 = Grid<int>();

    public DropDirection[,] dropDirection = Grid<DropDirection>();
    public bool[,] dropLock = Grid<bool>();
    public int[,] tunnel = Grid<int>();

    /// <summary>The straight sides that a tunnel closes, by its code.</summary>
    public static readonly Side[][] TunnelWalls =
    [
        [], [Side.Top, Side.Bottom], [Side.Left, Side.Right], [Side.Top, Side.Right], [Side.Top, Side.Left],
        [Side.Left, Side.Bottom], [Side.Right, Side.Bottom],
    ];
    public int[,] teleport = Grid<int>();

    // An H wall lies above its cell, a V wall to its right.
    public bool[,] wallsH = Grid<bool>();
    public bool[,] wallsV = Grid<bool>();
    public bool[,] dropWallsH = Grid<bool>();
    public bool[,] dropWallsV = Grid<bool>();

    public bool[,] jellyTile = Grid<bool>();
    public bool[,] milkTile = Grid<bool>();
    public int[,] rockCandyTile = Grid<int>();
    public bool[,] safeObsSlot = Grid<bool>();
    public bool[,] bringDownGenerator = Grid<bool>();
    public bool[,] bringDownGoal = Grid<bool>();

    public int[,] ribbon = Grid<int>();
    public int[,] knot = Grid<int>();
    public bool[,] yarn = Grid<bool>();
    public int[,] clothButton = Grid<int>();

    public bool[,] rail = Grid<bool>();
    public int[,] railImage = Grid<int>();
    public Dictionary<BoardPosition, BoardPosition> dicRailNextPosition = [];

    public RescueGingerManSize[,] rescueGinerManSize = Grid<RescueGingerManSize>();
    public int[,] rescueGingerManSubPosX = Grid<int>();
    public int[,] rescueGingerManSubPosY = Grid<int>();
    public int[,] rescueMouseRoadType = Grid<int>();

    // Ordered, because the editor numbers the generators and the text lists them as they were declared.
    public OrderedDictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDropBlock = [];
    public OrderedDictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDropBlock = [];

    public List<MapDataMovingSlot> listMovingSlot = [];
    public List<MapDataRotationSlot> listRotationSlot = [];

    public int gateEnterX = Unset;
    public int gateEnterY = Unset;
    public int gateExitX = Unset;
    public int gateExitY = Unset;
    public int tutorial1X = Unset;
    public int tutorial1Y = Unset;
    public int tutorial2X = Unset;
    public int tutorial2Y = Unset;

    /// <summary>The board exists only in the editor and has not been saved yet.</summary>
    public bool isNewMap;

    // The editor keeps here, during a test play, the grids that play changes.
    public bool[,] orgSlots = null!;
    public int[,] orgChips = null!;
    public IBlockType[,] orgBlocks = null!;
    public int[,] orgTunnel = null!;
    public RescueGingerManSize[,] orgRescueGingerManSize = null!;

    public MapBoardData()
    {
        foreach (var (x, y) in BoardPosition.ByColumn)
        {
            slots[x, y] = true;
        }
    }

    public bool GetSlot(int x, int y) => At(slots, x, y);

    public int GetChip(int x, int y) => At(chips, x, y);

    public int GetChipDig(int digGridX, int digGridY) => At(MapData.main.chipsDig, digGridX, digGridY);

    public bool HasTutorialSwap() => tutorial1X != Unset && tutorial1Y != Unset && tutorial2X != Unset && tutorial2Y != Unset;

    /// <summary>Whether two cells, in either order, are those of the swap that the tutorial shows.</summary>
    public bool IsTutorialSwap((int X, int Y) a, (int X, int Y) b)
    {
        var cells = ((tutorial1X, tutorial1Y), (tutorial2X, tutorial2Y));
        return cells == (a, b) || cells == (b, a);
    }

    public bool IsExitPosition(int x, int y) => x == gateExitX && y == gateExitY;

    private static T[,] Grid<T>() => new T[MapData.MaxWidth, MapData.MaxHeight];

    private static T At<T>(T[,]? grid, int x, int y) where T : struct =>
        grid is not null && x >= 0 && x < grid.GetLength(0) && y >= 0 && y < grid.GetLength(1) ? grid[x, y] : default;
}
