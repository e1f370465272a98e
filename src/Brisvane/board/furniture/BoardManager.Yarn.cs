namespace Brisvane;

// Ropes run in straight lines from peg to peg.
public sealed partial class BoardManager
{
    private const int NoPath = -1;

    public void SetYarnBlocks()
    {
        var pegs = SlotsByColumn.Where(slot => HasYarn(slot.x, slot.y) && boardData.clothButton[slot.x, slot.y] > 0).ToList();
        foreach (var (peg, side) in pegs.SelectMany(_ => Utils.straightSides, ValueTuple.Create))
        {
            var distance = FindYarnPath(side, peg.x + Utils.SideOffsetX(side), peg.y + Utils.SideOffsetY(side), 1);
            CreateYarnAndClothButton(side, peg.x, peg.y, distance);
        }

        foreach (var (peg, side) in pegs.SelectMany(_ => Utils.straightSides, ValueTuple.Create))
        {
            if (peg.GetBlock() is Yarn yarn)
            {
                LinkYarns(yarn, side, peg.x, peg.y);
            }
        }
    }

    /// <summary>The distance at which a rope that runs through a cell meets a peg, or -1 when it breaks off before one.</summary>
    public int FindYarnPath(Side side, int x, int y, int distance) =>
        !HasYarn(x, y) ? NoPath
        : boardData.clothButton[x, y] > 0 ? distance
        : FindYarnPath(side, x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side), distance + 1);

    /// <summary>Lays the strands that point toward one side; the peg at the far end lays those that point back.</summary>
    public void CreateYarnAndClothButton(Side side, int x, int y, int distance)
    {
        for (var step = 0; step < distance; step++)
        {
            var slot = GetSlot(x + Utils.SideOffsetX(side) * step, y + Utils.SideOffsetY(side) * step)!;
            if (slot.GetBlock() is null)
            {
                var made = PlaceBlocker<Yarn>(slot, IBlockType.Yarn, "Yarn", "Yarn_");
                made.Initialize();
                made.CreateClothButton(boardData.clothButton[slot.x, slot.y]);
            }

            (slot.GetBlock() as Yarn)?.CreateYarn(side);
        }
    }

    /// <summary>Links the rope at a cell to the one beside it, and so on up to the next peg.</summary>
    public void LinkYarns(Yarn yarn, Side side, int x, int y)
    {
        if (GetNearSlot(x, y, side) is { } next && next.GetBlock() is Yarn neighbour)
        {
            yarn.SetSideYarn(side, neighbour);
            if (neighbour.clothButtonLevel <= 0)
            {
                LinkYarns(neighbour, side, next.x, next.y);
            }
        }
    }

    private bool HasYarn(int x, int y) => boardData.GetSlot(x, y) && boardData.yarn[x, y];
}
