/*
 * Builds the board that the user paints on and hands its parts to the manager. Board draws the row
 * and column numbers, then calls Cells, adds the layer and templates for grails, and calls Markers
 * last. That order is also the stacking order, since later children lie over earlier ones. Inside
 * the scaled child, positions count from the middle of the board with y pointing up, whereas panes
 * measure from their top left corner downwards.
 */
namespace Brisvane;

// The cells, the grails over them and the markers of the areas.
internal static partial class EditorTemplates
{
    private const string MovingLayer = "MovingAreas";
    private const string RotationLayer = "RotatingAreas";
    private const string FigureLayer = "Grails";
    /// <summary>
    /// Serves as both the width and the height of the board, and index = y * Side + x holds in the
    /// loops below. PlaceOf halves it as an integer, so the middle cell lies on the origin only
    /// when it is odd.
    /// </summary>
    private const int Side = MapData.MaxWidth;
    private const float BoardScale = 0.82f;
    private const float Unit = MapToolAreaButton.Unit;

    internal static Color MovingColor => Color.Hex(0x4fd6ff);

    private static Color RotationColor => Color.Hex(0xff8ae0);

    private static void Board(Pane panel, MapToolManager manager)
    {
        const float Pitch = MapToolSlot.Size * BoardScale;
        const float Left = 26;
        const float Top = 6;
        for (var i = 0; i < Side; i++)
        {
            var number = MapToolComponent.TextOf(i);
            // Row 0 is the bottom row while a pane measures downwards, hence the subtraction: with
            // a Side of 9, row 0 is centred 8.5 pitches below Top and row 8 only 0.5.
            panel.Heading(number, 0, Top + (Side - i - 0.5f) * Pitch - 13, Left).Align = TextAlign.Centre;
            panel.Heading(number, Left + i * Pitch, Top + Side * Pitch, Pitch).Align = TextAlign.Centre;
        }

        var board = panel.Box("Grid", Left, Top, Side * Pitch, Side * Pitch).Filled(Pane.Desk, "white").Object.Child("Scaled");
        // Everything below is laid out at the full MapToolSlot.Size and shrunk here, which is why
        // Pitch, used outside this object, includes BoardScale itself.
        board.Transform.LocalScale = new Vector2(BoardScale);
        Cells(board, manager);
        manager.ObjParentRescueGingerMan = board.Child(FigureLayer);
        foreach (var size in BlockPictures.FigureSizes)
        {
            var key = BlockPictures.FigureKey(size);
            manager.dicPrefabRescueGingerMan[key] = new Template(key, () => Figure(size));
        }

        Markers(board, manager);
    }

    /// <summary>The middle of a cell, from the middle of the board, in cells.</summary>
    private static Vector2 PlaceOf(int x, int y) => new Vector2(x, y) - new Vector2(Side / 2);

    /// <summary>
    /// The place is the middle of the square, not a corner. A size of 0 gives a bare anchor, as
    /// Marker uses it.
    /// </summary>
    private static Pane Square(SceneObject parent, string name, Vector2 place, float size) =>
        new(parent.Group(name, place.X, place.Y, size, size));

    /// <summary>
    /// Creation order keeps the gap outlines behind the cells and the pointer's outline in front of
    /// them. A single outline serves the whole board and moves to the cell under the pointer.
    /// </summary>
    private static void Cells(SceneObject board, MapToolManager manager)
    {
        const float Size = MapToolSlot.Size;
        var gaps = board.Child("Gaps");
        var cells = Square(board, "Cells", Vector2.Zero, Side * Size).Object;
        var pointed = Square(board, "Pointed", Vector2.Zero, Size).Filled(Color.White.WithAlpha(0.8f), "editor-outline").Hidden().Object;

        // Last cell first, so that a wall lies over the neighbour above it or to its right.
        for (var index = Side * Side - 1; index >= 0; index--)
        {
            // The quotient is the row and the remainder the column: with a Side of 9, index 11 is
            // y 1 and x 2, and the cell is named 1x2, row first.
            var (y, x) = Math.DivRem(index, Side);
            Square(gaps, "Gap", PlaceOf(x, y) * Size, Size - 12).Filled(Pane.Surface, "editor-outline");
            // Parity of the index gives a chequered floor only while Side is odd; with an even
            // Side the cells of a column would all look alike.
            var floor = index % 2 == 0 ? "editor-floor-a" : "editor-floor-b";
            var cell = Square(cells, $"{y}x{x}", PlaceOf(x, y) * Size, Size).Filled(Color.White, floor).Object;
            manager.SlotsInfo[index] = new MapToolSlot(new BoardPosition(x, y), cell);

            var target = cell.Add<PointerTarget>();
            target.Pressed += button => manager.OnSelectSlot(cell, button);
            target.Exited += () => pointed.SetActive(false);
            target.Entered += () =>
            {
                // Local positions can be copied directly because the parent of the cells is itself
                // centred on the board, where the outline hangs.
                pointed.Transform.LocalPosition = cell.Transform.LocalPosition;
                pointed.SetActive(true);
            };
        }
    }

    /// <summary>A grail over its footprint, which hangs from the figure's own position by its top left corner.</summary>
    private static SceneObject Figure(RescueGingerManSize size)
    {
        // Shifting the footprint by half its width to the right and half its height down puts its
        // top left corner on the figure's origin. For 2 by 1 cells its middle is one cell to the
        // right and half a cell down.
        var box = new Vector2(Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size)) * MapToolSlot.Size;
        var figure = new SceneObject();
        var footprint = new Pane(figure.Group("Footprint", box.X / 2, -box.Y / 2, box.X, box.Y));
        footprint.Outlined(Pane.Chosen);
        var grail = footprint.Object.Picture("grail", size: Math.Max(box.X, box.Y)).Tinted(Color.White.WithAlpha(0.6f));
        // The sprite is sized by the longer side of the box and stands upright, so a box wider
        // than high needs it laid on its side; a square box keeps it upright.
        grail.Transform.LocalRotation = box.X > box.Y ? 90 : 0;
        return figure;
    }

    private static void Markers(SceneObject board, MapToolManager manager)
    {
        var markers = board.Child("Markers");
        // Markers are laid out in units of MapToolAreaButton.Unit, and this scale makes one Unit
        // cover exactly one cell.
        markers.Transform.LocalScale = new Vector2(MapToolSlot.Size / Unit);
        (manager.GroupMovingPoint, manager.GroupRotationPoint) = (markers.Child(MovingLayer), markers.Child(RotationLayer));
        manager.BoardMovingInfoInCell = manager.GroupMovingPoint.Child("Cells");
        manager.BoardRotationInfoInCell = manager.GroupRotationPoint.Child("Cells");
        manager.BoardRotationInfoInGrid = manager.GroupRotationPoint.Child("Corners");
        for (var index = 0; index < Side * Side; index++)
        {
            var (y, x) = Math.DivRem(index, Side);
            MovingMarker(manager.BoardMovingInfoInCell, x, y);
            // Cells on the rim get no marker for turning, since a neighbour is missing on at least
            // one side. Corners need only a cell to the left and one below. With a Side of 9 that
            // makes 49 cells and 64 corners.
            if (x is > 0 and < Side - 1 && y is > 0 and < Side - 1)
            {
                RotationMarker(manager.BoardRotationInfoInCell, x, y, MapToolRotationButton.ButtonPositionType.Cell);
            }

            if (x > 0 && y > 0)
            {
                RotationMarker(manager.BoardRotationInfoInGrid, x, y, MapToolRotationButton.ButtonPositionType.Grid);
            }
        }
    }

    /// <summary>
    /// The caller sets posX and posY beforehand, because the button's name is made from them. The
    /// area is created before the button and so lies behind it, and the marker joins its object
    /// only once both are assigned. Parts that just one kind of marker has are added by the caller
    /// afterwards.
    /// </summary>
    private static T Marker<T>(SceneObject parent, T marker, string name, Vector2 place, Color color)
        where T : MapToolAreaButton
    {
        var root = Square(parent, "Marker", place * Unit, 0).Object;
        marker.RectTSelectedGroup = root.Child("Area").Hidden();
        var button = Square(root, $"{name} {marker.posX},{marker.posY}", Vector2.Zero, Unit * 0.7f);
        marker.Button = button.Object.Add(new Button { Face = button.Inset("Dot", 9).Filled(color, "editor-dot").Object });
        return root.Add(marker);
    }

    private static void MovingMarker(SceneObject parent, int x, int y)
    {
        var marker = Marker(parent, new MapToolMovingButton { posX = x, posY = y }, "Move", PlaceOf(x, y), MovingColor);
        marker.SelectedBackPanel = new Pane(marker.RectTSelectedGroup.Child("Panel")).Filled(MovingColor, "editor-area").Object;
        marker.RectTDirectionGroup = marker.RectTSelectedGroup.Child("Arrows");
        marker.orgDirectionSizeDelta = new Vector2(Unit, 16);
        // Four arrows share one place and differ only in their turn, so the index in
        // ImageDirection stands for right, up, left and down if the sprite points right. Their
        // size repeats orgDirectionSizeDelta and has to change with it.
        marker.ImageDirection = Array.ConvertAll([0, 90, 180, 270], degrees =>
        {
            var arrow = marker.RectTDirectionGroup.Plate("editor-long-arrow", 0, 0, Unit, 16).Tinted(MovingColor);
            arrow.Transform.LocalRotation = degrees;
            return arrow;
        });
    }

    private static void RotationMarker(SceneObject parent, int x, int y, MapToolRotationButton.ButtonPositionType type)
    {
        var marker = new MapToolRotationButton { posX = x, posY = y, positionType = type };
        // Half a cell to the left and down moves a grid marker from the middle of its cell to the
        // corner, so corner 1,1 lies between cells 0,0 and 1,1.
        Marker(parent, marker, $"Turn{type}", PlaceOf(x, y) - new Vector2(marker.IsGrid ? 0.5f : 0), RotationColor);
        new Pane(marker.RectTSelectedGroup).Filled(RotationColor, "editor-area");
        marker.ImageRotation = marker.RectTSelectedGroup.Picture("editor-turn", size: Unit);
    }
}
