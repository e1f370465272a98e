/*
 * Boots the game loop with the test class itself as the audio device, so that what the game plays
 * lands in a list instead of a loudspeaker. A test triggers SoundSFX or an AudioAssistant, steps
 * the loop with Run, and then inspects the recorded channels. xUnit builds a new instance for each
 * test, so the list starts empty and the loop is booted afresh.
 */
namespace Brisvane.Tests;

/// <summary>Listens to what the game's two sound players send to the loudspeakers.</summary>
public sealed class SoundTests : IAudio
{
    private const float FrameTime = 0.02f;

    private readonly List<Channel> heard = [];

    /// <summary>
    /// Fonts and Browser are null, so a test here must not reach code that uses them.
    /// </summary>
    public SoundTests() => GameLoop.Boot(new Host
    {
        Content = new MemoryFolder(),
        Data = new MemoryFolder(),
        Time = TimeProvider.System,
        Seed = 1,
        Fonts = null!,
        Browser = null!,
        Device = new Device("Test", "Test", "1", "en"),
        Audio = this,
    });

    [Fact]
    public void An_effect_plays_its_clip_and_one_without_a_clip_is_silent()
    {
        Assert.Null(SoundSFX.Play(SFXIndex.CrowMove));
        Assert.Null(SoundSFX.PlayCap(SFXIndex.CrowMove));
        SoundSFX.Play(SFXIndex.Combo_10);
        Run(0.1f);

        Assert.Equal("sounds/TL_ingame_sfx_combo_10.wav", Assert.Single(heard).Path);
    }

    [Fact]
    public void A_flood_of_one_capped_effect_leaves_room_for_another()
    {
        for (var i = 0; i < 10; i++)
        {
            SoundSFX.PlayCap(SFXIndex.BlockDrop);
            Run(FrameTime);
        }

        // A recorded channel plays until it is stopped, so none of the ten calls frees a place for
        // a later one.
        Assert.Equal(SoundManager.DefaultCap, heard.Count);
        Assert.NotNull(SoundSFX.PlayCap(SFXIndex.BlockRemove));
    }

    [Fact]
    public void The_assistant_plays_an_effect_once_in_a_window()
    {
        var assistant = Assistant();

        assistant.Shot("Buy");
        assistant.Shot("Buy");
        // Assistant() gives a clip to buy alone, so this shot adds nothing to the list.
        assistant.Shot("YouWin");
        Run(0.1f);
        Assert.Single(heard);

        assistant.Shot("Buy");
        Run(0.1f);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void Muting_the_assistant_fades_its_music_out_and_unmuting_brings_the_track_back()
    {
        var assistant = Assistant();
        assistant.PlayMusic("Menu");
        Run(1.2f);

        assistant.MuteButton();
        Run(0.5f);
        // Half a second into the fade the volume is about half of the 0.5 set in Assistant();
        // after 1.2 seconds the channel has stopped.
        Assert.InRange(heard[0].Volume, 0.2f, 0.3f);
        Run(0.7f);
        Assert.False(heard[0].IsPlaying);
        Assert.Equal(1, Preferences.GetInt("Mute"));

        assistant.MuteButton();
        Run(1.2f);
        // A stopped channel cannot start again, so the track has to return on a new one, the last
        // in the list.
        Assert.Equal(("music/Lobby.wav", 0.5f, true), (heard[^1].Path, heard[^1].Volume, heard[^1].IsPlaying));
    }

    IChannel IAudio.Play(string path, bool loop, float volume, float pitch)
    {
        heard.Add(new Channel(path) { Volume = volume });
        return heard[^1];
    }

    private static AudioAssistant Assistant()
    {
        // The buffer belongs to the type and outlives a test, so it is emptied to keep out earlier
        // entries.
        AudioAssistant.mixBuffer.Clear();
        var player = new SceneObject("Player");
        player.Add<AudioSource>();
        player.Add<AudioSource>();
        var assistant = player.Add(new AudioAssistant { menuMusic = "Lobby", musicVolume = 0.5f, buy = ["till"] });
        Scene.Add(player);
        return assistant;
    }

    private static void Run(float seconds)
    {
        // Rounding keeps float error from adding a frame: 1.2 seconds are 60 steps.
        for (var frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            GameLoop.Step(FrameTime);
        }
    }

    private sealed class Channel(string path) : IChannel
    {
        public string Path => path;
        public float Volume { get; set; }
        public bool IsPlaying { get; private set; } = true;

        public void Stop() => IsPlaying = false;
    }
}
