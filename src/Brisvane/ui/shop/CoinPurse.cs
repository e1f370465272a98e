namespace Brisvane;

/// <summary>The check before coins are spent.</summary>
public static class CoinPurse
{
    /// <summary>Answers whether the player can pay. If not, the coin shop opens, knowing what the coins are wanted for.</summary>
    public static bool CoversOrOpensShop(int price, CoinCategory purpose)
    {
        if (PlayerDataManager.Instance.Coin >= price)
        {
            return true;
        }

        AppEventManager.m_TempBox.coinCategory = purpose;
        AppEventManager.m_TempBox.adAccessedBy = AdAccessedBy.Coin_Store_Automatic_Popup;
        PopupManager.Instance.OpenPopupShopCoin();
        return false;
    }
}
