using System.IO.Compression;

namespace Brisvane;

/// <summary>A loaded bundle: the entries of a zip file, by name. They stay in memory, so no entry's name ever becomes a path.</summary>
public sealed class AssetBundle
{
    /// <summary>The most that a bundle may hold, packed or unpacked.</summary>
    public const int MaxBytes = 128 * 1024 * 1024;

    private readonly Dictionary<string, byte[]> assets = [];

    /// <summary>Gives null when the bytes are not a zip file of a sensible size.</summary>
    public static AssetBundle? Open(byte[] zip)
    {
        try
        {
            var bundle = new AssetBundle();
            var room = MaxBytes;
            using var archive = new ZipArchive(new MemoryStream(zip));
            foreach (var entry in archive.Entries)
            {
                using var stream = entry.Open();
                var asset = bundle.assets[entry.FullName] = stream.ReadAtMost(room);
                room -= asset.Length;
            }

            return bundle;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or NotSupportedException)
        {
            Log.Warning("A bundle could not be opened: " + e.Message);
            return null;
        }
    }

    public byte[]? LoadAsset(string assetName) => assets.GetValueOrDefault(assetName);
}
