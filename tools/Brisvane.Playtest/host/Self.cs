using System.Diagnostics;

namespace Brisvane.Playtest;

/// <summary>Starts further copies of this tool. The game's state is static, so work spreads over processes, not threads.</summary>
public static class Self
{
    public const string CommandLine = "dotnet run -c Release --project tools/Brisvane.Playtest --";

    public static Process Start(params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Self).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;

    /// <summary>Runs a copy to its end, handing over each line that it prints.</summary>
    /// <exception cref="GameFault">The copy failed.</exception>
    public static void Run(IEnumerable<string> arguments, Action<string> onLine)
    {
        using var copy = Start(arguments);
        while (copy.StandardOutput.ReadLine() is { } line)
        {
            onLine(line);
        }

        copy.WaitForExit();
        if (copy.ExitCode != 0)
        {
            throw new GameFault($"'{string.Join(' ', arguments)}' ended with exit code {copy.ExitCode}");
        }
    }
}
