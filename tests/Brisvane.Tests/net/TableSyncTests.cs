/*
 * Checks how the game brings its tables up to date from a server at launch, and what it keeps when
 * that goes wrong. Each test sets the table reply, launches a headless game through Synced and
 * then looks at the tables, labels and saved files. The server answers in two ways: a request with
 * patch 1 gets the version list, any other gets tableReply. The memory folder outlives a host, so
 * a second launch in the same test plays a restart with the files that the first one left.
 */
using static Brisvane.Tests.LoopbackServer;

namespace Brisvane.Tests;

/// <summary>The table sync at launch, against a real server.</summary>
public sealed class TableSyncTests : IDisposable
{
    private const string Announcement = "New Level Updated.";
    private const string Versions =
        """{"m_DATA_VERSION":[{"table_name":"coin","table_version":5},{"table_name":"option","table_version":5}]}""";
    /// <summary>
    /// The space after the opening quotes keeps the first quote of the JSON apart from the raw
    /// string's delimiter; JSON readers skip it.
    /// </summary>
    private const string Options = """ "m_SPEC_OPTION":[{"option_id":"MAX_LEVEL","option_value":"80"}] """;
    private const int RaisedCap = 80;

    /// <summary>The raised cap comes with the levels that it opens.</summary>
    private static readonly string Tables = $$"""{"m_SPEC_COIN":[{"lid":1,"coin":77}],{{Options}},{{LevelsUpTo(RaisedCap)}}}""";

    private readonly MemoryFolder data = new();
    private readonly LoopbackServer server;

    /// <summary>
    /// The server's lambda reads this field at each request, so a test changes the next sync just
    /// by assigning it before a launch.
    /// </summary>
    private Reply tableReply = Tables;

    public TableSyncTests() => server = new LoopbackServer(request => request.Field("patch") == "1" ? Versions : tableReply);

    /// <summary>
    /// A query over the live queue, run anew at each use. It lists the data_info of the table
    /// requests in the order they came and leaves out the version requests.
    /// </summary>
    private IEnumerable<string?> TablesAskedFor =>
        server.Requests.Where(request => request.Field("patch") == "0").Select(request => request.Field("data_info"));

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_raised_cap_is_fetched_announced_and_kept_when_the_server_has_gone()
    {
        // With 60 levels cleared, the raised cap opens the next one: the player moves to 61 and no
        // longer counts as having cleared all.
        using (var host = Synced(level: 60, allCleared: true))
        {
            Assert.Contains(Announcement, HeadlessHost.Labels());
            Assert.Equal((61, false), (PlayerDataManager.Instance.CurrentLevelNo, PlayerDataManager.Instance.AllLevelCleared));
            host.Click("Button_Close");
            host.Run(2);
            Assert.Equal(RaisedCap, GameDataLoadManager.Instance.LobbyLoadedLevelBallCount);
        }

        // With the listener gone, the restart can reach no server. The values 80 and 77 must then
        // come from the folder, and the queue still holds just the one request of the first
        // launch.
        server.Dispose();
        using var restart = Synced();

        Assert.Equal(["\"coin,option\""], TablesAskedFor);
        Assert.Equal((80, 77), (ServerDataTable.MAX_LEVEL, ServerDataTable.Instance.m_dicTableCoin[1].coin));
        Assert.DoesNotContain(Announcement, HeadlessHost.Labels());
    }

    /// <summary>
    /// The old cap is 60, so the border lies twenty levels below it: 39 hears nothing, 40 gets the
    /// announcement.
    /// </summary>
    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void New_levels_are_announced_only_to_a_player_near_the_old_cap(int level, bool isAnnounced)
    {
        using var host = Synced(level);

        Assert.Equal(isAnnounced, HeadlessHost.Labels().Contains(Announcement));
    }

    [Fact]
    public void Only_tables_that_are_stale_missing_or_never_came_are_asked_for_again()
    {
        // The first reply leaves out the coin table, so the second launch asks for coin alone. The
        // third finds both at version 5 and asks for nothing. Deleting the option file brings a
        // request for option alone: three requests from four launches.
        tableReply = $"{{{Options}}}";
        Synced().Dispose();
        tableReply = Tables;
        Synced().Dispose();
        Synced().Dispose();
        data.Delete("Option.txt");
        Synced().Dispose();

        Assert.Equal(["\"coin,option\"", "\"coin\"", "\"option\""], TablesAskedFor);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("page")]
    [InlineData("wrong shape")]
    [InlineData("cut short")]
    [InlineData("oversized")]
    public void A_bad_reply_changes_no_table_and_no_file_and_is_asked_for_again(string fault)
    {
        // The wrong shape pairs a sound option table with a broken coin table, so taking over the
        // sound half would show as a cap of 80. The oversized reply is valid JSON followed by
        // blanks, so that only its length is wrong.
        tableReply = fault switch
        {
            "error" => tableReply with { Status = 500 },
            "page" => "<html>Sign in to this network</html>",
            "wrong shape" => $$"""{{{Options}},"m_SPEC_COIN":[null]}""",
            "cut short" => tableReply with { MissingBytes = 10 },
            _ => Tables + new string(' ', NetworkManager.MaxReplyBytes),
        };
        using (Synced())
        {
            Assert.Equal(60, ServerDataTable.MAX_LEVEL);
            Assert.DoesNotContain(data.List(""), file => file.EndsWith(".txt"));
        }

        // The good reply is taken up at the next launch only if the failed sync did not record the
        // tables as current.
        tableReply = Tables;
        using var restart = Synced();

        Assert.Equal(80, ServerDataTable.MAX_LEVEL);
    }

    [Fact]
    public void The_game_runs_on_while_a_server_never_answers()
    {
        server.Answer = _ => Reply.Never;
        // Launched directly, because Synced waits for the connection to end and here it does not.
        using var host = HeadlessHost.Launch(Online());
        // The server queues a request before it answers, so a filled queue proves that the game is
        // now waiting for a reply.
        host.UntilReply(() => !server.Requests.IsEmpty);

        host.Run(2);

        Assert.True(NetworkManager.Instance.IsConnecting);
        Assert.Equal(SceneType.Lobby, SceneControlManager.Instance.CurrentSceneType);
        Assert.False(Preferences.Has("LastVer"));
    }

    [Fact]
    public void A_cap_beyond_the_levels_at_hand_stops_at_the_last_of_them()
    {
        // The reply raises the cap but brings no levels, so the cap must stay at the 60 levels at
        // hand.
        tableReply = """{"m_SPEC_OPTION":[{"option_id":"MAX_LEVEL","option_value":"2000000"}]}""";
        using (var host = Synced(level: 60, allCleared: true))
        {
            Assert.Equal((60, 60), (ServerDataTable.MAX_LEVEL, PlayerDataManager.Instance.CurrentLevelNo));
            Assert.Contains("Level 60", HeadlessHost.Labels());
            Assert.DoesNotContain("Level 61", HeadlessHost.Labels());
        }

        // The limit has to hold again at a launch without a server, when a cap saved by the first
        // launch might be read back.
        server.Dispose();
        using var restart = Synced(level: 60, allCleared: true);

        Assert.Equal((60, 60), (ServerDataTable.MAX_LEVEL, GameDataLoadManager.Instance.LobbyLoadedLevelBallCount));
    }

    /// <summary>Headers and one plain board for each level from the first.</summary>
    private static string LevelsUpTo(int last)
    {
        // Builds two JSON members without outer braces, to be set into a larger object. Each gid
        // from 1 to last gets one header and one board of 81 cells, tied together by that gid.
        var levels = Enumerable.Range(1, last).ToList();
        var headers = levels.Select(gid => $$"""{"gid":{{gid}},"map_count":1,"move_count":20,"collect_data":"N1:10"}""");
        var boards = levels.Select(gid => $$"""{"gid":{{gid}},"mid":1,"board_data":"{{string.Join(',', Enumerable.Repeat("N", 81))}}"}""");
        return $"\"m_SPEC_GAME\":[{string.Join(',', headers)}],\"m_SPEC_MAP\":[{string.Join(',', boards)}]";
    }

    private HeadlessOptions Online() => new() { Data = data, Settings = settings => settings.ServerHost = server.Address };

    /// <summary>
    /// Launches and waits until the sync has ended, well or badly, then runs on for a moment so
    /// that the lobby can show the outcome. The preferences are written at every launch, so a
    /// restart plays at the level given here and not where the last host stopped.
    /// </summary>
    private HeadlessHost Synced(int level = 1, bool allCleared = false)
    {
        var host = HeadlessHost.Launch(Online() with
        {
            Prepare = _ =>
            {
                Preferences.SetInt("LocalGid", level);
                Preferences.SetInt("AllClearedLevel", allCleared ? 1 : 0);
            },
        });
        host.UntilReply(() => !NetworkManager.Instance.IsConnecting);
        host.Run(1);
        return host;
    }
}
