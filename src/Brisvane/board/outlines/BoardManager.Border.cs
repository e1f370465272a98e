/*
 * Draws, hides and fades the border around a board. DrawBoardOutline rebuilds the group from
 * nothing: for each vertex GetOutlineType turns the surrounding cells into a piece type,
 * OpenedAtGates adjusts it beside gates, and DrawBorderPiece places the template. It needs
 * slotGroup and the board data in place. The fading methods share borderFade, so that one fade
 * runs at a time, and act on the pieces then in BoardOutlineGroup.
 */
using static Brisvane.BoardOutlineType;

namespace Brisvane;

// The border around the board's cells: one piece for each vertex, where vertex (x, y) is the bottom-left corner of cell (x, y).
public sealed partial class BoardManager
{
    private const float BorderFadeTime = 0.42f;

    /// <summary>By the cells around a vertex: 1 upper left, 2 upper right, 4 lower left, 8 lower right.</summary>
    private static readonly BoardOutlineType[] OutlineByCells =
        [Null, RoundRB, RoundLB, HB, RoundRT, VR, LT_RB, LT, RoundLT, RT_LB, VL, RT, HT, LB, RB, Null];

    // How far a piece lies from the middle of the cell that it belongs to.
    public float outlineRectObjectOffset = 15;
    public float outlineRoundObjectOffset = 20;
    public float outlineStraightHOffsetX = HalfCell;
    public float outlineStraightHOffsetY = HalfCell;
    public float outlineStraightVOffsetX = HalfCell;
    public float outlineStraightVOffsetY = HalfCell;

    /// <summary>One template for each <see cref="BoardOutlineType"/>, set by the board's own template.</summary>
    public Template[] PrefabBoardOutlines = null!;
    public SceneObject? BoardOutlineGroup;

    private Routine? borderFade;

    public void DrawBoardOutline()
    {
        BoardOutlineGroup?.DestroyNow();
        BoardOutlineGroup = slotGroup!.Child("outline");
        // There is one vertex more than there are cells each way, hence the inclusive bounds: 9
        // columns have vertices 0 to 9.
        for (var x = 0; x <= boardData.width; x++)
        {
            for (var y = 0; y <= boardData.height; y++)
            {
                if (OpenedAtGates(GetOutlineType(x, y), x, y) is not Null and var type)
                {
                    DrawBorderPiece(type, x, y);
                }
            }
        }
    }

    public BoardOutlineType GetOutlineType(int x, int y)
    {
        int Bit(int cellX, int cellY, int bit) => boardData.GetSlot(cellX, cellY) ? bit : 0;
        // Vertex (0,0) of a full board has only cell (0,0), at its upper right, so bit 2 selects
        // RoundLB. Sums 0 and 15 give Null, as no edge passes there. The lookup also asks for
        // cells at -1 and at the board's width or height, which have to count as empty.
        return OutlineByCells[Bit(x - 1, y, 1) | Bit(x, y, 2) | Bit(x - 1, y - 1, 4) | Bit(x, y - 1, 8)];
    }

    public void OffBoardOutline()
    {
        // A running fade would overwrite the alpha on its next frame.
        borderFade?.Stop();
        SetBorderAlpha(0);
    }

    public void FadeBoardOutline(bool isFadeIn)
    {
        borderFade?.Stop();
        borderFade = StartRoutine(ProcessFadeBoardOutline(isFadeIn));
    }

    private IEnumerator<Wait> ProcessFadeBoardOutline(bool isFadeIn)
    {
        for (var t = 0f; t < BorderFadeTime; t += Clock.Delta)
        {
            SetBorderAlpha(isFadeIn ? t / BorderFadeTime : 1 - t / BorderFadeTime);
            yield return Wait.Frame;
        }

        // The loop stops before t / BorderFadeTime is applied at 1, so the exact end value is set
        // here.
        SetBorderAlpha(isFadeIn ? 1 : 0);
    }

    private void SetBorderAlpha(float alpha) =>
        BoardOutlineGroup.OrNull()?.GetAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.Color = Color.White.WithAlpha(alpha));

    private void DrawBorderPiece(BoardOutlineType type, int x, int y)
    {
        var isDigging = Level.target == GoalTarget.Digging;
        // Squared changes the template only. BorderPosition gets the unsquared type, since it has
        // no arm for the edge types and would place them as a right-hand side.
        var piece = PrefabBoardOutlines[(int)(isDigging ? Squared(type) : type)].Create(BoardOutlineGroup);
        piece.Transform.LocalPosition = BorderPosition(type, x, y);
        if (isDigging)
        {
            piece.GetAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.Order = 0);
        }
    }

    private static BoardOutlineType Squared(BoardOutlineType type) => type switch
    {
        RoundLT => LT_Edge,
        RoundRT => RT_Edge,
        RoundLB => LB_Edge,
        RoundRB => RB_Edge,
        _ => type,
    };

    private Vector2 BorderPosition(BoardOutlineType type, int x, int y)
    {
        // Corner pieces are set off from the middle of one cell: for a round type the only filled
        // cell at the vertex, for other corners an empty one. Straight pieces, with their default
        // offsets, land on the vertex itself.
        var r = type is RoundLT or RoundRT or RoundLB or RoundRB ? outlineRoundObjectOffset : outlineRectObjectOffset;
        return type switch
        {
            LT or RoundLT => CellOffset(x, y - 1) + new Vector2(-r, r),
            RT or RoundRT => CellOffset(x - 1, y - 1) + new Vector2(r, r),
            LB or RoundLB or RT_LB => CellOffset(x, y) + new Vector2(-r, -r),
            RB or RoundRB or LT_RB => CellOffset(x - 1, y) + new Vector2(r, -r),
            HT => CellOffset(x, y - 1) + new Vector2(-outlineStraightHOffsetX, outlineStraightHOffsetY),
            HB => CellOffset(x, y) + new Vector2(-outlineStraightHOffsetX, -outlineStraightHOffsetY),
            VL => CellOffset(x, y) + new Vector2(-outlineStraightVOffsetX, -outlineStraightVOffsetY),
            _ => CellOffset(x - 1, y) + new Vector2(outlineStraightVOffsetX, -outlineStraightVOffsetY),
        };
    }

    private BoardOutlineType OpenedAtGates(BoardOutlineType type, int x, int y)
    {
        if (Level.target != GoalTarget.Tarnivel)
        {
            return type;
        }

        // A top gate at (4,8) with no cell beside it turns RoundLT at vertex (4,9) into VL and
        // RoundRT at (5,9) into VR.
        type = OpenedAtGate(type, x, y, boardData.gateEnterX, boardData.gateEnterY);
        // On the last board the border stays closed at the exit, even if GenerateTarnivelGate has
        // not yet unset it.
        return IsLastBoard ? type : OpenedAtGate(type, x, y, boardData.gateExitX, boardData.gateExitY);
    }

    /// <summary>The outer corners beside a gate run straight on toward it.</summary>
    private BoardOutlineType OpenedAtGate(BoardOutlineType type, int x, int y, int gateX, int gateY) =>
        (GateEdge(gateX, gateY), x - gateX, y - gateY, type) switch
        {
            (Side.Top, 1, 1, RoundRT) or (Side.Bottom, 1, 0, RoundRB) => VR,
            (Side.Top, 0, 1, RoundLT) or (Side.Bottom, 0, 0, RoundLB) => VL,
            (Side.Left, 0, 1, RoundLT) or (Side.Right, 1, 1, RoundRT) => HT,
            (Side.Left, 0, 0, RoundLB) or (Side.Right, 1, 0, RoundRB) => HB,
            _ => type,
        };
}
