using static Brisvane.Content.Signal;

namespace Brisvane.Content;

/// <summary>Reverberation that dies away in the given time, made by delay lines that feed one another.</summary>
internal sealed record Room(double Seconds, double Wetness)
{
    public static readonly Room Close = new(0.35, 0.1);
    public static readonly Room Chamber = new(0.9, 0.2);
    public static readonly Room Hall = new(1.7, 0.3);

    private const double DampingHertz = 6000;
    private const double Diffusion = 0.62;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] EchoLengths = [1009, 1201, 1423, 1637, 1871, 2111, 2393, 2749];
    private static readonly int[] DiffuserLengths = [113, 179, 293, 467];

    /// <summary>Adds the room's answer to a signal. Each side (-1, 0, 1) hears other echoes, which gives music its width.</summary>
    public float[] Apply(float[] signal, int side)
    {
        var diffusers = DiffuserLengths.Select(length => new Delay(length + 18 * side)).ToArray();
        var echoes = EchoLengths.Select(length => new Delay(length + 30 * side)).ToArray();
        var losses = echoes.Select(echo => Math.Exp(-DecayRate * echo.Length / Rate / Seconds)).ToArray();
        var damped = new double[echoes.Length];
        var damping = Smoothing(DampingHertz);
        for (var i = 0; i < signal.Length; i++)
        {
            var input = Diffuse(signal[i], diffusers);
            double sum = 0, wet = 0;
            for (var line = 0; line < echoes.Length; line++)
            {
                damped[line] += (echoes[line].Oldest * losses[line] - damped[line]) * damping;
                sum += damped[line];
                wet += line % 2 == 0 ? damped[line] : -damped[line];
            }

            // This way of sharing the echoes out neither adds nor loses energy.
            for (var line = 0; line < echoes.Length; line++)
            {
                echoes[line].Push(input + damped[(line + 1) % echoes.Length] - 2 * sum / echoes.Length);
            }

            signal[i] += (float)(wet * Wetness / Math.Sqrt(echoes.Length));
        }

        return signal;
    }

    private static double Diffuse(double sample, Delay[] diffusers)
    {
        foreach (var diffuser in diffusers)
        {
            var fed = sample + Diffusion * diffuser.Oldest;
            sample = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        return sample;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int position;

        public int Length => samples.Length;

        public double Oldest => samples[position];

        public void Push(double sample)
        {
            // Numbers on their way down to nothing are very slow to multiply.
            samples[position] = Math.Abs(sample) < 1e-12 ? 0 : (float)sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
