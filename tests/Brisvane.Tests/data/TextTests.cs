/*
 * Covers two separate sources of text. ServerDataTable reads a JSON table picked by the device
 * language and fills in placeholders; StringDataTable reads one language column of an XML table,
 * which XMLStringManager serves to the game. For the XML, the framework's XDocument is the
 * reference: LoadXML must give the same rows for well-formed text, and return false with its
 * earlier rows intact for anything else. Tests that go through a manager or a built-in resource
 * need a host, while those on StringDataTable alone do not.
 */
using System.Xml.Linq;

namespace Brisvane.Tests;

/// <summary>The language table and the XML string table.</summary>
public sealed class TextTests
{
    [Theory]
    [InlineData("de", "Hallo")]
    [FontInlineData("zh", "你好")]
    [InlineData("zh-Hant", "Hello")]
    [InlineData("nl", "Hello")]
    public void The_device_language_chooses_the_table_and_English_stands_in(string language, string greeting)
    {
        using var host = new HeadlessHost(new() { Language = language });
        foreach (var (code, text) in new[] { ("EN", "Hello"), ("GE", "Hallo"), ("CH", "你好") })
        {
            // The file names use the game's own codes, not the device's: "de" reads GE and "zh"
            // reads CH. "zh-Hant" gets English although a CH table is there.
            LocalDataManager.SaveFile(false, $"Lang{code}.txt", $$"""[{"lang_key":"Hi","lang_value":"{{text}}"}]""");
        }

        ServerDataTable.Instance.LoadLangTableFromLocalFile();

        Assert.Equal(greeting, ServerDataTable.Instance.GetLangValue("Hi"));
    }

    [Fact]
    public void A_text_is_trimmed_broken_into_lines_and_filled_in()
    {
        using var host = new HeadlessHost();
        var tables = ServerDataTable.Instance;

        // In a verbatim string \n is a backslash and a letter, as it would arrive from a table,
        // and loading or reading must turn it into a line break. The second row with key A is
        // ignored.
        tables.LoadLangTable(
        [
            new() { lang_key = "A", lang_value = @"  [LEVEL] of [LEVEL]\n[NAME] [CURRENCY][COIN] [TIME] " },
            new() { lang_key = "A", lang_value = "second" },
        ]);

        // Both [LEVEL] marks are filled in, the outer spaces are gone, and [CURRENCY], for which
        // no value is passed, stays as it is.
        Assert.Equal("7 of 7\nAda [CURRENCY]30 noon", tables.GetLangValueParam("A", level: 7, name: "Ada", coin: 30, time: "noon"));
        Assert.Equal("", tables.GetLangValue("B"));
    }

    [Fact]
    public void The_XML_table_gives_the_selected_column_however_often_it_is_selected()
    {
        using var host = new HeadlessHost();
        var strings = XMLStringManager.Instance;
        Assert.Equal(("Cancel", ""), (strings.GetString("Cancel"), strings.GetString("Nothing")));

        strings.LoadData(LanguageCode.de, firstLoad: false);
        host.Run(0.1f);
        Assert.Equal("Abbrechen", strings.GetString("Cancel"));

        strings.LoadData(LanguageCode.de, firstLoad: false);
        // No time passes after this second selection, so the text must be available at once and
        // must not be emptied by loading the same column again.
        Assert.Equal("Abbrechen", strings.GetString("Cancel"));
    }

    [Fact]
    public void The_XML_reader_takes_CDATA_keeps_the_first_row_and_refuses_broken_text()
    {
        const string Rows = """
            <table>
              <StrIndex><Index>a</Index><fr><![CDATA[<b>]]></fr></StrIndex>
              <StrIndex><Index>a</Index><fr>second</fr></StrIndex>
              <StrIndex><Index>b</Index><en>only English</en></StrIndex>
            </table>
            """;
        var table = new StringDataTable();

        // Cutting three characters leaves the closing tag unfinished, so the whole text is refused
        // although its rows are complete.
        Assert.False(table.LoadXML(Rows[..^3], LanguageCode.fr));
        Assert.True(table.LoadXML(Rows, LanguageCode.fr));
        // The CDATA markup is kept as plain text, the second "a" is dropped, and "b" has no French
        // column, which gives an empty text and not the English one.
        Assert.Equal([new("a", "<b>"), new StringData("b", "")], table.m_Table.Values);
    }

    [Theory]
    [InlineData("<table><StrIndex><Index> a </Index><fr>\n  deux </fr></StrIndex><StrIndex/><StrIndex><fr/></StrIndex></table>")]
    [InlineData("<table><StrIndex><fr>x</fr><Index>a</Index><Index>b</Index><fr>y</fr></StrIndex></table>")]
    [InlineData("<table><StrIndex><Index>a<!-- note --></Index><fr>un <b>gras</b> &amp; <![CDATA[<i>]]> fin</fr></StrIndex></table>")]
    [InlineData("<table><StrIndex>loose <Index>a</Index> text<fr><?pi x?>  </fr></StrIndex><other><StrIndex><Index>z</Index></StrIndex></other></table>")]
    [InlineData("<tables><StrIndex><Index>a</Index><fr>un</fr></StrIndex></tables>")]
    [InlineData("<table><StrIndex><Index xml:space='preserve'>  </Index><fr>   </fr><en>en</en></StrIndex></table>")]
    public void The_XML_reader_takes_the_same_rows_as_a_whole_document_would(string text)
    {
        // Elements matches direct children only, so a root called "tables" gives no rows, yet
        // LoadXML must still return true. Element takes the first child of that name, a missing
        // one reads as empty, and DistinctBy keeps the first row of each index.
        var expected = XDocument.Parse(text).Elements("table").Elements("StrIndex")
            .Select(row => new StringData(row.Element("Index")?.Value ?? "", row.Element("fr")?.Value ?? ""))
            .DistinctBy(row => row.m_strIndex);
        var table = new StringDataTable();

        Assert.True(table.LoadXML(text, LanguageCode.fr));
        Assert.Equal(expected, table.m_Table.Values);
    }

    [Theory]
    [InlineData("<table><StrIndex><Index>a</Index></StrIndex>")]
    [InlineData("<table><StrIndex><Index>a</StrIndex></Index></table>")]
    [InlineData("<table></table><table></table>")]
    [InlineData("stray<table></table>")]
    [InlineData("<table><StrIndex><Index>a &nbsp; b</Index></StrIndex></table>")]
    [InlineData("<table><StrIndex><Index>&#xD800;</Index></StrIndex></table>")]
    [InlineData("<table><StrIndex><Index>a & b</Index></StrIndex></table>")]
    [InlineData("<table a='1' a='2'></table>")]
    [InlineData("<table a='1'b='2'></table>")]
    [InlineData("<table a='<'></table>")]
    [InlineData("<table><!-- open </table>")]
    [InlineData("<table><![CDATA[ open </table>")]
    [InlineData("<!DOCTYPE table [<!ENTITY e 'x'>]><table>&e;</table>")]
    [InlineData("<1table></1table>")]
    [InlineData("<table>a ]]> b</table>")]
    [InlineData("")]
    public void The_XML_reader_refuses_what_is_not_well_formed_and_keeps_the_table(string text)
    {
        // Loaded first so that a refusal can be seen to change nothing. Some of the bad texts hold
        // a complete table before the fault, so rows may be taken over only once the whole text
        // has been read.
        const string Good = "<table><StrIndex><Index>kept</Index><fr>oui</fr></StrIndex></table>";
        var table = new StringDataTable();
        Assert.True(table.LoadXML(Good, LanguageCode.fr));

        Assert.False(table.LoadXML(text, LanguageCode.fr));
        Assert.Equal([new StringData("kept", "oui")], table.m_Table.Values);
    }

    [Fact]
    public void The_XML_reader_reads_references_line_ends_and_kept_space()
    {
        // An XML reader turns \r\n into \n. Text made only of spaces is dropped unless xml:space
        // says preserve: the single space in b goes because b sets it back to default, while the
        // two spaces after b stay.
        const string Text = "<?xml version='1.0'?>\r\n<table>\r\n<StrIndex><Index>a</Index>" +
            "<fr xml:space=\"preserve\">&lt;&#233;&#x4F60;&apos;&quot;&gt;\r\n<b xml:space='default'> </b>  </fr></StrIndex></table>";
        var table = new StringDataTable();

        Assert.True(table.LoadXML(Text, LanguageCode.fr));
        Assert.Equal(XDocument.Parse(Text).Root!.Element("StrIndex")!.Element("fr")!.Value, table.m_Table["a"].m_strData);
        // Spelt out as well, so the expected text does not rest on XDocument alone.
        Assert.Equal("<\u00e9\u4f60'\">\n  ", table.m_Table["a"].m_strData);
    }

    [Fact]
    public void The_built_in_XML_table_reads_as_a_whole_document_would_in_every_language()
    {
        using var host = new HeadlessHost();
        var text = Utils.GetResourcesStringFile("Table/StrIndex");
        Assert.NotNull(text);
        foreach (var language in Enum.GetValues<LanguageCode>())
        {
            // Unlike the test above there is no DistinctBy, so a repeated index in the shipped
            // table fails here: LoadXML keeps one row and this list has two. A language without a
            // column gives empty texts on both sides.
            var expected = XDocument.Parse(text).Elements("table").Elements("StrIndex")
                .Select(row => (row.Element("Index")?.Value ?? "", row.Element(language.ToString())?.Value ?? ""));
            var table = new StringDataTable();

            Assert.True(table.LoadXML(text, language));
            Assert.Equal(expected, table.m_Table.Values.Select(row => (row.m_strIndex, row.m_strData)));
        }
    }
}
