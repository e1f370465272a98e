/*
 * Drives the editor by the names of its controls and compares the outcome with level JSON, stored
 * files or the saves a loopback server received. Several tests take LevelJson, the text a save
 * would write at that moment, and hold it against the level after a save, a reload or a test play.
 * Handing the same options to a second host lets it continue on the files of the first. The
 * current level sits in static members, so these checks read whatever the running host has loaded.
 */
using static Brisvane.Tests.Designer;

namespace Brisvane.Tests;

public sealed class EditorTests
{
    private static string Message => Manager.TextMessageLog.Text;

    [Fact]
    public void A_level_is_painted_tried_saved_found_again_and_played_by_the_game()
    {
        var options = new HeadlessOptions();
        string painted;
        using (var designer = OnBlankLevel(options))
        {
            // Do names a cell by row and then column, while PointOf takes x and then y. The drag
            // below therefore paints cells 3 to 5 of row 1, and the game is later asked for (4,
            // 1).
            designer.Do("SLOT|0x0|TabObstacle|O2.2");
            designer.Drag(PointOf(3, 1), PointOf(5, 1));
            designer.Do("TabCollect|Goal1|N5");
            designer.Enter("Count0", "3");
            designer.Enter("Count1", "12");
            designer.Do("TabDrop|0L|4R");
            designer.Do("Moves|27 MOVE");
            designer.Enter("Star3", "7500");
            painted = LevelJson;

            // The test play falls between taking the JSON and saving, so the reopened level also
            // proves that playing left the edits alone.
            Assert.Equal(2, designer.TestPlay(moves: 2));
            designer.Save();
            Assert.Equal("MapData Saved", Message);
        }

        using (new Designer(options))
        {
            Assert.Equal(painted, LevelJson);
        }

        using var game = HeadlessHost.Launch(options);
        game.Run(2);
        game.Click("Button_Start");
        game.UntilScene(SceneType.Game);
        var level = MapData.main;
        Assert.Equal((27, 7500, "O2.1:3,N5:12"), (level.moveCount, level.scorePoint[2], level.GetCollectJsonFormat()));
        // The shares still add up to 100: 24 + 25 + 25 + 25 + 1.
        Assert.Equal([24, 25, 25, 25, 1, 0], level.CurrentMapBoardData.dropBlockProb);
        Assert.Null(BoardManager.main.GetSlot(0, 0));
        Assert.Equal(IBlockType.Crunky_HP2, BoardManager.main.GetSlot(4, 1)!.GetBlock()!.blockType);
    }

    [Fact]
    public void Opening_and_saving_each_built_in_level_changes_nothing_in_it()
    {
        using var designer = new Designer();
        foreach (var level in LevelSet.BuiltIn())
        {
            var gid = level.Header.gid;
            // An episode has 45 levels, so level 46 is the first of the second and is reached
            // through the episode list. The built-in levels must come in order of id, since the
            // editor steps along with them.
            if (gid == MapData.LEVEL_NORMAL_COUNT_PER_EPISODE + 1)
            {
                designer.Do("Episode|2 (46~90)");
            }

            // With the old file gone, the text compared below can only come from this save.
            designer.Options.Data.Delete($"levels/{LevelFile.FileName(gid)}");
            designer.Save();
            Assert.Equal(level.ToJson(), designer.Options.Data.ReadText($"levels/{LevelFile.FileName(gid)}"));
            designer.Do("NextLevel");
        }
    }

    /// <summary>
    /// With 6 or 2 moves TestPlay may stop early and quit through the menu. With 99 the level has
    /// to end by itself, because giving up would return 99 and the range below stops at 98.
    /// </summary>
    [Theory]
    [InlineData(GoalTarget.Tarnivel, 6)]
    [InlineData(GoalTarget.Digging, 6)]
    [InlineData(GoalTarget.RescueGingerMan, 2)]
    [InlineData(GoalTarget.Score, 99)]
    public void However_a_test_play_ends_the_level_writes_what_it_wrote_before(GoalTarget kind, int moves)
    {
        using var designer = new Designer();
        var gid = LevelSet.BuiltIn().First(level => level.Header.game_mode == (int)kind).Header.gid;
        Manager.topMenu.ChangeLevel(gid);
        // This edit is not saved, so a level restored from its file after the test play would lack
        // it.
        designer.Do("Rotation|TurnGrid 4,4");
        var before = LevelJson;

        var made = designer.TestPlay(moves);
        designer.Run(3);

        Assert.InRange(made, 1, 98);
        Assert.Equal(before, LevelJson);
    }

    [Fact]
    public void A_failed_save_raises_the_alarm_and_can_be_repeated()
    {
        var folder = new MemoryFolder();
        using var designer = new Designer(new HeadlessOptions { LevelFolder = folder });
        Assert.False(Manager.topMenu.ButtonSaveMobile.Interactable);
        // The added board has no tiles yet, so Play answers with an alarm instead of starting.
        // AllTiles then supplies them.
        designer.Do("GoalKind|Tarnivel|TabMode|AddBoard|Play");
        Assert.Contains("0 BackTile", HeadlessHost.Labels());
        designer.Do("Button_OK|AllTiles");
        var edited = LevelJson;

        // The first round fails on a read-only folder with the network up, the second on the
        // network with a writable folder. Afterwards only the network has to be restored.
        foreach (var isOffline in (bool[])[false, true])
        {
            folder.IsReadOnly = !isOffline;
            IRVManager.Instance.CurrentNetStatus = isOffline ? NetStatus.Offline : NetStatus.NetVerified;
            designer.Save();
            // The board must still count as new after a failure, and no success message may
            // appear.
            Assert.Equal((PopupType.PopupCommonAlarm, "", true), (PopupManager.Instance.CurrentPopupType, Message, Edited.isNewMap));
            designer.Do("Button_OK");
        }

        IRVManager.Instance.CurrentNetStatus = NetStatus.NetVerified;
        designer.Save();

        // The new level asks for stone blocks that its board does not hold, and the list says so.
        Assert.Equal((edited, "LEVEL 1 X"), (folder.ReadText("001.json"), Manager.topMenu.DropDownLevel.Caption.Text));
    }

    [Fact]
    public void A_server_is_sent_new_levels_under_their_own_id_and_a_shortened_level_afresh()
    {
        var stored = new MapData { target = GoalTarget.Digging };
        stored.AddNewSubMap();
        stored.AddNewSubMap();
        var file = LevelFile.From(stored);
        using var server = new LoopbackServer(request => Serve(request, file));
        using var designer = On(server);

        designer.Do("TabMode|RemoveBoard");
        designer.Save();
        designer.Do("NextLevel");
        designer.Save();
        designer.Do("NextLevel|ClearLevel");
        designer.Save();

        // Level 1 is known to the server and goes as UP, while 2 and 3 are not and go as IN. The
        // two saves of level 1 with board id 0 are the boards left after the removal.
        Assert.Equal(["1 UP", "1 999999", "1 0", "1 0", "2 IN", "2 0", "3 IN", "3 0"], SavesSentTo(server));
    }

    [Fact]
    public void A_new_board_takes_the_place_of_a_removed_one()
    {
        using var designer = OnBlankLevel();
        designer.Do("GoalKind|Tarnivel|TabMode|AddBoard|AllTiles");
        designer.Save();

        // Steps back to remove the first of the two saved boards, then adds one and marks it, so
        // the saved level must change without its number of boards changing.
        designer.Do("PrevBoard|RemoveBoard|AddBoard|TabSlot|J|0x0");
        var edited = LevelJson;
        designer.Save();
        // Loading the level again makes the comparison cover what was stored, not just what was
        // still in memory.
        Manager.topMenu.ChangeLevel(1);
        Assert.Equal((2, edited, edited), (MapData.main.SubMapCount, LevelJson, designer.Options.Data.ReadText("levels/001.json")));
    }

    [Fact]
    public void A_level_is_copied_into_a_new_episode()
    {
        using var designer = new Designer();
        var copied = Edited.GetBoardJsonFormat(MapData.main.target);
        // Two episodes of 45 levels exist, so the third starts at 2 * 45 + 1 = 91. Its creation is
        // awaited before it is chosen from the list.
        designer.Do("Copy|NewEpisode|Button_Yes");
        designer.Until(() => MapData.MaxEpisode == 3 && !Manager.IsLoading);
        designer.Do("Episode|3 (91~135)");
        Assert.Equal("LEVEL 91 X", Manager.topMenu.DropDownLevel.Caption.Text);

        designer.Do("Paste");
        designer.Save();
        Assert.Equal(copied, LevelFile.Parse(designer.Options.Data.ReadText("levels/091.json")!).Boards[0].board_data);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("levels.test",
        "https://levels.test/Publish/Tarnivel/MapToolSearcher/blockTypeSearch.php?searchType=obs&blockType=O2&isMobile=1")]
    public void Shift_and_a_click_look_an_item_up_where_there_is_a_page(string host, string? opened)
    {
        using var designer = new Designer(new HeadlessOptions { Settings = settings => settings.BlockSearchHost = host });
        designer.Do("TabObstacle");
        designer.Hold(Key.LeftShift);
        // The click is on O2.3 but the search is for O2: the part after the dot is dropped.
        designer.Do("O2.3");
        Assert.Equal(opened, designer.OpenedAddresses.SingleOrDefault()?.ToString());
        // Either a page opens or a message appears, and in both cases the click must not select
        // the item for painting.
        Assert.Equal((opened is null, ""), (Message != "", Manager.SelectedSpriteKey));
    }

    [Fact]
    public void Every_code_has_a_picture_of_baked_sprites()
    {
        using var designer = new Designer();
        // The generator menu has codes of its own besides those of the block types, so both
        // sources are checked.
        var codes = Enum.GetValues<IBlockType>().Select(MapData.GetBlockJsonFormat).Concat(MapToolGeneratorSpecialMenu.blockListNames);
        Assert.All(codes.Where(code => code != ""), code => Assert.NotNull(Manager.GetBlockSprite(code)));
        Assert.All(BlockPictures.All.Values.SelectMany(picture => picture.Layers), layer => Assert.NotNull(Sprite.Find(layer.Sprite)));
    }

    [Fact]
    public void The_level_test_starts_only_with_a_sound_range()
    {
        using var host = HeadlessHost.Launch(new HeadlessOptions { Mode = StartMode.LevelTest });
        // The cases share one host and the start time stays set once a test has begun, so the
        // range that starts must come last.
        foreach (var (first, starts) in ((string, bool)[])[("101", false), ("0", false), ("5", true)])
        {
            host.Click("StartLevel");
            host.Type(first);
            host.Click("Start");
            host.Run(1);
            Assert.Equal(starts, SceneLevelTestToolStart.TestStartUnixTime > 0);
        }
    }
}
