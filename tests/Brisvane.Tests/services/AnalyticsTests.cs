/*
 * Checks the analytics events that real play sends, the parameters that depend on the clock, and
 * the stored analytics record. A story names a course of play, which Act carries out while an
 * EventLog collects what is sent; the events are then compared with a short script and with a text
 * file that lists the parameters of each event. The remaining tests call the analytics classes
 * directly and move the host's clock by hand, so their elapsed times are exact.
 */
using System.Globalization;
using static Brisvane.Tests.Shopping;

namespace Brisvane.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Opens the four stories that are played on a board. The purchase story stays in the lobby and
    /// starts without it.
    /// </summary>
    private const string Entry = "LEVEL_STARTED_M; TIME_SPENT_M_2: WHERE=Lobby";

    /// <summary>The events in order, each with the values that tell this story from the others. "#" is the value to sum.</summary>
    public static TheoryData<string, string> Stories => new()
    {
        {
            "win", $"""
            {Entry}; LEVEL_CLEARED_M: LEVEL_NUMBER=29, NUMBER_OF_MOVES_LEFT=0, ITEM_TYPE_USED_1=NONE, LEVEL_GAME_MODE=Score, #=3;
            LEVEL_CLEAR_SCORE_M: IS_HIGH_SCORE=N/A; MISC_SHUFFLE_OCCURRED_M: DID_CLEAR=YES;
            POPUP_LEVEL_CLEARED: PLAYER_ACTION=X, #=0; TIME_SPENT_M_2: WHERE=In-game
            """
        },
        {
            "loss", $"""
            {Entry}; LEVEL_FAILED_M: DID_PLAYER_QUIT=NO, LEVEL_OBJECTIVE_LEFT=9, NUMBER_OF_MOVES_LEFT=0, #=0.25;
            MISC_PERFORM_UNMATCHED_MOVE_M: FINISHED_LEVEL_AS=Failed, HOW_MANY_TIMES=1, USED_HOW_MANY_MOVES=1;
            MISC_SHUFFLE_OCCURRED_M: DID_CLEAR=NO; FIRST_TIME_LEVEL_FAILED_M: SESSION_COUNT_PLAY=1, #=29
            """
        },
        {
            "continue", $"""
            {Entry}; MOVE_PACK_PURCHASED_M: SPECIFIC_TYPE=5 Moves for 9 Coins, COUNT_ALREADY_SPENT_INGAME_ITEM=0,
            THROUGH_WHERE=Game Over Screen - Normal, PLAYER_COIN_BALANCE_AFTER_EVENT=1, #=9;
            COIN_CONSUMED_M: CATEGORY=Move+, SPECIFIC_TYPE=Move+ Pack : 5 Moves (6);
            ITEM_INGAME_USED_M: ITEM_TYPE=Move+5, ITEM_TYPE_USED_RIGHT_BEFORE=NONE, NUMBER_OF_ITEMS_ALREADY_USED=0
            """
        },
        {
            "quit", $"""
            {Entry}; LEVEL_STARTED_M; LEVEL_FAILED_M: DID_PLAYER_QUIT=YES, NUMBER_OF_MOVES_LEFT=1, #=0;
            MISC_SHUFFLE_OCCURRED_M: DID_CLEAR=NO; TIME_SPENT_M_2: WHERE=In-game
            """
        },
        {
            "purchase", """
            PURCHASE_FUNNEL_POPUP_SHOWN_M_1: TYPE_OF_POPUP=Regual Coin Store, WHERE=Lobby, NEEDED_COINS_FOR_WHAT=N/A;
            PURCHASE_FUNNEL_BUTTON_CLICKED_M_1: POSITION_IN_THE_LIST=2, PRICE_IN_DOLLAR=12.99;
            COIN_PURCHASED_M: LEVEL_NUMBER=-1, POSITION_IN_THE_LIST=2, PRODUCT_TYPE=Regular Coin Pack, IS_FIRST_TIME_PURCHASE=YES, #=145;
            PURCHASES_M: PLAYER_TOTAL_SPENT_IN_DOLLAR=0, #=12.99;
            COIN_EARNED_M: EARNED_BY=Purchased with Real Money, PLAYER_COIN_BALANCE_AFTER_EVENT=155, IS_THIS_LEVEL_EVER_CLEARED=N/A;
            FIRST_TIME_PURCHASE_M: PRODUCT_ID_INTERNAL=2, PLAYER_DATE_OF_INSTALL=19700101, #=-1;
            PURCHASE_FUNNEL_CONFIRMED_M_1: PLAYER_COIN_BALANCE_BEFORE_EVENT=10, PLAYER_DAYS_SINCE_LAST_PURCHASE=-1;
            PURCHASE_FUNNEL_CONVERSION_RATE_M_1: PURCHASE_STEP_REACHED=3. Purchased, POSITION_IN_THE_LIST=1,
            PLAYER_DAYS_SINCE_LAST_PURCHASE=0, #=1
            """
        },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void Real_play_sends_its_events_with_exactly_their_parameters(string story, string expected)
    {
        // Listening has to start before Act, because the first expected events are sent while the
        // game is being launched and the level entered.
        using var events = new EventLog();
        // Paragraphs are separated by a blank line. The first word of each is an event name and
        // the rest are its parameter names, sorted so that their order in the file does not
        // matter.
        var parameters = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "services", "event-parameters.txt")).Split("\n\n")
            .Select(paragraph => paragraph.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(words => words[0], words => words[1..].Order());

        Act(story);

        // Semicolons separate events, and the first colon ends the name. The limit of 2 keeps
        // later colons inside the values, as in "Move+ Pack : 5 Moves (6)". Values in a story must
        // not contain a comma or a semicolon, since both are separators.
        var wanted = expected.Split(';', StringSplitOptions.TrimEntries).Select(line => line.Split(':', 2)).ToList();
        // Comparing the names in order also catches events that are missing, extra or swapped; Zip
        // alone would silently stop at the shorter list.
        Assert.Equal(wanted.Select(line => line[0]), events.Names);
        foreach (var (line, sent) in wanted.Zip(events.Sent))
        {
            // The parameter names must match the file exactly, while the values are checked only
            // where the story gives them.
            Assert.Equal(parameters[sent.Name], sent.Parameters.Keys.Order());
            // The event's value joins the parameters under "#", so one check serves both. The
            // invariant culture keeps 12.99 from becoming 12,99 on some machines.
            var values = sent.Parameters.Append(new("#", sent.Value!))
                .Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}")).ToList();
            // An event written without a colon, such as LEVEL_STARTED_M, has no second part and so
            // no values to check.
            var telling = line.Skip(1).SelectMany(pairs => pairs.Split(',', StringSplitOptions.TrimEntries));
            Assert.All(telling, pair => Assert.Contains(pair, values));
        }
    }

    /// <summary>
    /// Rounding differs by parameter: 31 seconds are reported as 40, but 125 seconds as 2 minutes,
    /// and 59 minutes past the start still gives "12:30". Thirteen hours already count as one day.
    /// A clock set back by a minute gives -101 for days and -100 for hours instead of a small
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData(ParamType.TIME_STAMP_DAY, 0, "SAT")]
    [InlineData(ParamType.TIME_STAMP_TIME_IN_A_DAY, 59 * 60, "12:30")]
    [InlineData(ParamType.SESSION_TIME_IN_SECONDS, 31, 40)]
    [InlineData(ParamType.SESSION_TIME_IN_MINUTES, 125, 2)]
    [InlineData(ParamType.PLAYER_DAYS_SINCE_LAST_LOGIN, 0, -1)]
    [InlineData(ParamType.PLAYER_DAYS_SINCE_LAST_LOGIN, -60, -101)]
    [InlineData(ParamType.PLAYER_DAYS_SINCE_INSTALL, 0, 0)]
    [InlineData(ParamType.PLAYER_DAYS_SINCE_INSTALL, 13 * 3600, 1)]
    [InlineData(ParamType.PLAYER_HOURS_SINCE_LAST_SESSION_END, 13 * 3600 + 5, 13)]
    [InlineData(ParamType.PLAYER_HOURS_SINCE_LAST_SESSION_END, -60, -100)]
    [InlineData(ParamType.PLAYER_DAYS_SINCE_LAST_SESSION_END, 13 * 3600, 1)]
    [InlineData(ParamType.PLAYER_DAYS_SINCE_LAST_SESSION_END, -60, -101)]
    [InlineData(ParamType.PLAYER_UID, 0, null)]
    public void Shared_parameters_follow_the_clock(ParamType type, int secondsLater, object? expected)
    {
        using var host = HeadlessHost.Launch();
        // The install date and the session end are stamped before the clock moves, so the time
        // elapsed since them is exactly secondsLater.
        Preferences.SetInt("WDate", (int)host.Options.Now.ToUnixTimeSeconds());
        Player.SetSessionEndDateTimeString();
        host.Time.Advance(TimeSpan.FromSeconds(secondsLater));
        var map = new Dictionary<string, object>();

        AppEventCommonParameters.SetParam(map, type);

        // A key that was not put into the map reads as null, which is what the PLAYER_UID row
        // expects.
        Assert.Equal(expected, map.GetValueOrDefault(type.ToString()));
    }

    [Theory]
    [InlineData(599, 2)]
    [InlineData(600, 1)]
    [InlineData(-5, 1)]
    public void An_unlikely_stay_is_dropped_but_still_restarts_the_count(int seconds, int sent)
    {
        using var host = new HeadlessHost();
        using var events = new EventLog();
        host.Time.Advance(TimeSpan.FromSeconds(seconds));

        AppEventManager.Instance.SendAppEventTimeSpent(SceneType.Lobby, 1);
        // Follows at once, so it must report 0 seconds. That shows the count was restarted by the
        // first call even when its own event was dropped, as for 600 or -5 seconds.
        AppEventManager.Instance.SendAppEventTimeSpent(SceneType.Lobby, 1);

        Assert.Equal((sent, 0f), (events.Sent.Count, events.Sent[^1].Value));
    }

    /// <summary>
    /// In a member name "__x__" stands for " : ", "__y__" for " - " and a single underscore for a
    /// blank. A name that ends in an underscore gets a number added, here 0.
    /// </summary>
    [Theory]
    [InlineData("Timed_Replenish__x__While_Gone", "Timed Replenish : While Gone")]
    [InlineData("Friend_Help__y__Normal", "Friend Help - Normal")]
    [InlineData("Auto_Popup__x__Cleared_Level_", "Auto Popup : Cleared Level 0")]
    [InlineData("NULL", "N/A")]
    public void Member_names_become_readable_texts(string member, string text)
    {
        using var host = new HeadlessHost();

        Assert.Equal(text, AppEventManager.GetLogTypeString(member));
    }

    /// <summary>
    /// A readable record goes from 4 to 5. Text that cannot be parsed gives a fresh record, which
    /// goes from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData("""{"successiveWinCount":4}""", 5)]
    [InlineData("{broken", 1)]
    public void The_stored_record_is_written_back_once_it_is_marked(string stored, int wins)
    {
        using var host = HeadlessHost.Launch(new() { Prepare = _ => Preferences.SetString("Analytics", stored) });
        AnalyticsLocalDataManager.Instance.Data.successiveWinCount++;
        host.Step();
        // A changed value alone is not written, even after a step; the text changes only after the
        // call to Save.
        Assert.Equal(stored, Preferences.GetString("Analytics"));

        AnalyticsLocalDataManager.Instance.Save();
        host.Step();

        Assert.Equal($$"""{"successiveWinCount":{{wins}}}""", Preferences.GetString("Analytics"));
    }

    /// <summary>
    /// Plays the story to its end and disposes the game. The events stay readable afterwards
    /// because the caller owns the log.
    /// </summary>
    private static void Act(string story)
    {
        if (story == "purchase")
        {
            // Starts with 10 coins; the pack adds 145, which gives the balance of 155 in the
            // story.
            using var host = HeadlessHost.Launch(WithCoins(10));
            host.Click("Button_Coins");
            host.ClickBuy(row: 1);
            host.Click("Store_Confirm");
            return;
        }

        // The single swap collects three N1. That meets a goal of 3 and wins, but leaves 9 of 12
        // and loses with a quarter done. Of the 10 coins, continuing costs 9 and leaves 1.
        using var play = Play.Board(SmallBoard, new Sketch { Moves = 1, Goals = story == "win" ? "N1:3" : "N1:12" }, WithCoins(10));
        if (story == "quit")
        {
            play.Press(Key.Escape);
            play.Click("Button_Quit");
        }
        else
        {
            if (story == "loss")
            {
                // Matches nothing and does not use up the only move, so the real swap can still
                // follow; the story expects it as one unmatched move.
                play.Swap((0, 3), (1, 3));
            }

            play.Swap((2, 1), (2, 0));
            play.Click(story == "continue" ? "Button_PlayOn" : "Button_Close");
        }

        // Leaves time for events that are sent only after the popup or the level has closed.
        play.Run(3);
    }
}
