/*
 * Polls the pointer on each update to start, extend, shorten or release the line. The path keeps
 * the marks in the order they were drawn, and segments holds one picture for each step between two
 * marks, so Shorten must trim both together.
 */
namespace Brisvane;

/// <summary>
/// The line that the player draws from a casket over neighbouring gems and caskets. Letting go of a line that passes a gem
/// empties every casket on it, for one move.
/// </summary>
public sealed class FruitsBoxDragLine : Component
{
    private readonly List<FruitsBoxDragEnable> path = [];
    private readonly List<SceneObject> segments = [];

    private static GameMain Game => GameMain.main;

    protected override void OnUpdate()
    {
        // With no line begun, only the update in which the button goes down gets past here, so
        // dragging onto a casket with the button already held starts nothing.
        if (path.Count == 0 && !Input.WasPressed(Key.PointerPrimary))
        {
            return;
        }

        // Losing control drops the line without spending a move.
        if (!ControlAssistant.AcceptsMoves || CPanelGameUI.Instance.isPlayingBoosterItem)
        {
            Shorten(0);
        }
        else if (Input.IsHeld(Key.PointerPrimary))
        {
            Follow(ControlAssistant.main.GetSlotFromTouch());
        }
        else
        {
            Release();
        }
    }

    protected override void OnDestroyed() => Shorten(0);

    private void Follow(Slot? cell)
    {
        // A block hides the gem under it: if the block has no mark, the cell is ignored.
        if (((Component?)cell?.GetBlock() ?? cell?.GetChip())?.Get<FruitsBoxDragEnable>() is not { } mark)
        {
            return;
        }

        mark.SetParentSlot();
        // Going back over the line undoes it: returning to index 2 of five marks keeps three marks
        // and two segments.
        if (path.IndexOf(mark) is >= 0 and var index)
        {
            Shorten(index + 1);
        }
        else if (path is [] && mark.putType == FruitsBoxDragEnable.PutType.FruitsBox)
        {
            path.Add(mark);
        }
        else if (path is [.., { parentSlot: { } last }] && Utils.allSides.Any(side => last[side] == cell))
        {
            path.Add(mark);
            segments.Add(BoardManager.main.GetNewFruitBoxDragLine(last.Transform.Position, mark.Transform.Position));
        }
    }

    private void Release()
    {
        // A line over caskets alone spends no move and empties nothing.
        if (path.Exists(mark => mark.putType == FruitsBoxDragEnable.PutType.Chip))
        {
            Game.TurnStart();
            path.ForEach(mark => mark.Get<FruitsBox>()?.RemoveBlock());
            Game.TurnEnd();
        }

        Shorten(0);
    }

    private void Shorten(int length)
    {
        path.RemoveRange(length, path.Count - length);
        // Math.Max keeps the target at 0 for an empty path; -1 would make the loop index an empty
        // list.
        while (segments.Count > Math.Max(0, length - 1))
        {
            segments[^1].Destroy();
            segments.RemoveAt(segments.Count - 1);
        }
    }
}
