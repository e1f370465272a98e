/*
 * Turns an id into a level and writes levels 1 to count as JSON files. Generate seeds one Draws
 * with the id and passes it through the level fields, each BoardSketch and ChooseGoals in turn, so
 * the order of draws is part of the result. Goals are chosen last, because their counts come from
 * what the finished boards hold.
 */
namespace Brisvane.Playtest;

/// <summary>Makes random legal levels that mix whatever a level text can hold. An id always gives the same level.</summary>
public static class LevelGenerator
{
    /// <summary>
    /// Indexed by id modulo length, so eight ids in a row cover the whole list: 1 gives BringDown,
    /// 8 gives Score. Changing the list changes the levels of existing ids.
    /// </summary>
    private static readonly GoalTarget[] Goals =
    [
        GoalTarget.Score, GoalTarget.BringDown, GoalTarget.Tarnivel, GoalTarget.RescueGingerMan, GoalTarget.Score,
        GoalTarget.Jelly, GoalTarget.Digging, GoalTarget.CollectCracker,
    ];

    private static readonly string[] SpecialGoals = ["N0B", "N0H", "N0V", "N0W"];

    public static void WriteLevels(string folder, int count)
    {
        Directory.CreateDirectory(folder);
        for (var gid = 1; gid <= count; gid++)
        {
            File.WriteAllText(Path.Combine(folder, LevelFile.FileName(gid)), LevelFile.From(Generate(gid)).ToJson());
        }
    }

    public static MapData Generate(int gid)
    {
        var draws = new Draws(gid);
        // The initialisers draw in the order written, so moving one changes the level.
        var level = new MapData
        {
            gid = gid,
            target = Goals[gid % Goals.Length],
            moveCount = draws.Between(6, 20),
            scorePoint = [10_000, 40_000, 80_000],
            keepShowBringDownObjectCount = draws.Between(1, 3),
            diggingScrollDirection = draws.Between(1, 4),
        };

        var boardCount = level.target is GoalTarget.Tarnivel or GoalTarget.Digging ? draws.Between(1, 3) : 1;
        // Leaves only the sketched boards in the list.
        level.listBoardData.Clear();
        for (var index = 0; index < boardCount; index++)
        {
            level.listBoardData.Add(new BoardSketch(draws, level, isFirst: index == 0).Draw());
        }

        // Zip stops at the shorter side, so goals beyond the level's slots are dropped and spare
        // slots stay as they were.
        foreach (var (goal, (code, count)) in level.collectBlocks.Zip(ChooseGoals(draws, level)))
        {
            goal.Set(code, count);
        }

        return level;
    }

    /// <summary>Small counts, so that many plays are won, and won in the middle of all sorts of things.</summary>
    private static IEnumerable<(string Code, int Count)> ChooseGoals(Draws draws, MapData level)
    {
        // The digging count is half of what was laid, rounded down: five give 2, and one gives 0,
        // which falls back to the colour goal.
        var main = level.target switch
        {
            GoalTarget.BringDown => ("N0D", draws.Between(1, 3)),
            GoalTarget.CollectCracker => ("N0O", draws.Between(1, 3)),
            GoalTarget.Jelly => ("J", draws.Between(5, 25)),
            GoalTarget.Tarnivel => ("O5", Count(level, IBlockType.RescueFriend, IBlockType.RescueFriend)),
            GoalTarget.RescueGingerMan => ("RB", level.listBoardData[0].rescueGinerManSize.Cast<int>().Count(size => size != 0)),
            GoalTarget.Digging => ("O8", Count(level, IBlockType.Digging_HP1_Collect, IBlockType.Digging_HP3_Collect) / 2),
            _ => ("", 0),
        };

        (string Code, int Count)[] extras =
        [
            (draws.Pick(SpecialGoals), 1),
            ("O1", Count(level, IBlockType.ChocolateJail, IBlockType.ChocolateJail)),
            ("O2", Count(level, IBlockType.Crunky_HP1, IBlockType.Crunky_HP3)),
            ("O4", Count(level, IBlockType.Crow, IBlockType.Crow)),
            ("O7", Count(level, IBlockType.MagicalCrow, IBlockType.MagicalCrow)),
            ("O8.1", Count(level, IBlockType.Digging_HP1_Treasure_G1, IBlockType.Digging_HP3_Treasure_G1)),
            ("O11", Count(level, IBlockType.SpriteDrink_1_HP1, IBlockType.SpriteDrink_6_HP3)),
            ("O13", Count(level, IBlockType.NumberChocolate, IBlockType.NumberChocolate_6)),
            ("N0P", Math.Min(1, Count(level, IBlockType.Pocket, IBlockType.Pocket))),
            ("B", level.listBoardData[0].rockCandyTile.Cast<int>().Count(layers => layers > 0) / 2),
        ];

        // Each board uses at least four colours, so N1 to N4 can drop on any of them. It is drawn
        // even when main is used.
        var colour = ($"N{draws.Between(1, 4)}", draws.Between(8, 50));
        // Extras with a count of zero are left out, since the boards hold nothing to meet them.
        // Half the levels get none.
        return [main.Item2 > 0 ? main : colour, .. draws.Some(extras.Where(goal => goal.Count > 0), draws.Pick(0, 0, 1, 3))];
    }

    /// <summary>
    /// Counts cells over all boards by number, both ends included, as Kinds does, so a new enum
    /// value inside a range is counted too.
    /// </summary>
    private static int Count(MapData level, IBlockType first, IBlockType last) =>
        level.listBoardData.Sum(board => board.blocks.Cast<IBlockType>().Count(kind => kind >= first && kind <= last));
}
