/*
 * Wraps a dictionary so that its holder can read but not change it through this type. Reads go
 * straight to the wrapped dictionary, and the members that would change it throw. Nothing is
 * copied, so changes made to the wrapped dictionary by its owner show up here at once.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Brisvane;

/// <summary>A view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    private readonly IDictionary<TKey, TValue> _dictionary = dictionary;

    public ICollection<TKey> Keys => _dictionary.Keys;
    public ICollection<TValue> Values => _dictionary.Values;
    public int Count => _dictionary.Count;
    /// <summary>
    /// Lets callers that know only the interface ask before they try a change.
    /// </summary>
    public bool IsReadOnly => true;

    /// <summary>
    /// Makes a new exception for each refusal, so that none is shared between throws.
    /// </summary>
    private static NotSupportedException Refusal => new("This dictionary is read-only");

    public TValue this[TKey key]
    {
        // A missing key is handled as the wrapped dictionary handles it.
        get => _dictionary[key];
        set => throw Refusal;
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => _dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => _dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal;

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal;

    public bool Remove(TKey key) => throw Refusal;

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal;

    public void Clear() => throw Refusal;
}
