/*
 * Reports sessions, time spent in each place, notifications, update prompts and attempts to quit.
 * Most methods turn their arguments into a parameter set and pass it straight to Send.
 * SendAppEventTimeSpent also keeps state: it measures from a start time in m_TempBox and moves
 * that on at each call, so calls must follow the player from place to place. Lookups by index fall
 * back to NotAvailable, so an unknown index is still reported.
 */
using static Brisvane.AppEventCommonParameters;
using static Brisvane.AppEventName;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brisvane;

// Coming, staying and leaving.
public sealed partial class AppEventManager
{
    /// <summary>A longer stay in one place means that the player was away, not playing.</summary>
    private const int LongestStaySeconds = 599;

    /// <summary>
    /// Stands for a player who has watched no adverts, where days per advert would mean dividing by
    /// zero.
    /// </summary>
    private const int LoyaltyWithoutAdverts = -1000;

    /// <summary>
    /// Ordered by shortcut index, starting at 0; an index outside the list is reported as
    /// NotAvailable.
    /// </summary>
    private static readonly string[] ShortcutNames = ["Play Now", "Message Center", "Star Ranking"];

    /// <summary>The report's name for a local notification, by the index of its text.</summary>
    public static string GetLocalNotiPushID(int index) => index switch
    {
        >= 1 and <= 4 => $"RETENTION_D{index - 1:D2}",
        6 => "LIFE_RESTORED_1",
        7 => "LIFE_LEFT_INBOX",
        8 => "LIFE_RESTORED_FULL",
        >= 100 and < 200 => $"RETENTION_D{index - 100:D2}",
        >= 200 and < 300 => "ENGAGEMENT_LUNCH_TIME",
        >= 300 and < 400 => "ENGAGEMENT_DINNER_TIME",
        >= 400 and < 500 => "ENGAGEMENT_BED_TIME",
        _ => NotAvailable,
    };

    /// <summary>
    /// The balance is sent twice, as a parameter and as the event's value.
    /// </summary>
    public void SendAppEventDailyPlayerStatus() => Send(DAILY_PLAYER_STATUS_M_2, new() { [CoinsBefore] = Coins }, Coins);

    public void SendAppEventPlayerSessionStart(int hours, SessionStartedAs startedAs)
    {
        var adverts = PlayerDataManager.Instance.adsCount;
        // AdsLoyalty divides whole numbers: 25 adverts in 10 days give 2, and 4 adverts in 10 days
        // give -2. Equal figures give -1, and the install day gives 0 whatever the count.
        Send(PLAYER_SESSION_START_M, new()
        {
            ["IS_PUSH_ALLOWED"] = NotAvailable,
            ["PLAYER_HOURS_SINCE_LAST_SESSION_END"] = hours,
            ["SESSION_STARTED_AS"] = Text(startedAs),
            ["PLAYER_TOTAL_ADS_COUNT"] = adverts,
            ["ADS_LOYALTY"] = AdsLoyalty(GetDurationAfterAccountCreated(), adverts),
        });
    }

    public void SendAppEventPlayerADSource() => Send(SEGMENT_UA_SOURCE_M);

    public void SendAppEventTimeSpent(SceneType where, int level)
    {
        // The cast drops the fraction, so 599.9 seconds count as 599 and are still reported.
        var seconds = (int)(Clock.Now - m_TempBox.dateTimeSpendStart).TotalSeconds;
        // Restarted before the range check, so that a stay which is thrown away does not run on
        // into the next one.
        m_TempBox.dateTimeSpendStart = Clock.Now;
        // Negative spans arise when the clock is turned back. Stays of 0 and 599 seconds are sent;
        // 600 is not.
        if (seconds is < 0 or > LongestStaySeconds)
        {
            return;
        }

        var player = PlayerDataManager.Instance;
        Send(TIME_SPENT_M_2, value: seconds, level: level, own: new()
        {
            ["TIME_SPENT_IN_SECOND"] = seconds,
            ["WHERE"] = GetWhereSceneType(where),
            ["IS_SOUND_ON"] = GetYesOrNo(player.IsOnSoundBGM || player.IsOnSoundEffect),
        });
    }

    public void SendAppEventMISCTryToQuitByBackButton() => Send(MISC_TRY_TO_QUIT_BY_BACK_BUTTON_M);

    /// <summary>
    /// The value is 1 only for these two exact texts, case included, and 0 for any other response.
    /// </summary>
    public void SendAppEventMISCPlayerRespondToQuitPopup(string response) =>
        Send(MISC_PLAYER_RESPOND_TO_QUIT_POPUP_M, new() { ["PLAYER_RESPONSE"] = response }, response is "Quit" or "Back Button" ? 1 : 0);

    public void SendAppEventMISCWorldMapObjectClicked(int episode, int objectNumber) =>
        Send(MISC_WORLD_MAP_OBJECT_CLICKED_M, new() { ["EPISODE_NUMBER"] = episode, ["OBJECT_NUMBER"] = objectNumber });

    public void SendAppEventMISCUseIOSShortcutItemMenu(int index) =>
        Send(MISC_IOS_SHORTCUT_MENU_START_M, new() { ["SHORT_CUT_MENU_NAME"] = ShortcutNames.ElementAtOrDefault(index) ?? NotAvailable });

    public void SendAppEventMISCExceptionDavozisTreeTutorial() => Send(MISC_TREE_TUTORIAL_PROBLEM_M);

    public void SendAppEventMISCOfflinePlayOccured(int count) =>
        Send(MISC_OFFLINE_PLAY_OCCURED_M, new() { ["HOW_MANY_PLAYS_OFFINE"] = count });

    /// <summary>
    /// Whether the update is forced is read from m_TempBox and must be set before the popup is
    /// reported.
    /// </summary>
    public void SendAppEventMISCUpdatePopup(bool pushed) => Send(MISC_UPDATE_POPUP_M, new()
    {
        ["IS_FORCED_UPDATE"] = GetYesOrNo(m_TempBox.forceUpdate),
        ["DID_PUSH_UPDATE_BUTTON"] = GetYesOrNo(pushed),
    });

    /// <summary>
    /// Sends the furthest step reached and the store's version as the caller gives it.
    /// </summary>
    public void SendAppEventMISCUpdateSlideConversionRate(bool updated, string storeVersion) =>
        Send(MISC_UPDATE_SLIDE_CONVERSION_RATE_M, new()
        {
            ["UPDATED_COMPLETED_STEP_REACHED"] = updated ? "2. Push Update Button" : "1. Update Slide Shown",
            ["VERSION_MOBILE_LATEST"] = storeVersion,
        });

    public void SendAppEventPushRemoteNoti(string id, string title, string message, IReadOnlyDictionary<string, string> data)
    {
        var own = new Parameters
        {
            ["PUSH_ID"] = id,
            ["PUSH_TITLE"] = title,
            ["PUSH_MESSAGE"] = message,
            ["SESSION_STARTED_AS"] = Text(m_TempBox.remotePushAs),
        };
        foreach (var (key, value) in data)
        {
            // The prefix keeps a payload key from overwriting the entries above: "campaign"
            // becomes PUSH_JSON_PARAM_CAMPAIGN. Keys that differ only in case fall together, and
            // the later one wins.
            own["PUSH_JSON_PARAM_" + key.ToUpperInvariant()] = value;
        }

        Send(PUSH_NOTI_GLOBAL_OPENED_M, own);
    }

    /// <summary>
    /// The index is turned into a report name: 3 gives RETENTION_D02, 105 gives RETENTION_D05, and
    /// 5, which has no case, gives NotAvailable.
    /// </summary>
    public void SendAppEventPushNoti(int index, string message) =>
        Send(PUSH_NOTI_LOCAL_OPENED_M, new() { ["PUSH_ID"] = GetLocalNotiPushID(index), ["PUSH_MESSAGE"] = message });

    /// <summary>Adverts a day when positive, days an advert when negative.</summary>
    private static int AdsLoyalty(int days, int adverts) => (days, adverts) switch
    {
        (0, _) => 0,
        (_, 0) => LoyaltyWithoutAdverts,
        _ => days < adverts ? adverts / days : -(days / adverts),
    };
}
