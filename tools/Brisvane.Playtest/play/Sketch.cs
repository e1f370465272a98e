namespace Brisvane.Playtest;

/// <summary>The rest of a level whose board is drawn in code. The texts are those of a level file.</summary>
public sealed record Sketch
{
    /// <summary>A goal out of reach by default, so that the level goes on.</summary>
    public string Goals { get; init; } = "N6:999";

    public int Moves { get; init; } = 20;
    public GoalTarget Mode { get; init; } = GoalTarget.Score;
    public string MapMode { get; init; } = "";
    public int Gid { get; init; } = 29;
    public string Weights { get; init; } = "20,20,20,20,20,0";
    public string Drop { get; init; } = "";
    public string Road { get; init; } = "";
    public string Moving { get; init; } = "";
    public string Rotation { get; init; } = "";
    public string MapParam { get; init; } = "";

    /// <summary>Makes a level of a drawing. A blank line begins a further board.</summary>
    public LevelFile ToLevel(string drawing)
    {
        var boards = drawing.ReplaceLineEndings("\n").Split("\n\n").Select((board, index) => new PacketGameMapData
        {
            gid = Gid,
            mid = index + 1,
            board_data = CellsOf(board),
            drop_block_prob = Weights,
            drop = Drop,
            road = Road,
            moving = Moving,
            rotation = Rotation,
            map_param = MapParam,
        }).ToList();
        var header = new PacketGameLevelData
        {
            gid = Gid,
            game_mode = (int)Mode,
            move_count = Moves,
            collect_data = Goals,
            map_mode = MapMode,
            map_count = boards.Count,
            star_point_1 = 1000,
            star_point_2 = 3000,
            star_point_3 = 5000,
        };
        return new LevelFile(header, boards);
    }

    private static string CellsOf(string board)
    {
        var rows = board.Split('\n').Reverse().Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        return string.Join(',',
            from y in Enumerable.Range(0, MapData.MaxHeight)
            from x in Enumerable.Range(0, MapData.MaxWidth)
            select rows.ElementAtOrDefault(y)?.ElementAtOrDefault(x) ?? "0");
    }
}
