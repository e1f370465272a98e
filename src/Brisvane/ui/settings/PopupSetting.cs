/*
 * Turns presses in the settings into changes of the player's profile or calls to the managers. The
 * opener calls SetPopup once the popup is open, to pick the parts for the lobby or for a level.
 * OnEnabled reads the switches from the profile, and the two toggle handlers write them back and
 * save. The profile holds "sound on" and a switch holds "muted", so the value is inverted in both
 * directions.
 */
namespace Brisvane;

/// <summary>The settings: the two sound switches, help, and the ways out of a level and of the game.</summary>
public sealed class PopupSetting : Popup
{
    /// <summary>On means muted.</summary>
    public Toggle ToggleSoundBGMButton = null!, ToggleSoundEffectButton = null!;

    public SceneObject ObjGroupOption = null!;
    public SceneObject? buttonHome;
    public SceneObject buttonQuit = null!;

    /// <summary>Takes the place of <see cref="buttonQuit"/> in the lobby.</summary>
    public SceneObject buttonExit = null!;

    public Label deviceID = null!;
    public Label? DebugBuildVersion;

    private static PlayerDataManager Profile => PlayerDataManager.Instance;

    private static string BuildText =>
        $"Version : {GlobalSetting.ConfigData.AppVersion}-{BuildNumber.GetJenkinsBuildVersion()}.{BuildNumber.GetGitLashHash()}";

    public void SetPopup(OptionMenuType type)
    {
        var inLevel = type == OptionMenuType.Game;
        deviceID.Text = inLevel ? PlayerDataManager.GetDeviceID() : "";
        DebugBuildVersion?.Object.Parent?.SetActive(inLevel);
        // With no label, the right-hand side of this assignment is not evaluated, so BuildText is
        // put together only when it can be shown.
        DebugBuildVersion?.Text = inLevel ? BuildText : "";
        buttonHome?.SetActive(false);
        buttonQuit.SetActive(inLevel);
        buttonExit.SetActive(!inLevel);
        ObjGroupOption.Transform.LocalPosition = Vector2.Zero;
    }

    public void OnToggleSoundBGMButton(bool changed)
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Profile.IsOnSoundBGM = !changed;
        Profile.SaveOptionSound();
    }

    public void OnToggleSoundEffectButton(bool changed)
    {
        Profile.IsOnSoundEffect = !changed;
        if (changed)
        {
            SoundManager.StopEffects();
        }

        Profile.SaveOptionSound();
        // Played last, under the new setting and after StopEffects, which would otherwise come
        // after the click had started.
        SoundSFX.Play(SFXIndex.ButtonClick);
    }

    public void OnPressButtonFacebook()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (FacebookManager.Instance.IsLogin)
        {
            FacebookManager.Instance.CallFBLogout();
            PopupManager.Instance.Close();
        }
        else if (IRVManager.Instance.CurrentNetStatus != NetStatus.Offline)
        {
            // The loading cover goes up before the login begins, so that it is already there while
            // the login runs.
            UIManager.Instance.ShowLoading();
            FacebookManager.Instance.CallFBLogin(FacebookLoginFromWhere.Option_Popup);
        }
        else
        {
            PopupManager.Instance.Open(PopupType.PopupConnectionLost);
        }
    }

    public void OnPressTitle()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        GameLoop.Quit();
    }

    public void OnPressGameQuit()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        // The pattern also fails when main is null. While the first board is still being set, or
        // outside the Game scene, a press gives the click sound and nothing else.
        if (GameMain.main is { IsAlive: true, isFirstBoardSetting: false }
            && SceneControlManager.Instance.CurrentSceneType == SceneType.Game)
        {
            GameMain.main.OnPressButtonExit();
        }
    }

    public void OnPressFAQ() => Browser.Open(ServerDataTable.Instance.faqCsUrl);

    // The game has no game service and nothing to copy, so these buttons are on no template.
    public void OnPressRanking() { }

    public void OnPressAchievement() { }

    public void OnPressGameServiceLogin() { }

    public void OnPressCopyToClipboard() { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A profile with the music on gives a switch that is off.
        ToggleSoundBGMButton.SetQuietly(!Profile.IsOnSoundBGM);
        ToggleSoundEffectButton.SetQuietly(!Profile.IsOnSoundEffect);
    }
}
