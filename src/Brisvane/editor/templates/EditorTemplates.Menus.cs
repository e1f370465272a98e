/*
 * Builds the tabs for colours, goals and the mode of a level, and stores each tab's component in
 * the manager. Weights is shared by the colours, the crowns and the boss: it lays out one row for
 * each picture and, if given bar colours, a total and a graph. The controls report to the menu
 * components by index, so the order in which rows, goals and boards are laid out is part of the
 * data's meaning. Both GoalsTab and ModeTab read manager.topMenu, which has to be set before they
 * run.
 */
namespace Brisvane;

// The tabs with the level's settings.
internal static partial class EditorTemplates
{
    private const float WeightPitch = 66;

    private static readonly string[] GoalCodes =
    [
        "N1", "N2", "N3", "N4", "N5", "N6", "N0H", "N0V", "N0B", "N0W", "N0L", "N0R", "N0D", "N0O", "N0P", "B", "J", "RB",
        "O1", "O2", "O4", "O7", "O5", "O6", "O11", "O13", "O8", "O8.3", "O8.2", "O8.1", "X",
    ];

    /// <summary>With colours for its bars, the panel also shows a total and a graph.</summary>
    private static MapToolWeights Weights(Pane page, string heading, Func<int[]> weightsOf, BlockPicture[] pictures, Color[] bars)
    {
        // Receives a function instead of an array, because the array belongs to the current board
        // or level and another one may take its place while this panel lives on.
        var weights = page.Object.Add(new MapToolWeights(weightsOf));
        page.Heading(heading, 0, 0);
        foreach (var (index, picture) in pictures.Index())
        {
            var y = 36 + index * WeightPitch;
            weights.ImageBlocks.Add(page.Picture(picture, 0, y, 58));
            page.Text(picture.Title, 72, y + 8, 220);
            // Row, picture and weight share one index, so the pictures must come in the order of
            // the array that weightsOf returns.
            weights.InputBlockProb.Add(
                page.Stepper("Weight", index, 300, y + 8, 210, weights.OnChangedInputText, weights.OnPressControlProbButton));
        }

        if (bars.Length > 0)
        {
            // Places the total below the last row: three crowns give 248, with the graph from 300
            // to 336. BringDownPanel puts its own field at 366 and relies on this, so a fourth
            // crown would run into it.
            var y = 50 + pictures.Length * WeightPitch;
            page.Text("Total", 72, y, 220);
            weights.TextTotalProb = page.Text("", 300, y, 210, align: TextAlign.Centre);
            var graph = page.Box("Graph", 0, y + 52, page.Width, 36).Filled(Pane.Well, "white");
            weights.groupGraph = graph.Object.Add<CanvasGroup>();

            // Every bar starts at the left, so the later and longer ones go behind.
            foreach (var color in Enumerable.Reverse(bars))
            {
                // Bars are created last to first, which leaves the first one on top, and inserting
                // at the front restores the original order in the list. For red, blue and green,
                // green is created first, yet ImageGraphs ends up as red, blue, green.
                weights.ImageGraphs.Insert(0, graph.Inset("Bar").Filled(color, "white").Object.Require<Image>());
            }
        }

        return weights;
    }

    /// <summary>
    /// Pictures and bar tints are two separate lists that are matched by position, so the colour
    /// digits have to follow the order of Hue.All.
    /// </summary>
    private static void ColorsTab(Pane page, MapToolManager manager) => manager.mainMenuDrop = page.Object.Add(new MapToolMainMenuDrop
    {
        Weights = Weights(page, "How often each colour is drawn on this board", static () => MapData.main.CurrentMapBoardData.dropBlockProb,
            [.. Colors.Select(color => BlockPictures.All[$"N{color}"])], [.. Hue.All.Select(hue => hue.Tint)]),
    });

    private static void GoalsTab(Pane page, MapToolManager manager)
    {
        var menu = manager.mainMenuCollect = page.Object.Add(new MapToolMainMenuCollect { topMenu = manager.topMenu });
        page.Heading("Click a goal to choose what it counts", 0, 0);
        foreach (var index in Enumerable.Range(0, MapData.MaxCollect))
        {
            // The numbers are made for four goals: on a page 700 wide each is 160 wide and starts
            // 180 after the one before, so the gaps are 20 and the last ends at 540 + 160 = 700.
            // Another MapData.MaxCollect would miss the right edge.
            var (x, width) = (index * (page.Width + 20) / MapData.MaxCollect, (page.Width - 60) / MapData.MaxCollect);
            var goal = page.Box($"Goal{index}", x, 32, width, 100).Filled(Pane.Well);
            goal.Heading($"{index + 1}", 10, 6, 30);
            menu.ImageBlocks[index] = goal.Picture(null, (width - 80) / 2, 10, 80);
            menu.ToggleCollectBlocks[index] = goal.Object.Add(new Toggle
            {
                OffMark = goal.Outlined(Color.White.WithAlpha(0.3f)).Object,
                OnMark = goal.Inset("Chosen").Filled(MapToolComponent.Red, "editor-frame").Object,
                Changed = _ => menu.OnChangedToggleBlocks(index),
            });
            menu.InputCollectCount[index] =
                page.Stepper("Count", index, x, 140, width, menu.OnChangedInputText, menu.OnPressControlCountButton);
        }

        var picker = Drawer(page, "GoalPicker", 210);
        picker.Items("What the goal counts", 0, 0, GoalCodes, size: 71);
        menu.ObjListSelectCollectBlock = picker.Object;
        menu.ObjListSelectRescueBear = FigurePalette(Drawer(page, "Figures", 500));
    }

    /// <summary>
    /// Pictures are made here because BlockPictures.All has only RB for all sizes together, while
    /// this palette needs one entry for each size.
    /// </summary>
    private static SceneObject FigurePalette(Pane drawer)
    {
        var (palette, items) = Palette<MapToolSelectObjectRescueBear>(drawer, MapToolMainMenu.MenuType.Collect);
        items.Heading("Paint a grail on its top left cell", 0, 0);
        string[] keys = [.. BlockPictures.FigureSizes.Select(BlockPictures.FigureKey)];
        foreach (var (index, key) in keys.Index())
        {
            // Characters 2 and 3 of the key are width and height, and as single digits they
            // compare correctly as characters. RB21 gives 2 > 1, so the grail is laid on its side,
            // as Figure does on the board.
            var grail = new PictureLayer("grail", Degrees: key[2] > key[3] ? 90 : 0);
            var picture = new BlockPicture(key, $"Grail, {key[2]} wide and {key[3]} high", grail);
            items.Item(key, index * ItemPitch, 30, picture: picture);
            items.Text($"{key[2]} × {key[3]}", index * ItemPitch, 106, Pane.ItemSize, 28, TextAlign.Centre);
        }

        items.Item("Eraser", keys.Length * ItemPitch, 30);
        return palette.Object;
    }

    private static void ModeTab(Pane page, MapToolManager manager)
    {
        var (top, menu) = (manager.topMenu, manager.mainMenuMode = page.Object.Add<MapToolMainMenuMode>());
        // Each panel fills the same page and starts hidden. The out parameter puts it into the top
        // menu's field while the returned pane is used to fill it.
        Pane Panel(string name, out SceneObject panel) => new(panel = page.Inset(name).Hidden().Object);

        Panel("None", out top.ModeSubMenuNone).Note(
            "This goal kind has no settings of its own.\nBringDown, CollectCracker, Tarnivel, RescueVS and Digging have theirs here.",
            0, lines: 2);
        Panel("Bonus", out top.ModeSubMenuBonus).Note("A bonus level has no settings of its own.", 0);
        BringDownPanel(Panel("BringDown", out top.ModeSubMenuBringDown), menu);
        // The kinds come from a fresh MapData, so the rows do not depend on the loaded level,
        // whose bossThrowObsProbs must keep the same order. The empty list of bars leaves out the
        // total and the graph.
        menu.BossThrowWeights = Weights(Panel("Boss", out top.ModeSubMenuRescueVS), "How often the boss throws each blocker",
            static () => MapData.main.bossThrowObsProbs,
            Array.ConvertAll(new MapData().bossThrowObsLists, kind => manager.GetBlockSprite(kind)!), []);

        var road = Panel("Road", out top.ModeSubMenuTarnivel);
        menu.DropDownSubLevel = BoardList(road, "The boards, played one after the other", menu);
        road.Note("Each board needs tiles for its channel (Cells), and an entrance and an exit (Flow).", 94);

        var digging = Panel("Digging", out top.ModeSubMenuDigging);
        menu.DropDownSubLevelDigging = BoardList(digging, "The boards, which scroll in as one strip after the first", menu, isDigging: true);
        digging.Heading("The way to dig", 0, 100);
        (string, string)[] ways = [("1", "Down"), ("2", "Up"), ("3", "Left"), ("4", "Right")];
        // Segments count from 0 and the directions from 1, so Left, at index 2, is reported as 3,
        // the same number as its code in the list of ways.
        menu.ToggleDiggingDirections = digging.Segments("Dig", ways, 0, 132, 660, index => menu.OnValueChangedDiggingDirection(index + 1));
    }

    private static void BringDownPanel(Pane panel, MapToolMainMenuMode menu)
    {
        BlockPicture[] crowns =
            [new("", "Ruby crown", "crown-ruby"), new("", "Sapphire crown", "crown-sapphire"), new("", "Emerald crown", "crown-emerald")];
        // Follows the order of the crowns above, ruby, sapphire and emerald, so each bar has its
        // crown's colour. The cast works only while ChipColor and Hue.All are in the same order.
        Color[] bars = [.. ((ChipColor[])[ChipColor.Red, ChipColor.Blue, ChipColor.Green]).Select(color => Hue.All[(int)color].Tint)];
        menu.BringDownWeights = Weights(panel, "How often each crown drops", static () => MapData.main.dropBringDownProb, crowns, bars);
        panel.Text("On the board at once", 72, 366, 226);
        menu.InputFieldBringDownKeepShowObject = panel.Field("KeepShow", 346, 366, 118);
        menu.InputFieldBringDownKeepShowObject.Changed = MapToolMainMenuMode.OnValueChangeBringDownKeepShowObject;
        // Ignores the typed text and hands the stored count back to the menu. The handler for
        // Changed sees the typing, so this step starts from what MapData.main holds by then.
        menu.InputFieldBringDownKeepShowObject.EditEnded = _ => menu.SetBringDownKeepShowObject(MapData.main.keepShowBringDownObjectCount);
    }

    /// <summary>The list of boards, which on a digging level goes through the operations of its own name.</summary>
    private static Dropdown BoardList(Pane panel, string heading, MapToolMainMenuMode menu, bool isDigging = false)
    {
        panel.Heading(heading, 0, 0);
        // Each of the five controls picks its handler by isDigging, so a new control here needs
        // both variants; mixing them would run the operations of the other mode on the boards.
        panel.Pager("PrevBoard", "Previous board", 0, 32, isBack: true,
            isDigging ? menu.OnPressButtonPrevSubLevelDiggingMode : menu.OnPressButtonPrevSubLevel);
        panel.Pager("NextBoard", "Next board", 230, 32, isBack: false,
            isDigging ? menu.OnPressButtonNextSubLevelDiggingMode : menu.OnPressButtonNextSubLevel);
        panel.Button("AddBoard", "Add a board", 292, 32, 170, isDigging ? menu.OnPressButtonNewSubLevelDiggingMode : menu.OnPressButtonNewSubLevel);
        panel.Button("RemoveBoard", "Remove this one", 470, 32, 190,
            isDigging ? menu.OnPressButtonRemoveSubLevelDiggingMode : menu.OnPressButtonRemoveSubLevel);
        return panel.List("Boards", 46, 32, 180, isDigging ? menu.OnSelectDropDownSubLevelDiggingMode : menu.OnSelectDropDownSubLevel);
    }
}
