namespace Brisvane;

/// <summary>
/// The pieces that every screen is built from. Each adds a child to its parent, placed from the parent's centre with y up.
/// </summary>
public static partial class Kit
{
    private const float RaysTurnTime = 24;
    private const float PulseTime = 0.7f;

    public static Color Gold => Color.Hex(0xffe58a);

    public static SceneObject Group(this SceneObject parent, string name, float x = 0, float y = 0, float w = 0, float h = 0)
    {
        var group = parent.Child(name, x, y);
        group.Transform.Size = new Vector2(w, h);
        return group;
    }

    /// <summary>A group that keeps its children side by side, centred.</summary>
    public static SceneObject Row(this SceneObject parent, string name, float x = 0, float y = 0, float spacing = 0) =>
        parent.Child(name, x, y).Add(new LayoutGroup { Spacing = new Vector2(spacing) }).Object;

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

    public static Image Glow(this SceneObject parent, float x, float y, float size, float alpha = 0.8f) =>
        parent.Picture("ui-glow", x, y, size).Tinted(Gold.WithAlpha(alpha));

    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static Image Rays(this SceneObject parent, float x, float y, float size, float alpha = 0.7f)
    {
        var rays = parent.Picture("ui-rays", x, y, size).Tinted(Color.Hex(0xffd45e, alpha));
        rays.Object.Add(new TweenRotation(0, -360) { Duration = RaysTurnTime, Style = TweenStyle.Loop });
        return rays;
    }

    /// <summary>Glints that come and go within a box.</summary>
    public static ParticleEmitter Twinkle(this SceneObject parent, float x, float y, float w, float h, float perSecond = 3) =>
        parent.Child("Twinkle", x, y).Add(new ParticleEmitter
        {
            Sprites = [Sprite.Named("ui-sparkle")],
            PerSecond = perSecond,
            Loops = true,
            Area = new Vector2(w, h),
            Lifetime = (0.7f, 1.1f),
            Scale = (0.4f, 0.9f),
            Spin = (-60, 60),
            ScaleOverLife = Curve.InAndOut,
        });

    /// <summary>Makes an object breathe, to draw the eye.</summary>
    public static SceneObject Pulsing(this SceneObject item, float peak = 1.08f) =>
        item.Add(new TweenScale(1, peak) { Duration = PulseTime, Ease = Ease.InOutSine, Style = TweenStyle.PingPong }).Object;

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
