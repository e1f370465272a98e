namespace Brisvane.Engine;

/// <summary>The game's random numbers. The same seed gives the same draws.</summary>
public static class Dice
{
    private static Random rules = new(0);

    /// <summary>A second source for what is only seen or heard, so that a change of art never changes a seeded game.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => rules.NextSingle();

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : rules.Next(min, maxExclusive);

    public static float Range(float min, float max) => rules.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static float Range(this Random source, float min, float max) => min + (max - min) * source.NextSingle();

    public static void Seed(int seed) => (rules, Cosmetic) = (new Random(seed), new Random(~seed));
}
