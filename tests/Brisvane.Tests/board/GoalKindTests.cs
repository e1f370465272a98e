/*
 * Plays levels whose goals are crowns, jelly, rescues on a road or digging, up to the win or
 * across a change of board. A test draws its cells as text, makes moves with Swap, Drag, Crush or
 * Turn, and then reads Board and play.Game. A change of board takes many steps and replaces what
 * Board holds, so the tests wait with the Until methods before they read, and keep references to
 * old objects beforehand.
 */
namespace Brisvane.Tests;

public class GoalKindTests
{
    /// <summary>
    /// A blank line parts the two boards. On each, moving the gem at (1, 1) down to (1, 0) puts
    /// three alike in the bottom row: N1 on the first board, and N2 on the second, where the match
    /// lies beside O5.
    /// </summary>
    private const string TwoRoadBoards = """
        N3:B1 N1:B1 N4:B1 0  0  0  0  0  0
        N1    N2:B1 N1:B1 N5 N4 N5 N3 N5 N4

        N3:B1 N2:B1 N4:B1 0  0  0  0 0   0
        N2    N1:B1 N2:B1 O5 N4 0  0 N0W N0W
        """;

    private static readonly Sketch Road = new() { Mode = GoalTarget.Tarnivel, Goals = "O5:1", Road = "00:80" };

    [Fact]
    public void Crowns_come_one_at_a_time_and_win_the_level_at_the_exit()
    {
        using var play = Small(
            "E:G:BDS 0 0\nN1:DDL 0 0\nN2:BDE N1 N1",
            new Sketch { Mode = GoalTarget.BringDown, Goals = "N0D:2", MapMode = "KeepShow:1,Prob:0/100/0", Weights = "0,0,1,1,1,0" });
        Assert.Equal(BringDownSpriteType.Bag, Assert.IsType<BringDownChip>(play.ChipAt(0, 2)).spriteType);

        // N1 joins the two others in the bottom row. The crown sinks to (0, 1), one cell above the
        // exit, and the count stays at 1 because the next crown waits until this one is out.
        play.Swap((0, 1), (0, 0));
        Assert.Equal(1, play.Game.createdBringDownCount);
        // The limit of six hits makes a level that never ends fail on the assertions below instead
        // of looping for ever.
        for (var hits = 0; hits < 6 && !play.Game.isGameResult; hits++)
        {
            play.Crush((0, 0));
        }

        play.UntilPopup(PopupType.PopupGameStart);
        Assert.Equal((2, 0), (play.Game.createdBringDownCount, play.Remaining(CollectBlockType.BringDown)));
    }

    [Fact]
    public void A_match_on_a_gold_tile_spreads_it_and_wins_the_level()
    {
        using var play = Small("N3 N4 N1\nN1:J N1 N2", new Sketch { Mode = GoalTarget.Jelly, Goals = "J:2" });
        Assert.Equal((true, 2), (play.SlotAt(0, 0).JellyLayer!.Enabled, play.Remaining(CollectBlockType.Jelly)));

        play.Swap((2, 1), (2, 0));

        // The swap puts N1 N1 N1 in the bottom row, and the gold of (0, 0) spreads to the other
        // two cells. Those two meet J:2, as the tile present from the start is not counted.
        Assert.All(Board.slots.Values, slot => Assert.Equal(slot is { x: < 3, y: 0 }, slot.IsPaintedJelly));
        play.UntilPopup(PopupType.PopupGameStart);
    }

    [Fact]
    public void A_jelly_level_that_starts_without_a_tile_still_takes_input()
    {
        using var play = Small("N1 N2", new Sketch { Mode = GoalTarget.Jelly, Goals = "J:2" });

        Assert.True(Play.AcceptsInput);
    }

    [Fact]
    public void A_road_level_whose_gems_are_still_falling_at_the_start_goes_on_to_turn_its_area()
    {
        using var play = EnterSmall("N1 N2\nN3 N4", new Sketch { Mode = GoalTarget.Tarnivel, Road = "00:80", Rotation = "11:2C" });

        play.Until(() => play.Game.isFirstBoardSetting);
        Board.AddPowerup(0, 1, Powerup.SimpleBomb);
        play.UntilSettled();

        // The area turns a quarter clockwise: 12 over 34 becomes 31 over 42.
        Assert.Equal("31 42", Picture(2, 2));
    }

    [Fact]
    public void Water_that_reaches_the_exit_leads_to_the_next_board_where_the_last_rescue_wins()
    {
        using var play = Play.Board(TwoRoadBoards, Road);
        var (onScreen, firstBoard) = (Play.PointOf((0, 0)), Board.slotGroup!);
        Assert.Equal((true, false), (play.SlotAt(0, 0).IsFilledSweet, play.SlotAt(3, 0).IsFilledSweet));

        play.Drag((1, 1), (1, 0));
        play.Until(() => Board.CurrentMapIndex == 1);
        play.UntilSettled();

        // The camera moves down by 680, ten cells of 68, and cell (0, 0) of the new board must
        // show at the same screen point as that of the old one.
        Assert.Equal((onScreen, new Vector2(0, -680)), (Play.PointOf((0, 0)), Camera.Main!.Transform.Position));
        Assert.False(firstBoard.IsAlive);
        Assert.Equal((19, null), (play.Game.moveCount, Board.objTarnivelGateExit));
        play.Drag((1, 1), (1, 0));
        play.UntilPopup(PopupType.PopupGameStart);
    }

    [Fact]
    public void Each_gate_that_a_board_places_starts_the_water_at_its_entry()
    {
        static int Effects(SceneObject? gate) => gate!.Children.Count(child => child.Name == "Eff_TLmode_fillmilk");

        using (EnterSmall(TwoRoadBoards, Road))
        {
            // Each gate adds one fill effect to the entry gate, so an entry and an exit make two
            // there. The first board on its own has no exit and makes one.
            Assert.Equal((2, 0), (Effects(Board.objTarnivelGateEnter), Effects(Board.objTarnivelGateExit)));
        }

        using (EnterSmall(TwoRoadBoards.Split("\n\n")[0], Road))
        {
            Assert.Equal((1, null), (Effects(Board.objTarnivelGateEnter), Board.objTarnivelGateExit));
        }
    }

    [Fact]
    public void The_goal_panel_drops_its_tick_and_counts_the_sprites_of_the_next_board()
    {
        var twoSprites = new Sketch { Mode = GoalTarget.Tarnivel, Goals = "O5:2", Road = "00:80" };
        // The replacement puts an O5 on the first board too, so each board holds one of the two.
        // The tick must show for the first and then give way to a count of 1.
        using var play = Play.Board(TwoRoadBoards.Replace("N5 N3 N5", "N5 O5 N5"), twoSprites);
        var counter = CPanelGameUI.Instance.varPortrait.dicCollectObjs[CollectBlockType.RescueFriend];

        play.Drag((1, 1), (1, 0));
        play.Until(() => counter.ObjCheck.IsActive);
        play.Until(() => Board.CurrentMapIndex == 1);
        play.UntilSettled();

        Assert.Equal((false, "1"), (counter.ObjCheck.IsActive, counter.TextTargetCount.Text));
    }

    [Fact]
    public void The_old_board_keeps_its_area_outlines_while_the_camera_leaves_it()
    {
        using var play = Play.Board(TwoRoadBoards, Road with { Moving = "5060:11" });
        var area = Board.boardData.listMovingSlot[0];
        // This is a copy, so that a piece taken out of the list during the change shows up in the
        // comparison.
        var outline = area.listEffects.ToList();
        Assert.NotEmpty(outline);

        play.Drag((1, 1), (1, 0));
        play.Until(() => Board.oldSlotGroup is not null && Board.slotGroup is not null);

        Assert.Equal(outline, area.listEffects);
        Assert.All(outline, piece => Assert.True(piece.IsAlive && piece.IsActive));
    }

    [Fact]
    public void Quitting_between_two_boards_leaves_nothing_of_either()
    {
        using var play = Play.Board(TwoRoadBoards, Road);
        play.Drag((1, 1), (1, 0));
        // Both groups are set while the change is under way, so the exit has two boards to clear.
        play.Until(() => Board.oldSlotGroup is not null && Board.slotGroup is not null);

        play.Game.OnEventExitYes();

        Assert.Null(Scene.Find<Slot>());
        Assert.Empty(Pools.PoolGameBlocks.Taken);
        play.UntilScene(SceneType.Lobby);
    }

    [Fact]
    public void A_new_board_forgets_the_blockers_of_the_old_one_and_wakes_its_own_first_number()
    {
        using var play = Play.Board(TwoRoadBoards.Replace("N5 N3 N5 N4", "O10 O13.1:2 N5 N4").Replace("O5 N4", "O5 O13.4:1"), Road);

        play.Drag((1, 1), (1, 0));
        play.Until(() => Board.CurrentMapIndex == 1);
        play.UntilSettled();

        Assert.Empty(Board.listMilkCarton);
        Assert.Single(Board.listNumberChocolate);
        Assert.Equal(ChipType.NumberChocolate, play.ChipAt(4, 0).chipType);
    }

    [Theory]
    [InlineData(1, "", 4, 3)]
    [InlineData(2, ":DU", 4, 5)]
    [InlineData(3, ":DL", 3, 4)]
    [InlineData(4, ":DR", 5, 4)]
    public void Cleared_earth_scrolls_the_next_lines_in_and_their_coins_win_the_level(int direction, string fall, int coinX, int coinY)
    {
        // Earth is drawn by its distance from the edge at which lines come in; the coin lies on the second line to come.
        string Draw(Func<int, int, string> cell) => string.Join('\n', Enumerable.Range(0, 9).Reverse().Select(y =>
            string.Join(' ', Enumerable.Range(0, 9).Select(x => direction switch
            {
                1 => cell(y, x),
                2 => cell(8 - y, x),
                3 => cell(x, y),
                _ => cell(8 - x, y),
            }))));
        var first = Draw((line, across) => (line, across) switch { (3, 4) => "O8.H1", (8, _) => "R:G", _ => "R" } + fall);
        var second = Draw((line, across) => (line, across) switch { (7, 4) => "O8.H3.C1", (_, 0) => "R", _ => "0" } + fall);
        var sketch = new Sketch { Mode = GoalTarget.Digging, Goals = "O8:1", MapMode = $"Direction:{direction}" };
        using var play = Play.Board($"{first}\n\n{second}", sketch);
        (int, int) Find(IBlockType kind) =>
            Board.slots.Values.Where(slot => slot.GetBlock()?.blockType == kind).Select(slot => (slot.x, slot.y)).Single();

        play.Turn();
        Assert.Equal(0, MapData.main.currentLineDataIndex);
        play.Turn(Find(IBlockType.Digging_HP1));

        // Two lines bring the coin in, and three more lift it to where the board comes to rest.
        var coin = (coinX, coinY);
        Assert.Equal((5, coin), (MapData.main.currentLineDataIndex, Find(IBlockType.Digging_HP3_Collect)));
        // Each of the five new lines has eight cells drawn as 0, which come in as DigBlank. The
        // coin takes one of these 40 places.
        Assert.Equal(5 * 8 - 1, Board.slots.Values.Count(slot => slot is { block: DigBlank, canBeCrush: false }));
        Assert.Equal((81, 9), (Board.slots.Count, Board.slots.Values.Count(slot => slot.generator)));
        AssertInOrder();
        for (var hits = 0; hits < 3 && !play.Game.isGameResult; hits++)
        {
            play.Turn(coin);
        }

        play.UntilPopup(PopupType.PopupGameStart);
    }
}
