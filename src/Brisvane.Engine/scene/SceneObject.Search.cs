namespace Brisvane.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a kind on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The component of a kind that this object is known to carry.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a kind on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every component of a kind on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren"/>, but appends to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Moves everything that this object and its children draw to a layer.</summary>
    public void SetLayer(Layer layer)
    {
        foreach (var graphic in GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Layer = layer;
        }
    }
}
