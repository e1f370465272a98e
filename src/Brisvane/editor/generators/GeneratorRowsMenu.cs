namespace Brisvane;

/// <summary>The row of one generator, numbered like its cell.</summary>
public abstract class GeneratorRow : MapToolComponent
{
    public Label TextGeneratorIndex = null!;

    public int generatorNo
    {
        get;
        set => TextGeneratorIndex.Text = TextOf(field = value);
    }
}

/// <summary>A scrolling menu with a row for each generator of one kind.</summary>
public abstract class GeneratorRowsMenu<TRow> : MapToolComponent
    where TRow : GeneratorRow
{
    public SceneObject ObjGeneratorListContent = null!;
    public Template PrefabGeneratorList = null!;

    protected List<TRow> Rows { get; } = [];

    public virtual void Reset()
    {
        Rows.ForEach(row => row.Object.DestroyNow());
        Rows.Clear();
        RefreshGenerator();
    }

    public void AddGenerator() => AddGenerator(Rows.Count + 1);

    /// <summary>A new row numbered <paramref name="no"/>; the rows from there on move down by one.</summary>
    public void AddGenerator(int no)
    {
        Rows.Insert(no - 1, PrefabGeneratorList.Create(ObjGeneratorListContent).Require<TRow>());
        RefreshGenerator();
    }

    public void RemoveGenerator(int no)
    {
        Rows[no - 1].Object.DestroyNow();
        Rows.RemoveAt(no - 1);
    }

    public void RefreshGenerator()
    {
        var view = ObjGeneratorListContent.Parent!.Transform.Size;
        var size = Rows.FirstOrDefault()?.Transform.Size ?? view;
        var columns = (int)(view.X / size.X);
        var whole = ObjGeneratorListContent.Transform.Size = view with { Y = (Rows.Count + columns - 1) / columns * size.Y };
        foreach (var (index, row) in Rows.Index())
        {
            var corner = new Vector2(index % columns, index / columns) * size;
            row.generatorNo = index + 1;
            row.Transform.LocalPosition = (corner + (size - whole) / 2) * new Vector2(1, -1);
        }
    }
}
