namespace Brisvane;

/// <summary>Carries a board's text through the system clipboard.</summary>
public static class EditorBoard
{
    public static void SetText(string str) => Host.Current.Clipboard?.Text = str;

    public static string GetText() => Host.Current.Clipboard?.Text ?? "";
}
