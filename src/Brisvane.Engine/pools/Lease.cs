namespace Brisvane.Engine;

/// <summary>What a pool knows about one of its objects.</summary>
internal sealed class Lease(Pool pool, SceneObject item, Queue<Lease> home)
{
    public Pool Pool => pool;
    public SceneObject Item => item;
    public Queue<Lease> Home => home;
    public Pose Pose { get; } = new(item);
    public bool IsOut { get; set; }
    public long ReturnFrame { get; set; }

    /// <summary>Counts the returns, so that a delayed one can tell that it has been overtaken.</summary>
    public int Turn { get; set; }
}
