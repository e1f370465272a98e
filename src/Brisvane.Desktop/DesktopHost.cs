using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brisvane.Desktop;

/// <summary>Runs the game in a window, on the real clock, disk and loudspeakers.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly DataFolder dataFolder;
    private readonly Window window;
    private readonly Speakers? speakers;
    private readonly DrawList drawList = new();
    private long lastFrame = Stopwatch.GetTimestamp();
    private bool wasLoadingScene;

    /// <exception cref="LaunchException">There is no display, or a folder cannot be used.</exception>
    /// <exception cref="InvalidDataException">A settings file is broken.</exception>
    public DesktopHost(LaunchOptions options)
    {
        if (options.LevelFolder is { } levels && (options.Mode != StartMode.Editor || !Directory.Exists(levels)))
        {
            throw new LaunchException("--levels goes with --editor and names an existing folder.");
        }

        dataFolder = new DataFolder(options.DataFolder);

        // Reading the settings and the first tables, and then setting up the first scene, need no window, so they go on while
        // the window opens, which takes a while. The scene's components start once the window's size is known, while its
        // renderer is made. Apart from that size, the window and the game touch nothing of each other's until both are done.
        var language = LanguageOf(CultureInfo.CurrentUICulture);
        var settings = Task.Run(() => Settings.Load(Content, dataFolder.Files));
        var tables = options.Mode == StartMode.Game
            ? settings.ContinueWith(
                loaded => LocalDataManager.ReadLaunchTables(dataFolder.Files, Content, loaded.GetAwaiter().GetResult(), language),
                TaskScheduler.Default)
            : null;
        speakers = Speakers.Open(Content);
        var started = settings.ContinueWith(
            loaded => StartGame(options, language, loaded.GetAwaiter().GetResult(), tables), TaskScheduler.Default);
        Task<(Host Host, PageAhead[] Pages)>? ready = null;
        window = new Window(
            App.StageSize(options.Mode),
            sized: () => ready = started.ContinueWith(made => StartFirstScene(options.Mode, made), TaskScheduler.Default));
        var (host, pages) = ready!.GetAwaiter().GetResult();
        window.DecodeAhead(pages);
        Log.Info($"Started with seed {host.Seed}");
    }

    /// <summary>The baked content, which lies beside the program.</summary>
    public static IFolder Content { get; } = new DiskFolder(Path.Combine(AppContext.BaseDirectory, "content"));

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        while (!GameLoop.QuitRequested)
        {
            RunFrame();
        }

        GameLoop.Shutdown();
    }

    public void RunFrame()
    {
        window.PumpEvents();
        speakers?.SetPaused(window.IsMinimised);
        var started = Stopwatch.GetTimestamp();
        if (!window.IsMinimised)
        {
            GameLoop.Step((float)Stopwatch.GetElapsedTime(lastFrame, started).TotalSeconds);
            drawList.Build();
            window.Show(drawList);
            GiveBackWhatLoadingLeft();
        }

        lastFrame = started;
        var rest = TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate) - Stopwatch.GetElapsedTime(started);
        Thread.Sleep(rest > TimeSpan.Zero ? rest : TimeSpan.Zero);
    }

    public void Dispose()
    {
        speakers?.Dispose();
        window.Dispose();
        dataFolder.Dispose();
    }

    /// <summary>Makes the host and sets up the first scene on it: everything of a launch that needs no window.</summary>
    private Host StartGame(LaunchOptions options, string language, Settings settings, Task<Dictionary<string, TableText>>? tables)
    {
        var shell = new SystemShell();
        var host = new Host
        {
            Content = Content,
            Data = dataFolder.Files,
            Time = TimeProvider.System,
            Seed = options.Seed ?? Random.Shared.Next(),
            Fonts = new SkiaFonts(Content),
            Browser = shell,
            Clipboard = shell,
            DecodePicture = Pictures.Decode,
            Audio = speakers?.Mixer,
            Device = new Device("Desktop", RuntimeInformation.OSDescription, dataFolder.Id, language)
            {
                Name = Environment.MachineName,
                Platform = OperatingSystem.IsWindows() ? DevicePlatform.Windows
                    : OperatingSystem.IsMacOS() ? DevicePlatform.OSX : DevicePlatform.Other,
            },
        };
        App.Prepare(host, settings, tables);
        StandIns.Install(host);
        App.Start(options.Mode, options.LevelFolder is null ? null : new DiskFolder(options.LevelFolder));
        return host;
    }

    private static (Host, PageAhead[]) StartFirstScene(StartMode mode, Task<Host> started)
    {
        var host = started.GetAwaiter().GetResult();

        // The lobby's backdrop and the interface's atlas, which the first frames draw, while the scene starts.
        var pages = mode == StartMode.Game ? Pictures.DecodeAhead(Backdrop.Lobby.Texture, Sprite.White.Texture) : [];
        GameLoop.RunStarts();
        return (host, pages);
    }

    /// <summary>
    /// Building a scene leaves megabytes of read files and passing objects behind, which would otherwise stay with the game
    /// until a collection fell due. Once a scene change is over, a full collection hands that space back to the system; it
    /// takes a few milliseconds, out of the time that the frame would spend waiting for the next.
    /// </summary>
    private void GiveBackWhatLoadingLeft()
    {
        var isLoadingScene = SceneControlManager.Instance.IsLoadingScene;
        if (wasLoadingScene && !isLoadingScene)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        wasLoadingScene = isLoadingScene;
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        GameLoop.Quit();
    }

    private static string LanguageOf(CultureInfo culture) =>
        culture.Name == "zh-Hant" || culture.Parent.Name == "zh-Hant" ? "zh-Hant" : culture.TwoLetterISOLanguageName;
}
