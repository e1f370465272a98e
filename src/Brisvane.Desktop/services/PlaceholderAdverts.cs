/*
 * Plays the part of both advert services with cards drawn by SheetTemplates. An advert made by
 * Create goes through Load, then Show, and reports each stage through Noticed; ShowRewardedAd
 * skips those stages and only calls back. Whether a card was watched to its end or closed early
 * decides if a reward is given.
 */
namespace Brisvane.Desktop;

/// <summary>Shows a card marked as a placeholder wherever an advert would be.</summary>
public sealed class PlaceholderAdverts : IAdvertService, IMediationService
{
    public bool IsRewardedAdReady => true;

    /// <summary>There is no account to sign in to.</summary>
    public void Initialize(string appId)
    {
    }

    public IAdvert Create(AdvertKind kind, string unitId) => new Advert(kind, unitId);

    public void ShowRewardedAd(Action<string, double> rewarded) => Scene.Add(SheetTemplates.Advert(watched =>
    {
        // Closing the card early calls nothing back, so the caller hears only of success.
        if (watched)
        {
            rewarded("placeholder", 1);
        }
    }));

    /// <summary>An advert that loads at once if its unit has an id, and never otherwise.</summary>
    private sealed class Advert(AdvertKind kind, string unitId) : IAdvert
    {
        private SceneObject? banner;

        public event Action<AdvertNotice, string>? Noticed;

        public bool IsLoaded { get; private set; }

        public void Load(IReadOnlyList<string> testDevices)
        {
            IsLoaded = unitId.Length > 0;
            Noticed?.Invoke(IsLoaded ? AdvertNotice.Loaded : AdvertNotice.FailedToLoad, IsLoaded ? "" : "No unit id is set");
        }

        public void Show()
        {
            if (!IsLoaded)
            {
                return;
            }

            if (kind == AdvertKind.Banner)
            {
                // A banner stays loaded and raises no notice; showing it again while it is up adds
                // no second one.
                banner ??= Scene.Add(SheetTemplates.Banner());
                return;
            }

            // Each load pays for one showing, so Load must be called again before the next Show.
            // Cleared before the notices go out, so that a handler which loads again at once does
            // not have its result overwritten.
            IsLoaded = false;
            Tell(AdvertNotice.Opened);
            Tell(AdvertNotice.Started);
            Scene.Add(SheetTemplates.Advert(OnCardClosed));
        }

        public void Hide()
        {
            banner?.Destroy();
            banner = null;
        }

        public void Dispose() => Hide();

        private void OnCardClosed(bool watched)
        {
            if (watched && kind == AdvertKind.RewardedVideo)
            {
                // The reward is told before the closing, so a listener that settles up on Closed
                // already knows of it.
                Tell(AdvertNotice.Rewarded);
            }

            Tell(AdvertNotice.Closed);
        }

        private void Tell(AdvertNotice notice) => Noticed?.Invoke(notice, "");
    }
}
