namespace Brisvane;

/// <summary>The levels that the player may be asked to rate, each once.</summary>
public sealed class RealTimeOptionData
{
    public bool IsEnableUserLevelRating;
    public List<int> ListRatingLevel = [];
    public List<int> listUserRatedLevel = [];

    public bool AskLevelRating(int level)
    {
        if (!IsEnableUserLevelRating || !ListRatingLevel.Contains(level) || listUserRatedLevel.Contains(level))
        {
            return false;
        }

        listUserRatedLevel.Add(level);
        return true;
    }
}
