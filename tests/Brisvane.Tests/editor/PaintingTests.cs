/*
 * Drives the map editor the way a user would and checks what the cells, number labels and stored
 * level text then hold. Designer.Do splits its string at each "|" and clicks the named buttons and
 * cells in turn, so a tab has to come before the tools on it and a tool before the cells it
 * paints. Cells in such strings are written row x column, while Cell, PointOf and SlotAt take the
 * column first: "2x1" is Cell(1, 2). The tests share the static Manager and MapData state, so each
 * opens a blank level before its first click. The last test replaces fixed clicks with seeded
 * random ones and compares the drawn board with one rebuilt from the data.
 */
using static Brisvane.Tests.Designer;

namespace Brisvane.Tests;

public sealed class PaintingTests
{
    /// <summary>
    /// Each row paints cell (1, 2) and gives its expected text, where R is what the cell reads once
    /// its block is cleared. The pairs pin down how tools meet: O7 over O4 only clears, and a
    /// second stroke is needed to place O7. WH and WV are separate, so a second WV takes away just
    /// WV. SLOT closes the cell to "0", which then refuses J, and a second SLOT reopens it as R
    /// without its MK. Clicking ImgRail or a similar group without picking a member paints nothing.
    /// </summary>
    [Theory]
    [InlineData("TabBlock|N3H|2x1", "N3H")]
    [InlineData("TabBlock|N2|2x1|TabObstacle|O1|2x1", "N2:O1")]
    [InlineData("TabObstacle|O4|2x1|O7|2x1", "R")]
    [InlineData("TabObstacle|O4|2x1|O7|2x1|2x1", "O7")]
    [InlineData("TabBlock|N2|2x1|TabObstacle|O4|2x1|Eraser|2x1", "R")]
    [InlineData("TabObstacle|WH|2x1|WV|2x1|2x1", "R:WH")]
    [InlineData("TabObstacle|O4|2x1|TabDirection|ImgRibbon|RBN01|2x1|KNOT.2|2x1", "R:RBN01.2")]
    [InlineData("TabDirection|ImgRibbon|RBN03|2x1|KNOT.2|2x1", "R:RBN03")]
    [InlineData("TabDirection|BDS|2x1|BDE|2x1", "R:BDE")]
    [InlineData("TabDirection|DR|LockDR|2x1", "R:DRL")]
    [InlineData("TabDirection|ImgRail|Rail|2x1|3x1|RI4|2x1", "R:RAIL1304")]
    [InlineData("TabObstacle|O1|2x1|O8|2x1|O11|2x1|O13|2x1", "R:O1")]
    [InlineData("TabDirection|DR|2x1|ImgRail|2x1|ImgTunnel|2x1|ImgRibbon|2x1|ImgYarn|2x1", "R:DR")]
    [InlineData("B2|2x1|MK|2x1|SLOT|2x1|J|2x1", "0")]
    [InlineData("TabBlock|N2|2x1|TabSlot|MK|2x1|SLOT|2x1|2x1", "R")]
    public void Strokes_leave_a_cell_as_expected(string clicks, string text)
    {
        using var designer = OnBlankLevel();
        designer.Do(clicks);
        Assert.Equal(text, Cell(1, 2));
    }

    [Fact]
    public void A_quick_stroke_paints_every_cell_once_and_the_right_button_spares_water_and_flow()
    {
        using var designer = OnBlankLevel();
        designer.Do("J");
        designer.Drag(PointOf(1, 2), PointOf(5, 2));
        // The stroke runs from column 1 to 5, so columns 0 and 6 must stay R; a cell skipped
        // between two pointer positions would also read R.
        Assert.Equal(["R", "R:J", "R:J", "R:J", "R:J", "R:J", "R"], Enumerable.Range(0, 7).Select(x => Cell(x, 2)));

        designer.Do("MK|2x1|TabDirection|DU|2x1|G|2x1|TabObstacle|O6");
        designer.Enter("Param1", "2");
        designer.Enter("Param2", "x3");
        designer.Do("2x1");
        Assert.Equal("O6:G:DU:O6.2.3:J:MK", Cell(1, 2));

        designer.Click("2x1", Key.PointerSecondary);
        // The right button clears O6, G and J in one click but leaves DU and MK, which lie in the
        // same cell.
        Assert.Equal("R:DU:MK", Cell(1, 2));
    }

    [Fact]
    public void Rune_stones_and_generators_close_ranks_when_one_goes()
    {
        using var designer = OnBlankLevel();
        designer.Do("TabObstacle|O13|O13.2|0x0|0x1|0x2|Eraser|0x1");
        // Erasing the middle of three stones moves the third from number 3 to 2.
        Assert.Equal(("O13.2:1", "O13.2:2"), (Cell(0, 0), Cell(2, 0)));

        designer.Do("TabDirection|G");
        // The blank level already has generators along row 8, so list index 2 is the one at (2,
        // 8). Painting G on 8x1 then removes its neighbour, and the open selection has to follow
        // from number 3 to 2, or the key would fill another generator's entry.
        designer.Click(Manager.generatorMenu.listGeneratorDropList[2].Object.Find("Entry4")!.Require<Button>());
        designer.Do("8x1");
        designer.Press(Key.Digit3);
        Assert.Equal((2, 2), (Manager.selectedDropListGeneratorNo, Manager.SlotAt(2, 8).GeneratorIndex));
        Assert.Equal("28=0:0:0:0:N3:0:0", Edited.GetGeneratorDropJsonFormat());

        designer.Do("GS|4x4");
        designer.Enter("WeightN0W", "100");
        Assert.Equal("GS|44=N0W-100", Edited.GetGeneratorSpecialDropJsonFormat());
    }

    [Fact]
    public void Generators_keep_their_numbers_and_lists_through_a_save_and_a_reload()
    {
        // Lists column, row, kind and shown number in slot order, reading the label rather than
        // the index so that a stale label is caught.
        static string Numbers() => string.Join(" ", Manager.SlotsInfo
            .Where(slot => slot.isGenerator || slot.isGeneratorSpecial)
            .Select(slot => $"{slot.boardPosition.x}{slot.boardPosition.y}{(slot.isGenerator ? "G" : "GS")}={slot.TextGeneratorIndex.Text}"));

        using var designer = OnBlankLevel();
        designer.Do("GoalKind|Score|TabDirection|G|2x4|0x0");
        // Numbers run row by row and not in painting order: (4, 2) is painted before (0, 0) yet
        // ends as 2. List indexes start at 0, hence the - 1.
        var lowerOne = Manager.SlotAt(4, 2).GeneratorIndex;
        designer.Click(Manager.generatorMenu.listGeneratorDropList[lowerOne - 1].Object.Find("Entry2")!.Require<Button>());
        designer.Press(Key.Digit5);
        designer.Do("GS|3x7|1x2");
        designer.Click(Manager.generatorSpecialMenu.listGeneratorSpecialDropList[Manager.SlotAt(7, 3).GeneratorSpecialIndex - 1]
            .dicItems["N0W"].Field);
        designer.Type("40");
        designer.Press(Key.Enter);
        var shown = Numbers();
        Assert.Equal("00G=1 21GS=1 42G=2 73GS=2 08G=3 18G=4 28G=5 38G=6 48G=7 58G=8 68G=9 78G=10 88G=11", shown);
        // The special generator at (2, 1) has no weights, which leaves the empty part before the
        // comma.
        Assert.Equal(("42=0:0:N5:0:0:0:0", ",GS|73=N0W-40"),
            (Edited.GetGeneratorDropJsonFormat(), Edited.GetGeneratorSpecialDropJsonFormat()));

        designer.Save();
        // Changing to the level that is already open forces the lists to be rebuilt from what was
        // saved.
        Manager.topMenu.ChangeLevel(MapData.main.gid);
        Assert.Equal(shown, Numbers());
        Assert.Equal("N5", Manager.generatorMenu.listGeneratorDropList[1].ImageDropBlocks[2].Picture?.Key);
        Assert.Equal("40", Manager.generatorSpecialMenu.listGeneratorSpecialDropList[1].dicItems["N0W"].Field.Text);
    }

    [Fact]
    public void Markers_are_offered_only_where_the_area_fits()
    {
        using var designer = OnBlankLevel();
        designer.Do("SLOT|0x0|0x1|1x0|1x1|0x7|0x8|Moving|Width|2");
        // Row 0 is closed at columns 7 and 8. An area two wide at column 5 moves onto exactly
        // those, while one at column 6 would cover the closed column 7.
        Assert.Null(HeadlessHost.Reachable("Move 6,0"));
        designer.Do("Move 5,0|MoveDown|Height|2|Move 0,3");
        // An entry reads from-cell, to-cell, width and height: 0301:22 goes from (0, 3) to (0, 1),
        // two by two. Clicking a chosen marker again removes its entry.
        Assert.Equal("5070:21,0301:22", Edited.GetMovingJsonFormat());
        designer.Do("Move 5,0");
        Assert.Equal("0301:22", Edited.GetMovingJsonFormat());

        designer.Do("Rotation|Size|5");
        // Size 5 centred on column 1 would reach column -1. Centred on column 2 it takes columns 0
        // to 4, which then bars the size 2 grid at column 5 but not the one at 6.
        Assert.Null(HeadlessHost.Reachable("TurnCell 1,4"));
        designer.Do("TurnCell 2,4|Size|2");
        Assert.Null(HeadlessHost.Reachable("TurnGrid 5,4"));
        designer.Do("Clockwise|TurnGrid 6,4");
        Assert.Equal("24:5C,64:2R", Edited.GetRotaitonJsonFormat());
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 9)]
    public void After_random_strokes_the_view_is_the_data_and_the_data_is_what_a_save_keeps(int seed, int span)
    {
        var random = new Random(seed);
        using var designer = OnBlankLevel();
        designer.Do("GoalKind|BringDown");
        // Keeps strokes to columns 0 up to span - 1 and the rows from 8 downwards. A small span
        // makes strokes land on the same cells again and again, so that contents meet.
        Vector2 AnyCell() => PointOf(random.Next(span), 8 - random.Next(span));
        string[] tabs = ["TabSlot", "TabBlock", "TabObstacle", "TabDirection", "TabDirection", "TabCollect|Goal1|RB"];
        for (var round = 0; round < 60; round++)
        {
            var tab = tabs[random.Next(tabs.Length)];
            // The goal is picked only while none is selected; otherwise just the tab is opened, by
            // its name before the first "|".
            designer.Do(Manager.mainMenuCollect.selectedBlockIndex < 0 ? tab : tab.Split('|')[0]);
            for (var pick = 0; pick < 4; pick++)
            {
                // Gathered anew for each pick, since the click before may have changed which
                // buttons the palettes hold.
                var items = Scene.Root.GetAllInChildren<MapToolSelectObject>()
                    .SelectMany(palette => palette.layoutGroup.GetAllInChildren<Button>()).ToList();
                designer.Click(items[random.Next(items.Count)].ScreenPosition);
                designer.Drag(AnyCell(), AnyCell());
                designer.Click(AnyCell(), random.Next(5) == 0 ? Key.PointerSecondary : Key.PointerPrimary);
            }

            // Rebuilding only now and then gives a difference time to build up.
            if (round % 4 == 3)
            {
                var (seen, texts) = (BoardView(), LevelJson);
                Manager.ResetCurrentBoardData();
                Assert.Equal(seen, BoardView());
                Assert.Equal(texts, LevelJson);
            }
        }

        // The order of generators and a lone tutorial cell are not stored.
        static IEnumerable<string> Stored() =>
            BoardView().Where(line => !line.Contains("Tutorial") && !line.EndsWith("generator number", StringComparison.Ordinal));
        var before = Stored().ToList();
        MapData.main = MapData.main.AsSaved();
        Manager.ResetCurrentBoardData();
        Assert.Equal(before, Stored());
    }

    /// <summary>Everything that is drawn on the board, back to front.</summary>
    private static List<string> BoardView() =>
    [
        .. Scene.Root.Find("Scaled")!.GetAllInChildren<Graphic>().Where(graphic => graphic.Enabled).Select(graphic =>
        {
            // A graphic that gives neither a picture key nor a label text must be an Image with a
            // sprite, or the cast throws.
            var what = (graphic as PictureView)?.Picture?.Key ?? (graphic as Label)?.Text ?? ((Image)graphic).Sprite!.Name;
            // Generator numbers are named by their colour so that Stored can drop those lines by
            // their ending.
            var color = graphic.Color == MapToolSlot.NumberColor ? "generator number" : $"{graphic.Color}";
            return $"{what} at {graphic.Transform.Position}, {graphic.Transform.Size}, {graphic.Transform.Scale}, {color}";
        }),
    ];
}
