/*
 * Adds the controls a user can operate to Pane: buttons, toggles, fields, lists, sliders and
 * palette items. Each control is a named box with a component on it, returned so that the caller
 * can keep it or change it further. Button, Segments and Item go through Pressable, which puts the
 * colour on a Face child, and their text or picture is then placed on that face. Names given here
 * matter outside, since items are found again by their key.
 */
namespace Brisvane;

internal readonly partial record struct Pane
{
    public const float ItemSize = 74;
    public const float ItemGap = 8;

    private const float RowHeight = 38;
    /// <summary>
    /// Counts characters, so the largest whole number that can be typed is 9999999.
    /// </summary>
    private const int LongestNumber = 7;

    public Button Button(string name, string text, float x, float y, float width, Action action, Color? color = null)
    {
        var button = Box(name, x, y, width, ControlHeight).Pressable(new Button { Action = action }, color ?? Raised);
        // Face is set by Pressable before it returns, which is why the ! holds.
        new Pane(button.Face!).Text(text, 6, 0, width - 12, align: TextAlign.Centre);
        return button;
    }

    /// <summary>A square button with a chevron that points back or on.</summary>
    public Button Pager(string name, string hint, float x, float y, bool isBack, Action action)
    {
        var button = Button(name, "", x, y, ControlHeight, action);
        // One sprite serves both ways by being turned; List uses it unturned.
        new Pane(button.Face!).Icon("editor-chevron", 11, 11, 20, isBack ? -90 : 90);
        button.Object.Add(new MapToolHint(hint));
        return button;
    }

    public Toggle Check(string name, string text, float x, float y, float width, Action<bool> changed, bool isOn = false)
    {
        var row = Box(name, x, y, width, 34);
        var box = row.Box("Box", 0, 4, 26, 26).Filled(Well);
        box.Outlined(Raised);
        var mark = box.Inset("Mark").Filled(Accent);
        mark.Icon("editor-tick", 3, 3, 20);
        row.Text(text, 33, 0, width - 33, row.Height).FontSize = SmallTextSize;
        var toggle = row.Object.Add(new Toggle { OnMark = mark.Object, Changed = changed });
        // Comes last because the mark that shows the state must already be in place.
        toggle.SetQuietly(isOn);
        return toggle;
    }

    /// <summary>A row of buttons of which one is lit. Each is named by the prefix and its name, and tells when it comes on.</summary>
    public Toggle[] Segments(string prefix, (string Name, string Text)[] choices, float x, float y, float width, Action<int> chosen)
    {
        // The toggles share this list, and nothing here adds to it: they must enter themselves.
        // Callers index the returned copy by choice, so that order has to be the order of choices.
        List<Toggle> group = [];
        // The last button needs no gap after it, so 4 is added before dividing. A width of 580
        // with 4 choices gives a pitch of 146 and buttons of 142, the last ending at 580.
        var pitch = (width + 4) / choices.Length;
        foreach (var (index, (name, text)) in choices.Index())
        {
            var box = Box(prefix + name, x + index * pitch, y, pitch - 4, ControlHeight);
            var toggle = box.Pressable(new Toggle { Group = group }, Raised);
            var face = new Pane(toggle.Face!);
            toggle.OnMark = face.Inset("Lit").Filled(Accent).Hidden().Object;
            face.Text(text, 4, 0, face.Width - 8, align: TextAlign.Centre);
            // Changed also reports a button going out; without the test, chosen would run for that
            // one too.
            toggle.Changed = isOn =>
            {
                if (isOn)
                {
                    chosen(index);
                }
            };
        }

        return [.. group];
    }

    public InputField Field(string name, float x, float y, float width, float height = ControlHeight)
    {
        var box = Box(name, x, y, width, height).Filled(Well);
        box.Outlined(Raised);
        return box.Object.Add(new InputField
        {
            Label = box.Text("", 4, 0, width - 8, height, TextAlign.Centre),
            FocusMark = box.Outlined(Accent).Hidden().Object,
            IntegersOnly = true,
            MaxLength = LongestNumber,
        });
    }

    /// <summary>A field between a minus and a plus, whose buttons are named as the menus expect: the index, then L or R.</summary>
    public InputField Stepper(string name, int index, float x, float y, float width, Action<int> edited, Action<string> stepped)
    {
        Button($"{index}L", "−", x, y, ControlHeight, () => stepped($"{index}L"));
        Button($"{index}R", "+", x + width - ControlHeight, y, ControlHeight, () => stepped($"{index}R"));
        // The field gets what the two buttons and two gaps of 4 leave: 108 of a width of 200.
        var field = Field(name + index, x + ControlHeight + 4, y, width - 2 * (ControlHeight + 4));
        field.EditEnded = _ => edited(index);
        return field;
    }

    /// <summary>
    /// Without numbers the list starts empty and the caller must add the options. Rows are made on
    /// request, as wide as the closed box.
    /// </summary>
    public Dropdown List(string name, float x, float y, float width, Action<int> changed, IEnumerable<int>? numbers = null)
    {
        var box = Box(name, x, y, width, ControlHeight).Filled(Well);
        box.Outlined(Raised);
        box.Icon("editor-chevron", width - 28, 13, 16);
        var list = box.Object.Add(new Dropdown
        {
            Caption = box.Text("", 12, 0, width - 42),
            MakeRow = (text, isCurrent) => ListRow(text, width, isCurrent),
            Changed = changed,
        });
        list.Options.AddRange((numbers ?? []).Select(MapToolComponent.TextOf));
        return list;
    }

    public Slider Slider(string name, float x, float y, float width, int min, int max, Action<float> changed)
    {
        // Track and bar cover the same strip, the bar in the accent colour. The values are whole,
        // though the handler receives them as float.
        var box = Box(name, x, y, width, ControlHeight);
        box.Box("Track", 0, 17, width, 8).Filled(Well);
        return box.Object.Add(new Slider
        {
            Min = min,
            Max = max,
            WholeNumbers = true,
            Changed = changed,
            Bar = box.Box("Bar", 0, 17, width, 8).Filled(Accent).Object.Require<Image>(),
            Handle = box.Box("Handle", 0, 0, 16, 30).Filled(Ink).Object,
        });
    }

    /// <summary>A palette item: named by its key, and by its title under the pointer.</summary>
    public Pane Item(string key, float x, float y, float size = ItemSize, BlockPicture? picture = null)
    {
        // Without a picture of its own, an item needs a key that BlockPictures.All contains.
        picture ??= BlockPictures.All[key];
        var item = Box(key, x, y, size, size);
        var face = new Pane(item.Pressable(new Button(), Raised).Face!);
        face.Picture(picture, size * 0.1f, size * 0.1f, size * 0.8f);
        item.Object.Add(new MapToolHint(picture.Title));
        return item;
    }

    /// <summary>Items in rows under a heading; as many to a row as fit, unless told.</summary>
    public void Items(string heading, float x, float y, IEnumerable<string> keys, int columns = 0, float size = ItemSize)
    {
        Heading(heading, x, y);
        var pitch = size + ItemGap;
        // The last item needs no gap, so one is added to the width. At 700 wide, 708 / 82 gives 8
        // columns, which take 648. The pane must have room for at least one item, because the
        // index is divided by the column count.
        columns = columns > 0 ? columns : (int)((Width - x + ItemGap) / pitch);
        foreach (var (index, key) in keys.Index())
        {
            // The division is between whole numbers and gives the row. With 8 columns, index 10
            // falls in column 2 of row 1, at x + 164 and y + 112.
            Item(key, x + index % columns * pitch, y + 30 + index / columns * pitch, size);
        }
    }

    /// <summary>
    /// The row is detached, so the dropdown that asks for it has to place it. Its highlight is a
    /// translucent layer switched on only while the pointer is over the row.
    /// </summary>
    private static Button ListRow(string text, float width, bool isCurrent)
    {
        var row = Detached(text, width, RowHeight).Filled(isCurrent ? Accent : Raised, "white");
        var light = row.Inset("Light").Filled(Color.White.WithAlpha(0.14f), "white").Hidden().Object;
        row.Text(text, 12, 0, width - 24, RowHeight);
        var button = row.Object.Add<Button>();
        button.Entered += () => light.SetActive(true);
        button.Exited += () => light.SetActive(false);
        return button;
    }

    private T Pressable<T>(T button, Color color)
        where T : Button
    {
        // The face is set before the button is added, so the component has it from the start. It
        // fills the box, which has no image of its own.
        button.Face = Inset("Face").Filled(color).Object;
        return Object.Add(button);
    }
}
