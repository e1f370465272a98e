using System.Globalization;

namespace Brisvane.Desktop;

/// <summary>Writes the log to a file. A full file becomes the one older file, so the two never outgrow twice the cap.</summary>
public sealed class LogFile : IDisposable
{
    private readonly string path;
    private readonly long capBytes;

    public LogFile(string path, long capBytes = 512 * 1024)
    {
        (this.path, this.capBytes) = (path, capBytes);
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    private void Append(LogEntry entry)
    {
        var time = DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture);
        var line = $"{time} {entry.Level}: {(entry.Stack.Length > 0 ? entry.Stack : entry.Message)}{Environment.NewLine}";
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > capBytes)
            {
                file.MoveTo(path + ".old", overwrite: true);
            }

            File.AppendAllText(path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.Write(line);
        }
    }
}
