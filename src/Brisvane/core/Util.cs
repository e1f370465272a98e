/*
 * Offers short ways to the shuffle, the dice and the host's folders, and resizes grids.
 */
namespace Brisvane;

/// <summary>Odds and ends for lists, draws and file names.</summary>
public static class Util
{
    public static void Shuffle<T>(IList<T>? list) => Utils.Shuffle(list);

    /// <summary>
    /// The source is left as it is: cells outside the new size are dropped, and new cells hold the
    /// type's default.
    /// </summary>
    public static T[,] ResizeArray<T>(T[,] source, int rows, int cols)
    {
        var resized = new T[rows, cols];
        for (var row = 0; row < Math.Min(rows, source.GetLength(0)); row++)
        {
            // Array.Copy counts a grid's cells row by row, so each side needs its own row width:
            // from 2x3 to 3x2, row 1 is copied from cell 3 to cell 2.
            Array.Copy(source, row * source.GetLength(1), resized, row * cols, Math.Min(cols, source.GetLength(1)));
        }

        return resized;
    }

    public static int RandomRange(int min, int max) => Dice.Range(min, max - 1);

    public static float RandomRange(float min, float max) => Dice.Range(min, max);

    public static string GetFilePath(string filename) => Host.Current.Data.Locate(filename);

    public static string GetFileStreamingAssetsPath(string fileName) => Host.Current.Content.Locate(fileName);
}
