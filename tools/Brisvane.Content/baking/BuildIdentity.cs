using System.ComponentModel;
using System.Diagnostics;

namespace Brisvane.Content;

/// <summary>Writes the three texts that tell which build is running. Without git the revision is 0.</summary>
internal static class BuildIdentity
{
    public static Step Step(Sources sources) => new("identity", Inputs: [], output =>
    {
        var revision = Git(sources, "rev-list --count HEAD") ?? "0";
        var (hash, date) = Git(sources, "log -1 --no-show-signature --format=%h,%ct")?.Split(',') is [var commit, var seconds]
            ? (commit, DateTimeOffset.FromUnixTimeSeconds(long.Parse(seconds)).UtcDateTime)
            : ("unknown", DateTime.UtcNow.Date);

        // The game looks for a "+" after the date, so it is given in UTC.
        output.Write("revision.txt", $"Last Changed Rev: {revision}\nLast Changed Date: {date:yyyy-MM-dd HH:mm:ss} +0000\n");
        output.Write("buildversion.txt", $"{revision}\n");
        output.Write("gitlasthash.txt", $"{hash}\n");
    });

    private static string? Git(Sources sources, string arguments)
    {
        // Sources unpacked inside some other checkout must not take on its identity.
        if (!Path.Exists(sources.PathOf(".git")))
        {
            return null;
        }

        try
        {
            using var git = Process.Start(new ProcessStartInfo("git", arguments)
            {
                WorkingDirectory = sources.Root,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var answer = git.StandardOutput.ReadToEnd().Trim();
            git.WaitForExit();
            return git.ExitCode == 0 ? answer : null;
        }
        catch (Win32Exception)
        {
            // Git is not installed.
            return null;
        }
    }
}
