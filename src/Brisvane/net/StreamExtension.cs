namespace Brisvane;

/// <summary>Reads what a server has compressed, without letting a few bytes swell to fill the memory.</summary>
internal static class StreamExtension
{
    private const int ChunkBytes = 16 * 1024;

    /// <exception cref="InvalidDataException">The stream holds more than <paramref name="maxBytes"/>.</exception>
    public static byte[] ReadAtMost(this Stream stream, int maxBytes)
    {
        using var content = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (stream.Read(chunk) is > 0 and var count)
        {
            content.Write(chunk, 0, count);
            if (content.Length > maxBytes)
            {
                throw new InvalidDataException("The unpacked data is too large.");
            }
        }

        return content.ToArray();
    }
}
