using static Brisvane.LocalDataManager;

namespace Brisvane;

/// <summary>The game's tables: the two shops, the options, the texts and, handed on to <see cref="MapData"/>, the levels.</summary>
public sealed partial class ServerDataTable : MonoSingleton<ServerDataTable>
{
    private static readonly (Booster.BoosterType Type, ServerItemIndex Item)[] SoldBoosters =
    [
        (Booster.BoosterType.Hammer, ServerItemIndex.BoosterHammer),
        (Booster.BoosterType.CandyPack, ServerItemIndex.BoosterCandyPack),
        (Booster.BoosterType.HBomb, ServerItemIndex.BoosterHBomb),
        (Booster.BoosterType.VBomb, ServerItemIndex.BoosterVBomb),
    ];

    /// <summary>In the table's order, which is that of the shop's rows and of the store's products.</summary>
    public readonly OrderedDictionary<int, PacketDataSpecCoin> m_dicTableCoin = [];

    public readonly Dictionary<int, PacketDataSpecItemData> m_dicTableItemShop = [];

    /// <summary>The files of the tables that have been applied since <see cref="InitTable"/>.</summary>
    public readonly List<string> listLoadedTable = [];

    /// <summary>The last reply, from when it is applied until it has been written.</summary>
    public ResPacketLoadGameTable? serverTable;

    private readonly HashSet<string> writtenFiles = [];

    public static ServerItemIndex GetBoosterItemIndex(Booster.BoosterType boosterType) =>
        Array.Find(SoldBoosters, booster => booster.Type == boosterType).Item;

    public static Booster.BoosterType GetBoosterTypeFromServerItemIndex(ServerItemIndex itemIndex) =>
        Array.Find(SoldBoosters, booster => booster.Item == itemIndex) is { Item: not ServerItemIndex.None } sold
            ? sold.Type
            : Booster.BoosterType.NONE;

    public void InitTable()
    {
        listLoadedTable.Clear();
        writtenFiles.Clear();
    }

    /// <summary>Whether a table of the version list has been received and safely written since <see cref="InitTable"/>.</summary>
    public bool WasWritten(string tableName) => GetTableFileName(tableName) is { } fileName && writtenFiles.Contains(fileName);

    public void SetTable(ResPacketLoadGameTable? res)
    {
        if (res is null)
        {
            return;
        }

        serverTable = res;
        LoadTableSpecCoin(res.m_SPEC_COIN);
        LoadTableSpecItem(res.m_SPEC_ITEM);
        LoadTableSpecOption(res.m_SPEC_OPTION);
        LoadTableSpecGameLevelData(res.m_SPEC_GAME);
        LoadTableSpecGameMapData(res.m_SPEC_MAP);
    }

    public void LoadTableSpecCoin(PacketDataSpecCoin[]? rows)
    {
        if (rows is not null)
        {
            Fill(m_dicTableCoin, rows, row => row.lid, row => row);
            listLoadedTable.Add(FILE_NAME_TABLE_SPEC_COIN);
        }
    }

    public void LoadTableSpecItem(PacketDataSpecItem? item)
    {
        if (item?.shop_ingame is not { } rows)
        {
            return;
        }

        Fill(m_dicTableItemShop, rows, row => row.iid, row => row);
        PlayerDataManager.Instance.dicBoosterItemList = SoldBoosters.Select(booster => (int)booster.Item).ToDictionary(
            index => index,
            index => rows.DistinctBy(row => row.iid).Where(row => row.iid_seq == index).Select(row => row.iid).ToList());
        listLoadedTable.Add(FILE_NAME_TABLE_SPEC_ITEM);
    }

    /// <summary>Writes the tables that the last reply brought, and reads the others from their files.</summary>
    public void LoadTableFromLocalFile()
    {
        WriteOrLoad(FILE_NAME_TABLE_SPEC_COIN, serverTable?.m_SPEC_COIN, PacketJson.Read<PacketDataSpecCoin[]>, LoadTableSpecCoin);
        WriteOrLoad(FILE_NAME_TABLE_OPTION, serverTable?.m_SPEC_OPTION, PacketJson.Read<PacketDataOption[]>, LoadTableSpecOption);
        WriteOrLoad(FILE_NAME_TABLE_SPEC_ITEM, serverTable?.m_SPEC_ITEM, ParseItems, LoadTableSpecItem);
        if (!listLoadedTable.Contains(FILE_NAME_TABLE_LEVEL_DATA))
        {
            LoadGameLevelDataFromLocalFile();
        }

        if (!listLoadedTable.Contains(FILE_NAME_TABLE_MAP_DATA))
        {
            LoadGameMapDataFromLocalFile();
        }

        serverTable = null;
        BoundLevelCap();
    }

    /// <summary>The cap never reaches past the levels that can be played: those with a header and boards, without a gap.</summary>
    private static void BoundLevelCap()
    {
        var playable = 0;
        while (MapData.dicServerGameData.ContainsKey(playable + 1) && MapData.dicArrayServerMapData.ContainsKey(playable + 1))
        {
            playable++;
        }

        if (playable > 0)
        {
            MAX_LEVEL = Math.Min(MAX_LEVEL, playable);
        }
    }

    private static PacketDataSpecItem? ParseItems(string json) =>
        PacketJson.Read<PacketDataSpecItem>(json) is { shop_ingame: not null } items ? items : null;

    /// <summary>Of rows with the same key the first wins.</summary>
    private static void Fill<TRow, TKey, TValue>(
        IDictionary<TKey, TValue> table, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf, Func<TRow, TValue> valueOf)
    {
        table.Clear();
        foreach (var row in rows)
        {
            table.TryAdd(keyOf(row), valueOf(row));
        }
    }

    private void WriteOrLoad<T>(string fileName, T? received, Func<string, T?> parse, Action<T?> apply) where T : class
    {
        if (!listLoadedTable.Contains(fileName))
        {
            apply(ReadTable(fileName, parse));
        }
        else if (received is not null)
        {
            Write(fileName, received);
        }
    }

    private void Write(string fileName, object table)
    {
        if (SaveFile(isResourcesFolder: false, fileName, PacketJson.Write(table)))
        {
            writtenFiles.Add(fileName);
        }
    }
}
