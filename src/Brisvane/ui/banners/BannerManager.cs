namespace Brisvane;

/// <summary>Raises the notices that slide in from the top of the screen, and counts those that are open.</summary>
public sealed class BannerManager : MonoSingleton<BannerManager>
{
    public SceneObject? ParentPopupGroup;
    public Template PrefabBannerList = null!;

    private BannerList m_BannerList = null!;

    public int OpenedBannerCount { get; private set; }

    public Banner Open(BannerType type)
    {
        var template = m_BannerList.GetBanner(type) ?? throw new ArgumentException($"No template is registered for {type}", nameof(type));
        OpenedBannerCount++;
        return template.Create(ParentPopupGroup).Require<Banner>();
    }

    public void Close() => OpenedBannerCount--;

    protected override void OnWake()
    {
        base.OnWake();
        m_BannerList = PrefabBannerList.Create(Object).Require<BannerList>();
    }
}
