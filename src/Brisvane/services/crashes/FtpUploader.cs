namespace Brisvane;

/// <summary>The entry for uploading a log file. No file server is attached, so it sends nothing.</summary>
public static class FtpUploader
{
    public static void Upload(string filename, string server, string username, string password, string initialPath)
    {
    }
}
