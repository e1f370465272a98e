/*
 * Follows two offers that lead out of the game, the update banner and the cross promotion popup,
 * from opening to the address they open. Each test launches its own headless host, clicks a button
 * and compares the opened addresses with what remains on screen.
 */
namespace Brisvane.Tests;

public class BannerTests
{
    [Theory]
    [InlineData(DevicePlatform.Android, "https://store.example/android")]
    [InlineData(DevicePlatform.iOS, "https://store.example/ios")]
    [InlineData(DevicePlatform.Windows, null)]
    [InlineData(DevicePlatform.Other, null)]
    public void The_update_banner_leads_to_the_store_page_of_the_phone_and_leaves_by_itself(DevicePlatform platform, string? page)
    {
        using var host = HeadlessHost.Launch(new()
        {
            Platform = platform,
            Settings = settings => (settings.AndroidStorePage, settings.IOSStorePage) = ("https://store.example/android", "https://store.example/ios"),
        });
        var banner = BannerManager.Instance.Open(BannerType.BannerUpdate);

        host.Click("Button_Update");
        // Both store pages are configured in every case, so an empty list on Windows and Other
        // comes from the platform and not from a missing address.
        Assert.Equal(page is null ? [] : [new Uri(page)], host.OpenedAddresses);
        // The click does not dismiss the banner; only the time that runs below does.
        Assert.Equal(1, BannerManager.Instance.OpenedBannerCount);

        host.Run(2.7f);
        Assert.Equal((0, false), (BannerManager.Instance.OpenedBannerCount, banner.IsAlive));
    }

    [Theory]
    [InlineData("Button_Download", "2.Clicked Download Button", 1)]
    [InlineData("Button_Close", "1. Popup Opened", 0)]
    public void The_promotion_needs_a_picture_and_reports_one_answer(string button, string step, int pagesOpened)
    {
        using var host = HeadlessHost.Launch();
        using var events = new EventLog();
        PopupManager.Instance.Open(PopupType.PopupZorvikCrossPromotion);
        host.Step();
        // Without a picture the popup is gone again after one step.
        Assert.Equal(PopupType.PopupNone, Shopping.TopPopup);

        // The second entry has no store address, and the answer below names the first one,
        // "Other".
        QM_main.instance.jsonParsingForCrossPromotion(
            """[{"destination_app":"Other","store_url":"https://store.example/other"},{"destination_app":"No"}]""");
        (QM_main.instance.isCrossPromotionSuceess, QM_main.instance.QM_LageBanner) = (true, Sprite.Named("ui-logo"));
        PopupManager.Instance.Open(PopupType.PopupZorvikCrossPromotion);
        host.Click(button);

        var answer = events["CROSS_PROMOTION_CONVERSION_RATE_M"].Parameters;
        // The event carries the furthest step reached, so closing without a download still reports
        // "1. Popup Opened".
        Assert.Equal((step, "Other"), (answer["CROSSPROMOTION_STEP_REACHED"], answer["GAME_NAME"]));
        Assert.Equal((pagesOpened, PopupType.PopupNone), (host.OpenedAddresses.Count, Shopping.TopPopup));
    }
}
