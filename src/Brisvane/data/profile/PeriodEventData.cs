namespace Brisvane;

/// <summary>The seasons that have a pack of their own.</summary>
public enum PeriodEvent
{
    None,
    Christmas,
    Max,
}

/// <summary>Decides when a seasonal pack is on offer.</summary>
public static class PeriodEventData
{
    public static DateTime GetPeriodStartDateTime(PeriodEvent periodEvent) =>
        periodEvent == PeriodEvent.Christmas ? December(20) : Clock.Now;

    public static DateTime GetPeriodEndDateTime(PeriodEvent periodEvent) =>
        periodEvent == PeriodEvent.Christmas ? December(31) : Clock.Now;

    public static PeriodEvent GetCurrentPeriodEvent() =>
        Clock.Now >= GetPeriodStartDateTime(PeriodEvent.Christmas) && Clock.Now < GetPeriodEndDateTime(PeriodEvent.Christmas)
            ? PeriodEvent.Christmas
            : PeriodEvent.None;

    public static bool AlreadyBuyPeriodEventPack(PeriodEvent periodEvent) => Preferences.GetInt(BoughtKey(periodEvent), 0) == 1;

    public static void SetBuyPeriodEventPack(PeriodEvent periodEvent) => Preferences.SetInt(BoughtKey(periodEvent), 1);

    /// <summary>Tells whether a pack is on offer, and shows it if the store has it.</summary>
    public static bool CheckAndOpenPopup()
    {
        var periodEvent = GetCurrentPeriodEvent();
        if (periodEvent == PeriodEvent.None || AlreadyBuyPeriodEventPack(periodEvent))
        {
            return false;
        }

        if (IAPManager.Instance.GetProduct((int)IAPManager.StoreProductType.PeriodEventChristmasPack) is not null)
        {
            PopupManager.Instance.Open(PopupType.PopupPeriodEventChristmasPack);
        }

        return true;
    }

    /// <summary>Nothing follows the closing of the offer.</summary>
    public static void OnEventClosePeriodEventPopup()
    {
    }

    private static string BoughtKey(PeriodEvent periodEvent) => "BuyPackage" + periodEvent;

    private static DateTime December(int day) => new(Clock.Now.Year, 12, day, 0, 0, 0, DateTimeKind.Local);
}
