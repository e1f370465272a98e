using System.Runtime.CompilerServices;

namespace Brisvane;

/// <summary>Compares integer keys.</summary>
public sealed class IntKeyComparer : Singleton<IntKeyComparer>, IEqualityComparer<int>
{
    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int obj) => obj;
}

/// <summary>Compares byte keys.</summary>
public sealed class ByteKeyComparer : Singleton<ByteKeyComparer>, IEqualityComparer<byte>
{
    public bool Equals(byte x, byte y) => x == y;

    public int GetHashCode(byte obj) => obj;
}

/// <summary>Compares the members of an integer enumeration without boxing them.</summary>
public sealed class EnumComparer<T> : IEqualityComparer<T> where T : struct, Enum
{
    public static readonly EnumComparer<T> Instance = new();

    private static readonly Func<T, int> casterFunc = Unsafe.BitCast<T, int>;
    private static readonly Func<T, T, bool> comparerFunc = (x, y) => casterFunc(x) == casterFunc(y);

    public bool Equals(T x, T y) => comparerFunc(x, y);

    public int GetHashCode(T obj) => casterFunc(obj);
}
