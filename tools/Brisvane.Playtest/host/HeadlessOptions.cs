namespace Brisvane.Playtest;

/// <summary>The world that a headless run finds itself in.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public StartMode Mode { get; init; }

    /// <summary>Hand the same folder to a second run to see what a restart keeps.</summary>
    public IFolder Data { get; init; } = new MemoryFolder();

    public IFolder? LevelFolder { get; init; }
    public string Language { get; init; } = "en";
    public DateTimeOffset Now { get; init; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);
    public IHttp Http { get; init; } = new HttpService();
    public IAudio? Audio { get; init; }

    /// <summary>Takes the place of the fonts installed on this machine.</summary>
    public IFonts? Fonts { get; init; }

    /// <summary>Changes the shipped settings for this run.</summary>
    public Action<Settings>? Settings { get; init; }

    /// <summary>Runs before the first scene loads, to set preferences or replace a service of the host.</summary>
    public Action<Host>? Prepare { get; init; }

    /// <summary>The phone, or the desktop, that the run pretends to be.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;
}
