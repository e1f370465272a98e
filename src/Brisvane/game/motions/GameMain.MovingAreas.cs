namespace Brisvane;

// Moving areas slide to and fro, in every turn that crushed one of their cells.
public sealed partial class GameMain
{
    public IEnumerator<Wait> DoMoveBoard(bool firstMove) => WhileHoldingPlay(SlideAreas(firstMove));

    /// <summary>The steps of an area's cells, its leading edge first, so that no cell lands on one that has yet to leave.</summary>
    public List<FromToCoordinate> GetMovingPathEachSlot(MapDataMovingSlot movingSlot) =>
        [.. movingSlot.Steps().Select(step => new FromToCoordinate(step.FromX, step.FromY, step.ToX, step.ToY))];

    private static void CarryDropList<T>(Dictionary<BoardPosition, T> lists, BoardPosition from, BoardPosition to)
    {
        if (!lists.ContainsKey(to) && lists.Remove(from, out var list))
        {
            lists[to] = list;
        }
    }

    private IEnumerator<Wait> SlideAreas(bool firstMove)
    {
        moveGeneratorPosition.Clear();
        waitingTimeOfMoveBoard = 0;
        var moved = new List<MapDataMovingSlot>();
        foreach (var area in Board.boardData.listMovingSlot.Where(area => (firstMove || area.isTrigger) && HasRoomToSlide(area)))
        {
            Slide(area);
            moved.Add(area);
        }

        if (moved.Count == 0)
        {
            yield break;
        }

        Board.OffBoardOutline();
        yield return Wait.Seconds(waitingTimeOfMoveBoard);
        foreach (var area in moved)
        {
            area.MoveEndGamePlay();
            Board.DrawMovingSlotOutlineEffect(area);
        }

        SettleNewShape();
    }

    private static bool HasRoomToSlide(MapDataMovingSlot area)
    {
        if (area.WhyStill(Board.boardData) is { } reason)
        {
            Board.Warn(reason, area.startX, area.startY);
            return false;
        }

        return true;
    }

    private void Slide(MapDataMovingSlot area)
    {
        SoundSFX.Play(SFXIndex.GameBoardMove);
        foreach (var (fromX, fromY, toX, toY) in GetMovingPathEachSlot(area))
        {
            var duration = Board.MoveSlot(fromX, fromY, toX, toY, waitingTimeMovingBoardByOne, Ease.OutQuad);
            waitingTimeOfMoveBoard = Math.Max(waitingTimeOfMoveBoard, duration);
            var (from, to) = (new BoardPosition(fromX, fromY), new BoardPosition(toX, toY));
            moveGeneratorPosition[from] = to;
            CarryDropList(Board.dicGeneratorDrop, from, to);
            CarryDropList(Board.dicGeneratorSpecialDrop, from, to);
            if (Board.bringDownGenerator[fromX, fromY])
            {
                Board.bringDownGenerator[fromX, fromY] = false;
                Board.bringDownGenerator[toX, toY] = true;
            }
        }
    }

    /// <summary>Brings the border, the links and the figures under the tiles up to date after slots have changed cells.</summary>
    private void SettleNewShape()
    {
        Board.DrawBoardOutline();
        Board.FadeBoardOutline(isFadeIn: true);
        Board.RefreshNearSlots();
        if (countOfEachTargetCount[(int)CollectBlockType.RescueGingerMan] > 0)
        {
            foreach (var (x, y) in BoardManager.Cells)
            {
                CheckRescueGingerMan(x, y);
            }
        }
    }

    /// <summary>One cell's step in the slide of a moving area.</summary>
    public readonly record struct FromToCoordinate(int FromX, int FromY, int ToX, int ToY);
}
