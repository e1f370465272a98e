namespace Brisvane.Engine;

/// <summary>The platform's supplier of adverts. Its notices arrive on the main thread.</summary>
public interface IAdvertService
{
    void Initialize(string appId);

    IAdvert Create(AdvertKind kind, string unitId);
}

/// <summary>One place for an advert, which shows nothing until it has loaded.</summary>
public interface IAdvert : IDisposable
{
    /// <summary>What happened, with the service's message when a load failed.</summary>
    event Action<AdvertNotice, string>? Noticed;

    bool IsLoaded { get; }

    void Load(IReadOnlyList<string> testDevices);

    void Show();

    void Hide();
}

/// <summary>The shapes that an advert comes in. A banner has the standard size and sits at the bottom of the screen.</summary>
public enum AdvertKind
{
    Interstitial,
    RewardedVideo,
    Banner,
}

/// <summary>The moments in an advert's life.</summary>
public enum AdvertNotice
{
    Loaded,
    FailedToLoad,
    Opened,
    Started,
    Rewarded,
    Closed,
    LeftApplication,
}
