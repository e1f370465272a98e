namespace Brisvane.Engine;

/// <summary>A named recipe for an object: a method that builds a fresh, detached copy each time.</summary>
public sealed record Template(string Name, Func<SceneObject> Build)
{
    /// <summary>Makes a live copy under a parent, or at the top of the scene.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var copy = Build();
        copy.Name = Name;
        return (parent ?? Scene.Root).Adopt(copy);
    }
}
