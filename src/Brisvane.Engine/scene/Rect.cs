/*
 * Does plain geometry on rectangles as immutable values; Contains counts the edges but Overlaps
 * does not, so rectangles that merely touch don't overlap.
 */
namespace Brisvane.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Everything { get; } = Centred(Vector2.Zero, new Vector2(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Centred(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a Min above Max: spans 0 to 1 and 3 to 4 yield Min 3, Max 1
    /// and size -2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
