/*
 * Checks what the game sends to outside servers: purchase records, crash records and requests for
 * profile pictures. Most tests launch a headless host whose settings point at a LoopbackServer,
 * trigger the sending, wait with UntilReply until the request has arrived, and then inspect it.
 * The host has to keep running while the tests wait, as requests travel alongside the game. One
 * test keeps the default settings and counts calls through CountingHttp instead.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Brisvane.Tests;

public class OutwardPostTests
{
    [Fact]
    public void A_purchase_is_posted_to_the_log_without_waiting_for_an_answer()
    {
        // The server never answers, so a purchase that waited for the log could not complete.
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.Never);
        var store = new ScriptedStore();
        using var host = HeadlessHost.Launch(
            store.Options with { Settings = settings => settings.PurchaseLogAddress = server.Address + "/pay" });
        // An index or a name that matches no product is turned down at once and must not lead to a
        // post; only one request is expected below.
        Assert.False(IAPManager.Instance.BuyProduct(11, _ => { }, _ => { }));
        Assert.False(IAPManager.Instance.BuyProduct("unknown", _ => { }, _ => { }));

        IAPManager.Instance.BuyProduct(7, _ => { }, _ => Assert.Fail());
        Assert.True(store.Deliver("pack_hammer_q"));
        host.UntilReply(() => !server.Requests.IsEmpty);

        var post = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/pay"), (post.Method, post.Path));
        // The receipt is escaped, since a bare ampersand in it would start a new form field.
        Assert.Equal("device=android&device_id=headless&price=480&order_id=pack_hammer_q&receipt=paid%20%26%20signed", post.Body);
    }

    [Fact]
    public void An_exception_is_posted_as_one_ascii_record_and_the_key_is_never_logged()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.NotFound);
        using var host = HeadlessHost.Launch(new()
        {
            Settings = settings =>
                (settings.CrashRecordHost, settings.CrashRecordAppId, settings.CrashRecordKey) = (server.Address, "app", "s3cret"),
        });

        // The warning and the error must not be posted; only the exception may produce the single
        // request.
        Log.Warning("a warning");
        Log.Error("an error");
        Log.Exception(new InvalidOperationException("Café"));
        // The host raises a logged exception as a GameFault on its next step, so the test has to
        // expect it before it can go on.
        Assert.Throws<GameFault>(host.Step);
        host.UntilReply(() => !server.Requests.IsEmpty);

        var post = Assert.Single(server.Requests);
        var record = JsonNode.Parse(post.Body)!.AsObject();
        Assert.Equal("/1/classes/CrashReport", post.Path);
        Assert.Equal(
            ("app", "s3cret", "application/json"),
            (post.Headers["X-Parse-Application-Id"], post.Headers["X-Parse-REST-API-Key"], post.Headers["Content-Type"]));
        Assert.Equal(
            ["AppName", "AppVersion", "CCID", "Device", "DeviceUniqueKey", "ExceptionLog", "OS", "UID", "UserName"],
            record.Select(field => field.Key));
        // The é arrives as a question mark, because the record is reduced to ASCII.
        Assert.StartsWith("Exception InvalidOperationException: Caf?\n", (string?)record["ExceptionLog"]);
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains("s3cret"));
    }

    [Fact]
    public void A_fault_that_repeats_is_posted_once_and_a_few_faults_a_minute_at_most()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.NotFound);
        using var host = HeadlessHost.Launch(new() { Settings = settings => settings.CrashRecordHost = server.Address });
        var reporter = LogReporterToParse.instance;
        // Hands the fault straight to the reporter. Going through Log.Exception would make the
        // next host.Step throw.
        void Fault(string text) => reporter.CaptureLog(text, "at the same place", LogLevel.Exception);

        for (var frame = 0; frame < 50; frame++)
        {
            Fault("every frame");
            host.Step();
        }

        // The repeated fault took one of the three posts allowed in a minute, so "second" and
        // "third" still go out while "fourth" and "fifth" are dropped.
        Array.ForEach(["second", "third", "fourth", "fifth"], Fault);
        host.UntilReply(() => server.Requests.Count >= 3);
        // The extra second gives a surplus post time to arrive, which the wait for three requests
        // alone would miss.
        host.Run(1);
        Assert.Equal(["every frame", "second", "third"], PostedFaults().Order());

        host.Run(60);
        // After a minute there is room again. "every frame" stays silent because it was posted
        // before, while "fifth" goes out: being dropped did not mark it as posted.
        Array.ForEach(["every frame", "fifth"], Fault);
        host.UntilReply(() => server.Requests.Count >= 4);
        host.Run(1);
        Assert.Equal(["every frame", "fifth", "second", "third"], PostedFaults().Order());

        // Posts travel side by side, so they may arrive in any order.
        IEnumerable<string> PostedFaults() => server.Requests.Select(post =>
            ((string?)JsonNode.Parse(post.Body)!["ExceptionLog"])!.Split('\n')[0]["Exception ".Length..]);
    }

    [Fact]
    public void With_the_shipped_settings_nothing_is_posted()
    {
        var http = new CountingHttp();
        using var host = HeadlessHost.Launch(new() { Http = http });

        host.Click("Button_Coins");
        host.Purchase();
        LogReporterToParse.instance.CaptureLog("fault", "stack", LogLevel.Exception);

        // One payment shows that the purchase really went through, so the zero calls are not due
        // to a sale that failed.
        Assert.Equal((1, 0), (Shopping.Player.PayCount, http.Calls));
    }

    /// <summary>
    /// The id is percent-escaped before it becomes a file name. Slashes, backslashes and colons
    /// turn into %2F, %5C and %3A, so the name has no path separators and the file lands directly
    /// in the data folder.
    /// </summary>
    [Theory]
    [InlineData("1234", "1234.jpg")]
    [InlineData("../../evil", "..%2F..%2Fevil.jpg")]
    [InlineData(@"C:\evil", "C%3A%5Cevil.jpg")]
    public void A_profile_picture_is_downloaded_once_and_cached_inside_the_data_folder(string id, string file)
    {
        using var bitmap = new SKBitmap(3, 2);
        using var server = new LoopbackServer(_ => new(bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray()));
        using var host = HeadlessHost.Launch(new() { Settings = settings => settings.SocialPictureHost = server.Address });
        FacebookManager.fbAccessToken = "t0ken";
        var widgets = Enumerable.Range(0, 3).Select(_ => Scene.Root.Child("Face").Add<Image>()).ToList();

        var address = FacebookManager.GetPictureURL("7", width: 64);
        widgets.ForEach(widget => FacebookManager.Instance.ReserveDownloadProfileImage(id, address, widget));
        // Three widgets wait for the same picture and one withdraws. The other two must both be
        // served by a single request, and the withdrawn one must stay empty.
        FacebookManager.Instance.CancelReserveDownloadProfileImage(widgets[1]);
        host.UntilReply(() => widgets[0].Sprite is not null && widgets[2].Sprite is not null);

        // The picture is 3 by 2 pixels, so a sprite of that size must come from the server's
        // reply.
        Assert.Equal([new Vector2(3, 2), null, new Vector2(3, 2)], widgets.Select(widget => widget.Sprite?.Size));
        Assert.Equal("/7/picture?g&width=64&access_token=t0ken", Assert.Single(server.Requests).Path);
        Assert.Contains(file, host.Options.Data.List(""));
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains("t0ken"));
    }

    /// <summary>
    /// A blank is added only when the dollar sign comes first and an amount follows; "R$5.99" and a
    /// lone "$" stay as they are.
    /// </summary>
    [Theory]
    [InlineData("$5.99", "$ 5.99")]
    [InlineData("5,99 €", "5,99 €")]
    [InlineData("R$5.99", "R$5.99")]
    [InlineData("$", "$")]
    public void Only_a_single_leading_currency_sign_gains_a_blank(string price, string pretty) =>
        Assert.Equal(pretty, IAPManager.GetPrettyLocalizedPriceString(price));

    /// <summary>
    /// Counts each call and hands it back without sending it, so an unwanted request shows up in
    /// the count and does not reach the network.
    /// </summary>
    private sealed class CountingHttp : IHttp
    {
        public int Calls { get; private set; }

        public HttpCall Send(HttpCall call)
        {
            Calls++;
            return call;
        }
    }
}
