/*
 * Defines the generate command and its options, and hands the folder and count to HostileLevels or
 * LevelGenerator according to the hostile flag.
 */
using System.CommandLine;

namespace Brisvane.Playtest;

/// <summary>The command that writes a folder of random levels for <c>play --levels</c>.</summary>
internal static class GenerateCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder to write the level files to", Required = true };
        var count = new Option<int>("--count") { Description = "How many levels to make", DefaultValueFactory = _ => 100 };
        var hostile = new Option<bool>("--hostile") { Description = "Levels that a careless designer might leave, and a list of those that the editor warns about" };
        var command = new Command("generate", "Writes random levels that mix every kind of cell, goal and motion") { folder, count, hostile };
        // Values are looked up through the option objects themselves, so the ones read here must
        // be those added to the command. Both writers count from 1, so a count of zero or less
        // writes no levels.
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(hostile))
            {
                HostileLevels.WriteLevels(parsed.GetRequiredValue(folder), parsed.GetValue(count));
            }
            else
            {
                LevelGenerator.WriteLevels(parsed.GetRequiredValue(folder), parsed.GetValue(count));
            }
        });
        return command;
    }
}
