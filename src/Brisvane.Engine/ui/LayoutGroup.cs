namespace Brisvane.Engine;

/// <summary>Keeps its active children in centred rows, by the sizes of their boxes: one row, one column or a grid.</summary>
public sealed class LayoutGroup : Component
{
    private readonly List<Transform> items = [];

    /// <summary>Children to a row. All of them, unless set.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    /// <summary>Sizes its own box to the children, as the content of a scroll view needs.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>Lays the children out now, for a caller that needs their places before the frame ends.</summary>
    public void Arrange()
    {
        items.Clear();
        foreach (var child in Object.ChildList)
        {
            if (child.ActiveSelf)
            {
                items.Add(child.Transform);
            }
        }

        var perRow = Math.Clamp(items.Count, 1, Columns);
        var total = new Vector2(0, -Spacing.Y);
        for (var first = 0; first < items.Count; first += perRow)
        {
            var row = MeasureRow(first, perRow);
            total = new Vector2(Math.Max(total.X, row.X), total.Y + row.Y + Spacing.Y);
        }

        var top = total.Y / 2;
        for (var first = 0; first < items.Count; first += perRow)
        {
            top -= PlaceRow(first, perRow, top) + Spacing.Y;
        }

        if (FitsChildren)
        {
            Transform.Size = Vector2.Max(total, Vector2.Zero);
        }
    }

    protected internal override void OnEnabled() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    private Vector2 MeasureRow(int first, int count)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < Math.Min(first + count, items.Count); i++)
        {
            size = new Vector2(size.X + items[i].Size.X + Spacing.X, Math.Max(size.Y, items[i].Size.Y));
        }

        return size;
    }

    private float PlaceRow(int first, int count, float top)
    {
        var row = MeasureRow(first, count);
        var left = -row.X / 2;
        for (var i = first; i < Math.Min(first + count, items.Count); i++)
        {
            items[i].LocalPosition = new Vector2(left + items[i].Size.X / 2, top - row.Y / 2);
            left += items[i].Size.X + Spacing.X;
        }

        return row.Y;
    }
}
