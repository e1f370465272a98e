namespace Brisvane.Playtest;

/// <summary>The draws that the level generator makes, from one seed.</summary>
internal sealed class Draws(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public int Between(int least, int most) => random.Next(least, most + 1);

    public bool Chance(int percent) => random.Next(100) < percent;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Up to <paramref name="count"/> different choices, in random order.</summary>
    public T[] Some<T>(IEnumerable<T> choices, int count)
    {
        var all = choices.ToArray();
        random.Shuffle(all);
        return all[..Math.Min(count, all.Length)];
    }
}
