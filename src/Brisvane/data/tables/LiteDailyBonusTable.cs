/*
 * Turns the daily bonus options into a random reward: SetTableFromOptionTable copies the ranges
 * and weights out of ServerDataTable, then GetRandRewardItemData draws an item by weight and an
 * amount from its range.
 */
namespace Brisvane;

/// <summary>The ranges and weights of a daily bonus, as the option table sets them.</summary>
public sealed class LiteDailyBonusTable
{
    public int coinValueMin;
    public int coinValueMax;
    public int boosterHammerValueMin;
    public int boosterHammerValueMax;
    public int boosterCandyPackValueMin;
    public int boosterCandyPackValueMax;
    public int priorityCoin;
    public int prioriyBoosterHammer;
    public int priorityBoosterCandyPack;

    /// <summary>
    /// LoadTableSpecOption calls this after filling the option dictionary. A missing key keeps the
    /// field's earlier value, 0 at first.
    /// </summary>
    public void SetTableFromOptionTable()
    {
        var options = ServerDataTable.Instance;
        options.ReadOption("DailyBonusCoinMin", ref coinValueMin);
        options.ReadOption("DailyBonusCoinMax", ref coinValueMax);
        options.ReadOption("DailyBonusHammerMin", ref boosterHammerValueMin);
        options.ReadOption("DailyBonusHammerMax", ref boosterHammerValueMax);
        options.ReadOption("DailyBonusCandyPackMin", ref boosterCandyPackValueMin);
        options.ReadOption("DailyBonusCandyPackMax", ref boosterCandyPackValueMax);
        options.ReadOption("DailyBonusPriorityCoin", ref priorityCoin);
        options.ReadOption("DailyBonusPriorityHammer", ref prioriyBoosterHammer);
        options.ReadOption("DailyBonusPriorityCandyPack", ref priorityBoosterCandyPack);
    }

    public RewardItemData GetRandRewardItemData()
    {
        var roll = Dice.Range(0, priorityCoin + prioriyBoosterHammer + priorityBoosterCandyPack);
        // With weights 50, 30 and 20, rolls 0 to 49 give coins, 50 to 79 hammers and 80 to 99
        // candy packs.
        var (item, min, max) =
            roll < priorityCoin ? (ServerItemIndex.Coin, coinValueMin, coinValueMax)
            : roll < priorityCoin + prioriyBoosterHammer ? (ServerItemIndex.BoosterHammer, boosterHammerValueMin, boosterHammerValueMax)
            : (ServerItemIndex.BoosterCandyPack, boosterCandyPackValueMin, boosterCandyPackValueMax);
        // The + 1 lets max itself be drawn, as the upper bound is taken to be exclusive.
        return new RewardItemData(item, Dice.Range(min, max + 1));
    }
}
