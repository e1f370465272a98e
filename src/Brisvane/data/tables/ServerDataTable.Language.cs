using System.Globalization;

namespace Brisvane;

// The screen texts, in the language of the device.
public sealed partial class ServerDataTable
{
    public readonly Dictionary<string, PacketDataLanguageData> m_dicTableLang = [];

    public readonly List<string> listLangConvertFormatType =
    [
        "[LEVEL]", "[POINT]", "[STAR]", "[COUNT]", "[EPISODE]", "[STAGE]", "[NAME]", "[USER_NAME]", "[ITEM_NAME]", "[CURRENCY]",
        "[TIME]", "[SALE]", "[COIN]", "[TOKEN]",
    ];

    public static string GetLangCode() => GetLangCode(GlobalSetting.GetSystemLanguage());

    /// <summary>The table for a device language, given as its ISO code. Traditional Chinese ("zh-Hant") has none.</summary>
    public static string GetLangCode(string langCode) => langCode switch
    {
        "fr" => "FR",
        "de" => "GE",
        "it" => "IT",
        "ja" => "JP",
        "ko" => "KR",
        "pt" => "PO",
        "es" => "SP",
        "zh" => "CH",
        _ => "EN",
    };

    public void LoadLangTableFromLocalFile()
    {
        static PacketDataLanguageData[]? Read(string language) =>
            LocalDataManager.ReadTable(LocalDataManager.GetLangFileName(language), PacketJson.Read<PacketDataLanguageData[]>);

        // English serves better than rows of empty boxes where no installed font has the language's letters.
        var own = Read(GlobalSetting.GetSystemLanguage());
        var isLegible = own is not null && Host.Current.Fonts.CanDraw(string.Concat(own.Select(row => row.lang_value)));
        if ((isLegible ? own : Read("en")) is { } rows)
        {
            LoadLangTable(rows);
        }
    }

    public void LoadLangTable(PacketDataLanguageData[]? rows) =>
        Fill(m_dicTableLang, (rows ?? []).Where(row => row.lang_key != ""), row => row.lang_key, row => row);

    /// <summary>A missing key gives the empty text.</summary>
    public string GetLangValue(string key) =>
        m_dicTableLang.TryGetValue(key, out var row) ? row.lang_value.Trim().Replace(@"\n", "\n") : "";

    public void SetLangValue(Label objText, string key) => objText.Text = GetLangValue(key);

    public string GetLangValueParam(
        string key, int level = 0, int point = 0, int star = 0, int count = 0, int episode = 0, int stage = 0, string name = "",
        string user_name = "", string item_name = "", string time = "", int sale = 0, int coin = 0, int token = 0)
    {
        // In the order of the placeholders; the currency has no value and stays as it is.
        object?[] values = [level, point, star, count, episode, stage, name, user_name, item_name, null, time, sale, coin, token];
        var text = GetLangValue(key);
        foreach (var (placeholder, value) in listLangConvertFormatType.Zip(values).Where(pair => pair.Second is not null))
        {
            text = text.Replace(placeholder, Convert.ToString(value, CultureInfo.InvariantCulture));
        }

        return text;
    }

    public void SetLangValueParam(
        Label objText, string key, int level = 0, int point = 0, int star = 0, int count = 0, int episode = 0, int stage = 0,
        string name = "", string user_name = "", string item_name = "", string time = "", int sale = 0, int coin = 0, int token = 0) =>
        objText.Text = GetLangValueParam(
            key, level, point, star, count, episode, stage, name, user_name, item_name, time, sale, coin, token);
}
