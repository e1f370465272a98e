/*
 * Holds the constants of the build and works out the app's version from a built-in JSON text.
 * LoadConfigData reads the version, splits it into three numbers and swaps in a whole new
 * ConfigJson, so readers see the defaults until it has run. A missing text or a malformed version
 * leaves the earlier ConfigData in place, and CoreStatics.Reset puts the defaults back.
 */
using System.Globalization;
using System.Text.Json;

namespace Brisvane;

/// <summary>The app's version, in the forms that requests and records want.</summary>
public sealed class ConfigJson
{
    public string AppVersion = GlobalSetting.DefaultVersion;
    public int AppVersionNumber = GlobalSetting.PerMajorVersion;
    public string AppContentVersion = GlobalSetting.DefaultVersion;
    public int AppVersionCode;
}

/// <summary>What is fixed for a build: its version, frame rates and store.</summary>
public static class GlobalSetting
{
    public const int FPS = 50;
    public const int LOW_FPS = 30;
    public const StoreMarket storeMarket = StoreMarket.GooglePlay;

    internal const string DefaultVersion = "1.0.0";
    internal const int PerMajorVersion = 100_000;

    private const int PerMinorVersion = 100;
    private const string ConfigResource = "config.json.android";

    public static ConfigJson ConfigData { get; internal set; } = new();

    public static string iOSAppID => Settings.Current.IOSAppId;

    public static void LoadConfigData()
    {
        var text = Utils.GetResourcesStringFile(ConfigResource);
        if (text.Length == 0)
        {
            return;
        }

        var version = JsonElement.Parse(text).TryGetProperty(nameof(ConfigJson.AppVersion), out var member)
            ? member.ToString()
            : DefaultVersion;
        // NumberStyles.None refuses signs and spaces, so -1 can only mean a piece that is not a
        // plain number, and the pattern below rejects it.
        var numbers = Array.ConvertAll(version.Split('.'), piece => int.TryParse(piece, NumberStyles.None, null, out var n) ? n : -1);
        if (numbers is not [>= 0 and var major, >= 0 and var minor, >= 0 and var patch])
        {
            Log.Error($"{ConfigResource}: the version '{version}' is not three numbers");
            return;
        }

        // "2.13.4" gives the number 201304, the content version "2.13" and the code 200000.
        // Numbers sort as versions do only while the minor stays below 1000 and the patch below
        // 100.
        ConfigData = new ConfigJson
        {
            AppVersion = version,
            AppVersionNumber = major * PerMajorVersion + minor * PerMinorVersion + patch,
            AppContentVersion = $"{major}.{minor}",
            AppVersionCode = major * PerMajorVersion,
        };
    }

    /// <summary>The device's language as a two-letter ISO code.</summary>
    public static string GetSystemLanguage() => Host.Current.Device.Language;
}
