using System.Security.Cryptography;

namespace Brisvane;

/// <summary>The downloaded bundles in the data folder. Each is filed under its hash, and is trusted only while it matches it.</summary>
internal static class BundleCache
{
    public static bool Matches(byte[] bytes, string hash) => Convert.ToHexStringLower(SHA256.HashData(bytes)) == hash;

    public static byte[]? Find(string hash) => Read(PathOf(hash)) is { } bytes && Matches(bytes, hash) ? bytes : null;

    public static void Keep(string hash, byte[] bytes) => Write(PathOf(hash), bytes);

    public static byte[]? Read(string path)
    {
        try
        {
            return Host.Current.Data.Read(path);
        }
        catch (IOException e)
        {
            Log.Warning($"{path} could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>A failure only means another download next time.</summary>
    public static void Write(string path, byte[] bytes)
    {
        try
        {
            Host.Current.Data.Write(path, bytes);
        }
        catch (IOException e)
        {
            Log.Warning($"{path} could not be kept: {e.Message}");
        }
    }

    private static string PathOf(string hash) => $"bundles/{hash}.zip";
}
