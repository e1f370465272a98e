namespace Brisvane.Content;

/// <summary>A fault in a source file, worded so that MSBuild lists it as an error of that file.</summary>
internal sealed class ContentException(string file, string problem) : Exception($"{file}: error CONTENT: {problem}");
