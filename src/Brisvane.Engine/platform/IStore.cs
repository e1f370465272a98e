namespace Brisvane.Engine;

/// <summary>The platform's shop for consumable products. It answers its listener on the main thread.</summary>
public interface IStore
{
    bool CanMakePayments { get; }

    void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener);
}

/// <summary>A store that has finished starting.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(string productId);
}

/// <summary>Offered by the controller of a store that can hand earlier purchases over again.</summary>
public interface IStoreRestorer
{
    void RestoreTransactions();
}

/// <summary>Hears what a store has to say.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreSetupFailure reason);

    /// <summary>Returns true when the goods were granted. Otherwise the store keeps the purchase, to deliver it again.</summary>
    bool ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}

/// <summary>Something on sale, priced in the player's currency.</summary>
public sealed record StoreProduct(string Id, decimal Price, string PriceText, string CurrencyCode, bool IsAvailable = true);

/// <summary>A product that has been paid for.</summary>
public sealed record StorePurchase(string ProductId, string Receipt);

/// <summary>Why a store could not start.</summary>
public enum StoreSetupFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    Other,
}

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ProductUnavailable = 2,
    UserCancelled = 4,
    Unknown = 7,
}
