/*
 * Gives numbers, second counts, dates and byte colours the forms that the screen needs, leaning on
 * Utils for money and timestamps and on the host's time zone for local time.
 */
using System.Globalization;

namespace Brisvane;

/// <summary>Conversions of numbers, times and colours for display.</summary>
public static class ConvertFormat
{
    public static string ConvertNumberToCurrency(int number) => Utils.GetCurrencyNumberString(number);

    /// <summary>
    /// Minutes are not capped at 59: 3,725 seconds gives "62:05", where ConvertTimeToHMS gives
    /// "01:02:05".
    /// </summary>
    public static string ConvertTimToMS(int sec) => $"{sec / 60:D2}:{sec % 60:D2}";

    public static string ConvertTimeToHMS(int sec) => $"{sec / 3600:D2}:{ConvertTimToMS(sec % 3600)}";

    public static int ConvertToTimestamp(DateTime date) => Utils.ConvertToTimestamp(date);

    public static DateTime UnixTimeStampToDateTime(double seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(Utils.UnixTimeStampToDateTime(seconds), Host.Current.Time.LocalTimeZone);

    /// <summary>
    /// The start only has to be readable; the span is counted to the end alone and turns negative
    /// once that has passed.
    /// </summary>
    public static TimeSpan GetRemainTime(string eventStartTime, string eventEndTime) =>
        ReadDate(eventStartTime) is not null && ReadDate(eventEndTime) is { } end ? end - Clock.UtcNow : TimeSpan.Zero;

    public static Color ConvertColor(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// A text with an offset is converted to UTC, and one without is taken as it stands, so it must
    /// already be in UTC.
    /// </summary>
    private static DateTime? ReadDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date) ? date : null;
}
