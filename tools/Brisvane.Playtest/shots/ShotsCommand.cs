/*
 * Defines the shots command, which runs the game's tour and then the editor's into one folder. The
 * size and language options reach only the game's pictures, as the editor's have a fixed size of
 * their own.
 */
using System.CommandLine;

namespace Brisvane.Playtest;

/// <summary>The command that saves a picture of every screen, popup and built-in level.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };
        var width = new Option<int>("--width") { Description = "The window's width in pixels", DefaultValueFactory = _ => 640 };
        var height = new Option<int>("--height") { Description = "The window's height in pixels", DefaultValueFactory = _ => 960 };
        var language = new Option<string>("--language") { Description = "The device's language", DefaultValueFactory = _ => "en" };
        var command = new Command("shots", "Saves a PNG of every screen, popup and built-in level") { folder, width, height, language };
        command.SetAction(parsed =>
        {
            var path = parsed.GetRequiredValue(folder);
            new GameShots(path, parsed.GetValue(width), parsed.GetValue(height), parsed.GetRequiredValue(language)).Take();
            EditorShots.Take(path);
            // Searches subfolders too, because the level pictures lie in one. Pictures already in
            // the folder from before are counted as well.
            Console.WriteLine($"{Directory.GetFiles(path, "*.png", SearchOption.AllDirectories).Length} pictures in {path}");
        });
        return command;
    }
}
