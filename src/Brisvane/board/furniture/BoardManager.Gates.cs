/*
 * Places the entry and exit gates on the outer edge of a board and plays the filling effect on
 * them. GenerateTarnivelGate settles the gate cells, has MakeGate build each gate and Decorate
 * hang pieces on it. StartEffectTarnivelGateFillMilk works on the gate objects kept in the fields,
 * so the gates must be made first. GateEdge decides which way a gate faces, and the border drawing
 * relies on it too.
 */
namespace Brisvane;

// The gates by which the water of a road level enters and leaves a board.
public sealed partial class BoardManager
{
    /// <summary>How far a gate stands outside its cell.</summary>
    public float arrowOffset = slotoffset;
    public SceneObject? objTarnivelGateEnter;
    public SceneObject? objTarnivelGateExit;
    public SceneObject? objTarnivelGateExitArrow;

    /// <summary>
    /// CurrentMapIndex counts from zero: with three boards, index 2 is the last.
    /// </summary>
    private bool IsLastBoard => CurrentMapIndex + 1 == Level.SubMapCount;

    public void GenerateTarnivelGate()
    {
        if (IsLastBoard)
        {
            boardData.gateExitX = boardData.gateExitY = MapBoardData.Unset;
        }

        // When the entry is itself an exit position, no gate is made and those already standing
        // are left untouched.
        if (boardData.IsExitPosition(boardData.gateEnterX, boardData.gateEnterY))
        {
            return;
        }

        objTarnivelGateEnter?.DestroyNow();
        objTarnivelGateEnter = MakeGate(boardData.gateEnterX, boardData.gateEnterY);
        objTarnivelGateExit = MakeGate(boardData.gateExitX, boardData.gateExitY);
        objTarnivelGateExitArrow = Decorate(objTarnivelGateExit, "Eff_straw_arrow2", degrees: 180);

        // Every gate that stands on the board starts the water running in at the entry.
        foreach (var _ in new[] { objTarnivelGateEnter, objTarnivelGateExit }.Where(gate => gate is not null))
        {
            StartEffectTarnivelGateFillMilk(isEnterGate: true);
        }
    }

    public void StartEffectTarnivelGateFillMilk(bool isEnterGate)
    {
        if (!isEnterGate)
        {
            objTarnivelGateExitArrow?.DestroyNow();
        }

        Decorate(isEnterGate ? objTarnivelGateEnter : objTarnivelGateExit, "Eff_TLmode_fillmilk", isEnterGate ? 0 : 180);
    }

    /// <summary>
    /// A corner cell belongs to the bottom or top edge, as GateEdge tests rows before columns; a
    /// cell on no edge answers Right.
    /// </summary>
    public Side GetGateDirection(int gateX, int gateY) => GateEdge(gateX, gateY) is not Side.Null and var edge ? edge : Side.Right;

    /// <summary>
    /// A missing gate yields null and nothing is hung. The piece is a child of the gate, so its
    /// angle adds to the gate's own.
    /// </summary>
    private static SceneObject? Decorate(SceneObject? gate, string template, float degrees)
    {
        var decoration = gate.OrNull()?.Adopt(ContentAssistant.main.GetItem(template));
        decoration?.Transform.LocalRotation = degrees;
        return decoration;
    }

    /// <summary>The edge of the grid on which a cell lies, if any.</summary>
    private Side GateEdge(int x, int y) =>
        y == 0 ? Side.Bottom
        : y == boardData.height - 1 ? Side.Top
        : x == 0 ? Side.Left
        : x == boardData.width - 1 ? Side.Right
        : Side.Null;

    private SceneObject? MakeGate(int x, int y)
    {
        if (GetSlot(x, y) is null)
        {
            return null;
        }

        var edge = GateEdge(x, y);
        var gate = slotGroup!.Adopt(ContentAssistant.main.GetItem("TarnivelGate"));
        gate.Transform.LocalPosition = CellOffset(x, y) + Utils.SideOffset(edge) * arrowOffset;
        gate.Transform.LocalRotation = edge switch
        {
            Side.Bottom => 180,
            Side.Left => 90,
            Side.Right => -90,
            _ => 0,
        };
        return gate;
    }
}
