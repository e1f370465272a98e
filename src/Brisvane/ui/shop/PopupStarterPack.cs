/*
 * Sells the starter pack once and describes it to the PackPopup base through CurrentOffer and
 * Contents. OfferOnce opens the popup, ShowGoods fills the labels that the template created, and
 * Grant runs on top of the base grant. Granting also switches the double-coin shop on, which
 * OnEventClose then opens once this popup is closed.
 */
namespace Brisvane;

/// <summary>The offer to a player who has never paid: some coins and one of each booster.</summary>
public sealed class PopupStarterPack : PackPopup
{
    private const float ReportedDollars = 2.9f;

    internal static bool wasOffered;

    public readonly List<Label> textRewardCount = [];
    public int packageIndex = 1;
    public Label? textOldPrice;
    public Label textRatedPrice = null!;
    /// <summary>
    /// Paired with rewardType by position, so 20 belongs to Coin. Zip stops at the shorter array,
    /// so an entry without a partner is silently dropped.
    /// </summary>
    public int[] rewardCount = [20, 1, 1, 1, 1];

    public ServerItemIndex[] rewardType =
    [
        ServerItemIndex.Coin, ServerItemIndex.BoosterHammer, ServerItemIndex.BoosterCandyPack, ServerItemIndex.BoosterHBomb,
        ServerItemIndex.BoosterVBomb,
    ];

    protected override Offer CurrentOffer => new(
        IAPManager.StoreProductType.StarterPack,
        PurchaseTypeOfPopup.Starter_Pack_Popup,
        CoinPurchasedProductType.Starter_Pack_1,
        ReportedDollars);

    protected override IEnumerable<(ServerItemIndex Item, int Count)> Contents => rewardType.Zip(rewardCount);

    /// <summary>Opens the offer if the store sells the pack, but at most once a run.</summary>
    public static void OfferOnce()
    {
        // A missing product leaves wasOffered false, so a later call can still make the offer.
        if (!wasOffered && IAPManager.Instance.GetProduct((int)IAPManager.StoreProductType.StarterPack) is not null)
        {
            wasOffered = true;
            PopupManager.Instance.Open(PopupType.PopupStarterPack);
        }
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        if (Player.EnabledDoubleShopCoin)
        {
            OpenDoubleShop();
        }
    }

    protected override void ShowGoods()
    {
        ShowPrice(textRatedPrice);
        foreach (var (label, count) in textRewardCount.Zip(rewardCount))
        {
            label.Text = $"x{count}";
        }
    }

    protected override void Grant()
    {
        base.Grant();
        SetDoubleShop(true);
    }
}
