/*
 * Checks single pieces: how they fall, take hits, appear, teleport, give hints and leave the
 * board. A test draws a small board as text, with the bottom row as y 0, acts on one piece and
 * steps the game until the effect is over. Pieces and effects come from pools, so several tests
 * also check that a piece goes back to its plain state and that nothing stays borrowed.
 */
namespace Brisvane.Tests;

public sealed class ChipTests
{
    [Fact]
    public void A_gem_falls_through_empty_cells_without_losing_speed_and_lands_exactly()
    {
        using var play = Tableau.Falling("p\n.\n.\n.\n.");
        var gem = play.ChipAt(0, 4);
        var speeds = new List<float>();
        // Empties the four cells below the gem without collecting them, which leaves it a drop
        // from y 4 to y 0.
        for (var y = 0; y < 4; y++)
        {
            play.ChipAt(0, y).HideChip(enableCollect: false);
        }

        // The loop starts at the first frame in which the gem moves and takes one sample a frame
        // until it rests. Meanwhile gravity counts this one falling gem, and it must be back at 0
        // afterwards.
        for (play.Until(() => gem.move); gem.move; play.Step())
        {
            Assert.Equal(1, play.Game.gravity);
            Assert.False(gem.IsMatchable());
            speeds.Add(gem.velocity);
        }

        // The list equals its own sorted copy only if no speed is lower than the one before it, so
        // a stop at an empty cell would fail.
        Assert.Equal(speeds.Order(), speeds);
        Assert.Same(gem, play.ChipAt(0, 0));
        Assert.Equal((Vector2.Zero, Chip.baseScale, 0), (gem.Transform.LocalPosition, gem.Transform.LocalScale, play.Game.gravity));
    }

    [Fact]
    public void A_hit_on_a_caged_gem_goes_to_the_cage()
    {
        using var play = Tableau.Frozen(".j.");
        var gem = play.ChipAt(1, 0);

        // The hit is used up by the cage: the block is gone afterwards, while the gem is not even
        // marked as being destroyed.
        gem.DestroyChip();
        play.Run(1);

        Assert.Null(play.SlotAt(1, 0).GetBlock());
        Assert.False(gem.destroing);
    }

    /// <summary>
    /// A level starts with 20 moves. Crushing the gem adds five; hiding it adds none, even when it
    /// is collected.
    /// </summary>
    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 20)]
    public void A_plus_move_gem_is_seen_and_pays_only_when_it_is_crushed(bool crushed, int moves)
    {
        using var play = Tableau.Frozen("...");
        var gem = Board.AddPowerup(1, 0, Powerup.Plus5Move)!;
        play.Run(1);
        Assert.True(gem.Object.GetInChildren<SpriteRenderer>()!.Enabled);

        Action remove = crushed ? () => gem.DestroyChip() : () => gem.HideChip(enableCollect: true);
        remove();
        play.UntilSettled();

        Assert.Equal(moves, play.Game.moveCount);
    }

    [Theory]
    [InlineData(Powerup.SimpleBomb)]
    [InlineData(Powerup.ColorHBomb)]
    [InlineData(Powerup.ColorVBomb)]
    [InlineData(Powerup.RainbowBomb)]
    [InlineData(Powerup.CandyChip)]
    public void A_new_special_shows_itself_when_its_creation_effect_ends(Powerup kind)
    {
        using var play = Tableau.Frozen("...");
        var special = Board.AddPowerup(1, 0, kind)!;
        var picture = special.Object.GetInChildren<SpriteRenderer>()!;
        // The piece exists at once, but its picture stays off while the creation effect plays in
        // its place.
        Assert.False(picture.Enabled);

        play.Run(0.8f);

        Assert.True(picture.Enabled && special.canMove);
        // Three cells, three borrowed blocks: the gem that the special replaced has gone back to
        // the pool.
        Assert.Equal(3, Pools.PoolGameBlocks.Taken.Count);
    }

    [Fact]
    public void An_opal_changes_colour_after_every_move_and_leaves_no_shimmer_on_a_later_gem()
    {
        using var play = Tableau.Frozen("..p.0C\npp..00");

        // The swap completes the purple row at the bottom, far from the opal, so the opal changes
        // because a move was made and not because it was hit.
        play.Swap((2, 1), (2, 0));
        var opal = Assert.IsType<SimpleChip>(play.ChipAt(5, 1));
        Assert.Equal(SimpleChipSubType.Chameleon, opal.subType);
        Assert.NotEqual((int)ChipColor.Purple, opal.id);

        // Taken before the destruction, since the piece is reset afterwards and may no longer lead
        // to its effect.
        var shimmer = opal.ObjChameleonIdle;
        opal.DestroyChip();
        play.UntilSettled();
        Assert.Equal(SimpleChipSubType.None, opal.subType);
        Assert.False(Pools.PoolGameEffect.IsTaken(shimmer));
    }

    [Theory]
    [InlineData("N0D", GoalTarget.BringDown, CollectBlockType.BringDown)]
    [InlineData("N0O", GoalTarget.CollectCracker, CollectBlockType.OreoCracker)]
    public void A_collectable_withstands_blasts_and_leaves_by_the_exit(string code, GoalTarget mode, CollectBlockType goal)
    {
        // The two line bombs of the bottom row go off together and hit the piece above the exit.
        // It has to survive that, drop into the exit cell and count once, which leaves 1 of 2.
        using var play = Play.Board($"""
            {code} N3
            N1V:BDE N2H
            """, new Sketch { Mode = mode, Goals = $"{code}:2" });

        play.Swap((1, 0), (0, 0));

        Assert.Equal(1, play.Remaining(goal));
        Assert.Equal(1, play.Game.targetBringDownRemainCount);
        Assert.Equal(0, CountPieces(chip => chip is CollectableChip));
    }

    [Fact]
    public void A_crown_that_is_swapped_onto_an_exit_and_back_is_not_collected()
    {
        // No match comes of this swap, so the crown stands on the exit only until it is taken
        // back. Collection must wait until a move is final.
        using var play = Play.Board("N0D N1:BDE N2 N1H N2V", new Sketch { Mode = GoalTarget.BringDown, Goals = "N0D:2" });

        play.Swap((0, 0), (1, 0));

        Assert.IsType<BringDownChip>(play.ChipAt(0, 0));
        Assert.Equal(2, play.Remaining(CollectBlockType.BringDown));
    }

    /// <summary>
    /// The underscore is a cell without a gem, so the teleport ends there at 2. On the second board
    /// the target is taken and the gem stays at 0, without any lightning.
    /// </summary>
    [Theory]
    [InlineData("p._", 2)]
    [InlineData("p..", 0)]
    public void A_teleported_gem_arrives_at_full_size_unless_the_target_is_taken(string board, int endsAt)
    {
        using var play = Tableau.Frozen(board);
        var gem = play.ChipAt(0, 0);

        AnimationAssistant.main.TeleportChip(gem, play.SlotAt(2, 0));
        play.Run(0.15f);
        Assert.Equal(endsAt != 0, Scene.Find<Lightning>() is not null);
        play.Run(2);

        Assert.Same(gem, play.ChipAt(endsAt, 0));
        Assert.Equal((Vector2.Zero, Chip.baseScale), (gem.Transform.LocalPosition, gem.Transform.LocalScale));
        Assert.Null(Scene.Find<Lightning>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_ends_with_the_next_event_and_leaves_the_gem_as_it_was(bool leans)
    {
        using var play = Tableau.Frozen("...");
        var gem = play.ChipAt(1, 0);
        Action<int> hint = leans ? count => gem.CloseToYou(count, Vector2.UnitX) : gem.LookAtMe;

        // A hint holds for the event count that it is given. EventCounter moves the count on,
        // which makes the hint stale and has it put the gem back.
        hint(play.Game.eventCount);
        play.Run(0.45f);
        // In mid-hint the gem has grown to 1.3. Only the leaning hint also locks drops, and it
        // must release that lock when it ends.
        Assert.Equal((1.3f, leans), (gem.Transform.LocalScale.X, play.Game.isLockDrop));
        play.Game.EventCounter();
        play.Run(0.5f);

        var pose = gem.Transform;
        Assert.Equal((Vector2.Zero, Chip.baseScale, 0), (pose.LocalPosition, pose.LocalScale, pose.LocalRotation));
        Assert.False(play.Game.isLockDrop);
    }
}
