namespace Brisvane;

/// <summary>The colours of text.</summary>
public enum Ink
{
    White,
    Gold,

    /// <summary>For cream cards; it has no outline.</summary>
    Brown,

    /// <summary>Quiet lilac for plum panels; it has no outline.</summary>
    Soft,
}

public static partial class Kit
{
    private const float OutlinePerSize = 0.11f;
    private const float LineSpacing = 0.85f;

    /// <summary>A text of the language table. It wraps, and shrinks until it fits its box.</summary>
    public static Label Label(this SceneObject parent, string key, float x, float y, float w, float h, float fontSize, Ink ink = Ink.White)
    {
        var label = parent.Value(Texts.Get(key), x, y, w, h, fontSize, ink);
        label.Wraps = true;
        return key.Length == 0 ? label : label.Object.Add(new LocalizingText { StringKey = key }).Get<Label>()!.Named(key);
    }

    /// <summary>A line that code fills in, such as a count or a price. It shrinks until it fits its box.</summary>
    public static Label Value(this SceneObject parent, string text, float x, float y, float w, float h, float fontSize, Ink ink = Ink.White)
    {
        var label = parent.Group("Text", x, y, w, h).Add(new Label { Text = text, FontSize = fontSize, LineSpacing = LineSpacing });
        if (ink is Ink.Brown or Ink.Soft)
        {
            return label.Tinted(Color.Hex(ink == Ink.Brown ? 0x5c2e0a : 0xcdb8ff));
        }

        label.Gradient = ink == Ink.Gold ? (Color.Hex(0xfff8cf), Color.Hex(0xffc93a)) : (Color.White, Color.White);
        label.OutlineWidth = fontSize * OutlinePerSize;
        label.ShadowOffset = new Vector2(0, -fontSize * OutlinePerSize * 0.6f);
        return label.On(Tone.Plum);
    }

    /// <summary>A title on a ruby ribbon, which is the label's parent.</summary>
    public static Label Ribbon(this SceneObject parent, string key, float y)
    {
        var title = parent.Plate("ui-ribbon", 0, y, 470, 104).Object.Label(key, 0, 9, 330, 56, 40).On(Tone.Stop);
        title.Wraps = false;
        return title;
    }

    /// <summary>Outlines a text in the dark shade of what it stands on.</summary>
    public static Label On(this Label label, Tone tone)
    {
        label.OutlineColor = label.ShadowColor = Color.Hex(tone switch
        {
            Tone.Go => 0x0b4a14,
            Tone.Stop => 0x560418,
            Tone.Plain => 0x0a2a6e,
            Tone.Gold => 0x6b3603,
            Tone.Off => 0x262943,
            _ => 0x1a0b3d,
        });
        return label;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }
}
