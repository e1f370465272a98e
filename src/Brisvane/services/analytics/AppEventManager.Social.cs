/*
 * Reports logins to the social network, permission prompts, and lives gained, spent, requested and
 * sent. Much of the context, such as where a popup was opened from or how long the losing streak
 * is, is read from m_TempBox, so it must be stored there before the matching method is called.
 * FailStreak and Friends build the sets that paired events share. The first time that lives run
 * out is also recorded as a flag.
 */
using static Brisvane.AppEventCommonParameters;
using static Brisvane.AppEventName;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brisvane;

// The social network, and the lives that friends trade on it.
public sealed partial class AppEventManager
{
    /// <summary>
    /// The temp box holds whether each account already existed, so both answers are negated to say
    /// whether it is new. A login type without a case is reported as NotAvailable.
    /// </summary>
    public void SendAppEventLoginWithFacebook() => Send(LOGGED_IN_WITH_FACEBOOK_ACCOUNT_M, new()
    {
        ["LOGGED_IN_TYPE"] = m_TempBox.loggedInType switch
        {
            LoggedInType.Guest => "Played as Guest",
            LoggedInType.NeverPlayed => "Never Played Before",
            LoggedInType.SyncedWithOther => "Synced with Other FB ID",
            LoggedInType.Existing => "Existing Account",
            _ => NotAvailable,
        },
        ["IS_FACEBOOK_ACCOUNT_NEW"] = GetYesOrNo(!m_TempBox.isExistFacebookAcount),
        ["IS_PLAYER_ACCOUNT_NEW"] = GetYesOrNo(!m_TempBox.isExistPlayerAccount),
        ["FROM_WHERE"] = Text(m_TempBox.fbLoginWhere),
    });

    /// <summary>This event has no name, so its parameters are returned and not sent.</summary>
    public Parameters SendAppEventGetPermissionFriendList(string action) =>
        new() { ["ACTION_TYPE"] = action, ["ACCESSED_BY"] = Text(m_TempBox.permissionAccessedBy) };

    /// <summary>
    /// Unlike the friend-list counterpart above, this one is sent and does not say where the prompt
    /// was opened from.
    /// </summary>
    public void SendAppEventGetPermissionPublish(string action) => Send(FB_API_POPUP_POSTING_M, new() { ["ACTION_TYPE"] = action });

    public void SendAppEventFirstTimeNoMoreLives(int level)
    {
        // Stored in Preferences for later runs and in m_TempBox for this one, both before sending.
        // Nothing here checks an earlier flag, so the caller decides that this is the first time.
        Preferences.SetInt(FirstLifeZeroKey, 1);
        m_TempBox.IsFirstLifeZero = true;
        Send(FIRST_TIME_NO_MORE_LIVES_M, FailStreak());
    }

    /// <summary>
    /// Sends the same set as the first-time event but leaves the flags alone, so it can be
    /// repeated.
    /// </summary>
    public void SendAppEventLifeNoMoreLives() => Send(LIFE_NO_MORE_LIVES_M, FailStreak());

    public void SendAppEventLifeEarned(ItemEarnedBy earnedBy, int lives) =>
        Send(LIFE_EARNED_M, new() { ["EARNED_BY"] = Text(earnedBy), ["HOW_MANY_LIVES"] = lives });

    public void SendAppEventLifeConsumed(string action) => Send(LIFE_CONSUMED_M, new() { ["PLAYER_ACTION"] = action });

    /// <summary>
    /// A negative marker for the last level gives NotAvailable, 1 gives yes and 0 gives no. The
    /// balance comes from the caller, and should be the one before the price was taken.
    /// </summary>
    public void SendAppEventLifePurchased(int lives, int price, int coinsBefore) => Send(LIFE_PURCHASED_M, new()
    {
        ["HOW_MANY_LIVES"] = lives,
        ["PRICE_IN_COIN"] = price,
        ["DID_CLEAR_LAST_PLAYED_LEVEL"] =
            m_TempBox.didClearLastPlayedLevel < 0 ? NotAvailable : GetYesOrNo(m_TempBox.didClearLastPlayedLevel == 1),
        [CoinsBefore] = coinsBefore,
    });

    /// <summary>
    /// Differs from SendAppEventLifeSendSent only in the event name and in the field that tells
    /// where the list was opened; requests and gifts keep separate fields.
    /// </summary>
    public void SendAppEventLifeRequestToFriends(bool allSelected, bool manually, int chosen, int available) =>
        Send(LIFE_REQUEST_SENT_M, Friends(m_TempBox.askLifeAccessedBy, allSelected, manually, chosen, available));

    public void SendAppEventLifeSendSent(bool allSelected, bool manually, int chosen, int available) =>
        Send(LIFE_SEND_SENT_M, Friends(m_TempBox.sendLifeAccessedBy, allSelected, manually, chosen, available));

    /// <summary>
    /// The streak is read at the time of sending, so it must already include the latest failure and
    /// not yet be reset.
    /// </summary>
    private static Parameters FailStreak() => new() { ["COUNT_FAIL_STREAK"] = m_TempBox.countFailStreak };

    /// <summary>
    /// Both the chosen and the available number are sent, so the share of friends picked can be
    /// worked out. The numbers and the two flags are passed on as given, without being checked
    /// against each other.
    /// </summary>
    private static Parameters Friends(LifeAccessedBy accessedBy, bool allSelected, bool manually, int chosen, int available) => new()
    {
        ["ACCESSED_BY"] = Text(accessedBy),
        ["IS_ALL_OPTION_SELECTED"] = GetYesOrNo(allSelected),
        ["DID_SELECTED_FRIENDS_MANUALY"] = GetYesOrNo(manually),
        ["NUMBER_OF_FRIENDS_TO_SEND"] = chosen,
        ["NUMBER_OF_FRIENDS_AVAILABLE_TO_SEND"] = available,
    };
}
