/*
 * Names the values kept beside the profile and gives each its preference key. The static
 * constructor fills the table once, before the first lookup, and GetString then only reads it.
 */
namespace Brisvane;

/// <summary>Things other than the profile that are kept in the preferences.</summary>
public enum StringIndex
{
    /// <summary>
    /// Keys come from these names, so renaming a member cuts it off from what was saved under the
    /// old key; reordering does not.
    /// </summary>
    OCCTokenCount,
    OCCEnterDungeon,
    OCCLastDungeonOpenTime,
    OCCID,
    OCCDidAnyBoosterUse,
    OCCDidUseRetryChance,
    OCCIsClearOneCoinChallenge,
    OCCIsOpeningDungeon,
    OCCCurrentLevel,
    OCCDungeonOpenCount,
    OCCFirstGetTokenTime,
    OCCTokenCountSwitch,
    OCCLevelCountForTokenTime,
    OCCDungeonLevelFailCount,
    OCCDungeonLevelPlayCount,
    OCCClearCountPerDungeonLevel,
    OCCFailCountPerDungeonLevel,
    OCCMidRewardCountInDungeon,
    OCCMidRewardCountInEvent,
    OCCMidRewardFailedCount,
    AbnormalTermination,
    IsDecreasingLife,
    IsResetOneCoinChallenge,
    LastPlayedGid,
    LastQuestResetTime,
    HowManyTimesInAWeekResetQuest,
    LastResetQuestCountTime,
}

/// <summary>The preference key of each <see cref="StringIndex"/>.</summary>
public static class LocalDataString
{
    private static readonly DictEnumKeyGenericVal<string> dicString = new();

    static LocalDataString()
    {
        foreach (var index in Enum.GetValues<StringIndex>())
        {
            // OCCTokenCount becomes "OCC_TokenCount", while LastPlayedGid stays as it is.
            dicString[(int)index] = index.ToString().Replace("OCC", "OCC_");
        }
    }

    /// <summary>
    /// A number cast to StringIndex that matches no member throws KeyNotFoundException.
    /// </summary>
    public static string GetString(StringIndex index) => dicString.Get((int)index);
}
