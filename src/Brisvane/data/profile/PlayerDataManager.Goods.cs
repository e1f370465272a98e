/*
 * Keeps the player's coins, boosters and payment record in memory and mirrors them in the
 * preferences. Coin changes are stored by the Coin setter and booster changes by
 * UpdateBoosterData, while the payment fields are plain and reach the preferences through
 * SavePayInfo. Rewards enter through RewardServerItem, which adds coins itself and passes other
 * items to IncreaseBoosterData; both paths report the gain as an app event. The private Load
 * methods fill the same state again and are run by OnStart and ReloadProfile.
 */
using static System.FormattableString;

namespace Brisvane;

// What the player owns and has paid for.
public sealed partial class PlayerDataManager
{
    public const string KEY_COIN = "CCC";
    public const string KEY_HEADER_BOOSTER = "Booster_";

    private const string PayCountKey = "P_Count";
    private const string PayTotalKey = "P_Total";
    private const string PayDateKey = "P_Date";
    private const string DoubleShopKey = "P_DoubleShop";
    private const int StartingBoosters = 1;

    /// <summary>
    /// Indexed by the numeric value of BoosterType, which also ends the stored key, as in
    /// Booster_0. Renumbering the enum would therefore hand saved counts to other boosters. Code
    /// that writes an element directly must call SaveBoosterData itself.
    /// </summary>
    public readonly int[] BoosterCount = new int[(int)Booster.BoosterType.Max];

    /// <summary>The order of the buttons in the booster bar.</summary>
    public readonly Booster.BoosterType[] enableBoosterIndexes =
    [
        Booster.BoosterType.Hammer, Booster.BoosterType.CandyPack, Booster.BoosterType.HBomb, Booster.BoosterType.VBomb,
        Booster.BoosterType.Shuffle,
    ];

    /// <summary>For each booster's <see cref="ServerItemIndex"/>, the rows of the item shop that sell it.</summary>
    public Dictionary<int, List<int>> dicBoosterItemList = [];

    public int PayCount;
    public float PayTotalDollar;
    public int LastPayUnixTimeStamp;
    public bool EnabledDoubleShopCoin;

    private int coin;

    public int Coin
    {
        get => coin;
        set
        {
            coin = value;
            Preferences.SetInt(KEY_COIN, coin);
        }
    }

    public void SetCoin(int n) => Coin = n;

    public void IncreaseCoin(int n) => Coin += n;

    /// <summary>It is for the caller to check that the player can pay.</summary>
    public void DecreaseCoin(int n) => Coin -= n;

    public void SaveBoosterData()
    {
        for (var i = 0; i < BoosterCount.Length; i++)
        {
            Preferences.SetInt(KEY_HEADER_BOOSTER + i, BoosterCount[i]);
        }
    }

    public void UpdateBoosterData(Booster.BoosterType boosterType, int count)
    {
        // A count below zero is stored as 0, so taking 3 from a stock of 2 leaves none rather than
        // -1.
        BoosterCount[(int)boosterType] = Math.Max(0, count);
        SaveBoosterData();
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game)
        {
            CPanelGameUI.Instance.UpdateTextBoosterCount();
        }
    }

    public void IncreaseBoosterData(Booster.BoosterType boosterType, int incValue, ItemEarnedBy earnedBy)
    {
        // Read before the update because the event carries the stock as it was: with 2 held and 3
        // earned it reports 3 and 2, and only then does the count become 5.
        var before = BoosterCount[(int)boosterType];
        AppEventManager.Instance.SendAppEventInGameItemEarned(boosterType, earnedBy, incValue, 0, before);
        UpdateBoosterData(boosterType, before + incValue);
    }

    /// <summary>An item that is not one of the sold boosters grants nothing.</summary>
    public void IncreaseBoosterData(ServerItemIndex itemIndex, int incValue, ItemEarnedBy earnedBy)
    {
        if (ServerDataTable.GetBoosterTypeFromServerItemIndex(itemIndex) is not Booster.BoosterType.NONE and var boosterType)
        {
            IncreaseBoosterData(boosterType, incValue, earnedBy);
        }
    }

    /// <summary>
    /// IndexOf gives -1 for a booster that has no button, and needException raises that to 0, the
    /// first button. HBomb gives 2 either way.
    /// </summary>
    public int GetBoosterUiIndexesFromBoosterType(Booster.BoosterType boosterType, bool needException = false) =>
        Math.Max(Array.IndexOf(enableBoosterIndexes, boosterType), needException ? 0 : -1);

    public void RewardServerItem(ServerItemIndex itemIndex, int count, ItemEarnedBy earnedBy, int gid = -1, bool holdOnUpdateCoin = false)
    {
        if (itemIndex != ServerItemIndex.Coin)
        {
            IncreaseBoosterData(itemIndex, count, earnedBy);
            return;
        }

        var before = Coin;
        IncreaseCoin(count);
        // Each coin grant overwrites this switch, so a grant with the default argument ends a hold
        // left by an earlier one.
        UIManager.holdOnUpdateCoin = holdOnUpdateCoin;
        AppEventManager.Instance.SendAppEventCoinEarned(gid, before, count, Coin, earnedBy);
    }

    public string GetRewardCountValue(ServerItemIndex itemIndex, int count) => Invariant($"x {count}");

    public bool IsPayUser() => PayCount > 0;

    public void SavePayInfo()
    {
        Preferences.SetInt(PayCountKey, PayCount);
        Preferences.SetFloat(PayTotalKey, PayTotalDollar);
        Preferences.SetInt(PayDateKey, LastPayUnixTimeStamp);
        SetFlag(DoubleShopKey, EnabledDoubleShopCoin);
    }

    private void LoadPayInfo()
    {
        PayCount = Preferences.GetInt(PayCountKey, 0);
        PayTotalDollar = Preferences.GetFloat(PayTotalKey, 0);
        LastPayUnixTimeStamp = Preferences.GetInt(PayDateKey, 0);
        EnabledDoubleShopCoin = GetFlag(DoubleShopKey);
    }

    /// <summary>
    /// Fills the field and not the property, whose setter would write the value just read straight
    /// back.
    /// </summary>
    private void LoadCoinData() => coin = Preferences.GetInt(KEY_COIN, 0);

    private void LoadBoosterData()
    {
        for (var i = 0; i < BoosterCount.Length; i++)
        {
            // The starting booster is for a missing key only. A stored 0 stays 0, so used-up
            // boosters do not return at the next launch.
            BoosterCount[i] = Preferences.GetInt(KEY_HEADER_BOOSTER + i, StartingBoosters);
        }
    }
}
