namespace Brisvane;

/// <summary>Hangs sprites and animators on the objects that board templates build.</summary>
internal static class Artwork
{
    public const float Cell = 68;

    public static Template Template(string name, Dress dress) => new(name, () => dress(new SceneObject(name)));

    /// <summary>Draws a sprite on the object itself.</summary>
    public static SpriteRenderer Draws(this SceneObject item, string sprite, int order) =>
        item.Add(new SpriteRenderer { Sprite = Sprite.Named(sprite), Order = order });

    /// <summary>Draws a sprite on a new child, which can move without disturbing the place that the rules give its parent.</summary>
    public static SpriteRenderer Art(
        this SceneObject parent, string sprite, int order, float x = 0, float y = 0, float scale = 1, float degrees = 0)
    {
        var child = parent.Child(sprite, x, y);
        (child.Transform.LocalScale, child.Transform.LocalRotation) = (new Vector2(scale), degrees);
        return child.Draws(sprite, order);
    }

    public static SpriteRenderer Tinted(this SpriteRenderer picture, Color color)
    {
        picture.Color = color;
        return picture;
    }

    /// <summary>A steady additive light, so many units across.</summary>
    public static SpriteRenderer Lamp(this SceneObject parent, string sprite, Color color, float size, int order = BoardLayers.Light)
    {
        var lamp = parent.Art(sprite, order, scale: size / Sprite.Named(sprite).Size.X);
        lamp.Additive = true;
        return lamp.Tinted(color);
    }

    /// <summary>Gives the object an animator that starts on a clip and comes back to it after the others.</summary>
    public static SceneObject Plays(this SceneObject item, Clip first, params Clip[] others)
    {
        item.Add(new Animator([first, .. others]) { DefaultClip = first.Name });
        return item;
    }

    /// <summary>Gives the object an animator that stays still until one of its clips is asked for.</summary>
    public static SceneObject Answers(this SceneObject item, params Clip[] clips)
    {
        item.Add(new Animator(clips));
        return item;
    }

    /// <summary>Lets a part move by itself, whatever the animator of the whole is playing.</summary>
    public static T Moving<T>(this T part, Func<Transform, Clip> motion) where T : Component
    {
        part.Object.Plays(motion(part.Transform));
        return part;
    }

    /// <summary>A picture on a child that plays one motion from the moment that it shows.</summary>
    public static SceneObject Shows(this SceneObject item, string sprite, int order, Func<Transform, Clip> motion, float y = 0)
    {
        item.Art(sprite, order, y: y).Moving(motion);
        return item;
    }

    /// <summary>Dresses a new child, and hands on the parent.</summary>
    public static SceneObject At(this SceneObject item, float x, float y, Dress dress)
    {
        dress(item.Child("Part", x, y));
        return item;
    }

    public static SceneObject With(this SceneObject item, Component component) => item.Add(component).Object;

    /// <summary>Draws everything in the object in front of the HUD.</summary>
    public static SceneObject OverHud(this SceneObject item)
    {
        item.SetLayer(Layer.GameEffect);
        return item;
    }

    public static Sprite[] Numbered(string prefix, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => Sprite.Named($"{prefix}-{number}"))];
}
