/*
 * Keeps a generator's cell with its list of drops, whose length is fixed at MaxDropList, and
 * writes both as text.
 */
namespace Brisvane;

/// <summary>The pieces that a generator drops, in a fixed order.</summary>
public sealed class MapDataGeneratorDrop(int genX = 0, int genY = 0)
{
    public readonly MapDataDropBlock[] dropBlocks = [.. Enumerable.Range(0, MapData.MaxDropList).Select(_ => new MapDataDropBlock())];

    public int generatorParseX = genX;
    public int generatorParseY = genY;

    /// <summary>
    /// If any entry differs from a random plain chip, all are written to keep their positions. Cell
    /// (4, 8) starts the text with "48=".
    /// </summary>
    public string GetJsonFormat() => dropBlocks.All(entry => entry.IsRandomPlainChip)
        ? ""
        : $"{generatorParseX}{generatorParseY}={string.Join(':', dropBlocks.Select(CodeOf))}";

    private static string CodeOf(MapDataDropBlock entry) =>
        entry.IsRandomPlainChip ? "0" : MapData.GetChipJsonFormat(entry.chipType, entry.chipColor);
}
