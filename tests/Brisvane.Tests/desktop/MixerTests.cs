/*
 * Plays game sounds through a Mixer, calls Mix directly on a float buffer and inspects the samples
 * it leaves there.
 */
using Brisvane.Desktop;

namespace Brisvane.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_crowd_of_sounds_never_clips_and_only_loops_outlast_their_length()
    {
        var mixer = new Mixer(DesktopHost.Content);
        var crowd = Enumerable.Range(0, 20)
            .Select(_ => mixer.Play("sounds/TL_ingame_sfx_combo_10.wav", loop: false, volume: 1, pitch: 1)!).ToList();
        var loop = mixer.Play("sounds/TL_lobby_sfx_click.wav", loop: true, volume: 1, pitch: 1.5f)!;
        var signal = new float[Mixer.SampleRate * 2 * 6];

        mixer.Mix(signal);

        // The lower bound matters too: a silent mix would satisfy the upper one alone.
        Assert.InRange(signal.Max(Math.Abs), 0.9f, 1);
        Assert.DoesNotContain(crowd, channel => channel.IsPlaying);
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void Music_comes_round_to_its_first_sample_without_a_gap()
    {
        const string Track = "music/Lobby.wav";
        var mixer = new Mixer(DesktopHost.Content);
        // A plain WAV header takes 44 bytes and each sample two, so the second round starts at
        // index length.
        var length = (DesktopHost.Content.Read(Track)!.Length - 44) / sizeof(short);
        var signal = new float[length + 2000];
        mixer.Play(Track, loop: true, volume: 1, pitch: 1);

        mixer.Mix(signal);

        // Two silent stretches would also be equal, so sound is required first.
        Assert.Contains(signal[..2000], sample => sample != 0);
        Assert.Equal(signal[..2000], signal[length..]);
    }
}
