using System.Runtime.InteropServices;

namespace Brisvane.Engine;

/// <summary>
/// A node of the scene tree that carries components. A new object is detached and asleep, so a template can set
/// every field in peace; it wakes when it is put under a live parent or handed to <see cref="Scene.Add"/>.
/// </summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>
    /// Lists to gather a branch's components in. Every piece taken from or put back in a pool changes activity, so
    /// they are used again; a hook that changes activity elsewhere takes a list of its own.
    /// </summary>
    private static readonly Stack<List<Component>> SpareLists = [];

    public SceneObject(string name = "")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent
    {
        get;
        private set
        {
            field = value;
            Transform.Parent = value?.Transform;
        }
    }

    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    // The same two lists as they are, for the walks that go over the whole scene in every frame.
    internal List<SceneObject> ChildList => children;
    internal List<Component> ComponentList => components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in the scene and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The pool that this object came from, if any.</summary>
    public Pool? Pool => Lease?.Pool;

    /// <summary>The place among the parent's children. Under a canvas, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.Disown(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal Lease? Lease { get; set; }

    /// <summary>Tweens remember this number, and end when it moves on.</summary>
    internal int TweenEpoch { get; private set; }

    internal static SceneObject NewRoot() => new("Scene") { IsActive = true };

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name, float x = 0, float y = 0)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = new Vector2(x, y);
        return Adopt(child);
    }

    /// <summary>Puts an object under this one, keeping its local placement, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component, which wakes at once if this object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && IsAlive)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves the object under another, or to the top of the scene for null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        parent ??= Scene.Root;
        if (parent == Parent || !IsAlive)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPosition ? (Transform.Position, Transform.Rotation, Transform.Scale) : default;
        Parent?.Disown(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
        {
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Ends the tweens that this object owns where they stand.</summary>
    public void KillTweens() => TweenEpoch++;

    /// <summary>Destroys the object and its children at the end of the frame, or of the first frame after a delay.</summary>
    public void Destroy(float delay = 0) => Scene.DestroyLater(this, delay);

    /// <summary>Destroys the object at once. Pooled objects below it go back to their pools instead.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        Pool?.Forget(this);
        ReturnPooledChildren();
        SetActive(false);
        Parent?.Disown(this);
        Bury();
    }

    public override string ToString() => Name;

    internal void ReturnPooledChildren()
    {
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
        {
            var child = children[i];
            if (child.Lease is { IsOut: true } lease && lease.Pool.Object != this)
            {
                lease.Pool.Return(child);
            }
            else
            {
                child.ReturnPooledChildren();
            }
        }
    }

    /// <summary>
    /// Takes a child off the list. It is looked for as that very object, one comparison a child, because a pool's
    /// object can hold hundreds of children and pieces leave it all the time.
    /// </summary>
    private void Disown(SceneObject child)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] == child)
            {
                children.RemoveAt(i);
                return;
            }
        }
    }

    private void Bury()
    {
        foreach (var component in components.ToArray())
        {
            component.NotifyDestroyed();
        }

        IsAlive = false;
        KillTweens();
        foreach (var child in children.ToArray())
        {
            child.Bury();
        }
    }

    private void RefreshActivity()
    {
        if (IsActive == (ActiveSelf && Parent is { IsActive: true }))
        {
            return;
        }

        // The whole branch changes state before any hook runs, so a waking parent finds its children active.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        foreach (var component in affected)
        {
            component.Refresh();
        }

        affected.Clear();
        SpareLists.Push(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        IsActive = !IsActive;
        affected.AddRange(CollectionsMarshal.AsSpan(components));
        foreach (var child in children)
        {
            if (child.ActiveSelf)
            {
                child.SpreadActivity(affected);
            }
        }
    }
}
