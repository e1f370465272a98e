/*
 * Defines the bench command, which has two roles. Called plainly, it gathers windowed and headless
 * figures into one ordered table and prints it as text or JSON, with the machine beside it. Called
 * with the hidden window option, it is the child process that WindowBench starts for each launch,
 * and it only shows one window and reports on it. Remarks go to standard error, which leaves
 * standard output to the figures.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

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
                // The parent reads this output line by line, taking a number as resident bytes and
                // anything else as the moment of launch, so an extra line here would count as a
                // sample.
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
        // A ratio: 1.034 means that the heap held 3.4% more after a hundred level entries than
        // after ten.
        var growth = HeadlessBench.HeapGrowth();
        var speed = HeadlessBench.SimulationSpeed();
        var (frameP99, drawCalls) = HeadlessBench.BusyFrames();
        var idle = HeadlessBench.IdleBytesPerFrame();
        // The figure is the largest over the boards, so zero means that none of them allocated.
        Console.Error.WriteLine(idle.Bytes > 0
            ? $"At rest, {idle.Bytes:0.##} bytes a frame on {idle.Board}, the most of any board."
            : "At rest, no board allocates anything.");
        return new()
        {
            ["launchRatio"] = Math.Round(launchRatio, 2),
            ["memoryRatio"] = Math.Round(memoryRatio, 2),
            ["frameP99Ms"] = Math.Round(frameP99, 2),
            ["drawCalls"] = drawCalls,
            ["idleBytesPerFrame"] = Math.Round(idle.Bytes, 2),
            ["simulationSpeed"] = Math.Round(speed),
            ["growthPer100Levels"] = Math.Round(growth, 3),
        };
    }

    private static void Print(OrderedDictionary<string, double> figures, bool asJson)
    {
        var machine = Machine.This();
        if (asJson)
        {
            var output = new JsonObject();
            foreach (var (key, value) in figures)
            {
                output[key] = value;
            }

            output["machine"] = new JsonObject
            {
                ["processor"] = machine.Processor,
                ["cores"] = machine.Cores,
                ["system"] = machine.System,
                ["virtualDisplay"] = machine.VirtualDisplay,
            };
            Console.WriteLine(output.ToJsonString());
        }
        else
        {
            Console.WriteLine(string.Join('\n', figures.Select(pair => $"{pair.Key,-20} {pair.Value}")));
            Console.WriteLine($"{"machine",-20} {machine}");
        }
    }
}
