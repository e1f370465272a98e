/*
 * Tests what shifts the board between moves: rails, sliding and turning areas, and chameleons. A
 * test draws a board with its top row first, then compares Picture or single slots with the
 * expected result; cells are (x, y) from the bottom left, and a digit in a picture is the piece's
 * id plus one. Areas already move when the board starts, so several tests play no turn.
 */
namespace Brisvane.Tests;

public class BoardMotionTests
{
    /// <summary>
    /// The digits after RAIL name the cell that a gem goes to, x then y: (0, 1) to (0, 0) to (1, 0)
    /// to (1, 1) and back.
    /// </summary>
    private const string Ring = "N4:RAIL00 N3:RAIL01\n{0}:RAIL10 N2:RAIL11";

    [Fact]
    public void A_rail_shifts_its_gems_after_a_move_but_not_at_the_start()
    {
        using var play = Small(string.Format(Ring, "N1"));
        Assert.Equal("43 12", Picture(2, 2));

        play.Turn();

        Assert.Equal("32 41", Picture(2, 2));
        AssertInOrder();
    }

    [Fact]
    public void A_cage_rides_the_rail_with_its_gem_which_falls_only_once_it_is_freed()
    {
        using var play = Small("N1:O1:RAIL1101 N2:RAIL2101 N3:RAIL0101\nN4 N5 N4");
        play.Turn();
        play.Crush((1, 0));
        play.Crush((0, 0), (2, 0), (1, 0));
        // Gem 1 has ridden from (0, 1) to (1, 1), and its cage holds it there above an empty cell.
        Assert.Equal((0, null), (play.ChipAt(1, 1).id, play.SlotAt(1, 0).GetChip()));

        play.Game.EventCounter();
        play.Crush((1, 1));
        play.Run(1);

        Assert.Equal((null, 0), (play.SlotAt(1, 1).GetChip(), play.ChipAt(1, 0).id));
        Assert.All(Board.slots.Values, slot => Assert.True(slot.gravity && slot.slotGravity.Enabled));
    }

    [Fact]
    public void The_gem_at_the_end_of_a_straight_rail_comes_in_again_through_a_portal()
    {
        using var play = Small("N1:RAIL1001 N2:RAIL2001 N3:RAIL0001");

        play.BeginTurn();
        // Gem 3 belongs to (0, 0) before it gets there, so it can be caught still sliding in from
        // beyond the left edge. Turn would run on until it was at rest.
        play.Until(() => Picture(3, 1) == "312");

        Assert.True(play.ChipAt(0, 0).Transform.Position.X < Board.GetSlotPosition(0, 0).X - 34);
        var portals = Board.slots.Values.Where(slot => slot.Object.Children.Any(child => child.Name.StartsWith("EffPotal")));
        Assert.Equal([0, 2], portals.Select(slot => slot.x));
    }

    /// <summary>
    /// In order: a rail that does not close, one that leads to no cell, one whose first cell feeds
    /// a loop of the other two (so only 2 and 3 swap), a slide past the ninth column, a slide onto
    /// a cell outside the area, and a square that reaches below the bottom row.
    /// </summary>
    [Theory]
    [InlineData("N1:RAIL10 N2:RAIL20 N3", "", "", "123")]
    [InlineData("N1:RAIL10 N2:RAIL55 N3", "", "", "123")]
    [InlineData("N1:RAIL10 N2:RAIL20 N3:RAIL10", "", "", "132")]
    [InlineData("N1 N2 N3", "0080:31", "", "123")]
    [InlineData("N1 N2 N3", "0010:21", "", "123")]
    [InlineData("N1 N2 N3", "", "10:3C", "123")]
    public void A_rail_or_area_that_cannot_work_stays_still_and_is_reported(string row, string moving, string rotation, string after)
    {
        using var play = Small(row, new Sketch { Moving = moving, Rotation = rotation });

        play.Turn((1, 0));

        Assert.Equal(after, Picture(3, 1));
        Assert.Contains(play.Logged, entry => entry.Message.StartsWith("Level 29, board 1, cell ("));
    }

    [Fact]
    public void An_area_slides_at_the_start_and_after_that_only_when_it_was_hit()
    {
        // Moving gives the area's top-left cell, where that corner goes, then width and height:
        // here 2 by 2 cells from (0, 1) to (1, 1).
        using var play = Small("N1 N2:O1 0 0 N5\nN3 N4 0 0 N5", new Sketch { Moving = "0111:22" });
        Assert.Equal("_1# _34", Picture(3, 2));

        play.Turn((4, 0));
        Assert.Equal("_1# _34", Picture(3, 2));
        // The area now covers columns 1 and 2, so this hit is inside it and sends it back.
        play.Turn((2, 0));

        Assert.Equal("1#_ 34_", Picture(3, 2));
        Assert.Equal(8, Board.boardData.listMovingSlot[0].listEffects.Count);
        AssertInOrder();
    }

    [Fact]
    public void A_cell_that_two_areas_move_in_one_turn_comes_to_rest_where_the_second_put_it()
    {
        // The first area carries gem 1 from column 0 to 5, the second from 5 to 1.
        using var play = Small("N1", new Sketch { Moving = "0050:11,5010:11" });

        Assert.Equal("_1", Picture(2, 1));
        AssertInOrder();
    }

    [Fact]
    public void A_moving_area_takes_its_generator_and_its_walls_along()
    {
        using var play = Small("N1:G:WV N2 0 0 0\n0 0 0 E 0", new Sketch { Moving = "0131:21", Drop = "01=N4:0:0:0:0:0:0" });

        // Gem 1 drops from (3, 1) into the empty cell below, and the generator that came along
        // fills its place with a 4.
        Assert.Equal("___42 ___1_", Picture(5, 2));
        Assert.Null(play.SlotAt(3, 1)[Side.Right]);
        Assert.Equal((false, true), (Board.boardData.wallsV[0, 1], Board.boardData.wallsV[3, 1]));
    }

    [Fact]
    public void A_generator_that_slides_under_a_cell_shows_its_spout_there()
    {
        using var play = Small("0 0 0 N3 N4\nN1:G N2 0 0 0\n0 0 0 E 0", new Sketch { Moving = "0131:21", Drop = "01=N4:0:0:0:0:0:0" });

        var spouts = Board.slots.Values.Where(slot =>
            slot.Object.Children.Any(child => child.Name == "generator" && child.Require<SpriteRenderer>().Enabled));
        Assert.Equal([(3, 1)], spouts.Select(slot => (slot.x, slot.y)));
    }

    /// <summary>
    /// Clockwise, the left column read upwards becomes the top row: 2, 4, 1 in the first case.
    /// </summary>
    [Theory]
    [InlineData("11:3C", "N1 N2 N3\nN4 N5 N1\nN2 O2.3 N4", "241 #52 413")]
    [InlineData("11:3R", "N1 N2 N3\nN4 N5 N1\nN2 O2.3 N4", "314 25# 142")]
    [InlineData("11:2C", "N1 0\nN3 N4", "31 4_")]
    public void An_area_makes_a_quarter_turn_with_its_holes_and_leaves_all_upright(string rotation, string drawing, string after)
    {
        using var play = Small(drawing, new Sketch { Rotation = rotation });
        var size = after.IndexOf(' ');

        Assert.Equal(after, Picture(size, size));
        AssertInOrder();
    }

    [Fact]
    public void A_generator_stays_on_its_cell_while_the_area_turns_through_it()
    {
        using var play = Small("N1:G N2\nN3 N4", new Sketch { Rotation = "11:2C", Drop = "01=N5:0:0:0:0:0:0" });

        play.Crush((0, 1), (1, 1));

        // The turn took gem 1 to (1, 1), but the new 5 appears at (0, 1), where the generator was
        // drawn.
        Assert.Equal("5. 42", Picture(2, 2));
    }

    [Fact]
    public void A_tunnel_is_drawn_where_it_acts_after_its_area_has_turned()
    {
        using var play = Small("N1:TN1 N2\nN3 N4", new Sketch { Rotation = "11:2C" });

        var drawnOn = Assert.Single(Board.slots.Values, slot => slot.Object.Children.Any(child => child.Name.StartsWith("tunnel")));

        // Gem 1 has turned away to (1, 1), while the tunnel still cuts (0, 1) off from the cell
        // below.
        Assert.Equal(("31 42", 0, 1), (Picture(2, 2), drawnOn.x, drawnOn.y));
        Assert.Null(drawnOn[Side.Bottom]);
    }

    [Fact]
    public void The_board_waits_for_a_prism_to_finish_before_it_moves()
    {
        using var play = Small("N0W N1 0 N1 0\nN2 N3 0 N1 0", new Sketch { Moving = "3141:12" });

        play.Drag((0, 1), (1, 1));
        // The start slid the area to column 4. The prism's hits on the 1s there send it back to
        // column 3, and both cells must arrive already empty.
        play.Until(() => Board.GetSlot(3, 0) is not null);

        Assert.Equal("._ ._", string.Join(' ', Picture(5, 2).Split(' ').Select(row => row[3..])));
    }

    [Fact]
    public void A_chameleon_changes_colour_after_every_move()
    {
        using var play = Small("N0R");
        var before = play.ChipAt(0, 0).id;

        play.Turn();

        Assert.NotEqual(before, play.ChipAt(0, 0).id);
        Assert.Equal(SimpleChipSubType.Chameleon, ((SimpleChip)play.ChipAt(0, 0)).subType);
    }
}
