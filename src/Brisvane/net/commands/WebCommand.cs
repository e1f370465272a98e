/*
 * Carries one typed request to a server and its reply back to a callback. The static factories
 * choose the address and flags, and the private constructor sets the key and timeout. Pack has to
 * run before sending, since it fills RequestString. Setting the response data calls UnPack, which
 * sets res, and Complete then delivers res, so it comes last.
 */
using System.IO.Compression;
using System.Text;

namespace Brisvane;

/// <summary>Takes the reply to a command, or null when a command of the editor has failed.</summary>
public delegate void NetReqCompleteHandler<in RES_PACKET>(RES_PACKET? res) where RES_PACKET : ResPacketBase;

/// <summary>A call to a server whose reply is a <typeparamref name="RES_PACKET"/>.</summary>
public sealed class WebCommand<RES_PACKET> : WebCommandBase where RES_PACKET : ResPacketBase
{
    public NetReqCompleteHandler<RES_PACKET>? OnComplete;
    public ReqPacketBase req;
    public RES_PACKET? res;
    public string SubUrl;

    private WebCommand(string url, string subUrl, ReqPacketBase request, NetReqCompleteHandler<RES_PACKET>? callback, bool tryRetry)
    {
        SubUrl = subUrl;
        OnComplete = callback;
        req = request;
        IsRetry = tryRetry;
        MakeParam(url);
        AES128(NetworkManager.Instance.GetPacketKey());
    }

    public override bool IsAnswered => res is not null;

    public static WebCommand<RES_PACKET> MakeForm(
        string subUrl, ReqPacketBase req, NetReqCompleteHandler<RES_PACKET>? callback, bool testMapTool = false, bool tryRetry = false,
        bool ignoreNetworkOrder = false)
    {
        var network = NetworkManager.Instance;
        return new((testMapTool ? network.MapToolURL : network.URL) + subUrl, subUrl, req, callback, tryRetry)
        {
            IgnoreNetworkOrder = ignoreNetworkOrder,
            IsRetComressed = req.zip == 1,
        };
    }

    public static WebCommand<RES_PACKET> MakeFormForMapTool(
        string subUrl, ReqPacketBase req, NetReqCompleteHandler<RES_PACKET>? callback, bool tryRetry) =>
        new(NetworkManager.Instance.MapToolURL + subUrl + "?is_mobile=m", subUrl, req, callback, tryRetry) { IsForMapTool = true };

    public static WebCommand<RES_PACKET> MakeCommand(
        string subUrl, ReqPacketBase req, NetReqCompleteHandler<RES_PACKET>? callback, bool tryRetry) =>
        new(NetworkManager.Instance.URL + subUrl, subUrl, req, callback, tryRetry) { requestBodyJson = true };

    /// <summary>
    /// Writes each UTF-16 unit low byte first, so "A" gives 0x41, 0x00.
    /// </summary>
    public static byte[] GetBytes(string text) => [.. text.SelectMany(unit => new[] { (byte)unit, (byte)(unit >> 8) })];

    public void MakeParam(string url)
    {
        URL = url;
        TimeOut = DefaultTimeout;
        // Each call takes a new CommandKey, so running MakeParam again renumbers the command.
        MakeKey();
    }

    public void AES128(string key) => AES128Key = key;

    public override void Pack()
    {
        reqBase = req;
        try
        {
            RequestString = PacketJson.Write(req);
        }
        catch (InvalidOperationException e)
        {
            // RequestString keeps its earlier value here, which is null on a first Pack.
            Log.Warning($"The request \"{SubUrl}\" has no JSON form: {e.Message}");
        }
    }

    public override void UnPack(bool compressed)
    {
        var bytes = compressed && ResponseByteData is not null ? Decompress(ResponseByteData) : ResponseByteData;
        // GetString keeps a byte order mark, which the JSON reader would reject. Bytes that failed
        // to decompress become an empty text, which leaves res null.
        var json = ResponseStringData ?? Encoding.UTF8.GetString(bytes ?? []).TrimStart('\uFEFF');
        res = PacketJson.Read<RES_PACKET>(json) is { HasItsBlock: true } reply ? reply : null;
        res?.originalJson = json;
    }

    public override void Complete()
    {
        // An error reply is withheld from the callback unless crypt_fail is above 0. A null res is
        // no refusal and is passed on.
        var isRefusal = res is IPacketBaseError reply && reply.IsError() && res.crypt_fail <= 0;
        // Skips a callback whose target is a component no longer alive. A static method has no
        // target and a lambda that captures locals has a closure as its target, so both pass.
        if (OnComplete is { Target: not Component { IsAlive: false } } callback && !isRefusal)
        {
            callback(res);
        }
    }

    private static byte[]? Decompress(byte[] bytes)
    {
        try
        {
            using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
            // The limit applies to the unpacked bytes, because a small gzip body can expand to
            // many times its size.
            return gzip.ReadAtMost(NetworkManager.MaxReplyBytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
