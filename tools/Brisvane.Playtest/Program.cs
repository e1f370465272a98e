/*
 * Runs the subcommand that the arguments name.
 */
using System.CommandLine;
using Brisvane.Playtest;

var tool = new RootCommand("Plays Brisvane without a window")
{
    PlayCommand.Create(),
    GenerateCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
};

try
{
    // With the library's own handler on, failures would be caught inside Invoke and not reach the
    // catch below.
    return tool.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is FormatException or GameFault)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
