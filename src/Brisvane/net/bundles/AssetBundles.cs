namespace Brisvane;

/// <summary>How bundles are laid out on the resource host.</summary>
public static class AssetBundles
{
    /// <summary>Names the folder that holds this platform's bundles.</summary>
    public static class Utility
    {
        private const string FormatSuffix = "_V_5_5";

        public static string GetPlatformName() =>
            Host.Current.Device.Platform is not DevicePlatform.Other and var platform ? platform + FormatSuffix : FormatSuffix;
    }
}
