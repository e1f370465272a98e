/*
 * Works out shared event parameters and writes them into the dictionary of the event being built.
 * SetCommonParamList walks two lists of enum values and passes each through SetParam or
 * SetParamIncGID, which take the value from a ValueOf switch and store it with Put. Values are
 * read at call time from the player data, the temp box of AppEventManager, Preferences, the clock
 * and the device, so code that builds an event must bring those up to date first. Calendar-day
 * counts are clamped at zero, which keeps the negative marker constants distinct from real spans.
 */
using System.Globalization;
using static Brisvane.ParamType;
using static Brisvane.ParamTypeIncGID;

namespace Brisvane;

/// <summary>Works out the parameters that many events share.</summary>
public static partial class AppEventCommonParameters
{
    public const string NotAvailable = "N/A";

    /// <summary>
    /// Preferences holds the install moment under this key as Unix time. A missing entry reads as
    /// 0, which GetDurationAfterAccountCreated reports as Never.
    /// </summary>
    private const string InstallTimeKey = "WDate";
    /// <summary>
    /// In seconds; SessionSeconds rounds up to a multiple of it.
    /// </summary>
    private const int SessionTimeStep = 10;

    // Figures that cannot be a real span, by which reports tell "never" from "the clock was turned back".
    private const int Never = -1;
    /// <summary>
    /// Reported for the hours since the last session end when that end lies in the future.
    /// </summary>
    private const int HoursAhead = -100;
    /// <summary>
    /// The same case for spans in days, used for both the last session end and the last login.
    /// </summary>
    private const int DaysAhead = -101;

    /// <summary>
    /// Empty means that no network is known: AD_NETWORK then becomes NotAvailable and
    /// IS_ORGANIC_PRESUMABLY a yes. It must not be null, because ValueOf reads its Length.
    /// </summary>
    public static string adNetworkName = "";
    public static string adCampaignName = "";

    private static PlayerDataManager Player => PlayerDataManager.Instance;
    private static AppEventTempBox Box => AppEventManager.m_TempBox;
    private static int InstallTime => Preferences.GetInt(InstallTimeKey, 0);

    /// <summary>One past the cap for a player on the last level, so that the last level can count as cleared.</summary>
    private static int HighestPlayable => Player.CurrentLevelNo + (Player.CurrentLevelNo == ServerDataTable.MAX_LEVEL ? 1 : 0);

    public static void SetParam(Dictionary<string, object> map, ParamType paramType) => Put(map, paramType, ValueOf(paramType));

    public static void SetParamIncGID(Dictionary<string, object> map, ParamTypeIncGID paramType, int gid) =>
        Put(map, paramType, ValueOf(paramType, gid));

    /// <summary>
    /// Either list may be null and then counts as empty. The level list runs second, so its value
    /// wins if both lists name the same parameter.
    /// </summary>
    public static void SetCommonParamList(Dictionary<string, object> map, ParamType[]? common, ParamTypeIncGID[]? ofLevel, int gid)
    {
        foreach (var paramType in common ?? [])
        {
            SetParam(map, paramType);
        }

        foreach (var paramType in ofLevel ?? [])
        {
            SetParamIncGID(map, paramType, gid);
        }
    }

    /// <summary>The days since the install, where any earlier calendar day counts as at least one; -1 when unknown.</summary>
    public static int GetDurationAfterAccountCreated()
    {
        if (InstallTime <= 0)
        {
            return Never;
        }

        // Converted to local time because the day test and the subtraction below both compare it
        // with Clock.Now.
        var installed = TimeZoneInfo.ConvertTimeFromUtc(Utils.UnixTimeStampToDateTime(InstallTime), Host.Current.Time.LocalTimeZone);
        // The day test comes first, so an install earlier today, or a clock set back before the
        // install day, gives 0. Otherwise started periods of 24 hours are counted: an install at
        // 23:00 read at 01:00 the next day gives 0 + 1 = 1, and one read 49 hours later gives 2 +
        // 1 = 3.
        return IsDifferentDay(installed) ? (int)(Clock.Now - installed).TotalDays + 1 : 0;
    }

    /// <summary>
    /// Day boundaries fall at midnight UTC here, but at midnight of Clock.Now in
    /// GetDurationLocalDays, so the two can differ by a day for the same moment.
    /// </summary>
    public static int GetDurationDays(int unixTime) => CalendarDays(Utils.UnixTimeStampToDateTime(unixTime), Clock.UtcNow);

    public static int GetDurationLocalDays(DateTime dateTime) => CalendarDays(dateTime, Clock.Now);

    /// <summary>True for a time on an earlier calendar day. A later day does not count, or turning the clock back would pay.</summary>
    public static bool IsDifferentDay(DateTime dateTime) => GetDurationLocalDays(dateTime) > 0;

    /// <summary>
    /// The time of day is dropped before subtracting, so 23:59 to 00:01 is one day although two
    /// minutes passed. A start date after the end date gives 0.
    /// </summary>
    private static int CalendarDays(DateTime from, DateTime to) => Math.Max(0, (to.Date - from.Date).Days);

    private static void Put(Dictionary<string, object> map, Enum name, object? value)
    {
        if (value is not null)
        {
            // The indexer replaces a value already stored under this name, where Add would throw.
            // The key is the enum member's own name, so renaming a member renames the reported
            // parameter.
            map[name.ToString()] = value;
        }
    }

    /// <summary>Null for what this game does not track, which leaves the parameter out.</summary>
    private static object? ValueOf(ParamType paramType) => paramType switch
    {
        TIME_STAMP_DAY => Clock.Now.ToString("ddd", CultureInfo.InvariantCulture).ToUpperInvariant(),
        TIME_STAMP_TIME_IN_A_DAY => FormattableString.Invariant($"{Clock.Now.Hour:00}:{Clock.Now.Minute / 30 * 30:00}"),
        PLATFORM => GetPlatformName(),
        PLAYER_LIFE_REMAINS or PLAYER_NUMBER_OF_GAME_FRIENDS or PLAYER_WATER_REMAINS_BEFORE_EVENT
            or PLAYER_STARCANDY_REMAINS_BEFORE_EVNET or PLAYER_RESOURCE_REMAINS_WATER or PLAYER_RESOURCE_REMAINS_STARCANDY => 0,
        PLAYER_ITEM_REMAINS_MAGICHAMMER => Player.BoosterCount[(int)Booster.BoosterType.Hammer],
        PLAYER_ITEM_REMAINS_CANDYBOMB => Player.BoosterCount[(int)Booster.BoosterType.CandyPack],
        PLAYER_TOTAL_SPENT_IN_DOLLAR => Player.PayTotalDollar,
        PLAYER_TOTAL_PURCHASE_COUNT => Player.PayCount,
        PLAYER_AVERAGE_PRICE_PER_PURCHASE when Player.PayCount <= 0 => 0,
        PLAYER_AVERAGE_PRICE_PER_PURCHASE =>
            (float)Math.Round((decimal)Player.PayTotalDollar / Player.PayCount, 1, MidpointRounding.AwayFromZero),
        PLAYER_DAYS_SINCE_INSTALL => GetDurationAfterAccountCreated(),
        PLAYER_DAYS_SINCE_LAST_PURCHASE => Player.PayCount == 0 ? Never : GetDurationDays(Player.LastPayUnixTimeStamp),
        PLAYER_DAYS_SINCE_LAST_LOGIN => DaysSinceLastLogin(),
        PLAYER_DATE_OF_INSTALL => Utils.UnixTimeStampToDateTime(InstallTime).ToString("yyyyMMdd", CultureInfo.InvariantCulture),
        PLAYER_LEVEL_HIGHEST_PLAYABLE => HighestPlayable,
        DID_PLAYER_EVER_PAY => GetYesOrNo(Player.PayCount > 0),
        IS_FIRST_SESSION => GetYesOrNo(Player.IsFirstSession),
        SESSION_TIME_IN_SECONDS => SessionSeconds(),
        SESSION_TIME_IN_MINUTES => SessionSeconds() / 60,
        SESSION_COUNT_PLAY => Box.sessionGamePlayCount,
        SESSION_COUNT_CLEAR => Box.sessionGameClearCount,
        SESSION_COUNT_FAIL => Box.sessionGameFailCount,
        SESSION_SPENT_COIN => Box.TotalSpentCoin,
        SESSION_SPENT_INGAME_ITEMS => Box.TotalSpendInGameItemsCount,
        ORIENTATION => Screen.Width > Screen.Height ? "Landscape" : "Portrait",
        NEEDED_COINS_FOR_WHAT => GetCoinCategroyString(Box.coinCategory),
        WHERE => GetWhereSceneType(SceneControlManager.Instance.CurrentSceneType),
        OS_VERSION => Host.Current.Device.OperatingSystem,
        DEVICE_MODEL => Host.Current.Device.Model,
        SCREEN_RESOLUTION => FormattableString.Invariant($"{Screen.Pixels.X}x{Screen.Pixels.Y}"),
        PLAYER_HOURS_SINCE_LAST_SESSION_END => SinceSessionEnd(end => (int)(Clock.Now - end).TotalHours, HoursAhead),
        PLAYER_DAYS_SINCE_LAST_SESSION_END => SinceSessionEnd(GetDurationLocalDays, DaysAhead),
        VERSION_MOBILE_CLIENT => GlobalSetting.ConfigData.AppVersion + "." + BuildNumber.GetJenkinsBuildVersion(),
        PREVIOUSLY_CLEARED_COUNT => Box.prevGameClearCount,
        PREVIOUSLY_FAIL_COUNT => Box.prevGameFailCount,
        IS_ORGANIC_PRESUMABLY => GetYesOrNo(adNetworkName.Length == 0),
        AD_NETWORK => adNetworkName.Length == 0 ? NotAvailable : adNetworkName,
        AD_CAMPAIGN_NAME => adCampaignName.Length == 0 ? NotAvailable : adCampaignName,
        PLAYER_COIN_BALANCE_BEFORE_EVENT => Player.Coin,
        DYNAMIC_BALANCING => "NORMAL",
        NUMBER_OF_ITEMS_USED => Box.listUsedBoosterOrder.Count,
        _ => null,
    };

    /// <summary>
    /// Compares the level with HighestPlayable: when that is 12, level 12 counts as a first clear
    /// and not yet as cleared, while level 11 counts as cleared before. Null for a member without a
    /// case makes Put leave it out.
    /// </summary>
    private static object? ValueOf(ParamTypeIncGID paramType, int gid) => paramType switch
    {
        LEVEL_NUMBER or LEVEL_NUMBER_LAST_PLAYED => gid,
        LEVEL_GAME_MODE => MapData.GetGoalTarget(gid).ToString(),
        LEVEL_PLAY_TYPE => AppEventManager.GetLevelPlayType(gid),
        IS_FIRST_CLEAR => GetYesOrNo(gid == HighestPlayable),
        IS_THIS_LEVEL_EVER_CLEARED => gid == AppEventManager.NoLevel ? NotAvailable : GetYesOrNo(gid < HighestPlayable),
        _ => null,
    };

    private static int DaysSinceLastLogin()
    {
        // Tested before the first-install flag, so a login time in the future gives DaysAhead even
        // on a first install. Without it the clamp in CalendarDays would turn that case into a
        // plain 0.
        if (Clock.Now < Player.lastLoginDateTime)
        {
            return DaysAhead;
        }

        return Player.IsFirstAppInstall ? Never : GetDurationLocalDays(Player.lastLoginDateTime);
    }

    private static int SessionSeconds()
    {
        var seconds = Utils.ConvertToTimestamp(Clock.UtcNow) - AppEventManager.Instance.startTimeAfterLogin;
        // Dividing as double keeps the fraction that Ceiling needs: 61 seconds become 6.1, then 7,
        // then 70, while exactly 60 stay 60. SESSION_TIME_IN_MINUTES divides this rounded figure,
        // so 51 seconds already make one minute.
        return (int)Math.Ceiling(seconds / (double)SessionTimeStep) * SessionTimeStep;
    }

    private static int SinceSessionEnd(Func<DateTime, int> measure, int whenAhead)
    {
        // No usable stored end, as for a player without an earlier session, is reported as Never.
        if (StoredTime.Parse(Player.GetSessionEndDateTimeString()) is not { } end)
        {
            return Never;
        }

        // The measure runs only for an end that is not in the future, so callers need not handle
        // negative spans. Each passes the marker that fits its unit.
        return end > Clock.Now ? whenAhead : measure(end);
    }
}
