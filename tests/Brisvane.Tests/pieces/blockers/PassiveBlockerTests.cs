/*
 * Checks cages, stones, potions, rune stones and walls, which change only when something reaches
 * them. Each test draws a small board, strikes it with a matching swap or with play.Hit, and then
 * looks at the block, the gem and the goal counter. Drawings list the top row first while y counts
 * from the bottom, so the last row is y = 0.
 */
namespace Brisvane.Tests;

/// <summary>The blockers that wait to be hit.</summary>
public sealed class PassiveBlockerTests
{
    [Fact]
    public void A_match_beside_a_cage_and_a_stone_cracks_only_the_stone()
    {
        using var play = Small("""
            N1    N1   N2 N1
            N3:O1 O2.2 N4 N3
            """);

        // Lines up three N1 at x 0 to 2 in the top row, right above the cage and the stone, whose
        // level falls from 2 to 1.
        play.Swap((3, 1), (2, 1));

        Assert.IsType<ChocolateJail>(play.BlockAt(0, 0));
        Assert.Equal(1, Assert.IsType<Crunky>(play.BlockAt(1, 0)).level);
    }

    [Fact]
    public void A_match_through_a_cage_opens_it_and_spares_its_gem_and_its_neighbour()
    {
        using var play = Small("O2.1 N1:O1 N1 N2 N1", new() { Goals = "O1:2" });

        play.Swap((4, 0), (3, 0));

        Assert.Null(play.BlockAt(1, 0));
        Assert.Equal((int)ChipColor.Red, play.ChipAt(1, 0).id);
        Assert.NotNull(play.BlockAt(0, 0));
        Assert.Equal(1, play.Remaining(CollectBlockType.ChocolateJail));
    }

    [Fact]
    public void A_stone_takes_one_hit_an_event_and_then_lets_gems_through()
    {
        using var play = Small("N1\nO2.3", new() { Goals = "O2:2" });

        // Three repeats within one call are one event, so the level falls from 3 to 2 and not to
        // 0.
        play.Hit(0, 0, times: 3);
        Assert.Equal(2, Assert.IsType<Crunky>(play.BlockAt(0, 0)).level);

        play.Hit(0, 0);
        play.Hit(0, 0);
        Assert.Equal((int)ChipColor.Red, play.ChipAt(0, 0).id);
        Assert.Equal(1, play.Remaining(CollectBlockType.Crunky));
    }

    [Fact]
    public void Only_its_own_colour_or_force_drains_a_potion()
    {
        using var play = Small("E O11.1.H3", new() { Goals = "O11:2" });
        var potion = Assert.IsType<SpriteDrink>(play.BlockAt(1, 0));

        play.Hit(0, 0, ChipColor.Blue);
        Assert.Equal(IBlockType.SpriteDrink_1_HP3, potion.blockType);

        play.Hit(0, 0, ChipColor.Red);
        play.Game.EventCounter();
        // The main colour is wrong here, but the red subId drains a point too: 3 to 2 by the red
        // hit, 2 to 1 by this crush.
        potion.BlockCrush((int)ChipColor.Blue, subId: (int)ChipColor.Red);
        Assert.Equal(IBlockType.SpriteDrink_1_HP1, potion.blockType);

        potion.CrushByForce();
        potion.CrushByForce();
        Assert.Null(play.BlockAt(1, 0));
        Assert.Equal(1, play.Remaining(CollectBlockType.CarbonatedDrink));
    }

    [Fact]
    public void Rune_stones_ignore_hits_and_unlock_in_order()
    {
        using var play = Small("O13.1:1 O13.2:2 O13.3:3", new() { Goals = "O13:3" });

        play.Hit(1, 0);
        // Two blocks for three stones: the first does not count as a block, and the hit on the
        // second left it locked.
        Assert.Equal(2, All<NumberChocolateBlock>().Count);

        play.Hit(0, 0);
        Assert.Equal((ChipType.NumberChocolate, (int)ChipColor.Orange), (play.ChipAt(1, 0).chipType, play.ChipAt(1, 0).id));
        Assert.NotNull(play.BlockAt(2, 0));

        play.Hit(1, 0);
        play.Hit(2, 0);
        play.AssertWon();
    }

    [Theory]
    [InlineData("N1\nN2:WH", true)]
    [InlineData("N1:WH\nN2", false)]
    public void A_wall_holds_a_gem_up_and_one_on_the_rim_is_dropped(string drawing, bool stands)
    {
        using var play = Small(drawing);

        // Removes the lower gem. With the wall on the lower cell the upper gem stays up; with the
        // wall on the top edge it falls into the gap.
        play.Hit(0, 0);

        Assert.Equal(stands, play.SlotAt(0, 0).GetChip() is null);
        Assert.Equal(stands ? 1 : 0, Board.slotGroup!.GetAllInChildren<Wall>().Count);
    }
}
