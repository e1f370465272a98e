namespace Brisvane;

/// <summary>A popup with a title and a message that the caller supplies.</summary>
public class PopupCommon : Popup
{
    public Label TextTitle = null!;
    public Label TextMessage = null!;
    public Label? TextButton;

    /// <summary>An empty text leaves its label as the template has it.</summary>
    public void SetText(string? title, string? message, string? button = null)
    {
        Replace(TextTitle, title);
        Replace(TextMessage, message);
        Replace(TextButton, button);
    }

    private static void Replace(Label? label, string? text)
    {
        if (label is not null && !string.IsNullOrEmpty(text))
        {
            label.Text = text;
        }
    }
}

/// <summary>A question.</summary>
public sealed class PopupCommonYesNo : PopupCommon;

/// <summary>A piece of news.</summary>
public sealed class PopupCommonInfo : PopupCommon;

/// <summary>A warning.</summary>
public sealed class PopupCommonAlarm : PopupCommon;
