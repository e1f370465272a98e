namespace Brisvane;

/// <summary>The offer to a player who has run out of a booster. Bought or not, it leads on to that booster's coin store.</summary>
public sealed class PopupBoosterPack : PackPopup
{
    /// <summary>Followed by a booster's name, the preference that says that its pack has been bought.</summary>
    public const string BoughtKeyPrefix = "BuyBoosterV2";

    public BoosterPackType boosterPackType;
    public float priceDollar;
    public int rewardBoosterCount, rewardCoinCount;
    public Image ImageRewardBoosterType = null!;
    public Label TextRewardBoosterCount = null!, TextRewardCoinCount = null!, textRatedPrice = null!;
    public Label? textOldPrice;

    /// <summary>The boosters that have a pack. The names are those of the boosters, because they end up in a preference key.</summary>
    public enum BoosterPackType
    {
        CandyPack,
        Hammer,
        HBomb,
        VBomb,
    }

    public ServerItemIndex rewardBoosterType => boosterPackType switch
    {
        BoosterPackType.CandyPack => ServerItemIndex.BoosterCandyPack,
        BoosterPackType.Hammer => ServerItemIndex.BoosterHammer,
        BoosterPackType.HBomb => ServerItemIndex.BoosterHBomb,
        _ => ServerItemIndex.BoosterVBomb,
    };

    // The store and the reports list the packs in the same order as BoosterPackType.
    public IAPManager.StoreProductType storeProductType => IAPManager.StoreProductType.BoosterPackBomb + (int)boosterPackType;
    public PurchaseTypeOfPopup purchasePopupType => PurchaseTypeOfPopup.BoosterPackBomb + (int)boosterPackType;
    public CoinPurchasedProductType coinPurchaseProductType => CoinPurchasedProductType.BoosterPackBomb + (int)boosterPackType;

    protected override Offer CurrentOffer => new(storeProductType, purchasePopupType, coinPurchaseProductType, priceDollar);

    protected override IEnumerable<(ServerItemIndex Item, int Count)> Contents =>
        [(rewardBoosterType, rewardBoosterCount), (ServerItemIndex.Coin, rewardCoinCount)];

    public override void OnEventClose()
    {
        base.OnEventClose();
        var store = PopupManager.Instance.Open(PopupType.PopupInGameItemStore) as PopupInGameItemStore;
        store?.SetPopup(ServerDataTable.GetBoosterTypeFromServerItemIndex(rewardBoosterType), isTutorial: false);
    }

    protected override void ShowGoods()
    {
        ShowPrice(textRatedPrice);
        ImageRewardBoosterType.Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(rewardBoosterType);
        TextRewardBoosterCount.Text = $"x{rewardBoosterCount}";
        TextRewardCoinCount.Text = $"x{rewardCoinCount}";
    }

    protected override void Grant()
    {
        base.Grant();
        SetDoubleShop(true);
        Preferences.SetInt(BoughtKeyPrefix + boosterPackType, 1);
    }
}
