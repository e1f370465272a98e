namespace Brisvane;

/// <summary>The crash record, with its fields in the order of the wire.</summary>
public sealed class LogJson
{
    public string AppName = "";
    public string AppVersion = "";
    public string CCID = "";
    public string Device = "";
    public string DeviceUniqueKey = "";
    public string ExceptionLog = "";
    public string OS = "";
    public string UID = "";
    public string UserName = "";
}
