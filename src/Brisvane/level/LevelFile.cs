/*
 * Converts levels between the designers' JSON files, the packet objects and the cached records
 * that the game plays from. Parse reads the text into StoredLevel, checks it and turns each
 * board's rows into the single comma-separated text that a packet holds; Load then caches the
 * packets and builds a MapData. In the other direction, From takes packets out of a MapData and
 * ToJson writes them. The two forms run in opposite directions: the file has the top row first,
 * the packet text the bottom row, so JoinRows and AlignedRows both reverse the rows.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brisvane;

/// <summary>A level in the form that designers keep it in: one JSON file, with each board laid out as nine rows.</summary>
public sealed record LevelFile(PacketGameLevelData Header, IReadOnlyList<PacketGameMapData> Boards)
{
    /// <summary>
    /// A road with exactly this text is treated as no road and is left out of the file.
    /// </summary>
    private const string UnsetRoad = "-1-1:-1-1";

    /// <summary>
    /// Pads to at least three digits: 7 gives 007.json, while 1234 stays 1234.json.
    /// </summary>
    public static string FileName(int gid) => gid.ToString("000", CultureInfo.InvariantCulture) + ".json";

    /// <summary>
    /// Boards are numbered from 1 in the packets, hence index + 1 here and in Parse.
    /// </summary>
    public static LevelFile From(MapData level) => new(
        new PacketGameLevelData(level),
        [.. level.listBoardData.Select((board, index) => new PacketGameMapData(level.gid, index + 1, level.target, board))]);

    /// <exception cref="FormatException">The text is not a level file; the message says why.</exception>
    public static LevelFile Parse(string json)
    {
        if (!PacketJson.TryRead<StoredLevel>(json, out var level, out var error))
        {
            throw new FormatException(error);
        }

        // The length pattern also fails for null, so a file without boards is refused here along
        // with an empty or overlong list.
        if (level.gid < 1 || level.boards is not { Length: >= 1 and <= MapData.MaxBoardCount })
        {
            throw new FormatException($"A level needs a gid of 1 or more, and from 1 to {MapData.MaxBoardCount} boards.");
        }

        // The count is taken from the boards themselves and replaces any that the file gives, so
        // the two cannot disagree.
        level.map_count = level.boards.Length;
        foreach (var board in level.boards)
        {
            // Missing rows are passed on as an empty array, which JoinRows refuses with a
            // FormatException.
            board.board_data = JoinRows(board.rows ?? []);
        }

        return new LevelFile(level, [.. level.boards.Select((board, index) => board.CloneFor(level.gid, index + 1))]);
    }

    /// <summary>Also insists that the level is the one that its file is named for.</summary>
    public static LevelFile Parse(string json, string fileName)
    {
        var level = Parse(json);
        var proper = FileName(level.Header.gid);
        // The comparison is exact: gid 12 is accepted from 012.json but not from 12.json.
        return fileName == proper ? level : throw new FormatException($"A level of this gid belongs in {proper}.");
    }

    /// <summary>Puts the level in the caches, in the place of any other of its id, and builds its record.</summary>
    public MapData Load()
    {
        // Both caches are filled before the record is built, because its constructor is given
        // nothing but the gid. The header object itself goes into the cache, so a later change to
        // it shows in both places.
        MapData.dicServerGameData[Header.gid] = Header;
        MapData.dicArrayServerMapData[Header.gid] = [.. Boards];
        return new MapData(Header.gid);
    }

    public string ToJson()
    {
        using var bytes = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes into the
        // stream; they must be there before ToArray is called. The fixed newline gives the same
        // file on every system.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true, NewLine = "\n", Encoder = PacketJson.Encoder }))
        {
            json.WriteStartObject();
            WriteHeader(json);
            json.WriteStartArray("boards");
            foreach (var board in Boards)
            {
                WriteBoard(json, board);
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.ToArray()) + "\n";
    }

    private static string JoinRows(string[] rows)
    {
        // A row is measured by its commas, one fewer than its cells, so an empty cell still counts
        // as a cell.
        if (rows.Length != MapData.MaxHeight || rows.Any(row => row.Count(letter => letter == ',') != MapData.MaxWidth - 1))
        {
            throw new FormatException($"A board needs {MapData.MaxHeight} rows of {MapData.MaxWidth} cells.");
        }

        // Removes the padding that AlignedRows puts in, so a written board reads back without
        // spaces in its cells.
        return string.Join(',', Enumerable.Reverse(rows)).Replace(" ", "");
    }

    private static IEnumerable<string> AlignedRows(string boardData)
    {
        const int CellCount = MapData.MaxWidth * MapData.MaxHeight;
        // A text with too few cells is filled up with R and one with too many is cut, so there are
        // always full rows to lay out.
        var rows = boardData.Split(',').Concat(Enumerable.Repeat("R", CellCount)).Take(CellCount).Chunk(MapData.MaxWidth).ToArray();
        // Each column is as wide as its longest cell plus the comma and space. If the longest is
        // two characters, a lone R becomes "R," followed by two spaces. The last column is joined
        // on without padding.
        string Padded(string cell, int column) => (cell + ", ").PadRight(rows.Max(row => row[column].Length) + 2);

        return Enumerable.Reverse(rows).Select(row => string.Concat(row[..^1].Select(Padded)) + row[^1]);
    }

    private static void WriteBoard(Utf8JsonWriter json, PacketGameMapData board)
    {
        json.WriteStartObject();
        json.WriteStartArray("rows");
        foreach (var row in AlignedRows(board.board_data))
        {
            json.WriteStringValue(row);
        }

        json.WriteEndArray();
        // Names come from the packet's own members, because StoredBoard refuses any name that it
        // does not know.
        Write(json, nameof(board.drop_block_prob), board.drop_block_prob);
        Write(json, nameof(board.drop), board.drop);
        Write(json, nameof(board.road), board.road == UnsetRoad ? "" : board.road);
        Write(json, nameof(board.moving), board.moving);
        Write(json, nameof(board.rotation), board.rotation);
        Write(json, nameof(board.map_param), board.map_param);
        json.WriteEndObject();
    }

    private void WriteHeader(Utf8JsonWriter json)
    {
        // The gid and game mode are written even when 0; the other fields are left out when empty
        // or 0. The number of boards is not written, since Parse counts them.
        json.WriteNumber(nameof(Header.gid), Header.gid);
        json.WriteNumber(nameof(Header.game_mode), Header.game_mode);
        Write(json, nameof(Header.move_count), Header.move_count);
        Write(json, nameof(Header.collect_data), Header.collect_data);
        Write(json, nameof(Header.map_mode), Header.map_mode);
        Write(json, nameof(Header.res_level), Header.res_level);
        Write(json, nameof(Header.res_star), Header.res_star);
        Write(json, nameof(Header.arrival_time), Header.arrival_time);
        Write(json, nameof(Header.star_point_1), Header.star_point_1);
        Write(json, nameof(Header.star_point_2), Header.star_point_2);
        Write(json, nameof(Header.star_point_3), Header.star_point_3);
    }

    private static void Write(Utf8JsonWriter json, string name, string text)
    {
        // An omitted field takes the packet class's own default when the file is read, so a
        // changed default there would change the meaning of existing files.
        if (text != "")
        {
            json.WriteString(name, text);
        }
    }

    private static void Write(Utf8JsonWriter json, string name, int number)
    {
        if (number != 0)
        {
            json.WriteNumber(name, number);
        }
    }

    /// <summary>The file's outer object. An unknown name in it is a designer's slip, which is better reported than ignored.</summary>
    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
    internal sealed class StoredLevel : PacketGameLevelData
    {
        /// <summary>
        /// Null when the file has no such list; Parse checks for that before using it.
        /// </summary>
        public StoredBoard[]? boards { get; set; }
    }

    /// <summary>A board in the file, top row first.</summary>
    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
    internal sealed class StoredBoard : PacketGameMapData
    {
        public string[]? rows { get; set; }
    }
}
