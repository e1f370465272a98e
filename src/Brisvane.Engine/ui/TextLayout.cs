/*
 * Turns a label's text into letters with pen positions around the middle of its box. For compares
 * the request with the last one and, when it differs, runs Parse once, BreakLines at ever smaller
 * sizes until the lines fit, and then Place. Advances and line widths are in font sizes, so a
 * smaller size needs no new measuring, only more room. The steps share Letters, lines and
 * FontSize, so call For before reading any result.
 */
using System.Globalization;
using System.Text;

namespace Brisvane.Engine;

/// <summary>Everything that decides where a label's letters go.</summary>
internal readonly record struct TextRequest(
    string Text, float FontSize, FontWeight Weight, TextAlign Align, bool Wraps, float LineSpacing, Vector2 Box, float Outline);

/// <summary>A character with its width in font sizes, its tag colour and its place on the baseline.</summary>
internal record struct Letter(int CodePoint, float Advance, Color? Color, Vector2 Pen = default);

/// <summary>
/// Breaks a text into lines, shrinks it into its box and places its letters; it keeps the result until the request changes.
/// </summary>
internal sealed class TextLayout
{
    private const string OpenTag = "<color=#";
    private const string CloseTag = "</color>";
    private const float LineHeight = 1.36f;
    private const float CapHeight = 0.714f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 4;

    // Chinese and Japanese have no spaces: a line may end after any of their characters, but not before these marks.
    private const string NeverFirst = "、。，！？ー」』）：ッャュョっゃゅょ";

    /// <summary>
    /// End is exclusive, and Width is in font sizes.
    /// </summary>
    private readonly List<(int First, int End, float Width)> lines = [];
    private TextRequest request;
    private Vector2 lastPen;

    public List<Letter> Letters { get; } = [];
    public float FontSize { get; private set; }

    public TextLayout For(TextRequest wanted)
    {
        if (wanted != request)
        {
            request = wanted;
            Parse();
            FontSize = request.FontSize;
            // BreakLines runs before the size is checked, so the lines match the final FontSize
            // even when the loop gives up at the smallest size and the text still overflows.
            while (!BreakLines() && FontSize > SmallestSize)
            {
                FontSize *= ShrinkStep;
            }

            Place();
        }

        return this;
    }

    /// <summary>
    /// An index at or past the end gives the place after the last letter, which exists for an empty
    /// text too, since that still makes one line.
    /// </summary>
    public Vector2 PenAt(int index) => index < Letters.Count ? Letters[index].Pen : lastPen;

    private void Parse()
    {
        Letters.Clear();
        Color? color = null;
        for (var rest = request.Text.AsSpan(); !rest.IsEmpty;)
        {
            int used;
            // The opening tag's 8 characters and 6 digits put the bracket at index 14 or later.
            // "<color=#ff0000>" has it at 14 and uses up 15 characters. A malformed tag falls
            // through and is laid out as text.
            if (rest.StartsWith(OpenTag) && rest.IndexOf('>') is >= 14 and var end
                && int.TryParse(rest.Slice(OpenTag.Length, 6), NumberStyles.HexNumber, null, out var rgb))
            {
                (color, used) = (Color.Hex(rgb), end + 1);
            }
            else if (rest.StartsWith(CloseTag))
            {
                (color, used) = (null, CloseTag.Length);
            }
            else
            {
                // Reads a surrogate pair as one letter. Broken UTF-16 yields a replacement
                // character and still uses up input, so the loop always ends.
                Rune.DecodeFromUtf16(rest, out var rune, out used);
                var isControl = Rune.IsControl(rune);
                // Control characters other than a line break become spaces without width, so the
                // first half of "\r\n" takes no room.
                var codePoint = isControl && rune.Value != '\n' ? ' ' : rune.Value;
                Letters.Add(new Letter(codePoint, isControl ? 0 : Host.Current.Fonts.Advance(codePoint, request.Weight), color));
            }

            rest = rest[used..];
        }
    }

    /// <summary>Breaks the lines at the present size, and answers whether they fit the box.</summary>
    private bool BreakLines()
    {
        // The room is in font sizes too: a box 200 wide with outline 2 at size 24 gives 196 / 24,
        // about 8.17. A box without width sets no limit.
        var room = request.Box.X > 0 ? Math.Max(1, request.Box.X - 2 * request.Outline) / FontSize : float.MaxValue;
        var fits = true;
        lines.Clear();
        // Running up to and including Count gives an empty text, or one that ends in a line break,
        // its empty last line.
        for (var first = 0; first <= Letters.Count;)
        {
            var line = TakeLine(first, room);
            lines.Add(line);
            fits &= line.Width <= room;
            // The space or line break that ended the line is skipped; a break between two other
            // characters skips nothing.
            first = line.End == Letters.Count || Letters[line.End].CodePoint is ' ' or '\n' ? line.End + 1 : line.End;
        }

        // The last line counts as one font size and each earlier one as a full pitch: three lines
        // at size 20 and spacing 1 need (2 * 1.36 + 1) * 20 = 74.4.
        return fits && (request.Box.Y <= 0 || ((lines.Count - 1) * LineHeight * request.LineSpacing + 1) * FontSize <= request.Box.Y);
    }

    /// <summary>
    /// Goes back to the last permitted break once the width exceeds the room. With no break to go
    /// back to it reads on, so an overlong word stays whole and BreakLines reports a misfit.
    /// </summary>
    private (int First, int End, float Width) TakeLine(int first, float room)
    {
        (int First, int End, float Width)? lastBreak = null;
        var (end, width) = (first, 0f);
        for (; end < Letters.Count && Letters[end].CodePoint != '\n'; end++)
        {
            // Without end > first, a line could come back empty and BreakLines would never
            // advance.
            if (request.Wraps && end > first && MayBreakBefore(end))
            {
                lastBreak = (first, end, width);
            }

            width += Letters[end].Advance;
            if (width > room && lastBreak is { } line)
            {
                return line;
            }
        }

        return (first, end, width);
    }

    private bool MayBreakBefore(int index) =>
        Letters[index].CodePoint == ' '
        || (Letters[index - 1].CodePoint is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef)
            && !NeverFirst.Contains((char)Letters[index].CodePoint));

    private void Place()
    {
        var pitch = LineHeight * request.LineSpacing * FontSize;
        // Y grows upwards, so the first line is the highest. A single line at size 20 gets -7.14,
        // half of CapHeight below the middle; three at pitch 27.2 start at 20.06.
        var baseline = ((lines.Count - 1) * pitch - CapHeight * FontSize) / 2;
        var edge = Math.Max(0, request.Box.X / 2 - request.Outline);
        foreach (var (first, end, width) in lines)
        {
            var x = request.Align switch
            {
                TextAlign.Left => -edge,
                TextAlign.Right => edge - width * FontSize,
                _ => -width * FontSize / 2,
            };
            for (var i = first; i < end; i++)
            {
                Letters[i] = Letters[i] with { Pen = new Vector2(x, baseline) };
                x += Letters[i].Advance * FontSize;
            }

            // Each line overwrites this, so the last line's end remains for PenAt.
            lastPen = new Vector2(x, baseline);
            baseline -= pitch;
        }
    }
}
