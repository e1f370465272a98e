using System.Runtime.InteropServices;

namespace Brisvane.Playtest;

/// <summary>What the figures were measured on, since they mean little without it.</summary>
internal sealed record Machine(string Processor, int Cores, string System, bool VirtualDisplay)
{
    public static Machine This() =>
        new(ProcessorName(), Environment.ProcessorCount, RuntimeInformation.OSDescription, IsDisplayVirtual());

    public override string ToString() =>
        $"{Processor}, {Cores} cores, {System}, {(VirtualDisplay ? "a virtual display" : "a real display")}";

    private static string ProcessorName()
    {
        const string CpuInfo = "/proc/cpuinfo";
        var name = File.Exists(CpuInfo)
            ? File.ReadLines(CpuInfo).FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))?.Split(':', 2)[1].Trim()
            : null;
        return name ?? RuntimeInformation.ProcessArchitecture.ToString();
    }

    /// <summary>Whether an Xvfb server was started beside this program, by it or by one of its forebears, as xvfb-run does.</summary>
    private static bool IsDisplayVirtual()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        var processes = Directory.EnumerateDirectories("/proc")
            .Select(folder => Status(Path.GetFileName(folder)))
            .OfType<(int Id, string Name, int Parent)>()
            .ToList();
        var forebears = new HashSet<int>();
        for (var id = Environment.ProcessId; id > 0 && forebears.Add(id);)
        {
            id = processes.FirstOrDefault(process => process.Id == id).Parent;
        }

        return processes.Any(process => process.Name == "Xvfb" && forebears.Contains(process.Parent));
    }

    /// <summary>A process's id, name and parent, or null for a folder that is no process or one that has ended.</summary>
    private static (int Id, string Name, int Parent)? Status(string folder)
    {
        try
        {
            if (!int.TryParse(folder, out var id))
            {
                return null;
            }

            // The name stands in brackets and may hold blanks; the parent is the second field after it.
            var status = File.ReadAllText($"/proc/{folder}/stat");
            var close = status.LastIndexOf(')');
            var name = status[(status.IndexOf('(') + 1)..close];
            return (id, name, int.Parse(status[(close + 2)..].Split(' ')[1]));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
