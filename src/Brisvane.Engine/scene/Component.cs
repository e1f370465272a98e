namespace Brisvane.Engine;

/// <summary>A piece of behaviour on a scene object, driven through its hooks.</summary>
public abstract class Component : IMortal
{
    private List<Routine>? routines;
    private bool isAwake;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;
    public bool IsAlive => Object.IsAlive;

    /// <summary>The component's own switch. A disabled component gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True while the component is enabled and its object active.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The phases whose lists hold this component now.</summary>
    internal Hooks ListedFor { get; set; }

    /// <summary>
    /// Set while the component's frame hooks would do nothing, so that the frame passes it by. It keeps its place in
    /// the frame's order for when it has work again.
    /// </summary>
    internal bool IsResting { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs a routine's first step now. It ends with this object's activity, and does not start on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Main.Start(steps, this);

    /// <summary>Calls an action after some game time, unless this object is deactivated first.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    internal void AttachTo(SceneObject owner) => (Object, Transform) = (owner, owner.Transform);

    internal void Own(Routine routine) => (routines ??= []).Add(routine);

    internal void Release(Routine routine) => routines?.Remove(routine);

    internal void Refresh()
    {
        if (Object is null)
        {
            return;
        }

        if (Object.IsActive && !isAwake)
        {
            isAwake = true;
            Call(static component => component.OnWake());
        }

        if (!Object.IsActive)
        {
            StopRoutines();
        }

        if (IsRunning == (Enabled && Object.IsActive))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (this is PointerTarget target)
        {
            EventSystem.Track(target);
        }

        if (IsRunning)
        {
            Scene.Enlist(this);
            Call(static component => component.OnEnabled());
        }
        else
        {
            Call(static component => component.OnDisabled());
        }
    }

    internal void NotifyDestroyed()
    {
        if (isAwake)
        {
            Call(static component => component.OnDestroyed());
        }
    }

    /// <summary>Runs a hook so that a fault in it is logged and the frame goes on.</summary>
    internal void Call(Action<Component> hook) => Log.Guard(hook, this);

    /// <summary>Once, when the object is first active.</summary>
    protected internal virtual void OnWake() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after the routines and with the tweens.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    /// <summary>The object was taken from its pool; it is awake and active.</summary>
    protected internal virtual void OnTaken() { }

    /// <summary>The object is about to go back to its pool.</summary>
    protected internal virtual void OnReturned() { }

    protected internal virtual void OnDestroyed() { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>The program is about to end; preferences written here are still saved.</summary>
    protected internal virtual void OnAppQuit() { }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
