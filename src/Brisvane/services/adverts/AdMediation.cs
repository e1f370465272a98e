namespace Brisvane;

/// <summary>The rewarded advert that buys five more moves in the running level.</summary>
public static class AdMediation
{
    /// <summary>The listener of the advert on screen. Taking it when the reward comes makes one advert pay once.</summary>
    private static Action? rewardEvent;

    public static bool IsReady => Host.Current.Mediation is { IsRewardedAdReady: true };

    /// <summary>Shows an advert if one is ready. An advert that is closed early calls nothing and grants nothing.</summary>
    public static void ShowRewardedAd(Action onRewarded)
    {
        if (IsReady)
        {
            rewardEvent = onRewarded;
            Host.Current.Mediation!.ShowRewardedAd(OnRewardEarned);
        }
    }

    internal static void Reset() => rewardEvent = null;

    private static void OnRewardEarned(string name, double amount)
    {
        if (rewardEvent is not { } listener)
        {
            return;
        }

        rewardEvent = null;
        listener();
        if (GameMain.main is { IsAlive: true } game)
        {
            GrantMoves(game);
        }
    }

    private static void GrantMoves(GameMain game)
    {
        var box = AppEventManager.m_TempBox;
        game.AddExtraMoves();
        box.isPurchaseInGameOver = true;
        box.listUsedBoosterOrder.Add(Booster.BoosterType.Move5);
        CPanelGameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, GameMain.ContinueMoves);
        box.gameContinueCount++;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        UIManager.Instance.HideLoading();
        game.RewardSeen = true;
    }
}
