/*
 * Shows one bundle of a booster and sells it for coins. The store calls SetItem for each row,
 * which settles the price and count that are both displayed and later charged. OnPressBuyItem then
 * checks the purse, reports the spending, takes the coins, sends the boosters flying to the game
 * panel and closes the store.
 */
namespace Brisvane;

/// <summary>One bundle in the store inside a level.</summary>
public sealed class ItemsInGameStore : Component
{
    public Button ButtonBuy = null!;
    public SceneObject ObjLabelEffect = null!;
    public SceneObject[] ObjsBoosterIcon = [];

    /// <summary>By mark, less one. The first mark is the plain row, which has neither.</summary>
    public SceneObject?[] ObjsMark = [], ObjsMarkBG = [];

    public Label TextCost = null!, TextCount = null!, TextDiscount = null!;

    private Booster.BoosterType boosterType;
    private int buyingItemListIndex;
    /// <summary>
    /// Null until SetItem has run; a press before that is ignored.
    /// </summary>
    private PacketDataSpecItemData? itemData;
    private int itemPrice, itemCount;

    /// <summary>
    /// Types without an arm of their own get the hammer's effect.
    /// </summary>
    private SpawnStringEffectType FlightEffect => boosterType switch
    {
        Booster.BoosterType.CandyPack => SpawnStringEffectType.SuccessBuyCandyPack,
        Booster.BoosterType.HBomb => SpawnStringEffectType.SuccessBuyBoosterHBomb,
        Booster.BoosterType.VBomb => SpawnStringEffectType.SuccessBuyBoosterVBomb,
        _ => SpawnStringEffectType.SuccessBuyMagicHammer,
    };

    public void SetItem(PacketDataSpecItemData data, Booster.BoosterType type, int listIndex)
    {
        (itemData, boosterType, buyingItemListIndex) = (data, type, listIndex);
        (itemPrice, itemCount) = data.onsale == 1 ? (data.sale_price, data.sale_cnt) : (data.normal_price, data.normal_cnt);

        // Mark 3 shows entry 2 of both arrays. Marks of 1 or less pass -1, which matches no entry
        // and so hides them all.
        var isMarked = data.mark > 1;
        ShowOnly(ObjsBoosterIcon, (int)type);
        ShowOnly(ObjsMark, isMarked ? data.mark - 1 : -1);
        ShowOnly(ObjsMarkBG, isMarked ? data.mark - 1 : -1);
        ObjLabelEffect.SetActive(isMarked);

        // The label's parent is the seal that it is written on.
        TextDiscount.Object.Parent!.SetActive(data.sale_rate > 0);
        TextDiscount.Text = Texts.Get("Store_Discount", sale: data.sale_rate);
        TextCount.Text = $"{itemCount}";
        TextCost.Text = $"{itemPrice}";
    }

    public void OnPressBuyItem()
    {
        if (itemData is null || !CoinPurse.CoversOrOpensShop(itemPrice, CoinCategory.InGameItem))
        {
            return;
        }

        var player = PlayerDataManager.Instance;
        var bundle = $"{AppEventCommonParameters.GetBoosterName(boosterType)} Pack {buyingItemListIndex + 1} : {itemCount} Items";
        // Sent before DecreaseCoin, because the balance is read here as the one before the
        // purchase: with 500 coins and a price of 90 it reports 500 and 410.
        AppEventManager.Instance.SendAppEventCoinConsumed(
            itemPrice, MapData.main.gid, player.Coin, player.Coin - itemPrice, CoinCategory.InGameItem, bundle, itemData.iid);
        player.DecreaseCoin(itemPrice);
        CPanelGameUI.Instance.ThrowPurchasedBoosterItemEffect(FlightEffect, boosterType, itemCount, ItemEarnedBy.Purchased_with_Coins);

        // Closing the store also hides the coin display, so the display is hidden directly only
        // when another popup, or none, is in front.
        if (PopupManager.Instance.CurrentPopup is PopupInGameItemStore store)
        {
            store.OnEventClose();
        }
        else
        {
            UIManager.Instance.HideCoinCurrentMenuLayer();
        }
    }

    /// <summary>
    /// Null entries are skipped, but they keep their place in the numbering.
    /// </summary>
    private static void ShowOnly(SceneObject?[] objects, int index)
    {
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i]?.SetActive(i == index);
        }
    }
}
