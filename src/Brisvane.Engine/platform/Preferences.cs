/*
 * Holds string pairs in one static dictionary and stores them as a JSON object in the host's data
 * folder, in a main file and a backup. Load fills the dictionary from the first of the two that
 * yields values; getters and setters then work in memory, numbers being kept as culture-invariant
 * text. Changes only raise isChanged, and Save writes nothing until it is up. Host.Current must be
 * set before loading or saving.
 */
using System.Globalization;
using System.Text.Json;

namespace Brisvane.Engine;

/// <summary>Small values that outlive a run. Changes reach the disk by the end of their frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    private static Dictionary<string, string> values = [];
    private static bool isChanged;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key reads as empty text, which does not parse, so it ends in the fallback just as
    /// "1.5" or an overflowing number does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// TryParse accepts NaN and infinities, which the finite test sends to the fallback.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Compared before the assignment, so storing an equal value again causes no write.
        isChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => isChanged |= values.Remove(key);

    /// <summary>A copy of every value, to be put back with <see cref="Restore"/>.</summary>
    public static IReadOnlyDictionary<string, string> Snapshot() => new Dictionary<string, string>(values);

    /// <summary>Puts back the values of a <see cref="Snapshot"/>, forgetting every change made since.</summary>
    public static void Restore(IReadOnlyDictionary<string, string> snapshot)
    {
        // The count catches a key added since; the pairs catch one removed or altered, even if
        // another took its place.
        isChanged |= snapshot.Count != values.Count || snapshot.Any(pair => values.GetValueOrDefault(pair.Key) != pair.Value);
        // Copied, so that later changes leave the caller's snapshot as it was.
        values = new Dictionary<string, string>(snapshot);
    }

    /// <summary>Writes any changes now. A disk that refuses is logged, and tried again with the next change.</summary>
    public static void Save()
    {
        if (!isChanged)
        {
            return;
        }

        // Stays down after a failed write. The values remain in memory, and the next save writes
        // them all.
        isChanged = false;
        try
        {
            var bytes = Serialize();
            Host.Current.Data.Write(FileName, bytes);
            Host.Current.Data.Write(BackupName, bytes);
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences were not saved: {failure.Message}");
        }
    }

    /// <summary>
    /// A missing, unreadable or damaged main file gives null and leads to the backup; a valid but
    /// empty object does not.
    /// </summary>
    internal static void Load() => (values, isChanged) = (Read(FileName) ?? Read(BackupName) ?? [], false);

    private static byte[] Serialize()
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        // Disposing the writer has flushed its buffer into the stream, so the array is complete.
        return stream.ToArray();
    }

    private static Dictionary<string, string>? Read(string file)
    {
        try
        {
            if (Host.Current.Data.Read(file) is not { } bytes)
            {
                return null;
            }

            return Parse(bytes) ?? SetAside(file, bytes);
        }
        catch (IOException failure)
        {
            Log.Error($"{file} was not read: {failure.Message}");
            return null;
        }
    }

    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var parsed = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // Values that are not strings are kept as their text, and a repeated name keeps
                // its last value.
                parsed[member.Name] = member.Value.ToString();
            }

            return parsed;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            // Text that is not JSON raises the first; a root that is not an object, such as an
            // array, raises the second.
            return null;
        }
    }

    private static Dictionary<string, string>? SetAside(string file, byte[] bytes)
    {
        var data = Host.Current.Data;
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged{number}").First(name => !data.Exists(name));
        // Copied before the delete: if this write fails, Read logs it and the damaged file stays
        // where it was.
        data.Write(aside, bytes);
        data.Delete(file);
        Log.Error($"{file} is damaged and was set aside as {aside}");
        return null;
    }
}
