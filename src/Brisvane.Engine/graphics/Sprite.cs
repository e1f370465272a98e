using System.Globalization;

namespace Brisvane.Engine;

/// <summary>The margins of a nine-slice sprite that keep their size when it is stretched.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>A picture: a part of a texture, with its natural size in units. Texture coordinates count from the top left.</summary>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vector2 Size, Slice Slice = default)
{
    private static Dictionary<string, Sprite>? baked;

    public static Sprite White => Named("white");
    public static IEnumerable<Sprite> All => Baked.Values;

    private static Dictionary<string, Sprite> Baked => baked ??= ReadIndex();

    /// <summary>The baked sprite whose art file has that name.</summary>
    public static Sprite Named(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite named '{name}'");

    public static Sprite? Find(string name) => Baked.GetValueOrDefault(name);

    private static Dictionary<string, Sprite> ReadIndex()
    {
        var sprites = new Dictionary<string, Sprite>();
        var pages = new Dictionary<string, Texture>();
        var index = Host.Current.Content.ReadText("atlases/sprites.txt") ?? throw new FileNotFoundException("The art has not been baked");
        foreach (var line in index.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var words = line.Split(' ');
            var n = Array.ConvertAll(words[2..], word => float.Parse(word, CultureInfo.InvariantCulture));
            var (pageSize, corner, size) = (new Vector2(n[0], n[1]), new Vector2(n[2], n[3]), new Vector2(n[4], n[5]));
            pages.TryAdd(words[1], new Texture(words[1]));
            var uv = new Rect(corner / pageSize, (corner + size) / pageSize);
            sprites[words[0]] = new Sprite(words[0], pages[words[1]], uv, size, new Slice(n[6], n[7], n[8], n[9]));
        }

        return sprites;
    }
}
