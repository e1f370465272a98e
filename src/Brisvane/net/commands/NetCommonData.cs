/*
 * Turns a StoreMarket value into the store name the server knows, with "android" for every value
 * that has no case of its own.
 */
namespace Brisvane;

/// <summary>What the server calls this build's store.</summary>
public static class NetCommonData
{
    public static string CurrentGameToken = "";

    public static string GetStoreMarket() => GetStoreMarket(GlobalSetting.storeMarket);

    public static string GetStoreMarket(StoreMarket storeMarket) => storeMarket switch
    {
        StoreMarket.AppStore => "ios",
        StoreMarket.AmazonStore => "amazon",
        StoreMarket.OneStore => "onestore",
        _ => "android",
    };
}
