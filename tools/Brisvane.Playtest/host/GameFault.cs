namespace Brisvane.Playtest;

/// <summary>Something that the game did and never should.</summary>
public sealed class GameFault(string message) : Exception(message);
