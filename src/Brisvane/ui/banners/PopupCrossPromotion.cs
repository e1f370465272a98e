/*
 * Shows the promoted app only if QM_main holds both a success flag and a large picture; otherwise
 * OnStart closes the popup at once. Accepting and dismissing are reported as the two outcomes of
 * one offer.
 */
namespace Brisvane;

/// <summary>Shows the picture of a promoted app and leads to its store page.</summary>
public sealed class PopupCrossPromotion : PopupCombination
{
    private const string AccessedBy = "Corsspromotion Icon";

    public Image ImageBanner = null!;

    private bool isPressDownloadButton;

    public override void OnEventOK()
    {
        // Set before the base call, so that if closing follows from it, OnEventClose does not also
        // report a dismissal.
        isPressDownloadButton = true;
        AppEventManager.Instance.SendAppEventZorvikCrossPromotionConversionRate(closing: false, AccessedBy);
        base.OnEventOK();
        Browser.Open(QM_main.instance.TargetAppUrl);
    }

    public override void OnEventClose()
    {
        if (!isPressDownloadButton)
        {
            AppEventManager.Instance.SendAppEventZorvikCrossPromotionConversionRate(closing: true, AccessedBy);
        }

        base.OnEventClose();
    }

    protected override void OnStart()
    {
        if (QM_main.instance is { isCrossPromotionSuceess: true, QM_LageBanner: { } picture })
        {
            ImageBanner.Sprite = picture;
            base.OnStart();
        }
        else
        {
            PopupManager.Instance.Close();
        }
    }
}
