namespace Brisvane.Tests;

/// <summary>A store that covers nothing and answers only when a test says so, as a slow or forgetful real one might.</summary>
public sealed class ScriptedStore : IStore, IStoreController
{
    public IStoreListener Listener { get; private set; } = null!;
    public List<string> Asked { get; } = [];
    public bool CanMakePayments => true;
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public HeadlessOptions Options => new() { Prepare = host => host.Store = this };

    public void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener)
    {
        Listener = listener;
        Products = [.. consumableIds.Select(id => new StoreProduct(id, 1, "€1.00", "EUR"))];
        listener.OnInitialized(this);
    }

    public void InitiatePurchase(string productId) => Asked.Add(productId);

    /// <summary>Answers whether the game consumed the purchase.</summary>
    public bool Deliver(string productId) => Listener.ProcessPurchase(new StorePurchase(productId, "paid & signed"));
}
