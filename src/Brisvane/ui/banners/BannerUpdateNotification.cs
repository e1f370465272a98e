namespace Brisvane;

/// <summary>Tells the player that the store has a newer version, and leads there.</summary>
public sealed class BannerUpdateNotification : Banner
{
    public string strAndroidURL = Settings.Current.AndroidStorePage;
    public string strIOSUrl = Settings.Current.IOSStorePage;

    public void PressGoToMarketButton() => Browser.Open(GlobalSetting.storeMarket switch
    {
        StoreMarket.AppStore => strIOSUrl,
        StoreMarket.GooglePlay => strAndroidURL,
        _ => null,
    });
}
