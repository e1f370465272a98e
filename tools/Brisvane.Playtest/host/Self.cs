using System.Diagnostics;

namespace Brisvane.Playtest;

/// <summary>Starts further copies of this tool. The game's state is static, so work spreads over processes, not threads.</summary>
public static class Self
{
    public const string CommandLine = "dotnet run -c Release --project tools/Brisvane.Playtest --";

    /// <summary>The desktop game's runtime settings, which are built beside this tool's own.</summary>
    private static string GameSettings => Path.Combine(AppContext.BaseDirectory, "Brisvane.Desktop.runtimeconfig.json");

    public static Process Start(params IEnumerable<string> arguments) => Start(arguments, asGame: false);

    /// <param name="arguments">What the copy is asked.</param>
    /// <param name="asGame">Whether the copy runs under the game's runtime settings rather than this tool's.</param>
    public static Process Start(IEnumerable<string> arguments, bool asGame)
    {
        string[] settings = asGame ? ["exec", "--runtimeconfig", GameSettings] : [];
        return Process.Start(
            new ProcessStartInfo("dotnet", [.. settings, typeof(Self).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;
    }

    /// <summary>Runs a copy to its end, handing over each line that it prints.</summary>
    /// <exception cref="GameFault">The copy failed.</exception>
    public static void Run(IEnumerable<string> arguments, Action<string> onLine, bool asGame = false)
    {
        using var copy = Start(arguments, asGame);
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
