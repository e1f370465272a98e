/*
 * Keeps running counts, moments and choices in plain fields that other code sets directly and the
 * events read later. AppEventManager holds the current box in m_TempBox and calls LoadPreferences
 * on it at start, so the stored values replace the initial ones. InitGamePlay then clears the
 * figures of a single play, while those of the session and of earlier plays carry on. Copy takes a
 * snapshot that later play on the first box can't disturb.
 */
namespace Brisvane;

/// <summary>What the controller, the boosters and the popups note down between events, for the next event to report.</summary>
public sealed class AppEventTempBox
{
    // The current play.
    public List<Booster.BoosterType> listUsedBoosterOrder { get; private set; } = [];
    public Booster.BoosterType itemTypeUsedRightBefore = Booster.BoosterType.NONE;
    /// <summary>
    /// Field initialisers read the clock when the box is made, so until InitGamePlay runs this is
    /// the time of construction.
    /// </summary>
    public DateTime dateTimeGameStart = Clock.Now;
    public int totalCollectCount, gameContinueCount, NumOfItemsAlreadyUsedInLevel, GameUnMatchedMoveBlockCount, UsedMoveCount;
    public int howManyMakeBlock2x2, howManyMakeBlock3x3, howManyMakeBlock4x1, howManyMakeBlock5x1;
    public int didAreaTutorialPlay;
    public bool isPurchaseInGameOver;

    /// <summary>-1 when the player quit the level, 1 when they retried it, 0 when they lost it.</summary>
    public int didPlayerQuit;

    // Earlier plays.
    public int didClearLastPlayedLevel = -1;
    /// <summary>
    /// Survives a restart through the "CountFailStreak" preference, which LoadPreferences reads;
    /// nothing in this class writes it back.
    /// </summary>
    public int countFailStreak;
    public int prevGamePlayCount, prevGameClearCount, prevGameFailCount, prevGameStar, prevGameBestScore;
    public int prevBonusGamePlayCount, prevBonusGameClearCount, prevBonusGameFailCount;
    public bool IsFirstLevelFail, IsFirstLifeZero, isThisLevelClearedBefore, IsUsedRetryChance;

    // The session.
    public DateTime dateTimeLoadGame = Clock.Now, dateTimeSpendStart = Clock.Now;
    /// <summary>
    /// Set explicitly, since the zero member of the enumeration is Resumed and would otherwise be
    /// the starting value.
    /// </summary>
    public SessionStartedAs remotePushAs = SessionStartedAs.Relaunched;
    public int sessionGamePlayCount, sessionGameClearCount, sessionGameFailCount, TotalSpendInGameItemsCount, TotalSpentCoin;
    public bool firstSessionFailCheck = true;

    // Popups and purchases.
    public AdAccessedBy adAccessedBy = AdAccessedBy.Etc;
    /// <summary>
    /// Without an initialiser an enumeration starts at its zero member, here None. Putting another
    /// member first in StageClearPopupClosedAction would change what a fresh box reports.
    /// </summary>
    public StageClearPopupClosedAction stageClearedPopupClosedAction;
    public CoinCategory coinCategory;
    public CoinPurchasedProductType coinProductType;
    public DateTime PurchaseFunnelStepElapsedTime = Clock.Now;
    public bool AutoDailyRewardPopup, AutoStepSpinPopup, forceUpdate, isOpenedUpdatePopup, isUseDeviceIDForADID;
    public ServerItemIndex lastRewardItemIndex;
    public int lastRewardCount, metaGameAccessedBy;

    // The social network.
    public LifeAccessedBy askLifeAccessedBy = LifeAccessedBy.Etc, sendLifeAccessedBy = LifeAccessedBy.Etc;
    public FacebookLoginFromWhere fbLoginWhere = FacebookLoginFromWhere.ETC;
    public PermissionAccessedBy permissionAccessedBy = PermissionAccessedBy.ETC;
    public LoggedInType loggedInType;
    public bool isExistFacebookAcount, isExistPlayerAccount, isRewaredFacebookLoginReward;
    public bool permissionPublishActions, permissionUserFriends;
    public int inviteActionType, levelRankWithFriends;

    // Tokens and dungeons.
    public bool CompleteToGetToken;
    /// <summary>
    /// LevelCountForTokenTime starts at 1, unlike its neighbours, and LoadPreferences passes the
    /// same 1 as its fallback; keep the two equal.
    /// </summary>
    public int GetTokenCountInLevel, FirstGetTokenTime, TokenCountSwitch, LevelCountForTokenTime = 1;
    public int DungeonOpenCount, DungeonLevelPlayCount, DungeonLevelFailCount;
    public int MidRewardCountInDungeon, MidRewardCountInEvent, MidRewardFailedCount;

    /// <summary>The whole seconds since the last step of a purchase funnel.</summary>
    public int SecondsSinceFunnelStep => (int)(Clock.Now - PurchaseFunnelStepElapsedTime).TotalSeconds;

    /// <summary>
    /// Starts the figures of a new play from zero and its clock from now. Session totals and the
    /// results of earlier plays are left alone because they span several plays.
    /// </summary>
    public void InitGamePlay()
    {
        dateTimeGameStart = Clock.Now;
        // Empties the existing list instead of replacing it, so anyone who holds a reference to it
        // sees it emptied too.
        listUsedBoosterOrder.Clear();
        totalCollectCount = gameContinueCount = NumOfItemsAlreadyUsedInLevel = 0;
        howManyMakeBlock2x2 = howManyMakeBlock3x3 = howManyMakeBlock4x1 = howManyMakeBlock5x1 = 0;
        GameUnMatchedMoveBlockCount = UsedMoveCount = GetTokenCountInLevel = 0;
        CompleteToGetToken = false;
        itemTypeUsedRightBefore = Booster.BoosterType.NONE;
    }

    /// <summary>A copy to put back after a play that is not the player's own.</summary>
    public AppEventTempBox Copy()
    {
        // A memberwise clone copies the numbers, flags and dates but shares the list. The next
        // line gives the copy a list of its own; without it, two boosters noted before the copy
        // would vanish from both boxes when InitGamePlay clears one.
        var copy = (AppEventTempBox)MemberwiseClone();
        copy.listUsedBoosterOrder = [.. listUsedBoosterOrder];
        return copy;
    }

    /// <summary>
    /// Replaces the total rather than adding to it: goals of 3, 4 and 5 give 12, and an empty array
    /// gives 0. Sum throws on a null array and on a total beyond the range of int.
    /// </summary>
    public void SetTotalCollectCount(int[] goalCounts) => totalCollectCount = goalCounts.Sum();

    /// <summary>
    /// Overwrites whatever these fields held, so it belongs before play begins. The two first-time
    /// flags are stored as numbers, and only 1 counts as true.
    /// </summary>
    internal void LoadPreferences()
    {
        IsFirstLevelFail = Preferences.GetInt(AppEventManager.FirstLevelFailKey, 0) == 1;
        IsFirstLifeZero = Preferences.GetInt(AppEventManager.FirstLifeZeroKey, 0) == 1;
        countFailStreak = Preferences.GetInt("CountFailStreak", 0);
        DungeonOpenCount = Stored(StringIndex.OCCDungeonOpenCount);
        FirstGetTokenTime = Stored(StringIndex.OCCFirstGetTokenTime);
        TokenCountSwitch = Stored(StringIndex.OCCTokenCountSwitch);
        LevelCountForTokenTime = Stored(StringIndex.OCCLevelCountForTokenTime, fallback: 1);
        DungeonLevelFailCount = Stored(StringIndex.OCCDungeonLevelFailCount);
        DungeonLevelPlayCount = Stored(StringIndex.OCCDungeonLevelPlayCount);
        MidRewardCountInDungeon = Stored(StringIndex.OCCMidRewardCountInDungeon);
        MidRewardCountInEvent = Stored(StringIndex.OCCMidRewardCountInEvent);
        MidRewardFailedCount = Stored(StringIndex.OCCMidRewardFailedCount);
    }

    /// <summary>
    /// Turns the index into its preference key; the fallback is 0 unless the caller names another.
    /// </summary>
    private static int Stored(StringIndex index, int fallback = 0) => Preferences.GetInt(LocalDataString.GetString(index), fallback);
}
