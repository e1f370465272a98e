/*
 * Collects the outcomes that several worker threads deliver and turns them into progress lines and
 * a table by level. Add may be called concurrently and guards the list with a lock; HasFaults and
 * Print take none and belong after the last Add. Results go to standard output, while progress,
 * faults and the closing total go to standard error, so JSON output can be piped on its own.
 */
namespace Brisvane.Playtest;

/// <summary>Gathers outcomes from the workers: progress and faults as they come, then a line a level.</summary>
internal sealed class Report(int playCount, string replayCommand)
{
    private const int ProgressSteps = 20;

    private readonly List<Outcome> outcomes = [];

    public bool HasFaults => outcomes.Exists(outcome => outcome.Fault is not null);

    public void Add(Outcome outcome)
    {
        // The lock also keeps the two lines of a fault together and the count in step with the
        // list.
        lock (outcomes)
        {
            outcomes.Add(outcome);
            if (outcome.Fault is not null)
            {
                Console.Error.WriteLine($"Level {outcome.Level}, seed {outcome.Seed}: {outcome.Fault}");
                Console.Error.WriteLine($"  {replayCommand} --range {outcome.Level} --first-seed {outcome.Seed} --seeds 1");
            }

            // With 500 plays a line appears after every 25. With fewer than 20 the division gives
            // 0, and the maximum makes that a line for each play.
            if (outcomes.Count % Math.Max(1, playCount / ProgressSteps) == 0)
            {
                Console.Error.WriteLine($"{outcomes.Count} of {playCount} played");
            }
        }
    }

    public void Print(bool asJson)
    {
        if (!asJson)
        {
            Console.WriteLine("level  plays  wins  rate  faults  moves left   scores of the wins: 5%      50%      80%   at the start");
        }

        // Outcomes arrive in whatever order the workers finish, so the levels are sorted here.
        foreach (var level in outcomes.GroupBy(outcome => outcome.Level).OrderBy(level => level.Key))
        {
            var wins = level.Where(outcome => outcome.Won).OrderBy(outcome => outcome.Score).ToList();
            var (plays, faults) = (level.Count(), level.Count(outcome => outcome.Fault is not null));
            // Reads a quantile from the wins, which are sorted by rising score. With 10 wins, 0.05
            // picks index 0, 0.5 index 5 and 0.8 index 8; without a win the result is 0.
            int ScoreAt(double share) => wins.ElementAtOrDefault((int)(wins.Count * share))?.Score ?? 0;

            // The most that any play had scored before its first move: the opening motions should score nothing.
            var opening = level.Max(outcome => outcome.OpeningScore);
            // The rate is an integer division that rounds down, so 2 wins in 3 plays show as 66%.
            // A group holds at least one play, but it may hold no win, hence the maximum under the
            // average of moves left.
            Console.WriteLine(asJson
                ? $$"""{"level":{{level.Key}},"plays":{{plays}},"wins":{{wins.Count}},"faults":{{faults}},"opening":{{opening}}}"""
                : $"{level.Key,5} {plays,6} {wins.Count,5} {100 * wins.Count / plays,4}% {faults,7} "
                    + $"{wins.Sum(win => win.MovesLeft) / Math.Max(1, wins.Count),11} {ScoreAt(0.05),24} {ScoreAt(0.5),8} {ScoreAt(0.8),8} {opening,14}");
        }

        Console.Error.WriteLine($"{outcomes.Count} plays, {outcomes.Count(outcome => outcome.Fault is not null)} faults");
    }
}
