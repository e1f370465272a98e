namespace Brisvane;

/// <summary>One finished analytics event. Its parameters are integers, floats or texts; its value is a number to sum.</summary>
public sealed record AppEvent(string AppName, string Name, float? Value, IReadOnlyDictionary<string, object> Parameters);
