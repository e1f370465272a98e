namespace Brisvane;

/// <summary>One call to a server: where it goes, what it says and the raw reply.</summary>
public class WebCommandBase
{
    public const float DefaultTimeout = 10;

    private static readonly Lock GenKeyLock = new();

    internal static int GenKey;

    public readonly Dictionary<string, string> dicFormTable = [];

    public string URL = "";
    public float TimeOut;
    public int CommandKey = -1;
    public string AES128Key = "";
    public ReqPacketBase? reqBase;
    public string? RequestString;
    public byte[]? ResponseByteData;
    public string? ResponseStringData;

    /// <summary>The request goes as a raw JSON body, not as a form.</summary>
    public bool requestBodyJson;

    /// <summary>The command need not wait for earlier ones.</summary>
    public bool IgnoreNetworkOrder;

    /// <summary>The command comes from the editor, which unlike the game must hear of a failure.</summary>
    public bool IsForMapTool;

    public bool IgnoreNetworkOfflineCheck;
    public bool IsGameStartPacket;
    public bool IsGameEndPacket;
    public bool IsGameUseItemPacket;
    public bool IsRetComressed;
    public bool IsRetry;

    /// <summary>A reply has arrived and was the record expected.</summary>
    public virtual bool IsAnswered => false;

    public void MakeKey()
    {
        lock (GenKeyLock)
        {
            CommandKey = ++GenKey;
        }
    }

    public void SetResponseStringData(string text)
    {
        (ResponseStringData, ResponseByteData) = (text, null);
        UnPack(IsRetComressed);
    }

    public void SetResponseByteData(byte[] bytes)
    {
        (ResponseStringData, ResponseByteData) = (null, bytes);
        UnPack(IsRetComressed);
    }

    public virtual void Pack()
    {
    }

    public virtual void UnPack(bool compressed)
    {
    }

    public virtual void Complete()
    {
    }
}
