namespace Brisvane;

/// <summary>The editor's kit: a box, and the controls that can be put in it, placed from its top left corner with y down.</summary>
internal readonly partial record struct Pane(SceneObject Object)
{
    public const float ControlHeight = 42;
    public const float TextSize = 21;
    public const float SmallTextSize = 19;

    public static Color Desk => Color.Hex(0x17191e);

    public static Color Surface => Color.Hex(0x252830);

    public static Color Well => Color.Hex(0x1b1d23);

    public static Color Raised => Color.Hex(0x3a3f4b);

    public static Color Accent => Color.Hex(0x3d7be0);

    public static Color Go => Color.Hex(0x2c9a57);

    public static Color Ink => Color.Hex(0xe9ebf0);

    public static Color Muted => Color.Hex(0xa0a7b5);

    public static Color Chosen => Color.Hex(0xffc94d);

    public float Width => Object.Transform.Size.X;

    public float Height => Object.Transform.Size.Y;

    public static Pane Detached(string name, float width, float height) =>
        new(new SceneObject(name) { Transform = { Size = new Vector2(width, height) } });

    public Pane Box(string name, float x, float y, float width, float height) =>
        new(Object.Group(name, x + (width - Width) / 2, (Height - height) / 2 - y, width, height));

    /// <summary>A box that fills this one but for a margin.</summary>
    public Pane Inset(string name, float margin = 0) => Box(name, margin, margin, Width - 2 * margin, Height - 2 * margin);

    /// <summary>A box over what is left of this one from a height down.</summary>
    public Pane Below(string name, float y) => Box(name, 0, y, Width, Height - y);

    public Pane Filled(Color color, string sprite = "editor-panel")
    {
        Object.Add(new Image { Sprite = Sprite.Named(sprite), Color = color });
        return this;
    }

    public Pane Outlined(Color color) => Inset("Outline").Filled(color, "editor-outline");

    public Pane Hidden() => new(Object.Hidden());

    public Label Text(string text, float x, float y, float width, float height = ControlHeight, TextAlign align = TextAlign.Left) =>
        Box("Text", x, y, width, height).Object.Add(
            new Label { Text = text, FontSize = TextSize, Weight = FontWeight.SemiBold, Color = Ink, Align = align });

    /// <summary>The quiet words above a control or a group of them.</summary>
    public Label Heading(string text, float x, float y, float width = 0)
    {
        var label = Text(text, x, y, width > 0 ? width : Width - x, 26);
        (label.FontSize, label.Color) = (SmallTextSize, Muted);
        return label;
    }

    /// <summary>A few quiet lines that say how something is used.</summary>
    public Label Note(string text, float y, int lines = 1, TextAlign align = TextAlign.Left)
    {
        var label = Text(text, 0, y, Width, lines * 26, align);
        (label.FontSize, label.Color, label.Wraps) = (SmallTextSize, Muted, true);
        return label;
    }

    public Image Icon(string sprite, float x, float y, float size, float degrees = 0)
    {
        var icon = Box(sprite, x, y, size, size).Object.Add(new Image { Sprite = Sprite.Named(sprite), Fit = ImageFit.Contain });
        icon.Transform.LocalRotation = degrees;
        return icon;
    }

    public PictureView Picture(BlockPicture? picture, float x, float y, float size)
    {
        var view = Box("Picture", x, y, size, size).Object.Add<PictureView>();
        view.Picture = picture;
        return view;
    }
}
