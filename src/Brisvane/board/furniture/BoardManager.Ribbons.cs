namespace Brisvane;

// A ribbon is a chain of cells that comes off as a whole once its last knot is undone.
public sealed partial class BoardManager
{
    public void SetRibbonBlocks()
    {
        var ribbons = SlotsByColumn
            .Where(slot => slot.GetBlock() is null && RibbonShapeAt(slot).OpenSides().Length > 0)
            .Select(MakeRibbon)
            .ToList();

        // Open chains are walked from an end; whatever is left after them is a ring.
        foreach (var first in ribbons.OrderBy(ribbon => RibbonsJoinedTo(ribbon).Count()))
        {
            for (var ribbon = first; ribbon is { nextRibbon: null };)
            {
                var next = RibbonsJoinedTo(ribbon).FirstOrDefault(other => other != ribbon.prevRibbon && other.prevRibbon is null);
                ribbon.nextRibbon = next;
                next?.prevRibbon = ribbon;
                ribbon = next;
            }
        }
    }

    /// <summary>True when no other cell of the chain has a knot left.</summary>
    public bool CheckCanRemoveRibbonBlock(int sx, int sy, Ribbon? startRibbon) =>
        startRibbon.Exists() && ChainFrom(startRibbon, startRibbon.prevRibbon).Concat(ChainFrom(startRibbon, startRibbon.nextRibbon))
            .All(ribbon => ribbon.knotLevel <= 0);

    /// <summary>Points the chain's links away from the cell where it was cut, and opens a ring at the far side.</summary>
    public void ReplaceRibbonLink(int sx, int sy, Ribbon startRibbon)
    {
        var (back, backFrom) = (startRibbon.prevRibbon.OrNull(), startRibbon);
        var (ahead, aheadFrom) = (startRibbon.nextRibbon.OrNull(), startRibbon);
        while (back != ahead && back is not { knotLevel: > 0 } && ahead is not { knotLevel: > 0 })
        {
            if (back is not null)
            {
                (back.prevRibbon, back.nextRibbon) = (back.GetOtherRibbon(backFrom), backFrom);
                (back, backFrom) = (back.prevRibbon.OrNull(), back);
            }

            if (ahead is not null)
            {
                (ahead.prevRibbon, ahead.nextRibbon) = (aheadFrom, ahead.GetOtherRibbon(aheadFrom));
                (ahead, aheadFrom) = (ahead.nextRibbon.OrNull(), ahead);
            }
        }

        if (back == ahead && back is { knotLevel: <= 0 })
        {
            back.prevRibbon = back.nextRibbon = null;
        }
    }

    private static IEnumerable<Ribbon> ChainFrom(Ribbon start, Ribbon? first)
    {
        var (ribbon, from) = (first, start);
        while (ribbon.Exists() && ribbon != start)
        {
            yield return ribbon;
            (ribbon, from) = (ribbon.GetOtherRibbon(from), ribbon);
        }
    }

    private RibbonShape RibbonShapeAt(Slot slot) => (RibbonShape)boardData.ribbon[slot.x, slot.y];

    private Ribbon MakeRibbon(Slot slot)
    {
        var ribbon = PlaceBlocker<Ribbon>(slot, IBlockType.Ribbon, "Ribbon", "Ribbon_");
        ribbon.Initialize(RibbonShapeAt(slot).ToString());
        ribbon.CreateKnot(boardData.knot[slot.x, slot.y]);
        return ribbon;
    }

    /// <summary>The neighbours that open toward a ribbon cell where it opens toward them.</summary>
    private IEnumerable<Ribbon> RibbonsJoinedTo(Ribbon ribbon)
    {
        foreach (var side in RibbonShapeAt(ribbon.slot).OpenSides())
        {
            if (ribbon.slot[side] is { block: Ribbon other } beside
                && RibbonShapeAt(beside).OpenSides().Contains(Utils.MirrorSide(side)))
            {
                yield return other;
            }
        }
    }
}
