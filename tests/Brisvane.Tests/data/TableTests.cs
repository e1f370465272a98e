/*
 * Follows the tables from text on disk to rows in memory. SaveFile enciphers a text into the data
 * folder, GetFileContents deciphers it again, and ServerDataTable parses the result into its
 * dictionaries and those of MapData. A usable table in the data folder takes the place of the
 * built-in one, and a damaged one is passed over. The tests steer this by writing to one in-memory
 * folder, sometimes starting another host on it so that loading begins afresh.
 */
using static Brisvane.LocalDataManager;

namespace Brisvane.Tests;

/// <summary>The table files, their cipher and the options.</summary>
public sealed class TableTests : IDisposable
{
    private readonly MemoryFolder data = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the host gets the very folder that
    /// the tests write to.
    /// </summary>
    public TableTests() => host = new HeadlessHost(new() { Data = data });

    private static ServerDataTable Tables => ServerDataTable.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Table_files_are_the_same_as_those_of_openssl()
    {
        // Made with: openssl enc -aes-256-ecb -a -A -K <the key in hex>
        const string Sample = "L35OImWhWnH1EjxFHXUwiO/BcF4zs7cZn5XwWEyded+LdknKpNcfNblOFcrtez/w"
            + "xcJpgsZnQ3fG2b5QH+shztk/9pEKJJg0f6mbVdMSUj9+iEVNVy1SJjTY5ta6yLqb";
        // The accented and Korean letters take more than one byte each, so a change of text
        // encoding would show in the enciphered result.
        const string Json = """[{"option_id":"MAX_LEVEL","option_value":"80"},{"option_id":"é","option_value":"보석"}]""";
        Settings.Current.TableKey = "0123456789abcdefghijklmnopqrstuv";
        // Written as it stands, past SaveFile: reading is checked against openssl's text on its
        // own, and writing by the copy below. A matching mistake in both directions could not
        // hide.
        data.WriteText(FILE_NAME_TABLE_OPTION, Sample);

        SaveFile(false, "Copy.txt", Json);

        Assert.Equal(Json, GetFileContents(FILE_NAME_TABLE_OPTION));
        Assert.Equal(Sample, data.ReadText("Copy.txt"));
    }

    [Fact]
    public void The_built_in_tables_still_open_when_the_data_folder_sets_another_key()
    {
        data.WriteText(Settings.FileName, """{ "TableKey": "0123456789abcdefghijklmnopqrstuv" }""");
        // The current key now differs from the one the built-in tables were made with. No option
        // table lies in the data folder, so the read has to reach the built-in one and still open
        // it.
        Settings.Current = Settings.Load(Host.Current.Content, data);

        Assert.Contains("MAX_LEVEL", GetFileContents(FILE_NAME_TABLE_OPTION));
    }

    [Fact]
    public void The_built_in_tables_stock_both_shops_and_are_not_copied_to_the_data_folder()
    {
        Tables.LoadTableFromLocalFile();

        // Prices are compared as whole cents in text, so 5.99 becomes "599". The rounding is
        // needed because a float times 100 can land just beside the whole number.
        Assert.Equal(IAPManager.priceDollar.Take(5), Tables.m_dicTableCoin.Values.Select(row => $"{MathF.Round(row.price * 100)}"));
        Assert.True(Tables.m_dicTableItemShop[6].normal_price > 0);
        Assert.Equal([(7, 3), (8, 3), (17, 3), (18, 3)],
            PlayerDataManager.Instance.dicBoosterItemList.Select(item => (item.Key, item.Value.Count)));
        Assert.NotEmpty(new MapData(1).CurrentMapBoardData.dicGeneratorDropBlock);
        // Still empty after a full load: reading must not write anything.
        Assert.Empty(data.List(""));
    }

    /// <summary>
    /// The first three are stored as they are and fail before there is any JSON to read. The others
    /// are enciphered properly, so they open and must be turned down for their content, even where
    /// they are valid JSON.
    /// </summary>
    [Theory]
    [InlineData("abcde", false)]
    [InlineData("not Base64!!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("<html>", true)]
    [InlineData("{}", true)]
    [InlineData("[null]", true)]
    [InlineData("{\"game\":7}", true)]
    public void A_damaged_table_is_passed_over_for_the_built_in_one_and_left_on_disk(string content, bool isEnciphered)
    {
        // Taken while the data folder is empty, so it describes the built-in tables alone.
        var builtIn = LoadEverything();
        string[] files = [FILE_NAME_TABLE_SPEC_COIN, FILE_NAME_TABLE_SPEC_ITEM, FILE_NAME_TABLE_OPTION,
            FILE_NAME_TABLE_LEVEL_DATA, FILE_NAME_TABLE_MAP_DATA, "LangEN.txt"];
        Array.ForEach(files, file => data.WriteText(file, isEnciphered ? DataEncryption.EncryptString(content) : content));

        using var restart = new HeadlessHost(new() { Data = data });

        Assert.Equal(builtIn, LoadEverything());
        // The damaged files must neither be deleted nor replaced.
        Assert.All(files, file => Assert.True(data.Exists(file)));
    }

    /// <summary>
    /// The null case leaves the data folder empty, so reading ahead is compared on undamaged tables
    /// too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not Base64!!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("[null]")]
    public void Tables_read_ahead_at_launch_load_and_log_as_tables_read_when_wanted(string? damage)
    {
        if (damage is not null)
        {
            Array.ForEach([FILE_NAME_TABLE_SPEC_COIN, FILE_NAME_TABLE_LEVEL_DATA, "LangEN.txt"], file => data.WriteText(file, damage));
        }

        (string Tables, List<string> Log) Load(bool isReadAhead)
        {
            using var restart = new HeadlessHost(new() { Data = data });
            // Set after the new host has started and before anything is loaded. Null means that
            // there is nothing read ahead, so each table is read when it is wanted.
            LocalDataManager.ReadAhead = isReadAhead
                ? Task.Run(() => ReadLaunchTables(data, Host.Current.Content, Settings.Current, GlobalSetting.GetSystemLanguage()))
                : null;
            List<string> lines = [];
            void Keep(LogEntry entry) => lines.Add($"{entry.Level} {entry.Message}");
            Log.Written += Keep;
            try
            {
                return (LoadEverything(), lines);
            }
            finally
            {
                // Without this the first handler would still be listening during the second load,
                // and its lines would land in the first list as well, which is compared only at
                // the end.
                Log.Written -= Keep;
            }
        }

        var wanted = Load(isReadAhead: false);
        var readAhead = Load(isReadAhead: true);

        Assert.Equal(wanted.Tables, readAhead.Tables);
        Assert.Equal(wanted.Log, readAhead.Log);
        // Two empty logs would also be equal; this makes sure that there was something to compare.
        Assert.Contains(wanted.Log, line => line.Contains(FILE_NAME_TABLE_MAP_DATA));
    }

    [Fact]
    public void No_mutated_table_stops_the_tables_from_loading()
    {
        var random = new Random(3);
        // The starting rows are awkward already: a repeated item id, nulls, a negative map count
        // and one at the limit of int. Mutation goes on from there.
        Dictionary<string, string> tables = new()
        {
            [FILE_NAME_TABLE_SPEC_COIN] = """[{"lid":1,"coin":60,"price":5.99}]""",
            [FILE_NAME_TABLE_SPEC_ITEM] = """{"shop_ingame":[{"iid":7,"iid_seq":7},{"iid":7,"iid_seq":8}]}""",
            [FILE_NAME_TABLE_OPTION] = """[{"option_id":"MAX_LEVEL","option_value":"60"}]""",
            [FILE_NAME_TABLE_LEVEL_DATA] = """[{"gid":1,"map_count":2147483647,"map_mode":null},{"gid":2,"map_count":-1}]""",
            [FILE_NAME_TABLE_MAP_DATA] = """[{"gid":1,"mid":1,"road":null},{"gid":2,"mid":1}]""",
        };
        foreach (var (file, json) in tables)
        {
            SaveFile(false, file, json);
        }

        for (var round = 0; round < 1000; round++)
        {
            // The rounds take the five tables in turn, 200 mutations each, with the other four
            // left as written above.
            var (file, json) = tables.ElementAt(round % tables.Count);
            SaveFile(false, file, BoardMaker.Mutate(json, random));
            Tables.InitTable();
            Tables.LoadTableFromLocalFile();
            // Puts the good text back, so the next round fails or passes by its own table alone.
            SaveFile(false, file, json);

            Assert.NotNull(new MapData(1).CurrentMapBoardData);
            // The same count in each round: the list has to be rebuilt by a load, not added to.
            Assert.Equal(3, Tables.listLoadedTable.Count);
        }
    }

    [Fact]
    public void A_table_that_cannot_be_written_leaves_the_old_one_whole()
    {
        SaveFile(false, FILE_NAME_TABLE_OPTION, "[]");

        // Failure comes back as false, not as an exception. An empty text is refused even while
        // the folder can be written to, and after both refusals the first content must still be
        // readable.
        Assert.False(SaveFile(false, FILE_NAME_TABLE_OPTION, ""));
        data.IsReadOnly = true;
        Assert.False(SaveFile(false, FILE_NAME_TABLE_OPTION, "[{}]"));
        Assert.Equal("[]", GetFileContents(FILE_NAME_TABLE_OPTION));
    }

    [Fact]
    public void Levels_load_from_a_whole_reply_as_well_as_from_bare_rows()
    {
        // The rows sit inside an object under "game" and "map", and move_count is a text that must
        // be read as the number 12. The board's only token lands in cell 0, 0.
        SaveFile(false, FILE_NAME_TABLE_LEVEL_DATA, """{"game":[{"gid":9,"map_count":1,"move_count":"12"}]}""");
        SaveFile(false, FILE_NAME_TABLE_MAP_DATA, """{"map":[{"gid":9,"mid":1,"board_data":"O4"}]}""");

        Assert.True(Tables.LoadGameMapDataFromLocalFile());

        Assert.Equal((12, IBlockType.Crow), (new MapData(9).moveCount, new MapData(9).CurrentMapBoardData.blocks[0, 0]));
    }

    [Fact]
    public void Options_keep_their_defaults_when_absent_and_read_as_0_when_garbled()
    {
        (string Key, string Value)[] options =
        [
            ("SESSION_TIME_MINUTE", "soon"), ("CP_ENABLE", "true"), ("TUTORIAL_LV_3", "12"), ("TUTORIAL_LV_3", "13"),
            ("LOCAL_PUSH_ENABLE_INDEX", "2,5"), ("DailyBonusPriorityHammer", "1"), ("DailyBonusHammerMin", "4"),
            ("DailyBonusHammerMax", "4"),
        ];

        // Of the two rows for TUTORIAL_LV_3 the first wins, so level 12 has hint 2 and level 13
        // has none, shown as -1. Hints count from 0, one below the number in the option's name.
        Tables.LoadTableSpecOption(
            [.. options.Select(option => new PacketDataOption { option_id = option.Key, option_value = option.Value })]);

        // MAX_LEVEL is absent and keeps 40; "soon" and "true" are not numbers and read as 0, which
        // turns the promotion off.
        Assert.Equal((40, 0, false), (ServerDataTable.MAX_LEVEL, Tables.SessionTimeMinute, Tables.EnableZorvikCrossPromotion));
        Assert.Equal((2, -1), (Tables.GetTutorialIndex(12), Tables.GetTutorialIndex(13)));
        Assert.Equal([2, 5], Enumerable.Range(0, 9).Where(Tables.IsEnableLocalPush));
        // Only the hammer is given a priority, and its least and greatest amounts are both 4, so
        // the random draw has a single outcome.
        Assert.Equivalent(new RewardItemData(ServerItemIndex.BoosterHammer, 4), Tables.dailyBonusTable.GetRandRewardItemData());
    }

    /// <summary>
    /// Loads the tables and describes them in one string, so that two loads can be compared in full
    /// with a single Equal. The MapData dictionaries are included because the level and map rows
    /// end up there.
    /// </summary>
    private static string LoadEverything()
    {
        Tables.LoadTableFromLocalFile();
        Tables.LoadLangTableFromLocalFile();
        return BoardMaker.Describe(new object[]
        {
            Tables.m_dicTableCoin, Tables.m_dicTableItemShop, Tables.m_dicTableOption, Tables.m_dicTableLang, MapData.dicServerGameData,
            MapData.dicArrayServerMapData,
        });
    }
}
