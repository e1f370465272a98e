namespace Brisvane;

/// <summary>Draws what is special about a cell: its rail, tunnel, drop walls, teleport, way of falling and spout.</summary>
internal sealed class CellMarks : Component
{
    private const float Edge = Artwork.Cell / 2;

    /// <summary>By rail picture from 1 on: the headings in and out, in degrees from straight up.</summary>
    private static readonly (int In, int Out)[] RailHeadings =
    [
        (270, 270), (90, 90), (180, 180), (0, 0), (0, 270), (270, 180), (180, 90), (90, 0),
        (90, 180), (180, 270), (270, 0), (0, 90), (270, 270), (90, 90), (180, 180), (0, 0),
    ];

    /// <summary>By tunnel code from 1 on.</summary>
    private static readonly (string Shape, float Degrees)[] Tunnels =
        [("straight", 0), ("straight", 90), ("corner", 270), ("corner", 0), ("corner", 90), ("corner", 180)];

    private Slot slot = null!;
    private SpriteRenderer? spout;
    private SpriteRenderer? tunnel;
    private int tunnelCode;

    private static MapBoardData Data => BoardManager.main.boardData;

    /// <summary>False while the slot is lifted with its area, scrolls off or belongs to the board being left.</summary>
    private bool IsOnItsCell => Object.Parent == BoardManager.main.slotGroup && BoardManager.main.GetSlot(slot.x, slot.y) == slot;

    /// <summary>Gems that fall in over the top edge need no explaining.</summary>
    private bool IsFedFromTheSky => slot.dropDirection == DropDirection.Down && BoardManager.main.GetSlot(slot.x, slot.y + 1) is null;

    protected override void OnStart()
    {
        slot = Object.Require<Slot>();
        if (slot.isRailRoad)
        {
            DrawRail();
        }

        DrawTunnel();
        if (Data.dropWallsH[slot.x, slot.y])
        {
            Object.Art("drop-wall", BoardLayers.Wall, y: Edge, degrees: 90);
        }

        if (Data.dropWallsV[slot.x, slot.y])
        {
            Object.Art("drop-wall", BoardLayers.Wall, x: Edge);
        }

        if (Get<SlotTeleport>() is not null)
        {
            Object.Shows("teleport", BoardLayers.CellMark, part => part.Spin(3));
        }

        if (slot.dropDirection != DropDirection.Down)
        {
            AlongTheFall("flow", -Edge, BoardLayers.CellMark);
        }
    }

    /// <summary>
    /// Areas that turn or slide and digging boards hand the generator from slot to slot, and the tunnel too, and a board that
    /// gives way to the next one is left with the next one's cells around it. On any other board the first frame settles
    /// what the marks show.
    /// </summary>
    private static bool CellsChangePlaces =>
        Data.listMovingSlot.Count > 0 || Data.listRotationSlot.Count > 0 || MapData.main.target == GoalTarget.Digging
        || MapData.main.SubMapCount > 1;

    protected override void OnUpdate()
    {
        var showsSpout = slot.generator && !IsFedFromTheSky;
        if (showsSpout)
        {
            spout ??= AlongTheFall("generator", Edge + 4, BoardLayers.Wall);
        }

        spout?.Enabled = showsSpout;
        if (tunnelCode != Data.tunnel[slot.x, slot.y] && IsOnItsCell)
        {
            DrawTunnel();
        }

        if (!CellsChangePlaces)
        {
            Enabled = false;
        }
    }

    private static int? Heading(Slot? from, Slot? to) => from is null || to is null || BoardManager.IsRailJump(from, to)
        ? null
        : (int)MathF.Round(new Vector2(to.x - from.x, to.y - from.y).Angle() + 270) % 360;

    private SpriteRenderer AlongTheFall(string sprite, float distance, int order)
    {
        var sides = FallSides.Of(slot.dropDirection);
        var place = sides.Upstream * distance;
        return Object.Art(sprite, order, place.X, place.Y, degrees: sides.Degrees);
    }

    private void DrawTunnel()
    {
        tunnel?.Object.DestroyNow();
        tunnelCode = Data.tunnel[slot.x, slot.y];
        tunnel = Tunnels.ElementAtOrDefault(tunnelCode - 1) is ({ } shape, var degrees)
            ? Object.Art($"tunnel-{shape}", BoardLayers.Cover, degrees: degrees)
            : null;
    }

    /// <summary>The loop's own course decides; the level's rail picture only says which way a portal faces.</summary>
    private void DrawRail()
    {
        var code = Data.railImage[slot.x, slot.y] - 1;
        var painted = code >= 0 && code < RailHeadings.Length ? RailHeadings[code] : default((int In, int Out)?);
        var previous = BoardManager.main.slots.Values.FirstOrDefault(other => other.railNextSlot == slot);
        var (entering, leaving) = (Heading(previous, slot) ?? painted?.In, Heading(slot, slot.railNextSlot) ?? painted?.Out);
        var heading = entering ?? leaving ?? 0;
        var turn = ((leaving ?? heading) - heading + 360) % 360;
        var rail = Object.Art(turn is 90 or 270 ? "rail-turn" : "rail-straight", BoardLayers.Cell, degrees: heading);
        rail.Transform.LocalScale = new Vector2(turn == 90 ? -1 : 1, 1);
    }
}
