/*
 * Checks what moves over time: tweens, sequences, animator clips, particles and trails, mostly on
 * one scene object. host.Run advances the simulated time by the given seconds in frames, so values
 * read halfway are tested against a range, while end values must be exact. Callbacks and clip
 * functions write to local variables or to the object itself, and the checks read those between
 * runs.
 */
namespace Brisvane.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform item = Scene.Root.Child("item").Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_where_the_object_then_stands_and_ends_exactly()
    {
        var completions = 0;
        item.LocalMoveXTo(301.7f, 1).Eased(Ease.Linear).Delayed(1).OnComplete(() => completions++);
        host.Run(0.5f);
        item.SetLocalPositionX(101.7f);

        host.Run(1);
        // At 1.5 s the tween is half done: 101.7 + 200 / 2 = 201.7. Had it started from where the
        // object stood when the tween was made, it would be near 151.
        Assert.InRange(item.LocalPosition.X, 195, 210);

        host.Run(1);
        Assert.Equal((301.7f, 1), (item.LocalPosition.X, completions));
    }

    [Fact]
    public void A_looped_sequence_replays_its_members_and_callbacks()
    {
        var (laps, widest) = (0, 0f);
        // Records only after the first lap, to show that the replays swing out to almost 90 as
        // well.
        host.Stepped += () => widest = Math.Max(widest, laps > 0 ? item.LocalRotation : 0);
        Tween.Sequence(item.Object)
            .Append(item.RotateTo(90, 0.2f).Looped(2, backAndForth: true).OnComplete(() => laps++))
            .AppendInterval(0.1f)
            .Looped(3);

        // A lap takes 0.2 s out, 0.2 s back and 0.1 s of pause, so three laps end at 1.5 s.
        host.Run(2);

        Assert.Equal((3, 0f), (laps, item.LocalRotation));
        Assert.InRange(widest, 85, 90);
    }

    [Fact]
    public void An_animator_returns_to_its_flag_after_a_trigger_and_leaves_the_resting_pose()
    {
        var animator = item.Object.Add(new Animator(
            new Clip("hint", 1, t => item.LocalRotation = 360 * t) { Loops = true },
            new Clip("press", 0.2f, t => item.LocalScale = new Vector2(2 - t))));

        animator.SetBool("hint", true);
        animator.SetTrigger("press");
        host.Run(0.5f);
        // The press clip is over after 0.2 s, and the flag that is still set brings the hint back.
        Assert.Equal("hint", animator.State);

        animator.SetBool("hint", false);
        // Read without another step: clearing the flag has to put the rotation back to 0 at once,
        // wherever the loop was.
        Assert.Equal((false, 0f, Vector2.One), (animator.IsPlaying, item.LocalRotation, item.LocalScale));
    }

    /// <summary>
    /// Compared bit by bit, so even the sign of a zero counts. The values include the float just
    /// under 3, the last one with a half before 2^23, and 2^24, where floats have no fraction left.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    [InlineData(2.9999998f)]
    [InlineData(1234.5677f)]
    [InlineData(8388607.5f)]
    [InlineData(16777216f)]
    public void A_looping_clip_takes_its_place_in_the_lap_exactly_as_a_remainder_would(float laps) =>
        Assert.Equal(BitConverter.SingleToInt32Bits(laps % 1), BitConverter.SingleToInt32Bits(Maths.Fraction(laps)));

    [Fact]
    public void An_animator_that_has_run_out_of_clips_plays_again_when_told()
    {
        var poses = new List<float>();
        var animator = item.Object.Add(new Animator(new Clip("pop", 0.2f, t => poses.Add(t))));

        animator.Play("pop");
        host.Run(0.5f);
        Assert.False(animator.IsPlaying);
        var posedWhilePlaying = poses.Count;
        host.Run(0.5f);
        Assert.Equal(posedWhilePlaying, poses.Count);

        animator.SetTrigger("pop");
        host.Run(0.1f);
        Assert.Equal("pop", animator.State);
        Assert.True(poses.Count > posedWhilePlaying + 2);
        // 0.1 s into a clip of 0.2 s is about 0.5, which shows that it began again from the start.
        Assert.InRange(poses[^1], 0.3f, 0.6f);
    }

    [Fact]
    public void Particles_last_their_own_lifetimes_whichever_burst_they_came_from()
    {
        var sparks = item.Object.Add(new ParticleEmitter { Sprites = [Sprite.White], PlayOnWake = false, Burst = 3, Lifetime = 0.5f });
        // Builds a new draw list on each call and counts four vertices as one particle, so nothing
        // else may be drawn in this scene.
        int Quads()
        {
            var list = new DrawList();
            list.Build();
            return Enumerable.Range(0, list.Count).Sum(batch => list[batch].Vertices.Length / 4);
        }

        sparks.Play();
        host.Run(0.1f);
        (sparks.Burst, sparks.Lifetime) = (2, 0.1f);
        sparks.Play();
        host.Run(0.05f);
        // The first burst's 3 and the second's 2 are both alive. Changing Burst and Lifetime must
        // not touch particles already out.
        Assert.Equal(5, Quads());

        // The later burst dies first.
        host.Run(0.15f);
        Assert.Equal(3, Quads());

        host.Run(0.3f);
        Assert.Equal(0, Quads());
    }

    [Fact]
    public void A_trail_keeps_only_the_places_of_its_last_moments_oldest_first()
    {
        const float Moment = 0.25f;
        var trail = item.Object.Add(new TrailRenderer { Time = Moment });
        // Moves the object by 10 each frame, so the distance between points shows whether a frame
        // was missed or doubled.
        item.Object.Add(new Probe([]) { Updating = () => item.LocalPosition += new Vector2(10, 0) });

        host.Run(1);

        var framesInMoment = Moment * Clock.TargetFrameRate;
        Assert.InRange(trail.Points.Count, framesInMoment - 1, framesInMoment + 1);
        // The newest point is last and lies where the object is now.
        Assert.Equal(item.Position, trail.Points[^1]);
        Assert.All(trail.Points.Zip(trail.Points.Skip(1)), pair => Assert.Equal(10, pair.Second.X - pair.First.X, 3));
    }
}
