namespace Brisvane;

/// <summary>A folder of level files. A file that does not parse is reported by name, and is never overwritten.</summary>
public sealed class LevelFolder(IFolder folder, string subfolder = "")
{
    private readonly SortedSet<string> damagedFiles = new(StringComparer.Ordinal);

    /// <summary>Where the files are that failed to parse when they were last read.</summary>
    public IReadOnlyCollection<string> DamagedFiles => damagedFiles;

    public List<LevelFile> ReadAll()
    {
        damagedFiles.Clear();
        return [.. LevelPaths().Select(ReadFile).OfType<LevelFile>().OrderBy(level => level.Header.gid)];
    }

    public LevelFile? Read(int gid) => ReadFile(PathOf(LevelFile.FileName(gid)));

    /// <exception cref="IOException">The level has a file that does not parse.</exception>
    public void CheckReplaceable(int gid)
    {
        var path = PathOf(LevelFile.FileName(gid));
        if (folder.Exists(path) && ReadFile(path) is null)
        {
            throw new IOException($"{folder.Locate(path)} is damaged and is left as it is.");
        }
    }

    public void Write(LevelFile level)
    {
        CheckReplaceable(level.Header.gid);
        folder.WriteText(PathOf(LevelFile.FileName(level.Header.gid)), level.ToJson());
    }

    /// <summary>Writes the levels of another folder that this one lacks.</summary>
    public void FillFrom(LevelFolder source)
    {
        foreach (var level in source.ReadAll().Where(level => !folder.Exists(PathOf(LevelFile.FileName(level.Header.gid)))))
        {
            Write(level);
        }
    }

    private IEnumerable<string> LevelPaths() => folder.List(subfolder).Where(path => path.EndsWith(".json", StringComparison.Ordinal));

    private string PathOf(string fileName) => subfolder == "" ? fileName : $"{subfolder}/{fileName}";

    private LevelFile? ReadFile(string path)
    {
        try
        {
            return folder.ReadText(path) is { } text ? LevelFile.Parse(text, Path.GetFileName(path)) : null;
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            damagedFiles.Add(folder.Locate(path));
            Log.Error($"{folder.Locate(path)} is not a level file: {e.Message}");
            return null;
        }
    }
}
