/*
 * Copies fonts, settings and levels byte for byte, keeping their paths relative to a base folder.
 * Fonts come from the tool's own folder, and the JSON files from the repository's content folder.
 * JSON is only checked for syntax, so its comments and trailing commas reach the output.
 */
using System.Text.Json;

namespace Brisvane.Content;

/// <summary>The steps for files that ship as they are.</summary>
internal static class CopySteps
{
    private static readonly string[] SettingsFiles = ["content/settings.json", "content/config.json.android"];
    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static Step Fonts()
    {
        var fonts = new Sources(AppContext.BaseDirectory).Find("fonts", "*.ttf");
        return new Step("fonts", fonts, output => Copy(fonts, AppContext.BaseDirectory, output));
    }

    public static Step Json(Sources sources)
    {
        // A settings file that does not exist is left out without an error.
        string[] files = [.. SettingsFiles.Select(sources.PathOf).Where(File.Exists), .. sources.Find("content/levels", "*.json")];
        return new Step("settings and levels", files, output =>
        {
            // All files are checked before the first is copied, so a syntax error stops the step
            // before it writes anything.
            Array.ForEach(files, CheckSyntax);
            Copy(files, sources.PathOf("content"), output);
        });
    }

    private static void Copy(string[] files, string from, Output output)
    {
        foreach (var file in files)
        {
            // "content/levels/a.json" is written as "levels/a.json".
            output.Write(Path.GetRelativePath(from, file), File.ReadAllBytes(file));
        }
    }

    private static void CheckSyntax(string file)
    {
        try
        {
            JsonDocument.Parse(File.ReadAllText(file), Lenient).Dispose();
        }
        catch (JsonException fault)
        {
            throw new ContentException(file, fault.Message);
        }
    }
}
