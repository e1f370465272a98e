/*
 * Tests downloading, storing, loading and unloading of episode bundles, with the panel that shows
 * progress, over HTTP to a local server. Publish fills a dictionary with small archives and a
 * matching manifest, and the server answers from it. Boot then starts a host on the shared data
 * folder and loads the manifest, so a second Boot acts as a restart with the files still stored.
 * Publish has to come before the Boot that should see it. Finish and UntilReply drive the host
 * until the awaited work is done.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using static Brisvane.Tests.LoopbackServer;

namespace Brisvane.Tests;

/// <summary>Episode bundles and their panel, against a real server.</summary>
public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// Serves as both the folder in the request path and the name of the manifest archive.
    /// </summary>
    private const string Platform = "Android_V_5_5";

    private readonly MemoryFolder data = new();
    /// <summary>
    /// Looked up at each request, so a test can change a reply between two downloads.
    /// </summary>
    private readonly Dictionary<string, Reply> files = [];
    private readonly LoopbackServer server;

    /// <summary>
    /// Stays null until Boot or OpenPanel runs; each test needs one of them, because Dispose uses
    /// the host.
    /// </summary>
    private HeadlessHost host = null!;

    public BundleTests()
    {
        // Takes what follows the platform folder as the name. A path without that folder stays
        // whole, matches no key and gets NotFound.
        server = new LoopbackServer(request =>
            files.GetValueOrDefault(request.Path.Split($"/Builds/tarnivel_m/{Platform}/")[^1], Reply.NotFound));
        Publish(("episode", ["art", "music"]), ("art", []), ("music", []));
    }

    /// <summary>
    /// Read anew on each use, because Boot replaces the host and its manager.
    /// </summary>
    private static BundleManager Manager => BundleManager.instance!;

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_bundle_with_two_dependencies_downloads_with_progress_and_then_loads_from_the_cache()
    {
        string[] order = ["art", "music", "episode"];
        var gates = order.ToDictionary(name => name, _ => new TaskCompletionSource());
        // Each reply stops halfway until its gate is opened, which lets the test look at the
        // progress of one file at a time.
        Array.ForEach(order, name => files[name] = files[name] with { Halfway = gates[name].Task });
        var panel = OpenPanel();
        // Dependencies come before the bundle that needs them, so the index shown by the panel
        // follows this order.
        foreach (var (index, name) in order.Index())
        {
            host.UntilReply(() => panel.ImageEpisodeIcon.Fill is > 0.4f and < 0.6f && panel.currentDownloadBundleIndex == index);
            // Half of a small file may round to 49 or 50, so both are accepted.
            Assert.Matches($@"^(49|50) %\({index + 1}/3\)$", panel.TextProgress.Text);
            gates[name].SetResult();
        }

        host.UntilReply(() => !panel.IsAlive);
        Assert.Equal((true, false), (panel.isDone, panel.isCancel));

        // With the server gone and the status offline, the load can succeed only from the stored
        // files.
        server.Dispose();
        Boot(NetStatus.Offline);
        Finish(Manager.LoadBundle("episode"));
        Assert.Equal("music"u8.ToArray(), Manager.GetAssetFromBundle("music", "asset"));
        Assert.True(Manager.IsBundleLoaded("episode"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_or_altered_dependency_is_not_kept_and_the_panel_offers_another_try(bool isMissing)
    {
        var music = files["music"];
        // The altered archive is a valid zip, but its hash differs from the one in the manifest,
        // so only the hash check can reject it.
        files["music"] = isMissing ? Reply.NotFound : new Reply(Zip("asset", "something else"));
        var panel = OpenPanel();

        host.UntilReply(() => panel.ObjRetryButton.IsActive);
        Assert.False(Manager.IsBundleLoaded("episode"));
        // Only art, which comes before music, has been stored.
        Assert.Single(data.List("bundles"));
        // The good reply has to be back before the click, or the second try would fail as well.
        files["music"] = music;
        host.Click(panel.ObjRetryButton.Get<Button>()!);

        host.UntilReply(() => panel.isDone);
        Assert.Equal("100 %(3/3)", panel.TextProgress.Text);
    }

    [Fact]
    public void Two_loads_of_one_bundle_at_once_download_each_file_once_and_both_find_it_loaded()
    {
        // Holding back art keeps the first load unfinished while the second one runs.
        var gate = new TaskCompletionSource();
        files["art"] = files["art"] with { Halfway = gate.Task };
        Boot();
        var (first, second) = (Manager.StartRoutine(Manager.LoadBundle("episode")), Manager.StartRoutine(Manager.LoadBundle("episode")));
        host.UntilReply(() => server.Requests.Any(request => request.Path.EndsWith("/art")));
        // Gives the second load time to send a duplicate request, which the list of names below
        // would reveal.
        host.Run(0.5f);

        gate.SetResult();
        host.UntilReply(() => !first.IsRunning && !second.IsRunning);

        Assert.True(Manager.IsBundleLoaded("episode"));
        Assert.Equal(
            ["art", "episode", "music"],
            server.Requests.Select(request => request.Path.Split('/')[^1]).Where(name => name != Platform).Order());
    }

    [Fact]
    public void A_cycle_of_dependencies_ends_and_unloading_takes_the_bundle_too()
    {
        // a and b need each other, and b also names itself, so following dependencies without
        // remembering visited bundles would not end.
        Publish(("a", ["b"]), ("b", ["a", "b"]));
        Boot();

        Finish(Manager.LoadBundle("a"));
        Assert.True(Manager.IsBundleLoaded("a") && Manager.IsBundleLoaded("b"));
        Manager.UnloadAssetBundle("a");
        Assert.False(Manager.IsBundleLoaded("a") || Manager.IsBundleLoaded("b"));
    }

    [Fact]
    public void A_registered_variant_stands_in_for_its_bundle()
    {
        Publish(("art.hd", []), ("art.sd", []));
        Boot();
        Manager.RegisterVariant("art", "hd");
        // The second registration does not replace the first: hd is still the variant that loads.
        Manager.RegisterVariant("art", "sd");

        Finish(Manager.LoadBundle("art"));

        Assert.Equal("art.hd"u8.ToArray(), Manager.GetAssetFromBundle("art", "asset"));
    }

    [Fact]
    public void A_bundle_can_be_fetched_ahead_without_being_loaded()
    {
        Boot();

        Manager.OnlyDownloadBundle("episode");

        // Three files are the bundle and its two dependencies, so the dependencies are fetched
        // ahead as well.
        host.UntilReply(() => data.List("bundles").Count == 3);
        Assert.False(Manager.IsBundleLoaded("episode"));
    }

    [Fact]
    public void A_manifest_with_a_name_that_leads_elsewhere_is_refused_and_the_stored_one_stays()
    {
        // The first start stores a good manifest, which the refused one must not overwrite.
        Boot();
        var stored = data.Read(BundleManager.LocalManifestFileName);
        Publish(("../../preferences.json", []));

        Boot();

        Assert.False(Manager.isReady);
        Assert.Equal(stored, data.Read(BundleManager.LocalManifestFileName));
    }

    private static byte[] Zip(string entry, string content)
    {
        var bytes = new MemoryStream();
        // The archive is closed before the bytes are taken, because a zip writes its directory of
        // entries on closing.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var stream = archive.CreateEntry(entry).Open();
            stream.Write(Encoding.UTF8.GetBytes(content));
        }

        return bytes.ToArray();
    }

    private void Publish(params (string Name, string[] Needs)[] bundles)
    {
        var manifest = new AssetBundleManifest { bundles = [] };
        foreach (var (name, needs) in bundles)
        {
            files[name] = new Reply(Zip("asset", name));
            // The hash covers the zip as it is served, not the text inside. A test that changes a
            // reply afterwards therefore makes it disagree with the manifest.
            manifest.bundles[name] = new() { sha256 = Convert.ToHexString(SHA256.HashData(files[name].Body)), dependencies = needs };
        }

        files[Platform] = new Reply(Zip("AssetBundleManifest", PacketJson.Write(manifest)));
    }

    private void Boot(NetStatus status = NetStatus.NetVerified)
    {
        // On the first call there is no host yet, hence the null check on a field declared as not
        // null.
        host?.Dispose();
        host = HeadlessHost.Launch(new() { Data = data, Settings = settings => settings.ResourceHost = server.Address });
        // The status must be set before the manifest is loaded, since it decides whether the
        // server is asked.
        IRVManager.Instance.CurrentNetStatus = status;
        Finish(Manager.LoadManifest());
    }

    private void Finish(IEnumerator<Wait> steps)
    {
        var routine = Manager.StartRoutine(steps);
        host.UntilReply(() => !routine.IsRunning);
    }

    private UIDownloadEpisode OpenPanel()
    {
        // Boot comes first, so that the panel finds a manager with a loaded manifest.
        Boot();
        var panel = PopupManager.Instance.ParentPopupGroup.Adopt(DownloadTemplates.Episode()).Get<UIDownloadEpisode>()!;
        panel.SetData(2, "episode", enableCloseButton: true);
        return panel;
    }
}
