namespace Brisvane;

/// <summary>A popup that brings only its own parts, and takes its frame, title and close button from a shared background.</summary>
public class PopupCombination : Popup
{
    private const float CloseButtonPopTime = 0.3f;
    private const float CloseButtonDelay = 0.1f;

    /// <summary>A key of the language table, which wins over the literal text.</summary>
    public string keyTextTitle = "", keyTextDesc = "";

    public string strTitle = "", strDesc = "";
    public bool showCloseButton = true;
    public Label? TextDesc;

    protected override void OnStart()
    {
        if (PopupManager.Instance.PrefabCombinationBG?.Create(Object) is { } background)
        {
            background.SiblingIndex = 0;
            SetUpCloseButton(background.GetInChildren<Button>()!);
            Write(background.GetInChildren<Label>(), keyTextTitle, strTitle);
        }

        Write(TextDesc, keyTextDesc, strDesc);
        base.OnStart();
    }

    private static void Write(Label? label, string key, string literal)
    {
        if (key.Length > 0 || literal.Length > 0)
        {
            label?.Text = key.Length > 0 ? Texts.Get(key) : literal;
        }
    }

    private void SetUpCloseButton(Button button)
    {
        button.Action = OnEventClose;
        button.Object.SetActive(showCloseButton);
        TweenScaleObject(button.Object, CloseButtonPopTime, totalListDelay + tweeningMaxDelay + CloseButtonDelay);
        if (!showCloseButton)
        {
            PopupManager.Instance.DisableBackCloseEvent();
        }
    }
}
