namespace Brisvane.Tests;

/// <summary>A test that needs Xvfb and xdotool. Without them it is skipped, except in CI, where it runs and fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = Array.Find(["Xvfb", "xdotool"], tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (missing is not null && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = $"The real window is tested under Xvfb with xdotool, and {missing} is not installed.";
        }
    }
}
