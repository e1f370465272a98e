/*
 * Tests the store that answers the editor's requests from files when no server address is set.
 * Requests take the usual route through NetworkManager, and Ask runs the host until the answer is
 * in. A level is saved as a header followed by its boards one at a time, and its file is written
 * when the last board arrives. The in-memory data folder outlives a host, so a test can read the
 * files directly or start a second host on them as a later launch.
 */
namespace Brisvane.Tests;

/// <summary>The store that answers the editor when no server is set.</summary>
public sealed class LevelStoreTests : IDisposable
{
    /// <summary>
    /// Created here and not by the host, so that it can be inspected and handed to other hosts.
    /// </summary>
    private readonly MemoryFolder data = new();
    private readonly HeadlessHost host;

    public LevelStoreTests() => host = new HeadlessHost(new() { Data = data });

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_store_begins_with_the_built_in_levels_and_fills_up_their_last_episode()
    {
        // The first load is what puts the built-in levels into the data folder, so it must come
        // before the files are listed.
        var headers = LoadHeaders();

        Assert.Equal(Host.Current.Content.List("levels"), data.List("levels").Where(file => file.EndsWith(".json")));
        Assert.Equal(Enumerable.Range(1, headers.Length), headers.Select(header => header.gid));
        // There are more headers than files where the last episode is incomplete; the gap is
        // filled with headers that have no file yet.
        Assert.Equal(0, headers.Length % MapData.LEVEL_NORMAL_COUNT_PER_EPISODE);
        Assert.Equal(headers.Sum(header => header.map_count), Ask<ResPacketLoadMapData>(NetRequestLoadMapData.Request)!.map!.Length);
        Assert.Null(Ask<ResPacketCheckTableVersion>(NetRequestLoadGameTable.RequestCheckTableVersion));
    }

    [Fact]
    public void A_file_is_replaced_only_when_the_last_board_has_come()
    {
        // Makes sure that 002.json exists, so there is an old text to compare with.
        LoadHeaders();
        var before = data.ReadText("levels/002.json");
        var level = Level(2, moves: 7, IBlockType.Crow, IBlockType.Pocket);

        SaveHeader(level);
        Ask<ResPacketSaveMapData>(done => NetRequestSaveMapData.RequestClearAllMap(new ReqPacketClearAllMapData(2), done));
        SaveBoard(level, 0);
        Assert.Equal(before, data.ReadText("levels/002.json"));
        // Between the first and the last board the level cannot be loaded, while its old file is
        // still intact.
        Assert.Null(Reload(2));
        SaveBoard(level, 1);

        Assert.Equal(LevelFile.From(level).ToJson(), data.ReadText("levels/002.json"));
        Assert.Equal([1, 2], Reload(2)!.map!.Select(board => board.mid));
    }

    [Fact]
    public void Every_save_reaches_the_game_at_its_next_launch()
    {
        // Two rounds on one folder: the second save has to replace the first, not just add a file
        // where none was.
        foreach (var moves in new[] { 7, 8 })
        {
            var level = Level(2, moves, IBlockType.Crow);
            // The editor's host is closed before the game starts, so the game can know the level
            // only from the folder.
            using (var editor = new HeadlessHost(new() { Data = data }))
            {
                SaveHeader(level);
                SaveBoard(level, 0);
            }

            using var game = HeadlessHost.Launch(new() { Data = data });
            game.Until(() => !NetworkManager.Instance.IsConnecting);

            Assert.Equal((moves, IBlockType.Crow), (new MapData(2).moveCount, new MapData(2).CurrentMapBoardData.blocks[0, 0]));
            Assert.Equal(3, new MapData(3).gid);
        }
    }

    [Fact]
    public void A_chosen_folder_takes_the_saves_and_the_game_is_not_changed()
    {
        var chosen = new MemoryFolder();
        // Has to come before the first load, which would otherwise fill the usual folder and break
        // the last check.
        NetworkManager.Instance.Store.UseFolder(chosen);
        // The chosen folder is empty, and its headers carry no goal: the built-in levels are not
        // copied into it.
        Assert.All(LoadHeaders(), header => Assert.Equal((int)GoalTarget.NotAssign, header.game_mode));
        var level = Level(5, moves: 7, IBlockType.Crow);

        SaveHeader(level);
        SaveBoard(level, 0);

        Assert.Equal(["005.json"], chosen.List(""));
        Assert.Empty(data.List("levels"));
    }

    [Fact]
    public void A_file_that_does_not_parse_is_named_and_left_alone()
    {
        // Written before the first load, so the store finds the damaged file in place of a
        // built-in level.
        data.WriteText("levels/002.json", "{ half a level");
        var level = Level(2, moves: 7, IBlockType.Crow);

        Assert.Equal((int)GoalTarget.NotAssign, LoadHeaders()[1].game_mode);
        // Null instead of a reply tells the editor that nothing was saved; the damaged text is
        // left for someone to repair.
        Assert.Null(SaveHeader(level));
        Assert.Null(SaveBoard(level, 0));

        Assert.Equal("{ half a level", data.ReadText("levels/002.json"));
        Assert.Equal(["levels/002.json"], NetworkManager.Instance.Store.EditorFolder.DamagedFiles);
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_not_reported_as_done()
    {
        var level = Level(2, moves: 7, IBlockType.Crow);
        SaveHeader(level);
        // Set after the header, so the refusal hits the board. As the only board it is also the
        // last, which is when the file is written.
        data.IsReadOnly = true;

        Assert.Null(SaveBoard(level, 0));
        Assert.Null(Reload(2));
    }

    private static MapData Level(int gid, int moves, params IBlockType[] cornerOfEachBoard)
    {
        var level = new MapData { gid = gid, moveCount = moves };
        // Removes the boards a new level starts with, so the number of kinds passed in is the
        // number of boards.
        level.listBoardData.Clear();
        level.listBoardData.AddRange(cornerOfEachBoard.Select(kind => new MapBoardData { blocks = { [0, 0] = kind } }));
        return level;
    }

    private T? Ask<T>(Action<NetReqCompleteHandler<T>> request) where T : ResPacketBase
    {
        // Null can mean an answer of null or no callback at all; the tests treat both as a request
        // that was not fulfilled.
        T? reply = null;
        request(res => reply = res);
        host.Until(() => !NetworkManager.Instance.IsConnecting);
        return reply;
    }

    private PacketGameLevelData[] LoadHeaders() => Ask<ResPacketLoadGameData>(NetRequestLoadGameData.Request)!.game!;

    private ResPacketLoadMapData? Reload(int gid) => Ask<ResPacketLoadMapData>(done => NetRequestLoadMapData.Request(gid, done));

    private ResPacketSaveGameData? SaveHeader(MapData level) =>
        Ask<ResPacketSaveGameData>(done => NetRequestSaveGameData.Request(new(level) { type = "UP" }, done));

    /// <summary>
    /// The two calls for a two-board level differ only in the board itself, so boards must be saved
    /// in their order in the level, starting at index 0.
    /// </summary>
    private ResPacketSaveMapData? SaveBoard(MapData level, int index) =>
        Ask<ResPacketSaveMapData>(done => NetRequestSaveMapData.Request(new(level.gid, 0, level.target, level.listBoardData[index]), done));
}
