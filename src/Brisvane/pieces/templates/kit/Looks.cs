using System.Collections;
using System.Runtime.CompilerServices;

namespace Brisvane;

/// <summary>Builds a look on an empty object and hands the object back.</summary>
internal delegate SceneObject Dress(SceneObject item);

/// <summary>A table of how each spawn kind looks, written as a collection initialiser.</summary>
internal sealed class Looks<TKind> : IEnumerable
    where TKind : struct, Enum
{
    private readonly Dictionary<int, Dress> byKind = [];

    public void Add(TKind kind, Dress dress) => byKind.Add(Unsafe.BitCast<TKind, int>(kind), dress);

    /// <summary>The six colours of a family, from red on.</summary>
    public void Add(TKind red, Func<SceneObject, Hue, SceneObject> dress) =>
        Add(red, Hue.All.Count, (item, index) => dress(item, Hue.All[index]));

    /// <summary>A run of kinds that differ by their place in it.</summary>
    public void Add(TKind first, int count, Func<SceneObject, int, SceneObject> dress)
    {
        foreach (var index in Enumerable.Range(0, count))
        {
            byKind.Add(Unsafe.BitCast<TKind, int>(first) + index, item => dress(item, index));
        }
    }

    public IEnumerable<Template> NamedBy(DictEnumKeyGenericVal<string> names) =>
        byKind.Select(look => Artwork.Template(names[look.Key], look.Value));

    public IEnumerator GetEnumerator() => byKind.GetEnumerator();
}
