namespace Brisvane;

/// <summary>A popup that sells something for money: the one purchase flow behind the coin shop and every pack.</summary>
public abstract class OfferPopup : Popup
{
    public PurchaseReachedStep purchaseReachedStep;
    public StorePurchase? purchaseEvent;

    private bool awaitingStore;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>What a press on the buy button would buy.</summary>
    protected abstract Offer CurrentOffer { get; }

    /// <summary>The store may answer after the popup has gone, and closing always takes the topmost popup, whoever asks.</summary>
    protected bool IsOnTop => IsAlive && PopupManager.Instance.CurrentPopup == this;

    protected bool CanBuy => !awaitingStore;

    private static AppEventManager Events => AppEventManager.Instance;
    private static int SecondsSinceStep => AppEventManager.m_TempBox.SecondsSinceFunnelStep;

    public virtual void SendAppEventPurchaseFunnel(int beforeCoin, PurchaseReachedStep step)
    {
        var offer = CurrentOffer;
        var seconds = (int)(Clock.Now - PopupOpenDateTime).TotalSeconds;
        Events.SendAppEventPurchaseFunnelConversionRate(offer.PopupType, step, beforeCoin, offer.ListIndex ?? 0, offer.Dollars, seconds);
    }

    public override void OnEventClose()
    {
        base.OnEventClose();

        // The balance stays in sight while the popup beneath has a use for coins.
        UIManager.Instance.SetCoinCurrencyMenuLayer(
            PopupManager.Instance.CurrentPopup is OfferPopup or PopupInGameItemStore or PopupGameOver or PopupDailySpinReward);
        if (purchaseReachedStep != PurchaseReachedStep.Purchased)
        {
            SendAppEventPurchaseFunnel(Player.Coin, purchaseReachedStep);
        }
    }

    protected static void SetDoubleShop(bool enabled)
    {
        Player.EnabledDoubleShopCoin = enabled;
        UIManager.Instance.ShowDoubleShopCoinAlarm(enabled);
    }

    protected static void OpenDoubleShop()
    {
        AppEventManager.m_TempBox.adAccessedBy = AdAccessedBy.Coin_Store_Automatic_Popup;
        PopupManager.Instance.Open(PopupType.PopupCoinDoubleShop);
    }

    protected override void OnStart()
    {
        base.OnStart();
        purchaseReachedStep = PurchaseReachedStep.PopupOpened;
        ShowGoods();
        UIManager.Instance.SetCoinCurrencyMenuLayer(true);
        Events.SendAppEventPurchaseFunnelPopupShown(CurrentOffer.PopupType);
    }

    /// <summary>Fills in the labels and pictures.</summary>
    protected abstract void ShowGoods();

    /// <summary>Adds the goods to the profile. It must not touch the popup's objects, which may be gone.</summary>
    protected abstract void Grant();

    /// <summary>Shows the player what they bought. Called only while the popup is still in front of them.</summary>
    protected abstract void Present(int coins);

    /// <param name="clickFollowsStart">Report the click only once the store has begun the purchase, as the coin shop does.</param>
    protected void Buy(bool clickFollowsStart = false)
    {
        var offer = CurrentOffer;
        if (!clickFollowsStart)
        {
            ReportClick(offer);
        }

        awaitingStore = true;
        UIManager.Instance.ShowLoading();
        if (!IAPManager.Instance.BuyProduct((int)offer.Product, OnPurchaseSuccess, OnPurchaseFailed))
        {
            EndWait();
        }
        else if (clickFollowsStart)
        {
            ReportClick(offer);
        }
    }

    private static void ReportClick(Offer offer) =>
        Events.SendAppEventPurchaseFunnelButtonClicked(offer.PopupType, offer.ItemId, offer.Dollars, SecondsSinceStep);

    private static void Report(Offer offer, int before, int coins)
    {
        var inLevel = SceneControlManager.Instance.CurrentSceneType == SceneType.Game;
        var level = inLevel ? MapData.main.gid : AppEventManager.NoLevel;
        var position = offer.ListIndex + 1 ?? 0;
        AppEventManager.m_TempBox.coinProductType = offer.ProductType;
        Events.SendAppEventCoinPurchased(level, before, coins, position, offer.Dollars);
        Events.SendAppEventPurchased(level, before, coins, position, offer.Dollars);
        Events.SendAppEventCoinEarned(level, before, coins, Player.Coin, ItemEarnedBy.Purchased_with_Real_Money);
        if (!Player.IsPayUser())
        {
            Events.SendAppEventFirstTimePurchase(level, before, coins, position, offer.Dollars, offer.ItemId);
        }

        Events.SendAppEventPurchaseFunnelConfirmed(offer.PopupType, before, offer.ItemId, offer.Dollars, SecondsSinceStep);
    }

    private static void BookPayment(Offer offer)
    {
        Player.PayCount++;
        Player.PayTotalDollar = (float)((decimal)Player.PayTotalDollar + IAPManager.ListPrice((int)offer.Product));
        Player.LastPayUnixTimeStamp = Utils.ConvertToTimestamp(Clock.UtcNow);
        Player.SavePayInfo();
    }

    private void OnPurchaseSuccess(StorePurchase purchase)
    {
        purchaseEvent = purchase;
        EndWait();

        var before = Player.Coin;
        Grant();
        var coins = Player.Coin - before;
        Report(CurrentOffer, before, coins);
        BookPayment(CurrentOffer);

        purchaseReachedStep = PurchaseReachedStep.Purchased;
        SendAppEventPurchaseFunnel(before, purchaseReachedStep);
        if (IsOnTop)
        {
            Present(coins);
        }
    }

    private void OnPurchaseFailed(PurchaseFailureReason reason)
    {
        EndWait();
        if (reason != PurchaseFailureReason.UserCancelled)
        {
            PopupManager.Instance.Open(PopupType.PopupInAppPurchaseFailed);
            return;
        }

        var offer = CurrentOffer;
        Events.SendAppEventPurchaseFunnelCanceled(offer.PopupType, offer.ItemId, offer.Dollars, SecondsSinceStep);
        purchaseReachedStep = PurchaseReachedStep.ClickedPurchaseButton;
    }

    private void EndWait()
    {
        awaitingStore = false;
        UIManager.Instance.HideLoading();
    }

    /// <summary>A store product and how the reports name it. Only a row of a shop has an item id and a place in a list.</summary>
    protected readonly record struct Offer(
        IAPManager.StoreProductType Product,
        PurchaseTypeOfPopup PopupType,
        CoinPurchasedProductType ProductType,
        float Dollars,
        int ItemId = 0,
        int? ListIndex = null);
}
