/*
 * Builds the form request that asks for an app to promote, and turns a JSON reply into the fields
 * that the promotion popup reads. callAppInfo only returns the call, and
 * jsonParsingForCrossPromotion works on text that its caller hands over. The component is shared
 * through a static field until Reset clears it.
 */
using System.Text.Json;

namespace Brisvane;

/// <summary>The client of the cross-promotion service. Its request is never sent, so by itself it never has anything to promote.</summary>
public sealed class QM_main : Component
{
    private const string ListPath = "/mobile_xpromo/list.php";

    private static QM_main? live;

    public string TargetProjectCode = "", TargetAppUrl = "", TargetSmallIconUrl = "", TargetLargeBannerUrl = "";
    public Sprite? QM_SmallIcon, QM_LageBanner;
    public bool isCrossPromotionSuceess;

    /// <summary>
    /// Tries the cached component, then one in the scene, and only then adds a new one under the
    /// root; whichever it gets is cached.
    /// </summary>
    public static QM_main instance => live = live.OrNull() ?? Scene.Find<QM_main>() ?? Scene.Root.Child("CallBannerInofo").Add<QM_main>();

    public string BannerURL { get; } = WebAddress.On(Settings.Current.CrossPromotionHost, ListPath);

    /// <summary>Builds the request for the promoted app, and returns it unsent.</summary>
    public HttpCall callAppInfo(string projectNameCode, string displayForm, string platform) => HttpCall.Form(
        BannerURL, [new("from", projectNameCode), new("display", displayForm), new("platform", platform), new("data", "json")]);

    public void jsonParsingForCrossPromotion(string resultData)
    {
        // An empty array, a reply that is no array and malformed JSON all arrive here as a default
        // element of kind Undefined. The target fields then keep their earlier values.
        if (FirstEntry(resultData) is not { ValueKind: JsonValueKind.Object } entry)
        {
            isCrossPromotionSuceess = false;
            return;
        }

        TargetProjectCode = Field("destination_app");
        TargetAppUrl = Field("store_url");
        TargetSmallIconUrl = Field("icon_url");
        TargetLargeBannerUrl = Field("image_url");

        // A missing key gives an empty string, so one absent field does not discard the others.
        string Field(string key) => entry.TryGetProperty(key, out var value) ? value.ToString() : "";
    }

    internal static void Reset() => live = null;

    private static JsonElement FirstEntry(string reply)
    {
        try
        {
            return JsonElement.Parse(reply) is { ValueKind: JsonValueKind.Array } list ? list.EnumerateArray().FirstOrDefault() : default;
        }
        catch (JsonException failure)
        {
            Log.Warning("The cross-promotion reply is unreadable: " + failure.Message);
            return default;
        }
    }
}
