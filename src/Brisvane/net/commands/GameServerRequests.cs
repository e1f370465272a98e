namespace Brisvane;

/// <summary>Asks for the table versions, and for the tables themselves.</summary>
public static class NetRequestLoadGameTable
{
    private const string SubUrl = "game_data";

    public static void RequestCheckTableVersion(NetReqCompleteHandler<ResPacketCheckTableVersion> callback) =>
        NetworkManager.AskGameServer(SubUrl, new ReqPacketLoadGameTable(ReqPacketLoadGameTable.VersionList, ""), callback);

    public static void Request(NetReqCompleteHandler<ResPacketLoadGameTable> callback, string tableInfoListValue) =>
        NetworkManager.AskGameServer(SubUrl, new ReqPacketLoadGameTable(ReqPacketLoadGameTable.Tables, tableInfoListValue), callback);
}

/// <summary>Reports starts and wins, from which the server works out how hard each level is.</summary>
public static class NetRequestLevelClearRateLog
{
    public static void RequestLevelStart(int gid) =>
        NetworkManager.TellGameServer("game_start", new ReqPacketLevelClearRateLog { gid = gid });

    public static void RequestLevelClear(int gid) =>
        NetworkManager.TellGameServer("game_end", new ReqPacketLevelClearRateLog { gid = gid });
}

/// <summary>Reports that the player has come back to the game.</summary>
public static class NetRequestResume
{
    public static void Request() => NetworkManager.TellGameServer("resume", new ReqPacketBase());
}

/// <summary>Asks for the texts of one language.</summary>
public static class NetRequestLanguage
{
    public static void Request(string langCode, NetReqCompleteHandler<ResPacketLanguage> callback) =>
        NetworkManager.AskGameServer("m_json_lang.php", new ReqPacketLanguage { lang = langCode }, callback);
}
