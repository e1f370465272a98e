/*
 * Reports purchases for money and the steps towards them. The parameter sets are layered: Offer
 * holds what was on show, Purchase adds what was bought, and PurchaseInSeries adds whether it is
 * the first, each on a copy of the one before. Showing the popup starts the step clock in
 * m_TempBox, and SendFunnelStep restarts it at each click, cancel or confirmation. The conversion
 * event stands apart and leaves that clock alone.
 */
using static Brisvane.AppEventCommonParameters;
using static Brisvane.AppEventName;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brisvane;

// Purchases for money, and the steps that lead to them.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Carries the coins as its value and the level; SendAppEventPurchased sends the same set with
    /// the dollars as value and without a level.
    /// </summary>
    public void SendAppEventCoinPurchased(int level, int coinsBefore, int coins, int position, float dollars) =>
        Send(COIN_PURCHASED_M, PurchaseInSeries(coinsBefore, coins, position, dollars), coins, level);

    public void SendAppEventPurchased(int level, int coinsBefore, int coins, int position, float dollars) =>
        Send(PURCHASES_M, PurchaseInSeries(coinsBefore, coins, position, dollars), dollars);

    /// <summary>
    /// The value is the days from install to purchase, or -1 when the install time is unknown.
    /// </summary>
    public void SendAppEventFirstTimePurchase(int level, int coinsBefore, int coins, int position, float dollars, int itemId) =>
        Send(
            FIRST_TIME_PURCHASE_M,
            new(Purchase(coinsBefore, coins, position, dollars)) { ["PRODUCT_ID_INTERNAL"] = $"{itemId}" },
            GetDurationAfterAccountCreated(),
            level);

    public void SendAppEventPurchaseFunnelPopupShown(PurchaseTypeOfPopup popupType)
    {
        // Starts the interval that the next funnel step is measured from.
        m_TempBox.PurchaseFunnelStepElapsedTime = Clock.Now;
        Send(PURCHASE_FUNNEL_POPUP_SHOWN_M_1, new() { ["TYPE_OF_POPUP"] = Text(popupType), [CoinsBefore] = Coins });
    }

    public void SendAppEventPurchaseFunnelButtonClicked(PurchaseTypeOfPopup popupType, int position, float dollars, int seconds) =>
        SendFunnelStep(PURCHASE_FUNNEL_BUTTON_CLICKED_M_1, popupType, Offer(Coins, position, dollars), seconds);

    public void SendAppEventPurchaseFunnelCanceled(PurchaseTypeOfPopup popupType, int position, float dollars, int seconds) =>
        SendFunnelStep(PURCHASE_FUNNEL_CANCELED_M_1, popupType, Offer(Coins, position, dollars), seconds);

    /// <summary>
    /// Takes the balance from the caller, while the click and cancel steps read Coins at the time
    /// of sending.
    /// </summary>
    public void SendAppEventPurchaseFunnelConfirmed(
        PurchaseTypeOfPopup popupType, int coinsBefore, int position, float dollars, int seconds) =>
        SendFunnelStep(PURCHASE_FUNNEL_CONFIRMED_M_1, popupType, Offer(coinsBefore, position, dollars), seconds);

    /// <summary>
    /// The step number is the enum value plus one, so a step with value 0 is reported as "1." and
    /// its text. Only Purchased sends the value 1.
    /// </summary>
    public void SendAppEventPurchaseFunnelConversionRate(
        PurchaseTypeOfPopup popupType, PurchaseReachedStep step, int coinsBefore, int position, float dollars, int seconds) =>
        Send(
            PURCHASE_FUNNEL_CONVERSION_RATE_M_1,
            new(Offer(coinsBefore, position, dollars))
            {
                ["PURCHASE_STEP_REACHED"] = $"{(int)step + 1}. {Text(step)}",
                ["TYPE_OF_POPUP"] = Text(popupType),
                ["TIME_ELAPSED_SINCE_POPUP_OPENED"] = seconds,
            },
            step == PurchaseReachedStep.Purchased ? 1 : 0);

    private static Parameters Offer(int coinsBefore, int position, float dollars) =>
        new() { [CoinsBefore] = coinsBefore, ["POSITION_IN_THE_LIST"] = position, ["PRICE_IN_DOLLAR"] = dollars };

    /// <summary>
    /// The product type comes from m_TempBox and must be set there before the purchase is reported.
    /// </summary>
    private static Parameters Purchase(int coinsBefore, int coins, int position, float dollars) =>
        new(Offer(coinsBefore, position, dollars)) { ["HOW_MANY_COINS"] = coins, ["PRODUCT_TYPE"] = Text(m_TempBox.coinProductType) };

    /// <summary>
    /// Must run before PayCount is raised for this purchase; otherwise a first purchase would be
    /// reported as a later one.
    /// </summary>
    private static Parameters PurchaseInSeries(int coinsBefore, int coins, int position, float dollars) =>
        new(Purchase(coinsBefore, coins, position, dollars))
        {
            ["IS_FIRST_TIME_PURCHASE"] = GetYesOrNo(PlayerDataManager.Instance.PayCount == 0),
        };

    private void SendFunnelStep(AppEventName name, PurchaseTypeOfPopup popupType, Parameters offer, int seconds)
    {
        // Restarts the interval for the next step. The seconds of this step are passed in, so a
        // caller that derives them from this field must do so before the call.
        m_TempBox.PurchaseFunnelStepElapsedTime = Clock.Now;
        Send(name, new(offer) { ["TYPE_OF_POPUP"] = Text(popupType), ["TIME_ELAPSED_SINCE_LAST_STEP_IN_SEC"] = seconds });
    }
}
