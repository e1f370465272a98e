/*
 * Fetches the store page once, searches it for a version and compares that with the running one.
 * Initialize sets the statics that the later steps read, then starts CheckStore, which passes a
 * found version through versionReady to UpdateVersionState. When the page yields no version,
 * storeVersionReady is left alone and GetStoreVersion keeps giving null.
 */
using System.Text.RegularExpressions;

namespace Brisvane;

/// <summary>How the running version compares with the store's.</summary>
public enum VersionState
{
    None,
    OldVersion,
    EqualMarketVersion,
}

/// <summary>Reads the game's page in the store, and raises the update banner when the store has a newer version.</summary>
public sealed class MarketVersionChecker : Component
{
    private const int VersionParts = 3;

    private static readonly TimeSpan PatternTimeLimit = TimeSpan.FromMilliseconds(100);

    public static string appBundleId = "";
    public static string currentVersion = "";

    public string AndroidUrl = WebAddress.On(Settings.Current.StoreHost, "/store/apps/details?id=");
    public string AndroidRegex = "Current Version</div><span[^>]*?><div><span[^>]*?>(.*?)</span></div>";
    public string iOSUrl = Settings.Current.IOSLookupUrl;
    public string iOSRegex = "\"version\":\"(.*?)\",";
    public string storeVersion = "";
    public bool storeVersionReady;
    public VersionState CurrentVersionState;

    public void Initialize()
    {
        appBundleId = Settings.Current.AppId;
        currentVersion = GlobalSetting.ConfigData.AppVersion;
        StartRoutine(CheckStore());
    }

    public void versionReady(string version)
    {
        storeVersion = version.Replace(" ", "");
        storeVersionReady = true;
        UpdateVersionState();
    }

    public void UpdateVersionState()
    {
        // None remains when either version cannot be split into numbers, and also when the running
        // version is the newer one.
        CurrentVersionState = VersionState.None;
        if (!storeVersionReady || Numbers(storeVersion) is not { } store || Numbers(currentVersion) is not { } running)
        {
            return;
        }

        // The first part that differs decides, as numbers and not as text: store 1.10.0 against
        // running 1.9.5 gives 10 > 9, so the banner opens.
        var order = store.AsSpan().SequenceCompareTo(running);
        if (order == 0)
        {
            CurrentVersionState = VersionState.EqualMarketVersion;
        }
        else if (order > 0)
        {
            CurrentVersionState = VersionState.OldVersion;
            BannerManager.Instance.Open(BannerType.BannerUpdate);
        }
    }

    public string? GetStoreVersion() => storeVersionReady ? storeVersion : null;

    private static int[]? Numbers(string version) => version.Split('.') is { Length: >= VersionParts } parts
        ? [.. parts.Take(VersionParts).Select(part => LevelText.Number(part))]
        : null;

    private IEnumerator<Wait> CheckStore()
    {
        storeVersion = "";
        if (!WebAddress.IsWeb(AndroidUrl))
        {
            yield break;
        }

        var page = Host.Current.Http.Send(new HttpCall(AndroidUrl + appBundleId));
        yield return Wait.Until(() => page.IsDone);
        if (FindVersion(page.ReplyText) is { } version)
        {
            versionReady(version);
        }
    }

    private string? FindVersion(string page)
    {
        try
        {
            // Group 1 is the text between the innermost tags. The time limit bounds the search,
            // and running out of it counts as no version found.
            return Regex.Match(page, AndroidRegex, RegexOptions.None, PatternTimeLimit).Groups[1] is { Success: true } found
                ? found.Value : null;
        }
        catch (RegexMatchTimeoutException)
        {
            Log.Warning("The store's page took too long to search for a version.");
            return null;
        }
    }
}
