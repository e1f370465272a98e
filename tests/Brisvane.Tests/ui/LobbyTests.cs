/*
 * Launches the lobby at a chosen level and checks its stage rows, its level buttons and the
 * settings popup. Rows are looked up in the live scene, and the clicks go through the host as a
 * player's would, except where a locked row is pressed directly. Tests of what is saved launch
 * again, either on the same options or with a stored value prepared beforehand.
 */
using static Brisvane.Tests.Ui;

namespace Brisvane.Tests;

/// <summary>The lobby's stages and level buttons, and the settings.</summary>
public sealed class LobbyTests
{
    /// <summary>
    /// Searches afresh on each read, because reloading the lobby rebuilds the rows.
    /// </summary>
    private static List<UIEpisodeItemList> Rows => Scene.Root.GetAllInChildren<UIEpisodeItemList>();

    /// <summary>
    /// A stage holds 20 levels, and only full ones get a row: a cap of 50 gives two. Level 45
    /// belongs to stage 3, which has no row there, so the last row, 2, opens instead.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 2, 1)]
    [InlineData(60, 21, 3, 2)]
    [InlineData(60, 60, 3, 3)]
    [InlineData(50, 45, 2, 2)]
    public void Every_full_stage_has_a_row_and_the_players_own_or_else_the_last_is_open(int cap, int level, int rows, int open)
    {
        using var host = LobbyAt(level);
        ServerDataTable.MAX_LEVEL = cap;

        // The cap was changed after the first lobby had been built, so only a reload shows it.
        host.ReloadLobby();

        Assert.Equal(rows, Rows.Count);
        Assert.Equal(open, Assert.Single(Rows, row => row.tweenState == EpisodeItemTweenState.Open).EpisodeNo);
        // Each folded row above the open one takes 142, so with stage 3 open the list is scrolled
        // by 284.
        Assert.Equal(142 * (open - 1), Scene.Find<ScrollView>()!.Offset);
        Assert.Equal(("Stage 2", "Levels: 21-40"), (Rows[1].TextEpisodeNo.Text, Rows[1].TextLevelRange.Text));
        Assert.Equal(cap, GameDataLoadManager.Instance.LobbyLoadedLevelBallCount);
    }

    [Fact]
    public void Levels_show_as_cleared_current_or_locked_and_a_locked_one_takes_no_click()
    {
        using var host = LobbyAt(7);
        // Turns a button's look into one character, asking for current first, then locked, then
        // cleared. A question mark stands for any other look and fails the comparison.
        static string LookOf(UILevelBallButtonEvent ball) =>
            ball.Object.Find("Current")!.IsActive ? ">" : ball.Object.Find("Disabled")!.IsActive ? "x"
            : ball.ImageBall.Sprite!.Name == "ui-level-cleared" ? "*" : "?";

        host.Click("8");

        // Six cleared, one current and thirteen locked make up the 20 levels of the open row.
        Assert.Equal("******>xxxxxxxxxxxxx", string.Concat(Scene.Root.GetAllInChildren<UILevelBallButtonEvent>().Select(LookOf)));
        Assert.False(Scenes.IsLoadingScene);
    }

    [Theory]
    [InlineData("Button_Start", 7)]
    [InlineData("1", 1)]
    public void A_button_enters_its_level(string button, int level)
    {
        using var host = LobbyAt(7);

        host.Click(button);

        Assert.True(Scenes.IsLoadingScene);
        // The level is recorded as soon as the button is clicked, while the scene is still
        // loading.
        Assert.Equal(level, Profile.lastPlayedLevel);
    }

    [Fact]
    public void A_row_folds_and_unfolds_but_not_while_it_moves_or_is_locked()
    {
        using var host = LobbyAt(3);

        host.Click("Header");
        // Comes while the row is still folding and must be ignored, or the row would end up open
        // again.
        host.Click("Header");
        host.Run(1);
        // Stage 2 is locked for a player at level 3, so pressing its row opens nothing and no
        // level button appears.
        Rows[1].OnPressButton();
        Assert.Equal(0, Count<UILevelBallButtonEvent>());
        Assert.Equal(142, Rows[0].RectPanel.Size.Y);

        host.Click("Header");
        host.Run(1);
        Assert.Equal(20, Count<UILevelBallButtonEvent>());
        Assert.Equal(670, Rows[0].RectPanel.Size.Y);
    }

    [Fact]
    public void The_first_installed_version_is_written_once()
    {
        using (HeadlessHost.Launch())
        {
            Assert.Equal(GlobalSetting.ConfigData.AppVersion, Preferences.GetString("FirstInstalledVersion"));
        }

        // A version is already stored before this launch, and the launch must leave it as it is.
        using var later = HeadlessHost.Launch(
            new HeadlessOptions { Prepare = _ => Preferences.SetString("FirstInstalledVersion", "0.1.0") });
        Assert.Equal("0.1.0", Preferences.GetString("FirstInstalledVersion"));
    }

    /// <summary>
    /// Each switch turns off its own channel and leaves the other on. The two flags are the
    /// expected states after the click.
    /// </summary>
    [Theory]
    [InlineData("Popup_Setting_Music_Toggle", false, true)]
    [InlineData("Popup_Setting_Sound_Toggle", true, false)]
    public void A_sound_switch_acts_at_once_and_stays_over_a_restart(string toggle, bool music, bool effects)
    {
        var options = new HeadlessOptions();
        using (var host = HeadlessHost.Launch(options))
        {
            host.Click("Button_Option");
            host.Click(toggle);
            Assert.Equal((!music, !effects), (SoundManager.MusicMuted, SoundManager.EffectsMuted));
        }

        using var again = HeadlessHost.Launch(options);
        again.Click("Button_Option");
        var popup = (PopupSetting)Popups.CurrentPopup!;
        // The popup and the sound manager are both checked, since a saved setting could reach one
        // and not the other.
        Assert.Equal((!music, !effects), (popup.ToggleSoundBGMButton.IsOn, popup.ToggleSoundEffectButton.IsOn));
        Assert.Equal((!music, !effects), (SoundManager.MusicMuted, SoundManager.EffectsMuted));
    }

    [Fact]
    public void The_lobbys_settings_offer_help_only_with_an_address_and_can_end_the_game()
    {
        using var host = HeadlessHost.Launch();
        host.Click("Button_Option");
        var popup = (PopupSetting)Popups.CurrentPopup!;
        // Without an address the button is not merely hidden but absent from the popup.
        Assert.Null(popup.Object.Find("Button_Help"));
        Assert.Equal(("", "", false), (popup.deviceID.Text, popup.DebugBuildVersion!.Text, popup.buttonQuit.IsActive));
        host.Click("Button_Close");

        // Set between two openings, because the popup settles on its help button when it opens.
        Settings.Current.SupportUrl = "https://help.example/faq";
        host.Click("Button_Option");
        host.Click("Button_Help");
        // Help leaves the settings open, so the exit button can still be clicked.
        host.Click("Button_ExitGame");

        Assert.Equal([new Uri("https://help.example/faq")], host.OpenedAddresses);
        Assert.True(GameLoop.QuitRequested);
    }
}
