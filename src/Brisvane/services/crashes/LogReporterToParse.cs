/*
 * Turns logged exceptions into JSON records and posts them over HTTP. OnWake fills in the headers
 * and the fixed fields of one reused LogJson, then subscribes Forward to the log, which passes
 * each entry to CaptureLog on the current instance. CaptureLog filters by level, rate and
 * repetition before it adds the fault and sends. The user fields come from SetUserInfo and
 * SetUserInfo_Guest, and stay empty in records sent before those calls.
 */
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

    /// <summary>A fault that repeats every frame must not flood the service: so many posts a minute at most.</summary>
    private const int PostsPerMinute = 3;

    /// <summary>
    /// In seconds, the unit in which Clock.RealTime is compared.
    /// </summary>
    private const double Minute = 60;

    private static LogReporterToParse? s_instance;

    private readonly Dictionary<string, string> headers = [];
    private readonly LogJson logJson = new();
    private readonly string parseAppID = Settings.Current.CrashRecordAppId;
    private readonly string parseAPIKey = Settings.Current.CrashRecordKey;
    private readonly string postURL = WebAddress.On(Settings.Current.CrashRecordHost, RecordPath);

    /// <summary>Each distinct fault is posted once a run.</summary>
    private readonly HashSet<string> postedFaults = [];

    /// <summary>
    /// The times of recent posts, oldest first, so expired ones can be dropped from the front; it
    /// never holds more than PostsPerMinute.
    /// </summary>
    private readonly Queue<double> postTimes = new();

    /// <summary>
    /// Creates the reporter on first use, or again once the old one is gone. The getter doesn't
    /// assign s_instance itself but relies on OnWake for that.
    /// </summary>
    public static LogReporterToParse instance => s_instance.OrNull() ?? Scene.Root.Child("LogReport").Add<LogReporterToParse>();

    public void SetUserInfo(string uid, string userName) => (logJson.UID, logJson.UserName) = (uid, userName);

    public void SetUserInfo_Guest(string ccid) => logJson.CCID = ccid;

    public void CaptureLog(string condition, string stacktrace, LogLevel type)
    {
        if (type != LogLevel.Exception || postURL.Length == 0)
        {
            return;
        }

        // The stack is part of the text, so the same message thrown from two places counts as two
        // faults.
        var fault = $"Exception {condition}\n{stacktrace}";
        while (postTimes.TryPeek(out var postedAt) && Clock.RealTime - postedAt >= Minute)
        {
            postTimes.Dequeue();
        }

        // The rate is tested first, so a fault held back by it isn't remembered as posted. With
        // posts at 0, 10 and 20 seconds, a new fault at 30 is dropped, yet can go out if it recurs
        // at 60, when the first post has expired.
        if (postTimes.Count >= PostsPerMinute || !postedFaults.Add(fault))
        {
            return;
        }

        postTimes.Enqueue(Clock.RealTime);

        // Read now, because the reporter wakes before the configuration is loaded.
        logJson.AppVersion = GlobalSetting.ConfigData.AppVersion;
        logJson.ExceptionLog = fault;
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
        // Removes an earlier subscription before adding one, so that a second reporter doesn't
        // make each entry arrive twice.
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

    /// <summary>
    /// Being static, it can be unsubscribed without the instance, and it does nothing once the
    /// reporter is gone.
    /// </summary>
    private static void Forward(LogEntry entry) => s_instance.OrNull()?.CaptureLog(entry.Message, entry.Stack, entry.Level);

    private string RecordAsAscii()
    {
        var record = new JsonObject();
        foreach (var field in JsonSerializer.SerializeToElement(logJson, ServicesJson.Default.LogJson).EnumerateObject())
        {
            // Characters outside ASCII become question marks, so "é" is sent as "?", and a null
            // field becomes an empty string. GetString throws on numbers, so LogJson must hold
            // only strings.
            record[field.Name] = Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(field.Value.GetString() ?? ""));
        }

        return record.ToJsonString();
    }
}
