using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Brisvane.Playtest;

/// <summary>What a measured process shows.</summary>
internal enum WindowKind
{
    Empty,
    Game,
}

/// <summary>Holds the game in a real window against an empty window, each in a fresh process started the same way.</summary>
internal static class WindowBench
{
    public const string ChildOption = "--window";

    // Launches alternate between the two kinds, so that a machine that grows busier or quieter meanwhile weighs on both alike.
    private const int Launches = 5;
    private const int MovesPlayed = 2;

    public static (double LaunchRatio, double MemoryRatio) Measure()
    {
        var (empty, game) = (new Samples(), new Samples());
        for (var launch = 0; launch < Launches; launch++)
        {
            empty.Launch(WindowKind.Empty);
            game.Launch(WindowKind.Game);
        }

        Console.Error.WriteLine(
            $"Median of {Launches} launches. Empty window: {empty.Seconds:0.00} s, {empty.Bytes >> 20} MB. " +
            $"Game: {game.Seconds:0.00} s, {game.Bytes >> 20} MB.");
        return (game.Seconds / empty.Seconds, (double)game.Bytes / empty.Bytes);
    }

    /// <summary>Prints one line at the first frame, and then the resident bytes.</summary>
    public static void RunChild(WindowKind kind)
    {
        if (kind == WindowKind.Empty)
        {
            ShowNothing();
        }
        else
        {
            ShowGame();
        }
    }

    /// <summary>The launches of one kind, each in a fresh process started the same way.</summary>
    private sealed class Samples
    {
        private readonly List<double> seconds = [];
        private readonly List<long> bytes = [];

        public double Seconds => seconds.Order().ElementAt(seconds.Count / 2);
        public long Bytes => bytes.Order().ElementAt(bytes.Count / 2);

        public void Launch(WindowKind kind)
        {
            var clock = Stopwatch.StartNew();
            // A launch is the game's, so it is measured under the game's runtime settings.
            Self.Run(["bench", ChildOption, kind.ToString()], asGame: true, onLine: line =>
            {
                if (long.TryParse(line, out var resident))
                {
                    bytes.Add(resident);
                }
                else
                {
                    seconds.Add(clock.Elapsed.TotalSeconds);
                }
            });
        }
    }

    private static unsafe void ShowNothing()
    {
        SDL_Window* window;
        SDL_Renderer* renderer;

        // The same drivers as the game's window, so that both start alike and neither first tries a display that is not there.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !SDL_CreateWindowAndRenderer("Empty"u8, 640, 960, 0, &window, &renderer))
        {
            throw new GameFault($"The benchmark needs a display: {SDL_GetError()}");
        }

        for (var frame = 0; frame < GlobalSetting.FPS; frame++)
        {
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            SDL_RenderPresent(renderer);
            Console.Write(frame == 0 ? "shown\n" : "");
        }

        Console.WriteLine(Environment.WorkingSet);
    }

    private static void ShowGame()
    {
        var data = Directory.CreateTempSubdirectory("brisvane-bench");
        using (var host = new DesktopHost(new LaunchOptions(DataFolder: data.FullName, Seed: 1)))
        {
            void RunUntil(Func<bool> condition)
            {
                do
                {
                    host.RunFrame();
                }
                while (!condition());
            }

            RunUntil(() => SceneControlManager.Instance.CurrentSceneType == SceneType.Lobby);
            Console.WriteLine("shown");
            RunUntil(() => !SceneControlManager.Instance.IsLoadingScene);
            Play.Load(HeadlessBench.FullBoard());
            for (var move = 0; move < MovesPlayed; move++)
            {
                RunUntil(() => Play.AcceptsInput && !Input.HasBacklog);
                var swap = Swaps.Open()[0];
                HeadlessHost.QueueDrag(Play.PointOf((swap.fromX, swap.fromY)), Play.PointOf((swap.toX, swap.toY)));
            }

            RunUntil(() => Play.AcceptsInput && !Input.HasBacklog);
            Console.WriteLine(Environment.WorkingSet);
        }

        data.Delete(recursive: true);
    }
}
