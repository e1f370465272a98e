using System.Diagnostics.CodeAnalysis;

namespace Brisvane.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

/// <summary>Tests that treat a destroyed object like a missing one.</summary>
public static class Mortals
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };

    public static T? OrNull<T>(this T? thing) where T : class, IMortal => thing.Exists() ? thing : null;
}
