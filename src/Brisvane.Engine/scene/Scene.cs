/*
 * Keeps the live tree, and the static lists that carry its components from waking to starting and
 * its objects to destruction. Enlist queues a component that has not started; RunStarts starts it
 * and enlists it again, which this time offers it to the three phases. DestroyLater only notes a
 * due time, and RunDestruction does the destroying.
 */
namespace Brisvane.Engine;

/// <summary>The one tree of live objects, and the named scenes that can be added to it.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = [];
    private static readonly Queue<Component> PendingStarts = [];
    private static readonly List<(SceneObject Object, double Due)> Doomed = [];

    public static SceneObject Root { get; private set; } = SceneObject.NewRoot();

    internal static Phase Updates { get; } = new(Hooks.OnUpdate, static component => component.OnUpdate());
    internal static Phase Animations { get; } = new(Hooks.OnAnimate, static component => component.OnAnimate());
    internal static Phase LateUpdates { get; } = new(Hooks.OnLateUpdate, static component => component.OnLateUpdate());

    public static void Register(string name, Func<SceneObject> build) => Builders[name] = build;

    /// <summary>Builds a registered scene and adds it beside those already there.</summary>
    public static SceneObject Load(string name) => Add(Builders[name]());

    /// <summary>Puts a detached object at the top of the tree, which wakes it.</summary>
    public static SceneObject Add(SceneObject detached) => Root.Adopt(detached);

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : class => Root.GetInChildren<T>();

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            PendingStarts.Enqueue(component);
            return;
        }

        var overridden = Phase.OverriddenBy(component.GetType());
        Updates.Join(component, overridden);
        Animations.Join(component, overridden);
        LateUpdates.Join(component, overridden);
    }

    internal static void RunStarts()
    {
        while (PendingStarts.TryDequeue(out var component))
        {
            // One that is no longer running is dropped, and must be enlisted again to start; one
            // queued twice starts only once.
            if (component is { IsRunning: true, HasStarted: false })
            {
                // Set before Enlist, which would otherwise queue the component again instead of
                // joining it to the phases.
                component.HasStarted = true;
                Enlist(component);
                component.Call(static started => started.OnStart());
            }
        }
    }

    internal static void DestroyLater(SceneObject doomed, float delay) => Doomed.Add((doomed, Clock.Time + delay));

    internal static void RunDestruction()
    {
        // Reads the count afresh on each pass, since destroying an object can add entries; one
        // added without delay is already due and goes in the same run.
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Clock.Time)
            {
                Doomed[i].Object.DestroyNow();
            }
        }

        // Goes by life, not due time, so entries for objects destroyed some other way are cleared
        // too.
        Doomed.RemoveAll(static entry => !entry.Object.IsAlive);
    }

    internal static void Broadcast(Action<Component> hook)
    {
        // The list is gathered before any hook runs, so a hook may change the tree without
        // upsetting the loop.
        foreach (var component in Root.GetAllInChildren<Component>())
        {
            component.Call(hook);
        }
    }

    internal static void Reset()
    {
        Root = SceneObject.NewRoot();
        Builders.Clear();
        PendingStarts.Clear();
        Doomed.Clear();
        Updates.Clear();
        Animations.Clear();
        LateUpdates.Clear();
    }
}
