namespace Brisvane;

/// <summary>
/// The pieces that every screen is built from. Each adds a child to its parent, placed from the parent's centre with y up.
/// </summary>
public static partial class Kit
{
    public static Color Gold => Color.Hex(0xffe58a);

    /// <summary>The names of the boosters' pictures, by <see cref="Booster.BoosterType"/>.</summary>
    public static string[] BoosterSprites { get; } = ["booster-hammer", "booster-bomb", "booster-shuffle", "booster-row", "booster-column"];

    public static SceneObject Group(this SceneObject parent, string name, float x = 0, float y = 0, float w = 0, float h = 0)
    {
        var group = parent.Child(name, x, y);
        group.Transform.Size = new Vector2(w, h);
        return group;
    }

    /// <summary>A group that keeps its children side by side, centred.</summary>
    public static SceneObject Row(this SceneObject parent, string name, float x = 0, float y = 0, float spacing = 0) =>
        parent.Child(name, x, y).Add(new LayoutGroup { Spacing = new Vector2(spacing) }).Object;

    /// <summary>A column that scrolls within its parent's box and fades out beyond it, with a thumb to its right.</summary>
    public static ScrollView List(this SceneObject box, float thumbX, float feather, float spacing = 0)
    {
        var content = box.Child("Content").Add(new LayoutGroup { Columns = 1, FitsChildren = true, Spacing = new Vector2(spacing) });
        var view = box.Add(new ScrollView { Content = content.Object });
        box.Add(new Mask { Feather = feather });
        box.Plate("ui-thumb", thumbX, 0, 10, 0).Object.Add(new ScrollThumb(view));
        return view;
    }

    /// <summary>A picture in its own proportions. <paramref name="size"/> is its longer side; 0 leaves it as drawn.</summary>
    public static Image Picture(this SceneObject parent, string sprite, float x = 0, float y = 0, float size = 0)
    {
        var drawn = Sprite.Named(sprite).Size;
        var box = size > 0 ? drawn * size / Math.Max(drawn.X, drawn.Y) : drawn;
        var image = parent.Plate(sprite, x, y, box.X, box.Y);
        image.Fit = ImageFit.Contain;
        return image;
    }

    /// <summary>A frame, card or bar stretched over a box.</summary>
    public static Image Plate(this SceneObject parent, string sprite, float x, float y, float w, float h) =>
        parent.Group(sprite, x, y, w, h).Add(new Image { Sprite = Sprite.Named(sprite) });

    /// <summary>A sheet of one colour over the whole window.</summary>
    public static Image Veil(this SceneObject parent, string name, Color color) =>
        parent.Child(name).Add<FillWindow>().Object.Add(new Image { Sprite = Sprite.White, Color = color });

    public static SceneObject Hidden(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    /// <summary>Hangs an object on the top edge of its parent, from which its position then counts.</summary>
    public static SceneObject FromTop(this SceneObject item)
    {
        var offset = item.Transform.LocalPosition;
        item.Transform.Anchor = new Vector2(0, 0.5f);
        item.Transform.AnchoredPosition = offset;
        return item;
    }

    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Object.Name = name;
        return component;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
