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

    /// <summary>Reads the stored table, or the built-in one when there is none or <paramref name="parse"/> gives null for it.</summary>
    public static T? ReadTable<T>(string fileName, Func<string, T?> parse) where T : class
    {
        T? Open(string text, string key) => DataEncryption.DecryptString(text, key) is [_, ..] json ? parse(json) : null;

        var table = Open(ReadStored(fileName), Settings.Current.TableKey);
        if (table is null)
        {
            Log.Info("Brisvane LocalDataManager.GetFileContents start fileName:" + fileName);
            table = Open(ReadBuiltIn(fileName), Settings.Current.ShippedTableKey);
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

    private static string ReadStored(string fileName)
    {
        try
        {
            return Folder.ReadText(fileName) ?? "";
        }
        catch (IOException e)
        {
            Log.Warning("Brisvane LocalDataManager.GetFileContents MemoryStream ex: " + e.Message);
            Discard(fileName);
            return "";
        }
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

    private static string ReadBuiltIn(string fileName)
    {
        try
        {
            return Utils.GetResourcesStringFile("table/" + RemoveFileNameExtension(fileName));
        }
        catch (IOException e)
        {
            Log.Warning("Brisvane LocalDataManager.GetFileContents ex: " + e.Message);
            return "";
        }
    }
}
