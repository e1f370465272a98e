namespace Brisvane;

/// <summary>Switches between pages, each a named set of the panels below it.</summary>
public sealed class UIServer : Component
{
    /// <summary>A page that lists this before a panel's name leaves that panel as it is.</summary>
    private const string KeepMark = "?";

    public static UIServer? main;

    public readonly List<Page> pages = [];
    public string defaultPage = "";

    private Dictionary<string, CPanel> dPanels = [];
    private Dictionary<string, HashSet<string>> dPages = [];

    public string currentPage { get; private set; } = "";
    public string previousPage { get; private set; } = "";

    public void ShowPage(string p)
    {
        if (CPanel.uiAnimation > 0 || p == currentPage)
        {
            return;
        }

        (previousPage, currentPage) = (currentPage, p);
        var listed = dPages.GetValueOrDefault(p, []);
        foreach (var (name, panel) in dPanels.Where(entry => !listed.Contains(KeepMark + entry.Key)))
        {
            panel.SetActive(listed.Contains(name));
        }
    }

    public void ShowPreviousPage() => ShowPage(previousPage);

    public void HideAll()
    {
        foreach (var panel in dPanels.Values)
        {
            panel.SetActive(false);
        }
    }

    public void SetPause(bool p) => Clock.TimeScale = p ? 0 : 1;

    protected override void OnWake() => main = this;

    protected override void OnStart()
    {
        dPanels = Object.GetAllInChildren<CPanel>(includeInactive: true).ToDictionary(panel => panel.Object.Name);
        dPages = pages.ToDictionary(page => page.name, page => page.panels.ToHashSet());
        ShowPage(defaultPage);
    }

    /// <summary>A page, with the names of the panels that it shows.</summary>
    public sealed record Page(string name, params string[] panels);
}
