namespace Brisvane.Content;

/// <summary>Finds source files in the repository, always in the same order.</summary>
internal sealed class Sources(string root)
{
    public string Root => root;

    public string PathOf(string file) => Path.GetFullPath(file, root);

    /// <summary>The matching files in and below a folder; none if there is no such folder.</summary>
    public string[] Find(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>
    /// A folder of this tool's own code, for use as an input. The tool's assembly would not do:
    /// it changes with every commit and with everything that it references.
    /// </summary>
    public string[] Code(string folder) => Find($"tools/Brisvane.Content/{folder}", "*.cs");
}
