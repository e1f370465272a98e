/*
 * Brings up the editor's questions and alarms, answers them and checks what the editor then shows,
 * holds or has saved. Answer is the shared step: it waits for a text, clicks a button and waits
 * until loading and popups are over. Failures are staged beforehand, by a server that refuses a
 * request, boards taken out of the loaded data or a level file cut short.
 */
using static Brisvane.Tests.Designer;

namespace Brisvane.Tests;

public sealed class EditorPopupTests
{
    [Theory]
    [InlineData("Button_No", false)]
    [InlineData("Button_Yes", true)]
    public void A_phone_asks_before_it_saves(string answer, bool saves)
    {
        using var designer = OnBlankLevel();
        Manager.topMenu.OnPressButtonSaveMobile();
        Answer(designer, "[Mobile] Save ?", answer);
        // The level was cleared on screen, so after a No the file must still equal the built-in
        // one.
        Assert.Equal(saves ? LevelJson : LevelSet.BuiltIn().First().ToJson(), designer.Options.Data.ReadText("levels/001.json"));
    }

    [Fact]
    public void A_missing_episode_falls_back_to_the_first_and_says_so_in_letters_that_can_be_drawn()
    {
        using var designer = new Designer(new HeadlessOptions { Fonts = new LatinFonts() });
        // The index counts from zero, so MaxEpisode is one past the last episode.
        Manager.CurrentSelectEpisodeIndex = MapData.MaxEpisode;
        Manager.optionMenu.WaitLoadData();
        Answer(designer, "The episode does not exist. Moving to episode 1.");

        designer.Do("Copy");
        Assert.Equal("Level 1 copied to the clipboard.", Manager.TextMessageLog.Text);
        designer.Do("NextLevel|Paste");
        Assert.Equal("The map of level 1 was copied onto the current level.", Manager.TextMessageLog.Text);
    }

    [Theory]
    [InlineData("load_game", "Load game data error (Network)")]
    [InlineData("load_map", "Load map data error (Network)")]
    public void Closing_the_alarm_of_a_failed_load_asks_again(string failing, string alarm)
    {
        var stored = LevelFile.From(new MapData { target = GoalTarget.Digging });
        using var server = new LoopbackServer(
            request => request.Path.Contains(failing) ? LoopbackServer.Reply.NotFound : Serve(request, stored));
        using var designer = On(server);

        // The server is mended while the alarm is still open, so the load that closing it sets off
        // can succeed.
        server.Answer = request => Serve(request, stored);
        Answer(designer, alarm);
        Assert.Equal((1, GoalTarget.Digging), (MapData.main.gid, MapData.main.target));
    }

    [Fact]
    public void Pasting_onto_a_level_whose_boards_are_lost_leaves_them_lost()
    {
        using var designer = new Designer(new HeadlessOptions { Fonts = new LatinFonts() });
        designer.Do("Copy");
        // Must happen before the move to level 2, which is when its boards are looked up. The copy
        // was taken from level 1 while that was intact.
        MapData.dicArrayServerMapData.Remove(2);
        designer.Do("NextLevel");
        Answer(designer, "Sorry, Map board data is lost");

        designer.Do("Paste");

        Assert.Equal("The map of level 1 was copied onto the current level.", Manager.TextMessageLog.Text);
        Assert.False(MapData.dicArrayServerMapData.ContainsKey(2));
    }

    [Fact]
    public void A_level_whose_boards_are_lost_opens_empty_and_is_saved_with_a_new_board()
    {
        // The header says that level 2 exists, but no board comes with it.
        var stored = LevelFile.From(new MapData { gid = 2 }) with { Boards = [] };
        using var server = new LoopbackServer(request => Serve(request, stored));
        using var designer = On(server);

        designer.Do("NextLevel");
        Answer(designer, "Sorry, Map board data is lost");
        designer.Save();
        // The server already holds a header for level 2, so it is sent as UP and not as IN, the
        // type a new level gets.
        Assert.Equal(["2 UP", "2 999999", "2 0"], SavesSentTo(server));
    }

    [Fact]
    public void A_damaged_level_file_is_named_and_never_saved_over()
    {
        var options = new HeadlessOptions { LevelFolder = new MemoryFolder() };
        options.LevelFolder.WriteText("002.json", "{ \"gid\": 2,");
        options.LevelFolder.WriteText("001.json", LevelSet.BuiltIn().First().ToJson());
        using var designer = new Designer(options);

        Answer(designer, "Damaged, and left as they are: 002.json");
        designer.Do("AllTiles");
        designer.Save();
        designer.Do("NextLevel|GoalKind|Score");
        designer.Save();
        // The refused save leaves the new goal unsaved, which is why going back to level 1 raises
        // a question.
        Answer(designer, "Save game data error (Network)");
        designer.Do("PrevLevel");
        Answer(designer, "The level has unsaved changes. Leave it and drop them?", "Button_Yes");
        // The tiles are back, so level 1 was saved normally although a damaged file lies beside
        // it.
        Assert.Contains(":B2", LevelJson);
        Assert.Equal((LevelJson, "{ \"gid\": 2,"), (options.LevelFolder.ReadText("001.json"), options.LevelFolder.ReadText("002.json")));
    }

    /// <summary>
    /// The last wait needs every popup closed, so this suits a dialogue that is not followed
    /// directly by another.
    /// </summary>
    private static void Answer(Designer designer, string text, string button = "Button_OK")
    {
        designer.UntilReply(() => HeadlessHost.Labels().Contains(text));
        designer.Do(button);
        designer.UntilReply(() => !Manager.IsLoading && !PopupManager.Instance.IsOpenPopupNow());
    }
}
