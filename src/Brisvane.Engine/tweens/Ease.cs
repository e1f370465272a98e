namespace Brisvane.Engine;

/// <summary>The shapes that a motion can have.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InOutSine,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value at a fraction, which is held between 0 and 1; the ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCirc => MathF.Sqrt(1 - (1 - t) * (1 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var along = t * 2.75f;
        var (peak, drop) = along < 1 ? (0f, 1f) : along < 2 ? (1.5f, 0.25f) : along < 2.5f ? (2.25f, 0.0625f) : (2.625f, 0.015625f);
        return 1 - drop + (along - peak) * (along - peak);
    }

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
