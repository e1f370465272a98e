namespace Brisvane.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(
    StartMode Mode = StartMode.Game, string? DataFolder = null, string? LevelFolder = null, int? Seed = null);

/// <summary>A reason why the program cannot start, worded for the user.</summary>
public sealed class LaunchException(string message) : Exception(message);
