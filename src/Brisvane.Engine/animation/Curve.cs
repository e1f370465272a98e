/*
 * Eases between neighbouring keys with a smoothstep, which flattens out at each key, and holds the
 * last value from the last key on.
 */
namespace Brisvane.Engine;

/// <summary>A value that passes smoothly through keys, given in rising order of time.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve One { get; } = new((0, 1));
    public static Curve FadeOut { get; } = new((0.5f, 1), (1, 0));
    public static Curve InAndOut { get; } = new((0, 0), (0.3f, 1), (1, 0));

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                // FadeOut at 0.625 has t = 0.25, eased to 0.156, giving 0.844.
                return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
            }
        }

        return keys[^1].Value;
    }
}
