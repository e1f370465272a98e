/*
 * Keeps byte arrays in a dictionary keyed by the path as given, with Checked vetting every path
 * and Writable also refusing changes while read-only.
 */
namespace Brisvane.Engine;

/// <summary>A throw-away folder that never touches the disk.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>Makes every change fail, like a full or read-only disk.</summary>
    public bool IsReadOnly { get; set; }

    public string Locate(string path) => Checked(path);

    public bool Exists(string path) => files.ContainsKey(Checked(path));

    public byte[]? Read(string path) => files.GetValueOrDefault(Checked(path));

    public void Write(string path, byte[] bytes) => files[Writable(path)] = bytes;

    public void Delete(string path) => files.Remove(Writable(path));

    /// <summary>
    /// A file's folder is what precedes its last slash: a/b/c.txt is listed for a/b, not for a. Max
    /// turns the -1 of a path without a slash into the top folder. The sorted keys give the order.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. files.Keys.Where(path => path[..Math.Max(0, path.LastIndexOf('/'))] == folder.TrimEnd('/'))];

    private static string Checked(string path) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..") ? throw new IOException($"'{path}' leads out of its folder") : path;

    private string Writable(string path) => IsReadOnly ? throw new IOException("The folder is read-only") : Checked(path);
}
