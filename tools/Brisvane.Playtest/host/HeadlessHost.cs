using System.Runtime.CompilerServices;

namespace Brisvane.Playtest;

/// <summary>
/// Runs the game without a window, on a stepped clock, one at a time in a process. The same seed and input give the same
/// game, and a step in which an exception is logged throws a <see cref="GameFault"/>.
/// </summary>
public partial class HeadlessHost : IBrowser, IDisposable
{
    private static readonly SkiaFonts Fonts = new(DesktopHost.Content);

    private string? fault;

    /// <summary>Boots an empty world: the engine, the settings and the stand-in services, but no scene.</summary>
    public HeadlessHost(HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        Time = new SteppedTime(Options.Now);
        var host = new Host
        {
            Content = DesktopHost.Content,
            Data = Options.Data,
            Time = Time,
            Seed = Options.Seed,
            Fonts = Options.Fonts ?? Fonts,
            Browser = this,
            DecodePicture = Pictures.Decode,
            Http = Options.Http,
            Audio = Options.Audio,
            Device = new Device("Headless", "Headless 1.0", "headless", Options.Language) { Platform = Options.Platform },
        };
        Log.Written += Note;
        App.Prepare(host);
        Screen.Pixels = Screen.Size = App.StageSize(Options.Mode);
        Options.Settings?.Invoke(Settings.Current);
        StandIns.Install(host);
        Options.Prepare?.Invoke(host);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public HeadlessOptions Options { get; }
    public SteppedTime Time { get; }
    public List<LogEntry> Logged { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Starts the game and runs it until its first screen takes input.</summary>
    public static HeadlessHost Launch(HeadlessOptions? options = null)
    {
        var host = new HeadlessHost(options);
        host.Start();
        return host;
    }

    public void Step()
    {
        var seconds = 1f / Clock.TargetFrameRate;
        Time.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.Step(seconds);
        ThrowFault();
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            Step();
        }
    }

    /// <summary>Runs until a condition holds, which it must within so many seconds of game time.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime > end)
            {
                throw new GameFault($"Waited {seconds} s in vain for {what}");
            }
        }
    }

    /// <summary>Like <see cref="Until"/>, but at no more than about real speed, for a condition that waits on a real server.</summary>
    public void UntilReply(Func<bool> condition, float seconds = 30) => Until(() => condition() || Nap(), seconds, "a reply");

    /// <summary>Runs until a scene is shown and takes input.</summary>
    public void UntilScene(SceneType scene) =>
        Until(() => SceneControlManager.Instance is { IsLoadingScene: false } scenes && scenes.CurrentSceneType == scene,
            what: scene.ToString());

    public void UntilPopup(PopupType popup, float seconds = 120) =>
        Until(() => PopupManager.Instance.CurrentPopupType == popup, seconds, popup.ToString());

    void IBrowser.Open(Uri address) => OpenedAddresses.Add(address);

    /// <summary>Ends the run as closing the window does.</summary>
    public void Dispose()
    {
        if (Host.Current.Browser == this)
        {
            GameLoop.Shutdown();
        }

        Log.Written -= Note;
        GC.SuppressFinalize(this);
        ThrowFault();
    }

    protected void Start()
    {
        App.Start(Options.Mode, Options.LevelFolder);
        Step();
        Until(() => !SceneControlManager.Instance.IsLoadingScene);
    }

    private static bool Nap()
    {
        Thread.Sleep(10);
        return false;
    }

    private void Note(LogEntry entry)
    {
        Logged.Add(entry);
        fault ??= entry.Level == LogLevel.Exception ? entry.Stack : null;
    }

    private void ThrowFault()
    {
        if (fault is { } stack)
        {
            fault = null;
            throw new GameFault(stack);
        }
    }
}
