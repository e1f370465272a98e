/*
 * Sells a season's bundle with a countdown to the season's end. The reward fields must be filled
 * before OnStart runs ShowGoods, which draws them and fetches the end date; OnUpdate then counts
 * down to that date. A purchase goes through the flow inherited from PackPopup, and Grant adds the
 * record that this season's pack has been bought.
 */
namespace Brisvane;

/// <summary>The pack of a season, on sale until the season ends and sold to each player once.</summary>
public sealed class PopupPeriodEventPack : PackPopup
{
    public readonly List<Image> ImageRewardBoosterType = [];
    public readonly List<Label> TextRewardBoosterCount = [];
    public PeriodEvent periodEventType;
    public float priceDollarForLog;
    public int discountRate;
    public ServerItemIndex[] rewardBoosterType = [];
    public int[] rewardBoosterCount = [];
    public int rewardCoinCount;
    public Label TextRatedPrice = null!;
    public Label? TextRewardCoinCount, TextRemainTime, TextOldPrice, TextDiscountRate;

    private DateTime endDateTime;
    /// <summary>
    /// Starts at -1, which a clamped count cannot equal, so the first update writes the label even
    /// when no time is left.
    /// </summary>
    private int shownSeconds = -1;

    // Christmas is the only season that has a pack.
    public IAPManager.StoreProductType storeProductType => IAPManager.StoreProductType.PeriodEventChristmasPack;
    public PurchaseTypeOfPopup purchasePopupType => PurchaseTypeOfPopup.PeriodEventChristmasPack;
    public CoinPurchasedProductType coinPurchaseProductType => CoinPurchasedProductType.PeriodEventChristmasPack;

    protected override Offer CurrentOffer => new(storeProductType, purchasePopupType, coinPurchaseProductType, priceDollarForLog);

    /// <summary>
    /// Zip pairs items and counts by position and stops at the end of the shorter array. Coins are
    /// added only when there are some to give.
    /// </summary>
    protected override IEnumerable<(ServerItemIndex Item, int Count)> Contents =>
        rewardBoosterType.Zip(rewardBoosterCount).Concat(rewardCoinCount > 0 ? [(ServerItemIndex.Coin, rewardCoinCount)] : []);

    public override void OnEventClose()
    {
        base.OnEventClose();
        PeriodEventData.OnEventClosePeriodEventPopup();
    }

    protected override void ShowGoods()
    {
        ShowPrice(TextRatedPrice);
        if (Product is { } product)
        {
            // Works back from the discounted price: 6 at a rate of 40 gives 6 * 100 / 60 = 10. The
            // rate must stay below 100, or the divisor is no longer positive.
            TextOldPrice?.Text = FormattableString.Invariant($"{product.CurrencyCode} {product.Price * 100 / (100 - discountRate):0.##}");
        }

        // The image list, the label list and the counts each need an entry for every booster type.
        for (var i = 0; i < rewardBoosterType.Length; i++)
        {
            ImageRewardBoosterType[i].Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(rewardBoosterType[i]);
            TextRewardBoosterCount[i].Text = $"x{rewardBoosterCount[i]}";
        }

        TextRewardCoinCount?.Text = $"x{rewardCoinCount}";
        TextDiscountRate?.Text = Texts.Get("Pack_Discount", sale: discountRate);
        endDateTime = PeriodEventData.GetPeriodEndDateTime(periodEventType);
    }

    protected override void Grant()
    {
        base.Grant();
        PeriodEventData.SetBuyPeriodEventPack(periodEventType);
    }

    protected override void OnUpdate()
    {
        // Stays at zero once the end has passed, and the label is rewritten only when the whole
        // second changes.
        var seconds = Math.Max(0, (int)(endDateTime - Clock.Now).TotalSeconds);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            TextRemainTime?.Text = Utils.GetTimeFormat(seconds);
        }
    }
}
