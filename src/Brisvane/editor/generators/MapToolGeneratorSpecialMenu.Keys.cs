namespace Brisvane;

// The codes by which level texts name the entries of a weighted generator.
public sealed partial class MapToolGeneratorSpecialMenu
{
    public static readonly string[] blockListNames =
    [
        "N1", "N2", "N3", "N4", "N5", "N6",
        "N1H", "N2H", "N3H", "N4H", "N5H", "N6H",
        "N1V", "N2V", "N3V", "N4V", "N5V", "N6V",
        "N1B", "N2B", "N3B", "N4B", "N5B", "N6B",
        "N0W", "N0L", "N0R",
    ];

    public static int GetGeneratorSpecialBlockIndex(string strBlockName) => Array.IndexOf(blockListNames, strBlockName);
}
