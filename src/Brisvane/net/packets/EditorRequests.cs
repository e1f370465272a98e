using System.Text.Json.Serialization;

namespace Brisvane;

/// <summary>What every request of the level editor carries.</summary>
public abstract class ReqPacketEditorBase : ReqPacketBase
{
    [JsonPropertyOrder(PacketJson.BaseFirst + 1)] public string ab_test = PacketGameLevelData.TestGroup;
}

/// <summary>Asks for every level header.</summary>
public sealed class ReqPacketLoadGameData : ReqPacketEditorBase;

/// <summary>Asks for the header of one level.</summary>
public sealed class ReqPacketReloadGameData : ReqPacketEditorBase
{
    public int gid;
}

/// <summary>Asks for every board.</summary>
public sealed class ReqPacketLoadMapData : ReqPacketEditorBase;

/// <summary>Asks for the boards of one level.</summary>
public sealed class ReqPacketReloadMapData : ReqPacketEditorBase
{
    public int gid;
}

/// <summary>Saves a level's header.</summary>
public sealed class ReqPacketSaveGameData : ReqPacketEditorBase
{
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

    /// <summary>"IN" for a new level, "UP" for an update.</summary>
    public string type = "";

    public ReqPacketSaveGameData()
    {
    }

    public ReqPacketSaveGameData(MapData mapData)
    {
        var header = new PacketGameLevelData(mapData);
        (gid, game_mode, move_count, map_count) = (header.gid, header.game_mode, header.move_count, header.map_count);
        (res_level, res_star) = (header.res_level, header.res_star);
        (star_point_1, star_point_2, star_point_3) = (header.star_point_1, header.star_point_2, header.star_point_3);
        (collect_data, map_mode) = (header.collect_data, header.map_mode);
    }
}

/// <summary>Saves one board; a <see cref="mid"/> of 0 adds it to its level.</summary>
public sealed class ReqPacketSaveMapData : ReqPacketEditorBase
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

    public ReqPacketSaveMapData()
    {
    }

    public ReqPacketSaveMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
    {
        var board = new PacketGameMapData(gid, mid, goalTarget, boardData);
        (this.gid, this.mid) = (gid, mid);
        (board_data, drop, drop_block_prob) = (board.board_data, board.drop, board.drop_block_prob);
        (map_param, moving, road, rotation) = (board.map_param, board.moving, board.road, board.rotation);
    }
}

/// <summary>Removes every board of a level before its new ones are saved.</summary>
public sealed class ReqPacketClearAllMapData(int gid) : ReqPacketEditorBase
{
    private const int EveryBoard = 999999;

    public int del = 1;
    public int gid = gid;
    public int mid = EveryBoard;
}
