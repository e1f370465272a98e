namespace Brisvane;

// The option table and the settings that are taken from it.
public sealed partial class ServerDataTable
{
    internal const int DefaultMaxLevel = 40;

    private const int TutorialCount = 8;

    /// <summary>The highest level that can be played.</summary>
    public static int MAX_LEVEL = DefaultMaxLevel;

    public static string UpdateURL = "";

    public readonly Dictionary<string, string> m_dicTableOption = [];
    public readonly int[] TutorialOpenLevel = new int[TutorialCount];
    public readonly LiteDailyBonusTable dailyBonusTable = new();

    /// <summary>How long the player must be away for a return to count as a new session.</summary>
    public int SessionTimeMinute = 10;

    public int InterstitalGameClearCount = 5;
    public bool EnableZorvikCrossPromotion;
    public bool EnableIOSInAppRating = true;
    public bool EnableAndroidAppQuitCrossPromotionPopup;

    private List<int>? listEnabledLocalPushIndex;

    public string faqCsUrl => Settings.Current.SupportUrl;

    public void LoadTableSpecOption(PacketDataOption[]? rows)
    {
        if (rows is null)
        {
            return;
        }

        Fill(m_dicTableOption, rows, row => row.option_id, row => row.option_value);
        listEnabledLocalPushIndex = null;
        listLoadedTable.Add(LocalDataManager.FILE_NAME_TABLE_OPTION);

        ReadOption("MAX_LEVEL", ref MAX_LEVEL);
        ReadOption("SESSION_TIME_MINUTE", ref SessionTimeMinute);
        if (m_dicTableOption.TryGetValue("CP_ENABLE", out var crossPromotion))
        {
            EnableZorvikCrossPromotion = crossPromotion == "1";
        }

        for (var i = 0; i < TutorialCount; i++)
        {
            ReadOption($"TUTORIAL_LV_{i + 1}", ref TutorialOpenLevel[i]);
        }

        ReadOption("Interstitial_GameClear_Count", ref InterstitalGameClearCount);
        dailyBonusTable.SetTableFromOptionTable();
    }

    /// <summary>An absent key leaves the setting alone; a value that is not an integer sets it to 0.</summary>
    public void ReadOption(string key, ref int setting)
    {
        if (m_dicTableOption.TryGetValue(key, out var value))
        {
            setting = LevelText.Number(value);
        }
    }

    /// <summary>The tutorial that the level opens, or -1.</summary>
    public int GetTutorialIndex(int level) => Array.IndexOf(TutorialOpenLevel, level);

    public bool IsLockedLevel(int gid) => gid > MAX_LEVEL;

    public int GetLimitLevel() => MAX_LEVEL;

    public bool IsEnableLocalPush(int index)
    {
        listEnabledLocalPushIndex ??= m_dicTableOption.TryGetValue("LOCAL_PUSH_ENABLE_INDEX", out var kinds)
            ? [.. kinds.Split(',').Select(kind => LevelText.Number(kind))]
            : [];
        return listEnabledLocalPushIndex.Contains(index);
    }
}
