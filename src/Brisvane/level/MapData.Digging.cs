/*
 * Lays the boards of a digging level end to end and translates between cells of the playing field,
 * the strip and a single board. InitForDiggingMode sizes the strip first, because JoinBoards
 * allocates and fills every array from widthDig and heightDig. The boards and
 * diggingScrollDirection must therefore be in place before it runs. The remaining methods are
 * switches on the same direction, and currentLineDataIndex picks the strip line to read.
 */
namespace Brisvane;

// A digging level joins every board after its first into one long strip, which scrolls in line by line.
public sealed partial class MapData
{
    private const int ScrollUp = 1;
    private const int ScrollDown = 2;
    private const int ScrollRight = 3;
    private const int ScrollLeft = 4;

    public int diggingScrollDirection = ScrollUp;
    public int widthDig;
    public int heightDig;
    public IBlockType[,] blocksDig = null!;
    public int[,] chipsDig = null!;
    public int[,] tunnelDig = null!;
    public int[,] rockCandyTileDig = null!;
    public int[,] powerUpsDig = null!;
    public int[,] inOrderDig = null!;
    public int[,] param1Dig = null!;
    public int[,] param2Dig = null!;
    public DropDirection[,] dropDirectionDig = null!;
    public bool[,] dropLockDig = null!;

    /// <summary>
    /// The strip grows along the scroll axis only: three boards scrolling up give 9 by 18. A single
    /// board gives length 0, and an unknown direction keeps the earlier size.
    /// </summary>
    public void SetWidthDigAndHeightDig() => (widthDig, heightDig) = diggingScrollDirection switch
    {
        ScrollUp or ScrollDown => (MaxWidth, MaxHeight * (SubMapCount - 1)),
        ScrollRight or ScrollLeft => (MaxWidth * (SubMapCount - 1), MaxHeight),
        _ => (widthDig, heightDig),
    };

    public void InitForDiggingMode()
    {
        SetWidthDigAndHeightDig();
        // A cell without a slot becomes DiggingBlank, whatever block its board stores there.
        blocksDig = JoinBoards((board, x, y) => board.slots[x, y] ? board.blocks[x, y] : IBlockType.DiggingBlank);
        chipsDig = JoinBoards((board, x, y) => board.chips[x, y]);
        tunnelDig = JoinBoards((board, x, y) => board.tunnel[x, y]);
        rockCandyTileDig = JoinBoards((board, x, y) => board.rockCandyTile[x, y]);
        powerUpsDig = JoinBoards((board, x, y) => board.powerUps[x, y]);
        inOrderDig = JoinBoards((board, x, y) => board.inOrder[x, y]);
        param1Dig = JoinBoards((board, x, y) => board.param1[x, y]);
        param2Dig = JoinBoards((board, x, y) => board.param2[x, y]);
        dropDirectionDig = JoinBoards((board, x, y) => board.dropDirection[x, y]);
        dropLockDig = JoinBoards((board, x, y) => board.dropLock[x, y]);
    }

    public int2 GetDiggingDirectionXYDelta() => diggingScrollDirection switch
    {
        ScrollUp => new(0, 1),
        ScrollDown => new(0, -1),
        ScrollRight => new(1, 0),
        ScrollLeft => new(-1, 0),
        _ => new(0, 0),
    };

    /// <summary>
    /// The last line is the edge that the delta points away from. For ScrollUp, with delta (0, 1),
    /// that is row 0, which has no on-board cell behind it.
    /// </summary>
    public bool DigCheckLastLine(int x, int y) => diggingScrollDirection switch
    {
        ScrollUp => y == 0,
        ScrollDown => y == MaxHeight - 1,
        ScrollRight => x == 0,
        ScrollLeft => x == MaxWidth - 1,
        _ => false,
    };

    /// <summary>
    /// The line index counts from 1. With heightDig 18, scrolling up maps index 1 to row 17 and
    /// index 18 to row 0, while index 0 would fall outside the strip.
    /// </summary>
    public int2 TransformXYConsiderCurrentLineDataIndex(int x, int y) => diggingScrollDirection switch
    {
        ScrollUp => new(x, heightDig - currentLineDataIndex),
        ScrollDown => new(x, currentLineDataIndex - 1),
        ScrollRight => new(widthDig - currentLineDataIndex, y),
        ScrollLeft => new(currentLineDataIndex - 1, y),
        _ => new(x, y),
    };

    public int2 TransformXYToBoardDataXY(int digX, int digY) => diggingScrollDirection switch
    {
        ScrollUp or ScrollDown => new(digX, digY % MaxHeight),
        ScrollRight or ScrollLeft => new(digX % MaxWidth, digY),
        _ => new(digX, digY),
    };

    private T[,] JoinBoards<T>(Func<MapBoardData, int, int, T> cellOf)
    {
        var strip = new T[widthDig, heightDig];
        for (var digX = 0; digX < widthDig; digX++)
        {
            for (var digY = 0; digY < heightDig; digY++)
            {
                // The strip is one board wide across the scroll axis, so one of the two quotients
                // is 0 and the sum is the board's place in the strip.
                var along = digX / MaxWidth + digY / MaxHeight;
                // Up and right are read from the far end, so board 1 must lie there. With three
                // boards, places 0 and 1 take boards 2 and 1, but for down and left boards 1 and
                // 2. Board 0 is left out either way.
                var index = diggingScrollDirection is ScrollUp or ScrollRight ? SubMapCount - 1 - along : along + 1;
                strip[digX, digY] = cellOf(listBoardData[index], digX % MaxWidth, digY % MaxHeight);
            }
        }

        return strip;
    }
}
