/*
 * Decides which shared parameters go out with an analytics event, keyed by the event's name.
 * AppEventManager's Send asks For for the row, and SetCommonParamList then gets the event's own
 * parameters, both lists of the row and the level id. The small groups at the top are spread into
 * larger ones, these into named rows where several events share one, and all of them into the Rows
 * dictionary. Static initialisers run from top to bottom, so a group must stand above whatever
 * spreads it; below, it would still be null and the type would fail to initialise.
 */
using static Brisvane.AppEventName;
using static Brisvane.ParamType;
using static Brisvane.ParamTypeIncGID;

namespace Brisvane;

/// <summary>The shared parameters that each event carries besides its own.</summary>
internal static class AppEventTable
{
    /// <summary>
    /// Each group is copied into the arrays that spread it, so a parameter added to a group reaches
    /// every row built from it. Look up the uses of a group before changing it.
    /// </summary>
    private static readonly ParamType[] When = [TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY];
    private static readonly ParamType[] Who = [PLAYER_UID, PLAYER_LOGGED_IN_AS];
    private static readonly ParamType[] Progress = [PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE];
    /// <summary>
    /// Standing already contains Progress, so a row spreads one or the other; both together would
    /// list the two highest-playable parameters twice.
    /// </summary>
    private static readonly ParamType[] Standing = [.. Progress, PLAYER_DAYS_SINCE_INSTALL];
    private static readonly ParamType[] Spending = [PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT];
    private static readonly ParamType[] Need = [NEEDED_COINS_FOR_WHAT, WHERE];
    private static readonly ParamType[] Session = [SESSION_TIME_IN_SECONDS, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL];
    /// <summary>
    /// Gives four parameters: the two time stamps, PLAYER_UID and BUFFS_APPLIED. It names
    /// PLAYER_UID itself rather than spreading Who, which would bring PLAYER_LOGGED_IN_AS along.
    /// </summary>
    private static readonly ParamType[] Play = [.. When, PLAYER_UID, BUFFS_APPLIED];

    /// <summary>
    /// Holds nine parameters, without When or the session time. FunnelStep adds
    /// SESSION_TIME_IN_SECONDS to make ten, while the popup-shown event adds the two time stamps to
    /// make eleven.
    /// </summary>
    private static readonly ParamType[] Funnel =
        [.. Need, .. Standing, PLAYER_UID, PLATFORM, PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_LAST_PURCHASE];

    /// <summary>
    /// Ten parameters, used bare by the cross promotion event. Advert adds When and WHERE, which
    /// makes thirteen.
    /// </summary>
    private static readonly ParamType[] Audience =
    [
        .. Who, .. Standing, PLATFORM, DID_PLAYER_EVER_PAY, SESSION_COUNT_PLAY, PLAYER_HOURS_SINCE_LAST_SESSION_END,
        PLAYER_DAYS_SINCE_LAST_SESSION_END,
    ];

    /// <summary>
    /// These have a type of their own because they depend on a level, whose id Send passes on
    /// beside the row. An event sent without a level passes NoLevel, which is -1.
    /// </summary>
    private static readonly ParamTypeIncGID[] Level = [STAGE_NUMBER, LEVEL_NUMBER];
    private static readonly ParamTypeIncGID[] LevelKind = [.. Level, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE];

    /// <summary>
    /// One row object serves both the cleared and the clear-score event, so a change here alters
    /// both.
    /// </summary>
    private static readonly Row LevelCleared = new([.. Play, PLAYER_LIFE_REMAINS], [.. LevelKind, IS_FIRST_CLEAR]);
    private static readonly Row FunnelStep = new([.. Funnel, SESSION_TIME_IN_SECONDS]);
    private static readonly Row Advert = new([.. Audience, .. When, WHERE]);

    /// <summary>
    /// Shared by the attempt to quit and the answer to the quit popup, so that both report the same
    /// thirteen parameters.
    /// </summary>
    private static readonly Row AppQuit = new(
    [
        .. Who, .. When, .. Standing, .. Spending, PLAYER_HOURS_SINCE_LAST_SESSION_END, DID_PLAYER_EVER_PAY,
        SESSION_TIME_IN_MINUTES, SESSION_COUNT_PLAY,
    ]);

    /// <summary>
    /// The fallback of For: no common parameters and a null OfLevel, which leaves an event with
    /// only what its sender put in.
    /// </summary>
    private static readonly Row OwnOnly = new([]);

    /// <summary>The row of the figures that sum up a play, however it ended.</summary>
    public static Row PlaySummary { get; } = new(Play, [.. LevelKind, IS_THIS_LEVEL_EVER_CLEARED]);

    /// <summary>
    /// Stands below the named rows and PlaySummary because it reads them while the type
    /// initialises. Entries are set through the indexer, so a name entered twice raises no error:
    /// the later row silently replaces the earlier.
    /// </summary>
    private static readonly Dictionary<AppEventName, Row> Rows = new()
    {
        [DAILY_PLAYER_STATUS_M_2] = new(
        [
            .. Who, .. Standing, .. Spending, PLATFORM, PLAYER_AVERAGE_PRICE_PER_PURCHASE, PLAYER_DAYS_SINCE_LAST_PURCHASE,
            PLAYER_DATE_OF_INSTALL, DID_PLAYER_EVER_PAY, PLAYER_ITEM_REMAINS_MAGICHAMMER, PLAYER_ITEM_REMAINS_CANDYCRANE,
            PLAYER_ITEM_REMAINS_CANDYBOMB, PLAYER_NUMBER_OF_GAME_FRIENDS, PLAYER_DAYS_SINCE_LAST_SESSION_END,
            PLAYER_RESOURCE_REMAINS_WATER, PLAYER_RESOURCE_REMAINS_STARCANDY,
        ]),
        [PLAYER_SESSION_START_M] = new(
        [
            .. Who, .. When, .. Standing, .. Spending, PLATFORM, OS_VERSION, DEVICE_MODEL, SCREEN_RESOLUTION,
            PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_LAST_LOGIN, IS_FIRST_SESSION, DID_PLAYER_EVER_PAY,
        ]),
        [SEGMENT_UA_SOURCE_M] = new(
            [.. Who, IS_ORGANIC_PRESUMABLY, AD_NETWORK, AD_CAMPAIGN_NAME, PLATFORM, PLAYER_DATE_OF_INSTALL, DID_PLAYER_EVER_PAY]),
        [TIME_SPENT_M_2] = new(
            [
                ORIENTATION, PLAYER_UID, PLATFORM, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE,
                PLAYER_DAYS_SINCE_LAST_LOGIN,
            ],
            [.. Level, LEVEL_PLAY_TYPE]),
        [MISC_TRY_TO_QUIT_BY_BACK_BUTTON_M] = AppQuit,
        [MISC_PLAYER_RESPOND_TO_QUIT_POPUP_M] = AppQuit,

        [LEVEL_STARTED_M] = new([.. Play, PLATFORM, PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL], LevelKind),
        [LEVEL_CLEARED_M] = LevelCleared,
        [LEVEL_CLEAR_SCORE_M] = LevelCleared,
        [LEVEL_FAILED_M] = new([.. Play, PLAYER_LIFE_REMAINS], LevelKind),
        [MISC_PERFORM_UNMATCHED_MOVE_M] = new([.. Standing, .. Spending, PLAYER_UID, PLAYER_DAYS_SINCE_LAST_LOGIN], Level),
        [MISC_SHUFFLE_OCCURRED_M] = PlaySummary,
        [FIRST_TIME_LEVEL_FAILED_M] = new(
            [
                PLAYER_LOGGED_IN_AS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_LOGIN, PLAYER_LEVEL_HIGHEST_PLAYABLE,
                DID_PLAYER_EVER_PAY, IS_FIRST_SESSION, SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY,
            ],
            Level),
        [LEVEL_RESET_WITHOUT_USING_MOVE_M] = new(
            [
                PLATFORM, PLAYER_LOGGED_IN_AS, PLAYER_LIFE_REMAINS, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_DAYS_SINCE_LAST_SESSION_END,
            ],
            [.. Level, LEVEL_GAME_MODE]),

        [MOVE_PACK_PURCHASED_M] = new([.. Play, .. Standing, .. Spending, PLAYER_LIFE_REMAINS], LevelKind),
        [COIN_CONSUMED_M] = new(
            [.. When, .. Spending, .. Session, PLAYER_UID, PLAYER_LIFE_REMAINS, WHERE, SESSION_COUNT_PLAY],
            [.. Level, IS_THIS_LEVEL_EVER_CLEARED]),
        [COIN_EARNED_M] = new(
            [.. Standing, .. Spending, PLAYER_UID, PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_LAST_LOGIN],
            [IS_THIS_LEVEL_EVER_CLEARED]),
        [ITEM_INGAME_USED_M] = new([.. Play, PLAYER_LIFE_REMAINS, DYNAMIC_BALANCING], LevelKind),
        [FREE_INGAME_ITEM_USED_M] = new([PLAYER_LIFE_REMAINS], LevelKind),
        [INGAME_ITEM_EARNED_M] = new([.. When, .. Standing]),
        [DAILY_SPIN_COLLECTED] = new([.. When, .. Standing, PLAYER_UID, DID_PLAYER_EVER_PAY, SESSION_TIME_IN_SECONDS]),

        [COIN_PURCHASED_M] = new(
            [
                .. When, .. Progress, .. Spending, .. Need, .. Session, PLAYER_UID, PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_LAST_LOGIN,
                PLAYER_DAYS_SINCE_LAST_PURCHASE,
            ],
            Level),
        [PURCHASES_M] = new(
        [
            .. Progress, .. Spending, .. Need, PLAYER_UID, PLATFORM, PLAYER_DAYS_SINCE_LAST_SESSION_END,
            PLAYER_DAYS_SINCE_LAST_PURCHASE,
        ]),
        [FIRST_TIME_PURCHASE_M] = new(
            [
                .. When, .. Standing, .. Need, .. Session, PLAYER_UID, PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_LAST_LOGIN,
                PLAYER_DATE_OF_INSTALL, SESSION_COUNT_PLAY,
            ],
            Level),
        [PURCHASE_FUNNEL_POPUP_SHOWN_M_1] = new([.. Funnel, .. When]),
        [PURCHASE_FUNNEL_BUTTON_CLICKED_M_1] = FunnelStep,
        [PURCHASE_FUNNEL_CANCELED_M_1] = FunnelStep,
        [PURCHASE_FUNNEL_CONFIRMED_M_1] = FunnelStep,
        [PURCHASE_FUNNEL_CONVERSION_RATE_M_1] = FunnelStep,

        [REWARD_AD_WATCHING_COMPLETED_M_7] = Advert,
        [REWARD_AD_CONVERSION_RATE_M_7] = Advert,
        [INTERSTITIAL_AD_WATCHING_M] = Advert,
        [CROSS_PROMOTION_CONVERSION_RATE_M] = new(Audience),
    };

    /// <summary>
    /// A name without a row gets OwnOnly instead of an exception or null. A new event therefore
    /// works without an entry in Rows, and a forgotten entry shows only as absent shared
    /// parameters.
    /// </summary>
    public static Row For(AppEventName name) => Rows.GetValueOrDefault(name, OwnOnly);

    /// <summary>The shared parameters of one event.</summary>
    public sealed record Row(ParamType[] Common, ParamTypeIncGID[]? OfLevel = null);
}
