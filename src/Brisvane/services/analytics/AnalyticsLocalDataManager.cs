using System.Text.Json;

namespace Brisvane;

/// <summary>Keeps the analytics figures that outlive a run, writing them at most once a frame.</summary>
public sealed class AnalyticsLocalDataManager : MonoSingleton<AnalyticsLocalDataManager>
{
    public const string PrefsKey = "Analytics";

    private bool dirtyValue;

    public AnalyticsLocalData Data { get; private set; } = new();

    public void Save() => dirtyValue = true;

    protected override void OnWake()
    {
        base.OnWake();
        Reload();
    }

    /// <summary>Reads the record again from the preferences, forgetting any change not yet written.</summary>
    public void Reload()
    {
        dirtyValue = false;
        var text = Preferences.GetString(PrefsKey, "");
        if (text.Length == 0)
        {
            return;
        }

        try
        {
            Data = JsonSerializer.Deserialize(text, ServicesJson.Default.AnalyticsLocalData) ?? Data;
        }
        catch (JsonException e)
        {
            Log.Warning("The stored analytics record is unreadable: " + e.Message);
        }
    }

    protected override void OnLateUpdate()
    {
        if (dirtyValue)
        {
            dirtyValue = false;
            Preferences.SetString(PrefsKey, JsonSerializer.Serialize(Data, ServicesJson.Default.AnalyticsLocalData));
        }
    }
}

/// <summary>The stored analytics record.</summary>
public sealed class AnalyticsLocalData
{
    public int successiveWinCount;
}
