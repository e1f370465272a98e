using static Brisvane.Content.Signal;

namespace Brisvane.Content;

/// <summary>The sounds without a steady pitch: air, impacts and slides. Lengths are in seconds, frequencies in hertz.</summary>
internal static class Noises
{
    /// <summary>Rushing air, loudest at the given share of its length. A sharp one almost whistles.</summary>
    public static float[] Whoosh(double seconds, double from, double to, double peakAt = 0.5, double sharpness = 2)
    {
        var air = new NoiseBand(seed: from + to, sharpness);
        return Generate(seconds, time => air.Next(Glide(from, to, time / seconds)) * Swell(time / seconds, peakAt)).Finish();
    }

    /// <summary>A gliding tone with a soft octave: a bubble when short, a rocket's whistle when long.</summary>
    public static float[] Slide(double seconds, double from, double to, double peakAt = 0.5)
    {
        var phase = 0.0;
        return Generate(seconds, time =>
        {
            phase += Math.Tau * Glide(from, to, time / seconds) / Rate;
            return (Math.Sin(phase) + 0.15 * Math.Sin(2 * phase)) * Swell(time / seconds, peakAt);
        }).Finish();
    }

    /// <summary>A ray of light: a gliding tone whose glassy overtones melt away.</summary>
    public static float[] Beam(double seconds, double from, double to)
    {
        var phase = 0.0;
        return Generate(seconds, time =>
        {
            var progress = time / seconds;
            phase += Math.Tau * Glide(from, to, Math.Sqrt(progress)) / Rate;
            return Math.Sin(phase + 1.6 * (1 - progress) * Math.Sin(1.505 * phase)) * Swell(progress, 0.06);
        }).Finish();
    }

    /// <summary>A soft drum. It is driven a little, so that small speakers have overtones to play.</summary>
    public static float[] Thump(double hertz, double seconds)
    {
        var phase = 0.0;
        return Generate(seconds, time =>
        {
            phase += Math.Tau * hertz * (1 + 1.4 * Math.Exp(-45 * time)) / Rate;
            return Math.Tanh(1.8 * Math.Sin(phase) * Math.Exp(-DecayRate * time / seconds));
        }).Finish();
    }

    /// <summary>A dry burst, from a thud of earth at 300 Hz to a cymbal at 7000.</summary>
    public static float[] Crack(double seconds, double hertz)
    {
        var noise = new NoiseBand(seed: hertz, sharpness: 1.6);
        return Generate(seconds, time => noise.Next(hertz) * Math.Exp(-DecayRate * time / seconds)).Finish();
    }

    /// <summary>An explosion: a drum under a blast that darkens into a rumble.</summary>
    public static float[] Boom(double hertz, double seconds)
    {
        var blast = new NoiseBand(seed: hertz, sharpness: 0.8);
        var rumble = Generate(seconds, time =>
            blast.Next(hertz * (3 + 28 * Math.Exp(-9 * time / seconds))) * Math.Exp(-5.5 * time / seconds)).Finish(0.002, seconds / 4);
        foreach (var (i, sample) in Thump(hertz, seconds * 0.7).Index())
        {
            rumble[i] += 0.55f * sample;
        }

        return rumble.Finish();
    }

    /// <summary>Something heavy that rolls, bumping so many times a second.</summary>
    public static float[] Roll(double seconds, double hertz, double bumps)
    {
        var noise = new NoiseBand(seed: hertz, sharpness: 4);
        return Generate(seconds, time =>
        {
            var bump = Math.Sin(Math.Tau * bumps * time);
            return noise.Next(hertz * (1 + 0.15 * bump)) * (1 + 0.6 * bump);
        }).Finish(0.06, seconds / 2);
    }

    private static double Swell(double progress, double peakAt) =>
        progress < peakAt ? Ease(progress / peakAt) : Math.Pow((1 - progress) / (1 - peakAt), 2);

    /// <summary>Seeded white noise through a movable band-pass filter, with the hiss above the band rolled off.</summary>
    private sealed class NoiseBand(double seed, double sharpness)
    {
        private readonly Random random = new((int)seed);
        private double band;
        private double low;
        private double soft;

        public double Next(double hertz)
        {
            var tuning = Math.Tan(Math.PI * hertz / Rate);
            var input = random.NextDouble() * 2 - 1;
            var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / sharpness));
            band = 2 * output - band;
            low += 2 * tuning * output;
            soft += (output - soft) * Smoothing(2 * hertz);

            // A higher band is wider and would otherwise be louder.
            return soft / Math.Sqrt(hertz);
        }
    }
}
