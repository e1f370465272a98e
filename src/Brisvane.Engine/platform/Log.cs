namespace Brisvane.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only an exception has a stack.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "");

/// <summary>The log. It keeps nothing itself: hosts, tests and the crash reporter listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    /// <summary>A failure from outside that the game has dealt with, such as a damaged file.</summary>
    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>A fault in the game itself. Tests and the playtest tool fail on any of these.</summary>
    public static void Exception(Exception fault) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{fault.GetType().Name}: {fault.Message}", fault.ToString()));

    /// <summary>Runs a callback so that a fault in it is logged and the frame goes on.</summary>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault)
        {
            Exception(fault);
        }
    }
}
