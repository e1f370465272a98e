/*
 * Reports how levels start, end and go wrong. Figures about the finished game come partly from the
 * caller and partly from m_TempBox, whose start time, used boosters and previous records must
 * still describe that game when these methods run. Outcome and Cleared build the sets that several
 * events copy and extend before Send. Two methods return without sending when there is nothing to
 * tell, and the first-failure method also records its flag.
 */
using static Brisvane.AppEventCommonParameters;
using static Brisvane.AppEventName;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brisvane;

// How a level began and ended.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Each clear event has exactly this many item slots, whether filled or not.
    /// </summary>
    private const int ReportedItemCount = 5;
    /// <summary>
    /// Sent as the progress of a failed level that had nothing to collect, where a fraction could
    /// not be worked out.
    /// </summary>
    private const float ProgressWithoutGoals = 100;

    private static int ItemsUsed => m_TempBox.listUsedBoosterOrder.Count;

    /// <summary>
    /// Half seconds round up, so 2.5 becomes 3; the default rounding would give 2. A clock turned
    /// back during play gives 0 instead of a negative time.
    /// </summary>
    private static int PlaySeconds =>
        Math.Max(0, (int)Math.Round((Clock.Now - m_TempBox.dateTimeGameStart).TotalSeconds, MidpointRounding.AwayFromZero));

    /// <summary>
    /// Zero means not applicable, 1 yes, and any other number no.
    /// </summary>
    private static string AreaTutorial =>
        m_TempBox.didAreaTutorialPlay == 0 ? NotAvailable : GetYesOrNo(m_TempBox.didAreaTutorialPlay == 1);

    /// <summary>
    /// The earlier record comes from the caller here, while the clear events read theirs from
    /// m_TempBox.
    /// </summary>
    public void SendAppEventLevelStart(int level, int prevPlays, int prevClears, int prevFails, int prevStars, int prevHighScore) =>
        Send(LEVEL_STARTED_M, level: level, own: new()
        {
            ["PREVIOUSLY_PLAYED_COUNT"] = prevPlays,
            ["PREVIOUSLY_CLEARED_COUNT"] = prevClears,
            ["PREVIOUSLY_FAIL_COUNT"] = prevFails,
            ["PREVIOUS_RECORD_NUMBER_OF_STARS"] = prevStars,
            ["PREVIOUS_RECORD_HIGH_SCORE"] = prevHighScore,
            [CoinsBefore] = Coins,
        });

    public void SendAppEventLevelClear(int level, int stars, int score, int movesLeft) =>
        Send(LEVEL_CLEARED_M, value: stars, level: level, own: new(Cleared(stars, score, movesLeft))
        {
            ["PLAYTIME_IN_SECONDS"] = PlaySeconds,
            ["AREA_TUTORIAL"] = AreaTutorial,
        });

    /// <summary>
    /// A previous best of 0 counts as no record and gives NotAvailable. Otherwise only a strictly
    /// higher score is a yes; equalling the record is a no. The stored best must therefore not yet
    /// include this game.
    /// </summary>
    public void SendAppEventLevelClearScore(int level, int stars, int score, int movesLeft) =>
        Send(LEVEL_CLEAR_SCORE_M, value: score, level: level, own: new(Cleared(stars, score, movesLeft))
        {
            ["IS_HIGH_SCORE"] = m_TempBox.prevGameBestScore == 0 ? NotAvailable : GetYesOrNo(m_TempBox.prevGameBestScore < score),
        });

    public void SendAppEventLevelFail(int level, int stars, int score, int movesLeft, int[] goalCounts)
    {
        var left = goalCounts.Sum();
        // The share of the goals already collected: with 40 to collect and 10 left, 1 - 10/40 =
        // 0.75. The cast prevents integer division, which would turn 10/40 into 0, and the test
        // prevents dividing by zero.
        var progress = m_TempBox.totalCollectCount > 0 ? 1 - (float)left / m_TempBox.totalCollectCount : ProgressWithoutGoals;
        // The quit flag has three readings: -1 is a quit, 0 is none, and any other number is a
        // quit in order to retry.
        Send(LEVEL_FAILED_M, value: progress, level: level, own: new()
        {
            ["LEVEL_OBJECTIVE_LEFT"] = left,
            ["NUMBER_OF_ITEMS_USED"] = ItemsUsed,
            ["GAME_RESULT_SCORE"] = score,
            ["PLAYTIME_IN_SECONDS"] = PlaySeconds,
            ["NUMBER_OF_MOVES_LEFT"] = movesLeft,
            ["DID_PLAYER_QUIT"] = m_TempBox.didPlayerQuit switch { -1 => "YES", 0 => "NO", _ => "YES-retry" },
            ["AREA_TUTORIAL"] = AreaTutorial,
        });
    }

    /// <summary>This event has no name, so its parameters are returned and not sent.</summary>
    public Parameters SendAppEventCreateSpecialBlock(int level, bool cleared) =>
        WithShared(Outcome(cleared), AppEventTable.PlaySummary, level);

    public void SendAppEventShuffleOccurred(int level, bool cleared, int shuffles) =>
        Send(MISC_SHUFFLE_OCCURRED_M, new(Outcome(cleared)) { ["HOW_MANY_TIMES"] = shuffles }, shuffles, level);

    public void SendAppEventMISCUnMatchedMove(GameFailResultReason reason, int level)
    {
        var count = m_TempBox.GameUnMatchedMoveBlockCount;
        // A game without unmatched moves sends no event, so the reported counts do not include
        // zeros.
        if (count == 0)
        {
            return;
        }

        Send(MISC_PERFORM_UNMATCHED_MOVE_M, value: count, level: level, own: new()
        {
            ["HOW_MANY_TIMES"] = count,
            ["FINISHED_LEVEL_AS"] = reason switch
            {
                GameFailResultReason.UserManualQuitButton => "Dropped",
                GameFailResultReason.Clear => "Cleared",
                _ => "Failed",
            },
            ["USED_HOW_MANY_MOVES"] = m_TempBox.UsedMoveCount,
        });
    }

    public void SendAppEventFirstTimeLevelFailed(int level)
    {
        // Recorded in Preferences, to outlast this run, and in m_TempBox, for the current one. The
        // method does not check whether the flag was already set, so the caller must make sure
        // that this is the first failure.
        Preferences.SetInt(FirstLevelFailKey, 1);
        m_TempBox.IsFirstLevelFail = true;
        Send(FIRST_TIME_LEVEL_FAILED_M, value: level, level: level);
    }

    public void SendAppEventLevelResetWithoutUsingMove(int level) =>
        Send(LEVEL_RESET_WITHOUT_USING_MOVE_M, new() { [CoinsBefore] = Coins }, level: level);

    public void SendAppEventPopupLevelCleared()
    {
        var action = m_TempBox.stageClearedPopupClosedAction;
        // None means that no choice was recorded and nothing is sent. Close is reported as "X",
        // and other actions by their text.
        if (action == StageClearPopupClosedAction.None)
        {
            return;
        }

        Send(POPUP_LEVEL_CLEARED, value: 0, own: new()
        {
            ["PLAYER_ACTION"] = action == StageClearPopupClosedAction.Close ? "X" : Text(action),
            ["PREVIOUSLY_PLAYED_COUNT"] = m_TempBox.prevGamePlayCount,
        });
    }

    public void SendAppEventLevelRatingAnswer(int stars, bool good) =>
        Send(LEVEL_RATING_ANSWER_M, new() { ["HOW_MANY_STARS"] = stars, ["WHAT_BUTTON_CLICKED"] = good ? "GOOD" : "BAD" });

    public void SendAppEventLevelRatingConversionRate(bool responded) =>
        Send(LEVEL_RATING_CONVERSION_RATE_M, new() { ["DID_PLAYER_RESPOND"] = GetYesOrNo(responded) });

    private static Parameters Outcome(bool cleared) => new() { ["DID_CLEAR"] = GetYesOrNo(cleared), ["NUMBER_OF_ITEMS_USED"] = ItemsUsed };

    /// <summary>
    /// Reads the previous counts and stars from m_TempBox, so it must run before they are updated
    /// with this result.
    /// </summary>
    private static Parameters Cleared(int stars, int score, int movesLeft)
    {
        var own = new Parameters
        {
            ["GAME_RESULT_NUMBER_OF_STARS"] = stars,
            ["GAME_RESULT_SCORE"] = score,
            ["PREVIOUSLY_PLAYED_COUNT"] = m_TempBox.prevGamePlayCount,
            ["PREVIOUSLY_FAIL_COUNT"] = m_TempBox.prevGameFailCount,
            ["PREVIOUS_RECORD_NUMBER_OF_STARS"] = m_TempBox.prevGameStar,
            ["NUMBER_OF_MOVES_LEFT"] = movesLeft,
            ["NUMBER_OF_ITEMS_USED"] = ItemsUsed,
        };
        // Fills every slot so that the set of keys stays the same: with two items used, slots 1
        // and 2 name them and 3 to 5 get the name for NONE. A sixth item still counts in
        // NUMBER_OF_ITEMS_USED but has no slot.
        for (var i = 0; i < ReportedItemCount; i++)
        {
            // The index is tested first because reading past the end of the list would throw. Slot
            // names start at 1, the list at 0.
            own[$"ITEM_TYPE_USED_{i + 1}"] = GetBoosterName(i < ItemsUsed ? m_TempBox.listUsedBoosterOrder[i] : Booster.BoosterType.NONE);
        }

        return own;
    }
}
