/*
 * Creates the pooled templates and board items and draws them over time, so that a missing asset
 * or a broken animation shows up as a failure. A second test checks that goals can be told apart
 * by icon.
 */
namespace Brisvane.Tests;

public sealed class TemplateTests
{
    [Fact]
    public void Every_named_kind_and_every_item_can_be_made_animated_and_drawn()
    {
        using var play = Tableau.Frozen("...");
        // The items need a parent to be created under; pooled objects come from Take without one.
        var stage = Scene.Add(new SceneObject("Stage"));
        (Pool Pool, IEnumerable<string> Names)[] stocks =
        [
            (Pools.PoolGameBlocks, SpawnStringBlock.dicSpawnStringType.Values),
            (Pools.PoolGameEffect, SpawnStringEffect.dicSpawnStringType.Values),
            (Pools.PoolGamePlaying, SpawnStringGamePlaying.dicSpawnStringType.Values),
        ];
        List<SceneObject> made =
        [
            .. stocks.SelectMany(stock => stock.Names.Select(stock.Pool.Take)),
            .. ContentAssistant.main.cItems.Select(entry => entry.item.Create(stage)),
        ];

        // The rules need a cell to stand in; here only the looks run.
        var parts = made.SelectMany(item => item.GetAllInChildren<Component>()).ToList();
        // Looks are exempt, so graphics and animators keep running for the three seconds of game
        // time stepped below.
        parts.FindAll(part => part is not (Graphic or Animator)).ForEach(rule => rule.Enabled = false);
        for (var step = 0; step < 30; step++)
        {
            // Drawing after each step catches states that exist only in the middle of an
            // animation.
            play.Run(0.1f);
            new DrawList().Build();
        }

        // Combinations are seen through their effects, and a rope cell through its strands.
        var invisible = made.Where(item => item.GetInChildren<Graphic>() is null && item.Get<BombMixEffect>() is null);
        Assert.Equal(["Yarn"], invisible.Select(item => item.Name));
    }

    [Fact]
    public void Every_goal_code_has_an_icon_that_no_other_goal_shares()
    {
        using var host = new HeadlessHost();
        var codes = "N1 N2 N3 N4 N5 N6 RB N0D B O4 O5 O2 O1 J N0R O6 O7 N0B N0H N0V N0L N0W O8 O8.1 O8.2 O8.3 N0O O11 N0P O13";

        var goals = codes.Split(' ').Select(MapDataCollectBlock.GetCollectBlockTypeFromString).Append(CollectBlockType.TarnivelConnect);

        // Comparing distinct icons with Max fails both when two goals share an icon and when a new
        // goal is missing from the codes.
        Assert.Equal((int)CollectBlockType.Max, goals.Select(GoalIcons.For).Distinct().Count());
    }
}
