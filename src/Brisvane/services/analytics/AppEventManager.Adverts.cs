/*
 * Reports rewarded adverts, interstitials and the cross-promotion popup. Both rewarded-advert
 * events start from the set that RewardedAd builds; the funnel event copies it and adds the step
 * and the elapsed time before handing it to Send. The two conversion events carry 1 as their value
 * on success and 0 otherwise, so averaging the values gives the rate.
 */
using static Brisvane.AppEventCommonParameters;
using static Brisvane.AppEventName;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brisvane;

// Adverts and cross-promotion.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Serves both as the Preferences key and as the parameter name, so changing it also changes
    /// where the flag is looked up.
    /// </summary>
    private const string EverWatchedAd = "DID_PLAYER_EVER_WATCH_AD";

    public void SendAppEventAdCompleted(int lives, int coinsBefore, AdRewardType rewardType, int count, AdAccessedBy accessedBy) =>
        Send(REWARD_AD_WATCHING_COMPLETED_M_7, RewardedAd(coinsBefore, rewardType, count, accessedBy));

    /// <summary>
    /// The step is written as its enum number and its text, so renumbering AdCompletedStepReached
    /// changes the report. Only Completed yields the value 1.
    /// </summary>
    public void SendAppEventAdWatchingFunnel(
        AdCompletedStepReached step, int seconds, int lives, int coinsBefore, AdRewardType rewardType, int count,
        AdAccessedBy accessedBy) =>
        Send(
            REWARD_AD_CONVERSION_RATE_M_7,
            new(RewardedAd(coinsBefore, rewardType, count, accessedBy))
            {
                ["TIME_ELAPSED_SINCE_POPUP_OPENED"] = seconds,
                ["AD_COMPLETED_STEP_REACHED"] = $"{(int)step}. {Text(step)}",
            },
            step == AdCompletedStepReached.Completed ? 1 : 0);

    public void SendAppEventShowIntetstitialAD(AdAccessedBy accessedBy) =>
        Send(INTERSTITIAL_AD_WATCHING_M, new() { ["ACCESSED_BY"] = Text(accessedBy) });

    /// <summary>
    /// The flag picks the furthest step reached: closing sends the first step with value 0, and not
    /// closing sends the download click with value 1.
    /// </summary>
    public void SendAppEventZorvikCrossPromotionConversionRate(bool closing, string accessedBy) =>
        Send(CROSS_PROMOTION_CONVERSION_RATE_M, value: closing ? 0 : 1, own: new()
        {
            [CoinsBefore] = Coins,
            ["GAME_NAME"] = QM_main.instance.TargetProjectCode,
            ["ACCESSED_BY"] = accessedBy,
            ["CROSSPROMOTION_STEP_REACHED"] = closing ? "1. Popup Opened" : "2.Clicked Download Button",
        });

    private static Parameters RewardedAd(int coinsBefore, AdRewardType rewardType, int count, AdAccessedBy accessedBy)
    {
        // The count appears only for lives, keys and coins, so Coin with 5 gives "Coin +5". The
        // other kinds have fixed texts whatever the count, and a type without a case, such as
        // Package, falls to "Etc" with an empty detail.
        var (kind, specific) = rewardType switch
        {
            AdRewardType.Life or AdRewardType.MessageLife => ("Life", $"Life +{count}"),
            AdRewardType.BonusLevelKey => ("BounsKey", $"BounsKey +{count}"),
            AdRewardType.Coin => ("Coin", $"Coin +{count}"),
            AdRewardType.ViralTime => ("Time", "Time -10:00 "),
            AdRewardType.OneCoin => ("OneCoinRetry", "OneCoinRetry"),
            AdRewardType.Help => ("None", "None"),
            AdRewardType.Star => ("Star, Cookie", "Star +1, Cookie +10"),
            AdRewardType.SpecificTime => ("Time", "Time +5:00:00"),
            _ => ("Etc", ""),
        };
        // The ever-watched answer is yes only for a stored 1; a missing entry reads as 0 and gives
        // no.
        var own = new Parameters
        {
            [CoinsBefore] = coinsBefore,
            ["ACCESSED_BY"] = Text(accessedBy),
            [EverWatchedAd] = GetYesOrNo(Preferences.GetInt(EverWatchedAd, 0) == 1),
            ["AD_REWARD_TYPE"] = kind,
            ["AD_REWARD_TYPE_SPECIFIC"] = specific,
        };
        // For other reward types the parameter stays out of the event altogether.
        if (rewardType is AdRewardType.Package or AdRewardType.OneCoin or AdRewardType.Help)
        {
            own["SHOWN_TO_WHOM"] = "ETC";
        }

        return own;
    }
}
