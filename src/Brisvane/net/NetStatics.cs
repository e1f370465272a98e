namespace Brisvane;

/// <summary>Puts what the network code keeps in static fields back as it is at launch.</summary>
internal static class NetStatics
{
    public static void Reset()
    {
        WebCommandBase.GenKey = 0;
        NetCommonData.CurrentGameToken = "";
        BundleManager.instance = null;
        MarketVersionChecker.appBundleId = MarketVersionChecker.currentVersion = "";
        BuildNumber.Forget();
    }
}
