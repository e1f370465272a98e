namespace Brisvane;

/// <summary>
/// A table file read and deciphered, both the player's stored copy and the one that ships with the game, with nothing logged,
/// deleted or applied yet. Needing no game state, it can be read on another thread while the window opens.
/// </summary>
public sealed record TableText(TableCopy Stored, TableCopy BuiltIn)
{
    public static TableText Read(IFolder data, IFolder content, Settings settings, string fileName) =>
        new(TableCopy.ReadStored(data, settings, fileName), TableCopy.ReadBuiltIn(content, settings, fileName));
}

/// <summary>One copy of a table: its deciphered text, or why it could not be read or deciphered.</summary>
public sealed record TableCopy(string? Json, IOException? ReadFault, string? CipherFault)
{
    public static TableCopy ReadStored(IFolder data, Settings settings, string fileName) =>
        Read(() => data.ReadText(fileName) ?? "", settings.TableKey);

    public static TableCopy ReadBuiltIn(IFolder content, Settings settings, string fileName)
    {
        var path = "table/" + LocalDataManager.RemoveFileNameExtension(fileName);
        return Read(() => Utils.GetResourcesStringFile(content, path), settings.ShippedTableKey);
    }

    private static TableCopy Read(Func<string> read, string key)
    {
        string text;
        try
        {
            text = read();
        }
        catch (IOException e)
        {
            return new(Json: null, ReadFault: e, CipherFault: null);
        }

        var json = DataEncryption.DecryptString(text, key, out var fault);
        return new(json, ReadFault: null, fault);
    }
}
