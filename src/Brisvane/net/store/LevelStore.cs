using System.Globalization;

namespace Brisvane;

/// <summary>
/// Stands in for the server when none is set. It loads and saves the editor's levels in a folder, and hands those saved in the
/// data folder to the game as newer level tables.
/// </summary>
public sealed class LevelStore
{
    private const string Subfolder = "levels";

    /// <summary>Holds 0 once the folder has been begun, and from the first save on the version of its tables.</summary>
    private const string VersionFile = Subfolder + "/version.txt";

    private static readonly string[] LevelTables = ["game", "map"];

    private readonly LevelFolder builtIn = new(Host.Current.Content, Subfolder);
    private readonly LevelFolder saved = new(Host.Current.Data, Subfolder);

    /// <summary>Levels whose header has come. Each is written only when all of its boards have come too.</summary>
    private readonly Dictionary<int, (PacketGameLevelData Header, PacketGameMapData?[] Boards)> drafts = [];

    private LevelFolder? chosen;

    /// <summary>The folder that the editor works in.</summary>
    public LevelFolder EditorFolder => chosen ?? saved;

    private static int SavedVersion
    {
        get => LevelText.Number(Host.Current.Data.ReadText(VersionFile));
        set => Host.Current.Data.WriteText(VersionFile, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Has the editor work in a folder of the designer's choice, such as the game's sources.</summary>
    public void UseFolder(IFolder folder) => chosen = new LevelFolder(folder);

    /// <summary>Gives null for a command that is not the store's, or that it could not carry out.</summary>
    public ResPacketBase? Answer(WebCommandBase cmd)
    {
        try
        {
            return cmd.reqBase switch
            {
                ReqPacketLoadGameData => new ResPacketLoadGameData { game = HeadersOf(WholeEpisodes()) },
                ReqPacketLoadMapData => new ResPacketLoadMapData { map = BoardsOf(WholeEpisodes()) },
                ReqPacketReloadGameData req when Finished(req.gid) is { } level => new ResPacketLoadGameData { game = [level.Header] },
                ReqPacketReloadMapData req when Finished(req.gid) is { } level => new ResPacketLoadMapData { map = [.. level.Boards] },
                ReqPacketSaveGameData => SaveHeader(PacketJson.Read<PacketGameLevelData>(cmd.RequestString)),
                ReqPacketSaveMapData => SaveBoard(PacketJson.Read<PacketGameMapData>(cmd.RequestString)),
                ReqPacketClearAllMapData req => ClearBoards(req.gid),
                ReqPacketLoadGameTable { patch: ReqPacketLoadGameTable.VersionList } when SavedVersion > 0 => Versions(),
                ReqPacketLoadGameTable when SavedVersion > 0 => Tables(),
                _ => null,
            };
        }
        catch (IOException e)
        {
            Log.Error("The level store failed: " + e.Message);
            return null;
        }
    }

    private static PacketGameLevelData[] HeadersOf(IEnumerable<LevelFile> levels) => [.. levels.Select(level => level.Header)];

    private static PacketGameMapData[] BoardsOf(IEnumerable<LevelFile> levels) => [.. levels.SelectMany(level => level.Boards)];

    private static ResPacketCheckTableVersion Versions() => new()
    {
        m_DATA_VERSION =
        [
            .. LevelTables.Select((name, index) =>
                new PacketDataTableVersion { seq = index + 1, table_name = name, table_version = SavedVersion }),
        ],
    };

    private static LevelFile Unassigned(int gid)
    {
        var level = new MapData { gid = gid, target = GoalTarget.NotAssign };
        level.MapToolReset();
        return LevelFile.From(level);
    }

    /// <summary>Both tables always go together, so that no header is cached without its boards.</summary>
    private ResPacketLoadGameTable Tables()
    {
        // A built-in level stands in for a file that has been damaged or deleted.
        LevelFile[] levels = [.. saved.ReadAll().UnionBy(builtIn.ReadAll(), level => level.Header.gid)];
        return new ResPacketLoadGameTable { m_SPEC_GAME = HeadersOf(levels), m_SPEC_MAP = BoardsOf(levels) };
    }

    /// <summary>The editor lists every level of an episode, so those without a file are given as unassigned ones.</summary>
    private IEnumerable<LevelFile> WholeEpisodes()
    {
        BeginFolder();
        var levels = EditorFolder.ReadAll();
        int[] gids = [.. levels.Select(level => level.Header.gid)];
        var missing = Enumerable.Range(1, MapData.GetLastEpisode(gids) * MapData.LEVEL_NORMAL_COUNT_PER_EPISODE).Except(gids);
        return levels.Concat(missing.Select(Unassigned)).OrderBy(level => level.Header.gid);
    }

    private void BeginFolder()
    {
        if (chosen is null && !Host.Current.Data.Exists(VersionFile))
        {
            saved.FillFrom(builtIn);
            SavedVersion = 0;
        }
    }

    /// <summary>A level whose save did not go through is not read back, or the editor would take the old one for the new.</summary>
    private LevelFile? Finished(int gid) => drafts.ContainsKey(gid) ? null : EditorFolder.Read(gid);

    private ResPacketSaveGameData? SaveHeader(PacketGameLevelData? header)
    {
        if (header is not { gid: >= 1, map_count: >= 1 and <= MapData.MaxBoardCount })
        {
            return null;
        }

        drafts[header.gid] = (header, new PacketGameMapData?[header.map_count]);
        BeginFolder();
        EditorFolder.CheckReplaceable(header.gid);
        return new ResPacketSaveGameData();
    }

    private ResPacketSaveMapData? ClearBoards(int gid)
    {
        if (!drafts.TryGetValue(gid, out var draft))
        {
            return null;
        }

        Array.Clear(draft.Boards);
        return new ResPacketSaveMapData();
    }

    private ResPacketSaveMapData? SaveBoard(PacketGameMapData? board)
    {
        if (board is null || !drafts.TryGetValue(board.gid, out var draft))
        {
            return null;
        }

        var mid = board.mid == 0 ? Array.IndexOf(draft.Boards, null) + 1 : board.mid;
        if (mid < 1 || mid > draft.Boards.Length)
        {
            return null;
        }

        draft.Boards[mid - 1] = board.CloneFor(board.gid, mid);
        if (!draft.Boards.Contains(null))
        {
            Commit(new LevelFile(draft.Header, [.. draft.Boards.OfType<PacketGameMapData>()]));
        }

        return new ResPacketSaveMapData { mid = mid.ToString(CultureInfo.InvariantCulture) };
    }

    private void Commit(LevelFile level)
    {
        if (chosen is null)
        {
            // Raised first, so that no kill can leave a changed level under an old version, and past whatever the game has cached.
            var cached = LocalDataManager.GetTableVersion()?.m_DATA_VERSION ?? [];
            SavedVersion = cached.Select(table => table.table_version).Append(SavedVersion).Max() + 1;
        }

        EditorFolder.Write(level);
        drafts.Remove(level.Header.gid);
    }
}
