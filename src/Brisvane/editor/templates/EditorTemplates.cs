/*
 * Builds two complete scenes in code: the map editor, and the form that starts a level test. Both
 * begin with Stage, which makes a detached root of the size its start mode asks for. Editor puts a
 * MapToolManager on that root and passes it to one builder per region; the builders create
 * controls, bind them to methods of the manager or its menus, and store them in fields there for
 * later use. The order of the builders matters, because TopBar sets manager.topMenu and ToolColumn
 * passes it on to the star scores.
 */
namespace Brisvane;

/// <summary>The editor's screen: the top bar, a column of tools, the board and the tabs.</summary>
internal static partial class EditorTemplates
{
    private const float Gap = 10;
    private const float TopBarHeight = 84;
    private const float BodyTop = TopBarHeight + Gap;
    /// <summary>
    /// Also the width of the board, which is square.
    /// </summary>
    private const float BodyHeight = 770;
    private const float ColumnWidth = 193;
    /// <summary>
    /// Two gaps, one on each side of the tool column: 193 + 20 = 213. The tabs then start at 213 +
    /// 770 + 10 = 993.
    /// </summary>
    private const float BoardLeft = ColumnWidth + 2 * Gap;
    private const float TabsLeft = BoardLeft + BodyHeight + Gap;
    private const float HintWidth = 330;

    public static SceneObject Editor()
    {
        var stage = Stage("MapTool", StartMode.Editor);
        var manager = stage.Object.Add<MapToolManager>();
        stage.Object.Add(new SceneMapTool { DontDestroyAtSceneChange = true });
        TopBar(stage.Box("TopBar", 0, 0, stage.Width, TopBarHeight).Filled(Pane.Surface), manager);
        // Must follow TopBar, since the score fields are bound to the menu that TopBar stores in
        // manager.topMenu.
        ToolColumn(stage.Box("Tools", Gap, BodyTop, ColumnWidth, BodyHeight), manager);
        Board(stage.Box("Board", BoardLeft, BodyTop, BodyHeight, BodyHeight).Filled(Pane.Surface), manager);
        Tabs(stage.Box("Tabs", TabsLeft, BodyTop, stage.Width - TabsLeft - Gap, BodyHeight).Filled(Pane.Surface), manager);
        // The status line gets whatever height the stage has left below 94 + 770 = 864.
        StatusLine(stage.Below("Status", BodyTop + BodyHeight), manager);
        Overlays(stage, manager);
        return stage.Object;
    }

    public static SceneObject LevelTest()
    {
        var stage = Stage("LevelTestTool", StartMode.LevelTest);
        stage.Object.Add<SceneLevelTestTool>();
        var screen = stage.Object.Add<SceneLevelTestToolStart>();
        var form = stage.Box("Form", 90, 270, 460, 420).Filled(Pane.Surface).Inset("Rows", 30);
        form.Text("Level test", 0, 0, form.Width).FontSize = 32;

        // Adds one labelled row, 56 below the one before. The value is written in the invariant
        // culture, so a fraction shows a point whatever the device's language. The text is
        // assigned before the handler, which is therefore not yet attached when the starting value
        // goes in.
        InputField Entry(string name, string text, int row, float value, Action<string> changed)
        {
            form.Text(text, 0, 70 + row * 56, 220);
            var field = form.Field(name, 240, 70 + row * 56, 160);
            (field.Text, field.Changed) = (FormattableString.Invariant($"{value}"), changed);
            return field;
        }

        screen.InputStartLevel = Entry(
            "StartLevel", "First level", 0, SceneLevelTestToolStart.TestStartLevel, SceneLevelTestToolStart.OnValueChangedInputStartLevel);
        screen.InputEndLevel = Entry(
            "EndLevel", "Last level", 1, SceneLevelTestToolStart.TestEndLevel, SceneLevelTestToolStart.OnValueChangedInputEndLevel);
        screen.InputTimeScale = Entry(
            "TimeScale", "Time scale", 2, SceneLevelTestToolStart.TestTimeScale, SceneLevelTestToolStart.OnValueChangedInputTimeScale);
        // Field allows whole numbers only by default; a time scale may be a fraction such as 0.5.
        screen.InputTimeScale.IntegersOnly = false;
        form.Button("Start", "Start", 0, 258, form.Width, screen.OnPressTestStart, Pane.Go);
        screen.ObjDoingLevelTestText = form.Note("Settings recorded, game data requested.", 322, align: TextAlign.Centre).Object.Hidden();
        return stage.Object;
    }

    /// <summary>
    /// The root is attached to nothing here; the callers return its object once it is filled.
    /// </summary>
    private static Pane Stage(string name, StartMode mode)
    {
        var stage = Pane.Detached(name, App.StageSize(mode).X, App.StageSize(mode).Y);
        stage.Object.Add(new Canvas(Layer.UIInGame));
        stage.Object.Veil("Desk", Pane.Desk);
        return stage;
    }

    private static void TopBar(Pane bar, MapToolManager manager)
    {
        // Headings start at 4 and are 26 high, so they end at 30, just above the controls.
        const float Y = 32;
        var menu = manager.topMenu = bar.Object.Add<MapToolTopMenu>();

        // No numbers are passed to List, so these lists start without options and depend on the
        // menu to fill them.
        Dropdown Selector(string name, string heading, float x, float width, Action<int> changed)
        {
            bar.Heading(heading, x, 4, width);
            return bar.List(name, x, Y, width, changed);
        }

        menu.DropDownEpisode = Selector("Episode", "Episode", 14, 189, menu.OnSelectDropDownEpisode);
        // The two pagers enclose the level list with gaps of 4: 220 to 262, 266 to 450, and 454 to
        // 496.
        bar.Pager("PrevLevel", "Previous level", 220, Y, isBack: true, menu.OnPressButtonPrevLevel);
        menu.DropDownLevel = Selector("Level", "Level", 266, 184, menu.OnSelectDropDownLevel);
        bar.Pager("NextLevel", "Next level", 454, Y, isBack: false, menu.OnPressButtonNextLevel);
        menu.DropDownGameMode = Selector("GoalKind", "Goal kind", 514, 240, menu.OnSelectDropDownGameMode);
        menu.DropDownMoveCount = Selector("Moves", "Moves", 772, 160, menu.OnSelectDropDownMoveCount);

        bar.Heading("Goals", 950, 4, 200);
        // The menu's three arrays must have room for MaxCollect entries. Four boxes end at 950 + 3
        // * 112 + 106 = 1392, before the button at 1426; a fifth would run into it.
        for (var i = 0; i < MapData.MaxCollect; i++)
        {
            var summary = bar.Box("Summary", 950 + i * 112, Y, 106, Pane.ControlHeight).Filled(Pane.Well);
            menu.ObjCollectInfos[i] = summary.Object;
            menu.ImageCollectBlock[i] = summary.Picture(null, 5, 3, 36);
            menu.TextCollectCount[i] = summary.Text("", 46, 0, 56);
        }

        var isPhone = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
        bar.Button("NewEpisode", "New episode", 1426, Y, 164, menu.OnPressButtonNewEpisode);
        // The button is kept in ButtonSaveMobile on every platform; only the handler differs.
        menu.ButtonSaveMobile = bar.Button(
            "Save", "Save", 1602, Y, 130, isPhone ? menu.OnPressButtonSaveMobile : menu.OnPressButtonSave, Pane.Accent);
        menu.ButtonPlay = bar.Button("Play", "Test play", 1744, Y, 142, menu.OnPressButtonGamePlay, Pane.Go);
    }

    private static void ToolColumn(Pane column, MapToolManager manager)
    {
        // Returns the inside of the card, 8 in from its edges, so a card 178 high leaves 162 for
        // its contents. The cards are placed with gaps of 8 between them.
        Pane Card(string name, float y, float height) => column.Box(name, 0, y, column.Width, height).Filled(Pane.Surface).Inset(name, 8);

        var brush = Card("Brush", 0, 178);
        brush.Note("Nothing chosen to paint with", 54, lines: 2, TextAlign.Centre);
        // Has the card's own colour, so that once shown it covers the note beneath, which need not
        // be hidden.
        var chosen = brush.Inset("Chosen").Filled(Pane.Surface).Hidden();
        chosen.Box("Well", 49, 2, 80, 80).Filled(Pane.Raised).Outlined(Pane.Chosen);
        manager.ObjSelectedItemInfo = chosen.Object;
        manager.ImageSelectedItemInfo = chosen.Picture(null, 57, 10, 64);
        manager.TextSelectedItemInfo = chosen.Note("", 84, lines: 3, TextAlign.Centre).Tinted(Pane.Ink);

        var layers = Card("Layers", 186, 152);
        manager.ObjGroupLayerMenu = layers.Object;
        // The boxes start checked, so the layers have to be visible when the editor opens. Four
        // rows of 34 fill the 136 inside the card exactly.
        layers.Check("Arrows", "Flow arrows", 0, 0, layers.Width, manager.ToggleShowDirectionLayer, isOn: true);
        layers.Check(MovingLayer, "Moving areas", 0, 34, layers.Width, manager.ToggleShowMovingLayer, isOn: true);
        layers.Check(RotationLayer, "Rotating areas", 0, 68, layers.Width, manager.ToggleShowRotationLayer, isOn: true);
        layers.Check(FigureLayer, "Grails", 0, 102, layers.Width, manager.ToggleShowRescueBearLayer, isOn: true);

        StarScores(Card("Scores", 346, 166), manager.topMenu);
        Options(column.Below("Options", 520).Filled(Pane.Surface), manager);
    }

    private static void StarScores(Pane card, MapToolTopMenu menu)
    {
        card.Check("ShowScores", "Star scores", 0, 0, card.Width, menu.ToggleScoreDetailPanel, isOn: true);
        var panel = card.Below("ScorePanel", 38);
        menu.ObjScorePanel = panel.Object;
        menu.InputTextScore = new InputField[3];
        // A foreach variable is new in each round, so the handlers below keep their own star. The
        // counter of a for loop would be shared, and they would all see 3 after the loop.
        foreach (var star in Enumerable.Range(0, menu.InputTextScore.Length))
        {
            // Row star shows star + 1 icons. The three of the last row end at 36 + 24 = 60, before
            // the field at 66.
            for (var i = 0; i <= star; i++)
            {
                panel.Icon("ui-star-small", i * 18, star * 38 + 5, 24);
            }

            menu.InputTextScore[star] = panel.Field($"Star{star + 1}", 66, star * 38, panel.Width - 66, 35);
            menu.InputTextScore[star].Changed = _ => menu.OnValueChangedInputScore(star);
            // When editing ends, the field is rewritten from the stored score, so it shows what
            // the level holds even if the typed text differs. MapData.main is read at that moment,
            // not when the panel is built.
            menu.InputTextScore[star].EditEnded = _ => menu.InputTextScore[star].Text = MapToolComponent.TextOf(MapData.main.scorePoint[star]);
        }
    }

    private static void Options(Pane card, MapToolManager manager)
    {
        var menu = manager.optionMenu = card.Object.Add<MapToolOptionMenu>();
        menu.ToggleShowButton = card.Check("ShowOptions", "Options", 8, 6, card.Width - 16, menu.OnPressShowButton);

        // The panel slides out of a window that is as wide as its way is long.
        var window = card.Below("Window", 42);
        window.Object.Add<Mask>();
        // Cancels the panel's resting position: with the panel at ShownX the two offsets add up to
        // 0 and it is centred in the window. At HiddenX it is off by HiddenX - ShownX, and the
        // mask cuts off what lies outside.
        var origin = window.Object.Child("Origin", -MapToolOptionMenu.ShownX);
        var panel = new Pane(origin.Group("Panel", MapToolOptionMenu.HiddenX, 0, card.Width - 16, window.Height));
        menu.ViewPanel = panel.Object;
        panel.Button("Copy", "Copy level", 0, 0, panel.Width, menu.OnPressLevelCopy);
        menu.ButtonLevelPaste = panel.Button("Paste", "Paste level", 0, 45, panel.Width, menu.OnPressLevelPaste);
        menu.ButtonLevelPaste.Interactable = false;
        panel.Button("AllTiles", "Tile every cell", 0, 90, panel.Width, manager.OnPressOptionAllBackTile);
        panel.Button("ClearLevel", "Clear level", 0, 135, panel.Width, manager.MapDataReset);
        menu.TextBuildNumber = panel.Note("", 180, align: TextAlign.Centre);
    }

    private static void StatusLine(Pane line, MapToolManager manager)
    {
        // The message may run on under the tabs, up to the hint at the right.
        var hintLeft = line.Width - HintWidth - 14;
        // Starts at 14 and ends one Gap before the hint, hence both are taken off the width.
        manager.TextMessageLog = line.Text("", 14, 0, hintLeft - Gap - 14, line.Height);
        line.Heading("Left button paints · right button clears a cell", hintLeft, 5, HintWidth).Align = TextAlign.Right;
    }

    private static void Overlays(Pane stage, MapToolManager manager)
    {
        // Bubble and text have no width yet, because it depends on the words shown; MapToolTooltip
        // receives both and has to size them.
        var bubble = stage.Box("Tooltip", 0, 0, 0, 38).Filled(Color.Hex(0xf2f4f8)).Hidden();
        var text = bubble.Text("", 0, 0, 0, bubble.Height, TextAlign.Centre).Tinted(Pane.Desk);
        stage.Object.Add(new MapToolTooltip { Bubble = bubble.Object, Text = text });

        // Unlike the bubble, the veil is not hidden here, so hiding it is left to the code that
        // holds ObjLoading.
        manager.ObjLoading = stage.Object.Veil("Loading", Pane.Desk.WithAlpha(0.35f)).Object.Add<PointerTarget>().Object;
        // A whole turn ends where it began, so the loop repeats without a jump.
        manager.ObjLoading.Picture("ui-spinner").Object.Add(new TweenRotation(0, -360) { Style = TweenStyle.Loop });
    }
}
