namespace Brisvane;

// The ways in which a piece leaves the board.
public partial class Chip
{
    public bool destroyable = true;

    /// <summary>The piece is on its way out: it takes no further hit and joins no match.</summary>
    public bool destroing;

    /// <summary>The piece is flying into a special that is being made.</summary>
    public bool isCombineBomb;

    /// <summary>Hits the piece, or the blocker that shields it.</summary>
    public void DestroyChip(int fromCrushId = NoColor, Side crushDir = Side.Null, bool ignoreBlockCrush = false)
    {
        // A piece that flies into a special has been counted for the goals already.
        if (!destroyable || destroing || isCombineBomb || Cell is not { } cell)
        {
            return;
        }

        StopBounceEffect();
        if (!ignoreBlockCrush && cell.GetBlock() is { destroying: false } blocker)
        {
            blocker.BlockCrush(fromCrushId, NoColor);
        }
        else
        {
            OnStruck(cell, fromCrushId, crushDir);
        }
    }

    /// <summary>Takes the piece off the board at once, without its crush effect.</summary>
    public void HideChip(bool enableCollect)
    {
        if (destroing)
        {
            return;
        }

        destroing = true;
        CommonCrush(enableCollect);
        LeaveBoard();
    }

    public void CombineBomb(int toX, int toY)
    {
        isCombineBomb = true;
        CommonCrush(enableCollect: true);
        Transform.MoveTo(BoardManager.main.GetSlotPosition(toX, toY), GameMain.BlockDropDelayTime);
        Scheduler.Level.Start(VanishIntoBomb(), this);
    }

    public void CommonCrush(bool enableCollect)
    {
        // A combination effect wears its partner's colour, but it is no gem of that colour.
        if (enableCollect && id >= 0 && this is not BombMixEffect)
        {
            Game?.DecreaseCollectCandy(Transform.Position, id);
        }
    }

    public void ParentRemove()
    {
        if (Cell is { } cell && cell.GetChip() == this)
        {
            cell.SetChip(null);
        }

        parentSlot = null;
    }

    public virtual IEnumerator<Wait> DestroyChipFunction()
    {
        yield break;
    }

    /// <summary>Makes the piece act from a cell that it does not occupy.</summary>
    internal void Visit(Slot cell, int color)
    {
        (parentSlot, id, isCandyMix) = (cell.slotForChip, color, true);
        Transform.Position = cell.Transform.Position;
    }

    private protected virtual void OnStruck(Slot cell, int fromCrushId, Side crushDir)
    {
        destroing = true;
        CommonCrush(enableCollect: true);
        swapDirection = SwapDiagonalType.None;
        StartRoutine(DestroyChipFunction());
        SoundSFX.PlayCap(SFXIndex.BlockRemove);
    }

    /// <summary>Pins the piece where it is and keeps the board busy until the piece has left it.</summary>
    private protected void BeginLeaving()
    {
        canMove = false;
        IsMatching = true;
    }

    private protected void LeaveBoard()
    {
        ParentRemove();
        Object.ReturnToPool();
    }

    private IEnumerator<Wait> VanishIntoBomb()
    {
        yield return Wait.Seconds(GameMain.BlockDropDelayTime);
        HideChip(enableCollect: false);
    }
}
