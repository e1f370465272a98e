/*
 * Compares the language tables with the English one and lays out the popups in each language. The
 * table check needs only an unlaunched host, whereas the layout check opens the popups one after
 * another over a small board and measures their labels. The last test launches with limited fonts
 * to see when English takes over.
 */
using System.Text.RegularExpressions;
using static Brisvane.Tests.Ui;

namespace Brisvane.Tests;

/// <summary>The nine language tables, and how their texts sit on the screens.</summary>
public sealed partial class LanguageTests
{
    /// <summary>Below this a text is hard to read in the smallest window.</summary>
    private const float SmallestLegibleSize = 13;

    public static TheoryData<string> Languages => ["en", "fr", "de", "it", "ja", "ko", "pt", "es", "zh"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_key_with_the_same_placeholders(string language)
    {
        using var host = new HeadlessHost();
        // Reduces a table to its keys, each followed by its sorted placeholders, so a translation
        // may reorder them within a sentence. Blank texts are dropped and row order counts, so a
        // key left untranslated or moved shows as a difference.
        static IEnumerable<string> Outline(string language) =>
            from row in LocalDataManager.ReadTable(LocalDataManager.GetLangFileName(language), PacketJson.Read<PacketDataLanguageData[]>)
            where row.lang_value.Trim().Length > 0
            select row.lang_key + string.Concat(Placeholder().Matches(row.lang_value).Select(match => match.Value).Order());

        Assert.Equal(Outline("en"), Outline(language));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_popup_exists_and_fits_its_box_at_a_legible_size(string language)
    {
        using var play = Play.Board("N1 N2 N1\nN2 N1 N3", options: new HeadlessOptions { Language = language });
        foreach (var kind in PopupList.dicPopupList.Keys)
        {
            Popups.Open(kind);
            play.Run(0.1f);

            Assert.All(
                Scene.Root.GetAllInChildren<LocalizingText>(includeInactive: true),
                text => Assert.NotEqual("", Texts.Get(text.StringKey)));
            // Gathers the offending labels as text, so a failure names the popup, the wording and
            // the size. Hidden labels are measured too.
            Assert.Empty(
                from label in Scene.Root.GetAllInChildren<Label>(includeInactive: true)
                where label.FittedSize < SmallestLegibleSize
                select $"{kind}: {label.Text} at {label.FittedSize}");
            Popups.CloseAllPopup();
        }
    }

    [Theory]
    [InlineData("de", "Einstellungen")]
    [InlineData("ja", "Settings")]
    [InlineData("fi", "Settings")]
    public void English_stands_in_for_a_language_without_a_table_or_without_a_font(string language, string expected)
    {
        // With Latin fonts only, Japanese falls back although it has a table. Finnish falls back
        // because it has none.
        using var host = HeadlessHost.Launch(new HeadlessOptions { Language = language, Fonts = new LatinFonts() });

        host.Click("Button_Option");

        Assert.Contains(expected, HeadlessHost.Labels());
    }

    /// <summary>
    /// Matches capitals and underscores in square brackets, such as [SOME_NAME]. Digits or small
    /// letters inside prevent a match.
    /// </summary>
    [GeneratedRegex(@"\[[A-Z_]+\]")]
    private static partial Regex Placeholder();
}
