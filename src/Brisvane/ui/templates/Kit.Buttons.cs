namespace Brisvane;

/// <summary>The colours of buttons: green to go on, ruby to stop, blue for the rest, stone for what is out of reach.</summary>
public enum Tone
{
    Go,
    Stop,
    Plain,
    Gold,
    Plum,
    Off,
}

public static partial class Kit
{
    public const float ButtonHeight = 84;

    /// <summary>A pill with a text of the language table; with an empty key, code fills its label.</summary>
    public static Button Button(
        this SceneObject parent, string key, Tone tone, Action onClick, float x, float y,
        float w = 280, float h = ButtonHeight, string? icon = null)
    {
        var button = parent.Blank(key.Length > 0 ? key : "Button", onClick, x, y, w, h);
        var face = button.Face!;
        var (lift, margin, iconSize) = (h * 0.05f, h * 0.3f, icon is null ? 0 : h * 0.54f);
        face.Plate(SpriteOf("button", tone), 0, 0, w, h);
        face.Label(key, iconSize / 2, lift, w - 2 * margin - iconSize, h * 0.62f, h * 0.42f).On(tone).Wraps = false;
        if (icon is not null)
        {
            face.Picture(icon, margin + (iconSize - w) / 2 - lift, lift, iconSize);
        }

        return button;
    }

    public static Button RoundButton(this SceneObject parent, string icon, Tone tone, Action onClick, float x, float y, float size = 72)
    {
        var button = parent.Blank(icon, onClick, x, y, size, size);
        button.Face!.RoundFace(icon, tone, size);
        return button;
    }

    /// <summary>A button without a look: what is put on its <see cref="Button.Face"/> squashes when it is pressed.</summary>
    public static Button Blank(this SceneObject parent, string name, Action onClick, float x, float y, float w, float h)
    {
        var root = parent.Group(name, x, y, w, h);
        return root.Add(new Button { Action = onClick, Face = root.Child("Face") });
    }

    /// <summary>Makes a button of a finished picture or group, by the size of its box.</summary>
    public static Button Pressable(this SceneObject item, Action onClick) => item.Add(new Button { Action = onClick, Face = item });

    /// <summary>The gear that opens the settings.</summary>
    public static UIOptionButton OptionButton(this SceneObject parent, OptionMenuType menu, float x, float y, float size = 76)
    {
        var option = new UIOptionButton { optionMenuType = menu };
        return parent.RoundButton("ui-gear", Tone.Plum, option.OnPressMainButton, x, y, size).Named("Button_Option").Object.Add(option);
    }

    internal static SceneObject RoundFace(this SceneObject face, string icon, Tone tone, float size)
    {
        face.Picture(SpriteOf("round", tone), 0, 0, size);
        face.Picture(icon, 0, size * 0.015f, size * 0.62f);
        return face;
    }

    private static string SpriteOf(string shape, Tone tone) => $"ui-{shape}-{tone.ToString().ToLowerInvariant()}";
}
