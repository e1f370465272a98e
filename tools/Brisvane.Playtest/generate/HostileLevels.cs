namespace Brisvane.Playtest;

/// <summary>
/// Random levels as a careless or mischievous designer would leave them: fall directions that face each other or go round,
/// areas at every edge, odd margins, goals with and without their pieces, and negative or huge numbers. The editor's checks
/// name what such a level cannot do; every level they pass must still be won.
/// </summary>
public static class HostileLevels
{
    /// <summary>The file beside the levels that lists, one id a line, the levels that the editor warns about.</summary>
    public const string WarnedFile = "warned.txt";

    private const int Huge = int.MaxValue;

    /// <summary>Goals that the level may ask for, each with the blocker that it counts, if it counts one.</summary>
    private static readonly (string Code, IBlockType Blocker)[] Goals =
    [
        ("O6", IBlockType.PastryBag), ("N0R", IBlockType.None), ("N0L", IBlockType.None), ("O1", IBlockType.ChocolateJail),
        ("O11", IBlockType.SpriteDrink_1_HP1), ("O2", IBlockType.Crunky_HP1), ("N0D", IBlockType.None), ("N0O", IBlockType.None),
    ];

    public static void WriteLevels(string folder, int count)
    {
        Directory.CreateDirectory(folder);
        var warned = new List<string>();
        for (var gid = 1; gid <= count; gid++)
        {
            var file = LevelFile.From(Generate(gid));
            File.WriteAllText(Path.Combine(folder, LevelFile.FileName(gid)), file.ToJson());

            // Judged as the editor would judge the file once it is read back, with its numbers as the reader takes them.
            var problems = LevelChecks.Problems(LevelFile.Parse(file.ToJson()).Load());
            if (problems.Count > 0)
            {
                warned.Add($"{gid}");
            }
        }

        File.WriteAllLines(Path.Combine(folder, WarnedFile), warned);
        Console.WriteLine($"{count} levels, {warned.Count} of which the editor warns about");
    }

    public static MapData Generate(int gid)
    {
        var draws = new Draws(gid);
        var level = Base(draws, gid).Load();
        var board = level.listBoardData[0];
        If(draws.Chance(25), () => AddRing(draws, board));
        If(draws.Chance(35), () => AddEdgeArea(draws, board));
        If(draws.Chance(35), () => ClearEdgeColumn(draws, board));
        If(draws.Chance(40), () => AddGoal(draws, level, board));
        level.keepShowBringDownObjectCount = draws.Pick(-5, 0, 1, Huge);
        level.scorePoint = [draws.Pick(-100, 10_000), draws.Pick(-1, 40_000, Huge), draws.Pick(80_000, Huge)];
        If(draws.Chance(20), () => board.dropBlockProb[draws.Between(0, 3)] = Huge);
        If(draws.Chance(20), () => level.collectBlocks[3].Set("N2", -5));
        return level;
    }

    /// <summary>A plain full board that the goal player wins easily, in one of the goal kinds, with or without its pieces.</summary>
    private static LevelFile Base(Draws draws, int gid)
    {
        var kind = draws.Pick(GoalTarget.Score, GoalTarget.BringDown, GoalTarget.RescueGingerMan);
        var hasPieces = draws.Chance(75);
        var (grailX, grailY) = (draws.Between(1, 7), draws.Between(2, 6));
        string Cell(int x, int y)
        {
            var code = y == 8 ? "R:G" : "R";
            code += (kind, y, hasPieces) switch
            {
                (GoalTarget.BringDown, 8, true) => ":BDS",
                (GoalTarget.BringDown, 0, _) => ":BDE",
                _ => "",
            };
            if (kind == GoalTarget.RescueGingerMan && x == grailX && (y == grailY || y == grailY - 1))
            {
                code = (y == grailY ? "R:RB12" : "R") + (hasPieces ? ":B1" : "");
            }

            return code;
        }

        var rows = string.Join('\n', from y in Enumerable.Range(0, 9).Reverse() select string.Join(' ', from x in Enumerable.Range(0, 9) select Cell(x, y)));
        var goal = kind switch
        {
            GoalTarget.BringDown => "N0D:1",
            GoalTarget.RescueGingerMan => "RB:1",
            _ => $"N{draws.Between(1, 4)}:6",
        };
        return new Sketch { Gid = gid, Mode = kind, Goals = goal, Moves = 25, Weights = "25,25,25,25,0,0" }.ToLevel(rows);
    }

    private static void If(bool condition, Action then)
    {
        if (condition)
        {
            then();
        }
    }

    /// <summary>Two cells that fall into each other, or four that go round a square.</summary>
    private static void AddRing(Draws draws, MapBoardData board)
    {
        var (x, y) = (draws.Between(0, 7), draws.Between(1, 7));
        if (draws.Chance(50))
        {
            (board.dropDirection[x, y], board.dropDirection[x + 1, y]) = (DropDirection.Right, DropDirection.Left);
            return;
        }

        (board.dropDirection[x, y], board.dropDirection[x + 1, y]) = (DropDirection.Right, DropDirection.Down);
        (board.dropDirection[x + 1, y - 1], board.dropDirection[x, y - 1]) = (DropDirection.Left, DropDirection.Up);
    }

    /// <summary>A moving area on an edge, heading off the board or along it, or a rotating area in a corner.</summary>
    private static void AddEdgeArea(Draws draws, MapBoardData board)
    {
        var (width, height) = (draws.Between(1, 3), draws.Between(1, 3));
        var (x, y, dx, dy) = draws.Pick(
            (0, draws.Between(height - 1, 8), -1, 0), (9 - width, draws.Between(height - 1, 8), 1, 0),
            (draws.Between(0, 9 - width), 8, 0, 1), (draws.Between(0, 9 - width), height - 1, 0, -1),
            (0, 8, 1, 0), (9 - width, height - 1, 0, 1));
        var steps = draws.Between(1, 3);
        if (draws.Chance(70))
        {
            board.listMovingSlot.Add(new MapDataMovingSlot(x, y, x + dx * steps, y + dy * steps, width, height));
        }
        else
        {
            var size = draws.Between(2, 3);
            board.listRotationSlot.Add(new MapDataRotationSlot(isGrid: size == 2, draws.Pick(0, 8), draws.Pick(0, 8), size));
        }
    }

    /// <summary>An empty column at one edge, which gives the board odd margins.</summary>
    private static void ClearEdgeColumn(Draws draws, MapBoardData board)
    {
        var x = draws.Pick(0, 8);
        foreach (var y in Enumerable.Range(0, MapData.MaxHeight))
        {
            (board.slots[x, y], board.blocks[x, y]) = (false, IBlockType.None);
            board.dicGeneratorDropBlock.Remove(new BoardPosition(x, y));
            board.dicGeneratorSpecialDropBlock.Remove(new BoardPosition(x, y));
            board.rescueGinerManSize[x, y] = RescueGingerManSize.Null;
        }
    }

    /// <summary>A further goal, whose pieces the board may or may not hold.</summary>
    private static void AddGoal(Draws draws, MapData level, MapBoardData board)
    {
        var (code, blocker) = draws.Pick(Goals);
        var placed = 0;
        level.collectBlocks[1].Set("", 0);
        if (blocker != IBlockType.None && draws.Chance(60))
        {
            var kind = blocker == IBlockType.SpriteDrink_1_HP1 ? blocker + 3 * draws.Between(0, 5) : blocker;
            foreach (var (x, y) in draws.Some(BoardPosition.ByColumn.Where(cell => board.slots[cell.x, cell.y] && board.blocks[cell.x, cell.y] == IBlockType.None && cell.y < 8), 2))
            {
                board.blocks[x, y] = kind;
                placed++;
            }
        }

        level.collectBlocks[1].Set(code, Math.Max(1, placed));
    }
}
