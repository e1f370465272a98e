/*
 * Parses the JSON tables, levels and texts into the game's types, writes them back as JSON and
 * enciphers that with the key from the settings. An instance lives for one run of the step: the
 * constructor loads and checks the key, then Bake writes the tables one after another. Source
 * files are read through Read, which turns the expected faults into errors of the file concerned.
 */
using System.Text;
using Brisvane.Engine;

namespace Brisvane.Content;

/// <summary>
/// Enciphers the built-in tables. Each goes through the game's own records, so one that the game could not read fails the build.
/// </summary>
internal sealed class TableSteps
{
    private const int KeyBytes = 32;

    private readonly Sources sources;
    private readonly Output output;
    private readonly string key;

    private TableSteps(Sources sources, Output output)
    {
        (this.sources, this.output) = (sources, output);
        var settingsFile = sources.PathOf("content/" + Settings.FileName);
        // Settings.Load opens the file itself, so the text that Read passes is ignored. Read is
        // used here for its handling of faults.
        key = Read(settingsFile, _ => Settings.Load(new DiskFolder(sources.PathOf("content"))).TableKey);
        // Bytes are counted, not characters: 32 characters with one "é" among them make 33 bytes
        // and are refused.
        if (Encoding.UTF8.GetByteCount(key) != KeyBytes)
        {
            throw new ContentException(settingsFile, $"TableKey must be {KeyBytes} ASCII characters.");
        }
    }

    /// <summary>Runs on every build, because the records can change as well as the sources, and it takes only a moment.</summary>
    public static Step Step(Sources sources) => new("tables", Inputs: [], output => new TableSteps(sources, output).Bake());

    private static T Read<T>(string file, Func<string, T> parse)
    {
        try
        {
            // Only faults that point to a bad or unreadable source are reworded. Others pass
            // through and end the program as an unhandled exception.
            return parse(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException or IOException)
        {
            throw new ContentException(file, fault.Message);
        }
    }

    /// <summary>
    /// The FormatException is one that Read catches, so the parser's message ends up beside the
    /// file's name.
    /// </summary>
    private static T Parse<T>(string json) where T : class =>
        PacketJson.TryRead<T>(json, out var table, out var error) ? table : throw new FormatException(error);

    private void Bake()
    {
        BakeTable<PacketDataSpecCoin[]>("SpecCoin");
        BakeTable<PacketDataSpecItem>("SpecItem");
        BakeTable<PacketDataOption[]>("Option");
        BakeTable<ResPacketCheckTableVersion>("TableVersion");
        BakeLevels();
        Array.ForEach(sources.Find("content/texts", "*.json"), BakeTexts);
        // This one is written as it was read, without parsing or enciphering.
        output.Write("Table/StrIndex.txt", Read(sources.PathOf("content/tables/StrIndex.xml"), xml => xml));
    }

    private void BakeTable<T>(string name) where T : class => Write(name, Read(sources.PathOf($"content/tables/{name}.json"), Parse<T>));

    private void BakeLevels()
    {
        // Levels are parsed once and split over two tables, both in ordinal order of the file
        // paths, where "10.json" comes before "2.json". Three levels with two boards each give
        // three headers and six boards.
        var levels = Array.ConvertAll(
            sources.Find("content/levels", "*.json"), file => Read(file, json => LevelFile.Parse(json, Path.GetFileName(file))));
        Write("LevelData", levels.Select(level => level.Header).ToArray());
        Write("MapData", levels.SelectMany(level => level.Boards).ToArray());
    }

    /// <summary>
    /// The language is the file's name, so "en.json" becomes the table "Langen".
    /// </summary>
    private void BakeTexts(string file) => Write(
        "Lang" + Path.GetFileNameWithoutExtension(file),
        Read(file, Parse<Dictionary<string, string>>)
            .Select(text => new PacketDataLanguageData { lang_key = text.Key, lang_value = text.Value }).ToArray());

    private void Write(string name, object table) =>
        output.Write($"table/{name}.txt", DataEncryption.EncryptString(PacketJson.Write(table), key));
}
