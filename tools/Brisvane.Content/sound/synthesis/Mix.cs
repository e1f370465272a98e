using static Brisvane.Content.Signal;

namespace Brisvane.Content;

/// <summary>A stereo recording to which sounds are added at given times, in seconds.</summary>
internal sealed class Mix
{
    // A fixed seed, so that every bake gives the same files.
    private readonly Random random = new(1);
    private readonly Dictionary<(Instrument, int Key, double Held), float[]> notes = [];
    private readonly List<(float[] Sound, int Start, double Gain, double Pan)> layers = [];

    /// <summary>Adds a sound; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Mix Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        layers.Add((sound, Samples(at), gain, pan));
        return this;
    }

    public Mix Note(Instrument instrument, int key, double at = 0, double gain = 1, double held = 0.2, double pan = 0)
    {
        if (!notes.TryGetValue((instrument, key, held), out var note))
        {
            notes[(instrument, key, held)] = note = instrument(Hertz(key), held);
        }

        return Add(note, at, gain, pan);
    }

    /// <summary>Plays notes such as "C5 E5 G5" one every <paramref name="step"/> seconds, or all together.</summary>
    public Mix Play(Instrument instrument, string names, double step = 0, double at = 0, double gain = 1, double held = 0.2)
    {
        foreach (var (i, name) in names.Split(' ').Index())
        {
            Note(instrument, Key(name), at + i * step, gain, held);
        }

        return this;
    }

    /// <summary>Sprinkles notes picked by chance over a time, ever rarer and softer, like falling debris.</summary>
    public Mix Scatter(Instrument instrument, string names, int count, double over, double at = 0, double gain = 1)
    {
        var choices = names.Split(' ');
        for (var i = 0; i < count; i++)
        {
            var progress = (i + 0.8 * random.NextDouble()) / count;
            var key = Key(choices[random.Next(choices.Length)]);
            Note(instrument, key, at + over * Math.Pow(progress, 1.4), gain * (1 - 0.75 * progress));
        }

        return this;
    }

    /// <summary>A number near 1, for the unevenness of a player's hand.</summary>
    public double Vary(double amount) => 1 + amount * (2 * random.NextDouble() - 1);

    /// <summary>Sums the layers for a listener on the left (-1), in the middle (0) or on the right (1).</summary>
    public float[] Render(int side, double silenceAfter)
    {
        var channel = new float[layers.Max(layer => layer.Start + layer.Sound.Length) + Samples(silenceAfter)];
        foreach (var (sound, start, gain, pan) in layers)
        {
            var level = (float)(gain * Math.Sqrt(1 + side * pan));
            var target = channel.AsSpan(start, sound.Length);
            for (var i = 0; i < sound.Length; i++)
            {
                target[i] += sound[i] * level;
            }
        }

        return channel;
    }
}
