/*
 * Turns the command line into LaunchOptions, builds a DesktopHost from them and runs it until the
 * game asks to quit, which gives exit code 0. A parse error, a LaunchException or an
 * InvalidDataException goes through Refuse instead, which prints one line to the error stream and
 * gives exit code 1.
 */
using System.CommandLine;
using Brisvane;
using Brisvane.Desktop;

var data = new Option<string>("--data") { Description = "Keep the profile, tables and log in this folder", HelpName = "DIR" };
// Nullable, so that leaving it out differs from asking for 0: without it the host draws a random
// seed.
var seed = new Option<int?>("--seed") { Description = "Start the random numbers here, to repeat a run", HelpName = "N" };
var editor = new Option<bool>("--editor") { Description = "Open the level editor" };
var levels = new Option<string>("--levels") { Description = "With --editor: edit the level files in this folder", HelpName = "DIR" };
var levelTest = new Option<bool>("--level-test") { Description = "Open the level test screen" };
var command = new RootCommand("Brisvane, a match-three puzzle game") { data, seed, editor, levels, levelTest };

command.SetAction(parsed =>
{
    // When both switches are given, --editor wins over --level-test.
    var mode = parsed.GetValue(editor) ? StartMode.Editor : parsed.GetValue(levelTest) ? StartMode.LevelTest : StartMode.Game;
    try
    {
        using var host = new DesktopHost(new LaunchOptions(mode, parsed.GetValue(data), parsed.GetValue(levels), parsed.GetValue(seed)));
        host.Run();
        return 0;
    }
    catch (Exception failure) when (failure is LaunchException or InvalidDataException)
    {
        return Refuse(failure.Message);
    }
});

var arguments = command.Parse(args);
return arguments.Errors is [var error, ..] ? Refuse($"{error.Message} Try --help.") : arguments.Invoke();

static int Refuse(string reason)
{
    Console.Error.WriteLine($"Brisvane: {reason.ReplaceLineEndings(" ")}");
    return 1;
}
