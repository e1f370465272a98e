namespace Brisvane;

/// <summary>The base of a plain class of which one instance, made on first use, serves everyone.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? s_Instance;

    public static T Instance => s_Instance ??= new T();
}
