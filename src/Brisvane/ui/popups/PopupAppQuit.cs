/*
 * Asks before quitting, reports which answer the player gave, and on a yes either shows a
 * promotion or ends the game. Each answer is reported first and then passed to the base class,
 * which closes the popup and runs the callback.
 */
namespace Brisvane;

/// <summary>Asks whether the player really wants to leave the game.</summary>
public sealed class PopupAppQuit : PopupCombination
{
    public override void OnEventClose()
    {
        Report("X button");
        base.OnEventClose();
    }

    public override void OnEventOK()
    {
        Report("Quit");
        // The base call closes the top popup, so it must come before Leave, or it would close the
        // promotion opened there.
        base.OnEventOK();
        Leave();
    }

    public override void OnEventNegative()
    {
        Report("Keep Playing");
        base.OnEventNegative();
    }

    /// <summary>
    /// Pressing back counts as a yes: the popup closes with the close sound and callback, and Leave
    /// follows.
    /// </summary>
    public void OnEventAppQuitByBackButton()
    {
        Report("Back Button");
        base.OnEventClose();
        Leave();
    }

    protected override void OnStart()
    {
        AppEventManager.Instance.SendAppEventMISCTryToQuitByBackButton();
        base.OnStart();
    }

    private static void Report(string response) => AppEventManager.Instance.SendAppEventMISCPlayerRespondToQuitPopup(response);

    private static void Leave()
    {
        // The promotion needs its switch on, a successful request and a loaded banner. If any is
        // missing, the game quits at once.
        if (ServerDataTable.Instance.EnableAndroidAppQuitCrossPromotionPopup
            && QM_main.instance is { isCrossPromotionSuceess: true, QM_LageBanner: not null })
        {
            PopupManager.Instance.Open(PopupType.PopupAppQuitCrossPromotion);
        }
        else
        {
            GameLoop.Quit();
        }
    }
}
