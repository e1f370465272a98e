/*
 * Keeps the state of one editor cell and draws it. The constructor makes the pictures and then
 * calls Reset, which leaves a present, empty cell with its arrow down. What the cell holds is
 * mostly read from its pictures, so clearing a picture also forgets the thing. RemoveObs writes to
 * the current board, while generators and number chocolates are numbered by MapToolManager and
 * must be withdrawn there when they go.
 */
namespace Brisvane;

/// <summary>The editor's view of one cell: what it holds, as stacked pictures.</summary>
public sealed partial class MapToolSlot
{
    /// <summary>
    /// Also the scale of the grid for strokes: a pointer position divided by it gives the column
    /// and row.
    /// </summary>
    public const float Size = 100;

    public readonly string[] chipColors = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];
    public readonly BoardPosition boardPosition;
    public readonly SceneObject objParent;

    public int chipID;
    public ChipType chipType;
    public IBlockType iBlockType;
    /// <summary>
    /// Set when a blocker is placed and not reset when it goes, so it means something only while
    /// one is shown.
    /// </summary>
    public int obsLayerNo;
    public DropDirection dropDirection;
    public bool isDropLock;

    /// <summary>The cell lies on a ring of fall directions, which the game leaves still.</summary>
    public bool isOnRing;
    /// <summary>
    /// True while the cell has a place in the manager's order; it guards against withdrawing that
    /// place twice.
    /// </summary>
    public bool isNumberChocolate;

    /// <summary>
    /// The number under which the manager listed the generator, handed back to it on removal. The
    /// field below does the same for special ones.
    /// </summary>
    private int generatorIndex;
    private int generatorSpecialIndex;
    private int numberChocolateIndex;
    /// <summary>
    /// Remembers the layer's setting while the cell is missing, so that the arrow comes back as
    /// chosen when the cell does.
    /// </summary>
    private bool showsDirection = true;

    public MapToolSlot(BoardPosition position, SceneObject cell)
    {
        (boardPosition, objParent) = (position, cell);
        AddPictures();
        Reset();
    }

    public bool IsNull { get; private set; }

    public bool isGenerator => objGenerator.Picture?.Key == "G";

    public bool isGeneratorSpecial => objGenerator.Picture?.Key == "GS";

    public int GeneratorIndex
    {
        get => generatorIndex;
        set => TextGeneratorIndex.Text = MapToolComponent.TextOf(generatorIndex = value);
    }

    public int GeneratorSpecialIndex
    {
        get => generatorSpecialIndex;
        // Both kinds write to the same label, which works because a cell holds one generator at
        // most.
        set => TextGeneratorIndex.Text = MapToolComponent.TextOf(generatorSpecialIndex = value);
    }

    public int NumberChocolateIndex
    {
        get => numberChocolateIndex;
        // 0 means the cell is not in the order, and shows as blank.
        set => TextNumberChocolateIndex.Text = (numberChocolateIndex = value) == 0 ? "" : MapToolComponent.TextOf(value);
    }

    private static MapToolManager Manager => MapToolManager.Instance;

    private static MapBoardData Board => MapData.main.CurrentMapBoardData;

    public void Reset()
    {
        // Cleared first, so that the number is not withdrawn from a board that is only being redrawn.
        (isNumberChocolate, NumberChocolateIndex) = (false, 0);
        (chipID, chipType) = (0, ChipType.None);
        RemoveAllObject();
        SetNull(false);
        SetDirection(DropDirection.Down, isLocked: false);
    }

    /// <summary>
    /// Wipes the view only, apart from the number chocolate. A block on the board and a generator
    /// in the manager's list stay, so to remove those as well call RemoveObs and RemoveGenerator
    /// first, while their pictures still show. The arrow is spared because every cell has a
    /// direction.
    /// </summary>
    public void RemoveAllObject()
    {
        RemoveNumberChocolate();
        RemoveRescueGingerMan();
        RemoveRailText();
        foreach (var picture in pictures.Where(picture => picture != objDropDirection))
        {
            picture.Picture = null;
        }
    }

    public void SetNull(bool isNull)
    {
        IsNull = isNull;
        // The cell is made transparent, not switched off.
        objParent.Require<Image>().Alpha = isNull ? 0 : 1;
        if (isNull)
        {
            chipType = ChipType.None;
            SetDirection(DropDirection.Down, isLocked: false);
            RemoveAllObject();
        }

        // Needed in both cases, as the arrow's visibility depends on IsNull, which has just
        // changed.
        SetActiveDirectionLayer(showsDirection);
    }

    public void ChangeNull() => SetNull(!IsNull);

    public void SetActiveDirectionLayer(bool on)
    {
        showsDirection = on;
        objDropDirection.Enabled = on && !IsNull;
    }

    public void SetDirection(DropDirection direction, bool isLocked)
    {
        (dropDirection, isDropLock) = (direction, isLocked);
        // The direction is used as an index, so the order of its values must match
        // SpriteDropDirection.
        objDropDirection.Picture = MapToolManager.SpriteDropDirection[(int)direction];
        ShowDirectionColor();
    }

    /// <summary>Shows the arrow in full orange while the cell lies on a ring of fall directions.</summary>
    public void MarkRing(bool on)
    {
        if (on != isOnRing)
        {
            isOnRing = on;
            ShowDirectionColor();
        }
    }

    /// <summary>
    /// The ring outranks the lock; when the ring ends, a locked arrow goes back to red at half
    /// strength.
    /// </summary>
    private void ShowDirectionColor() => objDropDirection.Color = isOnRing ? MapToolComponent.Warning
        : (isDropLock ? MapToolComponent.Red : Color.White).WithAlpha(ArrowAlpha);

    public void SetChip(ChipType kind, int id)
    {
        if (!IsNull)
        {
            (chipType, chipID) = (kind == ChipType.SimpleChip && id == MapBoardData.NoChip ? ChipType.Empty : kind, id);
            NewSetChip();
        }
    }

    public void NewSetChip()
    {
        iBlockType = IBlockType.None;
        // Simple pieces with an id up to RandomChip show no picture, so a random piece looks the
        // same as none.
        var isBlank = chipType == ChipType.None || (chipType == ChipType.SimpleChip && chipID <= MapBoardData.RandomChip);
        objChip.Picture = isBlank ? null : Manager.GetBlockSprite(chipType, chipID);
    }

    public void SetEraseChip() => SetChip(ChipType.None, 0);

    /// <summary>
    /// Ids start at 1: "Red" gives 1 and "Purple" 6. An unknown name gives -1 from IndexOf and so
    /// 0.
    /// </summary>
    public int GetChipIdByColorName(string name) => Array.IndexOf(chipColors, name) + 1;

    /// <summary>
    /// Only stores the values and draws nothing. With a blocker the piece's kind becomes None,
    /// while the id is kept.
    /// </summary>
    public void SetBlock(ChipType kind, int id, IBlockType blockType) =>
        (chipType, chipID, iBlockType) = (blockType == IBlockType.None ? kind : ChipType.None, id, blockType);

    /// <summary>Another blocker is only taken away, and a second stroke places this one.</summary>
    public void SetObs(IBlockType blockType)
    {
        if (IsNull)
        {
            return;
        }

        var picture = Manager.GetBlockSprite(blockType);
        if (!objObstacle.IsShown)
        {
            AddObs(blockType, picture);
        }
        else if (objObstacle.Picture != picture)
        {
            RemoveObs();
        }
    }

    public void RemoveObs()
    {
        // Without a blocker in view the board is not touched, so this can be called on any cell,
        // even repeatedly.
        if (objObstacle.IsShown)
        {
            var (x, y) = boardPosition;
            objObstacle.Picture = null;
            Board.SetBlock(x, y, IBlockType.None);
            Board.param1[x, y] = Board.param2[x, y] = 0;
            RemoveNumberChocolate();
        }
    }

    /// <summary>Writes a forge's two settings on it.</summary>
    public void ShowBagParams()
    {
        var (x, y) = boardPosition;
        // Reads the board, not the slot, so block and settings must be stored there before the
        // call.
        textBagParams.Text = Board.blocks[x, y] == IBlockType.PastryBag ? $"{Board.param1[x, y]} / {Board.param2[x, y]}" : "";
    }

    public bool SetGenerator() => ToggleGenerator("G", () => GeneratorIndex = Manager.AddGeneratorList(this));

    public bool SetGeneratorSpecial() => ToggleGenerator("GS", () => GeneratorSpecialIndex = Manager.AddGeneratorSpecialList(this));

    /// <summary>Takes away a generator of either kind, and answers whether there was one.</summary>
    public bool RemoveGenerator()
    {
        // The picture's key tells which list the number belongs to, so this must run before the
        // picture is cleared.
        if (isGenerator)
        {
            Manager.RemoveGeneratorList(generatorIndex);
        }
        else if (isGeneratorSpecial)
        {
            Manager.RemoveGeneratorSpecialList(generatorSpecialIndex);
        }

        var hadOne = objGenerator.IsShown;
        objGenerator.Picture = null;
        return hadOne;
    }

    private static BlockPicture? PictureOf(string key) => BlockPictures.All.GetValueOrDefault(key);

    private bool ToggleGenerator(string key, Action enlist)
    {
        // RemoveGenerator takes either kind, and a new one is placed only if there was none: "GS"
        // on a "G" cell leaves it empty, and a second stroke places the "GS".
        if (!IsNull && !RemoveGenerator())
        {
            objGenerator.Picture = PictureOf(key);
            TextGeneratorIndex.Color = NumberColor;
            enlist();
        }

        // Tells whether the cell exists, not whether a generator is there, which is why
        // PaintGenerator ignores it and asks isGenerator.
        return !IsNull;
    }

    private void AddObs(IBlockType blockType, BlockPicture? picture)
    {
        obsLayerNo = MapData.GetBlockLayerNo(blockType);
        objObstacle.Picture = picture;
        // A blocker that holds no piece hides the one drawn; the board's piece is set by
        // PlaceObstacle.
        if (!MapData.IsBlockTypeIncludingChip(blockType))
        {
            SetEraseChip();
        }

        isNumberChocolate = MapData.IsNumberChocolate(blockType);
        NumberChocolateIndex = isNumberChocolate ? Manager.AddNumberChocolateInOrder(this) : 0;
        ShowBagParams();
    }

    private void RemoveNumberChocolate()
    {
        if (isNumberChocolate)
        {
            // The flag falls before the manager is told, so a further call from there would find
            // nothing to withdraw.
            isNumberChocolate = false;
            Manager.DeleteNumberChocolateInOrder(this);
        }
    }
}
