/*
 * Holds the advert side of the level popup: going on to the next level by advert, and reporting
 * how far the player got with one. The reporting methods store the step they are given and pass it
 * to SendFunnel, which adds the coin balance at that moment. Guest adverts keep their step in a
 * field of their own, so neither kind overwrites the other's progress.
 */
namespace Brisvane;

public sealed partial class PopupGameStart
{
    private const int BonusAmount = 3;

    public AdCompletedStepReached adCompletedStepReached;
    public AdCompletedStepReached adCompletedStepReachedForGuestAds;

    /// <summary>Goes on to the next level, which starts with extra moves whether or not the advert is watched to its end.</summary>
    public void OnPressNextByAD()
    {
        // Read before the advert and OnEventOK, so the event reports the balance from before both.
        var coins = PlayerDataManager.Instance.Coin;
        AdManager.ShowAdmobRewardVideo();
        // Set before OnEventOK, so that the flag is in place when its handlers run.
        GameMain.rewardMove3ByADStart = true;
        OnEventOK();
        AppEventManager.Instance.SendAppEventAdCompleted(
            lives: 0, coins, AdRewardType.StartMove3, GameMain.AdvertStartMoves, AdAccessedBy.Level_Result_Popup);
    }

    /// <summary>
    /// Shows nothing itself; it only tells whether an advert is ready.
    /// </summary>
    public bool ShowAd() => AdMediation.IsReady;

    public void SetAdCompletedStepReached(AdCompletedStepReached step) => adCompletedStepReached = step;

    public void SetAdCompletedStepReachedForGuestBonus(AdCompletedStepReached step) => adCompletedStepReachedForGuestAds = step;

    /// <summary>
    /// The assignment inside the argument stores the step and hands the same value on.
    /// </summary>
    public void SendAppEventAdWatchingFunnel(AdCompletedStepReached step, int lives) =>
        SendFunnel(adCompletedStepReached = step, lives, AdRewardType.PlayWithItem, 1, AdAccessedBy.Levelball_from_Lobby);

    public void SendAppEventAdWatchingFunnelForGuestBonus(AdCompletedStepReached step, int lives) => SendFunnel(
        adCompletedStepReachedForGuestAds = step, lives, AdRewardType.GuestBonus, BonusAmount,
        AdAccessedBy.Guest_GameStartPopup_RankingUI);

    public void SendAppEventAdWatchingFunnelForPreBooster(AdCompletedStepReached step, int lives) =>
        SendFunnel(adCompletedStepReached = step, lives, AdRewardType.PreBooster, BonusAmount, AdAccessedBy.Levelball_from_Lobby);

    public void SendAppEventAdWatchingFunnelForStar(AdCompletedStepReached step, int lives) =>
        SendFunnel(adCompletedStepReached = step, lives, AdRewardType.Star, BonusAmount, AdAccessedBy.Level_Result_Popup);

    private static void SendFunnel(AdCompletedStepReached step, int lives, AdRewardType reward, int amount, AdAccessedBy from) =>
        AppEventManager.Instance.SendAppEventAdWatchingFunnel(
            step, TempBox.SecondsSinceFunnelStep, lives, PlayerDataManager.Instance.Coin, reward, amount, from);
}
