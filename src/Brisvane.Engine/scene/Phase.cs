using System.Reflection;
using System.Runtime.InteropServices;

namespace Brisvane.Engine;

/// <summary>The per-frame hooks of a component.</summary>
[Flags]
internal enum Hooks
{
    OnUpdate = 1,
    OnAnimate = 2,
    OnLateUpdate = 4,
}

/// <summary>The components that take part in one phase of the frame, in the order in which they joined.</summary>
internal sealed class Phase(Hooks hook, Action<Component> call)
{
    private static readonly Dictionary<Type, Hooks> Overridden = [];
    private readonly List<Component> members = [];

    /// <summary>Adds a component that has code of its own for this phase's hook, as <paramref name="overridden"/> says.</summary>
    public void Join(Component component, Hooks overridden)
    {
        if ((component.ListedFor & hook) == 0 && (overridden & hook) != 0)
        {
            component.ListedFor |= hook;
            members.Add(component);
        }
    }

    public void Run()
    {
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~hook;
                continue;
            }

            if (kept++ != i)
            {
                // A store through a span skips the array's check of the member's type. The span is taken afresh, since a
                // hook that adds members can move the list.
                CollectionsMarshal.AsSpan(members)[kept - 1] = component;
            }

            if (!component.IsResting)
            {
                component.Call(call);
            }
        }

        members.RemoveRange(kept, count - kept);
    }

    public void Clear() => members.Clear();

    /// <summary>The frame hooks that a kind of component has code of its own for; the others it need not join.</summary>
    internal static Hooks OverriddenBy(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
        {
            hooks = (Declares(type, nameof(Component.OnUpdate)) ? Hooks.OnUpdate : 0)
                | (Declares(type, nameof(Component.OnAnimate)) ? Hooks.OnAnimate : 0)
                | (Declares(type, nameof(Component.OnLateUpdate)) ? Hooks.OnLateUpdate : 0);
            Overridden[type] = hooks;
        }

        return hooks;
    }

    private static bool Declares(Type type, string hookName) =>
        type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
