namespace Brisvane;

/// <summary>Tells the player that the store has a newer version, and leads there.</summary>
public sealed class BannerUpdateNotification : Banner
{
    public string strAndroidURL = Settings.Current.AndroidStorePage;
    public string strIOSUrl = Settings.Current.IOSStorePage;

    /// <summary>Each phone has its own store; Android's page is the one of the market that the game is built for. A desktop has none.</summary>
    public void PressGoToMarketButton() => Browser.Open(Host.Current.Device.Platform switch
    {
        DevicePlatform.iOS => strIOSUrl,
        DevicePlatform.Android when GlobalSetting.storeMarket == StoreMarket.GooglePlay => strAndroidURL,
        _ => null,
    });
}
