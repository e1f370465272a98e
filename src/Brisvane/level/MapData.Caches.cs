/*
 * Keeps two static caches keyed by gid, one for level headers and one for the boards of each
 * level, and answers questions about levels from the headers. The Receive methods replace a whole
 * cache, while the Update and Add methods change one level. Headers have to be in place first,
 * because they decide which boards are kept and how many places a level gets. In a board array the
 * board with mid 1 stands at index 0, and null marks a place without a board.
 */
namespace Brisvane;

// The headers and boards of every level, as the tables or the editor's server gave them.
public sealed partial class MapData
{
    /// <summary>Far more boards than a level has, and few enough that a damaged header cannot exhaust memory.</summary>
    public const int MaxBoardCount = 256;

    private const int FirstGidOutsideEpisodes = 10000;

    public static readonly Dictionary<int, PacketGameLevelData> dicServerGameData = [];
    public static readonly Dictionary<int, PacketGameMapData?[]> dicArrayServerMapData = [];

    public static int MaxEpisode = 1;

    public static int LevelCount => dicServerGameData.Count;

    /// <summary>
    /// Levels count from 1. Subtracting 1 first keeps the last level of an episode in it: with n
    /// levels each, level n is in episode 1 and n + 1 in episode 2.
    /// </summary>
    public static int GetEpsidoeNoByLevel(int level) => (level - 1) / LEVEL_NORMAL_COUNT_PER_EPISODE + 1;

    /// <summary>
    /// The appended 1 keeps Max from throwing when no gid is left, and then gives episode 1.
    /// </summary>
    public static int GetLastEpisode(IEnumerable<int> gids) =>
        GetEpsidoeNoByLevel(gids.Where(gid => gid < FirstGidOutsideEpisodes).Append(1).Max());

    public static GoalTarget GetGoalTarget(int level) =>
        dicServerGameData.TryGetValue(level, out var header) ? (GoalTarget)header.game_mode : GoalTarget.Score;

    /// <summary>
    /// A collect entry such as "N0H:3" in a Score level qualifies; an unknown level gives false.
    /// </summary>
    public static bool IsCollectMakeSpecial(int level) =>
        dicServerGameData.GetValueOrDefault(level) is { game_mode: (int)GoalTarget.Score } header
        && header.collect_data.Split(',').Any(part => part.Split(':') is ["N0B" or "N0H" or "N0L" or "N0W", _]);

    public static bool IsHardLevel(int level) => dicServerGameData.GetValueOrDefault(level) is { res_level: 1 or 3 };

    public static void ReceiveServerGameData(PacketGameLevelData[]? lists)
    {
        dicServerGameData.Clear();
        foreach (var header in lists ?? [])
        {
            // The first header of a repeated gid wins.
            dicServerGameData.TryAdd(header.gid, header);
        }

        MaxEpisode = GetLastEpisode(dicServerGameData.Keys);
    }

    public static void ReceiveServerMapData(PacketGameMapData[]? lists)
    {
        dicArrayServerMapData.Clear();
        // Boards without a header are dropped below, so an empty header cache is filled from the
        // local file first.
        if (LevelCount == 0)
        {
            ServerDataTable.Instance.LoadGameLevelDataFromLocalFile();
        }

        foreach (var boards in (lists ?? []).GroupBy(board => board.gid))
        {
            if (dicServerGameData.TryGetValue(boards.Key, out var header))
            {
                dicArrayServerMapData[boards.Key] = InSlots(boards, header.map_count);
            }
        }
    }

    public static void UpdateServerGameData(int gid, ResPacketLoadGameData res)
    {
        // A gid that is not cached, or an answer that is null or empty, changes nothing.
        if (dicServerGameData.ContainsKey(gid) && res.game is [var header, ..])
        {
            dicServerGameData[gid] = header;
        }
    }

    public static void UpdateServerMapData(int gid, ResPacketLoadMapData res)
    {
        if (dicServerGameData.TryGetValue(gid, out var header) && res.map is { } boards)
        {
            // The array is no longer than the answer: a header count of 5 with three boards gives
            // three places, and a board with mid 4 is dropped.
            dicArrayServerMapData[gid] = InSlots(boards, Math.Min(header.map_count, boards.Length));
        }
    }

    public static void AddNewServerData(int newGid, MapData mapData)
    {
        dicServerGameData[newGid] = new PacketGameLevelData(mapData) { gid = newGid };
        // Only the first board is stored, as mid 1, so listBoardData must not be empty.
        dicArrayServerMapData[newGid] = [new PacketGameMapData(newGid, 1, mapData.target, mapData.listBoardData[0])];
    }

    /// <summary>Opens one level in the editor under the id of another. The caches hold the copy only while it is loaded.</summary>
    public static void CopyAndPasteGameData(int toGid, int fromGid)
    {
        if (!dicServerGameData.TryGetValue(toGid, out var keptHeader) || !dicArrayServerMapData.TryGetValue(fromGid, out var copied))
        {
            return;
        }

        // Taken before the entry is overwritten; null records that the boards were not cached.
        var keptBoards = dicArrayServerMapData.GetValueOrDefault(toGid);
        dicServerGameData[toGid] = new PacketGameLevelData(new MapData(fromGid)) { gid = toGid };
        dicArrayServerMapData[toGid] = [.. copied.Select(board => board?.CloneFor(toGid, board.mid))];
        // This load must run while both caches hold the copy, so they may be restored only after
        // it.
        MapToolManager.Instance.topMenu.ChangeLevel(main.gid);

        main.receivedServerMapCount = keptHeader.map_count;
        // If the target had 2 boards and 5 are loaded, the last three count as new.
        foreach (var board in main.listBoardData.Skip(keptHeader.map_count))
        {
            board.isNewMap = true;
        }

        dicServerGameData[toGid] = keptHeader;

        // A level whose boards were never cached must stay so, or its next load would find an empty list and no alarm.
        if (keptBoards is null)
        {
            dicArrayServerMapData.Remove(toGid);
        }
        else
        {
            dicArrayServerMapData[toGid] = keptBoards;
        }
    }

    private static PacketGameMapData?[] InSlots(IEnumerable<PacketGameMapData> boards, int count)
    {
        // A negative count gives an empty array instead of an exception.
        var slots = new PacketGameMapData?[Math.Clamp(count, 0, MaxBoardCount)];
        // A mid outside the array is dropped, and a later board replaces an earlier one with the
        // same mid. Count 3 with mids 1 and 3 leaves null at index 1.
        foreach (var board in boards.Where(board => board.mid >= 1 && board.mid <= slots.Length))
        {
            slots[board.mid - 1] = board;
        }

        return slots;
    }
}
