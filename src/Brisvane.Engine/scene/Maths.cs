namespace Brisvane.Engine;

/// <summary>The arithmetic that the framework's vectors lack.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with the fraction held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => fraction >= 1 ? to : from + (to - from) * Clamp01(fraction);

    /// <summary>The part of a value past its whole number, for a value at or above zero: the same as <c>value % 1</c>, and cheaper.</summary>
    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>How far a value lies from one number to another, between 0 and 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        if (degrees == 0)
        {
            return vector;
        }

        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The unit vector of the same direction, or zero for zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 0 ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
