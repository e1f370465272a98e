/*
 * Launches a headless host in game or editor mode and lets one monkey act on it until the clock
 * reaches the asked hours. The host must exist first, because the monkey reads its options and the
 * game's state on creation.
 */
using System.CommandLine;

namespace Brisvane.Playtest;

/// <summary>The command that lets a monkey loose on the game or the editor.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Of game time", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var editor = new Option<bool>("--editor") { Description = "Use the editor, not the game" };
        var command = new Command("monkey", "Clicks, drags, types, pauses and resumes at random") { hours, seed, editor };
        command.SetAction(parsed =>
        {
            var mode = parsed.GetValue(editor) ? StartMode.Editor : StartMode.Game;
            using var host = HeadlessHost.Launch(new HeadlessOptions { Seed = parsed.GetValue(seed), Mode = mode });
            var monkey = new Monkey(host);
            // Compares the program's own clock in seconds, so 0.5 hours ends the loop at 1800. The
            // last step may overshoot a little.
            while (Clock.RealTime < TimeSpan.FromHours(parsed.GetValue(hours)).TotalSeconds)
            {
                monkey.Act();
            }

            // A fault thrown by a step skips this line.
            Console.WriteLine($"{Clock.RealTime / 3600:0.0} hours without a fault. Seen: {string.Join(", ", monkey.Seen)}");
        });
        return command;
    }
}
