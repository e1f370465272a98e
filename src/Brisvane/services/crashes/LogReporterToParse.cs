using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brisvane;

/// <summary>Posts a crash record for every exception that reaches the log, if the settings name a record service.</summary>
public sealed class LogReporterToParse : Component
{
    private const string ProductName = "Brisvane";
    private const string RecordPath = "/1/classes/CrashReport";

    private static LogReporterToParse? s_instance;

    private readonly Dictionary<string, string> headers = [];
    private readonly LogJson logJson = new();
    private readonly string parseAppID = Settings.Current.CrashRecordAppId;
    private readonly string parseAPIKey = Settings.Current.CrashRecordKey;
    private readonly string postURL = WebAddress.On(Settings.Current.CrashRecordHost, RecordPath);

    public static LogReporterToParse instance => s_instance.OrNull() ?? Scene.Root.Child("LogReport").Add<LogReporterToParse>();

    public void SetUserInfo(string uid, string userName) => (logJson.UID, logJson.UserName) = (uid, userName);

    public void SetUserInfo_Guest(string ccid) => logJson.CCID = ccid;

    public void CaptureLog(string condition, string stacktrace, LogLevel type)
    {
        if (type != LogLevel.Exception || postURL.Length == 0)
        {
            return;
        }

        // Read now, because the reporter wakes before the configuration is loaded.
        logJson.AppVersion = GlobalSetting.ConfigData.AppVersion;
        logJson.ExceptionLog = $"Exception {condition}\n{stacktrace}";
        var call = new HttpCall(postURL) { Body = RecordAsAscii(), ContentType = "application/json" };
        foreach (var (name, value) in headers)
        {
            call.Headers[name] = value;
        }

        Host.Current.Http.Send(call);
    }

    internal static void Reset()
    {
        Log.Written -= Forward;
        s_instance = null;
    }

    protected override void OnWake()
    {
        Reset();
        s_instance = this;

        // Faults met under a debugger are the developer's own.
        if (!Debugger.IsAttached)
        {
            Log.Written += Forward;
        }

        var device = Host.Current.Device;
        headers["X-Parse-Application-Id"] = parseAppID;
        headers["X-Parse-REST-API-Key"] = parseAPIKey;
        logJson.AppName = ProductName;
        logJson.DeviceUniqueKey = PlayerDataManager.GetDeviceID();
        logJson.Device = $"{device.Model}:{device.Name}";
        logJson.OS = device.OperatingSystem;
    }

    private static void Forward(LogEntry entry) => s_instance.OrNull()?.CaptureLog(entry.Message, entry.Stack, entry.Level);

    private string RecordAsAscii()
    {
        var record = new JsonObject();
        foreach (var field in JsonSerializer.SerializeToElement(logJson, ServicesJson.Default.LogJson).EnumerateObject())
        {
            record[field.Name] = Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(field.Value.GetString() ?? ""));
        }

        return record.ToJsonString();
    }
}
