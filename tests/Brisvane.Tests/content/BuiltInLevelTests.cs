/*
 * Checks the shipped levels as one set, so that a level, goal, blocker or hint which loses its
 * counterpart fails here. Levels() loads the built-in files into MapData and GoalsOf picks out the
 * goals that are set; the tests hold these against the enumerations, the cell tokens of the raw
 * board text and the tutorial table. The tests that load levels open a host first and keep it for
 * the whole test.
 */
using System.Text.RegularExpressions;

namespace Brisvane.Tests;

/// <summary>The levels that ship, taken as a set.</summary>
public sealed class BuiltInLevelTests
{
    [Fact]
    public void Every_level_has_a_goal_and_every_goal_that_can_be_won_is_used()
    {
        using var host = HeadlessHost.Launch();
        var levels = Levels();

        // Nothing in play counts these down, and no level text can name the last.
        CollectBlockType[] unwinnable =
            [CollectBlockType.Chameleon, CollectBlockType.PastryBag, CollectBlockType.MakeCandyChip, CollectBlockType.TarnivelConnect];
        GoalTarget[] modes =
        [
            GoalTarget.Score, GoalTarget.BringDown, GoalTarget.Tarnivel, GoalTarget.RescueGingerMan, GoalTarget.Jelly,
            GoalTarget.Digging, GoalTarget.CollectCracker,
        ];

        // Compared in order, so the ids must run 1, 2, 3 up to MAX_LEVEL with no gap or repeat;
        // adding a level means raising the cap with it.
        Assert.Equal(Enumerable.Range(1, ServerDataTable.MAX_LEVEL), levels.Select(level => level.gid));
        Assert.All(levels, level => Assert.NotEmpty(GoalsOf(level)));
        // Order sorts by the enumeration's numbers, so the list above must stand in that order
        // too. A mode in use but not listed fails just as an unused one does.
        Assert.Equal(modes, levels.Select(level => level.target).Distinct().Order());
        // A new goal type fails here until a level uses it or it joins the unwinnable list, and a
        // level that asks for an unwinnable one fails as well.
        Assert.Equal(
            Enum.GetValues<CollectBlockType>().Except([CollectBlockType.Null, CollectBlockType.Max, .. unwinnable]),
            levels.SelectMany(GoalsOf).Distinct().Order());
    }

    [Fact]
    public void Every_blocker_layer_and_motion_is_used()
    {
        using var host = new HeadlessHost();
        string[] cellTokens =
        [
            "O1$", @"O2\.1", @"O2\.2", @"O2\.3", "O3", "O4", "O5", "O6", "O7", @"O8\.H\d$", "O8.*C1", @"O8\.H\d\.B1", @"O8\.H\d\.B2",
            @"O8\.H\d\.B3", "O8.*T1", "O9", "O10", "O11", "O12", "O13", "YARN", "RBN", @"RB\d", "B1", "B2", "J", "MK", "WH", "WV", "TN",
            "DL", "DR", "DU", "G$", "GS", "N0R", "N0L",
        ];
        // Cells are cut at commas and colons, and the patterns below are tied only to the start of
        // a token. "O1" therefore needs its $, or "O10" would satisfy it.
        var tokens = LevelSet.BuiltIn().SelectMany(file => file.Boards).SelectMany(board => board.board_data.Split(',', ':')).ToHashSet();
        var boards = Levels().SelectMany(level => level.listBoardData).ToList();

        Assert.All(cellTokens, pattern => Assert.Contains(tokens, token => Regex.IsMatch(token, $"^{pattern}")));
        Assert.Contains(boards, board => board.listMovingSlot.Count > 0);
        Assert.Contains(boards, board => board.listRotationSlot.Count > 0);
        // A step of more than one column is a rail that jumps instead of running on to its
        // neighbour.
        Assert.Contains(boards.SelectMany(board => board.dicRailNextPosition), step => Math.Abs(step.Key.x - step.Value.x) > 1);
    }

    [Theory]
    [InlineData(0, CollectBlockType.NormalRed)]
    [InlineData(1, CollectBlockType.ChocolateJail)]
    [InlineData(2, CollectBlockType.Crunky)]
    [InlineData(3, CollectBlockType.RockCandy)]
    [InlineData(4, CollectBlockType.Jelly)]
    [InlineData(5, CollectBlockType.BringDown)]
    [InlineData(6, CollectBlockType.RescueGingerMan)]
    [InlineData(7, CollectBlockType.DiggingCandy)]
    public void A_hint_opens_on_the_first_level_that_asks_for_its_subject(int hint, CollectBlockType subject)
    {
        using var host = HeadlessHost.Launch();

        Assert.Equal(hint, ServerDataTable.Instance.GetTutorialIndex(Levels().First(level => GoalsOf(level).Contains(subject)).gid));
    }

    [Theory]
    [InlineData(2, ChipType.VBomb)]
    [InlineData(3, ChipType.SimpleBomb)]
    [InlineData(4, ChipType.RainbowBomb)]
    public void The_highlighted_first_move_makes_the_special_that_the_level_teaches(int gid, ChipType special)
    {
        // Level ids start at 1 and the list at 0, so level 2 is entry 1.
        using var play = Play.Level(LevelSet.BuiltIn()[gid - 1]);
        var board = BoardManager.main.boardData;

        play.Drag((board.tutorial1X, board.tutorial1Y), (board.tutorial2X, board.tutorial2Y));
        play.UntilMatch();

        // The special is looked for in the second cell, where the drag ends.
        Assert.Equal(special, play.ChipAt(board.tutorial2X, board.tutorial2Y).chipType);
    }

    private static List<MapData> Levels() => [.. LevelSet.BuiltIn().Select(file => file.Load())];

    private static IEnumerable<CollectBlockType> GoalsOf(MapData level) =>
        level.collectBlocks.Where(goal => goal.IsSet).Select(goal => goal.GetCollectBlockType());
}
