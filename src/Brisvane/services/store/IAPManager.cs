/*
 * Carries a purchase from a popup to the store and its outcome back. Waking passes the product ids
 * to the store, which answers through the IStoreListener methods; BuyProduct works only once a
 * controller has arrived that way. It records the index and both callbacks, and ProcessPurchase or
 * OnPurchaseFailed later acts only if the product is the awaited one. Both clear the pending state
 * before they invoke a callback.
 */
using System.Globalization;

namespace Brisvane;

/// <summary>Stands between the offer popups and the platform's store. It grants nothing: the popup that asked does.</summary>
public sealed class IAPManager : MonoSingleton<IAPManager>, IStoreListener
{
    /// <summary>
    /// The position is the key: the same index picks the id here, the price in priceDollar and the
    /// value of StoreProductType, so the three must change together. Index 5 is pack_starter_q with
    /// "299", which ListPrice turns into 2.99.
    /// </summary>
    public static readonly string[] productIds =
    [
        "glimrastore_coin_1_q", "glimrastore_coin_2_q", "glimrastore_coin_3_q", "glimrastore_coin_4_q", "glimrastore_coin_5_q",
        "pack_starter_q", "pack_bomb_q", "pack_hammer_q", "pack_column_q", "pack_row_q", "christmas_pack_q",
    ];

    /// <summary>The list price of each product, in cents.</summary>
    public static readonly string[] priceDollar = ["599", "1299", "1899", "2599", "4999", "299", "1200", "480", "660", "660", "999"];

    private IStoreController? m_Controller;
    private IStoreRestorer? m_AppleExtensions;
    private Action<StorePurchase>? actionPurchaseSuccess;
    private Action<PurchaseFailureReason>? actionPurchaseFail;

    /// <summary>The positions in the product list.</summary>
    public enum StoreProductType
    {
        Coin1,
        Coin2,
        Coin3,
        Coin4,
        Coin5,
        StarterPack,
        BoosterPackBomb,
        BoosterPackHammer,
        BoosterPackHBomb,
        BoosterPackVBomb,
        PeriodEventChristmasPack,
    }

    /// <summary>
    /// Starts at -1, becomes 0 when the store reports products, and then follows each purchase
    /// started. It keeps its value after a purchase ends, so it does not show by itself that one is
    /// pending.
    /// </summary>
    public int m_SelectedItemIndex { get; private set; } = -1;
    public bool m_PurchaseInProgress { get; private set; }
    public bool IOSCanMakePayments { get; private set; } = true;
    public bool IsStoreInitialized => m_Controller is not null;

    /// <summary>A product's list price in dollars.</summary>
    public static decimal ListPrice(int storeIdIndex) => decimal.Parse(priceDollar[storeIdIndex], CultureInfo.InvariantCulture) / 100;

    /// <summary>Puts a blank between a one-character currency sign and the figure.</summary>
    public static string GetPrettyLocalizedPriceString(string localizedPriceString) =>
        localizedPriceString is [not (>= '0' and <= '9'), >= '0' and <= '9', ..]
            ? localizedPriceString.Insert(1, " ")
            : localizedPriceString;

    /// <summary>
    /// An index outside the list becomes a null id instead of an exception, and before the store is
    /// ready the result is null.
    /// </summary>
    public StoreProduct? GetProduct(int storeIdIndex) =>
        m_Controller?.Products.FirstOrDefault(product => product.Id == productIds.ElementAtOrDefault(storeIdIndex));

    /// <summary>Returns false, and calls neither callback, when the purchase could not be started.</summary>
    public bool BuyProduct(int storeIdIndex, Action<StorePurchase> success, Action<PurchaseFailureReason> fail)
    {
        if (m_Controller is null || storeIdIndex < 0 || storeIdIndex >= productIds.Length)
        {
            return false;
        }

        // The pending state is complete before InitiatePurchase, because a store that answers
        // during that call would otherwise find nobody waiting.
        m_SelectedItemIndex = storeIdIndex;
        m_PurchaseInProgress = true;
        actionPurchaseSuccess = success;
        actionPurchaseFail = fail;
        m_Controller.InitiatePurchase(productIds[storeIdIndex]);
        return true;
    }

    /// <summary>
    /// An unknown id gives -1 from IndexOf, which the range check of the other overload answers
    /// with false.
    /// </summary>
    public bool BuyProduct(string productId, Action<StorePurchase> success, Action<PurchaseFailureReason> fail) =>
        BuyProduct(Array.IndexOf(productIds, productId), success, fail);

    public void RestorePurchases() => m_AppleExtensions?.RestoreTransactions();

    void IStoreListener.OnInitialized(IStoreController controller)
    {
        m_Controller = controller;
        // Stays null for a store that cannot restore, and RestorePurchases then does nothing.
        m_AppleExtensions = controller as IStoreRestorer;
        if (controller.Products.Count > 0)
        {
            m_SelectedItemIndex = 0;
        }
    }

    void IStoreListener.OnInitializeFailed(StoreSetupFailure reason) => Fail(reason switch
    {
        StoreSetupFailure.PurchasingUnavailable => PurchaseFailureReason.PurchasingUnavailable,
        StoreSetupFailure.NoProductsAvailable => PurchaseFailureReason.ProductUnavailable,
        _ => PurchaseFailureReason.Unknown,
    });

    bool IStoreListener.ProcessPurchase(StorePurchase purchase)
    {
        // A purchase that nobody waits for stays with the store: consumed now, it would be paid for and never granted.
        if (!IsAwaited(purchase.ProductId))
        {
            return false;
        }

        // Both are taken now: EndPurchase clears the callback, and the callback may start another
        // purchase that moves m_SelectedItemIndex.
        var (grant, price) = (actionPurchaseSuccess!, priceDollar[m_SelectedItemIndex]);
        EndPurchase();
        grant(purchase);
        IAPPayLogger.SendIAPLog(purchase.ProductId, price, PlayerDataManager.GetDeviceID(), purchase.Receipt);
        // Reached only after the grant has returned, so a callback that throws does not report the
        // purchase as consumed.
        return true;
    }

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        if (IsAwaited(productId))
        {
            Fail(reason);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // On a host without a store the controller stays null and BuyProduct returns false.
        if (Host.Current.Store is { } store)
        {
            IOSCanMakePayments = store.CanMakePayments;
            store.Initialize(productIds, this);
        }
    }

    /// <summary>
    /// The flag is tested first: it is set only together with a checked index, so the initial -1
    /// never reaches the array.
    /// </summary>
    private bool IsAwaited(string productId) => m_PurchaseInProgress && productIds[m_SelectedItemIndex] == productId;

    private void Fail(PurchaseFailureReason reason)
    {
        var fail = actionPurchaseFail;
        EndPurchase();
        // The callback is null when no purchase is pending, as when the store fails to initialize
        // before one could start.
        fail?.Invoke(reason);
    }

    private void EndPurchase()
    {
        m_PurchaseInProgress = false;
        actionPurchaseSuccess = null;
        actionPurchaseFail = null;
    }
}
