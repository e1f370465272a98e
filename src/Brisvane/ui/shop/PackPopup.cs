/*
 * Builds on OfferPopup's purchase flow for offers whose goods are a fixed list. A subclass
 * supplies Contents and CurrentOffer; a press starts Buy, Grant pays out the list, and Present
 * closes the popup.
 */
namespace Brisvane;

/// <summary>An offer of one bundle of coins and boosters, which closes itself once it is bought.</summary>
public abstract class PackPopup : OfferPopup
{
    protected abstract IEnumerable<(ServerItemIndex Item, int Count)> Contents { get; }

    protected StoreProduct? Product => IAPManager.Instance.GetProduct((int)CurrentOffer.Product);

    public void OnPressButtonBuy()
    {
        // False while the store's answer is awaited, so a second press starts no second purchase.
        if (CanBuy)
        {
            SoundSFX.Play(SFXIndex.ButtonClick);
            Buy();
        }
    }

    protected override void OnStart()
    {
        AppEventManager.m_TempBox.coinCategory = CoinCategory.Null;
        base.OnStart();
    }

    protected void ShowPrice(Label label)
    {
        // Without a store product the label keeps the text it had.
        if (Product is { } product)
        {
            label.Text = IAPManager.GetPrettyLocalizedPriceString(product.PriceText);
        }
    }

    protected override void Grant()
    {
        foreach (var (item, count) in Contents)
        {
            Player.RewardServerItem(item, count, ItemEarnedBy.Package_Product, AppEventManager.NoLevel, false);
        }
    }

    protected override void Present(int coins) => OnEventClose();
}
