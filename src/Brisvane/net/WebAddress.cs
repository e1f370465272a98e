namespace Brisvane;

/// <summary>Builds addresses on the hosts that the settings name.</summary>
public static class WebAddress
{
    /// <summary>Gives the empty text when no host is set. A host that brings its own scheme keeps it.</summary>
    public static string On(string host, string path, string scheme = "https") =>
        host == "" ? "" : (host.Contains("://") ? "" : scheme + "://") + host.TrimEnd('/') + path;

    public static bool IsWeb(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
