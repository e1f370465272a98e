namespace Brisvane;

/// <summary>A piece that a generator drops. Its colour is 1 to 6, or 0 for a random one.</summary>
public class MapDataDropBlock
{
    public int chipColor;
    public ChipType chipType = ChipType.SimpleChip;

    public bool IsRandomPlainChip => chipType == ChipType.SimpleChip && chipColor == 0;

    /// <summary>A code that names no piece, such as "0", makes the entry a random plain chip.</summary>
    public void SetFromCode(string code)
    {
        var kind = MapData.GetChipTypeFromString(code);
        (chipType, chipColor) = kind == ChipType.None ? (ChipType.SimpleChip, 0) : (kind, MapData.GetChipColorFromString(code));
    }
}

/// <summary>A piece that a generator may drop, with its weight in the draw.</summary>
public sealed class MapDataDropProbBlock : MapDataDropBlock
{
    public int prob;
}
