/*
 * Serves a directory tree of the disk by relative path. Resolve makes every path absolute and
 * rejects one that ends up outside the root; Attempt wraps the reads, changes and listings,
 * turning a refused access into the IOException that callers catch. Write goes through a temporary
 * neighbour, which List leaves out.
 */
namespace Brisvane.Engine;

/// <summary>A folder on the disk.</summary>
public sealed class DiskFolder(string root) : IFolder
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// The closing separator matters to Resolve: with the root /data, a sibling such as /data2/x
    /// would otherwise pass its prefix test.
    /// </summary>
    private readonly string prefix = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public string Locate(string path) => Resolve(path);

    public bool Exists(string path) => File.Exists(Resolve(path));

    public byte[]? Read(string path) => Attempt(path, full => File.Exists(full) ? File.ReadAllBytes(full) : null);

    public void Write(string path, byte[] bytes) => Attempt(path, full =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using (var stream = File.Create(full + TemporarySuffix))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        // The bytes were flushed and the stream closed first, so the rename only ever puts a
        // complete file in place.
        File.Move(full + TemporarySuffix, full, overwrite: true);
        return full;
    });

    public void Delete(string path) => Attempt(path, full =>
    {
        if (File.Exists(full))
        {
            File.Delete(full);
        }

        return full;
    });

    public IReadOnlyList<string> List(string folder) => Attempt(folder, full => (Directory.Exists(full) ? Directory.GetFiles(full) : [])
        .Where(file => !file.EndsWith(TemporarySuffix, StringComparison.Ordinal))
        .Select(file => file[prefix.Length..].Replace('\\', '/'))
        .Order(StringComparer.Ordinal)
        .ToList());

    private T Attempt<T>(string path, Func<string, T> operation)
    {
        try
        {
            return operation(Resolve(path));
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    private string Resolve(string path)
    {
        // GetFullPath throws ArgumentException on a null character, so such a path is made to fail
        // the prefix test instead.
        var full = path.Contains('\0') ? "" : Path.GetFullPath(Path.Combine(prefix, path));
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : throw new IOException($"'{path}' leads out of its folder");
    }
}
