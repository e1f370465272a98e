/*
 * Writes numbers and times as text, converts Unix timestamps, reads built-in texts, takes JSON
 * apart and compares system versions. The currency overloads share one buffer, which each clears
 * before use. The timestamp methods count from the same Epoch, and JsonToWWWForm builds on
 * JsonToDict.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brisvane;

// Numbers, times and JSON as text.
public static partial class Utils
{
    public const string strCurrencyHeader = "{0:#,0}";

    /// <summary>
    /// Shared by the currency overloads, so they must not run on two threads at once.
    /// </summary>
    private static readonly StringBuilder tempStringBuilder = new();

    public static DateTime Epoch => DateTime.UnixEpoch;

    // Each is written straight into the buffer in the shape of strCurrencyHeader: the score counts up through this every
    // frame, and a whole number is quicker to write out as what it is than as a double.
    public static string GetCurrencyNumberString(int number) =>
        tempStringBuilder.Clear().Append(CultureInfo.InvariantCulture, $"{number:#,0}").ToString();

    public static string GetCurrencyNumberString(uint number) =>
        tempStringBuilder.Clear().Append(CultureInfo.InvariantCulture, $"{number:#,0}").ToString();

    /// <summary>
    /// Rounds to a whole number: 1234567.8 gives "1,234,568".
    /// </summary>
    public static string GetCurrencyNumberString(double number) =>
        tempStringBuilder.Clear().Append(CultureInfo.InvariantCulture, $"{number:#,0}").ToString();

    /// <summary>
    /// The form grows with the span: 3,599 gives "59:59", 3,600 gives "01:00:00" and 90,061 gives
    /// "1d:01:01:01".
    /// </summary>
    public static string GetTimeFormat(int time) => TimeSpan.FromSeconds(time) switch
    {
        { TotalHours: < 1 } span => $"{span.Minutes:00}:{span.Seconds:00}",
        { TotalDays: < 1 } span => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
        var span => $"{span.Days}d:{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
    };

    public static int ConvertToTimestamp(DateTime value) => (int)ConvertToTimestampDouble(value);

    /// <summary>
    /// Subtracting dates ignores their kind, so the value must already be in UTC; a local time
    /// would be off by its offset.
    /// </summary>
    public static double ConvertToTimestampDouble(DateTime value) => (value - Epoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Epoch.AddSeconds(unixTimeStamp);

    /// <summary>A built-in text, whose name may leave out ".txt"; empty when there is none.</summary>
    public static string GetResourcesStringFile(string fileName) => GetResourcesStringFile(Host.Current.Content, fileName);

    /// <summary>
    /// The name with ".txt" added is tried first, so it wins when both exist.
    /// </summary>
    public static string GetResourcesStringFile(IFolder content, string fileName) =>
        content.ReadText(fileName + ".txt") ?? content.ReadText(fileName) ?? "";

    /// <summary>
    /// An index at or past the end changes nothing, but a negative one throws.
    /// </summary>
    public static string StringReplaceAt(string value, int index, char newchar) =>
        index >= value.Length ? value : value[..index] + newchar + value[(index + 1)..];

    /// <summary>
    /// The first of several members with one name is kept; without DistinctBy, ToDictionary would
    /// throw on the repeat. JSON whose root is not an object throws.
    /// </summary>
    public static Dictionary<string, JsonElement> JsonToDict(string json) => JsonElement.Parse(json).EnumerateObject()
        .DistinctBy(member => member.Name)
        .ToDictionary(member => member.Name, member => member.Value);

    /// <summary>
    /// An object without members still yields one entry, so the form is not empty.
    /// </summary>
    public static Dictionary<string, string> JsonToWWWForm(string json) => JsonToDict(json) is { Count: > 0 } members
        ? members.ToDictionary(member => member.Key, member => member.Value.ToString())
        : new() { ["this post is null"] = "" };

    public static bool IsEqualOrHighlIOSVersion(string targetVersion) =>
        VersionNumbers(Host.Current.Device.OperatingSystem.Replace("iPhone OS ", "").Replace("iOS ", "")) >= VersionNumbers(targetVersion);

    /// <summary>
    /// Missing or unreadable pieces count as 0, which makes "13" equal to "13.0.0". Numbers are
    /// compared, not text, so 10.0 ranks above 9.3.
    /// </summary>
    private static Version VersionNumbers(string dotted)
    {
        var pieces = dotted.Split('.');
        int Number(int index) => int.TryParse(pieces.ElementAtOrDefault(index), NumberStyles.None, null, out var number) ? number : 0;
        return new Version(Number(0), Number(1), Number(2));
    }
}
