using System.Globalization;

namespace Brisvane;

/// <summary>The text form of the date-times in the preferences, which no change of the system's culture can spoil.</summary>
public static class StoredTime
{
    public static string Format(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>Gives null for an empty or damaged text.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time : null;
}
