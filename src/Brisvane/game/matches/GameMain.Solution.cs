namespace Brisvane;

public sealed partial class GameMain
{
    /// <summary>One match, seen from the cell at its centre.</summary>
    public sealed class Solution
    {
        public int aiBackStoneCount;
        public int aiBackStoneIncludeRescueGingerManCount;
        public int aiBackStoneNullCount;

        /// <summary>Squares of four gems in the match. The rules know no such match, so the analysis leaves this at 0.</summary>
        public int boxCombinationCount;
        public bool[] boxCombinationPos = new bool[4];

        public int color;
        public int count;
        public bool h;
        public int itemBlock33Count;
        public int itemBlock41Count;
        public int itemBlock51Count;

        /// <summary>Matching neighbours to the left, below, to the right and above.</summary>
        public int negH, negV, posH, posV;

        /// <summary>The weight by which one match is resolved, or hinted at, before another.</summary>
        public int potential;
        public bool v;
        public int x, y;

        public bool IsCreateItemBlock() =>
            boxCombinationCount > 0 || itemBlock33Count > 0 || itemBlock41Count > 0 || itemBlock51Count > 0;

        /// <summary>The cells of the row, then those of the column. The centre comes once for each.</summary>
        public IEnumerable<(int X, int Y)> RunCells()
        {
            for (var i = -negH; h && i <= posH; i++)
            {
                yield return (x + i, y);
            }

            for (var i = -negV; v && i <= posV; i++)
            {
                yield return (x, y + i);
            }
        }
    }
}
