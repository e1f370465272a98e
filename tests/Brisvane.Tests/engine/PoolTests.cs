/*
 * Checks that a pool hands out objects in the state their template made, and that returns count
 * once and at the right time. Take gives an object out, and Return, at once or after a delay,
 * queues it to go home; it can be taken again only after a host step. The templates Spark and
 * Flare build the objects, and the Probe on each spark writes its wake, taken and returned calls
 * to the shared list that some tests read.
 */
namespace Brisvane.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];
    private readonly Pool pool;

    /// <summary>
    /// Set here and not in an initialiser, as a field initialiser cannot refer to the instance
    /// method Spark.
    /// </summary>
    public PoolTests() => pool = Scene.Root.Child("pool").Add(new Pool("Test", [new Template("Spark", Spark), new Template("Flare", Flare)]));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_returned_object_comes_back_as_its_template_made_it()
    {
        var spark = pool.Take("Spark");
        spark.Transform.LocalScale = new Vector2(3);
        spark.Require<SpriteRenderer>().Color = Color.Black;
        spark.Transform.MoveTo(new Vector2(100), 1);

        pool.Return(spark);
        // The second return has to be ignored: it adds no call to the list, and the two takes
        // below must not both get this spark.
        pool.Return(spark);
        host.Step();
        Assert.Equal(["wake", "taken", "returned"], calls);

        Assert.Same(spark, pool.Take("Spark"));
        Assert.NotSame(spark, pool.Take("Spark"));
        // Long enough for the MoveTo started before the return to finish, had it survived; the
        // position must still be zero.
        host.Run(1);
        Assert.Equal((Vector2.Zero, Vector2.One, Color.White), (spark.Transform.Position, spark.Transform.LocalScale,
            spark.Require<SpriteRenderer>().Color));
    }

    [Fact]
    public void A_returned_branch_comes_back_part_by_part()
    {
        var flare = pool.Take("Flare");
        var (ray, tip) = (flare.Find("ray")!, flare.Find("tip")!);
        SceneObject[] parts = [flare, ray, tip];
        // Sums up place, active flag and graphics of the three parts as text, so that one
        // comparison covers the whole branch.
        string Look() => string.Join(" | ", parts.Select(part =>
            $"{part.Transform.LocalPosition} {part.ActiveSelf} " +
            string.Join(",", part.Components.OfType<Graphic>().Select(g => $"{g.Color} {g.Order} {g.Enabled}"))));
        var made = Look();

        ray.Transform.LocalPosition = new Vector2(9, 9);
        // The ray has two renderers. Changing the colour of one and the order of the other shows
        // that each gets its own values back.
        ray.Components.OfType<Graphic>().Last().Color = Color.Black;
        ray.Components.OfType<Graphic>().First().Order = 7;
        tip.SetActive(true);
        tip.Require<SpriteRenderer>().Enabled = false;
        Assert.NotEqual(made, Look());

        pool.Return(flare);
        host.Step();
        Assert.Same(flare, pool.Take("Flare"));
        Assert.Equal(made, Look());
    }

    [Fact]
    public void A_delayed_return_never_takes_away_an_object_that_is_in_use_again()
    {
        var spark = pool.Take("Spark");
        pool.Return(spark, delay: 1);
        pool.Return(spark);
        host.Step();

        Assert.Same(spark, pool.Take("Spark"));
        // Runs past the 1 s of the first return, which belonged to the earlier use and must have
        // lapsed.
        host.Run(2);

        Assert.True(pool.IsTaken(spark));
    }

    [Fact]
    public void Delayed_returns_fall_due_once_each_in_the_order_asked()
    {
        var (a, b, c, d) = (pool.Take("Spark"), pool.Take("Spark"), pool.Take("Spark"), pool.Take("Spark"));
        pool.Return(c, delay: 0.5f);
        pool.Return(b, delay: 0.3f);
        pool.Return(a, delay: 0.5f);
        // The earlier of two delays for one object wins, so c goes home at 0.2 s and not at 0.5 s.
        pool.Return(c, delay: 0.2f);
        pool.Return(d, delay: 0.1f);
        // Returning b at once cancels its delay of 0.3 s, so the b taken again below stays out to
        // the end.
        pool.Return(b);
        host.Step();
        Assert.Same(b, pool.Take("Spark"));

        host.Run(0.4f);
        Assert.Equal([true, true, false, false], new[] { a, b, c, d }.Select(pool.IsTaken));
        host.Run(0.4f);

        // They come out in the order they went home: d at 0.1 s, c at 0.2 s, a at 0.5 s.
        Assert.Equal([d, c, a], new[] { pool.Take("Spark"), pool.Take("Spark"), pool.Take("Spark") });
        Assert.True(pool.IsTaken(b));
    }

    [Fact]
    public void A_step_that_returns_its_own_object_runs_to_its_next_wait()
    {
        var spark = pool.Take("Spark");
        IEnumerator<Wait> Burst()
        {
            pool.Return(spark);
            // The spark returned a line earlier must not be handed out again within the same step,
            // while its routine is still running.
            calls.Add(pool.Take("Spark") == spark ? "reused too soon" : "rest of the step");
            yield return Wait.Frame;
            calls.Add("next step");
        }

        spark.Require<Probe>().StartRoutine(Burst());
        host.Run(1);

        Assert.Contains("rest of the step", calls);
        // The return ends the routine at its next wait, so the part after the yield does not run.
        Assert.DoesNotContain("next step", calls);
    }

    [Fact]
    public void Destroying_a_parent_sends_its_pooled_children_home()
    {
        var cell = Scene.Root.Child("cell");
        var spark = cell.Adopt(pool.Take("Spark"));

        cell.DestroyNow();

        // The spark was a child of the destroyed cell, yet it lives on and counts as returned.
        Assert.True(spark.IsAlive);
        Assert.Empty(pool.Taken);
    }

    private static SceneObject Flare()
    {
        var flare = new SceneObject();
        flare.Add(new SpriteRenderer { Color = new(1, 0, 0), Order = 1 });
        var ray = flare.Child("ray", 2, 0);
        ray.Add(new SpriteRenderer { Color = new(0, 0, 1), Order = 2 });
        ray.Add(new SpriteRenderer { Color = Color.White, Order = 3 });
        var tip = ray.Child("tip", 0, 5);
        tip.Add(new SpriteRenderer { Order = 4 });
        // Starts inactive, so the test can check that a part's active flag is restored too.
        tip.SetActive(false);
        return flare;
    }

    private SceneObject Spark()
    {
        var spark = new SceneObject();
        spark.Add<SpriteRenderer>();
        spark.Add(new Probe(calls));
        return spark;
    }
}
