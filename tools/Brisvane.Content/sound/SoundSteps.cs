/*
 * Renders the recipes and the songs in parallel and stores each as a WAV file. Mastering yields
 * one float array per channel, and Wav packs these into bytes. Both steps give the same "sound"
 * code as their source.
 */
namespace Brisvane.Content;

/// <summary>The steps that synthesise the effects and the music into 16-bit WAV files. Their only source is their code.</summary>
internal static class SoundSteps
{
    public static Step Effects(Sources sources) => new("sound effects", sources.Code("sound"), output =>
        Parallel.ForEach(Recipes.All, recipe => output.Write($"sounds/{recipe.Clip}.wav", Wav(Mastering.Master(recipe)))));

    public static Step Music(Sources sources) => new("music", sources.Code("sound"), output =>
        Parallel.ForEach(Songs.Tracks, track => output.Write($"music/{track.Key}.wav", Wav(Mastering.Master(track.Value)))));

    /// <summary>
    /// The first channel sets the number of frames, so the others must be at least as long.
    /// </summary>
    private static byte[] Wav(float[][] channels)
    {
        const int HeaderSize = 44;
        const int FormatSize = 16;
        const short Pcm = 1;
        var frameSize = channels.Length * sizeof(short);
        var file = new byte[HeaderSize + channels[0].Length * frameSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderSize);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
            {
                // Samples must stay within -1 to 1: 1 becomes 32767, but 1.001 would become 32800,
                // and checked throws rather than let it wrap round to a negative value.
                writer.Write(checked((short)MathF.Round(channel[i] * short.MaxValue)));
            }
        }

        return file;
    }
}
