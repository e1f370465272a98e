/*
 * Lists products at the prices IAPManager gives and settles purchases by asking the player on a
 * card. Initialize must run first: it stores the listener and fills Products, which
 * InitiatePurchase needs. The player's answer then goes to the listener as a purchase or as a
 * cancellation.
 */
using System.Globalization;

namespace Brisvane.Desktop;

/// <summary>A store that lists every product at its list price, asks before each purchase and charges nothing.</summary>
public sealed class TestStore : IStore, IStoreController
{
    private IStoreListener listener = null!;
    private int receipts;

    public bool CanMakePayments => true;
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Initialize(IReadOnlyList<string> consumableIds, IStoreListener storeListener)
    {
        listener = storeListener;
        Products = [.. consumableIds.Select(ListedProduct)];
        // Told last, because the listener may read Products as soon as it is called.
        listener.OnInitialized(this);
    }

    public void InitiatePurchase(string productId)
    {
        // Throws unless exactly one listed product has this id, so also before Initialize, when
        // the list is empty.
        var product = Products.Single(listed => listed.Id == productId);
        Scene.Add(SheetTemplates.Purchase(product, confirmed =>
        {
            if (!confirmed)
            {
                listener.OnPurchaseFailed(productId, PurchaseFailureReason.UserCancelled);
            }
            else if (!listener.ProcessPurchase(new StorePurchase(productId, $"test-receipt-{++receipts}")))
            {
                // The listener turned the purchase down; this is only logged, and its receipt
                // number stays used.
                Log.Warning($"Nobody was waiting for {productId}");
            }
        }));
    }

    private static StoreProduct ListedProduct(string id)
    {
        var price = IAPManager.ListPrice(Array.IndexOf(IAPManager.productIds, id));
        // The invariant culture keeps the decimal point in every system language: 5 becomes $5.00.
        return new StoreProduct(id, price, price.ToString("$0.00", CultureInfo.InvariantCulture), "USD");
    }
}
