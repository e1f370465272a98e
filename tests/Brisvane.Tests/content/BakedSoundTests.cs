/*
 * Reads the baked WAV files as samples from -1 to 1 and measures their peak, level and length.
 * Read also checks the header, so a wrong format fails before anything is measured.
 */
using System.Runtime.InteropServices;

namespace Brisvane.Tests;

/// <summary>Measures the sounds that the build has put beside the program.</summary>
public sealed class BakedSoundTests
{
    private const int Rate = 44100;
    private const int HeaderSize = 44;

    [Fact]
    public void Every_named_clip_is_baked_audible_unclipped_and_its_own()
    {
        string[] clips = [.. SoundSFX.dicString.Values.Distinct(), "TL_Lobby_wheel_loop", "TL_Lobby_wheel_end"];
        var heard = new HashSet<double>();

        Assert.All(clips, clip =>
        {
            var samples = Read($"sounds/{clip}", channels: 1);
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.9);
            // The loudest fifth of a second counts, so a quiet tail does not lower the result.
            Assert.InRange(samples.Chunk(Rate / 5).Max(Level), -33, -14);
            Assert.True(heard.Add(Level(samples)), "Another clip sounds the same.");
        });
    }

    [Theory]
    [InlineData("Lobby")]
    [InlineData("BGM")]
    public void Music_is_long_and_stays_below_the_effects(string track)
    {
        var samples = Read($"music/{track}", channels: 2);

        Assert.InRange(samples.Length / Rate, 45, 300);
        Assert.All(samples.Chunk(2 * Rate), stretch => Assert.InRange(Level(stretch), -42, -27));
    }

    [Theory]
    [InlineData("music/Lobby", 2)]
    [InlineData("music/BGM", 2)]
    [InlineData("sounds/TL_ingame_bgm_SF_loop", 1)]
    [InlineData("sounds/TL_ingame_sfx_15_loop", 1)]
    public void A_loop_rings_on_across_its_seam(string name, int channels)
    {
        var samples = Read(name, channels);
        // The last 441 samples, 10 ms, must still sound, and the jump back to the first sample may
        // be at most 1.5 times their steepest step, or the seam would click.
        var ending = samples[^(Rate / 100)..];
        var steepest = ending.Zip(ending.Skip(1), (before, after) => Math.Abs(after - before)).Max();

        Assert.InRange(Level(ending), -55, 0);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5 * steepest);
    }

    /// <summary>
    /// Mean power in decibels: a steady 0.1 has a mean square of 0.01 and gives -20. Pure silence
    /// gives minus infinity and fails every range used here.
    /// </summary>
    private static double Level(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The first channel, from -1 to 1.</summary>
    private static double[] Read(string name, int channels)
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", $"{name}.wav"));
        Assert.Equal((channels, Rate), (BitConverter.ToInt16(file, 22), BitConverter.ToInt32(file, 24)));
        // The data size must cover the rest of the file, so that no trailing chunk is read as
        // sound.
        Assert.Equal(file.Length - HeaderSize, BitConverter.ToInt32(file, 40));
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).ToArray();
        return [.. samples.Where((_, i) => i % channels == 0).Select(sample => sample / 32768.0)];
    }
}
