/*
 * Holds one level's state and builds it from defaults or from cached packets. Every constructor
 * goes through Reset, and the one taking an id then lets Load lay the header, the boards and the
 * mode text over those defaults, in that order. The board list and the two current indexes belong
 * together: clearing the list or removing a board sets both indexes to 0. Goals live in fixed
 * slots that are rewritten in place, never added or removed.
 */
namespace Brisvane;

/// <summary>One level: its goal, moves, star scores and boards.</summary>
public sealed partial class MapData
{
    public const int LEVEL_NORMAL_COUNT_PER_EPISODE = 45;
    public const int MaxBlockColor = 6;
    public const int MaxCollect = 4;
    public const int MaxWidth = 9;
    public const int MaxHeight = 9;
    public const int MaxDropList = 7;
    public const int MaxDropProbList = 27;
    public const int MaxKindOfBringDown = 3;

    private const int DefaultMoveCount = 30;

    /// <summary>The level being played or edited; absent until the first one is entered.</summary>
    public static MapData main = null!;

    public readonly MapDataCollectBlock[] collectBlocks = [new(), new(), new(), new()];
    public readonly List<MapBoardData> listBoardData = [];
    public readonly int[] bossThrowObsProbs = new int[MapToolMainMenuMode.MaxBossThrowBlockCount];

    public readonly IBlockType[] bossThrowObsLists =
    [
        IBlockType.ChocolateJail, IBlockType.Crunky_HP1, IBlockType.Crunky_HP2, IBlockType.Crunky_HP3, IBlockType.Crow,
        IBlockType.MagicalCrow,
    ];

    public int gid = 1;
    public GoalTarget target;
    public int moveCount;
    public int orgMoveCount;
    public int[] scorePoint = [];
    public int bonusOpenConditionLevel;
    public int bonusOpenConditionStarCount;
    public int reducingMoveCount;
    public int keepShowBringDownObjectCount = 3;
    public int[] dropBringDownProb = [];
    public int[] dropRandomBringDown = [];
    public int currentBoardDataIndex;
    public int currentLineDataIndex;
    public int receivedServerMapCount;
    public bool isNewLevel;

    public MapData()
    {
        Reset();
    }

    /// <summary>Builds level <paramref name="newGid"/> from the caches; a level that they lack keeps every default.</summary>
    public MapData(int newGid) : this()
    {
        // With no levels at all, both the level and the board that Reset has just added are marked
        // as new.
        if (LevelCount == 0)
        {
            isNewLevel = true;
            CurrentMapBoardData.isNewMap = true;
        }
        else if (dicServerGameData.TryGetValue(newGid, out var header))
        {
            Load(header);
        }
    }

    public static ReadOnlySpan<int> DefaultBringDownProb => [33, 33, 34];

    public int SubMapCount => listBoardData.Count;

    /// <summary>
    /// Reading this can change the level: an empty list first gets a new board. An index out of
    /// range falls back to board 0 but is itself left unchanged.
    /// </summary>
    public MapBoardData CurrentMapBoardData
    {
        get
        {
            if (SubMapCount == 0)
            {
                AddNewSubMap();
            }

            return listBoardData[HasBoard(currentBoardDataIndex) ? currentBoardDataIndex : 0];
        }
    }

    public void Reset()
    {
        reducingMoveCount = 0;
        target = GoalTarget.Score;
        moveCount = orgMoveCount = DefaultMoveCount;
        scorePoint = [1000, 3000, 5000];
        // The spread makes a separate array for each level, so reading weights into one level
        // leaves the others alone.
        dropBringDownProb = [.. DefaultBringDownProb];
        foreach (var goal in collectBlocks)
        {
            goal.Set("", 0);
        }

        ClearBoards();
        listBoardData.Add(new MapBoardData());
    }

    public int GetRescueGingerManCount() => GetGoalCount("RB");

    public int GetBringDownCount() => GetGoalCount("N0D");

    public void SetCurrentOneMap()
    {
        // The board must be fetched before the clearing, since afterwards the getter would find an
        // empty list and create a blank board.
        var kept = CurrentMapBoardData;
        ClearBoards();
        listBoardData.Add(kept);
    }

    public void RemoveSubMap(int subMapIndex)
    {
        // The last board cannot be removed, so a level with boards keeps at least one.
        if (SubMapCount > 1 && HasBoard(subMapIndex))
        {
            listBoardData.RemoveAt(subMapIndex);
            // Boards behind the removed one move down a place, so an old index could point at a
            // different board; play returns to the first.
            currentBoardDataIndex = currentLineDataIndex = 0;
        }
    }

    public void AddNewSubMap() => listBoardData.Add(new MapBoardData { isNewMap = true });

    /// <summary>Gives an emptied level what it needs to be playable: a goal and a row of generators.</summary>
    public void MapToolReset()
    {
        collectBlocks[0].Set("O2.1", 555);
        for (var x = 0; x < MaxWidth; x++)
        {
            // Rows count upwards, so MaxHeight - 1, which is 8, is the top row.
            CurrentMapBoardData.AddGeneratorDropList(new BoardPosition(x, MaxHeight - 1));
        }
    }

    private void Load(PacketGameLevelData header)
    {
        // The header comes first because it sets gid, the key for the board lookup below, and the
        // target that ReadMapMode depends on.
        ReadHeader(header);
        ClearBoards();
        if (dicArrayServerMapData.TryGetValue(gid, out var boards))
        {
            // OfType drops null entries, so the list can be shorter than the cached array.
            listBoardData.AddRange(boards.OfType<PacketGameMapData>().Select(board => new MapBoardData(board)));
        }
        else if (SceneControlManager.Instance.CurrentSceneType == SceneType.MapTool)
        {
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", "Sorry, Map board data is lost");
            MapToolManager.Instance.MapDataReset();
            // Leaving here keeps the lost level's mode text from being applied after the reset.
            // Outside the map tool, missing boards leave the list empty and the mode text is still
            // read.
            return;
        }

        ReadMapMode(header.map_mode);
    }

    /// <summary>
    /// Leaves no board at all; callers add their own afterwards.
    /// </summary>
    private void ClearBoards()
    {
        listBoardData.Clear();
        currentBoardDataIndex = currentLineDataIndex = 0;
    }

    private bool HasBoard(int index) => index >= 0 && index < SubMapCount;

    /// <summary>
    /// The code must match exactly, and the first matching slot wins: "RB" with 2 and again with 3
    /// gives 2. Without a match the result is 0.
    /// </summary>
    private int GetGoalCount(string code) => collectBlocks.FirstOrDefault(goal => goal.blockType == code)?.count ?? 0;
}
