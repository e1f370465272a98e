namespace Brisvane;

// How far the player has come, and how well.
public sealed partial class PlayerDataManager
{
    public const string KEY_LEVEL = "LocalGid";
    public const string KEY_HEADER_ALL_CLEAR_LEVEL_TAG = "AllClearedLevel";
    public const string KEY_HEADER_LEVEL_SCORE = "LvS";
    public const string KEY_HEADER_LEVEL_STAR = "LvP";

    /// <summary>The stored level sizes the score arrays, so a damaged one must be kept within reason.</summary>
    private const int HighestCredibleLevel = 100_000;

    /// <summary>The best score on each level.</summary>
    public Dictionary<int, int> dicPlayedLevelScore = [];

    /// <summary>The most stars won on each level.</summary>
    public Dictionary<int, int> dicPlayedLevelStarPoint = [];

    /// <summary>The highest level that the player may play.</summary>
    public int CurrentLevelNo = 1;

    /// <summary>The level at the cap has been won.</summary>
    public bool AllLevelCleared;

    public int lastPlayedLevel = -1;
    public int lastLevelStreakFailCount;

    public void UpdateLevelScore(int gid, int score, int starPoint)
    {
        dicPlayedLevelScore[gid] = Math.Max(score, dicPlayedLevelScore.GetValueOrDefault(gid));
        dicPlayedLevelStarPoint[gid] = Math.Max(starPoint, dicPlayedLevelStarPoint.GetValueOrDefault(gid));
        if (gid == CurrentLevelNo)
        {
            AllLevelCleared = gid >= ServerDataTable.MAX_LEVEL;
            CurrentLevelNo = Math.Min(gid + 1, ServerDataTable.MAX_LEVEL);
        }

        SaveLocalScoreAndStarPoint();
    }

    public void SaveLocalScoreAndStarPoint()
    {
        if (CurrentLevelNo <= 0)
        {
            return;
        }

        // The level at the cap stays current after it is won, so the levels with a record can reach past the current one.
        var levelCount = dicPlayedLevelScore.Concat(dicPlayedLevelStarPoint)
            .Where(record => record.Value > 0 && record.Key <= HighestCredibleLevel)
            .Select(record => record.Key)
            .Append(CurrentLevelNo - 1)
            .Max();
        SaveRecords(KEY_HEADER_LEVEL_SCORE, dicPlayedLevelScore, levelCount);
        SaveRecords(KEY_HEADER_LEVEL_STAR, dicPlayedLevelStarPoint, levelCount);
        SaveCurrentLevel();
        Preferences.Save();
    }

    public void SaveCurrentLevel()
    {
        Preferences.SetInt(KEY_LEVEL, CurrentLevelNo);
        SetFlag(KEY_HEADER_ALL_CLEAR_LEVEL_TAG, AllLevelCleared);
    }

    private static void SaveRecords(string key, Dictionary<int, int> records, int levelCount) =>
        Preferences.SetString(key, PacketJson.Write(Enumerable.Range(1, levelCount)
            .Select(level => records.GetValueOrDefault(level)).ToArray()));

    private static Dictionary<int, int> LoadRecords(string key) =>
        (PacketJson.Read<int[]>(Preferences.GetString(key, "[0]")) ?? []).Index()
            .ToDictionary(record => record.Index + 1, record => record.Item);

    private void LoadLocalScoreAndStarPoint()
    {
        CurrentLevelNo = Math.Clamp(Preferences.GetInt(KEY_LEVEL, 1), 1, HighestCredibleLevel);
        AllLevelCleared = GetFlag(KEY_HEADER_ALL_CLEAR_LEVEL_TAG);
        dicPlayedLevelScore = LoadRecords(KEY_HEADER_LEVEL_SCORE);
        dicPlayedLevelStarPoint = LoadRecords(KEY_HEADER_LEVEL_STAR);
    }
}
