/*
 * Serves the build's revision, date, build version and commit hash as strings, each read from a
 * resource text on first request and then kept in a static field. An empty result is kept too,
 * since only null triggers another read; Forget sets the fields back to null so that the next
 * request reads again.
 */
using System.Globalization;

namespace Brisvane;

/// <summary>Tells which build is running, from three texts that the build writes.</summary>
public static class BuildNumber
{
    private static string? svnVersion;
    private static string? svnBuildDate;
    private static string? jenkinsBuildVersion;
    private static string? gitLastHash;

    public static string GetSVNRevision() => svnVersion ??= ReportLine("Last Changed Rev: ");

    public static string GetSVNRevisionDate() =>
        svnBuildDate ??= ReportLine("Last Changed Date: ") is [_, ..] line ? ReadDate(line) : "";

    public static string GetJenkinsBuildVersion() => jenkinsBuildVersion ??= OneLine("buildversion");

    public static string GetGitLashHash() => gitLastHash ??= OneLine("gitlasthash");

    internal static void Forget() => svnVersion = svnBuildDate = jenkinsBuildVersion = gitLastHash = null;

    private static string OneLine(string resource) => Utils.GetResourcesStringFile(resource).ReplaceLineEndings("");

    /// <summary>
    /// Takes what follows the first occurrence of the label up to the line's end, or "" when the
    /// label is absent.
    /// </summary>
    private static string ReportLine(string label) =>
        Utils.GetResourcesStringFile("revision").Split(label) is [_, var rest, ..] ? rest.Split('\n')[0].Replace("\r", "") : "";

    private static string ReadDate(string line)
    {
        // Cutting at " +" drops a zone offset: "2020-01-02 03:04:05 +0900" keeps its first 19
        // characters. A date that does not parse becomes the current time.
        var date = DateTime.TryParse(line.Split(" +")[0], CultureInfo.InvariantCulture, out var parsed) ? parsed : Clock.Now;
        return date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }
}
