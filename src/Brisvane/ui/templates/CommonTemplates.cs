/*
 * Builds the simple popups from the parts in Kit and DialogBody. Questions and notices go through
 * Kit.Dialog, which makes the popup and its gold frame, lets a callback fill them, then registers
 * the stacked buttons for their pop-in. AppQuit goes through Kit.Popup and places its own card and
 * buttons, so it has no close button and registers nothing to pop in.
 */
namespace Brisvane;

/// <summary>The plain dialogs: questions, notices and warnings.</summary>
public static class CommonTemplates
{
    public static SceneObject YesNo() => Kit.Dialog<PopupCommonYesNo>((popup, body) =>
    {
        Notice(popup, body);
        body.Choice("Button_No", popup.OnEventNegative, "Button_Yes", popup.OnEventOK);
    });

    public static SceneObject Info() => Acknowledged<PopupCommonInfo>(picture: null);

    public static SceneObject Alarm() => Acknowledged<PopupCommonAlarm>("ui-warning");

    public static SceneObject ConnectionLost() => Mishap("Popup_ConnectionLost_Title", "Popup_ConnectionLost_Desc", "ui-offline");

    public static SceneObject PurchaseFailed() => Mishap("Popup_PurchaseFailed_Title", "Popup_PurchaseFailed_Desc", "ui-warning");

    /// <summary>The frame that a <see cref="PopupCombination"/> puts behind its own parts, with room for 464 by 340 units.</summary>
    public static SceneObject CombinationFrame()
    {
        var root = new SceneObject();
        var body = new DialogBody(root, static () => { });
        body.Title();
        // The frame comes out 446 units high: 66 at the top, these 340, a gap of 14 and 26 at the
        // bottom.
        body.Space(340);
        return root;
    }

    public static SceneObject AppQuit() => Kit.Popup<PopupAppQuit>((popup, root) =>
    {
        (popup.keyTextTitle, popup.keyTextDesc) = ("Button_ExitGame", "Popup_AppQuit_Desc");
        var card = root.Plate("ui-card", 0, 16, DialogBody.CardWidth, 240).Object;
        card.Picture("ui-heart-broken", 0, 50, 124);
        popup.TextDesc = card.Label("", 0, -54, 410, 84, 28, Ink.Brown);
        // Two buttons of 228, centred 118 to either side, span the card's 464 units with 8 between
        // them, as DialogBody.Choice would place them.
        root.Button("Button_Quit", Tone.Stop, popup.OnEventOK, -118, -164, 228);
        root.Button("Button_KeepPlaying", Tone.Go, popup.OnEventNegative, 118, -164, 228);
    });

    private static SceneObject Acknowledged<T>(string? picture) where T : PopupCommon, new() => Kit.Dialog<T>((popup, body) =>
    {
        Notice(popup, body, picture);
        // The empty key leaves the label without a LocalizingText, so a text set later through
        // TextButton is not overwritten by a key.
        popup.TextButton = body.Button("", Tone.Go, popup.OnEventOK).Named("Button_OK").Object.GetInChildren<Label>()!;
        popup.TextButton.Text = Texts.Get("Button_OK");
    });

    // The caller's texts arrive before the labels start, so these labels carry no key that would overwrite them.
    private static void Notice(PopupCommon popup, DialogBody body, string? picture = null)
    {
        popup.TextTitle = body.Title();
        popup.TextTitle.Text = Texts.Get("Popup_Notice_Title");
        popup.TextMessage = body.Message(picture: picture);
    }

    /// <summary>
    /// These texts are fixed, so the labels carry their keys and the plain Popup needs no text
    /// fields.
    /// </summary>
    private static SceneObject Mishap(string titleKey, string messageKey, string picture) => Kit.Dialog<Popup>((popup, body) =>
    {
        body.Title(titleKey);
        body.Message(messageKey, picture: picture);
        body.Button("Button_OK", Tone.Go, popup.OnEventOK);
    });
}
