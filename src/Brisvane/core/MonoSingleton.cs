namespace Brisvane;

/// <summary>The base of a manager component of which the game has one.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    static MonoSingleton() => CoreStatics.Resetting += () => _instance = null;

    /// <summary>The one that woke last, else any in the scene, else a new one on an object of its own.</summary>
    public static T Instance => _instance is { IsAlive: true } alive ? alive : _instance = Scene.Find<T>() ?? Scene.Root.Child("").Add<T>();

    protected override void OnWake() => _instance = (T)this;
}
