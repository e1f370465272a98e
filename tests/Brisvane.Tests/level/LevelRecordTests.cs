/*
 * Follows a level from its records to a board ready for play: the header's mode and goal texts,
 * the static caches of MapData, the joined digging grid, the areas, the first fill, and the level
 * file. Load builds a level through LevelFile and makes it MapData.main; Filled goes on to
 * InitForGamePlay and then FirstChipGeneration, in that order. The caches and MapData.main are
 * static, so the tests share them through a host that is created and disposed around each test.
 * Two tests feed mutated text to the readers with fixed seeds.
 */
namespace Brisvane.Tests;

/// <summary>The level record, its caches, its file and its first fill.</summary>
public sealed class LevelRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own host.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Parts that belong to another goal are dropped, as KeepShow is under Score. A short Prob list
    /// is filled up, 50/50 to 50/50/34; a long ThrowProb list is cut to six numbers, with 0 for the
    /// unreadable one; and a repeated Direction without a value changes nothing.
    /// </summary>
    [Theory]
    [InlineData(GoalTarget.BringDown, "KeepShow:2,Prob:50/50", "KeepShow:2,Prob:50/50/34")]
    [InlineData(GoalTarget.Score, "KeepShow:2,ReducingMoveCount:3,", "ReducingMoveCount:3,")]
    [InlineData(GoalTarget.RescueVS, "ThrowProb:1/x/3/4/5/6/7", "ThrowProb:1/0/3/4/5/6")]
    [InlineData(GoalTarget.Digging, "Direction:4,Direction", "Direction:4")]
    public void A_level_reads_the_mode_parts_of_its_own_goal(GoalTarget goal, string read, string written) =>
        Assert.Equal(written, Load(new() { game_mode = (int)goal, map_mode = read }).GetParamJsonFormat());

    [Fact]
    public void Collect_goals_keep_their_slots_and_there_are_four()
    {
        // Five entries for four slots: the empty second one keeps its place, N0B has an unreadable
        // count, and J:9 no longer fits.
        var level = Load(new() { collect_data = "N1:20,,O4:5,N0B:x,J:9" });

        Assert.Equal([("N1", 20), ("", 0), ("O4", 5), ("N0B", 0)], level.collectBlocks.Select(goal => (goal.blockType, goal.count)));
        // Slots with a count of 0 are skipped in the text, so positions are kept in memory but not
        // in what is written.
        Assert.Equal("N1:20,O4:5", level.GetCollectJsonFormat());
        Assert.True(MapData.IsCollectMakeSpecial(level.gid));
    }

    [Fact]
    public void The_caches_keep_the_first_header_and_only_the_boards_that_it_has_room_for()
    {
        // Has to run before the caches are filled: the same gid 7 is a new level here, but yields
        // level 1 further down.
        Assert.True(new MapData(7).isNewLevel);

        MapData.ReceiveServerGameData([new() { gid = 46, map_count = 2 }, new() { gid = 46, map_count = 9 }, new() { gid = 10001 }]);
        // With room for two boards, mid 0 and mid 3 fall outside and gid 5 has no header. Only mid
        // 2 is kept, at index 1, which leaves null at index 0.
        MapData.ReceiveServerMapData(
            [new() { gid = 46, mid = 0 }, new() { gid = 46, mid = 2 }, new() { gid = 46, mid = 3 }, new() { gid = 5, mid = 1 }]);

        Assert.Equal(2, MapData.MaxEpisode);
        Assert.Equal([null, 2], Assert.Single(MapData.dicArrayServerMapData).Value.Select(board => board?.mid));
        // The header promises two boards, but SubMapCount is 1 because a single board arrived.
        Assert.Equal((46, 1), (new MapData(46).gid, new MapData(46).SubMapCount));
        Assert.Equal((1, false), (new MapData(7).gid, new MapData(7).isNewLevel));
    }

    /// <summary>
    /// The coordinates are where cell (2, 3) of the second and third board ends up. With direction
    /// 1 the second board is shifted down by nine, so y is 3 + 9 = 12 and the third stays at 3.
    /// Direction 2 swaps the two, and directions 3 and 4 do the same along x, where 2 + 9 = 11.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 12, 2, 3)]
    [InlineData(2, 2, 3, 2, 12)]
    [InlineData(3, 11, 3, 2, 3)]
    [InlineData(4, 2, 3, 11, 3)]
    public void A_digging_level_joins_its_later_boards_in_scroll_order(int direction, int secondX, int secondY, int thirdX, int thirdY)
    {
        var level = Load(new() { game_mode = (int)GoalTarget.Digging, map_mode = $"Direction:{direction}" }, new(), new(), new());
        // One marked cell per later board is enough to tell where that board was placed: a digging
        // blocker on the second, a switched-off slot on the third.
        level.listBoardData[1].SetBlock(2, 3, IBlockType.Digging_HP2);
        level.listBoardData[2].slots[2, 3] = false;

        level.CurrentMapBoardData.InitForGamePlay();

        // Two boards of 81 cells: the first of the three is not part of the joined grid.
        Assert.Equal(2 * 81, level.blocksDig.Length);
        Assert.Equal((IBlockType.Digging_HP2, IBlockType.DiggingBlank),
            (level.blocksDig[secondX, secondY], level.blocksDig[thirdX, thirdY]));
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(6, 5)]
    public void Pasting_from_or_onto_a_level_that_is_not_cached_changes_nothing(int toGid, int fromGid)
    {
        var level = Load(new() { gid = 5 }, new PacketGameMapData());

        MapData.CopyAndPasteGameData(toGid, fromGid);

        Assert.Same(level, MapData.main);
        // The union of both key sets shows that neither cache gained an entry for level 6.
        Assert.Equal([5], MapData.dicServerGameData.Keys.Union(MapData.dicArrayServerMapData.Keys));
    }

    [Fact]
    public void An_area_covers_its_cells_where_it_stands_now()
    {
        // Lists the covered cells as two digits, x then y, so 25 is column 2, row 5.
        static string Cells(MapDataBoardArea area) =>
            string.Join(' ', from x in Enumerable.Range(0, 9) from y in Enumerable.Range(0, 9) where area.Contains(x, y) select $"{x}{y}");

        // The area is three wide and two high, and its y is the bottom row: from (2, 6) it covers
        // rows 5 and 6. After the move it stands at (2, 2) and covers rows 1 and 2.
        var moving = new MapDataMovingSlot(2, 6, 2, 2, 3, 2);
        Assert.Equal("25 26 35 36 45 46", Cells(moving));
        moving.MoveEndGamePlay();
        Assert.Equal("21 22 31 32 41 42", Cells(moving));
        // With an even size, (4, 4) is the lower right cell of the middle, so the area reaches
        // from 3 to 4. With size 3 it is the true centre and the area reaches from 3 to 5.
        Assert.Equal("33 34 43 44", Cells(new MapDataRotationSlot(isGrid: true, 4, 4, 2)));
        Assert.Equal("33 34 35 43 44 45 53 54 55", Cells(new MapDataRotationSlot(isGrid: false, 4, 4, 3)));
    }

    [Fact]
    public void The_first_fill_leaves_no_run_and_no_square()
    {
        // The fill is random, so it is repeated to give a rare bad layout a chance to appear.
        for (var round = 0; round < 50; round++)
        {
            var board = Filled(new() { drop_block_prob = "1,1,1,1,0,0" });
            for (var i = 0; i < 81; i++)
            {
                var (x, y) = (i % 9, i / 9);
                // A neighbour beyond the edge counts as different. Looking right and down is
                // enough, because every run or square is met at its upper left cell.
                bool Same(int dx, int dy) => x + dx < 9 && y + dy < 9 && board.chips[x + dx, y + dy] == board.chips[x, y];
                Assert.InRange(board.chips[x, y], 0, 3);
                Assert.False((Same(1, 0) && Same(2, 0)) || (Same(0, 1) && Same(0, 2)) || (Same(1, 0) && Same(0, 1) && Same(1, 1)));
            }
        }
    }

    [Fact]
    public void The_first_fill_ends_with_a_single_colour_and_respects_what_a_cell_holds()
    {
        // Only colour 1 has a weight, so free cells cannot avoid forming runs; the fill must
        // finish all the same. The cells mix holes, blockers and fixed pieces to show which ones
        // it leaves at -1.
        var board = Filled(new() { board_data = "0,N3:O4,E:O1,O13.3:1,O13.3:2,N5,E,N9,R", drop_block_prob = "0,7,0,0,0,0" });

        Assert.Equal([-1, -1, 1, 2, -1, 4, -1, 9, 1], Enumerable.Range(0, 9).Select(x => board.chips[x, 0]));
        // With nothing else to choose, the excluded colour is returned instead of searching
        // forever. Once another type is added, the exclusion holds.
        Assert.Equal(1, board.GetRandomChipExceptOneColor(1));
        board.AddChipTypeInRandomList();
        Assert.NotEqual(1, board.GetRandomChipExceptOneColor(1));
    }

    /// <summary>
    /// The sums are 0, a sum with a negative weight in it, and 4,000,000,001, which is more than an
    /// int can hold.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,0,0,0")]
    [InlineData("-5,20,20,0,0,0")]
    [InlineData("2000000000,2000000000,1,0,0,0")]
    public void Unusable_weights_are_played_as_the_default_ones_and_logged(string weights)
    {
        // The same weights go into the mode text and the board, so two tables are affected and two
        // log entries are expected.
        var mode = "Prob:" + weights.Replace(',', '/');
        var level = Load(
            new() { gid = 77, game_mode = (int)GoalTarget.BringDown, map_mode = mode },
            new PacketGameMapData { drop_block_prob = weights });

        level.CurrentMapBoardData.InitForGamePlay();

        Assert.Equal((4, 100, 100),
            (level.CurrentMapBoardData.chipCount, level.CurrentMapBoardData.dropRandomChipColor.Length, level.dropRandomBringDown.Length));
        Assert.Equal(2, host.Logged.Count(entry => entry.Message.StartsWith("Level 77 ")));
    }

    [Fact]
    public void No_mutated_level_text_stops_a_level_from_loading_and_filling()
    {
        var random = new Random(1);
        for (var round = 0; round < 1500; round++)
        {
            var board = new PacketGameMapData(1, 1, GoalTarget.BringDown, BoardMaker.Make(random));
            // Starts from well-formed texts, so that a mutation is often a small slip and gets
            // past the first check. The mode ranges from -2 to 12, since the upper bound of Next
            // is exclusive.
            var header = new PacketGameLevelData
            {
                game_mode = random.Next(-2, 13),
                collect_data = "N1:20,O4:5",
                map_mode = "ReducingMoveCount:3,KeepShow:3,Prob:33/33/34,ThrowProb:1/2/3,Direction:2",
            };
            foreach (var record in new object[] { board, header })
            {
                // Reflection picks up each public string field, so a field added to the records
                // later is mutated without a change here.
                foreach (var text in record.GetType().GetFields().Where(field => field.FieldType == typeof(string) && !field.IsStatic))
                {
                    text.SetValue(record, BoardMaker.Mutate((string)text.GetValue(record)!, random));
                }
            }

            var live = Load(header, board, board).CurrentMapBoardData;
            live.InitForGamePlay();
            live.FirstChipGeneration();

            // -1 stands for a cell without a piece, so the range also allows holes and blocked
            // cells.
            Assert.All(live.chips.Cast<int>(), chip => Assert.InRange(chip, -1, 9));
        }
    }

    [Theory]
    [InlineData("\"move_count\"", "\"moves\"", "moves")]
    [InlineData("\"R, R, R, R, R, R, R, R, R\",", "", "9 rows")]
    [InlineData("\"gid\": 1", "\"gid\": 2", "002.json")]
    [InlineData("\"boards\": [", "\"boards\": [null,", "null")]
    public void A_slip_in_a_level_file_is_refused_with_its_reason(string right, string wrong, string reason)
    {
        // The replacement must match the written JSON exactly. If the layout of the file changes,
        // nothing is replaced, Parse succeeds and the test fails for want of an exception.
        var text = LevelFile.From(new MapData()).ToJson();

        Assert.Contains(reason, Assert.Throws<FormatException>(() => LevelFile.Parse(text.Replace(right, wrong), "001.json")).Message);
    }

    [Fact]
    public void A_mutated_level_file_is_read_or_refused_and_nothing_worse()
    {
        var random = new Random(2);
        var text = LevelFile.From(new MapData()).ToJson();
        for (var round = 0; round < 2000; round++)
        {
            // FormatException is the one accepted failure, and Load is included because text that
            // parses may still fail when the level is built.
            Assert.True(Record.Exception(() => LevelFile.Parse(BoardMaker.Mutate(text, random)).Load()) is null or FormatException);
        }
    }

    /// <summary>
    /// Sets MapData.main as a side effect, which callers rely on when they ask static methods about
    /// the current level.
    /// </summary>
    private static MapData Load(PacketGameLevelData header, params PacketGameMapData[] boards) =>
        MapData.main = new LevelFile(header, boards).Load();

    /// <summary>
    /// InitForGamePlay must come first, since it prepares the colour table from which the fill
    /// draws.
    /// </summary>
    private static MapBoardData Filled(PacketGameMapData record)
    {
        var board = Load(new(), record).CurrentMapBoardData;
        board.InitForGamePlay();
        board.FirstChipGeneration();
        return board;
    }
}
