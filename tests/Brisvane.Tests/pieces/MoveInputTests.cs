/*
 * Checks how presses, drags and taps become swaps, and when they must not. Tests send pointer
 * input at screen points or cells, let the board settle and read the outcome from the move count,
 * the holes and the places of the gems. A level starts with 20 moves: 19 left means that a swap
 * was accepted, 20 that none was or that it was taken back. Most tests share one board on which a
 * single swap makes a match.
 */
namespace Brisvane.Tests;

public sealed class MoveInputTests
{
    /// <summary>The gem at (2, 1) completes the bottom row when it moves down; every other swap is idle.</summary>
    private const string OneMove = """
        .....
        ..p..
        pp...
        """;

    /// <summary>
    /// Minus 90 degrees points down, toward the match. A drag of 29 is too short. At minus 46 the
    /// nearest side is still down; at minus 44 it is the right, where the swap makes no match and
    /// is taken back.
    /// </summary>
    [Theory]
    [InlineData(29, -90, false)]
    [InlineData(30.1f, -90, true)]
    [InlineData(30.1f, -46, true)]
    [InlineData(30.1f, -44, false)]
    public void A_drag_of_thirty_swaps_toward_the_nearest_side(float length, float degrees, bool matches)
    {
        using var play = Tableau.Frozen(OneMove);
        var start = Play.PointOf((2, 1));

        play.Drag(start, start + Vector2.UnitX.Rotated(degrees) * length);
        play.UntilSettled();

        Assert.Equal(matches ? 19 : 20, play.Game.moveCount);
        Assert.Equal(matches ? ".....\n.....\n###.." : ".....\n.....\n.....", Tableau.Holes(5, 3));
    }

    [Fact]
    public void A_finger_swaps_as_the_mouse_does_but_points_at_no_cell_once_it_is_lifted()
    {
        using var play = Tableau.Frozen(OneMove);
        // The mouse control is switched off, so that the swap can only come from the touch control
        // added next.
        ControlAssistant.main.Enabled = false;
        var touch = play.Game.Object.Add(new ControlAssistant { isMobilePlatform = true });

        play.Swap((2, 1), (2, 0));

        Assert.Equal(19, play.Game.moveCount);
        Assert.Null(touch.GetSlotFromTouch());
    }

    /// <summary>
    /// The pauses lie on either side of one second. After the longer one the first tap has lapsed,
    /// so the second tap only begins a new choice.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 19)]
    [InlineData(1.1f, 20)]
    public void A_second_tap_on_a_neighbour_swaps_within_a_second(float pause, int movesLeft)
    {
        using var play = Tableau.Frozen(OneMove);

        play.Tap(2, 1);
        // Shows that the first tap was taken, so that a missing swap later can only be due to the
        // pause.
        Assert.True(play.ChipAt(2, 1).isPlayingClickAnimation);
        play.Run(pause);
        play.Tap(2, 0);
        play.UntilSettled();

        Assert.Equal(movesLeft, play.Game.moveCount);
    }

    [Fact]
    public void With_diagonal_swaps_on_a_drag_goes_to_the_nearest_of_eight_sides()
    {
        // The gem at (3, 1) fills the gap at (2, 0) only by a slanting move; a straight swap to
        // either side completes no row.
        using var play = Tableau.Frozen("...p\npp..");
        ControlAssistant.EnableDiagonicSwap = true;

        play.Swap((3, 1), (2, 0));

        Assert.Equal("....\n###.", Tableau.Holes(4, 2));
    }

    [Fact]
    public void Two_taps_in_far_corners_still_swap_the_tapped_gems()
    {
        using var play = Tableau.Frozen(OneMove);

        // The clicks are off-centre in opposite directions, which slants the line between them 60
        // to the right. The swap has to follow the tapped cells and not that line.
        play.Click(Play.PointOf((2, 1)) + new Vector2(-30, -30));
        play.Click(Play.PointOf((2, 0)) + new Vector2(30, 30));
        play.UntilSettled();

        Assert.Equal(19, play.Game.moveCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swap_without_a_match_is_taken_back_for_free_unless_it_is_forced(bool forced)
    {
        using var play = Tableau.Frozen(OneMove);
        AnimationAssistant.main.forceSwap = forced;
        var (dragged, other) = (play.ChipAt(3, 1), play.ChipAt(4, 1));

        play.Drag((3, 1), (4, 1));
        // Both cases first carry the swap out. Waiting for this moment proves that an unforced one
        // was made and then undone, not refused.
        play.Until(() => play.ChipAt(4, 1) == dragged);
        play.UntilSettled();

        Assert.Equal(forced ? [other, dragged] : [dragged, other], new[] { play.ChipAt(3, 1), play.ChipAt(4, 1) });
        Assert.Equal(Vector2.Zero, dragged.Transform.LocalPosition);
        Assert.Equal(forced ? 19 : 20, play.Game.moveCount);
        // Only a swap that is taken back counts as unmatched. A forced one stays, costs a move and
        // is left out of this count.
        Assert.Equal(forced ? 0 : 1, AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount);
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("busy")]
    [InlineData("popup")]
    [InlineData("time stopped")]
    [InlineData("locked cell")]
    [InlineData("uncontrollable cell")]
    public void A_drag_does_nothing_while_the_board_cannot_take_it(string obstacle)
    {
        using var play = Tableau.Frozen(OneMove);
        // The first four obstacles hold up the whole board. The last two are set on the target
        // cell alone, so the dragged gem itself is free and the swap must fail because of its
        // partner.
        Action arrange = obstacle switch
        {
            "paused" => () => play.Game.PauseControl = true,
            "busy" => () => play.Game.matching++,
            "popup" => play.Game.OnPressButtonExit,
            "time stopped" => () => Clock.TimeScale = 0,
            "locked cell" => () => play.SlotAt(2, 0).IsControlLock = true,
            _ => () => play.SlotAt(2, 0).canBeControl = false,
        };
        arrange();

        play.Drag((2, 1), (2, 0));

        // Read straight after the drag, when a swap that had begun would still be running.
        Assert.False(AnimationAssistant.main.Swaping);
        Assert.Equal(20, play.Game.moveCount);
    }

    [Fact]
    public void A_gem_dragged_onto_a_cage_shakes_and_stays()
    {
        using var play = Tableau.Frozen("..j..");
        var gem = play.ChipAt(1, 0);

        play.Drag((1, 0), (2, 0));
        // The shake must begin within a tenth of a second and be over a second later, with the gem
        // upright again.
        play.Until(() => gem.Transform.LocalRotation != 0, seconds: 0.1f);
        play.Run(1);

        Assert.Same(gem, play.ChipAt(1, 0));
        Assert.Equal(0, gem.Transform.LocalRotation);
    }

    /// <summary>
    /// The parameter names two cells as x and y pairs. The move goes from (2, 1) to (2, 0), the
    /// reverse of the order in the text, and still counts as 1. Another pair gives -1, and no
    /// tutorial gives 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Tutorial:2,0,2,1", 1)]
    [InlineData("Tutorial:3,0,3,1", -1)]
    public void The_first_move_is_compared_with_the_tutorial(string mapParam, int expected)
    {
        using var play = Tableau.Frozen(OneMove, new Sketch { MapParam = mapParam });

        play.Swap((2, 1), (2, 0));

        Assert.Equal(expected, AppEventManager.m_TempBox.didAreaTutorialPlay);
    }

    [Fact]
    public void A_gem_crushed_in_the_middle_of_a_swap_ends_the_swap_and_frees_the_board()
    {
        using var play = Tableau.Frozen(OneMove);
        var dragged = play.ChipAt(2, 1);

        play.Drag((2, 1), (2, 0));
        // The partner is destroyed while the swap is under way. The swap must give up, put the
        // dragged gem back in the middle of its cell and cost no move, or the board would not
        // settle.
        play.ChipAt(2, 0).DestroyChip();
        play.UntilSettled();

        Assert.Equal(20, play.Game.moveCount);
        Assert.Same(dragged, play.ChipAt(2, 1));
        Assert.Equal(Vector2.Zero, dragged.Transform.LocalPosition);
    }

    /// <summary>
    /// At 15 a second and 30 frames the pointer moves half a unit a frame and needs two seconds for
    /// the thirty that make a swap, longer than a tap waits. At 3000 and 50 frames one frame covers
    /// 60 and jumps past that distance at once.
    /// </summary>
    [Theory]
    [InlineData(15, 30)]
    [InlineData(15, 50)]
    [InlineData(100, 30)]
    [InlineData(3000, 50)]
    public void A_held_drag_swaps_however_slowly_it_goes(float speed, int framesPerSecond)
    {
        using var play = Tableau.Frozen(OneMove);
        Clock.TargetFrameRate = framesPerSecond;

        play.Drag((2, 1), (2, 0), speed);
        play.UntilSettled();

        Assert.Equal(19, play.Game.moveCount);
    }

    [Fact]
    public void A_slow_drag_may_rest_on_the_way()
    {
        using var play = Tableau.Frozen(OneMove);

        // The rest of two seconds outlasts the one second that a tap stays valid, so a held press
        // must not lapse as a tap does.
        play.Drag((2, 1), (2, 0), speed: 200, pause: 2);
        play.UntilSettled();

        Assert.Equal(19, play.Game.moveCount);
    }

    [Theory]
    [InlineData('s')]
    [InlineData('_')]
    [InlineData('0')]
    public void A_press_beside_the_gems_ends_a_waiting_tap_and_moves_nothing(char cell)
    {
        // The tapped gem would match if it went up, towards the press two cells above it.
        using var play = Tableau.Frozen($"..{cell}..\npp...\n..p..");
        var tapped = play.ChipAt(2, 0);

        play.Tap(2, 0);
        // Still within the second in which the tap waits for a partner, so the press that follows
        // has a tap to end.
        play.Run(0.3f);
        play.PressAt(Play.PointOf((2, 2)));
        // A glide of 20 stays under the thirty of a swap, so nothing here may count as a drag.
        play.Glide(Play.PointOf((2, 2)) + new Vector2(0, 20), speed: 150);
        play.Release();
        play.UntilSettled();

        Assert.Equal(20, play.Game.moveCount);
        Assert.Same(tapped, play.ChipAt(2, 0));
    }

    [Theory]
    [InlineData(60, 30)]
    [InlineData(400, 50)]
    [InlineData(1500, 30)]
    public void A_gem_dragged_slowly_onto_a_cage_shakes_and_costs_nothing(float speed, int framesPerSecond)
    {
        using var play = Tableau.Frozen("..j..");
        Clock.TargetFrameRate = framesPerSecond;
        var gem = play.ChipAt(1, 0);
        var shook = false;
        // The tilt is gone again before the board has settled, so it is watched at every step and
        // remembered.
        play.Stepped += () => shook |= gem.Transform.LocalRotation != 0;

        play.Drag((1, 0), (2, 0), speed);
        play.UntilSettled();

        Assert.True(shook);
        Assert.Same(gem, play.ChipAt(1, 0));
        Assert.Equal(20, play.Game.moveCount);
    }

    [Fact]
    public void A_press_held_through_a_cascade_swaps_once_the_board_is_ready()
    {
        using var play = Tableau.Frozen(OneMove);
        play.Drag((2, 1), (2, 0));

        // This press comes while the first match is still running and the board refuses input. It
        // is held, not repeated, so the later glide works only if the press was not thrown away.
        play.PressAt(Play.PointOf((4, 1)));
        Assert.False(Play.AcceptsInput);
        play.Until(() => Play.AcceptsInput);
        play.Run(0.2f);
        play.Glide(Play.PointOf((4, 2)), speed: 250);
        play.Release();
        play.UntilSettled();

        // The second swap makes no match, so it is taken back; that it was tried at all is the point.
        Assert.Equal(19, play.Game.moveCount);
        Assert.Equal(1, AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount);
    }
}
