namespace Brisvane;

/// <summary>The header of one level, as the server sends it and the tables keep it.</summary>
public class PacketGameLevelData
{
    /// <summary>The one test group that every level belongs to.</summary>
    public const string TestGroup = "a";

    public string ab_test = TestGroup;
    public int arrival_time;
    public string collect_data = "";
    public int game_mode;
    public int gid;
    public int map_count;
    public string map_mode = "";
    public int move_count;
    public int res_level;
    public int res_star;
    public int star_point_1;
    public int star_point_2;
    public int star_point_3;

    public PacketGameLevelData()
    {
    }

    public PacketGameLevelData(MapData mapData)
    {
        gid = mapData.gid;
        game_mode = (int)mapData.target;
        move_count = mapData.moveCount;
        map_count = mapData.SubMapCount;
        res_level = mapData.bonusOpenConditionLevel;
        res_star = mapData.bonusOpenConditionStarCount;
        (star_point_1, star_point_2, star_point_3) = (mapData.scorePoint[0], mapData.scorePoint[1], mapData.scorePoint[2]);
        collect_data = mapData.GetCollectJsonFormat();
        map_mode = mapData.GetParamJsonFormat();
    }
}

/// <summary>One board of a level as texts; <see cref="mid"/> is its number in the level, from 1.</summary>
public class PacketGameMapData
{
    public string board_data = "";
    public string drop = "";
    public string drop_block_prob = "";
    public int gid;
    public string map_param = "";
    public int mid;
    public string moving = "";
    public string road = "";
    public string rotation = "";

    public PacketGameMapData()
    {
    }

    public PacketGameMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
    {
        this.gid = gid;
        this.mid = mid;
        road = boardData.GetRoadJsonFormat();
        drop_block_prob = boardData.GetDropBlockProbJsonFormat();
        moving = boardData.GetMovingJsonFormat();
        rotation = boardData.GetRotaitonJsonFormat();
        board_data = boardData.GetBoardJsonFormat(goalTarget);
        var fixedLists = boardData.GetGeneratorDropJsonFormat();
        drop = (fixedLists == "" ? "" : fixedLists + ",") + boardData.GetGeneratorSpecialDropJsonFormat();
        map_param = boardData.GetMapParamJsonFormat();
    }

    public PacketGameMapData Clone() => (PacketGameMapData)MemberwiseClone();

    /// <summary>The same board as board <paramref name="newMid"/> of level <paramref name="newGid"/>.</summary>
    public PacketGameMapData CloneFor(int newGid, int newMid)
    {
        var clone = Clone();
        (clone.gid, clone.mid) = (newGid, newMid);
        return clone;
    }
}
