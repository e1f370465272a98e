using System.Globalization;

namespace Brisvane;

/// <summary>Reads and writes the numbers of level and table texts, the same under every culture.</summary>
public static class LevelText
{
    /// <summary>A text that is not an integer reads as 0.</summary>
    public static int Number(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>A position that holds no digit, or lies past the end, reads as 0.</summary>
    public static int Digit(string text, int index) => index < text.Length && char.IsAsciiDigit(text[index]) ? text[index] - '0' : 0;

    /// <summary>Fills as many targets as the text has numbers for and leaves the rest alone.</summary>
    public static void ReadNumbers(string text, char separator, int[] targets)
    {
        var pieces = text.Split(separator);
        for (var i = 0; i < Math.Min(pieces.Length, targets.Length); i++)
        {
            targets[i] = Number(pieces[i]);
        }
    }

    public static string Join(char separator, params int[] numbers) =>
        string.Join(separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
}
