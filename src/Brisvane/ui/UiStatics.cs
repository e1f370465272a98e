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
        PopupStarterPack.wasOffered = false;
        PopupDailySpinReward.appEventReceivedReward = false;
        CPanelGameUI.ResetStatics();
        PopupGameStart.accessedBy = AdAccessedBy.Levelball_from_Lobby;
    }
}
