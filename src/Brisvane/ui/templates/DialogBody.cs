namespace Brisvane;

/// <summary>The gold frame of a dialog. Parts are stacked in it from the top, and it grows around them and stays centred.</summary>
public sealed class DialogBody
{
    public const float Width = 540;
    public const float CardWidth = 464;

    private const float TopMargin = 66;
    private const float BottomMargin = 26;
    private const float Gap = 14;
    private const float ButtonWidth = 330;

    private float filled = TopMargin;

    public DialogBody(SceneObject root, Action onClose)
    {
        // The ribbon stands above the frame, so the frame sits a little low to centre the whole.
        View = root.Group("View", 0, -20, Width);
        Background = View.Plate("ui-panel", 0, 0, Width, 0).Object;
        Background.Add<PointerTarget>();
        CloseButton = View.RoundButton("ui-close", Tone.Stop, onClose, Width / 2 - 14, -16, 68).Named("Button_Close");
        CloseButton.Object.FromTop();
    }

    /// <summary>The frame with everything on it: the part to slide.</summary>
    public SceneObject View { get; }

    public SceneObject Background { get; }
    public Button CloseButton { get; }

    internal List<SceneObject> Buttons { get; } = [];

    /// <summary>The ruby ribbon across the top edge.</summary>
    public Label Title(string key = "")
    {
        var title = View.Ribbon(key, -2);
        title.Object.Parent!.FromTop();
        KeepCloseButtonOnTop();
        return title;
    }

    /// <summary>Room for something of the caller's own, as wide as a card.</summary>
    public SceneObject Space(float height)
    {
        var space = View.Group("Space", 0, -filled - height / 2, CardWidth, height).FromTop();
        filled += height + Gap;
        View.Transform.Size = Background.Transform.Size = new Vector2(Width, filled + BottomMargin);
        KeepCloseButtonOnTop();
        return space;
    }

    /// <summary>A cream card to put pictures and brown text on.</summary>
    public SceneObject Card(float height) => Space(height).Add(new Image { Sprite = Sprite.Named("ui-card") }).Named("Card").Object;

    /// <summary>A card with a few lines of text, under a picture if one is named.</summary>
    public Label Message(string key = "", float height = 170, string? picture = null)
    {
        var pictureRoom = picture is null ? 0 : 116;
        var card = Card(height + pictureRoom);
        if (picture is not null)
        {
            card.Picture(picture, 0, height / 2 - 22, 124);
        }

        return card.Label(key, 0, -pictureRoom / 2f, CardWidth - 56, height - 40, 28, Ink.Brown);
    }

    public Button Button(string key, Tone tone, Action onClick, string? icon = null)
    {
        var button = Space(Kit.ButtonHeight - 4).Button(key, tone, onClick, 0, -2, ButtonWidth, icon: icon);
        Buttons.Add(button.Object);
        return button;
    }

    /// <summary>Two buttons side by side: the way back on the left, the way on to the right.</summary>
    public (Button Left, Button Right) Choice(string leftKey, Action onLeft, string rightKey, Action onRight)
    {
        const float width = CardWidth / 2 - 4;
        var row = Space(Kit.ButtonHeight - 4);
        var left = row.Button(leftKey, Tone.Stop, onLeft, (width - CardWidth) / 2, -2, width);
        var right = row.Button(rightKey, Tone.Go, onRight, (CardWidth - width) / 2, -2, width);
        Buttons.AddRange(left.Object, right.Object);
        return (left, right);
    }

    private void KeepCloseButtonOnTop() => CloseButton.Object.SiblingIndex = int.MaxValue;
}
