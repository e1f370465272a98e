/*
 * Turns enum values and item ids into the words and coin figures that analytics events carry.
 * Nearly all are plain lookups without state, and each has a fallback, so an unknown value yields
 * a neutral word or 0 instead of an exception. Only GetCoinValueByServerItemIndex reads outside
 * data, the shop table.
 */
namespace Brisvane;

// The words by which reports know the game's things.
public static partial class AppEventCommonParameters
{
    private const string CoinSpinFeature = "Feature : Coin Spin";

    /// <summary>
    /// Indexed by the number of the CoinCategory, so the order must match the enum: 2 gives "Life".
    /// A name inserted in the middle would shift all that follow.
    /// </summary>
    private static readonly string[] CoinCategoryNames =
    [
        NotAvailable, "In-Game Item", "Life", "Move+", "Daily Spin", "Play Bonus Game", "Event Popup", "Automatic Popup",
        "Pre Booster", "Daily Bonus Level Game",
    ];

    /// <summary>
    /// Indexed by the number of the BoosterType in the same way: 6 gives "Move+5".
    /// </summary>
    private static readonly string[] BoosterNames =
        ["Magic Hammer", "Candy Bomb", "Sweet Shuffle", "H Bomb", "V Bomb", "NONE", "Move+5", "Move+1"];

    public static string GetYesOrNo(bool value) => value ? "YES" : "NO";

    public static string GetPlatformName() => GlobalSetting.storeMarket switch
    {
        StoreMarket.GooglePlay => "Mobile Android",
        StoreMarket.AppStore => "Mobile iOS",
        StoreMarket.AmazonStore => "Mobile Amazon",
        StoreMarket.OneStore => "Mobile OneStore",
        _ => NotAvailable,
    };

    public static string GetWhereSceneType(SceneType sceneType) => sceneType switch
    {
        SceneType.Lobby => "Lobby",
        SceneType.Game => "In-game",
        _ => "Etc",
    };

    /// <summary>
    /// A number outside the array, negative ones included, yields null and so becomes NotAvailable.
    /// </summary>
    public static string GetCoinCategroyString(CoinCategory category) =>
        CoinCategoryNames.ElementAtOrDefault((int)category) ?? NotAvailable;

    public static string GetBoosterName(Booster.BoosterType type) => BoosterNames.ElementAtOrDefault((int)type) ?? "NONE";

    /// <summary>
    /// The worth of one piece in coins. The two boosters take their normal price from the shop
    /// table, and an item with no row there counts as 0.
    /// </summary>
    public static int GetCoinValueByServerItemIndex(ServerItemIndex item) => item switch
    {
        ServerItemIndex.Coin => 1,
        ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack =>
            ServerDataTable.Instance.m_dicTableItemShop.GetValueOrDefault((int)item)?.normal_price ?? 0,
        _ => 0,
    };

    public static string GetServerItemIndexName(ServerItemIndex item) => item.ToString();

    /// <summary>
    /// Names the horizontal and vertical bombs by their enum names, whereas
    /// GerServerItemNameForAppEvent reports both as "ETC".
    /// </summary>
    public static string GetServerItemRewardType(ServerItemIndex item, bool forStepSpin) => item switch
    {
        ServerItemIndex.None => forStepSpin ? CoinSpinFeature : "None",
        ServerItemIndex.Coin or ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack or ServerItemIndex.BoosterHBomb
            or ServerItemIndex.BoosterVBomb => item.ToString(),
        _ => "ETC",
    };

    public static string GerServerItemNameForAppEvent(ServerItemIndex item) => item switch
    {
        ServerItemIndex.None => CoinSpinFeature,
        ServerItemIndex.Coin => "Coin",
        ServerItemIndex.BoosterHammer => "Magic Hammer",
        ServerItemIndex.BoosterCandyPack => "Candy Pack",
        _ => "ETC",
    };

    /// <summary>
    /// The time has no effect on the text.
    /// </summary>
    public static string GetServerItemRewardTypeSpecific(ServerItemIndex item, int count, int time) =>
        GetServerItemRewardTypeSpecificV2(item, count);

    /// <summary>
    /// Three hammers give "Magic Hammer +3", and None gives the coin spin feature's name with the
    /// count behind it.
    /// </summary>
    public static string GetServerItemRewardTypeSpecificV2(ServerItemIndex item, int count) =>
        $"{GerServerItemNameForAppEvent(item)} +{count}";
}
