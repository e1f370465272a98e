/*
 * Lists up to five coin offers from the server's table and sells them through OfferPopup's
 * purchase flow. ShowGoods fills the rows and remembers their ids in listCoinItemIndex; a press
 * turns its row number into an id and a list position, and CurrentOffer, Grant and Present all
 * work from those two fields. A first purchase in the regular shop switches the double shop on,
 * and once the coins have flown HandOver replaces this popup with it. A purchase in the double
 * shop switches it off again.
 */
using System.Globalization;

namespace Brisvane;

/// <summary>The kinds of coin shop.</summary>
public enum CoinShopType
{
    Regular,
    PushOpened,
    DoubleCoin,
    StepDoubleCoin,
    CoinSaleEvent,
}

/// <summary>The coin shop. A first purchase opens the double shop, where the next one brings twice the coins.</summary>
public sealed class PopupShopCoin : OfferPopup
{
    public const int RowCount = 5;

    private const int MostPopularMark = 1;
    private const int BestValueMark = 2;
    private const float DimAlpha = 0.5f;
    private const float DimTime = 0.5f;
    private const float CoinPileX = -165;

    public readonly List<SceneObject> listItem = [];
    public CoinShopType coinShopType;
    public PurchaseTypeOfPopup purchaseTypeOfPopup;
    public Image? ImageBackBlocking;
    public float[] viewMainPosY = [210, 120, 30, -70, -193];
    public AdCompletedStepReached adCompletedStepReached;

    /// <summary>
    /// The ids of the rows on show, by position; ShowGoods rebuilds it.
    /// </summary>
    private readonly List<int> listCoinItemIndex = [];
    private int buyingItemIndex = -1;
    private int buyingItemListIndex;

    /// <summary>
    /// Built anew at each read from the last pressed row, and read again when the store answers.
    /// The position doubles as the store product's number, so the visible table rows must be in the
    /// order of the store's products.
    /// </summary>
    protected override Offer CurrentOffer => new(
        (IAPManager.StoreProductType)buyingItemListIndex,
        IsDouble ? PurchaseTypeOfPopup.Double_Coin_Store : purchaseTypeOfPopup,
        IsDouble ? CoinPurchasedProductType.Double_Coin_Pack : CoinPurchasedProductType.Regular_Coin_Pack,
        GetPriceDollar(),
        buyingItemIndex,
        buyingItemListIndex);

    /// <summary>
    /// StepDoubleCoin does not count as double here: it neither doubles the amount nor shows the
    /// doubled label.
    /// </summary>
    private bool IsDouble => coinShopType == CoinShopType.DoubleCoin;
    private PacketDataSpecCoin? BuyingRow => ServerDataTable.Instance.m_dicTableCoin.GetValueOrDefault(buyingItemIndex);

    /// <summary>The name of the label that shows a row's doubled amount.</summary>
    public static string DoubledLabelName(int position) => position == 0 ? "Text_X2" : $"Text_X2_{position + 1:00}";

    public float GetPriceDollar() => BuyingRow?.price ?? 0;

    public void OnPressPurchaseButton(int orderIndex)
    {
        // CanBuy also keeps another press from changing the chosen row while the store's answer to
        // the first is pending.
        if (CanBuy && orderIndex < Math.Min(RowCount, listCoinItemIndex.Count) && IAPManager.Instance.IsStoreInitialized)
        {
            buyingItemIndex = listCoinItemIndex[orderIndex];
            buyingItemListIndex = orderIndex;
            Buy(clickFollowsStart: true);
        }
    }

    public void SetAdCompletedStepReached(AdCompletedStepReached step) => adCompletedStepReached = step;

    public void SendAppEventAdWatchingFunnel(int beforeCoin, AdCompletedStepReached step)
    {
        SetAdCompletedStepReached(step);
        var seconds = AppEventManager.m_TempBox.SecondsSinceFunnelStep;
        AppEventManager.Instance.SendAppEventAdWatchingFunnel(
            step, seconds, lives: 0, beforeCoin, AdRewardType.Coin, count: 1, AdAccessedBy.Coin_Store_Popup);
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        // Releases the hold that Present puts on the coin display.
        UIManager.holdOnUpdateCoin = false;
        if (!PopupManager.Instance.IsOpendPopupObject(PopupType.PopupPeriodEventChristmasPack))
        {
            PeriodEventData.CheckAndOpenPopup();
        }
    }

    protected override void ShowGoods()
    {
        if (ImageBackBlocking is { } dimmer)
        {
            dimmer.Object.SetActive(true);
            dimmer.Color = Color.Clear;
            dimmer.FadeTo(DimAlpha, DimTime);
        }

        // Rows with view 0 are dropped before the first five are taken, so a hidden row does not
        // use up a place.
        var rows = ServerDataTable.Instance.m_dicTableCoin.Values.Where(row => row.view != 0).Take(RowCount).ToList();
        listCoinItemIndex.Clear();
        listCoinItemIndex.AddRange(rows.Select(row => row.lid));
        for (var i = 0; i < listItem.Count; i++)
        {
            listItem[i].SetActive(i < rows.Count);
            if (i < rows.Count)
            {
                ShowRow(listItem[i], i, rows[i]);
            }
        }

        if (coinShopType == CoinShopType.Regular)
        {
            adCompletedStepReached = AdCompletedStepReached.Popup_Opened;
        }
    }

    protected override void Grant()
    {
        // A row of 100 coins brings 200 in the double shop. BuyingRow has to exist here, which the
        // press ensures by taking its id from the table.
        Player.IncreaseCoin(BuyingRow!.coin * (IsDouble ? 2 : 1));
        // Grant runs before BookPayment, so the purchase being made is not yet in the pay count
        // and a first buyer still passes as one who has not paid.
        if (IsDouble || (coinShopType == CoinShopType.Regular && !Player.IsPayUser()))
        {
            SetDoubleShop(!IsDouble);
        }
    }

    protected override void Present(int coins)
    {
        UIManager.holdOnUpdateCoin = true;
        // Reads the flag after Grant has set it. After a first regular purchase it is true and
        // HandOver follows the coins; after a double purchase it is false and the shop stays open.
        UIManager.Instance.ShowGetCoinEffect(
            listItem[buyingItemListIndex], CoinPileX, 0, Player.EnabledDoubleShopCoin ? HandOver : null, coins);
    }

    private static void Write(SceneObject item, string name, string text) => item.Find(name)?.Get<Label>()?.Text = text;

    private static void ShowPrice(SceneObject item, int position, PacketDataSpecCoin row)
    {
        var button = item.Find("Button_Buy")!.Require<Button>();
        var product = IAPManager.Instance.GetProduct(position);
        // Falls back on the table's price in dollars when the store has no such product.
        button.Object.GetInChildren<Label>()!.Text = product is null
            ? "USD " + row.price.ToString(CultureInfo.InvariantCulture)
            : IAPManager.GetPrettyLocalizedPriceString(product.PriceText);
        // Until the store is ready the button stays enabled, though OnPressPurchaseButton ignores
        // the press. After that, a missing or unavailable product disables it.
        button.Interactable = !IAPManager.Instance.IsStoreInitialized || product is { IsAvailable: true };
    }

    private static void ShowMark(SceneObject item, int mark)
    {
        // Mark 0 hides all four pictures; a mark outside 0 to 2 leaves them as they are.
        if (mark is >= 0 and <= BestValueMark)
        {
            item.Find("ListBg_MostPopular")?.SetActive(mark == MostPopularMark);
            item.Find("Img_MostPopular")?.SetActive(mark == MostPopularMark);
            item.Find("ListBg_BestValue")?.SetActive(mark == BestValueMark);
            item.Find("Img_BestValue")?.SetActive(mark == BestValueMark);
        }
    }

    private void ShowRow(SceneObject item, int position, PacketDataSpecCoin row)
    {
        Write(item, "Text_Price2", $"{row.coin}");
        if (IsDouble)
        {
            Write(item, DoubledLabelName(position), $"{row.coin * 2}");
        }
        else
        {
            item.Find("GroupRateMore")?.SetActive(row.rate != 0);
            Write(item, "Text_RatePercent", row.rate.ToString(CultureInfo.InvariantCulture) + "%");
        }

        ShowPrice(item, position, row);
        ShowMark(item, row.mark);
        if (coinShopType is CoinShopType.Regular or CoinShopType.StepDoubleCoin)
        {
            // viewMainPosY needs a height for each visible row; its five defaults match RowCount.
            item.Transform.SetLocalPositionY(viewMainPosY[position]);
        }
    }

    private void HandOver()
    {
        // A change of scene may have closed the shop while the coins flew.
        if (IsOnTop)
        {
            // Closing takes the topmost popup, so it must come before the double shop is opened,
            // or it would close that one.
            OnEventClose();
            OpenDoubleShop();
        }
    }
}
