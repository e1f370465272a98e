/*
 * Checks what NetworkManager sends and when it calls back, against a local server whose Answer
 * each test can replace. The tests cover form and JSON bodies, the order of the queue, time-outs,
 * retries, error replies, packed replies, and callers that no longer exist. Requests are started
 * without waiting; UntilQuiet then runs the host until no command is under way, and only after
 * that are callbacks or recorded requests compared.
 */
using System.IO.Compression;
using static Brisvane.Tests.LoopbackServer;

namespace Brisvane.Tests;

/// <summary>Requests on the wire, and the rules for calling back.</summary>
public sealed class CommandTests : IDisposable
{
    /// <summary>
    /// The leading space separates the first quote from the three that open the raw string; Trim
    /// removes it again where the text is used.
    /// </summary>
    private const string CommonFields =
        """ "device":"android","device_id":"headless","userversion":"100000","signed_key":"","access_token":"","order":0,"zip":0""";

    /// <summary>
    /// Field initialisers run before the constructor body, so the address is known when the host
    /// settings are made.
    /// </summary>
    private readonly LoopbackServer server = new(_ => "{}");
    private readonly HeadlessHost host;

    public CommandTests() => host = new HeadlessHost(new() { Settings = settings => settings.ServerHost = server.Address });

    private static NetworkManager Network => NetworkManager.Instance;

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_request_goes_as_a_form_or_as_JSON_with_the_common_fields_first()
    {
        NetRequestSaveMapData.RequestClearAllMap(new ReqPacketClearAllMapData(12), _ => { });
        Network.StartNetwork(
            WebCommand<ResPacketBase>.MakeCommand("raw", new ReqPacketLoadGameTable(0, "\"coin,map\""), null, tryRetry: false));
        UntilQuiet();

        // Both bodies begin with the same common fields in the same order. Quotes inside data_info
        // are escaped in the JSON, so the value arrives as one string.
        Assert.Equal(
            [
                ("/glimra_blast/save_map?is_mobile=m",
                    "device=android&device_id=headless&userversion=100000&signed_key=&access_token=&order=0&zip=0"
                    + "&ab_test=a&del=1&gid=12&mid=999999"),
                ("/glimra_blast/raw", $$"""{{{CommonFields.Trim()}},"data_info":"\"coin,map\"","patch":0}"""),
            ],
            server.Requests.Select(request => (request.Path, request.Body)));
    }

    [Fact]
    public void Commands_wait_their_turn_unless_told_not_to()
    {
        var release = new TaskCompletionSource();
        // Only the slow command is held back, which leaves the other two free to show whether they
        // wait for it.
        server.Answer = request => (Reply)"{}" with { Before = request.Path.EndsWith("slow") ? release.Task : Task.CompletedTask };
        List<string> answered = [];
        foreach (var name in new[] { "slow", "second", "urgent" })
        {
            Network.StartNetwork(
                WebCommand<ResPacketBase>.MakeForm(name, new(), _ => answered.Add(name), ignoreNetworkOrder: name == "urgent"));
        }

        // The first answer can only be the urgent one: second is queued behind slow, and slow is
        // still held.
        host.UntilReply(() => answered.Count > 0);
        Assert.True(Network.IsConnecting);
        release.SetResult();
        UntilQuiet();

        Assert.Equal(["urgent", "slow", "second"], answered);
    }

    [Fact]
    public void A_time_out_is_kept_from_the_game_and_told_to_the_editor_once()
    {
        server.Answer = _ => Reply.Never;
        (Network.IsCustomizeTimeOut, Network.CustomizeTimeOut) = (true, 0.1f);
        List<string> heard = [];

        // The first request has a callback that must stay silent, while the editor's load is told
        // once, with null.
        NetRequestLoadGameTable.RequestCheckTableVersion(_ => heard.Add("game"));
        NetRequestLoadGameData.Request(res => heard.Add(res is null ? "editor: nothing" : "editor: levels"));
        UntilQuiet();

        Assert.Equal(["editor: nothing"], heard);
    }

    [Fact]
    public void The_editor_s_first_load_is_tried_again_after_a_reply_without_levels()
    {
        // The request being answered is already counted, so the first one gets no levels and later
        // ones do.
        server.Answer = _ => server.Requests.Count == 1 ? "{}" : """{"game":[{"gid":4}]}""";
        ResPacketLoadGameData? reply = null;

        NetRequestLoadGameData.Request(res => reply = res);
        UntilQuiet();

        // The untouched reply text is kept beside the parsed levels.
        Assert.Equal((4, """{"game":[{"gid":4}]}"""), (reply!.game![0].gid, reply.originalJson));
    }

    /// <summary>
    /// A result of success or a cipher failure reaches the caller. A plain fail does not, so code
    /// that waits for this callback must not count on being called.
    /// </summary>
    [Theory]
    [InlineData("""{"m_SPEC_LANG":{"result":"success"}}""", true)]
    [InlineData("""{"m_SPEC_LANG":{"result":"fail"}}""", false)]
    [InlineData("""{"m_SPEC_LANG":{},"crypt_fail":1}""", true)]
    public void A_reply_that_reports_an_error_is_passed_on_only_for_a_cipher_failure(string reply, bool isPassedOn)
    {
        server.Answer = _ => reply;
        var wasCalled = false;

        NetRequestLanguage.Request("FR", _ => wasCalled = true);
        UntilQuiet();

        Assert.Equal(isPassedOn, wasCalled);
    }

    [Fact]
    public void A_compressed_reply_is_unpacked()
    {
        var packed = new MemoryStream();
        // The gzip stream is closed before the bytes are read, because its last block and trailer
        // are written only then.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write("""{"order":3}"""u8);
        }

        server.Answer = _ => new Reply(packed.ToArray());
        // Starts as null, so a callback that never comes fails the test just as a wrong number
        // does.
        int? order = null;

        NetworkManager.AskGameServer<ResPacketBase>("zipped", new() { zip = 1 }, res => order = res?.order);
        UntilQuiet();

        Assert.Equal(3, order);
    }

    [Fact]
    public void Nobody_is_called_back_who_has_been_destroyed_and_nothing_is_sent_offline()
    {
        var caller = Scene.Root.Child("Caller").Add<Caller>();
        NetRequestLoadGameTable.RequestCheckTableVersion(caller.Hear);
        // Destroyed after sending and before the reply is handled, so the request still reaches
        // the server and only the callback is dropped.
        caller.Object.DestroyNow();
        UntilQuiet();

        IRVManager.Instance.CurrentNetStatus = NetStatus.Offline;
        NetRequestResume.Request();

        // One recorded request is the one sent before going offline; the resume request adds none
        // and leaves nothing pending.
        Assert.Equal((false, false, 1), (caller.HasHeard, Network.IsConnecting, server.Requests.Count));
    }

    private void UntilQuiet() => host.UntilReply(() => !Network.IsConnecting);

    /// <summary>
    /// The callback is a method of the component itself, so the delegate's target is the object
    /// that gets destroyed.
    /// </summary>
    private sealed class Caller : Component
    {
        public bool HasHeard { get; private set; }

        public void Hear(ResPacketBase? res) => HasHeard = true;
    }
}
