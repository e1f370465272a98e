using System.Text;
using System.Text.RegularExpressions;

namespace Brisvane;

/// <summary>Lists every bundle of a platform with its hash and what it needs. A variant is listed as "name.variant".</summary>
public sealed partial class AssetBundleManifest
{
    public Dictionary<string, Entry?>? bundles;

    /// <summary>Gives null unless the bytes are a bundle with a manifest whose every name and hash is safe to put in a path.</summary>
    public static AssetBundleManifest? Open(byte[] zip)
    {
        var json = AssetBundle.Open(zip)?.LoadAsset(nameof(AssetBundleManifest));
        var manifest = PacketJson.Read<AssetBundleManifest>(Encoding.UTF8.GetString(json ?? []));
        var isSound = manifest?.bundles?.All(bundle => SafeName().IsMatch(bundle.Key) && Sha256().IsMatch(bundle.Value?.sha256 ?? ""));
        return isSound == true ? manifest : null;
    }

    /// <summary>The SHA-256 of the bundle's file, or null for a bundle that is not listed.</summary>
    public string? GetAssetBundleHash(string bundleName) => bundles?.GetValueOrDefault(bundleName)?.sha256.ToLowerInvariant();

    /// <summary>Everything that the bundle needs, directly or not, each once and after what it needs itself.</summary>
    public List<string> GetAllDependencies(string bundleName)
    {
        List<string> ordered = [];
        HashSet<string> seen = [bundleName];
        Stack<string> path = new([bundleName]);
        while (path.TryPeek(out var name))
        {
            if (bundles?.GetValueOrDefault(name)?.dependencies?.FirstOrDefault(seen.Add) is { } next)
            {
                path.Push(next);
            }
            else
            {
                ordered.Add(path.Pop());
            }
        }

        return ordered[..^1];
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_-]+([./][A-Za-z0-9_-]+)*\z")]
    private static partial Regex SafeName();

    [GeneratedRegex(@"\A[0-9A-Fa-f]{64}\z")]
    private static partial Regex Sha256();

    /// <summary>What the manifest says of one bundle.</summary>
    public sealed class Entry
    {
        public string sha256 = "";
        public string[]? dependencies;
    }
}
