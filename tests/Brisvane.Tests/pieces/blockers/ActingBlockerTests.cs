/*
 * Checks crows, forges, slimes and cauldrons, which act when a turn ends. A test draws a tiny
 * board, strikes cells with Hit and lets Pass end turns without a move, so nothing but the
 * blocker's own answer changes the board. Hit opens a new event at each call, while its repeated
 * strikes share one. Both settle the board before they return, so cells can be read straight away.
 */
namespace Brisvane.Tests;

/// <summary>The blockers that answer a turn.</summary>
public sealed class ActingBlockerTests
{
    /// <summary>
    /// The crow and the red gem swap x 0 and 1. In the last case the gem is caged, so both stay,
    /// and 1 - column finds the gem either way.
    /// </summary>
    [Theory]
    [InlineData("O4 N1 O2.1", 1)]
    [InlineData("O7 N1 O2.1", 1)]
    [InlineData("O4 N1:O1 N2", 0)]
    public void A_crow_trades_places_with_a_free_gem(string drawing, int column)
    {
        using var play = Small(drawing);

        play.Pass();

        Assert.IsAssignableFrom<Crow>(play.BlockAt(column, 0));
        Assert.False(play.SlotAt(column, 0).gravity);
        Assert.Equal((int)ChipColor.Red, play.ChipAt(1 - column, 0).id);
    }

    [Fact]
    public void Two_crows_never_take_the_same_gem()
    {
        using var play = Small("O4 N1 O4");

        play.Pass();

        // One gem lies between two crows. The left crow takes it and the right one stays, so the
        // red gem ends at x 0.
        Assert.Equal([1, 2], All<Crow>().Select(crow => crow.slot.x));
        Assert.Equal((int)ChipColor.Red, play.ChipAt(0, 0).id);
    }

    [Theory]
    [InlineData("O4")]
    [InlineData("O7")]
    public void Only_a_hit_on_its_own_cell_sends_a_crow_to_the_goal(string code)
    {
        using var play = Small($"{code} N1", new() { Goals = $"{code}:1" });

        play.Hit(1, 0);
        Assert.NotNull(play.BlockAt(0, 0));

        play.Hit(0, 0);
        play.AssertWon();
    }

    [Theory]
    [InlineData("N1H", true)]
    [InlineData("N0O", false)]
    [InlineData("O13.1:1", false)]
    public void The_wizard_crow_eats_specials_but_no_goal_piece(string neighbour, bool isEaten)
    {
        using var play = Small($"O7 {neighbour}");

        play.Pass();

        Assert.IsType<MagicalCrow>(play.BlockAt(isEaten ? 0 : 1, 0));
        // After a meal the crow stays at x 0 and leaves x 1 empty. A goal piece is traded instead,
        // so it turns up at x 0.
        Assert.Equal(isEaten, play.SlotAt(isEaten ? 1 : 0, 0).GetChip() is null);
    }

    [Fact]
    public void A_forge_shoots_every_third_turn_loses_one_to_a_hit_and_stops_for_the_hammer()
    {
        using var play = Small("R:O6.2.1 N1 N2 N3 N4");

        play.Pass(2);
        Assert.Empty(All<ChocolateJail>());
        play.Pass();
        Assert.Single(All<ChocolateJail>());

        // The hit costs the forge one turn of its count: the next shot comes on the fourth turn
        // instead of the third.
        play.Hit(0, 0);
        play.Pass(3);
        Assert.Single(All<ChocolateJail>());
        play.Pass();
        Assert.Equal(2, All<ChocolateJail>().Count);

        play.Use(Booster.BoosterType.Hammer, 0, 0);
        play.Pass(4);
        Assert.Equal(2, All<ChocolateJail>().Count);
        Assert.False(play.BlockAt(0, 0)!.EnableBoosterHammer);
    }

    [Fact]
    public void A_slime_spreads_through_its_spawn_and_rests_a_turn_when_either_is_hit()
    {
        using var play = Small("O9 N1 N2 N3 N4 N1");
        int[] Covered() => [.. All<GreenSlimeChild>().Select(child => child.slot.x)];
        Assert.Equal([1], Covered());

        play.Pass();
        Assert.Equal([1, 2], Covered());

        play.Hit(2, 0);
        play.Pass();
        play.Hit(0, 0);
        play.Pass();
        // Both turns since the last check were rests, one for the struck child and one for the
        // struck slime. A turn that bred would have covered x 2 again.
        Assert.Equal([1], Covered());

        play.Pass();
        play.Use(Booster.BoosterType.Hammer, 0, 0);
        play.Pass(2);
        // Three turns have passed and only one added a child; a hammer blow holds the slime for
        // longer than a hit does.
        Assert.Equal([1, 2], Covered());
    }

    [Fact]
    public void Play_stays_held_until_the_last_of_several_slimes_has_bred()
    {
        using var play = Small("O9 N1 N2 N3 0 O9 N1 N2 N3");
        // The struck slime sits out this turn while the other breeds, which makes three children.
        // In the next turn both breed, hence five.
        play.Hit(0, 0);
        play.Pass();

        // The first slime must come round before it breeds, so it ends well after the second.
        play.Game.TurnEnd();
        // TurnEnd is called directly because Pass would settle the board, and the count must be
        // taken at the moment play resumes.
        play.Until(() => !play.Game.isPlaying);
        play.Until(() => play.Game.isPlaying);

        Assert.Equal(5, All<GreenSlimeChild>().Count);
    }

    /// <summary>
    /// Seven N2 gems lie outside the SAFE cell, five above and two below. The hammered cauldron
    /// could spray ten but finds only those seven.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 7)]
    public void A_cauldron_sprays_five_gems_when_full_and_up_to_ten_when_hammered(bool hammered, int sprayed)
    {
        using var play = Small("""
            N2   0 N2 0 N2 0 N2 0 N2
            O3.1 E 0  0 N2 0 N2 0 N2:SAFE
            """);
        int Red() => Board.SlotsByColumn.Count(slot => slot.GetChip()?.id == (int)ChipColor.Red);

        // These three strikes share one event, and even with the next hit the cauldron is not
        // full. The hit or hammer blow that follows completes it.
        play.Hit(0, 0, times: 3);
        play.Hit(0, 0);
        play.Pass();
        Assert.Equal(0, Red());

        if (hammered)
        {
            play.Use(Booster.BoosterType.Hammer, 0, 0);
        }
        else
        {
            play.Hit(0, 0);
            play.Pass();
        }

        Assert.Equal(sprayed, Red());
        // After spraying, the cauldron asks for the full number again.
        Assert.Equal(CandyFactory.CreateCount, All<CandyFactory>().Single().needCreateCandyCount);
    }
}
