namespace Brisvane;

/// <summary>Keeps the label on its object in the player's language.</summary>
public sealed class LocalizingText : Component
{
    private const float LineSpacing = 0.8f;

    public string StringKey = "";

    /// <summary>A key without a value leaves the text that the template gave.</summary>
    public void Refresh()
    {
        if (Get<Label>() is { } label)
        {
            label.Text = Texts.Get(StringKey) is { Length: > 0 } value ? value : label.Text;
            label.LineSpacing = LineSpacing;
        }
    }

    protected override void OnStart() => Refresh();
}

/// <summary>Swaps the picture on its object for the selected language's picture of the same name.</summary>
public sealed class LocalizingImage : Component
{
    private bool isInit;
    private LanguageCode setLangCode;

    private static LanguageCode Selected => XMLStringManager.Instance.SelectedLanguageCode;

    public void Refresh()
    {
        if (Get<Image>() is { } image)
        {
            image.Sprite = image.Sprite is { } shown ? XMLStringManager.Instance.GetSprite(shown.Name) : null;
            (isInit, setLangCode) = (true, Selected);
        }
    }

    protected override void OnStart()
    {
        if (Selected != LanguageCode.en)
        {
            Refresh();
        }
    }

    protected override void OnEnabled()
    {
        if (isInit && Selected != setLangCode)
        {
            Refresh();
        }
    }
}
