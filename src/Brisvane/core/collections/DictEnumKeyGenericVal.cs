namespace Brisvane;

/// <summary>A table keyed by the integer value of an enumeration's members.</summary>
public sealed class DictEnumKeyGenericVal<T>() : Dictionary<int, T>(IntKeyComparer.Instance)
{
    public T Get(int keyValue) => this[keyValue];
}
