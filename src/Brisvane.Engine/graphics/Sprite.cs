using System.Globalization;

namespace Brisvane.Engine;

/// <summary>The margins of a nine-slice sprite that keep their size when it is stretched.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>One of the strips, side by side, that a wide picture is baked in: the part of its page, and the part of the picture's width that it covers, from 0 to 1.</summary>
public readonly record struct Strip(Texture Texture, Rect Uv, float From, float To);

/// <summary>A picture: a part of a texture, with its natural size in units. Texture coordinates count from the top left.</summary>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vector2 Size, Slice Slice = default)
{
    /// <summary>
    /// A backdrop is wider than most windows, so it is baked in strips, left to right, each on a page of its own, and a
    /// window loads only those that it shows. <see cref="Texture"/> and <see cref="Uv"/> are then the strip across the
    /// picture's middle. Empty for a sprite on one page.
    /// </summary>
    public IReadOnlyList<Strip> Strips { get; init; } = [];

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
        var lines = index.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(line => line.Split(' '));

        // The strips of one picture are its lines in a row, left to right.
        foreach (var picture in lines.GroupBy(words => words[0]))
        {
            List<(Texture Page, Rect Uv, Vector2 Size, Slice Slice, float Left)> parts = [];
            foreach (var words in picture)
            {
                var n = Array.ConvertAll(words[2..], word => float.Parse(word, CultureInfo.InvariantCulture));
                var (pageSize, corner, size) = (new Vector2(n[0], n[1]), new Vector2(n[2], n[3]), new Vector2(n[4], n[5]));
                pages.TryAdd(words[1], new Texture(words[1]));
                parts.Add((pages[words[1]], new Rect(corner / pageSize, (corner + size) / pageSize), size, new Slice(n[6], n[7], n[8], n[9]), n[10]));
            }

            var width = parts.Max(part => part.Left + part.Size.X);
            var strips = parts.ConvertAll(part => new Strip(part.Page, part.Uv, part.Left / width, (part.Left + part.Size.X) / width));
            var (page, uv, _, slice, _) = parts.Find(part => part.Left <= width / 2 && width / 2 < part.Left + part.Size.X);
            sprites[picture.Key] = new Sprite(picture.Key, page, uv, new Vector2(width, parts[0].Size.Y), slice)
            {
                Strips = strips.Count > 1 ? strips : [],
            };
        }

        return sprites;
    }
}
