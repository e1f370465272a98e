namespace Brisvane;

/// <summary>Two kinds of piece, in either order.</summary>
public readonly record struct BombPair(ChipType a, ChipType b)
{
    public bool Equals(BombPair other) => (a, b) == (other.a, other.b) || (a, b) == (other.b, other.a);

    public override int GetHashCode() => (int)a + (int)b;

    /// <summary>Pairs have no order: the answer is 1 for the same pair and 0 for another.</summary>
    public int CompareTo(BombPair other) => Equals(other) ? 1 : 0;

    /// <inheritdoc cref="CompareTo(BombPair)"/>
    public int CompareTo(ChipType pa, ChipType pb) => CompareTo(new BombPair(pa, pb));
}
