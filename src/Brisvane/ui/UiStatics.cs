namespace Brisvane;

/// <summary>Puts the interface's static state back as it is before a boot.</summary>
internal static class UiStatics
{
    public static void Reset()
    {
        UIManager.holdOnUpdateCoin = false;
        UpdateCoin.LastShown = 0;
        UIServer.main = null;
        LobbyManager.afterFailed = false;
        CPanel.uiAnimation = 0;
        PopupStarterPack.wasOffered = false;
        PopupDailySpinReward.appEventReceivedReward = false;
    }
}
