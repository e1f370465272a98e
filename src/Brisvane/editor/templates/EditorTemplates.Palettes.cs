/*
 * Builds the tab bar of the level editor and the pages for cells, pieces, blockers and flow. Tabs
 * makes one hidden page for each entry of its table, lets the entry's filler build the page once,
 * then adds the buttons that have MapToolMainMenu open a page by its index. A filler calls Palette
 * to get a selection component and an items pane, and lays out items whose object names are their
 * picture keys. Further choices go into hidden drawers that share one place below the items, so no
 * two drawers of a page can be shown together without overlapping. The finished menus and drawers
 * are stored in the palette or the MapToolManager, which is how later code reaches them.
 */
using MenuType = Brisvane.MapToolMainMenu.MenuType;

namespace Brisvane;

// The tab bar, and the tabs that hold something to paint with.
internal static partial class EditorTemplates
{
    /// <summary>
    /// The step from one item's left edge to the next, 74 + 8 = 82. It lets a second group start at
    /// a column of the first, as 7 * ItemPitch = 574 does.
    /// </summary>
    private const float ItemPitch = Pane.ItemSize + Pane.ItemGap;

    /// <summary>
    /// Colour numbers start at 1. A list that also needs number 0 has to prepend it, as the rune
    /// stones do.
    /// </summary>
    private static IEnumerable<int> Colors => Enumerable.Range(1, MapData.MaxBlockColor);

    private static IEnumerable<int> Strengths => [1, 2, 3];

    /// <summary>
    /// The table's order is the order of the buttons, and its index ties together the type, the
    /// text and the page of a tab.
    /// </summary>
    private static void Tabs(Pane panel, MapToolManager manager)
    {
        (MenuType Type, string Text, Action<Pane, MapToolManager> Fill)[] tabs =
        [
            (MenuType.Slot, "Cells", CellsTab), (MenuType.Block, "Pieces", PiecesTab), (MenuType.Obstacle, "Blockers", BlockersTab),
            (MenuType.Direction, "Flow", FlowTab), (MenuType.Drop, "Colours", ColorsTab), (MenuType.Collect, "Goals", GoalsTab),
            (MenuType.Mode, "Mode", ModeTab),
        ];
        var inside = panel.Inset("Inside", 14);
        // The pages share one rectangle from 54 down and start hidden. ConvertAll runs at once and
        // keeps the results; a lazy Select would build new boxes each time it was enumerated.
        var pages = Array.ConvertAll(tabs, tab => inside.Below($"Page{tab.Type}", 54).Hidden());
        foreach (var (tab, page) in tabs.Zip(pages))
        {
            tab.Fill(page, manager);
        }

        var menu = panel.Object.Add<MapToolMainMenu>();
        var choices = Array.ConvertAll(tabs, tab => ($"{tab.Type}", tab.Text));
        // The index a button reports picks both the type and the page, so tabs and pages must keep
        // the same order. The buttons are named by prefix and type, such as TabSlot, and [0] is
        // the Cells button.
        menu.firstOnTabMenu = inside.Segments(
            "Tab", choices, 0, 0, inside.Width, index => menu.OnSelectTab(tabs[index].Type, pages[index].Object))[0];
    }

    /// <summary>
    /// The items pane has no margin, so item positions are also positions in the given pane. The
    /// component receives its type, items and selection frame before it is added to the pane's
    /// object.
    /// </summary>
    private static (T Palette, Pane Items) Palette<T>(Pane pane, MenuType type)
        where T : MapToolSelectObject, new()
    {
        var items = pane.Inset("Items");
        var frame = new Pane(pane.Object.Child("Selection")).Filled(Pane.Chosen, "editor-frame").Hidden();
        return (pane.Object.Add(new T { menuType = type, layoutGroup = items.Object, ObjSelectedObject = frame.Object }), items);
    }

    /// <summary>The hidden lower part of a tab, which one of its items opens.</summary>
    private static Pane Drawer(Pane page, string name, float y)
    {
        // The drawer takes the rest of the page from y down. Its rule is drawn 10 above its own
        // top, so the items over it must end more than 10 before y.
        var drawer = page.Below(name, y).Hidden();
        drawer.Box("Rule", 0, -10, drawer.Width, 2).Filled(Pane.Raised, "white");
        return drawer;
    }

    /// <summary>
    /// Makes a drawer with a palette of its own and returns the drawer's object, still hidden, for
    /// the parent palette to keep. The heading also names the object, and 0 columns means as many
    /// as fit.
    /// </summary>
    private static SceneObject SubList<T>(Pane page, MenuType type, float y, string heading, IEnumerable<string> keys, int columns = 0)
        where T : MapToolSelectObject, new()
    {
        var (palette, items) = Palette<T>(Drawer(page, heading, y), type);
        items.Items(heading, 0, 0, keys, columns);
        return palette.Object;
    }

    private static void CellsTab(Pane page, MapToolManager manager)
    {
        // The lower items start at 120 + 30 = 150 and end at 224, which leaves room for the
        // drawer's rule at 246.
        const float DrawerTop = 256;
        var (palette, items) = Palette<MapToolSelectObjectTabSlot>(page, MenuType.Slot);
        items.Items("Cell", 0, 0, ["SLOT"]);
        items.Items("Behind the pieces", 2 * ItemPitch, 0, ["B1", "B2", "J", "MK"]);
        // Items are named by their keys, and the Find calls below rely on that: a key changed here
        // must be changed there too.
        items.Items("Areas that move when a piece in them is crushed", 0, 120, ["Moving", "Rotation"]);
        (palette.ObjSubMenuItemMoving, palette.ObjSubMenuItemRotation) = (items.Object.Find("Moving")!, items.Object.Find("Rotation")!);
        manager.slotMovingMenu = MovingSettings(Drawer(page, "MovingSettings", DrawerTop));
        manager.slotRotationMenu = RotationSettings(Drawer(page, "RotationSettings", DrawerTop));
        (palette.ObjSubMenuPanelMoving, palette.ObjSubMenuPanelRotation) = (manager.slotMovingMenu.Object, manager.slotRotationMenu.Object);
    }

    /// <summary>
    /// The list and the slider cover the same range, min to Side with both ends included, so option
    /// i of the list stands for min + i. They are not connected here; each reports to its own
    /// handler.
    /// </summary>
    private static (Dropdown, Slider) SizeSetting(Pane panel, string name, float y, int min, Action<int> chosen, Action<float> slid)
    {
        panel.Text(name, 0, y, 150);
        return (panel.List(name, 160, y, 110, chosen, Enumerable.Range(min, Side - min + 1)),
            panel.Slider($"{name}Slider", 300, y, 440, min, Side, slid));
    }

    private static MapToolMainMenuSlotSubMenuMoving MovingSettings(Pane panel)
    {
        var menu = panel.Object.Add<MapToolMainMenuSlotSubMenuMoving>();
        panel.Note("Click a dot to place an area's top left cell there. Click it again to remove the area.", 4);
        panel.Text("Direction", 0, 48, 150);
        (string, string)[] ways = [("Right", "Right"), ("Up", "Up"), ("Left", "Left"), ("Down", "Down")];
        menu.ToggleDirection = panel.Segments("Move", ways, 160, 48, 580, menu.OnChangedDirection);
        // The direction's number is used as an index into the buttons, so the order of ways must
        // follow the numeric values of direction.
        menu.ToggleDirection[(int)menu.direction].SetQuietly(true);
        panel.Text("Distance", 0, 104, 150);
        menu.TextMovingCount = panel.Text("", 172, 104, 90);
        // The distance stops at Side - 1, while the sizes and turns go up to Side.
        menu.SliderMovingCount = panel.Slider("DistanceSlider", 300, 104, 440, 1, Side - 1, menu.OnSliderMovingCount);
        (menu.DropdownSizeWidth, menu.SliderSizeWidth) =
            SizeSetting(panel, "Width", 160, 1, menu.OnChangedDropdownSizeWidth, menu.OnSliderSizeWidth);
        (menu.DropdownSizeHeight, menu.SliderSizeHeight) =
            SizeSetting(panel, "Height", 216, 1, menu.OnChangedDropdownSizeHeight, menu.OnSliderSizeHeight);
        panel.Text("Turns", 0, 272, 150);
        menu.DropdownTurnCount = panel.List("Turns", 160, 272, 110, menu.OnChangedDropdownTurnCount, Enumerable.Range(1, Side));
        panel.Heading("Not stored with the area", 292, 280);
        return menu;
    }

    private static MapToolMainMenuSlotSubMenuRotation RotationSettings(Pane panel)
    {
        var menu = panel.Object.Add<MapToolMainMenuSlotSubMenuRotation>();
        panel.Note("Click a dot to place an area's centre there. Click it again to remove the area.", 4);
        (menu.DropdownSizeWidth, menu.SliderSizeWidth) = SizeSetting(panel, "Size", 48,
            MapToolMainMenuSlotSubMenuRotation.SmallestSize, menu.OnChangedDropdownSizeWidth, menu.OnSliderSizeWidth);
        // The new state is not passed on, so OnChangedDirection has to find it for itself. The box
        // starts as menu.isClockwise says.
        menu.ToggleClockwise = panel.Check("Clockwise", "Clockwise", 160, 108, 200, _ => menu.OnChangedDirection(), menu.isClockwise);
        return menu;
    }

    private static void PiecesTab(Pane page, MapToolManager manager)
    {
        var (_, items) = Palette<MapToolSelectObject>(page, MenuType.Block);
        (string, string)[] kinds = [("Gems", ""), ("Row bombs", "H"), ("Column bombs", "V"), ("Area bombs", "B")];
        // The kind is a suffix to the colour's key: colour 2 gives N2, N2H, N2V and N2B. Rows are
        // 120 apart, enough for a heading and one line of items; a second line would run into the
        // next heading.
        foreach (var (row, (heading, letter)) in kinds.Index())
        {
            items.Items(heading, 0, row * 120, Colors.Select(color => $"N{color}{letter}"));
        }

        items.Items("Others", 0, 480, ["N0W", "N0L", "N0R", "N0D", "N0O"]);
        // Items wraps at the pane's width and knows nothing of this neighbour. Seven colours end
        // at 566, just before 574; an eighth would lie under these two.
        items.Items("Empty, erase", 7 * ItemPitch, 0, ["E", "Eraser"]);
        page.Note("A cell without a picture starts with a gem of a random colour.", 610);
    }

    private static void BlockersTab(Pane page, MapToolManager manager)
    {
        // The last row of items ends at 240 + 30 + 74 = 344, above the drawer's rule at 366.
        const float DrawerTop = 376;
        const MenuType Type = MenuType.Obstacle;
        (manager.obsMenu, var items) = Palette<MapToolSelectObjectObstacle>(page, Type);
        var palette = manager.obsMenu;
        items.Items("Blockers", 0, 0, ["O1", "O2.1", "O2.2", "O2.3", "O4", "O7", "O9", "O5", "O10", "O12"]);
        items.Items("Cauldrons", 0, 120, Colors.Select(color => $"O3.{color}"));
        items.Items("Walls, erase", 7 * ItemPitch, 120, ["WH", "WV", "Eraser"]);
        items.Items("With more to choose", 0, 240, ["O6", "O8", "O11", "O13"]);

        // These are plain strings in which {0} is replaced by the hits. With 2 hits, G{0}.T1
        // becomes the key O8.G2.T1.
        string[] earth = ["H{0}", "H{0}.C1", "H{0}.B1", "H{0}.B2", "H{0}.B3", "G{0}.T1", "S{0}.T1", "B{0}.T1"];
        // Hits are the outer loop and a row is as long as earth, so each row shows one strength in
        // its eight kinds.
        palette.ListCement = SubList<MapToolSelectObjectSubMenuCement>(page, Type, DrawerTop, "Earth of 1, 2 and 3 hits",
            Strengths.SelectMany(hits => earth.Select(kind => "O8." + kind.Replace("{0}", $"{hits}"))), earth.Length);
        // One row for each strength again, with a column for each colour: colour 4 with 2 hits is
        // O11.4.H2.
        palette.ListSpriteDrink = SubList<MapToolSelectObjectSubMenuSpriteDrink>(page, Type, DrawerTop, "Potions of 1, 2 and 3 hits",
            Strengths.SelectMany(hits => Colors.Select(color => $"O11.{color}.H{hits}")), MapData.MaxBlockColor);
        palette.ListNumberChocolate = SubList<MapToolSelectObjectSubMenuNumberChocolate>(
            page, Type, DrawerTop, "Rune stones, numbered as they are painted", Colors.Prepend(0).Select(color => $"O13.{color}"));

        // This drawer holds input fields instead of items, so it is made without a palette.
        var settings = Drawer(page, "ForgeSettings", DrawerTop);
        palette.MapToolSubParamList = settings.Object;
        settings.Heading("The forges painted next", 0, 0);
        string[] meanings = ["Turns to wait between throws", "Stored with the forge, but not used in play"];
        foreach (var (index, meaning) in meanings.Index())
        {
            var y = 38 + index * 54;
            // The two arrays are filled here but not created, so the palette must already hold at
            // least two places in each. The title starts empty.
            palette.TextTitleParams[index] = settings.Text("", 0, y, 150);
            palette.InputFieldParams[index] = settings.Field($"Param{index + 1}", 160, y, 110);
            palette.InputFieldParams[index].Text = "0";
            settings.Heading(meaning, 290, y + 8);
        }
    }

    private static void FlowTab(Pane page, MapToolManager manager)
    {
        const float DrawerTop = 276;
        const MenuType Type = MenuType.Direction;
        var (palette, items) = Palette<MapToolSelectObjectTabDirection>(page, Type);
        items.Heading("Where pieces fall", 0, 0);
        // The position in ArrowKeys is both the index in ImageDropIcons and the one sent to the
        // lock handler. These items sit inside a group box, one level deeper than items laid out
        // by Items. The groups are 88 apart, so four end at 346, before the marks at 380.
        palette.ImageDropIcons = [.. BlockPictures.ArrowKeys.Select((key, index) =>
        {
            var group = items.Box($"GroupDirection{index}", index * (ItemPitch + 6), 30, ItemPitch, 112);
            group.Check($"Lock{key}", "Lock", 0, 78, ItemPitch, _ => palette.OnValueChangedDropLock(index));
            return group.Item(key, 0, 0).Object;
        })];
        items.Items("Marks", 380, 0, ["BDS", "BDE", "GateEnter", "GateExit", "Tutorial", "Safe"]);
        items.Items("Generators", 0, 148, ["G", "GS"]);
        items.Items("Rails, tunnels, ribbons, ropes", 216, 148, ["ImgRail", "ImgTunnel", "ImgRibbon", "ImgYarn"]);
        items.Items("Erase ribbon or rope", 626, 148, ["Eraser"]);

        // The palette and the manager get the same menu object, here and in the next line.
        palette.generatorMenu = manager.generatorMenu = FixedLists(Drawer(page, "FixedLists", DrawerTop));
        palette.generatorSpecialMenu = manager.generatorSpecialMenu = WeightedLists(Drawer(page, "WeightedLists", DrawerTop));
        palette.ObjListRail = SubList<MapToolSelectObjectSubMenuRail>(page, Type, DrawerTop,
            "Link each cell to the next in a closed loop, then give the cells their pictures",
            Enumerable.Range(1, BlockPictures.RailCount).Select(number => $"RI{number}").Prepend("Rail"), columns: 9);
        palette.ObjListTunnel = SubList<MapToolSelectObjectSubMenuTunnel>(
            page, Type, DrawerTop, "Tunnels", Enumerable.Range(1, BlockPictures.TunnelCount).Select(number => $"TN{number}"));
        // Ribbon numbers are padded to two digits, as in RBN01, while rail and tunnel keys are
        // not, as in RI1 and TN1.
        var ribbons = Enumerable.Range(1, BlockPictures.RibbonCount).Select(number => $"RBN{number:00}");
        palette.ObjListRibbon = SubList<MapToolSelectObjectSubMenuRibbon>(page, Type, DrawerTop,
            "Ribbons, and knots for their straight parts", ribbons.Concat(Strengths.Select(hits => $"KNOT.{hits}")));
        palette.ObjListYarn = SubList<MapToolSelectObject>(
            page, Type, DrawerTop, "A rope runs straight from peg to peg", ["YARN", .. Strengths.Select(hits => $"CBTN.{hits}")]);
    }
}
