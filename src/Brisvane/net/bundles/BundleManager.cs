/*
 * Fetches the bundles a manifest lists and keeps the opened ones in memory under their remapped
 * names. LoadManifest has to run first, because it sets the address used for downloads and the
 * manifest that every load consults. LoadBundle runs LoadOne for each dependency and then for the
 * bundle itself; LoadOne shares one Loading routine per name, and Loading stores what Fetch
 * delivers. Fetch tries BundleCache before the host and passes on only bytes whose SHA-256 equals
 * the manifest's hash.
 */
namespace Brisvane;

/// <summary>Downloads, caches and loads the bundles in which episodes can be shipped.</summary>
public sealed class BundleManager : Component
{
    public const string LocalManifestFileName = "Manifest_V_5_5.dat";

    private const string HostOption = "RESOURCE_HOST_M";
    private const float BundleTimeout = 600;

    public static BundleManager? instance;

    /// <summary>
    /// ChooseHost indexes this with the numeric value of ConnectURL, so the order of the entries
    /// must follow that enum.
    /// </summary>
    public readonly string[] strURLList =
    [
        WebAddress.On(Settings.Current.DevResourceHost, "/Publish/Tarnivel/AssetBundles/", scheme: "http"),
        WebAddress.On(Settings.Current.ResourceHost, "/Builds/tarnivel_m/"),
    ];

    /// <summary>The panel that is told of progress.</summary>
    public UIDownloadEpisode? uiDownloadEpsiode;

    private readonly Dictionary<string, AssetBundle> bundles = [];
    /// <summary>
    /// Keyed by the part of a bundle name before its first dot. The first variant registered for a
    /// name stays until LoadManifest empties the map.
    /// </summary>
    private readonly Dictionary<string, string> bundleVariants = [];

    /// <summary>The one routine that is fetching each bundle: a second request waits for it rather than downloading again.</summary>
    private readonly Dictionary<string, Routine> loadingRoutines = [];

    private string pathToBundles = "";
    private AssetBundleManifest? manifest;

    public bool isReady => manifest is not null;

    public AssetBundleManifest? Manifest => manifest;

    public string GetBundleUrl() => pathToBundles;

    public IEnumerator<Wait> LoadManifest()
    {
        var folder = AssetBundles.Utility.GetPlatformName();
        pathToBundles = $"{ChooseHost()}{folder}/";
        bundles.Clear();
        bundleVariants.Clear();
        // Offline, the stored manifest is used; if it is absent or does not open, manifest becomes
        // null and LoadBundle does nothing.
        if (!IRVManager.Instance.IsOnline)
        {
            manifest = BundleCache.Read(LocalManifestFileName) is { } stored ? AssetBundleManifest.Open(stored) : null;
            yield break;
        }

        // The manifest is named after its folder, so the folder appears twice in the address, as
        // in "_V_5_5/_V_5_5".
        var download = Download(folder, WebCommandBase.DefaultTimeout);
        yield return Wait.Until(() => download.IsDone);
        // The reply must open as a manifest before it replaces the stored copy. Otherwise both the
        // file and the manifest in memory stay as they were.
        if (download.Error is null && AssetBundleManifest.Open(download.Reply) is { } fresh)
        {
            manifest = fresh;
            BundleCache.Write(LocalManifestFileName, download.Reply);
        }
    }

    /// <summary>Loads what the bundle needs and then the bundle, and stops at the first that fails.</summary>
    public IEnumerator<Wait> LoadBundle(string bundleName)
    {
        if (manifest is null || IsBundleLoaded(bundleName))
        {
            yield break;
        }

        foreach (var dependency in manifest.GetAllDependencies(RemapVariantName(bundleName)))
        {
            yield return Wait.For(LoadOne(RemapVariantName(dependency)));
            // LoadOne reports no result, so the dictionary of open bundles is the only sign of
            // success.
            if (!IsBundleLoaded(dependency))
            {
                yield break;
            }

            // With two dependencies the index is 2 while the bundle itself loads, which the panel
            // shows as (3/3).
            uiDownloadEpsiode.OrNull()?.currentDownloadBundleIndex += 1;
        }

        yield return Wait.For(LoadOne(RemapVariantName(bundleName)));
    }

    public void OnlyDownloadBundle(string bundleName) => StartRoutine(FillCache(bundleName));

    public bool IsBundleLoaded(string bundleName) => Loaded(bundleName) is not null;

    public byte[]? GetAssetFromBundle(string bundleName, string assetName) => Loaded(bundleName)?.LoadAsset(assetName);

    public void RegisterVariant(string bundleName, string variantName) => bundleVariants.TryAdd(bundleName, variantName);

    /// <summary>
    /// With "hd" registered for "forest", both "forest" and "forest.sd" become "forest.hd",
    /// provided the manifest has a hash for it; otherwise the name comes back unchanged. Remapping
    /// a remapped name gives the same name, so callers may do it twice.
    /// </summary>
    public string RemapVariantName(string assetBundleName)
    {
        var baseName = assetBundleName.Split('.')[0];
        return bundleVariants.TryGetValue(baseName, out var variant) && manifest?.GetAssetBundleHash($"{baseName}.{variant}") is not null
            ? $"{baseName}.{variant}"
            : assetBundleName;
    }

    public void UnloadAssetBundle(string assetBundleName)
    {
        if (manifest is null || !IsBundleLoaded(assetBundleName))
        {
            return;
        }

        foreach (var name in manifest.GetAllDependencies(RemapVariantName(assetBundleName)).Append(assetBundleName))
        {
            bundles.Remove(RemapVariantName(name));
        }
    }

    protected override void OnWake()
    {
        if (instance.OrNull() is null)
        {
            instance = this;
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnDisabled() => bundles.Clear();

    private AssetBundle? Loaded(string bundleName) => bundles.GetValueOrDefault(RemapVariantName(bundleName));

    private string ChooseHost()
    {
        var choice = NetworkManager.Instance.ConnectURL;
        var fromServer = ServerDataTable.Instance.m_dicTableOption.GetValueOrDefault(HostOption, "");
        // The server's option counts only for the Release choice, and only when it is a web
        // address.
        return choice == URLList.Release && WebAddress.IsWeb(fromServer) ? fromServer : strURLList[(int)choice];
    }

    private HttpCall Download(string name, float timeout)
    {
        var call = new HttpCall(pathToBundles + name) { TimeoutSeconds = timeout, MaxReplyBytes = AssetBundle.MaxBytes };
        // A call without a web address is failed here and returned unsent, so callers need only
        // check Error.
        if (WebAddress.IsWeb(call.Address))
        {
            return Host.Current.Http.Send(call);
        }

        call.Fail("No resource host is set");
        return call;
    }

    private IEnumerator<Wait> LoadOne(string name)
    {
        if (bundles.ContainsKey(name))
        {
            yield break;
        }

        // A routine still running is joined. An entry whose routine has stopped is replaced, so a
        // leftover cannot block a new attempt.
        if (!loadingRoutines.TryGetValue(name, out var loading) || !loading.IsRunning)
        {
            loading = loadingRoutines[name] = StartRoutine(Loading(name));
        }

        yield return Wait.Until(() => !loading.IsRunning);
    }

    private IEnumerator<Wait> Loading(string name)
    {
        try
        {
            yield return Wait.For(Fetch(name, bytes =>
            {
                // Bytes that match the hash may still not open as a bundle; nothing is stored
                // then, and IsBundleLoaded stays false.
                if (AssetBundle.Open(bytes) is { } bundle)
                {
                    bundles[name] = bundle;
                }
            }));
        }
        finally
        {
            // The entry goes after failure as well as success, so that a later request starts a
            // new fetch.
            loadingRoutines.Remove(name);
        }
    }

    private IEnumerator<Wait> FillCache(string bundleName)
    {
        // Without a manifest the list is empty. Unlike LoadBundle, this goes on to the next name
        // when one fails.
        foreach (var name in manifest?.GetAllDependencies(RemapVariantName(bundleName)).Append(bundleName) ?? [])
        {
            yield return Wait.For(Fetch(RemapVariantName(name), onArrival: null));
        }
    }

    private IEnumerator<Wait> Fetch(string name, Action<byte[]>? onArrival)
    {
        if (manifest?.GetAssetBundleHash(name) is not { } hash)
        {
            yield break;
        }

        // No onArrival means a fill of the cache alone, which must not move the panel's progress.
        var panel = onArrival is null ? null : uiDownloadEpsiode;
        var bytes = BundleCache.Find(hash);
        if (bytes is null)
        {
            var download = Download(name, BundleTimeout);
            while (!download.IsDone)
            {
                panel.OrNull()?.SetProgress(download.Progress);
                yield return Wait.Frame;
            }

            // The check comes before Keep, so a damaged or outdated reply reaches neither the
            // cache nor memory.
            if (download.Error is not null || !BundleCache.Matches(download.Reply, hash))
            {
                Log.Warning($"The bundle {name} was not fetched: {download.Error ?? "it does not match the manifest"}");
                yield break;
            }

            bytes = download.Reply;
            BundleCache.Keep(hash, bytes);
        }

        panel.OrNull()?.SetProgress(1);
        onArrival?.Invoke(bytes);
    }
}
