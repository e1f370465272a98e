using System.Text.Json.Serialization;

namespace Brisvane;

/// <summary>A reply that can report a failure of its own, in which case its caller is not called back.</summary>
public interface IPacketBaseError
{
    bool IsError();
}

/// <summary>What every reply carries.</summary>
public class ResPacketBase
{
    [JsonPropertyOrder(PacketJson.BaseFirst)] public int crypt_fail;
    [JsonPropertyOrder(PacketJson.BaseFirst)] public int network_result;
    [JsonPropertyOrder(PacketJson.BaseFirst)] public int order;
    [JsonPropertyOrder(PacketJson.BaseFirst)] public string originalJson = "";

    /// <summary>False when the JSON lacked the one thing that the request was for.</summary>
    internal virtual bool HasItsBlock => true;
}

/// <summary>The version of every table.</summary>
public sealed class ResPacketCheckTableVersion : ResPacketBase
{
    public PacketDataTableVersion[]? m_DATA_VERSION;
}

/// <summary>The tables that were asked for; the others are absent.</summary>
public sealed class ResPacketLoadGameTable : ResPacketBase
{
    public PacketDataSpecCoin[]? m_SPEC_COIN;
    public PacketDataSpecItem? m_SPEC_ITEM;
    public PacketGameLevelData[]? m_SPEC_GAME;
    public PacketGameMapData[]? m_SPEC_MAP;
    public PacketDataOption[]? m_SPEC_OPTION;
}

/// <summary>The texts of one language.</summary>
public sealed class ResPacketLanguage : ResPacketBase, IPacketBaseError
{
    public PacketDataLanguage? m_SPEC_LANG;

    public bool IsError() => m_SPEC_LANG?.IsError() ?? true;
}

/// <summary>Level headers for the editor.</summary>
public sealed class ResPacketLoadGameData : ResPacketBase
{
    public PacketGameLevelData[]? game;

    internal override bool HasItsBlock => game is not null;
}

/// <summary>Boards for the editor.</summary>
public sealed class ResPacketLoadMapData : ResPacketBase
{
    public PacketGameMapData[]? map;

    internal override bool HasItsBlock => map is not null;
}

/// <summary>The receipt for a saved header.</summary>
public sealed class ResPacketSaveGameData : ResPacketBase
{
    public string mid = "";
}

/// <summary>The receipt for a saved board.</summary>
public sealed class ResPacketSaveMapData : ResPacketBase
{
    public string mid = "";
}
