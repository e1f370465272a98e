using System.Collections.Concurrent;
using System.Text;

namespace Brisvane.Content;

/// <summary>Takes the files that one step makes, from any thread, and remembers their names.</summary>
internal sealed class Output(string folder)
{
    private readonly ConcurrentBag<string> files = [];

    public IEnumerable<string> Files => files;

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Write(string name, byte[] bytes)
    {
        files.Add(name);
        var path = Path.Combine(folder, name);

        // An unchanged file keeps its time, so the build does not copy it again.
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
