/*
 * Kinds that come in colours go through MakeColored, which checks the colour and derives the spawn
 * kind from it, while the others go straight to Make, which fetches the object, fills it in and
 * hands it to the slot. Most specials then pass through Unveiled for their entrance. AddPowerup
 * works on top of these: it takes the old piece off the cell, then calls the maker for the wanted
 * kind. A null result means that no piece was made, so callers have to allow for it.
 */
namespace Brisvane;

// Makes every piece that comes onto the board. Each is placed at a world position, bound to its cell and left to fall there.
public sealed partial class BoardManager
{
    /// <summary>
    /// Compared with the distance between two unit vectors, so 0.1 accepts a direction up to about
    /// 6 degrees off the diagonal.
    /// </summary>
    private const float DiagonalTolerance = 0.1f;

    /// <summary>How long a special is safe from the match that made it.</summary>
    public float defaultMutekiTime = 0.4f;

    /// <summary>
    /// Each diagonal is kept in both directions, because a drag may run either way along it and the
    /// link looks the same.
    /// </summary>
    public readonly Vector2 dragLineRotationVector45_1 = new(slotoffset, slotoffset);
    public readonly Vector2 dragLineRotationVector45_2 = new(-slotoffset, -slotoffset);
    public readonly Vector2 dragLineRotationVectorM45_1 = new(-slotoffset, slotoffset);
    public readonly Vector2 dragLineRotationVectorM45_2 = new(slotoffset, -slotoffset);

    public Chip? GetNewSimpleChip(int x, int y, Vector2 position) => GetNewSimpleChip(x, y, position, boardData.GetRandomChip());

    public Chip? GetNewSimpleChip(int x, int y, Vector2 position, int id) =>
        MakeColored(SpawnStringBlockType.SimpleBlockRed, "Chip_", x, y, position, id);

    public Chip? GetNewPlusMoveChip(int x, int y, Vector2 position, int id)
    {
        // MakeColored gives null for an id that is no colour, hence the conditional cast before
        // the flag is set.
        var piece = MakeColored(SpawnStringBlockType.PlusMoveChipRed, "PMChip_", x, y, position, id);
        (piece as SimpleChip)?.increaseMoveCount = true;
        return Unveiled(piece, isCombination: false);
    }

    public Chip? GetNewBomb(int x, int y, Vector2 position, int id, bool isCombination = false) =>
        Unveiled(MakeColored(SpawnStringBlockType.BombRed, "Bomb_", x, y, position, id), isCombination);

    public Chip? GetNewColorHBomb(int x, int y, Vector2 position, int id, bool isCombination = false) =>
        Unveiled(MakeColored(SpawnStringBlockType.HBombRed, "ColorHBomb", x, y, position, id), isCombination);

    public Chip? GetNewColorVBomb(int x, int y, Vector2 position, int id, bool isCombination = false) =>
        Unveiled(MakeColored(SpawnStringBlockType.VBombRed, "ColorVBomb", x, y, position, id), isCombination);

    public Chip? GetNewRainbowBomb(int x, int y, Vector2 position, bool isCombination = false) =>
        Unveiled(Make(SpawnStringBlockType.RainbowBomb, "RainbowBomb", x, y, position), isCombination);

    public Chip? GetNewCandyChip(int x, int y, Vector2 position, bool isCombination = false) =>
        Unveiled(Make(SpawnStringBlockType.SmallCandy, name: null, x, y, position), isCombination);

    public Chip GetBringDownChip(int x, int y, Vector2 position)
    {
        var kind = boardData.GetRandomBringDown();
        // The kind is an offset from the hat's spawn kind and is also cast to the sprite type, so
        // both enums must keep the same order.
        var piece = (BringDownChip)Make(SpawnStringBlockType.BringDownObjectHat + kind, "BringDownObject", x, y, position);
        piece.spriteType = (BringDownSpriteType)kind;
        Game.createdBringDownCount++;
        return piece;
    }

    public Chip GetOreoCrackerChip(int x, int y, Vector2 position)
    {
        // Crackers share this counter with the bring-down objects.
        Game.createdBringDownCount++;
        return Make(SpawnStringBlockType.OreoCracker, "Oreo", x, y, position);
    }

    /// <summary>Always null: the game has no stone piece.</summary>
    public Chip? GetNewStone(int x, int y, Vector2 position) => null;

    /// <summary>Replaces the piece of a cell. A kind that has no piece leaves the cell empty, to be refilled.</summary>
    /// <param name="setChipId">The colour, or -1 for that of the piece which is there.</param>
    public Chip? AddPowerup(int x, int y, Powerup p, int setChipId = -1)
    {
        if (GetSlot(x, y) is not { } slot)
        {
            return null;
        }

        var replaced = slot.GetChip();
        // The colour is read before the old piece goes back to the pool. A random one is drawn
        // only for an empty cell with no colour given.
        var id = setChipId != -1 ? setChipId : replaced?.id ?? boardData.GetRandomChip();
        if (replaced is not null)
        {
            replaced.ParentRemove();
            Pools.PoolGameBlocks.Return(replaced.Object);
        }

        var position = slot.Transform.Position;
        // The random line bomb is settled before the switch. It can come out as None, which
        // reaches the last arm and leaves the cell empty.
        return (p == Powerup.ColorRandomLineBomb ? Dice.Pick([Powerup.ColorHBomb, Powerup.ColorVBomb, Powerup.None]) : p) switch
        {
            Powerup.SimpleBomb => GetNewBomb(x, y, position, id),
            Powerup.RainbowBomb => GetNewRainbowBomb(x, y, position),
            Powerup.ColorHBomb => GetNewColorHBomb(x, y, position, id),
            Powerup.ColorVBomb => GetNewColorVBomb(x, y, position, id),
            Powerup.Plus5Move => GetNewPlusMoveChip(x, y, position, id),
            Powerup.CandyChip => GetNewCandyChip(x, y, position),
            Powerup.BringDownObject => GetBringDownChip(x, y, position),
            Powerup.Chameleon => GetNewChameleon(x, y, position, id),
            Powerup.OreoCracker => GetOreoCrackerChip(x, y, position),
            _ => null,
        };
    }

    /// <summary>Turns a plain gem, chosen at random, into a power-up.</summary>
    public void AddPowerup(Powerup p)
    {
        if (SlotsByColumn.Where(slot => slot.GetChip() is SimpleChip).ToList() is { Count: > 0 } gems)
        {
            // No colour is passed on, so the power-up keeps that of the chosen gem.
            var chosen = Dice.Pick(gems);
            AddPowerup(chosen.x, chosen.y, p);
        }
    }

    /// <summary>One link of a fruit box's drag line, between two neighbouring cells. The caller removes it.</summary>
    public SceneObject GetNewFruitBoxDragLine(Vector2 from, Vector2 to)
    {
        var direction = (to - from).Normalized();
        bool Follows(Vector2 diagonal) => Vector2.Distance(direction, diagonal.Normalized()) < DiagonalTolerance;

        // Horizontal links turn by 90, vertical ones stay at 0. From (0, 0) to (68, 68) the
        // direction is about (0.71, 0.71), which follows the first diagonal and gives -45.
        var degrees = Math.Abs(direction.X) == 1 ? 90
            : Follows(dragLineRotationVector45_1) || Follows(dragLineRotationVector45_2) ? -45
            : Follows(dragLineRotationVectorM45_1) || Follows(dragLineRotationVectorM45_2) ? 45
            : 0;
        return ContentAssistant.main.GetItem("DragLine", from + direction * HalfCell, degrees);
    }

    private Chip? GetNewChameleon(int x, int y, Vector2 position, int id)
    {
        var piece = GetNewSimpleChip(x, y, position, id);
        (piece as SimpleChip)?.SetPowerupChameleon();
        return piece;
    }

    /// <summary>
    /// IsInvalidChipID is true for a valid colour. The six coloured kinds must follow the red one
    /// in the order of chipTypes: id 2 gives red + 2 and the name "Chip_Yellow".
    /// </summary>
    private Chip? MakeColored(SpawnStringBlockType red, string namePrefix, int x, int y, Vector2 position, int id) =>
        IsInvalidChipID(id) ? Make(red + id, namePrefix + chipTypes[id], x, y, position, id) : null;

    /// <summary>
    /// Kinds without a colour keep the id -1. The position is set before SetChip, so the slot
    /// receives a piece that already stands in its starting place.
    /// </summary>
    private Chip Make(SpawnStringBlockType kind, string? name, int x, int y, Vector2 position, int id = -1)
    {
        var piece = SpawnStringBlock.GetSpawnBlockObject(kind).Require<Chip>();
        piece.Object.Name = name ?? piece.Object.Name;
        piece.id = id;
        piece.Transform.Position = position;
        GetSlot(x, y)?.SetChip(piece);
        return piece;
    }

    private Chip? Unveiled(Chip? special, bool isCombination)
    {
        special?.ShowCreateEffect();
        if (isCombination)
        {
            // SlotCrush passes over a piece while isMuteki is set. AddPowerup leaves isCombination
            // false, so its pieces get no such time here.
            special?.SetMutekiTime(defaultMutekiTime);
        }

        return special;
    }
}
