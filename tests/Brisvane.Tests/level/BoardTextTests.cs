/*
 * Checks the text forms of a board: the codes of its cells, its roads, drops, weights and other
 * strings, and the lookups that turn a code into a blocker, piece or goal. Most tests read a text
 * into a MapBoardData, write it out again and compare, so reader and writer are checked together.
 * Expected texts differ from the input where a token is unreadable, surplus or out of order, and
 * that difference is the rule being fixed. The lookup tests call static methods and need no board,
 * and nothing here starts a host.
 */
using System.Globalization;

namespace Brisvane.Tests;

/// <summary>The codes and the texts of a board.</summary>
public sealed class BoardTextTests
{
    [Fact]
    public void A_board_that_is_written_and_read_back_is_the_same_board()
    {
        // The seed is the loop counter, so a board that fails comes back the same on the next run.
        for (var seed = 0; seed < 200; seed++)
        {
            // The same board object is put into the level and kept for the comparison, so what the
            // file writes is exactly what is described below.
            var level = new MapData { target = GoalTarget.BringDown };
            var board = level.listBoardData[0] = BoardMaker.Make(new Random(seed));

            // Goes through real JSON text and not just the record, so a loss in writing, parsing
            // or rebuilding shows up as a different description.
            var record = LevelFile.Parse(LevelFile.From(level).ToJson()).Boards[0];

            Assert.Equal(BoardMaker.Describe(board), BoardMaker.Describe(new MapBoardData(record)));
        }
    }

    /// <summary>
    /// The left text is read and the right one is what is written back. N-1:WH:B2:O1 becomes
    /// R:O1:B2:WH, because the output order is fixed and ignores the input order. A 0 cell drops
    /// whatever follows it, an unknown token such as huh vanishes, and O3.x loses the blocker but
    /// still lets the J after it through.
    /// </summary>
    [Theory]
    [InlineData("N3:GS:DRL", "N3:GS:DRL")]
    [InlineData("N-1:WH:B2:O1", "R:O1:B2:WH")]
    [InlineData("O13.2:3", "O13.2:3")]
    [InlineData("0:J:WH", "0")]
    [InlineData("R:DL", "R:DL")]
    [InlineData("O6:O6.0.0", "O6")]
    [InlineData("R:O6.2.11:G", "O6:G:O6.2.11")]
    [InlineData("N4W:RB33:RB02:BDS:huh", "N0W")]
    [InlineData("O3.x:J", "R:J")]
    [InlineData(
        "N2V:WV:WH:YARN.2:RBN03.1:TN4:SAFE:RAIL1207:MK:J:B1:RB24:O1:DDL:G",
        "N2V:G:DDL:O1:RB24:B1:J:MK:RAIL1207:SAFE:TN4:RBN03.1:YARN.2:WH:WV")]
    public void A_cell_is_written_with_its_tokens_in_the_stored_order(string read, string written) =>
        Assert.Equal(written, new MapBoardData(new() { board_data = read }).GetSlotInfoJsonFormat(0, 0, GoalTarget.Score));

    [Fact]
    public void A_blocker_without_a_code_does_not_cost_its_cell_the_next_token()
    {
        // Sets the blocker and the flag by hand. The kind Yarn yields no code of its own, so YARN
        // in the result has to come from the flag.
        var board = new MapBoardData();
        (board.blocks[0, 0], board.yarn[0, 0]) = (IBlockType.Yarn, true);

        Assert.Equal("R:YARN", board.GetSlotInfoJsonFormat(0, 0, GoalTarget.Score));
    }

    [Fact]
    public void The_other_texts_land_in_their_places()
    {
        // Each text mixes good entries with broken or surplus ones. Ten cells are given, so the
        // tenth, R:G, is the first cell of the second row.
        var board = new MapBoardData(new()
        {
            board_data = "R:GS,N3H,R,R,R,R,R,R,R,R:G",
            road = "34:80",
            drop = "01=0:N2:0:0:0:N0W:0:N5,55=N1:N1,GS|00=N1-10:N9-5:N0L",
            drop_block_prob = "1,x,3",
            moving = "2622:32,26",
            rotation = "44:2C,45:3R,4",
            map_param = "Tutorial:1,2/Tutorial:1,2,3,4",
        });
        var written = new PacketGameMapData(1, 1, GoalTarget.Score, board);

        Assert.Equal((3, (int)Powerup.ColorHBomb), (board.chips[1, 0], board.powerUps[1, 0]));
        Assert.True(board.IsExitPosition(8, 0));
        Assert.Equal([(true, true), (false, false)], board.listRotationSlot.Select(area => (area.isGrid, area.isClockwork)));
        // Shows what survives: column 01 keeps seven of its eight drops, 55 is gone, and N9-5 and
        // N0L are left out. In 1,x,3 the unreadable weight turns into 0, while the missing ones
        // are filled with 25, 0 and 0. The cut-off entries 26 and 4 disappear, and of two Tutorial
        // parts the later one is kept.
        Assert.Equal(
            ["34:80", "01=0:N2:0:0:0:N0W:0,GS|00=N1-10", "1,0,3,25,0,0", "2622:32", "44:2C,45:3R", "Tutorial:1,2,3,4"],
            [written.road, written.drop, written.drop_block_prob, written.moving, written.rotation, written.map_param]);
    }

    [Fact]
    public void Unset_gates_are_written_the_same_where_the_culture_has_its_own_minus_sign()
    {
        // The culture is put back before the assertion, so a mismatch cannot leave the odd minus
        // sign behind for later code on this thread.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "−" } };
        var road = new MapBoardData(new() { road = "-1-1:-1-1" }).GetRoadJsonFormat();
        CultureInfo.CurrentCulture = usual;

        Assert.Equal("-1-1:-1-1", road);
    }

    /// <summary>
    /// Numbers are compared by value, so O8.H02 means the same as O8.H2. An unknown last part, as
    /// in O8.H2.X, falls back to the plain kind, but a number outside the known range, as in O2.4,
    /// gives None.
    /// </summary>
    [Theory]
    [InlineData("O2.3", IBlockType.Crunky_HP3)]
    [InlineData("O3.4", IBlockType.CandyFactory_4)]
    [InlineData("O8.H2.C1", IBlockType.Digging_HP2_Collect)]
    [InlineData("O8.H1.B3", IBlockType.Digging_HP1_Bomb3)]
    [InlineData("O8.G3.T1", IBlockType.Digging_HP3_Treasure_G1)]
    [InlineData("O8.S1.T1", IBlockType.Digging_HP1_Treasure_G2)]
    [InlineData("O8.H1.T1", IBlockType.Digging_HP1_Treasure_G3)]
    [InlineData("O8.H2.X", IBlockType.Digging_HP2)]
    [InlineData("O11.3.H2", IBlockType.SpriteDrink_3_HP2)]
    [InlineData("O13.0", IBlockType.NumberChocolate)]
    [InlineData("O8.H02", IBlockType.Digging_HP2)]
    [InlineData("O2.01", IBlockType.Crunky_HP1)]
    [InlineData("O11.03.H002", IBlockType.SpriteDrink_3_HP2)]
    [InlineData("O13.00", IBlockType.NumberChocolate)]
    [InlineData("O2.4", IBlockType.None)]
    [InlineData("O11.2", IBlockType.None)]
    [InlineData("O14", IBlockType.None)]
    public void Blocker_codes_name_their_kinds(string code, IBlockType kind) =>
        Assert.Equal(kind, MapData.GetBlockTypeFromString(code));

    /// <summary>
    /// The three lookups are independent: N6 is both a piece and a goal, N0B is a goal only, and N7
    /// is neither although its colour is still reported as 7.
    /// </summary>
    [Theory]
    [InlineData("N3H", ChipType.HBomb, 3, CollectBlockType.Null)]
    [InlineData("N6", ChipType.SimpleChip, 6, CollectBlockType.NormalPurple)]
    [InlineData("N0W", ChipType.RainbowBomb, 0, CollectBlockType.MakeRainbowChip)]
    [InlineData("N0B", ChipType.None, 0, CollectBlockType.MakeSimpleBomb)]
    [InlineData("N7", ChipType.None, 7, CollectBlockType.Null)]
    [InlineData("O11.6", ChipType.None, 0, CollectBlockType.CarbonatedDrink)]
    public void A_code_can_name_a_piece_or_a_goal_or_both(string code, ChipType kind, int color, CollectBlockType goal) => Assert.Equal(
        (kind, color, goal),
        (MapData.GetChipTypeFromString(code), MapData.GetChipColorFromString(code),
            MapDataCollectBlock.GetCollectBlockTypeFromString(code)));
}
