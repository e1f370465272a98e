/*
 * Keeps the area markers and the board's lists of moving and rotating areas in step. The Init
 * methods enrol the markers by position and give them their click handlers. A click places or
 * removes an area on both the marker and the board, then works out again which markers to offer,
 * since the taken cells have changed. ShowAreas goes the other way and rebuilds the markers from
 * the board. Which cells are taken is read from the selected markers, so these must be up to date
 * before any offer is made.
 */
namespace Brisvane;

// Places and removes moving and rotating areas, and offers a marker only where the next one would fit.
public sealed partial class MapToolManager
{
    public readonly Dictionary<BoardPosition, MapToolMovingButton> dicCellMovingButton = [];
    public readonly Dictionary<BoardPosition, MapToolRotationButton> dicCellRotationButton = [];
    /// <summary>
    /// Kept apart from the cell markers because a corner and a cell can have the same coordinates.
    /// </summary>
    public readonly Dictionary<BoardPosition, MapToolRotationButton> dicGridRotationButton = [];

    public MapToolMainMenuSlotSubMenuMoving slotMovingMenu = null!;
    public MapToolMainMenuSlotSubMenuRotation slotRotationMenu = null!;
    public SceneObject GroupMovingPoint = null!;
    public SceneObject GroupRotationPoint = null!;
    public SceneObject BoardMovingInfoInCell = null!;
    public SceneObject BoardRotationInfoInCell = null!;
    public SceneObject BoardRotationInfoInGrid = null!;

    private List<MapToolMovingButton> MovingButtons => [.. dicCellMovingButton.Values];

    private List<MapToolRotationButton> RotationButtons => [.. dicCellRotationButton.Values, .. dicGridRotationButton.Values];

    public void InitMovingButton()
    {
        // Enrolling comes first, since hiding goes through the dictionary that it fills.
        Enrol(BoardMovingInfoInCell, dicCellMovingButton, OnSelectMovingSlot);
        HideMovingButton();
    }

    public void InitRotationButton()
    {
        Enrol(BoardRotationInfoInCell, dicCellRotationButton, OnSelectRotationSlot);
        Enrol(BoardRotationInfoInGrid, dicGridRotationButton, OnSelectRotationSlot);
        HideRotationButton();
    }

    public void HideMovingButton() => MovingButtons.ForEach(marker => marker.IsOffered = false);

    public void HideRotationButton() => RotationButtons.ForEach(marker => marker.IsOffered = false);

    public void OnSelectMovingSlot(MapToolMovingButton marker)
    {
        var menu = slotMovingMenu;
        // A selected marker acts as the remove button of its area; any other places one with the
        // menu's present settings.
        if (marker.IsSelected)
        {
            marker.Deselect();
            Board.RemoveMovingSlot(marker.posX, marker.posY);
        }
        else
        {
            marker.Select(menu.direction, menu.sizeWidth, menu.sizeHeight, menu.movingCount);
            Board.AddMovingSlot(marker.posX, marker.posY, menu.direction, menu.sizeWidth, menu.sizeHeight, menu.movingCount);
        }

        ShowEnableMovingButton();
    }

    public void OnSelectRotationSlot(MapToolRotationButton marker)
    {
        if (marker.IsSelected)
        {
            marker.Deselect();
            Board.RemoveRotationSlot(marker.posX, marker.posY);
        }
        else
        {
            marker.Select(slotRotationMenu.size, slotRotationMenu.isClockwise);
            Board.AddRotationSlot(marker.IsGrid, marker.posX, marker.posY, slotRotationMenu.size, slotRotationMenu.isClockwise);
        }

        ShowEnableRotationButton();
    }

    public void ShowEnableMovingButton()
    {
        ToggleShowMovingLayer(true);
        var (menu, taken) = (slotMovingMenu, TakenCells(MovingButtons));
        // The whole way of the area: two cells to the right give (2, 0), which added to the start
        // gives the target.
        var shift = MapToolMovingButton.Step(menu.direction) * menu.movingCount;
        foreach (var marker in MovingButtons)
        {
            // Built only to be tested; it is not added to the board.
            var area = new MapDataMovingSlot(
                marker.posX, marker.posY, marker.posX + (int)shift.X, marker.posY + (int)shift.Y, menu.sizeWidth, menu.sizeHeight);
            // A selected marker stays on offer whatever the settings, as clicking it is how its
            // area is removed. The others need an area that would move and whose starting cells
            // are all free.
            marker.IsOffered = marker.IsSelected
                || (area.WhyStill(Board) is null && marker.Cells(menu.sizeWidth, menu.sizeHeight).All(cell => !taken.Contains(cell)));
        }

        // Called for the tint alone. The method fills its list before it returns, so the work is
        // done although nobody reads the reasons.
        _ = MarkStillAreas();
    }

    /// <summary>Tints every placed moving area that the game would keep still, and tells why for each.</summary>
    public IEnumerable<string> MarkStillAreas()
    {
        var reasons = new List<string>();
        foreach (var area in Board.listMovingSlot)
        {
            var reason = area.WhyStill(Board);
            // An area without a marker is not tinted, but its reason is still reported.
            dicCellMovingButton.GetValueOrDefault(new(area.startX, area.startY))?.MarkRefused(reason is not null);
            If(reason is not null, () => reasons.Add($"The moving area at ({area.startX}, {area.startY}): {reason}."));
        }

        return reasons;
    }

    public void ShowEnableRotationButton()
    {
        ToggleShowRotationLayer(true);
        var (size, taken) = (slotRotationMenu.size, TakenCells(RotationButtons));
        // An even size turns about a corner and an odd one about a cell. Size 2 at corner (3, 3)
        // covers x 2 to 3 and y 2 to 3; size 3 at cell (3, 3) covers 2 to 4 both ways.
        RotationButtons.ForEach(marker => marker.IsOffered = marker.IsSelected
            || (marker.IsGrid == int.IsEvenInteger(size)
                && marker.Cells(size, size).All(cell => IsOnBoard(cell) && !taken.Contains(cell))));
    }

    private static bool IsOnBoard(BoardPosition cell) => cell is { x: >= 0 and < BOARD_MAX_COL, y: >= 0 and < BOARD_MAX_ROW };

    /// <summary>
    /// Uses the size that each marker was placed with, not the one now set in the menu.
    /// </summary>
    private static HashSet<BoardPosition> TakenCells(IEnumerable<MapToolAreaButton> markers) =>
        [.. markers.Where(marker => marker.IsSelected).SelectMany(marker => marker.Cells(marker.SizeWidth, marker.SizeHeight))];

    private static void Enrol<T>(SceneObject container, Dictionary<BoardPosition, T> markers, Action<T> onClick)
        where T : MapToolAreaButton
    {
        foreach (var marker in container.GetAllInChildren<T>())
        {
            markers[new(marker.posX, marker.posY)] = marker;
            marker.Button.Action = () => onClick(marker);
        }
    }

    /// <summary>
    /// The cell must have a moving marker, as the indexer throws without one; rotation markers may
    /// be absent.
    /// </summary>
    private void RemoveAreasAt(BoardPosition cell)
    {
        dicCellMovingButton[cell].Deselect();
        dicCellRotationButton.GetValueOrDefault(cell)?.Deselect();
        dicGridRotationButton.GetValueOrDefault(cell)?.Deselect();
        Board.RemoveMovingSlot(cell.x, cell.y);
        Board.RemoveRotationSlot(cell.x, cell.y);
    }

    private void ShowAreas()
    {
        // Everything is deselected first, so no marker of the board shown before stays selected.
        MovingButtons.ForEach(marker => marker.Deselect());
        RotationButtons.ForEach(marker => marker.Deselect());
        foreach (var area in Board.listMovingSlot)
        {
            // The board stores start and target, so direction and count are worked out from the
            // difference: from (2, 5) to (2, 3) is Down by 2. A horizontal difference is looked at
            // first.
            var (direction, count) = (area.targetX - area.startX, area.targetY - area.startY) switch
            {
                ( < 0 and var dx, _) => (MovingDirection.Left, -dx),
                ( > 0 and var dx, _) => (MovingDirection.Right, dx),
                (_, < 0 and var dy) => (MovingDirection.Down, -dy),
                (_, var dy) => (MovingDirection.Up, dy),
            };
            // An area that goes nowhere falls into the last case with a count of 0 and gets no
            // marker.
            var marker = count == 0 ? null : dicCellMovingButton.GetValueOrDefault(new(area.startX, area.startY));
            marker?.Select(direction, area.width, area.height, count);
        }

        foreach (var area in Board.listRotationSlot)
        {
            var markers = area.isGrid ? dicGridRotationButton : dicCellRotationButton;
            markers.GetValueOrDefault(new(area.centerX, area.centerY))?.Select(area.size, area.isClockwork);
        }

        // Only for a menu that is open, because these calls also switch the layer on and offer
        // markers.
        If(slotMovingMenu.IsRunning, ShowEnableMovingButton);
        If(slotRotationMenu.IsRunning, ShowEnableRotationButton);
    }
}
