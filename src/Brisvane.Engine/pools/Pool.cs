namespace Brisvane.Engine;

/// <summary>A named stock of reusable objects, which wait under the pool's own object.</summary>
public sealed class Pool(string name, IEnumerable<Template> templates) : Component
{
    private static readonly Dictionary<string, Pool> Registry = [];
    private static readonly List<(Lease Lease, int Turn, double Due)> DelayedReturns = [];

    private readonly Dictionary<string, Stock> stocks =
        templates.ToDictionary(template => template.Name, template => new Stock(template, []));
    private readonly List<SceneObject> taken = [];

    public string Name => name;
    public IEnumerable<string> TemplateNames => stocks.Keys;

    /// <summary>The objects that are out, oldest first.</summary>
    public IReadOnlyList<SceneObject> Taken => taken;

    public static Pool? Named(string name) => Registry.GetValueOrDefault(name).OrNull();

    /// <summary>Stocks a further template, unless the pool already has one of that name.</summary>
    public void Add(Template template) => stocks.TryAdd(template.Name, new Stock(template, []));

    /// <summary>Makes spare copies of every template whose name has that beginning, ahead of the frame that needs them.</summary>
    public Pool Preload(string namePrefix, int copies)
    {
        foreach (var stock in stocks.Values.Where(stock => stock.Template.Name.StartsWith(namePrefix, StringComparison.Ordinal)))
        {
            stock.Spare.EnsureCapacity(copies);
            while (stock.Spare.Count < copies)
            {
                stock.Spare.Enqueue(Make(stock));
            }
        }

        return this;
    }

    public bool Owns(SceneObject? item) => item?.Pool == this;

    public bool IsTaken(SceneObject? item) => Owns(item) && item!.Lease!.IsOut;

    /// <summary>Takes an object, as its template made it, at the world's origin.</summary>
    public SceneObject Take(string templateName) => Take(templateName, Vector2.Zero);

    public SceneObject Take(string templateName, Vector2 position)
    {
        if (!stocks.TryGetValue(templateName, out var stock))
        {
            throw new KeyNotFoundException($"The pool {name} has no object named '{templateName}'");
        }

        // An object returned in this frame may still be finishing a step of its routine.
        var lease = stock.Spare.TryPeek(out var spare) && spare.ReturnFrame != Clock.Frame ? stock.Spare.Dequeue() : Make(stock);
        lease.IsOut = true;
        taken.Add(lease.Item);
        lease.Item.Transform.Position = position;
        lease.Item.SetActive(true);
        Tell(lease.Item, static component => component.OnTaken());
        return lease.Item;
    }

    /// <summary>
    /// Gives an object back to the pool that it came from, with any pooled objects that hang under it.
    /// An object that is not out is left alone.
    /// </summary>
    public void Return(SceneObject? item)
    {
        if (item?.Lease is not { IsOut: true } lease)
        {
            return;
        }

        lease.IsOut = false;
        lease.Turn++;
        lease.ReturnFrame = Clock.Frame;
        lease.Pool.taken.Remove(item);
        Tell(item, static component => component.OnReturned());
        item.ReturnPooledChildren();
        item.SetActive(false);
        item.SetParent(lease.Pool.Object, keepWorldPosition: false);
        lease.Pose.Restore();
        lease.Home.Enqueue(lease);
    }

    /// <summary>Gives an object back after some game time, unless it has gone back before then.</summary>
    public void Return(SceneObject? item, float delay)
    {
        if (item?.Lease is { IsOut: true } lease)
        {
            DelayedReturns.Add((lease, lease.Turn, Clock.Time + delay));
        }
    }

    public void ReturnAll()
    {
        while (taken is [.., var last])
        {
            Return(last);
        }
    }

    internal static void Reset()
    {
        Registry.Clear();
        DelayedReturns.Clear();
    }

    /// <summary>
    /// Returns what is due, in the order asked, and keeps the rest in one pass. An entry whose object has gone back by
    /// other means never matches again, so one overtaken later in the pass waits harmlessly for the next frame's.
    /// </summary>
    internal static void RunDelayedReturns()
    {
        var kept = 0;
        for (var i = 0; i < DelayedReturns.Count; i++)
        {
            var (lease, turn, due) = DelayedReturns[i];
            if (lease.Turn == turn && due <= Clock.Time)
            {
                lease.Pool.Return(lease.Item);
            }

            if (lease.Turn == turn)
            {
                DelayedReturns[kept++] = DelayedReturns[i];
            }
        }

        DelayedReturns.RemoveRange(kept, DelayedReturns.Count - kept);
    }

    /// <summary>Strikes an object that is being destroyed off the books.</summary>
    internal void Forget(SceneObject item)
    {
        var lease = item.Lease!;
        var others = lease.Home.Where(spare => spare != lease).ToList();
        lease.Home.Clear();
        others.ForEach(lease.Home.Enqueue);
        lease.IsOut = false;
        lease.Turn++;
        taken.Remove(item);
    }

    protected internal override void OnWake() => Registry[name] = this;

    private static void Tell(SceneObject item, Action<Component> hook)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            item.Components[i].Call(hook);
        }
    }

    private Lease Make(Stock stock)
    {
        var item = stock.Template.Build();
        item.Name = stock.Template.Name;
        item.SetActive(false);
        item.Lease = new Lease(this, item, stock.Spare);
        return Object.Adopt(item).Lease!;
    }

    private sealed record Stock(Template Template, Queue<Lease> Spare);
}
