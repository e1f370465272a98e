/*
 * Adds light, motion and particles to scene objects, as the part of Kit that other templates call
 * for decoration. The extension methods hang a picture or an emitter on a parent, or a tween on
 * the object itself, and return the result so that calls can be chained. Fireworks stands apart:
 * it builds a root of its own, which SceneTemplates wraps in a template.
 */
namespace Brisvane;

// Light and sparkle.
public static partial class Kit
{
    /// <summary>
    /// One whole turn takes this long, which makes 15 degrees per unit of time.
    /// </summary>
    private const float RaysTurnTime = 24;
    /// <summary>
    /// The time of one tween from rest to peak; the way back is a further pass of the ping-pong.
    /// </summary>
    private const float PulseTime = 0.7f;

    public static Image Glow(this SceneObject parent, float x, float y, float size, float alpha = 0.8f) =>
        parent.Picture("ui-glow", x, y, size).Tinted(Gold.WithAlpha(alpha));

    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static Image Rays(this SceneObject parent, float x, float y, float size, float alpha = 0.7f)
    {
        var rays = parent.Picture("ui-rays", x, y, size).Tinted(Color.Hex(0xffd45e, alpha));
        // The tween ends a full turn from where it began, so the loop restarts without a visible
        // jump.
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

    /// <summary>Sparks that fly out once, when their object is switched on.</summary>
    public static ParticleEmitter SparkBurst(this SceneObject parent, int count, float speed, float scale, float delay = 0) =>
        parent.Child("Sparks").Add(new ParticleEmitter
        {
            Sprites = [Sprite.Named("ui-sparkle")],
            Tints = [Color.White, Kit.Gold, Color.Hex(0xffb02e)],
            Burst = count,
            Delay = delay,
            Duration = 0,
            Speed = (speed / 2, speed),
            Drag = 4,
            Lifetime = (0.45f, 0.75f),
            Scale = (scale / 2, scale),
            Spin = (-180, 180),
        });

    /// <summary>Two volleys of ribbons and confetti from the bottom corners.</summary>
    public static SceneObject Fireworks()
    {
        var root = new SceneObject();
        // The side, -1 for left and 1 for right, mirrors both the place and the aim of a volley.
        foreach (var side in (int[])[-1, 1])
        {
            // The directions lean inwards: the left volley at x -320 gets 50 to 86 degrees, the
            // right one at 320 gets 94 to 130, mirrored about the 90 of straight up. A volley
            // starts with 40 pieces and adds 50 a second for 0.6, about 30 more.
            root.Child("Volley", side * 320, -380).Add(new ParticleEmitter
            {
                Sprites = Array.ConvertAll(["ui-confetti", "ui-confetti", "ui-streamer", "ui-sparkle"], Sprite.Named),
                Tints = [Kit.Gold, Color.Hex(0xff4d6d), Color.Hex(0x4fc3ff), Color.Hex(0x6fe86a), Color.Hex(0xc56bff)],
                Burst = 40,
                PerSecond = 50,
                Duration = 0.6f,
                Direction = (72 + side * 22, 108 + side * 22),
                Speed = (900, 2500),
                Drag = 2.4f,
                Gravity = new Vector2(0, -220),
                Lifetime = (1.8f, 2.5f),
                Scale = (0.6f, 1.1f),
                Rotation = (0, 360),
                Spin = (-320, 320),
            });
        }

        return root;
    }
}
