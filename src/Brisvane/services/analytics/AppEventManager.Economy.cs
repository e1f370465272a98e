/*
 * Reports coins, boosters, move packs and bonuses as they are gained or used. The small builders
 * Balance, Item and ItemUse make the sets that several events share, and each event copies one and
 * adds its own entries before Send. Some methods also keep running totals in m_TempBox, which the
 * shared session parameters read, so calling them changes state as well as reporting. In those
 * methods the order of update and Send decides whether a figure includes the current action.
 */
using static Brisvane.AppEventCommonParameters;
using static Brisvane.AppEventName;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brisvane;

// Coins, boosters and moves, earned and spent.
public sealed partial class AppEventManager
{
    /// <summary>
    /// The position is the booster index that SendAppEventPreBoosterUsed receives, so the order
    /// must match the callers' numbering.
    /// </summary>
    private static readonly string[] PreBoosterNames = ["+3 MOVE", "2*2 block +2", "3*3 block +2"];

    public void SendAppEventMovePackPurchased(
        Booster.BoosterType type, int level, int price, int continues, int coinsBefore, int coinsAfter, int[] goalCounts)
    {
        // Read from the popup showing at this moment, so the event must be sent before that popup
        // is closed or replaced.
        var justOneLeft = PopupManager.Instance.CurrentPopupType == PopupType.PopupGameOver;
        var gameOverScreen = justOneLeft ? "Game Over Screen - Only 1 left" : "Game Over Screen - Normal";
        // Move1 is described as 1 move and every other type as 5, so Move5 at price 9 reads "5
        // Moves for 9 Coins". The earlier continues exclude this purchase, hence the + 1. The
        // game-over wording is used only when the temp box says the purchase was made there,
        // whereas the popup type depends on the current popup alone.
        Send(MOVE_PACK_PURCHASED_M, value: price, level: level, own: new()
        {
            ["SPECIFIC_TYPE"] = $"{(type == Booster.BoosterType.Move1 ? 1 : 5)} Moves for {price} Coins",
            ["PRICE_IN_COINS"] = price,
            ["PURCHASE_COUNT_INCLUDING_THIS"] = continues + 1,
            [CoinsBefore] = coinsBefore,
            [CoinsAfter] = coinsAfter,
            ["LEVEL_OBJECTIVE_LEFT"] = goalCounts.Sum(),
            ["COUNT_ALREADY_SPENT_INGAME_ITEM"] =
                m_TempBox.listUsedBoosterOrder.Count(used => used is not (Booster.BoosterType.Move5 or Booster.BoosterType.Move1)),
            ["THROUGH_WHERE"] = m_TempBox.isPurchaseInGameOver ? gameOverScreen : "Ingame Icon",
            ["MOVE_PACK_PURCHASED_POPUP_TYPE"] = justOneLeft ? "Just One" : "More than one",
        });
    }

    /// <summary>This event has no name, so its parameters are returned and not sent.</summary>
    public Parameters SendAppEventFreeMovePackPurchased(int level, int moves, int coinsBefore, FreeMovePackPurchasedBy purchasedBy) =>
        new() { ["NUMBER_OF_MOVES_GIVEN"] = moves, ["PURCHASED_BY"] = Text(purchasedBy), [CoinsBefore] = coinsBefore };

    public void SendAppEventCoinConsumed(
        int coins, int level, int coinsBefore, int coinsAfter, CoinCategory category, string specificType, int itemId)
    {
        // Added before sending, so a SESSION_SPENT_COIN worked out from here on includes this
        // spending.
        m_TempBox.TotalSpentCoin += coins;
        Send(COIN_CONSUMED_M, value: coins, level: level, own: new(Balance(coinsBefore, coins, coinsAfter))
        {
            ["CATEGORY"] = GetCoinCategroyString(category),
            ["SPECIFIC_TYPE"] = $"{specificType} ({itemId})",
            ["LEVEL_PLAY_TYPE"] = GetLevelPlayType(level),
        });
    }

    /// <summary>
    /// Leaves TotalSpentCoin alone: earning does not offset what the session has spent.
    /// </summary>
    public void SendAppEventCoinEarned(int level, int coinsBefore, int coins, int coinsAfter, ItemEarnedBy earnedBy) =>
        Send(COIN_EARNED_M, new(Balance(coinsBefore, coins, coinsAfter)) { ["EARNED_BY"] = Text(earnedBy) }, coins, level);

    public void SendAppEventInGameItemUsed(
        int level, int price, int stock, Booster.BoosterType type, int movesGiven, int movesLeft, int[] goalCounts)
    {
        // Raised before Send, so the session total already includes this item.
        m_TempBox.TotalSpendInGameItemsCount++;
        // The postfix increment reports the uses before this one and then counts it: the first
        // item in a level sends 0, the second 1, provided that the counter is reset for each
        // level.
        Send(ITEM_INGAME_USED_M, value: price, level: level, own: new(ItemUse(stock, type, movesGiven, movesLeft, goalCounts))
        {
            ["ITEM_PRICE_IN_COIN"] = price,
            ["NUMBER_OF_ITEMS_ALREADY_USED"] = m_TempBox.NumOfItemsAlreadyUsedInLevel++,
            ["ITEM_TYPE_USED_RIGHT_BEFORE"] = m_TempBox.itemTypeUsedRightBefore.ToString(),
        });
        // Must follow Send, which reports the previous type. Set earlier, the event would name the
        // current item as its own predecessor.
        m_TempBox.itemTypeUsedRightBefore = type;
    }

    /// <summary>
    /// Touches neither the counters nor the last-used type, so free items do not show up in the
    /// next paid item's history.
    /// </summary>
    public void SendAppEventFreeInGameItemUsed(
        int level, int stock, Booster.BoosterType type, int movesGiven, int movesLeft, int[] goalCounts) =>
        Send(FREE_INGAME_ITEM_USED_M, ItemUse(stock, type, movesGiven, movesLeft, goalCounts), level: level);

    public void SendAppEventInGameItemEarned(Booster.BoosterType type, ItemEarnedBy earnedBy, int count, int price, int stock) =>
        Send(INGAME_ITEM_EARNED_M, new(Item(type, stock)) { ["HOW_MANY_ITEMS"] = count, ["EARNED_BY"] = Text(earnedBy) }, count);

    public void SendAppEventDailySpinBonusCollected(bool automatic, int index, ServerItemIndex item, int amount)
    {
        // The stored date must still be that of the previous bonus. If it were moved to now before
        // this call, the span would come out near zero.
        var sinceLast = Clock.Now - PlayerDataManager.Instance.lastRecvDailyBonusDateTime;
        // The value keeps the fraction while the parameter holds whole days: 36 hours give 1.5 and
        // 1.
        Send(DAILY_SPIN_COLLECTED, value: (float)sinceLast.TotalDays, own: new()
        {
            ["DAYS_SINCE_LAST_BONUS_COLLECTED"] = sinceLast.Days,
            ["REWARD_INDEX"] = index,
            ["REWARD_TYPE"] = GetServerItemRewardType(item, forStepSpin: true),
            ["ACCESSED_BY"] = automatic ? "Automatic Popup" : "Icon in Lobby",
            [CoinsBefore] = Coins,
        });
    }

    /// <summary>
    /// An index outside the table, negative ones included, yields null from ElementAtOrDefault and
    /// is reported as NotAvailable instead of throwing.
    /// </summary>
    public void SendAppEventPreBoosterUsed(int level, int index) =>
        Send(PREBOOSTER_USED, new() { ["BOOSTER_TYPE"] = PreBoosterNames.ElementAtOrDefault(index) ?? NotAvailable });

    public void SendAppEventPreBoosterPurchased(int level, string name) => Send(PREBOOSTER_PURCHASED, new() { ["BOOSTER_TYPE"] = name });

    public void SendAppEventPreBoosterBuyAndStock() => Send(PREBOOSTER_BUY_AND_STOCK);

    public void SendAppEventRandomBoxResult(int count) => Send(RANDOMBOX_CONVERSION_M, new() { ["HOW_MANY_BOXES_OPENED"] = count });

    public void SendAppEventRandomBoxClosedByX() => Send(RANDOMBOX_CLOSED_BY_X);

    /// <summary>
    /// Sends the raw enum number and the app version, so an unexpected item can be traced to the
    /// build that met it.
    /// </summary>
    public void SendAppEventMISCUnexpectedRewardItem(ServerItemIndex item, ItemEarnedBy earnedBy) =>
        Send(MISC_UNEXPECTED_REWARD_M, new()
        {
            ["WHAT_FEATURE"] = Text(earnedBy),
            ["INDEX"] = (int)item,
            ["SPECIFIC_APP_VERSION"] = GlobalSetting.ConfigData.AppVersion,
        });

    /// <summary>
    /// All three figures come from the caller and are not checked against each other.
    /// </summary>
    private static Parameters Balance(int coinsBefore, int coins, int coinsAfter) =>
        new() { [CoinsBefore] = coinsBefore, [CoinsAfter] = coinsAfter, ["HOW_MANY_COINS"] = coins };

    private static Parameters Item(Booster.BoosterType type, int stock) =>
        new() { ["ITEM_TYPE"] = GetBoosterName(type), ["NUMBER_OF_THIS_ITEM_IN_STOCK"] = stock };

    /// <summary>
    /// Extends a copy of the Item set. The goal counts are added up into one figure, so 3 and 4
    /// left are reported as 7.
    /// </summary>
    private static Parameters ItemUse(int stock, Booster.BoosterType type, int movesGiven, int movesLeft, int[] goalCounts) =>
        new(Item(type, stock))
        {
            ["LEVEL_OBJECTIVE_LEFT"] = goalCounts.Sum(),
            ["NUMBER_OF_MOVES_GIVEN"] = movesGiven,
            ["NUMBER_OF_MOVES_LEFT"] = movesLeft,
        };
}
