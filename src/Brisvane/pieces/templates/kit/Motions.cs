namespace Brisvane;

/// <summary>The clips that board objects share. Each moves a part about the pose that it has when the clip is made.</summary>
internal static class Motions
{
    public static Clip Named(this Clip clip, string name) => clip with { Name = name };

    public static Clip Looped(this Clip clip) => clip with { Loops = true };

    /// <summary>Plays a second motion in step with the first.</summary>
    public static Clip And(this Clip clip, Clip other) => clip with { Pose = clip.Pose + other.Pose };

    /// <summary>Flattens against the floor and springs back, like something soft that has landed.</summary>
    public static Clip Squash(this Transform part, float duration, float strength = 0.2f)
    {
        var (scale, position) = (part.LocalScale, part.LocalPosition);
        return new Clip(nameof(Squash), duration, t =>
        {
            var squash = strength * Ring(t, 1.5f);
            part.LocalScale = scale * new Vector2(1 + squash * 0.8f, 1 - squash);
            part.LocalPosition = position - new Vector2(0, squash * Artwork.Cell / 2);
        });
    }

    /// <summary>Rocks from side to side, ever less.</summary>
    public static Clip Wobble(this Transform part, float duration, float degrees = 12, float swings = 2.5f)
    {
        var rest = part.LocalRotation;
        return new Clip(nameof(Wobble), duration, t => part.LocalRotation = rest + degrees * Ring(t, swings));
    }

    /// <summary>Rocks once to each side; for loops.</summary>
    public static Clip Sway(this Transform part, float duration, float degrees)
    {
        var rest = part.LocalRotation;
        return new Clip(nameof(Sway), duration, t => part.LocalRotation = rest + degrees * float.SinPi(2 * t));
    }

    /// <summary>Swells by a share of its size and returns.</summary>
    public static Clip Swell(this Transform part, float duration, float share)
    {
        var rest = part.LocalScale;
        return new Clip(nameof(Swell), duration, t => part.LocalScale = rest * (1 + share * Hump(t)));
    }

    /// <summary>Moves out by an offset and returns.</summary>
    public static Clip Bob(this Transform part, float duration, float x = 0, float y = 0)
    {
        var rest = part.LocalPosition;
        return new Clip(nameof(Bob), duration, t => part.LocalPosition = rest + new Vector2(x, y) * Hump(t));
    }

    /// <summary>Turns without end, once in so many seconds; clockwise for a negative time.</summary>
    public static Clip Spin(this Transform part, float seconds) =>
        new Clip(nameof(Spin), Math.Abs(seconds), t => part.LocalRotation = 360 * t * Math.Sign(seconds)).Looped();

    /// <summary>Takes its size from a curve.</summary>
    public static Clip Size(this Transform part, float duration, params (float Time, float Share)[] keys)
    {
        var (rest, curve) = (part.LocalScale, new Curve(keys));
        return new Clip(nameof(Size), duration, t => part.LocalScale = rest * curve.At(t));
    }

    /// <summary>Springs up from nothing.</summary>
    public static Clip PopIn(this Transform part, float duration) =>
        part.Size(duration, (0, 0), (0.5f, 1.35f), (0.8f, 0.94f), (1, 1));

    /// <summary>Swells for an instant and shrinks to nothing.</summary>
    public static Clip PopOut(this Transform part, float duration) => part.Size(duration, (0, 1), (0.35f, 1.25f), (1, 0));

    /// <summary>Trembles ever harder, and is gone at the end.</summary>
    public static Clip Burst(this Transform part, float duration)
    {
        var rest = part.LocalRotation;
        return new Clip(nameof(Burst), duration, t => part.LocalRotation = rest + 12 * t * float.SinPi(18 * duration * t))
            .And(part.Size(duration, (0, 1), (0.94f, 1.2f), (1, 0)));
    }

    /// <summary>Takes its opacity from a curve.</summary>
    public static Clip Fade(this Graphic part, float duration, params (float Time, float Alpha)[] keys)
    {
        var curve = new Curve(keys);
        return new Clip(nameof(Fade), duration, t => part.Alpha = curve.At(t));
    }

    private static float Hump(float t) => (1 - float.CosPi(2 * t)) / 2;

    private static float Ring(float t, float swings) => float.SinPi(2 * swings * t) * (1 - t) * (1 - t) * 1.4f;
}
