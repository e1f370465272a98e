/*
 * Sends the analytics of a play and keeps the counters behind them in TempBox, some of them also
 * in Preferences. CompleteGameStart reports the start; the end goes through ReportWin,
 * AppEventGameFail or ReportQuit, and the last two share ReportUnfinished. The fail streak grows
 * with a loss, returns to 0 with a win and is left alone by a quit.
 */
namespace Brisvane;

// What a play reports about itself.
public sealed partial class GameMain
{
    /// <summary>
    /// The values of TempBox.didPlayerQuit, which is set before the unfinished play is reported.
    /// </summary>
    private const int PlayerQuit = -1;
    private const int PlayerLost = 0;
    private const int PlayerRetried = 1;
    private const string FailStreakKey = "CountFailStreak";

    private static AppEventManager Events => AppEventManager.Instance;

    private static AppEventTempBox TempBox => AppEventManager.m_TempBox;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Read afresh from MapData.main at each use, so whatever concerns the finished level has to be
    /// sent before the next level's data replaces it.
    /// </summary>
    private static int Level => MapData.main.gid;

    /// <summary>Reports that the level of <see cref="MapData.main"/> is about to be played.</summary>
    public static void CompleteGameStart()
    {
        var box = TempBox;
        box.sessionGamePlayCount++;
        Events.SendAppEventLevelStart(
            Level, box.prevGamePlayCount, box.prevGameClearCount, box.prevGameFailCount, box.prevGameStar, box.prevGameBestScore);
        NetRequestLevelClearRateLog.RequestLevelStart(Level);
    }

    /// <summary>
    /// Runs from PopupOpenLose, once the offer to continue is turned down, so a loss that the
    /// player plays on from does not lengthen this streak.
    /// </summary>
    public void AppEventGameFail()
    {
        if (Player.IsFirstSession && TempBox.firstSessionFailCheck)
        {
            TempBox.firstSessionFailCheck = false;
            Events.AppsFlyerAppEvent("1st_session_level_failed", []);
        }

        SetFailStreak(TempBox.countFailStreak + 1);
        TempBox.didPlayerQuit = PlayerLost;
        ReportUnfinished(GameFailResultReason.Other);
        if (!TempBox.IsFirstLevelFail)
        {
            Events.SendAppEventFirstTimeLevelFailed(Level);
        }
    }

    private void ReportWin()
    {
        TempBox.didClearLastPlayedLevel = 1;
        TempBox.sessionGameClearCount++;
        // The bonus has spent moveCount by now, hence remainMoveCount; ReportUnfinished can send
        // moveCount itself.
        Events.SendAppEventLevelClear(Level, EarnedStars, score, remainMoveCount);
        Events.SendAppEventLevelClearScore(Level, EarnedStars, score, remainMoveCount);
        Events.SendAppEventCreateSpecialBlock(Level, true);
        Events.SendAppEventMISCUnMatchedMove(GameFailResultReason.Clear, Level);
        Events.SendAppEventShuffleOccurred(Level, true, shuffleOccurredCount);
        SetFailStreak(0);
        Preferences.SetInt(LocalDataString.GetString(StringIndex.IsDecreasingLife), 0);
    }

    private void ReportQuit(bool isRetry)
    {
        CompleteGameStart();
        ReportUnfinished(GameFailResultReason.UserManualQuitButton);
        if (isRetry && !IsGettingItem)
        {
            Events.SendAppEventLevelResetWithoutUsingMove(Level);
        }
    }

    private void ReportUnfinished(GameFailResultReason reason)
    {
        TempBox.didClearLastPlayedLevel = 0;
        TempBox.sessionGameFailCount++;
        Events.SendAppEventLevelFail(Level, StarPoint, score, moveCount, countOfEachTargetCount);
        Events.SendAppEventMISCUnMatchedMove(reason, Level);
        Events.SendAppEventCreateSpecialBlock(Level, false);
        Events.SendAppEventShuffleOccurred(Level, false, shuffleOccurredCount);
    }

    /// <summary>
    /// Sets the running value and the stored one together, so that they stay equal.
    /// </summary>
    private static void SetFailStreak(int losses)
    {
        TempBox.countFailStreak = losses;
        Preferences.SetInt(FailStreakKey, losses);
    }

    /// <summary>
    /// Any score type but the first two counts as 5x1, so a new kind of special needs its own arm.
    /// The discard only lets the switch expression stand as a statement.
    /// </summary>
    private static void CountSpecialMade(ScoreType made) => _ = made switch
    {
        ScoreType.MakeItem3x3 => TempBox.howManyMakeBlock3x3++,
        ScoreType.MakeItem4x1 => TempBox.howManyMakeBlock4x1++,
        _ => TempBox.howManyMakeBlock5x1++,
    };
}
