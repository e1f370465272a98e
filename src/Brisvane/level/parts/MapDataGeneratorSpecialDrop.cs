namespace Brisvane;

/// <summary>
/// The weighted pieces that a generator draws from, one for each of <see cref="MapToolGeneratorSpecialMenu.blockListNames"/>.
/// </summary>
public sealed class MapDataGeneratorSpecialDrop(int genX = 0, int genY = 0)
{
    internal const string Marker = "GS|";

    public readonly MapDataDropProbBlock[] dropBlocks =
        [.. Enumerable.Range(0, MapData.MaxDropProbList).Select(_ => new MapDataDropProbBlock())];

    public int generatorParseX = genX;
    public int generatorParseY = genY;

    /// <summary>The sum of the weights, set when the board is built for play.</summary>
    public int totalProb;

    public string GetJsonFormat()
    {
        var entries = string.Join(':', dropBlocks
            .Zip(MapToolGeneratorSpecialMenu.blockListNames, (entry, code) => (entry.prob, code))
            .Where(entry => entry.prob > 0)
            .Select(entry => $"{entry.code}-{entry.prob}"));
        return entries == "" ? "" : $"{Marker}{generatorParseX}{generatorParseY}={entries}";
    }
}
