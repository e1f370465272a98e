/*
 * Plays a range of levels over many seeds by spreading the plays across processes. The process
 * that the user starts takes Direct: it counts the plays, starts one copy of itself for each job
 * with the same arguments plus a worker number, and feeds the lines they print into a Report. A
 * copy takes Work: it builds the same list of plays again, runs its share and writes each outcome
 * as a line of JSON. No play is handed over explicitly, so the list and the job count must come
 * out the same in all the processes.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brisvane.Playtest;

/// <summary>The command that plays levels over many seeds and reports wins and faults.</summary>
internal static partial class PlayCommand
{
    private static readonly Option<string> Range = new("--range") { Description = "The levels to play; all without it", HelpName = "A-B" };
    private static readonly Option<int> Seeds = new("--seeds") { Description = "Plays of each level", DefaultValueFactory = _ => 20 };
    private static readonly Option<int> FirstSeed = new("--first-seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string> Levels = new("--levels") { Description = "Play this folder's level files", HelpName = "DIR" };
    private static readonly Option<PlayerKind> Player = new("--player") { DefaultValueFactory = _ => PlayerKind.Goal };
    private static readonly Option<int> Jobs =
        new("--jobs") { Description = "Processes", DefaultValueFactory = _ => Environment.ProcessorCount };
    private static readonly Option<bool> Json = new("--json") { Description = "Print one line of JSON a level" };

    /// <summary>Makes this process the worker of that number, which prints each outcome of its share as a line.</summary>
    private static readonly Option<int?> Worker = new("--worker") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("play", "Plays levels through real pointer input")
        {
            Range, Seeds, FirstSeed, Levels, Player, Jobs, Json, Worker,
        };
        // The option is a nullable int, so worker 0 is still told apart from a run without
        // --worker.
        command.SetAction(parsed => parsed.GetValue(Worker) is { } worker ? Work(parsed, worker) : Direct(parsed));
        return command;
    }

    /// <summary>
    /// Lists the plays level by level, with the seeds of a level in rising order. The workers
    /// choose their plays by index, so this order must depend on nothing but the arguments and the
    /// level files.
    /// </summary>
    private static List<(LevelFile Level, int Seed)> PlaysOf(ParseResult parsed)
    {
        var range = RangePattern().Match(parsed.GetValue(Range) ?? "0-999999999");
        if (!range.Success)
        {
            throw new FormatException("--range takes a level or two, as in 12 or 1-20.");
        }

        // A single number leaves the second group unmatched and serves as both ends: 12 gives 12
        // to 12, while 1-20 gives 1 to 20. The pattern allows nine digits at most, which keeps
        // both parses within an int.
        var (first, last) = (int.Parse(range.Groups[1].Value), int.Parse(range.Groups[range.Groups[2].Success ? 2 : 1].Value));
        var levels = parsed.GetValue(Levels) is { } folder ? LevelSet.In(folder) : LevelSet.BuiltIn();
        var plays = from level in levels
                    where level.Header.gid >= first && level.Header.gid <= last
                    from seed in Enumerable.Range(parsed.GetValue(FirstSeed), Math.Max(0, parsed.GetValue(Seeds)))
                    select (level, seed);
        // An empty list ends here, so callers can count on at least one play. JobsFor needs that,
        // because Math.Clamp throws when its upper bound is below 1.
        return plays.ToList() is { Count: > 0 } list ? list : throw new FormatException("There is nothing to play.");
    }

    private static int JobsFor(ParseResult parsed, int playCount) => Math.Clamp(parsed.GetValue(Jobs), 1, playCount);

    private static int Work(ParseResult parsed, int worker)
    {
        var plays = PlaysOf(parsed);
        // Workers take turns through the list: with 8 plays and 3 jobs, worker 1 plays indexes 1,
        // 4 and 7. The stride has to equal the number of workers that Direct starts, or plays
        // would be skipped or repeated.
        for (var i = worker; i < plays.Count; i += JobsFor(parsed, plays.Count))
        {
            Console.WriteLine(JsonSerializer.Serialize(Attempt.Run(plays[i].Level, plays[i].Seed, parsed.GetValue(Player))));
        }

        return 0;
    }

    private static int Direct(ParseResult parsed)
    {
        var playCount = PlaysOf(parsed).Count;
        var folder = parsed.GetValue(Levels) is { } path ? $" --levels \"{path}\"" : "";
        // The replay command carries only what all plays share, the folder and the player. Report
        // appends the level and the seed of the one that failed.
        var report =
            new Report(playCount, $"{Self.CommandLine} play{folder} --player {parsed.GetValue(Player).ToString().ToLowerInvariant()}");
        // The user's own tokens are passed on, so a new option reaches the workers without further
        // code. Each line handed back must be one serialized Outcome, since it is deserialized as
        // it stands.
        var workers = Enumerable.Range(0, JobsFor(parsed, playCount)).Select(worker => Task.Factory.StartNew(
            () => Self.Run(
                [.. parsed.Tokens.Select(token => token.Value), Worker.Name, $"{worker}"],
                line => report.Add(JsonSerializer.Deserialize<Outcome>(line)!)),
            TaskCreationOptions.LongRunning));
        // Print and HasFaults read the outcomes without a lock, so they have to wait until the
        // last worker is done.
        Task.WhenAll(workers).GetAwaiter().GetResult();
        report.Print(parsed.GetValue(Json));
        return report.HasFaults ? 1 : 0;
    }

    [GeneratedRegex(@"^([0-9]{1,9})(?:-([0-9]{1,9}))?$")]
    private static partial Regex RangePattern();
}
