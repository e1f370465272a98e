/*
 * Converts records to and from JSON through one shared context, Known. Write goes by the record's
 * runtime type. Read and TryRead scan the text for misplaced nulls, then deserialize it, and turn
 * a JSON failure into null or an error message. A type has to be listed on Records, or be
 * reachable from a listed one, before it can be used here. TextConverter keeps null out of text
 * values in both directions.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brisvane;

/// <summary>The JSON form of requests, replies and tables. No text in a record is ever null, and no row of a table is.</summary>
public static partial class PacketJson
{
    /// <summary>The order given to the fields of a base record, which the server expects before the others.</summary>
    internal const int BaseFirst = -2;

    /// <summary>
    /// Leaves characters such as &amp; and &lt; and non-ASCII letters as they are, where the
    /// default encoder writes escapes.
    /// </summary>
    internal static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    /// <summary>
    /// IncludeFields is needed because the records hold their data in public fields, which the
    /// serializer skips by default. A number may also arrive in quotes, so "12" reads as 12.
    /// </summary>
    private static readonly Records Known = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = Encoder,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new TextConverter() },
    });

    /// <summary>
    /// The runtime type matters: through the declared type ReqPacketBase, a derived field such as
    /// gid would be left out. An unlisted type raises InvalidOperationException, which
    /// WebCommand.Pack catches.
    /// </summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Known);

    /// <summary>Gives null when the text is not the JSON of a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string? json) where T : class => TryRead<T>(json, out var record, out _) ? record : null;

    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record, out string error) where T : class
    {
        try
        {
            // A null text is read as an empty one, which is not valid JSON, so the result is
            // false.
            var bytes = Encoding.UTF8.GetBytes(json ?? "");
            RejectNullRows(bytes);
            // The scan above has already rejected a bare null, so the result is not null here.
            record = (T)JsonSerializer.Deserialize(bytes, typeof(T), Known)!;
            error = "";
            return true;
        }
        catch (JsonException e)
        {
            record = null;
            error = e.Message;
            return false;
        }
    }

    private static void RejectNullRows(byte[] json)
    {
        var reader = new Utf8JsonReader(json);
        for (var previous = JsonTokenType.None; reader.Read(); previous = reader.TokenType)
        {
            // A null is allowed only as the value of a property: {"a":null} passes, while [1,null]
            // fails because a number comes before the null. A bare null fails as well, since
            // previous is still None.
            if (reader.TokenType == JsonTokenType.Null && previous != JsonTokenType.PropertyName)
            {
                throw new JsonException("A null stands where a record is expected.");
            }
        }
    }

    /// <summary>Takes null for the empty text, and a bare number for its digits.</summary>
    private sealed class TextConverter : JsonConverter<string>
    {
        /// <summary>
        /// Without this the serializer would store a null itself and never call Read, so the text
        /// would stay null.
        /// </summary>
        public override bool HandleNull => true;

        /// <summary>
        /// Takes a number's raw characters, so 1.50 stays "1.50" instead of being parsed and
        /// reformatted.
        /// </summary>
        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");

        /// <summary>
        /// Serves the keys of dictionaries such as Dictionary&lt;string, string&gt;. A JSON key is
        /// always a string, so no null can arise here.
        /// </summary>
        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value);
    }

    /// <summary>The records that can be read and written.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(ReqPacketBase))]
    [JsonSerializable(typeof(ReqPacketLoadGameTable))]
    [JsonSerializable(typeof(ReqPacketLevelClearRateLog))]
    [JsonSerializable(typeof(ReqPacketLanguage))]
    [JsonSerializable(typeof(ReqPacketLoadGameData))]
    [JsonSerializable(typeof(ReqPacketReloadGameData))]
    [JsonSerializable(typeof(ReqPacketLoadMapData))]
    [JsonSerializable(typeof(ReqPacketReloadMapData))]
    [JsonSerializable(typeof(ReqPacketSaveGameData))]
    [JsonSerializable(typeof(ReqPacketSaveMapData))]
    [JsonSerializable(typeof(ReqPacketClearAllMapData))]
    [JsonSerializable(typeof(ResPacketBase))]
    [JsonSerializable(typeof(ResPacketCheckTableVersion))]
    [JsonSerializable(typeof(ResPacketLoadGameTable))]
    [JsonSerializable(typeof(ResPacketLanguage))]
    [JsonSerializable(typeof(ResPacketLoadGameData))]
    [JsonSerializable(typeof(ResPacketLoadMapData))]
    [JsonSerializable(typeof(ResPacketSaveGameData))]
    [JsonSerializable(typeof(ResPacketSaveMapData))]
    [JsonSerializable(typeof(AssetBundleManifest))]
    [JsonSerializable(typeof(LevelFile.StoredLevel))]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    [JsonSerializable(typeof(int[]))]
    private sealed partial class Records : JsonSerializerContext;
}
