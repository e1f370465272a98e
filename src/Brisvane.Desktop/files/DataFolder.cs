/*
 * Settles where the player's files live, claims that folder for this process, and opens the log
 * and the file access on it. The claim is an open file handle held until Dispose. If the folder
 * can't be written the game still runs, without a claim.
 */
namespace Brisvane.Desktop;

/// <summary>The player's data folder, held against a second copy of the game, with the log in it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;
    private readonly LogFile log;

    /// <exception cref="LaunchException">Another copy has the folder.</exception>
    public DataFolder(string? chosen)
    {
        var usual = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = Path.GetFullPath(string.IsNullOrEmpty(chosen) ? Path.Combine(usual, "Brisvane") : chosen);
        // Must come before the log: it creates the folder, and a second copy is turned away here
        // before it can write to the first one's log.
        claim = Claim(path);
        log = new LogFile(Path.Combine(path, "brisvane.log"));
        Files = new DiskFolder(path);

        // Steady for one user and folder, without giving either away.
        var hash = $"{Environment.MachineName}|{path}".Aggregate(14695981039346656037, (sum, letter) => (sum ^ letter) * 1099511628211);
        // Computed by hand because string.GetHashCode changes from run to run. Another machine
        // name or folder path gives another id; the format pads it to 16 hex digits.
        Id = hash.ToString("x16");
    }

    public IFolder Files { get; }
    public string Id { get; }

    public void Dispose()
    {
        // The claim is released last, so that no other copy gets in while this one still logs.
        log.Dispose();
        claim?.Dispose();
    }

    private static FileStream? Claim(string path)
    {
        var lockPath = Path.Combine(path, "lock");
        try
        {
            Directory.CreateDirectory(path);
            // The open handle is the lock, not the file's existence, so a lock file left on disk
            // by an earlier run does not block the next.
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new LaunchException($"Another copy is already using the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Brisvane: nothing will be saved: {failure.Message}");
            return null;
        }
    }
}
