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

        tables.LoadLangTable(
        [
            new() { lang_key = "A", lang_value = @"  [LEVEL] of [LEVEL]\n[NAME] [CURRENCY][COIN] [TIME] " },
            new() { lang_key = "A", lang_value = "second" },
        ]);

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

        Assert.False(table.LoadXML(Rows[..^3], LanguageCode.fr));
        Assert.True(table.LoadXML(Rows, LanguageCode.fr));
        Assert.Equal([new("a", "<b>"), new StringData("b", "")], table.m_Table.Values);
    }
}
