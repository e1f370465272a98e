namespace Brisvane;

/// <summary>One reward: an item and how many of it.</summary>
public sealed class RewardItemData(ServerItemIndex itemIndex = ServerItemIndex.None, int value = 0)
{
    public ServerItemIndex item_index = itemIndex;
    public int value = value;
}
