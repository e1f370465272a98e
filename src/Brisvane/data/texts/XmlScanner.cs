/*
 * Turns a string of XML into parts that a caller pulls one at a time. Each call of Read moves the
 * cursor `at` past a start tag, an end tag or a run of text, describes it in the public
 * properties, and returns false at the end. The private readers share that cursor and leave it
 * just after what they took. The stack of open elements gives Depth, matches end tags and hands
 * whitespace keeping down to children. A property that the current part does not set keeps its
 * earlier value, so look at Part first.
 */
using System.Globalization;
using System.Text;

namespace Brisvane;

/// <summary>What the scanner stands on.</summary>
internal enum XmlPart
{
    None,
    Element,
    EndElement,
    Text,
}

/// <summary>
/// Reads well-formed XML forward, one element or piece of text at a time: the small part of the language that the string
/// table is written in. Comments, processing instructions and the declaration are passed over; text that is only
/// whitespace is dropped unless <c>xml:space</c> keeps it; character references and the five named entities are read;
/// a document type, or anything that is not well-formed, throws <see cref="FormatException"/>.
/// </summary>
internal sealed class XmlScanner(string text)
{
    /// <summary>
    /// Elements whose end tag is still to come, innermost on top. An empty element is not pushed,
    /// as no end tag will pop it.
    /// </summary>
    private readonly Stack<(string Name, bool KeepsSpace)> open = [];
    private readonly StringBuilder value = new();
    private int at;
    private bool hasRoot;

    public XmlPart Part { get; private set; }

    /// <summary>The element's name, for an element and its end.</summary>
    public string Name { get; private set; } = "";

    /// <summary>How many elements hold this one, or this text: 0 for the root.</summary>
    public int Depth { get; private set; }

    /// <summary>The element is written as one tag, so no end of it follows.</summary>
    public bool IsEmptyElement { get; private set; }

    /// <summary>The text, with its references read.</summary>
    public string Value { get; private set; } = "";

    public bool Read()
    {
        while (at < text.Length)
        {
            if (text[at] != '<')
            {
                if (ReadText())
                {
                    return true;
                }
            }
            else if (Follows("<!--"))
            {
                Skip("<!--", "-->");
            }
            else if (Follows("<![CDATA["))
            {
                var start = at + "<![CDATA[".Length;
                Skip("<![CDATA[", "]]>");
                // Skip has left the cursor after the closing marker, so the content ends 3
                // characters back. References in it stay unread, and it is given even when blank
                // or empty.
                Value = text[start..(at - 3)].ReplaceLineEndings("\n");
                Expect(open.Count > 0, "CDATA outside the root element");
                (Part, Depth) = (XmlPart.Text, open.Count);
                return true;
            }
            else if (Follows("<?"))
            {
                Skip("<?", "?>");
            }
            else if (Follows("<!"))
            {
                // Comments and CDATA sections begin with the same two characters, so they have to
                // be tested before this branch.
                throw new FormatException("A document type is not allowed.");
            }
            else if (Follows("</"))
            {
                at += 2;
                var name = ReadName();
                SkipSpace();
                Expect(Follows(">"), "an end tag that is not closed");
                at++;
                Expect(open.Count > 0 && open.Peek().Name == name, $"the end tag '{name}' does not match its element");
                // Popping before Depth is set gives an end the depth of its start: with b inside
                // a, b starts at 1, its text is at 2 and its end is at 1 again.
                open.Pop();
                (Part, Name, Depth) = (XmlPart.EndElement, name, open.Count);
                return true;
            }
            else
            {
                ReadStartTag();
                return true;
            }
        }

        // An empty string, or one that holds only comments, fails here too, because no root was
        // seen.
        Expect(hasRoot && open.Count == 0, "the text ends before its elements do");
        Part = XmlPart.None;
        return false;
    }

    private void ReadStartTag()
    {
        at++;
        Expect(!hasRoot || open.Count > 0, "a second root element");
        hasRoot = true;
        var name = ReadName();
        // Starts from the parent's setting. An xml:space on this tag then overrides it for this
        // element's content, and any value but "preserve" turns keeping off.
        var keepsSpace = open.Count > 0 && open.Peek().KeepsSpace;
        var attributes = new HashSet<string>();
        while (true)
        {
            var spaced = SkipSpace();
            if (Follows("/>") || Follows(">"))
            {
                break;
            }

            // If the input stops inside a tag, this check ends the loop, or ReadName does when a
            // space came last.
            Expect(spaced, "attributes run together");
            var attribute = ReadName();
            Expect(attributes.Add(attribute), $"the attribute '{attribute}' is given twice");
            SkipSpace();
            Expect(Follows("="), "an attribute without a value");
            at++;
            SkipSpace();
            Expect(at < text.Length && text[at] is '"' or '\'', "an attribute value without quotes");
            var quote = text[at++];
            var end = text.IndexOf(quote, at);
            Expect(end >= 0 && text.IndexOf('<', at, end - at) < 0, "an attribute value that is not closed");
            // Read even for attributes that are then dropped, so a bad reference in one of them
            // still throws.
            var attributeValue = Referenced(text[at..end]);
            at = end + 1;
            if (attribute == "xml:space")
            {
                keepsSpace = attributeValue == "preserve";
            }
        }

        // The loop breaks only before "/>" or ">", so this character exists and tells the two
        // apart.
        IsEmptyElement = text[at] == '/';
        at += IsEmptyElement ? 2 : 1;
        (Part, Name, Depth) = (XmlPart.Element, name, open.Count);
        if (!IsEmptyElement)
        {
            open.Push((name, keepsSpace));
        }
    }

    /// <summary>Reads text up to the next markup, and says whether it is text to give.</summary>
    private bool ReadText()
    {
        var end = text.IndexOf('<', at);
        end = end < 0 ? text.Length : end;
        var raw = text[at..end];
        // Moves on before the blank check, so that Read does not meet a dropped run again.
        at = end;
        // Tests the raw text, so a space written as &#32; counts as text to give, unlike a plain
        // one.
        if (raw.AsSpan().Trim(" \t\r\n").IsEmpty && (open.Count == 0 || !open.Peek().KeepsSpace))
        {
            return false;
        }

        Expect(open.Count > 0, "text outside the root element");
        Expect(!raw.Contains("]]>", StringComparison.Ordinal), "']]>' in text");
        (Part, Value, Depth) = (XmlPart.Text, Referenced(raw.ReplaceLineEndings("\n")), open.Count);
        return true;
    }

    /// <summary>
    /// Replaces references in one pass and does not scan the result again: &amp;amp;lt; yields
    /// &amp;lt; and not a bracket. ReadText unifies line endings beforehand, so a carriage return
    /// written as &amp;#13; survives.
    /// </summary>
    private string Referenced(string raw)
    {
        if (!raw.Contains('&'))
        {
            return raw;
        }

        value.Clear();
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] != '&')
            {
                value.Append(raw[i]);
                continue;
            }

            var end = raw.IndexOf(';', i);
            // Fails both when no ';' follows, where end is -1, and on "&;", which has no name.
            Expect(end > i + 1, "a reference without its ';'");
            var name = raw[(i + 1)..end];
            // The hexadecimal pattern must stand before the decimal one, which would also match
            // it. "#x41" passes on "41", which is 65 and gives "A", as "#65" does.
            value.Append(name switch
            {
                "lt" => "<",
                "gt" => ">",
                "amp" => "&",
                "quot" => "\"",
                "apos" => "'",
                ['#', 'x', .. var hex] => Character(hex, NumberStyles.AllowHexSpecifier),
                ['#', .. var digits] => Character(digits, NumberStyles.None),
                _ => throw new FormatException($"The entity '{name}' is not defined."),
            });
            i = end;
        }

        return value.ToString();
    }

    private static string Character(string digits, NumberStyles style)
    {
        // Signs, spaces, empty digits and decimal overflow fail to parse. Eight hexadecimal digits
        // can parse as a negative number, which the lower bound rejects. Surrogates are refused
        // because ConvertFromUtf32 would throw a different exception for them.
        Expect(int.TryParse(digits, style, CultureInfo.InvariantCulture, out var code) && code is > 0 and <= 0x10FFFF &&
            code is not (>= 0xD800 and <= 0xDFFF), "a character reference that names no character");
        return char.ConvertFromUtf32(code);
    }

    private string ReadName()
    {
        var start = at;
        while (at < text.Length && (char.IsLetterOrDigit(text[at]) || text[at] is '_' or ':' or '-' or '.'))
        {
            at++;
        }

        // The first test guards the others: when nothing was read, text[start] may lie past the
        // end.
        Expect(at > start && !char.IsDigit(text[start]) && text[start] is not ('-' or '.'), "a tag without a proper name");
        return text[start..at];
    }

    private bool SkipSpace()
    {
        var start = at;
        while (at < text.Length && text[at] is ' ' or '\t' or '\r' or '\n')
        {
            at++;
        }

        return at > start;
    }

    private void Skip(string start, string end)
    {
        // Searches after the opening marker, so that its own characters cannot serve as part of
        // the closing one.
        var found = text.IndexOf(end, at + start.Length, StringComparison.Ordinal);
        Expect(found >= 0, $"markup that is not closed with '{end}'");
        at = found + end.Length;
    }

    /// <summary>
    /// Near the end of the text fewer characters are compared, so a cut-off marker simply does not
    /// match.
    /// </summary>
    private bool Follows(string markup) => string.CompareOrdinal(text, at, markup, 0, markup.Length) == 0;

    private static void Expect(bool condition, string fault)
    {
        if (!condition)
        {
            throw new FormatException($"The XML is not well-formed: {fault}.");
        }
    }
}
