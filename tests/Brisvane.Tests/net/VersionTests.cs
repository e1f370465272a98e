/*
 * Checks the version that the game reads from a store page, and the build texts that it carries. A
 * loopback server plays the store: the checker fetches the page, picks the version out of its
 * markup and compares it with the app's own. The last test needs no server and reads the build's
 * resources.
 */
namespace Brisvane.Tests;

/// <summary>The build's identity and the comparison with the store.</summary>
public sealed class VersionTests
{
    /// <summary>
    /// Against 1.2.3 the parts count as numbers: 1.10.0 is newer because 10 is above 2, though as
    /// text it sorts first. Blanks are ignored, and 9.9 gives no verdict because it has two parts
    /// instead of three.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", VersionState.OldVersion)]
    [InlineData("1. 2. 3", VersionState.EqualMarketVersion)]
    [InlineData("1.1.9", VersionState.None)]
    [InlineData("9.9", VersionState.None)]
    public void Only_a_newer_version_in_the_store_raises_the_update_banner(string inStore, VersionState state)
    {
        using var server = new LoopbackServer(_ =>
            $"""<div>Current Version</div><span class="a"><div><span class="b">{inStore}</span></div>""");
        using var host = HeadlessHost.Launch(new() { Settings = settings => settings.StoreHost = server.Address });
        GlobalSetting.ConfigData.AppVersion = "1.2.3";

        host.UntilReply(() => UIManager.Instance.VersionChecker is { storeVersionReady: true });

        Assert.Equal(state, UIManager.Instance.VersionChecker!.CurrentVersionState);
        Assert.Equal(state == VersionState.OldVersion, Scene.Find<Banner>() is not null);
        Assert.Equal("/store/apps/details?id=" + Settings.Current.AppId, Assert.Single(server.Requests).Path);
    }

    [Fact]
    public void A_page_built_to_stall_the_pattern_is_given_up()
    {
        // The page repeats the start of the expected markup 200,000 times and never gives a
        // version, so the pattern has a great many places to begin and fail.
        using var server = new LoopbackServer(_ => string.Concat(Enumerable.Repeat("Current Version</div><span><div><span>", 200_000)));
        using var host = new HeadlessHost(new() { Settings = settings => settings.StoreHost = server.Address });
        var checker = Scene.Root.Child("Checker").Add<MarketVersionChecker>();

        checker.Initialize();

        host.UntilReply(() => host.Logged.Exists(entry => entry.Message.Contains("took too long")));
        Assert.Null(checker.GetStoreVersion());
    }

    [Fact]
    public void The_texts_that_the_build_writes_are_read_back()
    {
        using var host = new HeadlessHost();

        // Unlike a dollar sign, \z does not let a trailing newline through, so an untrimmed text
        // fails here.
        Assert.Matches(@"^\d+\z", BuildNumber.GetSVNRevision());
        Assert.Equal(BuildNumber.GetSVNRevision(), BuildNumber.GetJenkinsBuildVersion());
        Assert.Contains($"Date: {BuildNumber.GetSVNRevisionDate()} +", Utils.GetResourcesStringFile("revision"));
        Assert.Matches(@"^\w+\z", BuildNumber.GetGitLashHash());
    }
}
