namespace Brisvane;

/// <summary>Shows the coin balance on its object's label, except while coins are still on their way to it.</summary>
public sealed class UpdateCoin : Component
{
    private int? shown;

    /// <summary>Where a counter that appears in the middle of a hold takes up: the balance before the coins were booked.</summary>
    internal static int LastShown { get; set; }

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (!UIManager.holdOnUpdateCoin)
        {
            LastShown = PlayerDataManager.Instance.Coin;
        }

        if (shown != LastShown)
        {
            shown = LastShown;
            Object.Require<Label>().Text = Utils.GetCurrencyNumberString(LastShown);
        }
    }
}
