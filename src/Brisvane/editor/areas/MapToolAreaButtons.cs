namespace Brisvane;

/// <summary>A marker over the board that places an area, and then draws it.</summary>
public abstract class MapToolAreaButton : Component
{
    /// <summary>A cell in the units of the markers, whose layer is drawn at twice their size.</summary>
    public const float Unit = 50;

    public int posX;
    public int posY;
    public int SizeWidth;
    public int SizeHeight;
    public Button Button = null!;
    public SceneObject RectTSelectedGroup = null!;

    public bool IsSelected => RectTSelectedGroup.ActiveSelf;

    /// <summary>Whether the marker is shown and can be clicked. The area that it has placed is drawn either way.</summary>
    public bool IsOffered
    {
        get => Button.Object.ActiveSelf;
        set => Button.Object.SetActive(value);
    }

    public void Deselect() => RectTSelectedGroup.SetActive(false);

    /// <summary>The cells of an area of that size at this marker, whether they are on the board or not.</summary>
    public IEnumerable<BoardPosition> Cells(int width, int height)
    {
        var (left, top) = TopLeft(width, height);
        return Enumerable.Range(0, width * height).Select(index => new BoardPosition(left + index % width, top - index / width));
    }

    protected abstract BoardPosition TopLeft(int width, int height);

    protected void Cover(int width, int height)
    {
        (SizeWidth, SizeHeight) = (width, height);
        RectTSelectedGroup.SetActive(true);
    }
}

/// <summary>The marker on the top left cell of a moving area.</summary>
public sealed class MapToolMovingButton : MapToolAreaButton
{
    public MovingDirection movingDirection = MovingDirection.None;
    public Image[] ImageDirection = [];
    public Vector2 orgDirectionSizeDelta;
    public SceneObject SelectedBackPanel = null!;
    public SceneObject RectTDirectionGroup = null!;

    /// <summary>One cell in a direction; the directions go anticlockwise from the right.</summary>
    public static Vector2 Step(MovingDirection direction) => Vector2.UnitX.Rotated(90 * (int)direction);

    public void Select(MovingDirection direction, int width, int height, int count)
    {
        Cover(width, height);
        movingDirection = direction;
        var farCorner = new Vector2(width - 1, 1 - height) * Unit;
        SelectedBackPanel.Transform.Size = new Vector2(width, height) * Unit;
        SelectedBackPanel.Transform.LocalPosition = farCorner / 2;
        RectTDirectionGroup.Transform.LocalPosition = direction switch
        {
            MovingDirection.Right => farCorner with { Y = 0 },
            MovingDirection.Down => farCorner with { X = 0 },
            _ => Vector2.Zero,
        };

        Array.ForEach(ImageDirection, arrow => arrow.Object.SetActive(arrow == ImageDirection[(int)direction]));
        var shown = ImageDirection[(int)direction].Transform;
        shown.Size = orgDirectionSizeDelta + new Vector2((count - 1) * Unit, 0);
        shown.LocalPosition = Step(direction) * shown.Size.X / 2;
    }

    protected override BoardPosition TopLeft(int width, int height) => new(posX, posY);

    /// <summary>Shows in red an area that the game would keep still.</summary>
    public void MarkRefused(bool isRefused) =>
        SelectedBackPanel.Require<Image>().Color = isRefused ? MapToolComponent.Red : EditorTemplates.MovingColor;
}

/// <summary>The marker at the centre of a rotating area: on a cell for an odd size, else on its lower left corner.</summary>
public sealed class MapToolRotationButton : MapToolAreaButton
{
    public ButtonPositionType positionType;
    public Image ImageRotation = null!;

    /// <summary>What the marker stands on.</summary>
    public enum ButtonPositionType
    {
        Cell,
        Grid,
    }

    public bool IsGrid => positionType == ButtonPositionType.Grid;

    public void Select(int size, bool clockwise)
    {
        Cover(size, size);
        RectTSelectedGroup.Transform.Size = new Vector2(size * Unit);
        ImageRotation.Transform.LocalScale = new Vector2(clockwise ? 1 : -1, 1);
    }

    protected override BoardPosition TopLeft(int width, int height) => new(posX - width / 2, posY + height / 2 - (IsGrid ? 1 : 0));
}
