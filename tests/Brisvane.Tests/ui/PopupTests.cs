/*
 * Plays the popup stack in a headless game and reads back the top popup, the blocker and the
 * answers that were run. Tests open popups through PopupManager or by clicking lobby buttons, then
 * answer them with clicks, keys or direct closing calls. Callbacks append words to one shared
 * list, so both the fact and the order of the answers can be compared. xUnit builds a new instance
 * for each case, so the host and the list start fresh, and Dispose ends the host.
 */
using static Brisvane.Tests.Ui;

namespace Brisvane.Tests;

/// <summary>The stack of popups, its blocker and the answers of a popup.</summary>
public sealed class PopupTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launch();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Button_Yes", "yes")]
    [InlineData("Button_No", "no")]
    [InlineData("Button_Close", "close")]
    public void Each_answer_closes_the_popup_before_it_runs_its_own_callback(string button, string answer)
    {
        // The popup type is read when the callback runs, not when it is built, so "yes over
        // PopupNone" proves that the stack was already empty by then.
        Action Hear(string what) => () => heard.Add($"{what} over {Popups.CurrentPopupType}");
        Popups.OpenCommonPopup(PopupType.PopupCommonYesNo, "Title", "Really?", Hear("close"), Hear("yes"), Hear("no"));
        host.Run(1);
        Assert.Contains("Really?", HeadlessHost.Labels());

        host.Click(button);

        Assert.Equal([$"{answer} over PopupNone"], heard);
        Assert.False(Popups.ObjBackBlocking.ActiveSelf);
    }

    [Fact]
    public void Opening_the_top_kind_again_keeps_the_first_popup_and_a_held_answer_leaves_it_open()
    {
        var first = Popups.Open(PopupType.PopupCommonInfo, actionEvent: () => heard.Add("first"), holdEventOK: true);
        // A second request for the kind on top returns the open popup and drops its own callback,
        // which is why only "first" is heard below.
        Assert.Same(first, Popups.Open(PopupType.PopupCommonInfo, actionEvent: () => heard.Add("second")));
        Assert.Null(Popups.Open(PopupType.PopupGacha));

        host.Click("Button_OK");

        Assert.Equal(["first"], heard);
        Assert.Same(first, Popups.CurrentPopup);
    }

    [Fact]
    public void Each_popup_of_a_stack_keeps_its_own_answer_to_a_tap_beside_it()
    {
        // The setting popup refuses taps beside it while the one above accepts them, so the two
        // settings must not leak into each other.
        Popups.Open(PopupType.PopupSetting, enableBackCloseButton: false);
        Popups.Open(PopupType.PopupConnectionLost);
        host.Run(1);

        // The centre lies on the dialog itself, so this tap counts as neither an answer nor a tap
        // beside it.
        host.Click(Vector2.Zero);
        Assert.Equal(PopupType.PopupConnectionLost, Popups.CurrentPopupType);
        host.Click(BesideDialogs);
        host.Run(1);
        host.Click(BesideDialogs);

        Assert.Equal(PopupType.PopupSetting, Popups.CurrentPopupType);
        // The blocker still covers the lobby under the remaining popup.
        Assert.Null(HeadlessHost.Reachable("Button_Start"));
    }

    [Theory]
    [InlineData("Button_Option", PopupType.PopupSetting)]
    [InlineData("Button_Spin", PopupType.PopupEventDailySpinReward)]
    public void A_double_click_leaves_the_popup_open_that_its_first_half_opened(string button, PopupType opened)
    {
        host.Click(button);
        // The second press comes 0.2 seconds after the click and must be ignored; the same press a
        // second later closes the popup.
        host.Run(0.2f);
        host.Press(Key.PointerPrimary);
        Assert.Equal(opened, Popups.CurrentPopupType);

        host.Run(1);
        host.Press(Key.PointerPrimary);
        Assert.Equal(PopupType.PopupNone, Popups.CurrentPopupType);
    }

    [Fact]
    public void Closing_all_takes_the_coin_counter_of_a_shop_along()
    {
        host.Click("Button_Coins");
        host.Until(() => UIManager.Instance.CoinLayer.ActiveSelf);

        Popups.CloseAllPopup();

        Assert.False(UIManager.Instance.CoinLayer.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_buttons_of_a_lower_popup_are_out_of_reach_until_the_upper_one_closes(bool overlap)
    {
        var exit = Popups.Open(PopupType.PopupConnectionLost)!.Object.Find("Button_OK")!.Require<Button>();
        // The upper dialog is moved 300 up, so that the lower button is cut off by the blocker and
        // not by a dialog lying on it.
        Popups.Open(PopupType.PopupCommonInfo, enableOverlapPopup: overlap)!.Transform.LocalPosition = new Vector2(0, 300);
        host.Run(1);
        Assert.False(HeadlessHost.IsReachable(exit));

        Popups.Close();

        Assert.True(HeadlessHost.IsReachable(exit));
        // With one popup left the blocker has moved back to the bottom, behind that popup.
        Assert.Equal(0, Popups.ObjBackBlocking.SiblingIndex);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "upper lower")]
    public void Closing_all_runs_the_callbacks_from_the_top_down_only_when_asked(bool withCallbacks, string expected)
    {
        Popups.Open(PopupType.PopupCommonInfo, actionCloseEvent: () => heard.Add("lower"));
        Popups.Open(PopupType.PopupCommonAlarm, actionCloseEvent: () => heard.Add("upper"));

        Popups.CloseAllPopup(withCallbacks);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(Popups.IsOpenPopupNow());
        // Count includes inactive objects, so the closed popups must have left the scene and not
        // merely be hidden.
        Assert.Equal(0, Count<Popup>());
    }

    [Fact]
    public void A_failing_callback_is_logged_and_does_not_keep_the_rest_open()
    {
        Popups.Open(PopupType.PopupCommonInfo, actionCloseEvent: () => heard.Add("lower"));
        // This popup is on top and closes first, so its exception strikes before the lower
        // callback has had its turn.
        Popups.Open(PopupType.PopupCommonAlarm, actionCloseEvent: () => throw new InvalidOperationException("broken"));

        Popups.CloseAllPopup(UseCloseEvent: true);

        Assert.Equal(["lower"], heard);
        // The exception is held back while the popups close and surfaces as a GameFault on the
        // next step.
        Assert.Contains("broken", Assert.Throws<GameFault>(host.Step).Message);
    }

    [Fact]
    public void Escape_closes_the_top_popup_unless_it_refuses_and_quits_from_the_bare_lobby()
    {
        var stubborn = Popups.Open(PopupType.PopupCommonAlarm, disableBackKey: true);
        Popups.Open(PopupType.PopupCommonInfo);

        host.Press(Key.Escape);
        // The first Escape closed the upper popup; this one meets the popup that refuses it, and
        // must not fall through to quitting the game.
        host.Press(Key.Escape);
        Assert.Same(stubborn, Popups.CurrentPopup);
        Assert.False(GameLoop.QuitRequested);

        // Closing by code disregards disableBackKey, which leaves the bare lobby for the last
        // Escape.
        Popups.Close();
        host.Press(Key.Escape);
        Assert.True(GameLoop.QuitRequested);
    }

    [Theory]
    [InlineData("Button_Quit", true)]
    [InlineData("Button_KeepPlaying", false)]
    [InlineData("Button_Close", false)]
    public void The_quit_question_ends_the_game_only_on_quit(string button, bool quits)
    {
        Popups.Open(PopupType.PopupAppQuit);

        host.Click(button);

        Assert.Equal((quits, PopupType.PopupNone), (GameLoop.QuitRequested, Popups.CurrentPopupType));
    }
}
