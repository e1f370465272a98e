/*
 * Drives the engine without a window and checks frame order, fault handling, transforms, searches,
 * routines, schedulers and pointer input. xUnit builds a new instance for each test, so each
 * starts with its own host and empty `calls`, and `Dispose` ends the host afterwards. Tests set up
 * objects under the static `Scene`, advance time through `host.Step` or `host.Run`, and then
 * compare what probes and routines wrote to `calls`.
 */
namespace Brisvane.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }

        var item = new SceneObject();
        var probe = item.Add(new Probe(calls));
        // An object outside the scene runs no hooks: "wake" comes only after `Scene.Add`.
        Assert.Empty(calls);

        Scene.Add(item);
        Tween.Run(item, 1, _ => calls.Add("tween"));
        probe.StartRoutine(Steps());
        // Destroying is put off to the end of the frame. The probe is therefore still alive on the
        // next line and gets its whole first frame, with "destroyed" as the last entry.
        item.Destroy();
        Assert.True(probe.IsAlive);
        host.Step();

        Assert.Equal(["wake", "start", "update", "routine", "tween", "late", "end of frame", "destroyed"], calls);
        Assert.False(probe.Exists());
    }

    [Fact]
    public void A_fault_in_one_update_is_logged_and_the_frame_goes_on()
    {
        // The faulty probe writes to a list of its own, so `calls` holds only what the sound one
        // did.
        Scene.Root.Child("faulty").Add(new Probe([]) { Updating = () => throw new InvalidOperationException("boom") });
        Scene.Root.Child("sound").Add(new Probe(calls));

        // The fault surfaces from `Step` only after the frame has run on, which is why the sound
        // probe still reaches "late".
        var fault = Assert.Throws<GameFault>(host.Step);

        Assert.Contains("boom", fault.Message);
        Assert.Equal(["wake", "start", "update", "late"], calls);
    }

    [Fact]
    public void A_stalled_frame_counts_for_a_tenth_of_a_second()
    {
        GameLoop.Step(5);

        Assert.Equal(0.1f, Clock.Delta);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(90, 0.7f)]
    [InlineData(37.5f, 1.2f)]
    public void A_child_put_on_its_parent_stands_there_exactly(float rotation, float scale)
    {
        var board = Scene.Root.Child("board", 301.37f, -288.11f);
        (board.Transform.LocalRotation, board.Transform.LocalScale) = (rotation, new Vector2(scale));
        var cell = board.Child("cell", 272, -204);
        var piece = cell.Child("piece", 13, 77);

        // The comparison below is exact, without tolerance. The odd offsets, the turn and the
        // scale are there to bring out rounding that a plain world-to-local conversion would leave
        // behind.
        piece.Transform.Position = cell.Transform.Position;

        Assert.Equal(Vector2.Zero, piece.Transform.LocalPosition);
        Assert.Equal(cell.Transform.Position, piece.Transform.Position);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_unless_asked_not_to()
    {
        var (left, right) = (Scene.Root.Child("left", -100), Scene.Root.Child("right", 100));
        var item = left.Child("item", 10);

        item.SetParent(right);
        // The item stands at -100 + 10 = -90. Keeping that place under a parent at 100 makes its
        // local position -190.
        Assert.Equal(new Vector2(-90, 0), item.Transform.Position);

        item.SetParent(left, keepWorldPosition: false);
        // The local -190 is kept this time, so the item lands at -100 - 190 = -290.
        Assert.Equal(new Vector2(-290, 0), item.Transform.Position);
    }

    [Fact]
    public void Searches_go_depth_first_and_pass_over_inactive_objects()
    {
        var first = Scene.Root.Child("first");
        first.Add<Mask>();
        first.Child("deep").Add<Mask>();
        // `Add` returns the mask, and its object is switched off only after that. The default
        // search must skip this one, while the inclusive search counts it as the fourth.
        first.Child("off").Add<Mask>().Object.SetActive(false);
        Scene.Root.Child("second").Add<Mask>();

        Assert.Equal(["first", "deep", "second"], Scene.Root.GetAllInChildren<Mask>().Select(mask => mask.Object.Name));
        Assert.Equal(4, Scene.Root.GetAllInChildren<Mask>(includeInactive: true).Count);
    }

    [Fact]
    public void A_routine_starts_at_once_and_ends_with_its_owner_running_its_cleanup()
    {
        IEnumerator<Wait> Inner()
        {
            try
            {
                calls.Add("first step");
                yield return Wait.Seconds(0.5f);
                calls.Add("too late");
            }
            finally
            {
                calls.Add("cleanup");
            }
        }

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            calls.Add("too late");
        }

        var owner = Scene.Root.Child("owner").Add<Mask>();
        owner.StartRoutine(Outer());
        // Switching the owner off ends the outer routine and the nested one, whose `finally` block
        // runs. Switching it on again must not resume either, so "too late" stays out even after a
        // full second.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        host.Run(1);

        Assert.Equal(["first step", "cleanup"], calls);
    }

    [Fact]
    public void Stopping_the_level_scheduler_leaves_the_main_one_running()
    {
        IEnumerator<Wait> Later(string name)
        {
            yield return Wait.Seconds(0.1f);
            calls.Add(name);
        }

        Scheduler.Level.Start(Later("level"));
        Scheduler.Main.Start(Later("main"));
        Scheduler.Level.StopAll();
        host.Run(1);

        Assert.Equal(["main"], calls);
    }

    [Fact]
    public void A_click_that_arrives_in_one_piece_is_seen_down_held_and_up()
    {
        const Key Button = Key.PointerPrimary;
        // One word is noted for each step. The press is asked about first, then the release, so
        // "held" stands only for a step that has neither.
        host.Stepped += () =>
            calls.Add(Input.WasPressed(Button) ? "down" : Input.WasReleased(Button) ? "up" : Input.IsHeld(Button) ? "held" : "");

        host.Click(Vector2.Zero);

        Assert.Equal(["down", "held", "up"], calls);
    }
}
