/*
 * Shows a level's first move by framing its two cells and sending a hand round between them.
 * DrawTutorialOutlineEffect clears the last hint, checks the pair from boardData, frames both
 * cells, then creates the hand and starts doTutorialCursorAnimation on it. The frame pieces and
 * the hand stay in fields so that RemoveTutorialOutlineEffect can destroy them. Nothing stops the
 * routine directly: it ends once it sees that its hand is gone.
 */
namespace Brisvane;

// The frame and the hand that show a level's first move until the player makes one.
public sealed partial class BoardManager
{
    private const float CursorPause = 0.2f;
    private const float CursorPressTime = 0.2f;
    /// <summary>
    /// Counted from the start of the press, so it includes CursorPressTime: 0.2 s of scaling, then
    /// 0.5 s at rest.
    /// </summary>
    private const float CursorHoldTime = 0.7f;
    private const float CursorDragTime = 1;
    private const float CursorReturnTime = 0.74f;
    private const float CursorLiftedScale = 1.3f;

    private static readonly Vector2 CursorStartOffset = new(10, 10);

    /// <summary>The hand's round: it presses on the first cell, drags to the second, lifts and goes back.</summary>
    private enum CursorMotion
    {
        /// <summary>
        /// The animation counts from Press to Return, so the declared order is the order of play.
        /// Return takes the default arm of the switch there.
        /// </summary>
        Press,
        Drag,
        Lift,
        Return,
    }

    public readonly List<SceneObject> objTutorialEffects = [];
    public SceneObject? objTutorialGuideCursor;
    public bool enabledTutorialOutlineEffect;

    public void DrawTutorialOutlineEffect()
    {
        RemoveTutorialOutlineEffect();
        // Both cells must exist and share an edge: the distances add up to 1 for such a pair, 2
        // for a diagonal one and 0 for the same cell. Otherwise the old hint is gone and no new
        // one appears.
        if (GetSlot(boardData.tutorial1X, boardData.tutorial1Y) is not { } one
            || GetSlot(boardData.tutorial2X, boardData.tutorial2Y) is not { } other
            || Math.Abs(one.x - other.x) + Math.Abs(one.y - other.y) != 1)
        {
            return;
        }

        enabledTutorialOutlineEffect = true;
        // The sums of neighbours differ by exactly 1, so there is no tie: (3,4) gives 7, (3,5)
        // gives 8, and (3,4) is the start.
        var (start, end) = one.x + one.y < other.x + other.y ? (one, other) : (other, one);
        FrameAgainst(start, end);
        FrameAgainst(end, start);
        objTutorialGuideCursor = Game.PrefabTutorialGuideCursor.Create(slotGroup);
        objTutorialGuideCursor.Transform.LocalPosition = CellOffset(start.x, start.y) + CursorStartOffset;

        // The hand drags to the right, or downward.
        var (from, to) = start.y == end.y ? (start, end) : (end, start);
        StartRoutine(doTutorialCursorAnimation(from.x, from.y, to.x, to.y));
    }

    public void RemoveTutorialOutlineEffect()
    {
        enabledTutorialOutlineEffect = false;
        objTutorialEffects.ForEach(piece => piece.DestroyNow());
        objTutorialEffects.Clear();
        objTutorialGuideCursor?.DestroyNow();
        objTutorialGuideCursor = null;
    }

    public void createTutorialOutlineEffect(int x, int y, Side side)
    {
        if (GetSlot(x, y) is { } slot)
        {
            var piece = Game.PrefabTutorialOutlineEffect.Create(slot.Object);
            piece.Transform.LocalPosition = Utils.SideOffset(side) * HalfCell;
            piece.Transform.LocalRotation = side is Side.Top or Side.Bottom ? 90 : 0;
            objTutorialEffects.Add(piece);
        }
    }

    public IEnumerator<Wait> doTutorialCursorAnimation(int startX, int startY, int endX, int endY)
    {
        // Kept in a local, so that a new hint with another hand in the field does not keep this
        // routine alive.
        var cursor = objTutorialGuideCursor;
        yield return Wait.Seconds(CursorPause);
        while (cursor.Exists())
        {
            for (var motion = CursorMotion.Press; motion <= CursorMotion.Return && cursor.Exists(); motion++)
            {
                // Duration is how long the change takes, hold how long the step lasts. Return
                // moves for 0.74 s and lasts 0.94 s, which leaves a pause of 0.2 s before the next
                // press.
                var (isScaling, target, duration, hold) = motion switch
                {
                    CursorMotion.Press => (true, Vector2.One, CursorPressTime, CursorHoldTime),
                    CursorMotion.Drag => (false, CellOffset(endX, endY), CursorDragTime, CursorDragTime),
                    CursorMotion.Lift => (true, new Vector2(CursorLiftedScale), CursorPressTime, CursorPressTime),
                    _ => (false, CellOffset(startX, startY), CursorReturnTime, CursorReturnTime + CursorPause),
                };

                // Eased here frame by frame, as a tween would be, so that a level that waits for its first move makes no garbage.
                var hand = cursor!.Transform;
                var (from, elapsed, end) = (isScaling ? hand.LocalScale : hand.LocalPosition, 0f, Clock.Time + hold);
                while (cursor.Exists())
                {
                    elapsed += Clock.Delta;
                    // Past the duration the target itself is used, so the hand rests exactly there
                    // until the hold is over.
                    var shown = elapsed >= duration ? target : Vector2.Lerp(from, target, Ease.OutQuad.At(elapsed / duration));
                    if (isScaling)
                    {
                        hand.LocalScale = shown;
                    }
                    else
                    {
                        hand.LocalPosition = shown;
                    }

                    if (Clock.HasReached(end))
                    {
                        break;
                    }

                    yield return Wait.Frame;
                }
            }
        }
    }

    /// <summary>Frames a cell on every side but the one that it shares with its partner.</summary>
    private void FrameAgainst(Slot cell, Slot partner)
    {
        foreach (var side in Utils.straightSides.Except([Utils.SideOf(partner.x - cell.x, partner.y - cell.y)]))
        {
            createTutorialOutlineEffect(cell.x, cell.y, side);
        }
    }
}
