using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Brisvane.Content;

/// <summary>Runs the steps that are out of date, side by side, and removes the files that no step makes any more.</summary>
internal sealed class Oven(string folder)
{
    // A step's stamp holds the fingerprint of its inputs and then the names of its files, one a line.
    private const string StampFolder = ".stamps";

    /// <summary>Whether the folder is new or an earlier bake's, so that sweeping it destroys nobody's work.</summary>
    public bool OwnsFolder =>
        !Directory.Exists(folder) || Directory.Exists(PathOf(StampFolder)) || Directory.GetFileSystemEntries(folder).Length == 0;

    /// <summary>Every step gets its turn; their faults are thrown together at the end.</summary>
    public void Bake(IReadOnlyList<Step> steps)
    {
        Directory.CreateDirectory(PathOf(StampFolder));
        var tasks = steps.Select(step => Task.Run(() => Refresh(step))).ToArray();
        Task.WaitAll(tasks);
        var wanted = tasks.SelectMany(task => task.Result).Select(PathOf).Concat(steps.Select(StampOf));

        // "table" and "Table" are one folder on most systems.
        RemoveAllBut(wanted.ToHashSet(StringComparer.OrdinalIgnoreCase));
    }

    private string[] Refresh(Step step)
    {
        var stamp = StampOf(step);
        var fingerprint = Fingerprint(step.Inputs);
        if (step.Inputs.Count > 0 && File.Exists(stamp) && File.ReadAllLines(stamp) is [var baked, .. var files]
            && baked == fingerprint && files.Select(PathOf).All(File.Exists))
        {
            return files;
        }

        // A step that fails halfway must not look finished.
        File.Delete(stamp);
        var clock = Stopwatch.StartNew();
        var output = new Output(folder);
        step.Bake(output);
        File.WriteAllLines(stamp, [fingerprint, .. output.Files]);
        if (step.Inputs.Count > 0)
        {
            Console.WriteLine($"Baked {step.Name} in {clock.Elapsed.TotalSeconds:0.0} s");
        }

        return [.. output.Files];
    }

    private void RemoveAllBut(HashSet<string> wanted)
    {
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => !wanted.Contains(file)))
        {
            File.Delete(file);
        }
    }

    private static string Fingerprint(IEnumerable<string> inputs)
    {
        var lines = inputs.Select(input => $"{input} {File.GetLastWriteTimeUtc(input).Ticks}");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }

    private string StampOf(Step step) => PathOf($"{StampFolder}/{step.Name}");

    private string PathOf(string name) => Path.GetFullPath(name, folder);
}
