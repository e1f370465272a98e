namespace Brisvane;

/// <summary>One slot of the prize wheel: its prize and its weight in the draw.</summary>
public readonly record struct dailySpinItemData(ServerItemIndex rewardIndex, int rewardCount, int prob);
