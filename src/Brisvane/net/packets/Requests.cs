using System.Globalization;
using System.Text.Json.Serialization;

namespace Brisvane;

/// <summary>What every request tells the server about the device and the build.</summary>
public class ReqPacketBase
{
    [JsonPropertyOrder(PacketJson.BaseFirst)] public string device = NetCommonData.GetStoreMarket();
    [JsonPropertyOrder(PacketJson.BaseFirst)] public string device_id = PlayerDataManager.GetDeviceID();

    [JsonPropertyOrder(PacketJson.BaseFirst)]
    public string userversion = GlobalSetting.ConfigData.AppVersionNumber.ToString(CultureInfo.InvariantCulture);

    [JsonPropertyOrder(PacketJson.BaseFirst)] public string signed_key = "";
    [JsonPropertyOrder(PacketJson.BaseFirst)] public string access_token = FacebookManager.fbAccessToken ?? "";
    [JsonPropertyOrder(PacketJson.BaseFirst)] public int order;

    /// <summary>1 asks for a compressed reply.</summary>
    [JsonPropertyOrder(PacketJson.BaseFirst)] public int zip;
}

/// <summary>Asks, as <see cref="patch"/> says, for the version list or for the tables named in <see cref="data_info"/>.</summary>
public sealed class ReqPacketLoadGameTable(int patchValue, string tableInfoListValue) : ReqPacketBase
{
    public const int Tables = 0;
    public const int VersionList = 1;

    public string data_info = tableInfoListValue;
    public int patch = patchValue;
}

/// <summary>Tells the server that a level was started or cleared.</summary>
public sealed class ReqPacketLevelClearRateLog : ReqPacketBase
{
    public int gid;
}

/// <summary>Asks for the texts of one language.</summary>
public sealed class ReqPacketLanguage : ReqPacketBase
{
    public string lang = "EN";
}
