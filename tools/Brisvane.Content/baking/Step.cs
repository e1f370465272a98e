namespace Brisvane.Content;

/// <summary>One job of the bake, done again whenever one of its input files changes, or every time if it has none.</summary>
internal sealed record Step(string Name, IReadOnlyList<string> Inputs, Action<Output> Bake);
