using System.CommandLine;
using System.Text.Json;

namespace Brisvane.Playtest;

/// <summary>The command that measures launch, memory and frame costs. It needs a display.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object" };
        var window = new Option<WindowKind?>(WindowBench.ChildOption) { Hidden = true };
        var command = new Command("bench", "Measures launch, memory and frame costs") { json, window };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(window) is { } kind)
            {
                WindowBench.RunChild(kind);
            }
            else
            {
                Print(Measure(), parsed.GetValue(json));
            }
        });
        return command;
    }

    private static OrderedDictionary<string, double> Measure()
    {
        var (launchRatio, memoryRatio) = WindowBench.Measure();
        var growth = HeadlessBench.HeapGrowth();
        var speed = HeadlessBench.SimulationSpeed();
        var (frameP99, drawCalls) = HeadlessBench.BusyFrames();
        return new()
        {
            ["launchRatio"] = Math.Round(launchRatio, 2),
            ["memoryRatio"] = Math.Round(memoryRatio, 2),
            ["frameP99Ms"] = Math.Round(frameP99, 2),
            ["drawCalls"] = drawCalls,
            ["idleBytesPerFrame"] = Math.Round(HeadlessBench.IdleBytesPerFrame(), 2),
            ["simulationSpeed"] = Math.Round(speed),
            ["growthPer100Levels"] = Math.Round(growth, 3),
        };
    }

    private static void Print(OrderedDictionary<string, double> figures, bool asJson) =>
        Console.WriteLine(
            asJson ? JsonSerializer.Serialize(figures) : string.Join('\n', figures.Select(pair => $"{pair.Key,-20} {pair.Value}")));
}
