using Brisvane.Desktop;

namespace Brisvane.Playtest;

/// <summary>Reads the level files that a command works on.</summary>
public static class LevelSet
{
    public static List<LevelFile> BuiltIn() => Read(DesktopHost.Content, "levels");

    public static List<LevelFile> In(string folder) => Read(new DiskFolder(folder), "");

    /// <exception cref="FormatException">A file is not a level; the message names it.</exception>
    private static List<LevelFile> Read(IFolder files, string subfolder) =>
    [
        .. files.List(subfolder).Where(path => path.EndsWith(".json", StringComparison.Ordinal)).Select(path =>
        {
            try
            {
                return LevelFile.Parse(files.ReadText(path)!);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{files.Locate(path)}: {fault.Message}", fault);
            }
        }).OrderBy(level => level.Header.gid),
    ];
}
