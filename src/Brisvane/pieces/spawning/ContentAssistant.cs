namespace Brisvane;

/// <summary>One registered template. The category only groups entries for whoever reads the list.</summary>
public readonly record struct ContentAssistantItem(Template item, string category = "");

/// <summary>The board's long-lived furniture by name. Unlike a pool, it makes a new copy every time.</summary>
public sealed class ContentAssistant : Component
{
    public static ContentAssistant main = null!;

    public List<ContentAssistantItem> cItems = [];

    private readonly Dictionary<string, Template> content = [];

    public SceneObject GetItem(string name) => content[name].Create();

    public SceneObject GetItem(string name, Vector2 position)
    {
        var copy = GetItem(name);
        copy.Transform.Position = position;
        return copy;
    }

    public SceneObject GetItem(string name, Vector2 position, float rotation)
    {
        var copy = GetItem(name, position);
        copy.Transform.Rotation = rotation;
        return copy;
    }

    public T GetItem<T>(string name) where T : class => GetItem(name).Require<T>();

    public T GetItem<T>(string name, Vector2 position) where T : class => GetItem(name, position).Require<T>();

    protected override void OnWake()
    {
        main = this;
        content.Clear();
        foreach (var entry in cItems)
        {
            content.Add(entry.item.Name, entry.item);
        }
    }
}
