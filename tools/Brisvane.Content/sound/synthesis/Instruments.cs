/*
 * Turns a pitch and a held time into the samples of one note. Struck adds up decaying sine waves,
 * Plucked works out the overtones of a string and passes them to Struck, and Held reads a stored
 * waveform; the other instruments wrap a noise and ignore the held time. The static fields are set
 * up once, and the functions in them keep their changing state in local variables, so recipes
 * mixed in parallel can share an instrument.
 */
using static Brisvane.Content.Signal;
using Overtone = (double Ratio, double Gain, double Ring);

namespace Brisvane.Content;

/// <summary>Plays one note. Struck and plucked instruments ring for their own time, however long the note is held.</summary>
internal delegate float[] Instrument(double hertz, double held);

/// <summary>The pitched instruments of the effects and the music.</summary>
internal static class Instruments
{
    /// <summary>
    /// Overtones from here up are left out: a Glass note of 2637 hertz loses its highest, which
    /// would lie at 6.63 * 2637 = 17483.
    /// </summary>
    private const double HighestOvertone = 15000;
    private const int WaveLength = 2048;

    // Overtones that lie a hair apart beat slowly, as those of real glass and bronze do.
    public static readonly Instrument Glass = Struck(0.9, 0.001,
        (1, 1, 1), (1.003, 0.35, 0.9), (2.32, 0.3, 0.4), (4.25, 0.16, 0.2), (6.63, 0.08, 0.1));

    public static readonly Instrument Shard = Struck(0.22, 0.0005,
        (1, 1, 1), (1.59, 0.6, 0.7), (2.32, 0.5, 0.5), (3.17, 0.3, 0.3));

    public static readonly Instrument Bell = Struck(2.2, 0.001,
        (0.5, 0.2, 1), (1, 1, 0.9), (1.002, 0.4, 1), (2, 0.5, 0.6), (3.01, 0.3, 0.4),
        (4.17, 0.2, 0.25), (5.43, 0.12, 0.15), (6.8, 0.06, 0.1));

    public static readonly Instrument Celesta = Struck(1.7, 0.002,
        (1, 1, 1), (2, 0.22, 0.5), (3, 0.06, 0.3), (4.02, 0.16, 0.16), (7.1, 0.04, 0.05));

    public static readonly Instrument Marimba = Struck(0.8, 0.002,
        (1, 1, 1), (2, 0.08, 0.5), (3.98, 0.35, 0.22), (9.2, 0.08, 0.07));

    public static readonly Instrument Coin = Struck(0.5, 0.0005,
        (1, 1, 1), (1.007, 0.6, 0.8), (1.73, 0.5, 0.6), (2.33, 0.45, 0.5), (3.91, 0.25, 0.3));

    public static readonly Instrument Iron = Struck(0.6, 0.0005,
        (1, 0.8, 0.7), (1.47, 0.7, 1), (2.09, 1, 0.6), (2.76, 0.7, 0.5), (3.9, 0.5, 0.35), (5.4, 0.4, 0.25), (8.93, 0.2, 0.15));

    public static readonly Instrument Wood = Struck(0.11, 0.0005,
        (1, 1, 1), (1.58, 0.4, 0.6), (2.57, 0.35, 0.4), (4.1, 0.15, 0.25));

    public static readonly Instrument Timpani = Struck(1.2, 0.003,
        (1, 1, 1), (1.5, 0.6, 0.7), (1.98, 0.4, 0.55), (2.44, 0.25, 0.35), (3.6, 0.15, 0.1));

    public static readonly Instrument Harp = Plucked(ring: 1.9, dullness: 1.5, pluckedAt: 0.3);
    public static readonly Instrument Pizzicato = Plucked(ring: 0.5, dullness: 1.3, pluckedAt: 0.22);
    /// <summary>
    /// Plucked at a fifth of its length, the string lacks the 5th and 10th harmonics, where sin(n *
    /// pi * 0.2) is 0.
    /// </summary>
    public static readonly Instrument Bass = Plucked(ring: 1.5, dullness: 1.25, pluckedAt: 0.2);

    public static readonly Instrument Flute =
        Held(attack: 0.05, release: 0.14, vibrato: 0.004, detune: 0, [1, 0.3, 0.14, 0.04, 0.02]);

    public static readonly Instrument Horn =
        Held(attack: 0.035, release: 0.16, vibrato: 0.0015, detune: 0.0015, [1, 0.8, 0.6, 0.42, 0.27, 0.16, 0.09, 0.04]);

    public static readonly Instrument Pad =
        Held(attack: 0.4, release: 0.7, vibrato: 0.001, detune: 0.004, [1, 0.45, 0.26, 0.14, 0.08, 0.05, 0.025]);

    public static readonly Instrument Drum = (hertz, _) => Noises.Thump(hertz, 0.3);
    public static readonly Instrument Shaker = (hertz, _) => Noises.Whoosh(0.09, hertz, hertz * 1.2, peakAt: 0.15);
    public static readonly Instrument Stone = (hertz, _) => Noises.Crack(0.09, hertz);

    public static readonly Instrument Bubble = (hertz, _) => Noises.Slide(0.11, hertz * 0.7, hertz * 1.5, peakAt: 0.1);

    /// <summary>A sum of dying overtones, each given by its frequency, gain and ringing time relative to the note's.</summary>
    private static Instrument Struck(double ring, double attack, params Overtone[] overtones) => (hertz, _) =>
    {
        // High notes die sooner than low ones.
        var seconds = ring * Math.Clamp(Math.Pow(660 / hertz, 0.3), 0.6, 1.3);
        // The clamp holds the factor at 1.3 below about 275 hertz and at 0.6 above about 3600. A
        // Glass note of 1320 hertz lasts 0.9 * 0.81 = 0.73 seconds.
        var note = new float[Samples(seconds)];
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * hertz < HighestOvertone))
        {
            // Starts on the real axis, so the imaginary part, which is what sounds, begins at 0
            // without a jump.
            var phasor = new Complex(overtone.Gain, 0);
            // The decay and rotation of one sample. Repeated multiplication by it yields a dying
            // sine without computing a sine or an exponential per sample.
            var turn = Complex.Exp(new Complex(-DecayRate / (seconds * overtone.Ring), Math.Tau * hertz * overtone.Ratio) / Rate);
            // Short overtones stop early to save work: one with a ring of 0.1 is computed for 15%
            // of the note. From about 0.67 up, the end of the note is the limit.
            var audible = Math.Min(note.Length, Samples(1.5 * seconds * overtone.Ring));
            for (var i = 0; i < audible; i++)
            {
                note[i] += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }

        return note.Finish(attack);
    };

    // A string lacks the harmonics that have a node where it is plucked, and loses the high ones first.
    private static Instrument Plucked(double ring, double dullness, double pluckedAt) => Struck(ring, 0.003,
    [
        .. from n in Enumerable.Range(1, 12)
           select ((double)n, Math.Sin(n * Math.PI * pluckedAt) / Math.Pow(n, dullness), Math.Pow(n, -0.7)),
    ]);

    /// <summary>A blown or bowed note: one player and two fainter ones a little out of tune, growing brighter as it swells.</summary>
    private static Instrument Held(double attack, double release, double vibrato, double detune, double[] harmonics)
    {
        const double VibratoHertz = 5.2;
        // One cycle plus an entry that closes it, so Read can interpolate past the last step
        // without wrapping.
        var wave = Enumerable.Range(0, WaveLength + 1)
            .Select(i => harmonics.Select((gain, n) => gain * Math.Sin(Math.Tau * (n + 1) * i / WaveLength)).Sum())
            .ToArray();

        return (hertz, held) =>
        {
            double phase = 0, mellow = 0;
            var smoothing = Smoothing(hertz * harmonics.Length);
            return Generate(held + release, time =>
            {
                // Adding up small steps keeps the wave continuous while the vibrato bends the
                // pitch. This and mellow carry over between samples, so they must be generated in
                // order.
                phase += hertz / Rate * (1 + vibrato * Ease(time / 0.5) * Math.Sin(Math.Tau * VibratoHertz * time));
                // The last factor falls from 1 at the start to 0.775 after a second and on towards
                // 0.7, so a long note settles.
                var swell = Ease(time / attack) * Ease((held + release - time) / release) * (0.7 + 0.3 / (1 + 3 * time));
                // The fainter players are detuned unequally, so they beat at different rates: for
                // a Pad at 440 hertz they lie 1.76 above and 1.23 below. The offsets 0.1 and 0.8
                // start them at other points of the wave.
                var players = Read(phase) + 0.4 * Read(phase * (1 + detune) + 0.1) + 0.4 * Read(phase * (1 - 0.7 * detune) + 0.8);
                // A low-pass filter that opens with the swell, so the note is duller as well as
                // softer at its edges.
                mellow += (players - mellow) * smoothing * swell;
                return mellow * swell;
            }).Finish();
        };

        double Read(double phase)
        {
            // Keeps the fraction of the phase, so position stays below 2048 and the entry after it
            // is still inside the table.
            var position = (phase - Math.Floor(phase)) * WaveLength;
            return double.Lerp(wave[(int)position], wave[(int)position + 1], position - (int)position);
        }
    }
}
