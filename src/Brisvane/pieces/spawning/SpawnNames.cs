using System.Runtime.CompilerServices;

namespace Brisvane;

/// <summary>Fills a table of pool object names, a kind or a family of kinds at a time.</summary>
internal sealed class SpawnNames<TKind>
    where TKind : struct, Enum
{
    public DictEnumKeyGenericVal<string> Table { get; } = new();

    public SpawnNames<TKind> Name(TKind kind, string name)
    {
        Table.Add(Key(kind), name);
        return this;
    }

    /// <summary>Names six colours from red on: the prefix and the colour's first letter.</summary>
    public SpawnNames<TKind> ByColorLetter(TKind red, string prefix) => ByColor(red, color => prefix + color[0]);

    /// <summary>Names six colours from red on: the prefix and the colour's word.</summary>
    public SpawnNames<TKind> ByColorWord(TKind red, string prefix) => ByColor(red, color => prefix + color);

    /// <summary>Names each kind of a range after its enumeration member.</summary>
    public SpawnNames<TKind> AsMembers(TKind first, TKind last)
    {
        for (var key = Key(first); key <= Key(last); key++)
        {
            Table.Add(key, Unsafe.BitCast<int, TKind>(key).ToString());
        }

        return this;
    }

    private static int Key(TKind kind) => Unsafe.BitCast<TKind, int>(kind);

    private SpawnNames<TKind> ByColor(TKind red, Func<string, string> nameOf)
    {
        for (var color = ChipColor.Red; color <= ChipColor.Purple; color++)
        {
            Table.Add(Key(red) + (int)color, nameOf(color.ToString()));
        }

        return this;
    }
}
