namespace Brisvane.Engine;

/// <summary>The platform's broker of rewarded adverts, which picks the supplier itself.</summary>
public interface IMediationService
{
    bool IsRewardedAdReady { get; }

    /// <summary>Calls back with the reward's name and amount, and only when the advert was watched to its end.</summary>
    void ShowRewardedAd(Action<string, double> rewarded);
}
