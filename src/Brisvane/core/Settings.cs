using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brisvane;

/// <summary>
/// Hosts, ids and keys. The built-in settings.json holds the shipped values, and one in the data folder overrides any of them.
/// With an empty address, nothing is sent or opened.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    public static Settings Current { get; set; } = new();

    /// <summary>The 32 characters with which the tables are enciphered, by the build and by the game.</summary>
    public string TableKey { get; set; } = "";

    /// <summary>The key as the first folder gives it. The built-in tables were baked with it, whatever overrides it later.</summary>
    [JsonIgnore]
    public string ShippedTableKey { get; private set; } = "";

    /// <summary>The game's and the editor's server, reached by HTTPS unless it names its own scheme.</summary>
    public string ServerHost { get; set; } = "";

    /// <summary>The host of the page on which the editor looks up where a piece or a blocker is used.</summary>
    public string BlockSearchHost { get; set; } = "";

    public string ResourceHost { get; set; } = "";
    public string DevResourceHost { get; set; } = "";
    public string StoreHost { get; set; } = "";
    public string IOSLookupUrl { get; set; } = "";
    public string AppId { get; set; } = "";
    public string SupportUrl { get; set; } = "";
    public string ReviewPage { get; set; } = "";
    public string IOSAppId { get; set; } = "";

    /// <summary>Sells every product for nothing. Switched off, there is no store.</summary>
    public bool TestStore { get; set; }

    /// <summary>Shows a card wherever an advert would be. Switched off, there are no adverts.</summary>
    public bool PlaceholderAdverts { get; set; }

    /// <summary>Marks this device as a test device in every advert request.</summary>
    public bool TestAdverts { get; set; }

    public string AdvertAppId { get; set; } = "";
    public string InterstitialUnitId { get; set; } = "";
    public string BannerUnitId { get; set; } = "";
    public string RewardVideoUnitId { get; set; } = "";
    public string PurchaseLogAddress { get; set; } = "";
    public string CrashRecordHost { get; set; } = "";
    public string CrashRecordAppId { get; set; } = "";
    public string CrashRecordKey { get; set; } = "";
    public string CrossPromotionHost { get; set; } = "";
    public string SocialPictureHost { get; set; } = "";
    public string AndroidStorePage { get; set; } = "";
    public string IOSStorePage { get; set; } = "";

    /// <summary>Reads the settings of each folder over those of the one before.</summary>
    /// <exception cref="InvalidDataException">A file is not a JSON object of known settings.</exception>
    public static Settings Load(params IFolder[] folders)
    {
        var merged = new JsonObject();
        var settings = new Settings();
        string? shippedKey = null;
        foreach (var folder in folders)
        {
            try
            {
                if (folder.ReadText(FileName) is { } text)
                {
                    Overlay(merged, text);
                    settings = merged.Deserialize(SettingsJson.Default.Settings)!;
                    settings.ShippedTableKey = shippedKey ??= settings.TableKey;
                }
            }
            catch (Exception fault) when (fault is JsonException or ArgumentException or IOException)
            {
                throw new InvalidDataException($"{folder.Locate(FileName)} is broken: {fault.Message}", fault);
            }
        }

        return settings;
    }

    private static void Overlay(JsonObject merged, string text)
    {
        foreach (var (name, value) in JsonNode.Parse(text) as JsonObject ?? throw new JsonException("It is not a JSON object."))
        {
            merged[name] = value?.DeepClone();
        }
    }
}

/// <summary>The reader of <see cref="Settings"/>, which refuses misspelt names.</summary>
[JsonSourceGenerationOptions(UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
