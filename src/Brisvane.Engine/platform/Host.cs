namespace Brisvane.Engine;

/// <summary>Everything outside the game, as the program that runs it provides it.</summary>
public sealed class Host
{
    public static Host Current { get; internal set; } = null!;

    /// <summary>The built-in files, read only.</summary>
    public required IFolder Content { get; init; }

    /// <summary>The player's data folder.</summary>
    public required IFolder Data { get; init; }

    public required TimeProvider Time { get; init; }
    public required int Seed { get; init; }
    public required IFonts Fonts { get; init; }
    public required IBrowser Browser { get; init; }
    public required Device Device { get; init; }
    public IHttp Http { get; init; } = new HttpService();

    /// <summary>Null where there is none.</summary>
    public IClipboard? Clipboard { get; init; }

    /// <summary>Null where the game runs silent.</summary>
    public IAudio? Audio { get; init; }

    /// <summary>Turns a downloaded picture file into a texture, or into null if it is not a picture.</summary>
    public Func<byte[], Texture?>? DecodePicture { get; init; }

    // Each of the platform's services is null where there is none.
    public IStore? Store { get; set; }
    public IAdvertService? Adverts { get; set; }
    public IMediationService? Mediation { get; set; }
}

/// <summary>The machine that the game runs on. <paramref name="Language"/> is a two-letter ISO code, or "zh-Hant".</summary>
public sealed record Device(string Model, string OperatingSystem, string UniqueId, string Language)
{
    public string Name { get; init; } = Model;

    /// <summary>The platform whose content and store the device takes.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.Portrait;

    /// <summary>Null on a device that cannot.</summary>
    public Action? Vibrate { get; init; }
}

/// <summary>The platforms that content is published for.</summary>
public enum DevicePlatform
{
    Other,
    Android,
    iOS,
    OSX,
    Windows,
    WebGL,
}

/// <summary>How the device is held.</summary>
public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

/// <summary>The one way to the browser, which lets only web addresses through.</summary>
public static class Browser
{
    /// <summary>Opens an http or https address and answers whether it was one.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return false;
        }

        Host.Current.Browser.Open(uri);
        return true;
    }
}
