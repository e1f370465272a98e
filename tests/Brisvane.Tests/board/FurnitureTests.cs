/*
 * Checks what a level text turns into on the board: blockers, links, borders, the tutorial hand,
 * figures, ropes and drag lines. Each test enters a level through Play.Enter, Small or EnterSmall,
 * then reads or calls the shared Board. As Board is shared, a using variable closes one level
 * before the next test opens its own. Drawings list the top row first, while y counts up from the
 * bottom.
 */
using System.Reflection;
using static Brisvane.BoardOutlineType;

namespace Brisvane.Tests;

public class FurnitureTests
{
    private static readonly Comparer<Vector2> ByX = Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X));

    [Fact]
    public void Every_blocker_that_a_level_can_name_is_built_as_its_own_kind()
    {
        var kinds = Enum.GetValues<IBlockType>()
            .Where(kind => MapData.GetBlockJsonFormat(kind) != "" && !MapData.IsNumberChocolate(kind) && kind != IBlockType.GreenSlime)
            .ToArray();
        // The text starts with the top row, so the chunks of nine are reversed. Kind 10 then lands
        // at x = 10 % 9 = 1 and y = 10 / 9 = 1, where the assertion looks for it.
        using var play = Play.Enter(new Sketch().ToLevel(string.Join('\n',
            kinds.Chunk(9).Reverse().Select(row => string.Join(' ', row.Select(MapData.GetBlockJsonFormat))))));

        Assert.Equal(kinds, kinds.Select((_, i) => Board.GetBlock(i % 9, i / 9)!.blockType));
        Assert.Equal((6, 2, 1), (Board.listCandyFactory.Count, Board.listCrowBlock.Count, Board.listPastryBag.Count));
    }

    [Fact]
    public void Plain_earth_alone_is_switched_off_and_on_once_as_it_is_made()
    {
        using var play = EnterSmall("N1 N2 N3 N4");
        var log = new List<string>();
        var content = (Dictionary<string, Template>)typeof(ContentAssistant)
            .GetField("content", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(ContentAssistant.main)!;
        foreach (var (name, template) in content.ToList())
        {
            // The new template's Build still calls Build on the old one, so it does not call
            // itself, and the logger is added to every copy made from now on.
            content[name] = template with
            {
                Build = () =>
                {
                    var copy = template.Build();
                    copy.Add(new Activations(log));
                    return copy;
                },
            };
        }

        IBlockType[] kinds = [IBlockType.Digging_HP1, IBlockType.Digging_HP3, IBlockType.Digging_HP1_Collect, IBlockType.Crunky_HP1];
        // The query runs only when the assertion reads it. Clearing the log first keeps one
        // blocker's switches out of the next one's string.
        var seen = kinds.Select((kind, x) =>
        {
            log.Clear();
            Board.CompatibleCreateBlock(x, 0, kind);
            return string.Join(" ", log);
        });

        Assert.Equal(["on off on", "on off on", "on", "on"], seen);
    }

    [Theory]
    [InlineData("R:TN1", "Right Left")]
    [InlineData("R:TN2", "Top Bottom")]
    [InlineData("R:TN3", "Bottom Left")]
    [InlineData("R:TN6", "Top Left")]
    [InlineData("R:WH", "Bottom Right Left BottomRight BottomLeft")]
    public void Tunnels_and_walls_cut_links_both_ways_but_not_the_grid(string middle, string openSides)
    {
        using var play = Small($"R R R\nR {middle} R\nR R R");
        var slot = play.SlotAt(1, 1);

        Board.RefreshNearSlots();

        // The names come out in the order of Utils.allSides, which the expected strings must
        // follow. R:WH loses Top and both upper diagonals and keeps the other five.
        Assert.Equal(openSides, string.Join(' ', Utils.allSides.Where(side => slot[side] is not null)));
        Assert.All(Utils.allSides, side =>
            Assert.Equal(slot[side] is null, Board.GetNearSlot(1, 1, side)![Utils.MirrorSide(side)] is null));
    }

    [Fact]
    public void A_drop_wall_keeps_the_links_and_one_without_two_cells_is_dropped()
    {
        using var play = Small("N1\nN2");
        // The board is one cell wide. The horizontal wall lies between (0, 0) and (0, 1) and is
        // kept by the upper cell; the vertical one has no cell at (1, 0), so its flag is cleared.
        Board.boardData.dropWallsH[0, 0] = Board.boardData.dropWallsV[0, 0] = true;

        Board.GenerateDropWalls();

        Assert.Equal((true, false), (play.SlotAt(0, 1).IsExistDropWall(), play.SlotAt(0, 0).IsExistDropWall()));
        Assert.False(Board.boardData.dropWallsV[0, 0]);
        Assert.Same(play.SlotAt(0, 0), play.SlotAt(0, 1).GetNearSlotDropDown());
    }

    [Theory]
    [InlineData("0 R R R R R R R R", GoalTarget.Score, -34)]
    [InlineData("R R R R R R R R 0", GoalTarget.Score, 34)]
    [InlineData("0 R R R R R R R 0", GoalTarget.Score, 0)]
    [InlineData("R R R R R R R R 0", GoalTarget.Digging, 0)]
    [InlineData("0 0 R R R R R R 0", GoalTarget.Digging, 0)]
    public void A_board_with_odd_margins_is_shifted_half_a_cell_toward_the_emptier_side_and_stays_on_the_stage(
        string row, GoalTarget mode, float x)
    {
        using var play = Play.Enter(new Sketch { Mode = mode, Goals = mode == GoalTarget.Digging ? "O8:1" : "N6:999" }.ToLevel(row));

        // Cell 4 is the middle of nine and stands at 0 without a shift. With only column 0 empty,
        // the other eight are centred 34 too far right, so the board moves by -34.
        Assert.Equal(x, Board.GetSlotPosition(4, 0).X);
        Assert.All(Board.slots.Values, slot => Assert.InRange(slot.Transform.Position.X, -320 + 34, 320 - 34));
    }

    [Fact]
    public void The_border_follows_the_cells_around_each_vertex()
    {
        using var play = Small("0 0 N4\nN3 0 0\nN1 N2 0");
        BoardOutlineType[][] rows =
        [
            [Null, Null, RoundLT, RoundRT],
            [RoundLT, RoundRT, RoundLB, RoundRB],
            [VL, LB, RoundRT, Null],
            [RoundLB, HB, RoundRB, Null],
        ];

        // Vertex (x, y) is the lower left corner of cell (x, y), so three cells need four
        // vertices. At (1, 1) three cells meet and give LB. Twelve entries are not Null, one for
        // each outline piece counted below.
        Assert.Equal(rows, Enumerable.Range(0, 4).Reverse().Select(y =>
            Enumerable.Range(0, 4).Select(x => Board.GetOutlineType(x, y)).ToArray()));
        Assert.Equal(12, Board.BoardOutlineGroup!.Children.Count);
    }

    [Theory]
    [InlineData("Tutorial:1,0,0,0", 6)]
    [InlineData("Tutorial:0,0,0,1", 6)]
    [InlineData("Tutorial:0,1,1,0", 0)]
    public void The_first_move_is_framed_until_a_turn_begins_if_its_cells_are_neighbours(string cells, int framePieces)
    {
        // The numbers are two x,y pairs. Cells 1,0 and 0,0 share a side, but 0,1 and 1,0 meet only
        // at a corner and get no frame.
        using var play = Small("N3 N4\nN1 N2", new Sketch { MapParam = cells });
        Assert.Equal((framePieces, framePieces > 0), (Board.objTutorialEffects.Count, Board.objTutorialGuideCursor.Exists()));

        play.Turn();

        Assert.Equal((0, false), (Board.objTutorialEffects.Count, Board.objTutorialGuideCursor.Exists()));
    }

    [Fact]
    public void The_hand_presses_the_first_cell_drags_to_its_partner_and_goes_back_round_after_round()
    {
        using var play = Small("N3 N4\nN1 N2", new Sketch { MapParam = "Tutorial:0,0,1,0" });
        var hand = Board.objTutorialGuideCursor!.Transform;
        var (home, partner) = (play.SlotAt(0, 0).Transform.LocalPosition, play.SlotAt(1, 0).Transform.LocalPosition);
        var (rests, visits, scales) = (new List<Vector2>(), new List<Vector2>(), new HashSet<float>());
        play.Stepped += () =>
        {
            scales.Add(hand.LocalScale.X);
            // A hand that has not moved since the last entry is skipped, so each stay counts once.
            // Before the first entry it is compared with Vector2.Zero.
            if (hand.LocalPosition == (visits is [.., var last] ? last : Vector2.Zero))
            {
                return;
            }

            visits.Add(hand.LocalPosition);
            if (hand.LocalPosition == home || hand.LocalPosition == partner)
            {
                rests.Add(hand.LocalPosition);
            }
        };

        play.Run(7);

        Assert.True(rests.Count >= 4);
        // Sorted by X, each pair of successive rests must be home and partner, so the hand cannot
        // rest on one cell twice running.
        Assert.All(rests.Zip(rests.Skip(1)), pair => Assert.Equal([home, partner], new[] { pair.First, pair.Second }.Order(ByX)));
        Assert.Superset(new HashSet<float> { 1, 1.3f }, scales);
    }

    [Fact]
    public void A_figure_reaches_right_and_down_from_its_anchor_and_a_wide_one_lies_on_its_side()
    {
        using var play = Small("R:RB42:B1 R R R\nR R R R\nR R R R", new Sketch { Mode = GoalTarget.RescueGingerMan, Goals = "RB:1" });
        var (figure, data) = (Board.ObjRescueGingerMan["0x2"].Transform, Board.boardData);

        // The figure covers (0, 2) to (3, 1), so its centre is the mean of these corner cells.
        // Cell (3, 1) stores its distance from the anchor, 3 right and 1 down.
        Assert.Equal(((Board.GetSlotPosition(0, 2) + Board.GetSlotPosition(3, 1)) / 2, 90), (figure.Position, figure.Rotation));
        Assert.Equal((3, 1), (data.rescueGingerManSubPosX[3, 1], data.rescueGingerManSubPosY[3, 1]));
        Assert.Equal(RescueGingerManSize.Null, data.rescueGinerManSize[3, 0]);
    }

    [Fact]
    public void A_rope_is_laid_only_between_two_pegs()
    {
        // The top row has one peg, YARN.1, so its gems stay. In the bottom row the rope covers the
        // three cells from YARN.2 to YARN.1 and leaves N5 free.
        using var play = Small("N1:YARN.1 N2:YARN 0 0\nN3 N4 0 0\nR:YARN.2 R:YARN R:YARN.1 N5:YARN");

        Assert.Equal("12__ 34__ ###5", Picture(4, 3));
    }

    [Fact]
    public void A_special_is_placed_in_a_cage_but_not_under_a_blocker_that_fills_its_cell()
    {
        using var play = Small("N1H:O1 N2B:O2.1 N0W:RBN01.1");

        Assert.Equal([ChipType.HBomb, null, null], Enumerable.Range(0, 3).Select(x => play.SlotAt(x, 0).GetChip()?.chipType));
    }

    [Theory]
    [InlineData(-1, 0, 90)]
    [InlineData(0, -1, 0)]
    [InlineData(-1, -1, -45)]
    [InlineData(1, -1, 45)]
    public void A_drag_line_lies_between_its_cells_and_along_them(int dx, int dy, float degrees)
    {
        using var play = Small("N1");
        var step = new Vector2(dx, dy);

        var line = Board.GetNewFruitBoxDragLine(Vector2.Zero, step * 68).Transform;

        // The offset is 34 along the direction even on a diagonal: (-1, -1) gives about (-24,
        // -24), not half of (-68, -68).
        Assert.Equal(0, Vector2.Distance(step.Normalized() * 34, line.Position), tolerance: 0.001f);
        Assert.Equal(degrees, line.Rotation);
    }

    /// <summary>Writes down each time its object is switched on or off.</summary>
    private sealed class Activations(List<string> log) : Component
    {
        protected override void OnEnabled() => log.Add("on");

        protected override void OnDisabled() => log.Add("off");
    }
}
