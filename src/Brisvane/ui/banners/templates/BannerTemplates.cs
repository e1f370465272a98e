/*
 * Assembles in code the object trees for the banner registry, the update notice and the promotion
 * popup. The registry's single entry points to Update, which runs when a banner is created from
 * that template.
 */
namespace Brisvane;

/// <summary>The banners and their registry, and the popup that promotes another app.</summary>
public static class BannerTemplates
{
    /// <summary>
    /// The arrays are filled before Add because BannerList reads them when it wakes. A kind without
    /// an entry, such as CompleteQuest, makes BannerManager.Open throw.
    /// </summary>
    public static Template List { get; } = new(nameof(BannerList), static () => new SceneObject().Add(new BannerList
    {
        listBannerType = [BannerType.BannerUpdate],
        listBannerObject = [new Template(nameof(BannerType.BannerUpdate), Update)],
    }).Object);

    public static SceneObject CrossPromotion() => Kit.Popup<PopupCrossPromotion>((popup, root) =>
    {
        popup.keyTextTitle = "Promotion_Title";
        var card = root.Plate("ui-card", 0, 16, DialogBody.CardWidth, 240).Object;
        popup.ImageBanner = card.Group("Banner", 0, 0, 432, 208).Add(new Image { Fit = ImageFit.Contain });
        root.Button("Button_Download", Tone.Go, popup.OnEventOK, 0, -164, 330);
    });

    private static SceneObject Update()
    {
        var root = new SceneObject();
        var banner = root.Add<BannerUpdateNotification>();
        // Banner uses this view and the plate below without a null check, so both must be assigned
        // here. The view waits at a full screen height until Live's tween sets its start.
        var view = banner.ObjectMainView = root.Group("View", 0, Screen.Height);
        banner.BGRectTransform = view.Plate("ui-frame", 0, 0, Screen.Width, 104).Transform;
        view.Picture("ui-star-small", -264, 2, 56);
        view.Label("Banner_Update", -54, 2, 344, 68, 25);
        view.Button("Button_Update", Tone.Go, banner.PressGoToMarketButton, 212, 0, 172, 66);
        return root;
    }
}
