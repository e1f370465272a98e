namespace Brisvane;

/// <summary>How bundles are laid out on the resource host.</summary>
public static class AssetBundles
{
    /// <summary>Names the folder that holds this platform's bundles.</summary>
    public static class Utility
    {
        private const string FormatSuffix = "_V_5_5";

        private static string Platform =>
            OperatingSystem.IsAndroid() ? "Android"
            : OperatingSystem.IsIOS() ? "iOS"
            : OperatingSystem.IsMacOS() ? "OSX"
            : OperatingSystem.IsWindows() ? "Windows"
            : OperatingSystem.IsBrowser() ? "WebGL"
            : "";

        public static string GetPlatformName() => Platform + FormatSuffix;
    }
}
