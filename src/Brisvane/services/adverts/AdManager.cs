/*
 * Runs the interstitial, the rewarded video and the banner through the host's advert service. The
 * static methods act on the one living manager, or on the shared banner, and do nothing while
 * there is none. OnWake claims that place and, the first time, starts the service and asks for an
 * interstitial; OnStart then creates and loads the video. Notices from the video come back to
 * OnVideoNotice, which loads the next one.
 */
namespace Brisvane;

/// <summary>Keeps one interstitial and one rewarded video loaded. It grants nothing: a caller that promises a reward gives it.</summary>
public sealed class AdManager : Component
{
    private const string SimulatorDevice = "SIMULATOR";

    private static AdManager? admanagerInstance;
    /// <summary>
    /// Static, unlike the other two adverts, so a banner can be shown and hidden without a manager
    /// at hand.
    /// </summary>
    private static IAdvert? bannerView;
    /// <summary>
    /// Keeps the service from being initialised again when a later manager wakes.
    /// </summary>
    private static bool firstTime = true;

    private IAdvert? interstitialView;
    private IAdvert? rewardBasedVideoAd;

    public bool TestAds { get; set; } = Settings.Current.TestAdverts;
    public bool UsesSecondService { get; set; }
    public string appID { get; set; } = Settings.Current.AdvertAppId;
    public string interstitialID { get; set; } = Settings.Current.InterstitialUnitId;
    public string bannerID { get; set; } = Settings.Current.BannerUnitId;
    public string rewardVideoID { get; set; } = Settings.Current.RewardVideoUnitId;

    /// <summary>
    /// False also when there is no manager or its video has not been created yet.
    /// </summary>
    public static bool IsRewardVideoLoaded => admanagerInstance?.rewardBasedVideoAd is { IsLoaded: true };

    /// <summary>
    /// Null on a host without adverts, which is why each use is guarded; the adverts then stay null
    /// and requests pass quietly.
    /// </summary>
    private static IAdvertService? Service => Host.Current.Adverts;

    private string[] TestDevices => TestAds ? [SimulatorDevice, Host.Current.Device.UniqueId] : [];

    public static void RequestInterstitial()
    {
        if (admanagerInstance is { } manager)
        {
            // The old advert is released before its field is overwritten, as nothing else here
            // holds it.
            manager.interstitialView?.Dispose();
            manager.interstitialView = Service?.Create(AdvertKind.Interstitial, manager.interstitialID);
            manager.interstitialView?.Load(manager.TestDevices);
        }
    }

    public static void ShowAdmobInterstitial()
    {
        ShowIfLoaded(admanagerInstance?.interstitialView);
        // Asked for whether or not one was shown, so a call that found nothing loaded starts
        // another attempt.
        RequestInterstitial();
    }

    public static void ShowAdmobRewardVideo() => ShowIfLoaded(admanagerInstance?.rewardBasedVideoAd);

    public static void ShowAdmobBanner() => bannerView?.Show();

    public static void HideAdmobBanner() => bannerView?.Hide();

    /// <summary>
    /// Loads the same advert object again, so its handler stays attached. Before OnStart there is
    /// no object and nothing happens.
    /// </summary>
    public void RequestRewardBasedVideo() => rewardBasedVideoAd?.Load(TestDevices);

    public void RequestBanner()
    {
        bannerView?.Dispose();
        bannerView = Create(AdvertKind.Banner, bannerID, OnBannerNotice);
        bannerView?.Load(TestDevices);
    }

    /// <summary>
    /// With firstTime set again, the next manager to wake initialises the service anew.
    /// </summary>
    internal static void Reset() => (admanagerInstance, bannerView, firstTime) = (null, null, true);

    protected override void OnWake()
    {
        // A newcomer gives way to a living manager and leaves the shared state alone. One that has
        // died is simply replaced.
        if (admanagerInstance is { IsAlive: true })
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        admanagerInstance = this;
        if (firstTime)
        {
            firstTime = false;
            Service?.Initialize(appID);
            RequestInterstitial();
        }
    }

    protected override void OnStart()
    {
        rewardBasedVideoAd = Create(AdvertKind.RewardedVideo, rewardVideoID, OnVideoNotice);
        RequestRewardBasedVideo();
    }

    /// <summary>
    /// The handler is attached before the advert is returned, and so before any load, which lets it
    /// hear the first notices.
    /// </summary>
    private static IAdvert? Create(AdvertKind kind, string unitId, Action<AdvertNotice, string> handler)
    {
        var advert = Service?.Create(kind, unitId);
        advert?.Noticed += handler;
        return advert;
    }

    private static void ShowIfLoaded(IAdvert? advert)
    {
        if (advert is { IsLoaded: true })
        {
            advert.Show();
        }
    }

    private static void OnBannerNotice(AdvertNotice notice, string message) => Log.Info(notice switch
    {
        AdvertNotice.FailedToLoad => "HandleFailedToReceiveAd event received with message: " + message,
        AdvertNotice.LeftApplication => "HandleAdLeavingApplication event received",
        _ => $"HandleAd{notice} event received",
    });

    private void OnVideoNotice(AdvertNotice notice, string message)
    {
        // A video that has been closed is spent, so the next is loaded at once, whether or not a
        // reward came.
        if (notice == AdvertNotice.Closed)
        {
            RequestRewardBasedVideo();
        }

        Log.Info(notice switch
        {
            AdvertNotice.Rewarded => "The ad was shown successfully",
            AdvertNotice.FailedToLoad => "HandleRewardBasedVideoFailedToLoad event received with message: " + message,
            _ => $"HandleRewardBasedVideo{notice} event received",
        });
        if (notice == AdvertNotice.Rewarded)
        {
            Scene.Find<RewardButton>()?.AddReward();
        }
    }
}
