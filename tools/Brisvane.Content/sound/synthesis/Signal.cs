namespace Brisvane.Content;

/// <summary>The small sums that every instrument and effect shares. A signal is an array of samples.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    /// <summary>The rate of decay that leaves a thousandth (-60 dB) after one second.</summary>
    public const double DecayRate = 6.908;

    private const string NoteLetters = "C.D.EF.G.A.B";

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Decibels(double level) => Math.Pow(10, level / 20);

    /// <summary>The key of a note such as "C4" (60), "F#5" or "Ab3".</summary>
    public static int Key(string note) => PitchClass(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>Semitones above C of the note or chord that the text starts with.</summary>
    public static int PitchClass(string name) =>
        char.IsAsciiLetterUpper(name[0]) && NoteLetters.IndexOf(name[0]) is >= 0 and var natural
            ? natural + name[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 }
            : throw new FormatException($"\"{name}\" is not a note.");

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    /// <summary>Moves between two frequencies at an even musical pace.</summary>
    public static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    /// <summary>Rises smoothly from 0 to 1 while <paramref name="progress"/> does.</summary>
    public static double Ease(double progress) => progress switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => progress * progress * (3 - 2 * progress),
    };

    /// <summary>The share of the way to its input that a one-pole low-pass filter goes with each sample.</summary>
    public static double Smoothing(double hertz) => 1 - Math.Exp(-Math.Tau * hertz / Rate);

    /// <summary>Samples a function of time, in order.</summary>
    public static float[] Generate(double seconds, Func<double, double> sampleAt)
    {
        var signal = new float[Samples(seconds)];
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] = (float)sampleAt((double)i / Rate);
        }

        return signal;
    }

    public static float Peak(this float[] signal) => Math.Max(signal.Max(), -signal.Min());

    public static float[] Scale(this float[] signal, double gain)
    {
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] *= (float)gain;
        }

        return signal;
    }

    /// <summary>Eases both ends, so that neither clicks.</summary>
    public static float[] Fade(this float[] signal, double attack, double release)
    {
        int rising = Samples(attack), falling = Samples(release);
        for (var i = 0; i < Math.Min(rising, signal.Length); i++)
        {
            signal[i] *= (float)Ease((double)i / rising);
        }

        for (var i = 0; i < Math.Min(falling, signal.Length); i++)
        {
            signal[^(i + 1)] *= (float)Ease((double)i / falling);
        }

        return signal;
    }

    /// <summary>Fades the ends and brings the peak to 1, so that the gains of all sources can be compared.</summary>
    public static float[] Finish(this float[] signal, double attack = 0.001, double release = 0.01) =>
        signal.Fade(attack, release).Scale(1 / signal.Peak());

    /// <summary>Lays whatever rings on past the end over the start, which makes a loop without a seam.</summary>
    public static float[] Fold(this float[] signal, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < signal.Length; i++)
        {
            loop[i % length] += signal[i];
        }

        return loop;
    }
}
