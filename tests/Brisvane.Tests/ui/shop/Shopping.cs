namespace Brisvane.Tests;

/// <summary>What a player does in the shops, and the profile that it shows in.</summary>
public static class Shopping
{
    /// <summary>One move away from a row of three, which leaves no further match behind.</summary>
    public const string SmallBoard = """
        N2 N3 N2 N4
        N3 N2 N4 N2
        N4 N3 N1 N3
        N1 N1 N5 N4
        """;

    public static PlayerDataManager Player => PlayerDataManager.Instance;
    public static PopupType TopPopup => PopupManager.Instance.CurrentPopupType;

    public static int Count(Booster.BoosterType booster) => Player.BoosterCount[(int)booster];

    public static HeadlessOptions WithCoins(int coins) => new() { Prepare = _ => Preferences.SetInt("CCC", coins) };

    /// <summary>Presses the buy button of one row of the topmost popup.</summary>
    public static void ClickBuy(this HeadlessHost host, int row = 0)
    {
        host.Step();
        var buttons = PopupManager.Instance.CurrentPopup!.Object.GetAllInChildren<Button>();
        host.Run(1);
        host.Click(buttons.Where(button => button.Object.Name == "Button_Buy").ElementAt(row));
    }

    /// <summary>Buys from the test store, and waits until the coins have landed.</summary>
    public static void Purchase(this HeadlessHost host, int row = 0)
    {
        host.ClickBuy(row);
        host.Click("Store_Confirm");
        host.Until(() => !UIManager.Instance.isWaitingToUpdateForEffect);
    }
}
