/*
 * Renders a recipe to one channel and a song to two, then sets their level. Both go through
 * Record, which applies the room and removes rumble, and both are measured by Loudness. An
 * effect's gain is held back by a peak ceiling, while a song's depends on loudness alone. The
 * helpers change the sample arrays in place.
 */
using static Brisvane.Content.Signal;

namespace Brisvane.Content;

/// <summary>Turns recipes and songs into finished channels: placed in a room, looped or trimmed, and at an even loudness.</summary>
internal static class Mastering
{
    // In decibels below full scale. An effect is judged by its loudest moment, music by its whole length.
    private const double EffectLoudness = -18;
    private const double MusicLoudness = -32;
    private const double Ceiling = -3;
    private const double Silence = -60;
    /// <summary>
    /// In seconds.
    /// </summary>
    private const double Moment = 0.2;

    public static float[][] Master(Recipe recipe)
    {
        var mix = new Mix();
        recipe.Compose(mix);
        var signal = Record(mix, recipe.Room ?? Room.Chamber, side: 0);
        signal = recipe.Loop > 0 ? signal.Fold(Samples(recipe.Loop)) : signal;
        var gain = Decibels(EffectLoudness + recipe.Level) / Loudness(signal, Samples(Moment));
        // The smaller gain wins. An effect measured at 0.0315 would need a gain of 4 to reach -18
        // dB (0.126), but with a peak of 0.5 the ceiling of -3 dB (0.708) allows only about 1.4.
        signal.Scale(Math.Min(gain, Decibels(Ceiling) / signal.Peak()));
        // A loop keeps its full length, because a cut end would change its period.
        return [recipe.Loop > 0 ? signal : Trim(signal)];
    }

    public static float[][] Master(Song song)
    {
        var mix = song.Perform(new Mix());
        int[] sides = [-1, 1];
        var channels = sides.AsParallel().AsOrdered()
            .Select(side => Record(mix, song.Room, side).Fold(Samples(song.Seconds)))
            .ToArray();
        // Both channels share one gain, which keeps the balance between left and right.
        var gain = Decibels(MusicLoudness) / channels.Average(channel => Loudness(channel, channel.Length));
        return [.. channels.Select(channel => channel.Scale(gain))];
    }

    private static float[] Record(Mix mix, Room room, int side) => RemoveRumble(room.Apply(mix.Render(side, room.Seconds), side));

    private static float[] RemoveRumble(float[] signal)
    {
        // low follows the slow part of the signal, and taking it away leaves what changes faster.
        double low = 0, smoothing = Smoothing(30);
        for (var i = 0; i < signal.Length; i++)
        {
            low += (signal[i] - low) * smoothing;
            signal[i] -= (float)low;
        }

        return signal;
    }

    /// <summary>The highest RMS level of any stretch of samples, weighted like the ear: less bass, more treble.</summary>
    private static double Loudness(float[] signal, int stretch)
    {
        double bass = 0, body = 0, bassSmoothing = Smoothing(110), bodySmoothing = Smoothing(1800), energy = 0, highest = 0;
        var powers = new float[signal.Length];
        for (var i = 0; i < signal.Length; i++)
        {
            bass += (signal[i] - bass) * bassSmoothing;
            body += (signal[i] - body) * bodySmoothing;
            // Slow swings are followed by both averages and nearly cancel out. Fast ones are
            // followed by neither and count up to 1.7 times.
            var heard = signal[i] - bass + 0.7 * (signal[i] - body);
            powers[i] = (float)(heard * heard);
            // energy is the sum over the last stretch of samples: each new power enters and the
            // one that is a stretch old leaves. When the stretch is the whole signal nothing
            // leaves, so the result is the plain RMS. A signal shorter than the stretch is still
            // divided by the full stretch, and so counts as quieter.
            energy += powers[i] - (i >= stretch ? powers[i - stretch] : 0);
            highest = Math.Max(highest, energy);
        }

        return Math.Sqrt(highest / stretch);
    }

    private static float[] Trim(float[] signal)
    {
        var floor = Decibels(Silence);
        return signal[..Array.FindLastIndex(signal, sample => Math.Abs(sample) > floor)].Fade(attack: 0, release: 0.02);
    }
}
