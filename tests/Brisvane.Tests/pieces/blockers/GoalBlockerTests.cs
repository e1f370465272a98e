/*
 * Plays the pieces that goals depend on: the grail under its tiles, the road of water, urns and
 * bells, the socket, and the caskets joined by a drawn line. Tests strike in stages and check
 * between them that the goal is not met too early, then end with AssertWon or by looking at what
 * remains. Put places blockers by hand, and DrawLine plays the pointer.
 */
namespace Brisvane.Tests;

/// <summary>The blockers and layers that goals are made of.</summary>
public sealed class GoalBlockerTests
{
    private static readonly Sketch Road = new() { Mode = GoalTarget.Tarnivel, Road = "00:88", Goals = "O5:1" };

    [Fact]
    public void The_grail_is_won_once_no_tile_and_no_cage_covers_it()
    {
        using var play = Small("N1:B2:RB21 N2:O1", new() { Mode = GoalTarget.RescueGingerMan, Goals = "RB:1,B:1" });

        play.Hit(0, 0);
        Assert.Equal(1, play.Remaining(CollectBlockType.RockCandy));

        play.Hit(0, 0);
        play.Run(3);
        // The second hit clears the last tile, yet the cage at x 1 still holds the grail back.
        // Three seconds give a premature win time to show.
        Assert.Equal((0, 1), (play.Remaining(CollectBlockType.RockCandy), play.Remaining(CollectBlockType.RescueGingerMan)));

        play.Hit(1, 0);
        play.AssertWon();
    }

    [Fact]
    public void A_stranded_sprite_ignores_hits_and_is_freed_by_the_water()
    {
        using var play = Small("N1 N2:B1 O5:B2", Road);

        play.Hit(2, 0);
        play.Run(3);
        Assert.NotNull(play.BlockAt(2, 0));

        // Breaking the tile at x 1 opens the way for the water, which does what the direct hit
        // could not.
        play.Hit(1, 0);
        play.AssertWon();
    }

    [Fact]
    public void A_waystone_leaves_its_cell_when_the_water_reaches_it()
    {
        using var play = Small("N1 N2:B1 E:B1 N3:B2 O5", Road);
        var waystone = Put<ConnectionObj>(play, 2);

        // The waystone outlasts a hit on its own cell; only the tile at x 1, broken next, lets the
        // water through.
        play.Hit(2, 0);
        Assert.Same(waystone, play.BlockAt(2, 0));

        play.Hit(1, 0);
        play.Until(() => !waystone.IsAlive);
        Assert.Null(play.BlockAt(2, 0));
        Assert.True(play.SlotAt(2, 0).gravity);
    }

    [Fact]
    public void Urns_raise_the_water_to_the_bell_and_then_a_pearl_drops_to_it()
    {
        using var play = Small("""
            0     N1:G:BDS
            0     N2:BDE
            0     N3
            O10   N4       O10
            """, new() { Mode = GoalTarget.CollectCracker, Goals = "N0O:1", MapMode = "KeepShow:1" });

        // One hit lifts the water to y 1, below the bell at y 2, so both urns are still there.
        play.Hit(0, 0);
        Assert.Equal(2, All<MilkCarton>().Count);
        Assert.True(play.SlotAt(1, 1).MilkLayer!.Enabled);

        play.Hit(2, 0, times: 2);
        Assert.Empty(All<MilkCarton>());

        // The pearl rests at the top of the column. Clearing the two cells below the entry lets
        // the water's bell receive it.
        play.Hit(1, 3);
        play.Hit(1, 2);
        play.AssertWon();
    }

    [Fact]
    public void Without_bells_the_urns_stay_however_high_the_water_rises()
    {
        using var play = Small("""
            0     N1
            0     N2
            0     N3
            O10   N4       O10
            """, new() { Mode = GoalTarget.CollectCracker, Goals = "N0O:1" });

        play.Hit(0, 0);
        play.Hit(2, 0);

        // The same two urns lift the water to y 2, but with no bell there to reach, they are not
        // used up.
        Assert.Equal(2, All<MilkCarton>().Count);
        Assert.True(play.SlotAt(1, 2).MilkLayer!.Enabled);
    }

    [Fact]
    public void A_socket_outlasts_hits_and_counts_an_orb_that_rolls_into_it()
    {
        using var play = Small("E N1 O12", new() { Goals = "N0P:1" });
        play.Hit(2, 0);
        // The orb is made by hand on the empty cell, after the hit, so that the hit cannot touch
        // it.
        Board.GetNewCandyChip(0, 0, play.SlotAt(0, 0).Transform.Position);
        play.UntilSettled();

        play.Swap((0, 0), (1, 0));

        play.AssertWon();
        Assert.IsType<Pocket>(play.BlockAt(2, 0));
    }

    [Fact]
    public void A_line_from_a_casket_over_gems_empties_the_caskets_on_it_for_one_move()
    {
        using var play = Small("E N1 E N2 E", new() { Moves = 10 });
        Array.ForEach([0, 2, 4], x => Put<FruitsBox>(play, x, Pools.PoolGameBlocks.Take("FruitsBox")));
        Array.ForEach([1, 3], x => play.ChipAt(x, 0).Object.Add<FruitsBoxDragEnable>());

        play.Hit(0, 0);
        DrawLine(play, 0);
        // Neither line counts: the first never leaves its casket and this one jumps from x 0 to x
        // 3. The caskets and the moves stay as they were, as they did after the plain hit.
        DrawLine(play, 0, 3, 4);
        Assert.Equal((3, 10), (All<FruitsBox>().Count, play.Game.moveCount));

        // Going back from x 4 to x 3 takes the last casket off the line, so those at x 0 and 2 are
        // emptied and the one at x 4 remains.
        DrawLine(play, 0, 1, 2, 3, 4, 3);
        Assert.Equal((4, 9), (All<FruitsBox>().Single().slot.x, play.Game.moveCount));
        Assert.Null(Scene.Root.Find("DragLine"));
    }

    /// <summary>
    /// Sets a blocker on the bottom row. Slot and blocker must point at each other, and the
    /// position be set, before Initialize runs. A body that already has the component keeps it.
    /// </summary>
    private static T Put<T>(Play play, int x, SceneObject? body = null) where T : BlockInterface, new()
    {
        body ??= Scene.Root.Child(typeof(T).Name);
        var blocker = body.Get<T>() ?? body.Add<T>();
        blocker.slot = play.SlotAt(x, 0);
        blocker.Transform.Position = blocker.slot.Transform.Position;
        blocker.slot.SetBlock(blocker);
        blocker.Initialize();
        return blocker;
    }

    private static void DrawLine(Play play, params int[] columns)
    {
        // The pointer is moved before it is pressed, so that the line starts on the first cell.
        play.Move(Play.PointOf((columns[0], 0)));
        play.Hold(Key.PointerPrimary);
        Array.ForEach(columns, x => play.Move(Play.PointOf((x, 0))));
        play.Hold(Key.PointerPrimary, down: false);
        play.UntilSettled();
    }
}
