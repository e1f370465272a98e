namespace Brisvane;

/// <summary>Something that stands on the edge between two cells.</summary>
public abstract class CellEdge : Component
{
    /// <summary>On the top edge of the cell, rather than on its right edge.</summary>
    public bool h;
    public int x = 4;
    public int y = 3;

    /// <summary>Parts the two cells. An edge that lacks either of them destroys itself and answers false.</summary>
    protected bool PartCells()
    {
        var side = h ? Side.Top : Side.Right;
        if (BoardManager.main.GetSlot(x, y) is not { } cell || Near(side) is not { } beyond)
        {
            Object.Destroy();
            return false;
        }

        beyond.SetWall(Utils.MirrorSide(side));
        cell.SetWall(side);
        return true;
    }

    protected Slot? Near(Side side) => BoardManager.main.GetNearSlot(x, y, side);
}

/// <summary>A wall that pieces cannot fall, slide or swap through.</summary>
public sealed class Wall : CellEdge
{
    public void Initialize()
    {
        if (!PartCells())
        {
            return;
        }

        Near(h ? Side.TopLeft : Side.Top)?.SetWall(Side.BottomRight);
        Near(h ? Side.TopRight : Side.Bottom)?.SetWall(h ? Side.BottomLeft : Side.TopRight);
    }
}

/// <summary>A wall that pieces may still slide around.</summary>
public sealed class DropWall : CellEdge
{
    public void Initialize() => PartCells();
}
