/*
 * Tests what a hit on a cell does, mostly by calling SlotCrush directly instead of playing a turn,
 * and how pieces are put into cells. Small draws the board, and Picture reads the outcome with the
 * top row first, where a full stop is an empty cell and # a blocker. Bombs and falling pieces need
 * time, so those tests run the game on before they compare.
 */
namespace Brisvane.Tests;

public class CrushTests
{
    /// <summary>
    /// At combo 3 a unit of 60 gives 180; two extra gems at 20 make it 100, and the score 300. The
    /// bonus leaves the combo out, so 100 stays 100.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 180)]
    [InlineData(false, 2, 300)]
    [InlineData(true, 2, 100)]
    public void A_hit_scores_its_unit_and_extra_gems_times_the_combo_except_in_the_bonus(bool isBonus, int extraGems, int score)
    {
        using var play = Small("N1");
        (play.Game.ComboCount, play.Game.isBonusTime) = (3, isBonus);

        Board.SlotCrush(0, 0, radius: false, ScoreType.Match3, addScoreBlockCount: extraGems);

        Assert.Equal(score, play.Game.score);
    }

    /// <summary>
    /// Where 2.3 is left, the column was cleared; where .4. is left, the row was, and gem 4 fell
    /// into the gap.
    /// </summary>
    [Theory]
    [InlineData("N1H", Side.Right, "_._ 2.3")]
    [InlineData("N1H", Side.Top, "_._ .4.")]
    [InlineData("N1V", Side.Bottom, "_._ .4.")]
    [InlineData("N1V", Side.Left, "_._ 2.3")]
    public void A_line_bomb_that_is_hit_along_its_line_fires_across_it(string bomb, Side direction, string after)
    {
        using var play = Small($"0 N4:DDL 0\nN2 {bomb} N3");

        Board.SlotCrush(1, 0, radius: false, ScoreType.None, crushDir: direction);
        play.UntilSettled();

        Assert.Equal(after, Picture(3, 2));
    }

    [Fact]
    public void A_line_bomb_that_is_already_firing_is_not_turned_by_a_second_hit()
    {
        using var play = Small("0 N4:DDL 0\nN2 N1H N3");

        Board.SlotCrush(1, 0, radius: false, ScoreType.None);
        // On a bomb at rest this direction would turn the blast to the column.
        Board.SlotCrush(1, 0, radius: false, ScoreType.None, crushDir: Side.Right);
        play.UntilSettled();

        Assert.Equal("_._ .4.", Picture(3, 2));
    }

    /// <summary>
    /// In the second case the middle is no cell at all, and the hit still spreads, even past the
    /// wall. In the last, the cage on the left takes no near hit.
    /// </summary>
    [Theory]
    [InlineData("O2.1 N1 O2.1", ". .")]
    [InlineData("O2.1:WV 0 O2.1", ". .")]
    [InlineData("O2.1 N1:O1 O2.1", "# #")]
    [InlineData("O2.1 O2.2 O2.1", "# #")]
    [InlineData("N2:O1 N1 O2.1", "# .")]
    public void A_hit_spreads_only_from_a_cell_without_a_blocker_to_those_that_take_near_hits(string drawing, string sides)
    {
        using var play = Small(drawing);

        play.Game.EventCounter();
        Board.SlotCrush(1, 0, radius: true, ScoreType.None);
        play.Run(1);

        Assert.Equal(sides, $"{Picture(3, 1)[0]} {Picture(3, 1)[2]}");
    }

    [Fact]
    public void An_invulnerable_piece_is_neither_scored_nor_crushed_and_bedrock_takes_no_hit_at_all()
    {
        using var play = Small("N1:B1 O2.1 N2:B1");
        play.ChipAt(0, 0).SetMutekiTime(1);
        play.SlotAt(2, 0).canBeCrush = false;
        play.Game.EventCounter();

        Board.SlotCrush(2, 0, radius: true, ScoreType.Match3);
        Assert.Equal(("1#2", true), (Picture(3, 1), play.SlotAt(2, 0).IsExistRockCandy()));
        Board.SlotCrush(0, 0, radius: true, ScoreType.Match3);
        play.UntilSettled();

        // The protected piece stays and scores nothing, but the hit still clears the rock candy on
        // its cell and the blocker beside it.
        Assert.Equal(("1.2", 0, false), (Picture(3, 1), play.Game.score, play.SlotAt(0, 0).IsExistRockCandy()));
    }

    /// <summary>
    /// A piece without a colour has the id -1; 2 is the id of the gem drawn as N3.
    /// </summary>
    [Theory]
    [InlineData(Powerup.SimpleBomb, ChipType.SimpleBomb, 2)]
    [InlineData(Powerup.Plus5Move, ChipType.SimpleChip, 2)]
    [InlineData(Powerup.Chameleon, ChipType.SimpleChip, 2)]
    [InlineData(Powerup.RainbowBomb, ChipType.RainbowBomb, -1)]
    [InlineData(Powerup.CandyChip, ChipType.CandyChip, -1)]
    [InlineData(Powerup.BringDownObject, ChipType.BringDown, -1)]
    [InlineData(Powerup.OreoCracker, ChipType.OreoCracker, -1)]
    public void A_power_up_takes_the_place_and_colour_of_the_gem(Powerup power, ChipType kind, int color)
    {
        using var play = Small("N3");
        var gem = play.ChipAt(0, 0);

        var made = Board.AddPowerup(0, 0, power);

        Assert.Same(made, play.ChipAt(0, 0));
        Assert.Equal((kind, color), (made!.chipType, made.id));
        Assert.False(Pools.PoolGameBlocks.IsTaken(gem.Object));
    }

    [Fact]
    public void A_power_up_that_has_no_piece_leaves_the_cell_to_be_refilled()
    {
        using var play = Small("N1\nN3");

        Assert.Null(Board.AddPowerup(0, 0, Powerup.CrossBomb));
        play.UntilSettled();

        // Gem 3 is gone although nothing replaced it, so gem 1 falls from above.
        Assert.Equal(". 1", Picture(1, 2));
    }

    [Fact]
    public void Binding_a_piece_empties_its_old_cell_and_unseats_the_piece_that_was_there()
    {
        using var play = Small("N1 N2");
        var (moved, unseated) = (play.ChipAt(0, 0), play.ChipAt(1, 0));

        // Binding a piece to the cell it is already in must not empty that cell as its old one.
        play.SlotAt(0, 0).SetChip(moved);
        Assert.Equal("12", Picture(2, 1));
        play.SlotAt(1, 0).SetChip(moved);

        Assert.Equal((".1", -1, 0), (Picture(2, 1), Board.boardData.chips[0, 0], Board.boardData.chips[1, 0]));
        Assert.Null(unseated.parentSlot);
    }

    [Fact]
    public void A_delayed_hit_lands_on_its_own_board_and_on_no_later_one()
    {
        using var play = Small("N1 N2");
        Board.DelaySlotCrush(0.5f, 0, 0, radius: false, ScoreType.None);
        Board.DelaySlotCrush(2, 1, 0, radius: false, ScoreType.None);

        play.Run(1);
        Assert.Equal(".2", Picture(2, 1));
        // The second hit is still a second away, so the two seconds run on the new board go past
        // the time it was due.
        Board.CurrentMapIndex++;
        Board.CreateBoard();
        play.Run(2);

        Assert.NotNull(play.SlotAt(1, 0).GetChip());
    }
}
