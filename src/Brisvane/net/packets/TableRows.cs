using System.Text.Json.Serialization;

namespace Brisvane;

/// <summary>A block of a reply that says whether the server could make it.</summary>
public class PacketDataBase
{
    public const string ResultSuccess = "success";

    [JsonPropertyOrder(PacketJson.BaseFirst)] public int error;
    [JsonPropertyOrder(PacketJson.BaseFirst)] public string result = "";

    public bool IsError() => result != ResultSuccess;
}

/// <summary>The texts of one language.</summary>
public sealed class PacketDataLanguage : PacketDataBase
{
    public PacketDataLanguageData[]? mobile_lang;
}

/// <summary>One screen text and its key.</summary>
public sealed class PacketDataLanguageData
{
    public string lang_key = "";
    public string lang_value = "";
}

/// <summary>One row of the option table.</summary>
public sealed class PacketDataOption
{
    public string option_id = "";
    public string option_value = "";
}

/// <summary>One row of the coin shop: <see cref="coin"/> coins for <see cref="price"/> dollars.</summary>
public sealed class PacketDataSpecCoin
{
    public int coin;
    public int lid;
    public int mark;
    public float price;
    public float rate;
    public int view;
    public int secret_sale_add;
    public int coin_shop_add;
}

/// <summary>The item shop's table.</summary>
public sealed class PacketDataSpecItem
{
    public PacketDataSpecItemData[]? shop_ingame;
}

/// <summary>One row of the item shop, which sells the <see cref="ServerItemIndex"/> in <see cref="iid_seq"/> for coins.</summary>
public sealed class PacketDataSpecItemData
{
    public string description = "";
    public int iid;
    public int iid_seq;
    public string item_name = "";
    public int item_type;
    public int mark;
    public string message = "";
    public int normal_cnt;
    public int normal_price;
    public int onsale;
    public int price_type;
    public int sale_cnt;
    public int sale_price;
    public int sale_rate;
    public int unlock_level;
    public int unlock_point;
    public int use;
}

/// <summary>The version of one table.</summary>
public sealed class PacketDataTableVersion
{
    public int seq;
    public string table_name = "";
    public int table_version;
}
