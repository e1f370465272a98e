/*
 * Takes commands from StartNetwork through packing and POST to Deliver, which gets a reply over
 * HTTP or from the level store and then completes the command. Ordered commands wait in a queue
 * that a single DeliverInOrder routine empties, while those that ignore the order get a routine of
 * their own. The in-flight count covers both kinds and drives IsConnecting. StopNetwork ends the
 * routines and resets this shared state together.
 */
namespace Brisvane;

/// <summary>Which of a server's two addresses is used.</summary>
public enum URLList
{
    Dev,
    Release,
}

/// <summary>Delivers commands one after another: over HTTP when a server is set, and otherwise to the built-in level store.</summary>
public sealed class NetworkManager : MonoSingleton<NetworkManager>
{
    public const int MaxReplyBytes = 16 << 20;

    /// <summary>
    /// Counts the first try too, so a command with retry is sent at most twice.
    /// </summary>
    private const int AttemptsWithRetry = 2;
    private const string ServerPath = "/glimra_blast/";

    private readonly Queue<WebCommandBase> waiting = [];

    public string[] strURLLists = [];
    public URLList ConnectURL = URLList.Release;
    public string URL = "";
    public string MapToolURL = "";
    public bool IsCustomizeTimeOut;
    public float CustomizeTimeOut = 30;
    public WebCommandBase? lastCmd;

    private string packetKey = "";
    /// <summary>
    /// Set while DeliverInOrder empties the queue, so that POST does not start a second routine and
    /// break the order.
    /// </summary>
    private bool isDelivering;
    private int commandsInFlight;

    public string PacketKey
    {
        get => packetKey;
        set => packetKey = value;
    }

    public bool EncryptOn { get; set; }

    public bool IsConnecting { get; set; }

    /// <summary>Answers the commands for which no server is set.</summary>
    public LevelStore Store { get; } = new();

    public static void TellGameServer(string subUrl, ReqPacketBase req) => AskGameServer<ResPacketBase>(subUrl, req, null);

    public static void AskGameServer<T>(string subUrl, ReqPacketBase req, NetReqCompleteHandler<T>? callback) where T : ResPacketBase =>
        Instance.StartNetwork(WebCommand<T>.MakeForm(subUrl, req, callback));

    public static void AskEditorServer<T>(string subUrl, ReqPacketBase req, NetReqCompleteHandler<T> callback, bool tryRetry = false)
        where T : ResPacketBase => Instance.StartNetwork(WebCommand<T>.MakeFormForMapTool(subUrl, req, callback, tryRetry));

    public string GetPacketKey() => EncryptOn ? packetKey : "";

    public void StartNetwork(WebCommandBase cmd)
    {
        IsConnecting = true;
        PushWebCommand(cmd);
    }

    public void PushWebCommand(WebCommandBase cmd)
    {
        // Being offline drops this command and also all that are waiting or under way, none of
        // which gets a callback.
        if (!IRVManager.Instance.IsOnline)
        {
            StopNetwork();
            return;
        }

        cmd.Pack();
        POST(cmd);
    }

    /// <summary>Drops every command that is under way or waiting, without a callback and without a word to the player.</summary>
    public void StopNetwork(string errMsg = "", WebCommandBase? cmd = null, bool showErrorPopup = false)
    {
        StopRoutines();
        waiting.Clear();
        // Stopped routines never reach their own closing lines, so the state is reset here. If
        // isDelivering stayed true, POST would queue commands that no routine picks up.
        commandsInFlight = 0;
        IsConnecting = isDelivering = false;
    }

    public void POST(WebCommandBase cmd)
    {
        // Counted before any routine starts, because Deliver takes one off again at its end.
        commandsInFlight++;
        if (cmd.IgnoreNetworkOrder)
        {
            StartRoutine(Deliver(cmd));
            return;
        }

        waiting.Enqueue(cmd);
        if (!isDelivering)
        {
            StartRoutine(DeliverInOrder());
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Without a host the address is empty, which IsWeb rejects, so commands built on it go to
        // the store.
        var address = WebAddress.On(Settings.Current.ServerHost, ServerPath);
        strURLLists = [address, address];
        URL = MapToolURL = strURLLists[(int)ConnectURL];
    }

    private IEnumerator<Wait> DeliverInOrder()
    {
        isDelivering = true;
        while (waiting.TryDequeue(out var cmd))
        {
            yield return Wait.For(Deliver(cmd));
        }

        isDelivering = false;
    }

    private IEnumerator<Wait> Deliver(WebCommandBase cmd)
    {
        lastCmd = cmd;
        // A command without a request is sent nowhere, but it still has to be counted down below.
        if (cmd.RequestString is { } request)
        {
            yield return Wait.For(WebAddress.IsWeb(cmd.URL) ? SendOverHttp(cmd, request) : AskStore(cmd));
        }

        // Counting down comes before the callback, which may itself call StopNetwork; a decrement
        // after that would take the count from 0 to -1.
        IsConnecting = --commandsInFlight > 0;
        // A game command without an answer ends without its callback, whereas a map tool command
        // is completed even on failure.
        if (cmd.IsAnswered || cmd.IsForMapTool)
        {
            // A fault in one callback must not hold up the commands behind it.
            Log.Guard(static answered => answered.Complete(), cmd);
        }
    }

    private IEnumerator<Wait> AskStore(WebCommandBase cmd)
    {
        // No caller expects its callback before its request has returned.
        yield return Wait.Frame;
        // The reply is turned into JSON text, so the command receives it as text, much as from a
        // server. A null reply leaves the command unanswered.
        if (Store.Answer(cmd) is { } reply)
        {
            cmd.SetResponseStringData(PacketJson.Write(reply));
        }
    }

    private IEnumerator<Wait> SendOverHttp(WebCommandBase cmd, string request)
    {
        // The loop ends at the first usable answer. A reply that arrives but leaves the command
        // unanswered uses up an attempt, just like a transport error.
        for (var attempts = cmd.IsRetry ? AttemptsWithRetry : 1; attempts > 0 && !cmd.IsAnswered; attempts--)
        {
            var call = Host.Current.Http.Send(MakeCall(cmd, request));
            yield return Wait.Until(() => call.IsDone);
            if (call.Error is null)
            {
                cmd.SetResponseByteData(call.Reply);
            }

            if (!cmd.IsAnswered)
            {
                // Only the path is logged, which leaves out the host and any query.
                Log.Warning($"The request to {new Uri(cmd.URL).AbsolutePath} failed: {call.Error ?? "the reply is not the JSON expected"}");
            }
        }
    }

    private HttpCall MakeCall(WebCommandBase cmd, string request)
    {
        var timeout = IsCustomizeTimeOut ? CustomizeTimeOut : cmd.TimeOut;
        // A JSON command sends the request text as its body. Otherwise its fields become form
        // fields, joined by those in dicFormTable.
        return cmd.requestBodyJson
            ? new HttpCall(cmd.URL) { Body = request, TimeoutSeconds = timeout }
            : HttpCall.Form(cmd.URL, Utils.JsonToWWWForm(request).Concat(cmd.dicFormTable), timeout);
    }
}
