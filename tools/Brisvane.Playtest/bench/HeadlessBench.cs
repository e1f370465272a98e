using System.Diagnostics;

namespace Brisvane.Playtest;

/// <summary>The figures that need no window.</summary>
internal static class HeadlessBench
{
    private const int BusyRuns = 7;
    private const int TimedRounds = 3;

    /// <summary>Nine by nine, with two rainbow bombs side by side in the middle. Swapping them wins a goal of a few gems.</summary>
    public static LevelFile FullBoard(string goals = "N1:999")
    {
        static string Cell(int x, int y) => y == 0 ? "R:G" : y == 4 && x is 4 or 5 ? "N0W" : "R";
        var rows = Enumerable.Range(0, MapData.MaxHeight)
            .Select(y => string.Join(' ', Enumerable.Range(0, MapData.MaxWidth).Select(x => Cell(x, y))));
        return new Sketch { Goals = goals }.ToLevel(string.Join('\n', rows));
    }

    /// <summary>
    /// The 99th percentile of the time to update and to build the draw list, as the median of several plays so that a moment
    /// when the machine was busy elsewhere does not decide it; and the most draw calls.
    /// </summary>
    public static (double Milliseconds, int DrawCalls) BusyFrames()
    {
        var (percentiles, list, drawCalls) = (new List<double>(), new DrawList(), 0);
        for (var seed = 1; seed <= BusyRuns; seed++)
        {
            using var play = Play.Level(FullBoard("N1:5"), new HeadlessOptions { Seed = seed });
            var times = new List<double>();
            list.Build();
            HeadlessHost.QueueDrag(Play.PointOf((4, 4)), Play.PointOf((5, 4)));
            while (!play.Game.outOfGame)
            {
                var start = Stopwatch.GetTimestamp();
                play.Step();
                list.Build();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                drawCalls = Math.Max(drawCalls, list.Count);
            }

            percentiles.Add(times.Order().ElementAt(times.Count * 99 / 100));
        }

        return (percentiles.Order().ElementAt(percentiles.Count / 2), drawCalls);
    }

    /// <summary>
    /// The most that a frame allocates on any built-in level or on the full board, over ten seconds once the hint has come
    /// and the board has nothing more to say.
    /// </summary>
    public static (double Bytes, string Board) IdleBytesPerFrame()
    {
        var boards = LevelSet.BuiltIn().Select(level => (level, $"level {level.Header.gid}")).Append((FullBoard(), "the full board"));
        return boards.Select(board => (IdleBytesPerFrame(board.Item1), board.Item2)).MaxBy(measured => measured.Item1);
    }

    /// <summary>Counts only what the frames allocate, and not the loop around them.</summary>
    private static double IdleBytesPerFrame(LevelFile level)
    {
        const int Frames = 10 * GlobalSetting.LOW_FPS;
        using var play = Play.Level(level);
        var list = new DrawList();
        play.Stepped += list.Build;
        play.Run(10);
        var allocated = 0L;
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return (double)allocated / Frames;
    }

    /// <summary>
    /// Game seconds for each second of processor time that the process spends while the goal player plays every built-in
    /// level. Processor time rather than the clock on the wall, since other programs on a busy machine take turns on its
    /// cores. The first round is not counted: it spends much of its time compiling code that runs for the first time, which
    /// a playtest of thousands of plays pays once. The figure is the median of the rounds after it, since one round lasts
    /// only a few seconds and moves with whatever else the machine does meanwhile. Every round's figure is printed.
    /// </summary>
    public static double SimulationSpeed()
    {
        var first = PlayEveryLevel();
        var rounds = Enumerable.Range(0, TimedRounds).Select(_ => PlayEveryLevel()).ToList();
        Console.Error.WriteLine(
            $"Simulation: {first:0} game seconds a second in the first round, then {string.Join(", ", rounds.Select(speed => $"{speed:0}"))}.");
        return rounds.Order().ElementAt(rounds.Count / 2);
    }

    private static double PlayEveryLevel()
    {
        var (used, played) = (Process.GetCurrentProcess().TotalProcessorTime, 0.0);
        foreach (var level in LevelSet.BuiltIn())
        {
            played += Attempt.Run(level, seed: 1, PlayerKind.Goal).Fault is { } fault ? throw new GameFault(fault) : Clock.RealTime;
        }

        return played / (Process.GetCurrentProcess().TotalProcessorTime - used).TotalSeconds;
    }

    /// <summary>The heap after a hundred entries over that after ten, in one run. Five of the levels come round in turn.</summary>
    public static double HeapGrowth()
    {
        var levels = LevelSet.BuiltIn().Where((_, index) => index % 12 == 0).ToList();
        using var play = Play.Level(levels[0]);
        long HeapAfter(int entries)
        {
            for (var entry = 0; entry < entries; entry++)
            {
                play.Make(Swaps.Open()[0]);
                play.UntilSettled();
                play.Game.OnEventExitYes();
                play.UntilScene(SceneType.Lobby);
                play.Enter(levels[(entry + 1) % levels.Count]);
                play.UntilSettled();
            }

            play.Logged.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        var early = HeapAfter(10);
        return (double)HeapAfter(90) / early;
    }
}
