/*
 * Passes level headers and boards to MapData from either a server reply or the table files. Reply
 * rows go through ApplyAndWrite, which also stores them and lists their file in listLoadedTable;
 * LoadTableFromLocalFile then calls the two file loaders only for files not listed there. Both
 * tables must be in MapData before BoundLevelCap counts the playable levels.
 */
using static Brisvane.LocalDataManager;

namespace Brisvane;

// The level headers and boards, which are handed on to the caches of MapData.
public sealed partial class ServerDataTable
{
    public void LoadTableSpecGameLevelData(PacketGameLevelData[]? rows) =>
        ApplyAndWrite(FILE_NAME_TABLE_LEVEL_DATA, rows, MapData.ReceiveServerGameData);

    public void LoadTableSpecGameMapData(PacketGameMapData[]? rows) =>
        ApplyAndWrite(FILE_NAME_TABLE_MAP_DATA, rows, MapData.ReceiveServerMapData);

    public bool LoadGameLevelDataFromLocalFile()
    {
        const string Source = "Brisvane ServerDataTable.LoadGameLevelDataFromLocalFile";
        Log.Info(Source);
        var isWrapped = false;
        // ReadTable may run this lambda twice, on the stored text and then on the built-in one, so
        // isWrapped describes the text parsed last.
        var rows = ReadTable(FILE_NAME_TABLE_LEVEL_DATA, json =>
        {
            isWrapped = IsWrapped(json, "game");
            return isWrapped ? Parse<ResPacketLoadGameData>(json, Source)?.game : Parse<PacketGameLevelData[]>(json, Source);
        });
        if (rows is not null)
        {
            MapData.ReceiveServerGameData(rows);
            Log.Info($"{Source} totalLevel{(isWrapped ? 1 : 2)}:{rows.Length}");
        }

        return rows is not null;
    }

    public bool LoadGameMapDataFromLocalFile()
    {
        const string Source = "Brisvane ServerDataTable.LoadGameMapDataFromLocalFile";
        Log.Info(Source);
        var rows = ReadTable(
            FILE_NAME_TABLE_MAP_DATA,
            json => IsWrapped(json, "map") ? Parse<ResPacketLoadMapData>(json, Source)?.map : Parse<PacketGameMapData[]>(json, Source));
        if (rows is not null)
        {
            MapData.ReceiveServerMapData(rows);
        }

        return rows is not null;
    }

    /// <summary>Level files may hold a whole reply of the editor's server in the place of the bare rows.</summary>
    private static bool IsWrapped(string json, string block) => json.StartsWith("{\"" + block, StringComparison.Ordinal);

    /// <summary>
    /// A null result makes ReadTable turn from the stored copy to the built-in one.
    /// </summary>
    private static T? Parse<T>(string json, string source) where T : class
    {
        if (!PacketJson.TryRead<T>(json, out var table, out var error))
        {
            Log.Warning($"{source} ex:{error}");
        }

        return table;
    }

    /// <summary>
    /// A null table leaves its file unlisted, so it is read from disk later. The file is listed
    /// even if the write fails; only writtenFiles records success.
    /// </summary>
    private void ApplyAndWrite<T>(string fileName, T? table, Action<T> apply) where T : class
    {
        if (table is not null)
        {
            apply(table);
            Write(fileName, table);
            listLoadedTable.Add(fileName);
        }
    }
}
