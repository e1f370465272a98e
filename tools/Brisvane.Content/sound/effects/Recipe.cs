namespace Brisvane.Content;

/// <summary>How one sound effect is made.</summary>
/// <param name="Clip">The name by which the game asks for it.</param>
/// <param name="Compose">Lays its sounds out.</param>
/// <param name="Level">Decibels above the common loudness; below 0 for what is heard all the time or many at once.</param>
/// <param name="Room">Where it sounds; the chamber unless given.</param>
/// <param name="Loop">Its length in seconds, if it is played round and round.</param>
internal sealed record Recipe(string Clip, Action<Mix> Compose, double Level = 0, Room? Room = null, double Loop = 0);
