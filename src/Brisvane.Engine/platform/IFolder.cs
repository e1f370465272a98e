using System.Text;

namespace Brisvane.Engine;

/// <summary>
/// A folder of files, named by relative paths with forward slashes. Every failure, a path that leads out of the folder
/// included, is an <see cref="IOException"/>.
/// </summary>
public interface IFolder
{
    /// <summary>Where a file is, for a message to the user.</summary>
    string Locate(string path);

    bool Exists(string path);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces the file in one step, so that a kill at any moment leaves the old or the new one.</summary>
    void Write(string path, byte[] bytes);

    void Delete(string path);

    /// <summary>The paths of the files directly inside a subfolder ("" for the top), in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}

/// <summary>Text files, as UTF-8.</summary>
public static class FolderText
{
    public static string? ReadText(this IFolder folder, string path) =>
        folder.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public static void WriteText(this IFolder folder, string path, string text) => folder.Write(path, Encoding.UTF8.GetBytes(text));
}
