namespace Brisvane;

/// <summary>The gold frame around the cells. Every picture is centred on its vertex and turned to fit.</summary>
internal static class BorderTemplates
{
    // The board puts a corner piece short of its vertex, by so much along both axes.
    private const float InnerShortfall = 19;
    private const float OuterShortfall = 14;

    private static readonly Vector2 TopLeft = new(-1, 1);
    private static readonly Vector2 TopRight = new(1, 1);
    private static readonly Vector2 BottomLeft = new(-1, -1);
    private static readonly Vector2 BottomRight = new(1, -1);

    /// <summary>In the order of <see cref="BoardOutlineType"/>.</summary>
    public static Template[] All =>
    [
        Inner(TopLeft, 180), Outer("outer", TopLeft, 0),
        Inner(TopRight, 90), Outer("outer", TopRight, 270),
        Inner(BottomLeft, 270), Outer("outer", BottomLeft, 90),
        Inner(BottomRight, 0), Outer("outer", BottomRight, 180),
        Edge(0), Edge(180), Edge(90), Edge(270),
        Inner(BottomRight, 0, 180), Inner(BottomLeft, 90, 270),
        Outer("square", TopLeft, 0), Outer("square", TopRight, 270),
        Outer("square", BottomLeft, 90), Outer("square", BottomRight, 180),
    ];

    private static Template Edge(float degrees) => Piece("edge", Vector2.Zero, [degrees]);

    private static Template Inner(Vector2 corner, params float[] turns) => Piece("inner", corner * InnerShortfall, turns);

    private static Template Outer(string shape, Vector2 corner, float degrees) => Piece(shape, corner * OuterShortfall, [degrees]);

    private static Template Piece(string shape, Vector2 vertex, float[] turns) => Artwork.Template($"border-{shape}", item =>
    {
        Array.ForEach(turns, degrees => item.Art($"border-{shape}", BoardLayers.Border, vertex.X, vertex.Y, degrees: degrees));
        return item;
    });
}
