/*
 * Checks how pieces fall, slide, pause, come from generators, pass teleports and stop in rings. A
 * test draws the cells, makes holes with Crush or HideChip or draws them as E, lets the board run
 * and compares the text from Picture. That text lists rows from top to bottom; a digit is a gem's
 * number, a dot an empty cell, # a blocker and _ a place without a cell.
 */
namespace Brisvane.Tests;

public class GravityTests
{
    private const string GeneratorRow = "R:G R:G R:G R:G R:G R:G R:G R:G R:G";
    private const string PlainRow = "\nR R R R R R R R R";

    [Theory]
    [InlineData("N1\nN2\nN3", 0, 0, 1, 3, ". 1 2")]
    [InlineData("N1:DU\nN2:DU\nN3:DU", 0, 2, 1, 3, "2 3 .")]
    [InlineData("N1:DR N2:DR N3:DR", 2, 0, 3, 1, ".12")]
    [InlineData("N1:DL N2:DL N3:DL", 0, 0, 3, 1, "23.")]
    [InlineData("N1 0\nN2:DR N3:DR", 1, 0, 2, 2, "._ 12")]
    public void Gems_fall_the_way_that_their_cells_point(string drawing, int x, int y, int width, int height, string after)
    {
        using var play = Small(drawing);

        // In the last case the gems turn a corner: N3 is crushed, N2 moves right into its place,
        // and N1 falls into the cell that N2 left.
        play.Crush((x, y));

        Assert.Equal(after, Picture(width, height));
        AssertInOrder();
    }

    [Theory]
    [InlineData("N1 O2.3\nN2 E", ".# 21")]
    [InlineData("N1:DDL O2.3\nN2 E", "1# 2.")]
    [InlineData("N1 O2.3\nN2:WV E", "1# 2.")]
    [InlineData("N1:TN2 O2.3\nN2 E", "1# 2.")]
    [InlineData("0 N3\nN1 E\nN2 E", "_. 1. 23")]
    [InlineData("N1:WH\nN2:WH\nE", "1 . 2")]
    [InlineData("N1\nE:WH", "1 .")]
    public void A_gem_slides_into_a_hole_only_when_nothing_else_will_fill_it_and_nothing_bars_the_way(string drawing, string after)
    {
        // In the first case N1 cannot fall past N2, and a blocker shuts the hole at (1, 0) off
        // from above, so N1 slides in. Where N3 stands above the holes, N3 falls in and N1 stays.
        using var play = Small(drawing);
        var rows = after.Split(' ');

        Assert.Equal(after, Picture(rows[0].Length, rows.Length));
    }

    [Fact]
    public void A_gem_above_two_holes_takes_either()
    {
        var outcomes = Enumerable.Range(1, 8).Select(seed =>
        {
            using var play = Small("0 N1 0\nE N2 E", options: new HeadlessOptions { Seed = seed });
            return Picture(3, 1);
        });

        Assert.Equal([".21", "12."], outcomes.Distinct().Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("R", false)]
    [InlineData("0", true)]
    [InlineData("O2.3", true)]
    [InlineData("R:WH", true)]
    public void Sliding_is_off_only_while_every_column_is_fed_from_top_to_bottom(string corner, bool slides)
    {
        // The corner is the bottom cell of one column. A gap, blocker or wall there cuts that
        // column alone, yet sliding must then be on for the whole board.
        using var play = Play.Board(GeneratorRow + string.Concat(Enumerable.Repeat(PlainRow, 7)) + $"\n{corner} R R R R R R R R");

        Assert.All(Board.slots.Values, slot => Assert.Equal(slides, slot.GetShadow()));
    }

    [Fact]
    public void A_later_pause_replaces_an_earlier_one_and_an_open_one_lasts_until_it_is_ended()
    {
        using var play = Small("N1 0 N2\nN3 0 N4");
        play.SlotAt(0, 0).PauseGravity(1);
        play.SlotAt(2, 1).PauseGravity(0);
        play.Crush((0, 0), (2, 0));
        // This replaces the pause of 1, so N1 is still held after 1.8 and has fallen by 2.3. The
        // pause of 0 has no end of its own and holds N2 until ResumeGravity.
        play.SlotAt(0, 0).PauseGravity(2);

        play.Run(1.8f);
        Assert.Equal("1_2 ._.", Picture(3, 2));
        play.Run(0.5f);
        Assert.Equal("._2 1_.", Picture(3, 2));
        play.SlotAt(2, 1).ResumeGravity();
        play.Step();
        Assert.Equal("._. 1_2", Picture(3, 2));
    }

    [Fact]
    public void A_fixed_list_drops_its_seven_pieces_in_order_and_random_gems_after_them()
    {
        // Key 07 is cell (0, 7). Pieces pile up in list order, so N1 lies at y = 0 and N2V at y =
        // 6. The eighth comes from the weights, where only the sixth gem has any.
        using var play = Small(
            "E:G\nE\nE\nE\nE\nE\nE\nE", new Sketch { Drop = "07=N1:N2H:N3:N4B:N5:N0L:N2V", Weights = "0,0,0,0,0,20" });

        Assert.Equal("6 2 0 5 4 3 2 1", Picture(1, 8));
        Assert.Equal(
            [ChipType.HBomb, ChipType.SimpleBomb, ChipType.CandyChip, ChipType.VBomb, ChipType.SimpleChip],
            ((int[])[1, 3, 5, 6, 7]).Select(y => play.ChipAt(0, y).chipType));
    }

    [Theory]
    [InlineData("GS|00=N3V-5", false, ChipType.VBomb, 2)]
    [InlineData("GS|00=N3V-5", true, ChipType.SimpleChip, 0)]
    [InlineData("GS|00=N3V-2147483647:N4V-1", false, ChipType.VBomb, 2)]
    [InlineData("GS|00=N0R-5", false, ChipType.SimpleChip, 0)]
    [InlineData("", false, ChipType.SimpleChip, 0)]
    public void A_weighted_list_drops_by_its_weights_until_the_level_is_decided(string drop, bool isDecided, ChipType kind, int color)
    {
        // The weights allow only N1, whose id is 0, so another result must come from the list. The
        // weights 2147483647 and 1 add up to more than an int holds, and N3V must still be drawn.
        using var play = Small("N2:GS", new Sketch { Drop = drop, Weights = "20,0,0,0,0,0" });
        play.Game.isGameResult = isDecided;

        play.ChipAt(0, 0).HideChip(enableCollect: false);
        play.Step();

        Assert.Equal((kind, color), (play.ChipAt(0, 0).chipType, play.ChipAt(0, 0).id));
    }

    [Fact]
    public void New_gems_keep_pace_with_the_one_ahead_and_none_comes_under_a_blocker()
    {
        using var play = Small("N1:G 0 O2.3:G\nN2 0 E\nN3 0 E", new Sketch { Drop = "02=N4:N5:N4:0:0:0:0" });

        Array.ForEach([0, 1, 2], y => play.ChipAt(0, y).HideChip(enableCollect: false));
        play.Until(() => play.SlotAt(0, 2).GetChip()?.id == 4);

        // N5 enters behind the first N4 and may be no faster than it, nor slower than 0.8 of its
        // speed.
        Assert.InRange(play.ChipAt(0, 2).velocity, 0.8f * play.ChipAt(0, 1).velocity, play.ChipAt(0, 1).velocity);
        play.UntilSettled();
        Assert.Equal("4_# 5_. 4_.", Picture(3, 3));
    }

    [Fact]
    public void A_column_without_a_generator_whose_top_cell_falls_sideways_turns_sliding_on()
    {
        using var play = Play.Board("R:DL" + GeneratorRow[3..] + string.Concat(Enumerable.Repeat(PlainRow, 8)));

        Assert.Equal(81, Board.slots.Values.Count(slot => slot.GetShadow()));
    }

    [Fact]
    public void A_teleport_sends_no_gem_under_a_blocker_that_holds_none()
    {
        using var play = Small("N1 0 0\nN2 0 O2.3\nN3 0 E");

        // The id is 1 + x + 12 * y, so 15 names cell (2, 1).
        play.SlotAt(0, 0).Object.Add(new SlotTeleport { targetID = 1 + 2 + 12 * 1 });
        play.Run(3);

        Assert.Equal("1__ 2_# 3_.", Picture(3, 3));
    }

    [Fact]
    public void A_teleport_feeds_its_exit_until_the_exit_is_full()
    {
        using var play = Small("N1 0 0\nN2 0 E\nN3 0 E");

        play.SlotAt(0, 0).Object.Add(new SlotTeleport { targetID = 1 + 2 + 12 * 1 });
        play.Run(3);

        // N3 goes through first and drops to (2, 0), then N2 fills the exit at (2, 1). N1 stops at
        // (0, 0), as there is no room left.
        Assert.Equal(".__ ._2 1_3", Picture(3, 3));
        Assert.True(play.SlotAt(2, 1).teleportTarget);
        AssertInOrder();
    }

    [Theory]
    [InlineData("N1:DR E:DL", "(0, 0), (1, 0)", "1.")]
    [InlineData("N1:DR E\nE:DU E:DL", "(0, 0), (0, 1), (1, 0), (1, 1)", "1. ..")]
    [InlineData("N1:DR N2\nE:DU E:DL", "(0, 0), (0, 1), (1, 0), (1, 1)", "12 ..")]
    public void Fall_directions_that_lead_round_in_a_ring_hold_their_pieces_and_are_reported_once(string drawing, string ring, string after)
    {
        using var play = Small(drawing);

        play.Run(2);

        Assert.True(Play.AcceptsInput);
        Assert.Equal(after, Picture(2, after.Split(' ').Length));
        Assert.Single(play.Logged, entry => entry.Message.Contains($"cells {ring} lead round"));
    }

    [Theory]
    [InlineData("N1:DR:TN1 E:DL", true)]
    [InlineData("N1:DR:TN2 E:DL", false)]
    [InlineData("N1:DR E:DL:TN2", false)]
    [InlineData("N1:DR N2\nE:DU:TN5 E:DL", true)]
    [InlineData("N1:DR N2\nE:DU:TN6 E:DL", false)]
    [InlineData("N1:DR N2\nE:DU:WV E:DL", false)]
    public void A_ring_is_found_where_walls_and_tunnels_let_pieces_round_it_and_a_slide_never_starts_one(string drawing, bool isRing)
    {
        // Where a wall or a tunnel cuts the ring, a slide would close it again, and the board would never settle.
        using var play = Small(drawing);
        play.Run(2);

        Assert.True(Play.AcceptsInput);

        // TN6 opens only Top and Left, so cell (0, 0) can take no piece from its right and the
        // ring is broken. The search over the level data and the slot's own flag must agree.
        Assert.Equal(isRing, FallLoops.Find(Board.boardData).Count > 0);
        Assert.Equal(isRing, play.SlotAt(0, 0).slotGravity.IsOnRing());
    }

    [Fact]
    public void A_ring_that_a_generator_feeds_fills_up_and_settles()
    {
        using var play = Small("E:DR:G E:DL", new Sketch { Drop = "00=N1:N2:N3:0:0:0:0" });

        // N1 moves on to the right cell and N2 fills the left one. With no hole left the ring
        // stands still, and N3 is not dropped.
        Assert.Equal("21", Picture(2, 1));
        Assert.True(Play.AcceptsInput);
    }

    [Fact]
    public void A_gem_never_slides_straight_back_to_the_cell_that_it_came_from()
    {
        // The top cell falls down and the bottom one up, so each cell's diagonal is the other's.
        using var play = Small("N1 0\nE:WH E:DU:WH");

        play.Run(2);

        Assert.True(Play.AcceptsInput);
        Assert.Equal(1, Board.slots.Values.Count(slot => slot.GetChip() is not null));
    }

    [Fact]
    public void A_fixed_list_goes_on_where_it_left_off_after_its_area_has_turned()
    {
        using var play = Small("N1:G N2\nN3 N4", new Sketch { Rotation = "11:2C", Drop = "01=N5:N6:N4:0:0:0:0" });
        play.Crush((0, 1));
        Assert.Equal(5, play.ChipAt(0, 1).id + 1);

        play.Turn((1, 0));
        play.Crush((0, 1));

        // N6 is the second entry, so the place in the list has survived the turn; starting over
        // would give 5 again.
        Assert.Equal(6, play.ChipAt(0, 1).id + 1);
    }
}
