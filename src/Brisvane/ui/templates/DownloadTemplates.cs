/*
 * Builds the download panel: a veil, then a DialogBody with a card for picture, bar and message,
 * and a foot for the figures. The panel component is added first because the close button needs
 * its cancel handler; the parts it updates are handed to it as they are made.
 */
namespace Brisvane;

/// <summary>The look of the episode download panel.</summary>
public static class DownloadTemplates
{
    private const float BarWidth = 380;

    public static SceneObject Episode()
    {
        var root = new SceneObject(nameof(UIDownloadEpisode));
        var panel = root.Add<UIDownloadEpisode>();
        root.Veil("Veil", Color.Hex(0x0a0420, 0.68f)).Object.Add<PointerTarget>();
        var body = new DialogBody(root, panel.OnPressButtonCancel);
        panel.ObjCloseButton = body.CloseButton.Object;
        panel.TextEpisodeNo = body.Title();

        var card = body.Card(290);
        card.Picture("ui-stage-1", 0, 66, 116);
        // The track is 6 units larger than the fill both ways, which leaves a rim of 3 around it.
        card.Plate("ui-bar-track", 0, -18, BarWidth + 6, 22);
        panel.ImageEpisodeIcon = card.Plate("ui-bar-fill", 0, -18, BarWidth, 16);
        panel.TextMessage = card.Label("", 0, -84, DialogBody.CardWidth - 56, 76, 26, Ink.Brown);

        // The retry button comes up over the figures, which mean nothing once the download has failed.
        var foot = body.Space(Kit.ButtonHeight);
        panel.TextProgress = foot.Value("", 0, 0, 240, 52, 40, Ink.Gold);
        // Put on the foot directly, since body.Button would stack another row below the figures.
        panel.ObjRetryButton = foot.Button("Button_Retry", Tone.Go, panel.OnPressButtonRetry, 0, 0, 330, icon: "ui-retry").Object;
        return root;
    }
}
