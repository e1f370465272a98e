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

/// <summary>Compares the members of an enumeration of any width without boxing them.</summary>
public sealed class EnumComparer<T> : IEqualityComparer<T> where T : struct, Enum
{
    public static readonly EnumComparer<T> Instance = new();

    private static readonly Func<T, long> widen = Type.GetTypeCode(typeof(T)) switch
    {
        TypeCode.SByte => value => Unsafe.BitCast<T, sbyte>(value),
        TypeCode.Byte => value => Unsafe.BitCast<T, byte>(value),
        TypeCode.Int16 => value => Unsafe.BitCast<T, short>(value),
        TypeCode.UInt16 => value => Unsafe.BitCast<T, ushort>(value),
        TypeCode.Int32 => value => Unsafe.BitCast<T, int>(value),
        TypeCode.UInt32 => value => Unsafe.BitCast<T, uint>(value),
        _ => value => Unsafe.BitCast<T, long>(value),
    };

    // A value wider than an int hashes as the int that it wraps to; equality still compares all of it.
    private static readonly Func<T, int> casterFunc = value => unchecked((int)widen(value));
    private static readonly Func<T, T, bool> comparerFunc = (x, y) => widen(x) == widen(y);

    public bool Equals(T x, T y) => comparerFunc(x, y);

    public int GetHashCode(T obj) => casterFunc(obj);
}
