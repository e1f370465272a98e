/*
 * Joins two parallel arrays into a lookup on waking, from which BannerManager gets the template
 * for a kind, or null.
 */
namespace Brisvane;

/// <summary>The kinds of banner.</summary>
public enum BannerType
{
    BannerNone = -1,
    BannerUpdate,
    GettingToken,
    CompleteQuest,
    Max,
}

/// <summary>The registry of banner templates.</summary>
public sealed class BannerList : Component
{
    public BannerType[] listBannerType = [];
    public Template[] listBannerObject = [];

    private Dictionary<BannerType, Template> dicBannerList = [];

    public Template? GetBanner(BannerType type) => dicBannerList.GetValueOrDefault(type);

    /// <summary>
    /// Zip drops entries without a partner, and a repeated type makes ToDictionary throw.
    /// </summary>
    protected override void OnWake() => dicBannerList = listBannerType.Zip(listBannerObject).ToDictionary();
}
