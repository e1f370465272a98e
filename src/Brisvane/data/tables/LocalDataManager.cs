namespace Brisvane;

/// <summary>Keeps the tables as enciphered files in the data folder, and falls back to the copies that ship with the game.</summary>
public static class LocalDataManager
{
    public const string FILE_NAME_TABLE_VERSION = "TableVersion.txt";
    public const string FILE_NAME_TABLE_SPEC_COIN = "SpecCoin.txt";
    public const string FILE_NAME_TABLE_SPEC_ITEM = "SpecItem.txt";
    public const string FILE_NAME_TABLE_OPTION = "Option.txt";
    public const string FILE_NAME_TABLE_LEVEL_DATA = "LevelData.txt";
    public const string FILE_NAME_TABLE_MAP_DATA = "MapData.txt";

    private const string Extension = ".txt";

    private static IFolder Folder => Host.Current.Data;

    /// <summary>
    /// Writes a table to the data folder, whatever <paramref name="isResourcesFolder"/> says, and tells whether it did.
    /// </summary>
    public static bool SaveFile(bool isResourcesFolder, string? fileName, string? jsonData)
    {
        if (string.IsNullOrEmpty(fileName) || string.IsNullOrEmpty(jsonData) || DataEncryption.EncryptString(jsonData) is not [_, ..] text)
        {
            return false;
        }

        try
        {
            Folder.WriteText(fileName, text);
            return true;
        }
        catch (IOException e)
        {
            Log.Warning("Brisvane LocalDataManager.SaveFile ex: " + e.Message);
            return false;
        }
    }

    public static string GetFileContents(string fileName) => ReadTable(fileName, json => json) ?? "";

    /// <summary>
    /// Tables that the launch read while the window opened, each taken by the first read of its file; reads after that go to
    /// the disk again. Set, or cleared, each time the game is prepared.
    /// </summary>
    public static Task<Dictionary<string, TableText>>? ReadAhead { get; set; }

    /// <summary>
    /// The tables that a launch into the game reads first, all of them before anything can write one: the five of the shops,
    /// options and levels, and the texts of the device's language.
    /// </summary>
    public static Dictionary<string, TableText> ReadLaunchTables(IFolder data, IFolder content, Settings settings, string language) =>
        new[]
        {
            FILE_NAME_TABLE_SPEC_COIN, FILE_NAME_TABLE_OPTION, FILE_NAME_TABLE_SPEC_ITEM, FILE_NAME_TABLE_LEVEL_DATA,
            FILE_NAME_TABLE_MAP_DATA, GetLangFileName(language),
        }.ToDictionary(fileName => fileName, fileName => TableText.Read(data, content, settings, fileName));

    /// <summary>Reads the stored table, or the built-in one when there is none or <paramref name="parse"/> gives null for it.</summary>
    public static T? ReadTable<T>(string fileName, Func<string, T?> parse) where T : class
    {
        var ahead = TakeReadAhead(fileName);
        var stored = ahead?.Stored ?? TableCopy.ReadStored(Folder, Settings.Current, fileName);
        var table = Open(stored, parse, "Brisvane LocalDataManager.GetFileContents MemoryStream ex: ");
        if (stored.ReadFault is not null)
        {
            Discard(fileName);
        }

        if (table is null)
        {
            Log.Info("Brisvane LocalDataManager.GetFileContents start fileName:" + fileName);
            table = Open(ahead?.BuiltIn ?? TableCopy.ReadBuiltIn(Host.Current.Content, Settings.Current, fileName), parse, "Brisvane LocalDataManager.GetFileContents ex: ");
        }

        Log.Info("Brisvane LocalDataManager.GetFileContents end fileName:" + fileName);
        return table;
    }

    public static ResPacketCheckTableVersion? GetTableVersion() => ReadTable(
        FILE_NAME_TABLE_VERSION,
        json => PacketJson.Read<ResPacketCheckTableVersion>(json) is { m_DATA_VERSION: not null } versions ? versions : null);

    public static void SaveTableVersion(ResPacketCheckTableVersion? res)
    {
        if (res is { m_DATA_VERSION.Length: > 0 })
        {
            res.originalJson = "";
            SaveFile(isResourcesFolder: false, FILE_NAME_TABLE_VERSION, PacketJson.Write(res));
        }
    }

    /// <summary>The file of a table of the version list, or null for a name that the game does not know.</summary>
    public static string? GetTableFileName(string tableName) => tableName switch
    {
        "coin" => FILE_NAME_TABLE_SPEC_COIN,
        "item" => FILE_NAME_TABLE_SPEC_ITEM,
        "option" => FILE_NAME_TABLE_OPTION,
        "game" => FILE_NAME_TABLE_LEVEL_DATA,
        "map" => FILE_NAME_TABLE_MAP_DATA,
        _ => null,
    };

    public static bool ExistLocalTableFile(string tableName) => GetTableFileName(tableName) is { } fileName && Folder.Exists(fileName);

    public static string GetLangFileName(string languageCode) => "Lang" + ServerDataTable.GetLangCode(languageCode) + Extension;

    public static string RemoveFileNameExtension(string fileName) => fileName[..Math.Max(0, fileName.Length - Extension.Length)];

    private static TableText? TakeReadAhead(string fileName) =>
        ReadAhead?.GetAwaiter().GetResult().Remove(fileName, out var text) is true ? text : null;

    private static T? Open<T>(TableCopy copy, Func<string, T?> parse, string readWarning) where T : class
    {
        if (copy.ReadFault is { } fault)
        {
            Log.Warning(readWarning + fault.Message);
        }
        else if (copy.CipherFault is { } cipherFault)
        {
            Log.Warning($"Brisvane DataEncryption.{nameof(DataEncryption.DecryptString)} ex: {cipherFault}");
        }

        return copy.Json is [_, ..] json ? parse(json) : null;
    }

    private static void Discard(string fileName)
    {
        try
        {
            Folder.Delete(fileName);
        }
        catch (IOException e)
        {
            Log.Warning($"The unreadable table {fileName} could not be deleted: {e.Message}");
        }
    }
}
