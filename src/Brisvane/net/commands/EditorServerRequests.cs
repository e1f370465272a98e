namespace Brisvane;

/// <summary>
/// Asks for the header of every level, or of one. Like every request of the editor, it calls back with null on failure.
/// </summary>
public static class NetRequestLoadGameData
{
    private const string SubUrl = "load_game";

    public static void Request(NetReqCompleteHandler<ResPacketLoadGameData> callback) =>
        NetworkManager.AskEditorServer(SubUrl, new ReqPacketLoadGameData(), callback, tryRetry: true);

    public static void Request(int reloadGid, NetReqCompleteHandler<ResPacketLoadGameData> callback) =>
        NetworkManager.AskEditorServer(SubUrl, new ReqPacketReloadGameData { gid = reloadGid }, callback);
}

/// <summary>Asks for the boards of every level, or of one.</summary>
public static class NetRequestLoadMapData
{
    private const string SubUrl = "load_map";

    public static void Request(NetReqCompleteHandler<ResPacketLoadMapData> callback) =>
        NetworkManager.AskEditorServer(SubUrl, new ReqPacketLoadMapData(), callback, tryRetry: true);

    public static void Request(int reloadGid, NetReqCompleteHandler<ResPacketLoadMapData> callback) =>
        NetworkManager.AskEditorServer(SubUrl, new ReqPacketReloadMapData { gid = reloadGid }, callback);
}

/// <summary>Saves a level's header.</summary>
public static class NetRequestSaveGameData
{
    public static void Request(ReqPacketSaveGameData req, NetReqCompleteHandler<ResPacketSaveGameData> callback) =>
        NetworkManager.AskEditorServer("save_game", req, callback);
}

/// <summary>Saves one board of a level, or removes them all.</summary>
public static class NetRequestSaveMapData
{
    private const string SubUrl = "save_map";

    public static void Request(ReqPacketSaveMapData req, NetReqCompleteHandler<ResPacketSaveMapData> callback) =>
        NetworkManager.AskEditorServer(SubUrl, req, callback);

    public static void RequestClearAllMap(ReqPacketClearAllMapData req, NetReqCompleteHandler<ResPacketSaveMapData> callback) =>
        NetworkManager.AskEditorServer(SubUrl, req, callback);
}
