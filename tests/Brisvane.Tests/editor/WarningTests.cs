/*
 * Builds levels with a known fault, or with unsaved edits, and checks the message line, the popups
 * and the markers that result. Most tests go through the Designer's clicks, while the grail test
 * writes to the map data and asks LevelChecks directly. A test play has a fixed order: click Play,
 * close a warning if one is expected, call UntilPlaying, act, then Quit, which waits until the
 * editor scene is back. Only after that can the editor's own state be checked again.
 */
using static Brisvane.Tests.Designer;

namespace Brisvane.Tests;

/// <summary>What the editor says of a level that the game would play wrongly, and what it asks before work is lost.</summary>
public sealed class WarningTests
{
    private static string Message => Manager.TextMessageLog.Text;

    /// <summary>
    /// Waits for the game scene, then for whichever comes first, input or a popup. A popup is
    /// closed with its OK button, after which input is awaited again; without that click the second
    /// wait would run into its time limit.
    /// </summary>
    private static void UntilPlaying(Designer designer)
    {
        designer.UntilScene(SceneType.Game);
        designer.Until(() => Play.AcceptsInput || PopupManager.Instance.IsOpenPopupNow(), Play.StuckTime);
        if (PopupManager.Instance.IsOpenPopupNow())
        {
            designer.Do("Button_OK");
        }

        designer.Until(() => Play.AcceptsInput, Play.StuckTime);
    }

    /// <summary>
    /// Expects play to be under way, as Escape has to bring up the popup that holds the quit
    /// button.
    /// </summary>
    private static void Quit(Designer designer)
    {
        designer.Press(Key.Escape);
        designer.Do("Button_Quit");
        designer.UntilScene(SceneType.MapTool);
    }

    [Fact]
    public void Fall_directions_that_face_each_other_are_marked_and_named_until_one_is_turned()
    {
        using var designer = OnBlankLevel();

        // Row 4, columns 3 and 4: the left cell sends pieces right and the right cell sends them
        // back, which is the smallest ring.
        designer.Do("TabDirection|DR|4x3|DL|4x4");

        Assert.Equal([(3, 4), (4, 4)], Manager.SlotsInfo.Where(slot => slot.isOnRing).Select(slot => (slot.boardPosition.x, slot.boardPosition.y)));
        Assert.Equal("The fall directions of (3, 4), (4, 4) lead round in a ring, so their pieces stay put.", Message);
        designer.Do("DD|4x4");
        // Turning one of the two cells down has to clear the mark on both.
        Assert.DoesNotContain(Manager.SlotsInfo, slot => slot.isOnRing);
    }

    [Fact]
    public void A_moving_area_is_offered_only_where_the_game_would_move_it_and_marked_when_it_would_not()
    {
        using var designer = OnBlankLevel();
        designer.Do("Moving|Width|2");
        // On a full board there is no gap to move into, so no cell offers a marker.
        Assert.DoesNotContain(Manager.dicCellMovingButton.Values, marker => marker.IsOffered);

        designer.Do("TabSlot|SLOT|0x7|0x8|Moving");
        Assert.Null(HeadlessHost.Reachable("Move 6,0"));
        designer.Do("Move 5,0");
        // The area covers columns 5 and 6 and moves onto the closed columns 7 and 8. The text
        // reads from (5, 0) to (7, 0), two wide and one high.
        Assert.Equal("5070:21", Edited.GetMovingJsonFormat());
        Assert.NotEqual(MapToolComponent.Red, Manager.dicCellMovingButton[new(5, 0)].SelectedBackPanel.Require<Image>().Color);

        // A second SLOT stroke reopens column 8, so half of the destination is blocked. The stored
        // area is kept and turns red instead of being dropped.
        designer.Do("TabSlot|SLOT|0x8");

        Assert.Equal(MapToolComponent.Red, Manager.dicCellMovingButton[new(5, 0)].SelectedBackPanel.Require<Image>().Color);
        Assert.Equal("The moving area at (5, 0): other cells are in the way of the moving area, so it stays still.", Message);
    }

    /// <summary>
    /// Four separate causes: a kind that is not counted, a kind missing from the board, a potion
    /// whose colour is not dropped, and bring-down pieces without a cell to leave by.
    /// </summary>
    [Theory]
    [InlineData("TabCollect|Goal0|O6", "The goal O6 can never be met: nothing in the game counts it down.")]
    [InlineData("TabCollect|Goal0|O1", "The goal O1 can never be met: the board holds none.")]
    [InlineData("TabObstacle|O11|O11.5.H1|4x4|TabCollect|Goal0|O11", "The potion at (4, 4) never fills: its colour 5 is never dropped.")]
    [InlineData("GoalKind|BringDown|TabCollect|Goal0|N0D", "The goal N0D can never be met: no cell brings them down.")]
    public void A_goal_that_cannot_be_met_is_named_before_a_test_play_and_on_save_and_marked_in_the_list(string clicks, string warning)
    {
        using var designer = OnBlankLevel();
        designer.Do(clicks);
        designer.Enter("Count0", "3");

        designer.Click("Play");
        designer.Run(0.5f);
        Assert.Contains(warning, HeadlessHost.Labels());
        // The warning does not forbid the play: OK goes on into the game.
        designer.Do("Button_OK");
        UntilPlaying(designer);
        Quit(designer);
        designer.Save();

        // Saving goes through as well. The warning is added behind the usual message and the
        // level's name in the list gains an X.
        Assert.Equal($"MapData Saved. {warning}", Message);
        Assert.EndsWith(" X", Manager.topMenu.DropDownLevel.Caption.Text);
    }

    [Fact]
    public void A_save_names_the_first_of_several_problems_and_counts_the_rest()
    {
        using var designer = OnBlankLevel();
        designer.Do("TabCollect|Goal0|O6");
        designer.Enter("Count0", "3");
        designer.Do("Goal1|O1");
        designer.Enter("Count1", "3");
        designer.Save();

        // Two goals fail, O6 and O1. The first in goal order is spelled out and the other is only
        // counted.
        Assert.Equal("MapData Saved. The goal O6 can never be met: nothing in the game counts it down. And 1 more, which Test play lists.",
            Message);
    }

    [Fact]
    public void A_grail_without_a_tile_over_it_is_named()
    {
        using var designer = OnBlankLevel();
        // The goal is set first so that the missing tile is the sole problem the checks can
        // report.
        MapData.main.collectBlocks[0].Set("RB", 1);
        Edited.rescueGinerManSize[2, 5] = RescueGingerManSize.Size1x2;

        Assert.Equal(["The grail at (2, 5) has no tile over it, so it is collected before the first move."], LevelChecks.Problems(MapData.main));
        // A tile at (2, 4) is enough although the grail is stored at (2, 5), as its 1x2 size
        // reaches that cell too.
        Edited.rockCandyTile[2, 4] = 1;
        Assert.Empty(LevelChecks.Problems(MapData.main));
    }

    [Fact]
    public void A_negative_keep_show_count_or_star_score_is_taken_as_0_and_said_so()
    {
        using var designer = OnBlankLevel();
        designer.Do("GoalKind|BringDown|TabMode");

        designer.Enter("KeepShow", "-5");
        Assert.Equal((0, "Counts, weights and scores are never negative: -5 is taken as 0."), (MapData.main.keepShowBringDownObjectCount, Message));
        // The field is rewritten along with the data, so it does not go on showing -5.
        Assert.Equal("0", Manager.mainMenuMode.InputFieldBringDownKeepShowObject.Text);
        designer.Enter("Star2", "-100");

        // Star2 is the second score and thus index 1.
        Assert.Equal((0, "0"), (MapData.main.scorePoint[1], Manager.topMenu.InputTextScore[1].Text));
        Assert.Contains("KeepShow:0", LevelJson);
    }

    [Fact]
    public void A_test_play_with_boosters_leaves_the_profile_as_it_was()
    {
        using var designer = OnBlankLevel();
        designer.Do("TabCollect|Goal0|N1");
        // One booster at 0 and one at 2: the first must be usable in a test play all the same, the
        // second must be counted down there and restored afterwards.
        PlayerDataManager.Instance.UpdateBoosterData(Booster.BoosterType.Hammer, 0);
        PlayerDataManager.Instance.UpdateBoosterData(Booster.BoosterType.HBomb, 2);
        designer.Run(0.1f);
        // Taken after the two booster updates, since this is the state that quitting has to bring
        // back.
        var (before, countsBefore) = (Preferences.Snapshot(), AnalyticsCounts());

        designer.Click("Play");
        Assert.False(PopupManager.Instance.IsOpenPopupNow(), string.Join(" ", HeadlessHost.Labels()));
        UntilPlaying(designer);
        designer.Click(Boosting.ButtonOf(Booster.BoosterType.Hammer).Object.Require<Button>());
        designer.Click(Play.PointOf((4, 4)));
        designer.Until(() => Play.AcceptsInput, Play.StuckTime);
        Assert.False(PopupManager.Instance.IsOpenPopupNow());
        designer.Click(Boosting.ButtonOf(Booster.BoosterType.HBomb).Object.Require<Button>());
        designer.Click(Play.PointOf((4, 4)));
        designer.Until(() => Play.AcceptsInput, Play.StuckTime);
        // The count does fall from 2 to 1 during the play, which shows that the 2 found after
        // quitting was restored and not merely left alone.
        Assert.Equal(1, PlayerDataManager.Instance.BoosterCount[(int)Booster.BoosterType.HBomb]);
        Quit(designer);
        designer.Run(0.5f);

        // Sorted by key, so that only the contents are compared and not the order in which they
        // were written.
        Assert.Equal(before.OrderBy(pair => pair.Key), Preferences.Snapshot().OrderBy(pair => pair.Key));
        Assert.Equal(2, PlayerDataManager.Instance.BoosterCount[(int)Booster.BoosterType.HBomb]);
        Assert.Equal(countsBefore, AnalyticsCounts());
    }

    /// <summary>Every count that the analytics keep in memory, by name.</summary>
    private static string AnalyticsCounts()
    {
        // Returns text and not the box itself, whose later changes would show in both sides of the
        // comparison. A collection prints as its type name, so the booster order is joined
        // separately.
        var box = AppEventManager.m_TempBox;
        return string.Join(" ", typeof(AppEventTempBox).GetFields().Select(field => $"{field.Name}={field.GetValue(box)}")
            .Append($"boosters={string.Join(",", box.listUsedBoosterOrder)}"));
    }

    [Theory]
    [InlineData("Button_No", 1)]
    [InlineData("Button_Yes", 2)]
    public void Going_to_another_level_with_unsaved_edits_asks_first(string answer, int gid)
    {
        using var designer = new Designer();
        // Going away and back without an edit must not ask, and leaves level 1 open for the rest
        // of the test.
        designer.Do("Level|LEVEL 2|Level|LEVEL 1");
        Assert.False(PopupManager.Instance.IsOpenPopupNow());

        designer.Do("TabSlot|SLOT|4x4|Level|LEVEL 2");
        Assert.True(PopupManager.Instance.IsOpenPopupNow());
        designer.Do(answer);

        // After "No" the list's caption has to go back to LEVEL 1 even though LEVEL 2 was clicked.
        Assert.Equal((gid, $"LEVEL {gid}"), (MapData.main.gid, Manager.topMenu.DropDownLevel.Caption.Text));
    }

    [Fact]
    public void Closing_the_window_with_unsaved_edits_asks_first()
    {
        using var designer = new Designer();
        // The guard answers true while nothing is unsaved, so the window may close at once.
        Assert.True(GameLoop.QuitGuard!());
        designer.Do("TabSlot|SLOT|4x4");

        GameLoop.AskToQuit();
        Assert.False(GameLoop.QuitRequested);
        designer.Do("Button_No");
        Assert.False(GameLoop.QuitRequested);
        // Refusing once must not wear the question out: the second attempt asks again, and only
        // "Yes" sets the request.
        GameLoop.AskToQuit();
        designer.Do("Button_Yes");

        Assert.True(GameLoop.QuitRequested);
    }
}
