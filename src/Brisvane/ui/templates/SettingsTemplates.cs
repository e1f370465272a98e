/*
 * Builds the settings dialog and hands its controls to the PopupSetting, whose own methods serve
 * as the callbacks. Rows go into the body from top to bottom, and the small print comes last
 * because its place is worked out from the frame's height. MuteSwitch makes both sound toggles,
 * which differ only in key, icon, callback and side.
 */
namespace Brisvane;

/// <summary>The settings popup.</summary>
public static class SettingsTemplates
{
    private const float SwitchSize = 120;

    public static SceneObject Popup() => Kit.Dialog<PopupSetting>((popup, body) =>
    {
        body.Title("Popup_Setting_Title");
        var options = popup.ObjGroupOption = body.Card(220).Group("Options");
        popup.ToggleSoundBGMButton = MuteSwitch(options, "Popup_Setting_Music", "ui-music", popup.OnToggleSoundBGMButton, -104);
        popup.ToggleSoundEffectButton = MuteSwitch(options, "Popup_Setting_Sound", "ui-sound", popup.OnToggleSoundEffectButton, 104);
        // The address is read once, while the popup is built; an empty one leaves the help row out
        // altogether.
        if (ServerDataTable.Instance.faqCsUrl.Length > 0)
        {
            body.Button("Button_Help", Tone.Plain, popup.OnPressFAQ, "ui-help");
        }

        popup.buttonQuit = body.Button("Button_QuitLevel", Tone.Stop, popup.OnPressGameQuit, "ui-home").Object;
        // The exit button borrows the quit button's row and width, so quit must be built first and
        // the body is not asked for another row.
        var (sameRow, width) = (popup.buttonQuit.Parent!, popup.buttonQuit.Transform.Size.X);
        popup.buttonExit = sameRow.Button("Button_ExitGame", Tone.Stop, popup.OnPressTitle, 0, -2, width, icon: "ui-power").Object;
        popup.DefaultTweeningButtons.Add(popup.buttonExit);

        // The small print hangs under the frame, so that the lobby's popup has no gap where it is empty.
        var smallPrint = body.View.Plate("ui-well", 0, -body.View.Transform.Size.Y / 2 - 34, 420, 60).Object;
        popup.DebugBuildVersion = smallPrint.Value("", 0, 10, 380, 22, 16, Ink.Soft);
        popup.deviceID = smallPrint.Value("", 0, -11, 380, 22, 16, Ink.Soft);
        popup.DebugBuildVersion.Weight = popup.deviceID.Weight = FontWeight.SemiBold;
    });

    /// <summary>
    /// On means muted: OnMark is the face with the slash, so exchanging the two marks would turn
    /// the meaning of the state round.
    /// </summary>
    private static Toggle MuteSwitch(SceneObject parent, string key, string icon, Action<bool> changed, float x)
    {
        parent.Label(key, x, -66, 190, 36, 28, Ink.Brown);
        var root = parent.Group(key + "_Toggle", x, 22, SwitchSize, SwitchSize);
        var face = root.Child("Face");
        var playing = face.Child("Playing").RoundFace(icon, Tone.Go, SwitchSize);
        var muted = face.Child("Muted").RoundFace(icon, Tone.Off, SwitchSize);
        muted.Picture("ui-slash", 0, 2, 84);
        return root.Add(new Toggle { Face = face, OnMark = muted, OffMark = playing, Changed = changed });
    }
}
