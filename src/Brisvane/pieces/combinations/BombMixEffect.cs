namespace Brisvane;

/// <summary>What two specials become when they are swapped together: an unseen piece that sits in a cell while it acts.</summary>
public partial class BombMixEffect : Chip
{
    /// <summary>The effects that hold all falling. They can overlap, and the last to end lets go.</summary>
    private static int dropLocks;

    /// <summary>Keeps a hit on the effect's own cell from removing it before its work is done.</summary>
    public bool destroingLock = true;

    public int targetId;
    public int subId;

    private protected Voice? loopSound;

    private bool holdsDrops;

    public virtual void StartMixEffect()
    {
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        while (destroingLock)
        {
            yield return Wait.Frame;
        }

        lockGravitySlot.OrNull()?.ResumeGravity();
        lockGravitySlotFrom.OrNull()?.ResumeGravity();
        (lockGravitySlot, lockGravitySlotFrom) = (null, null);
        LeaveBoard();
    }

    internal static void ResetStatics() => (dropLocks, lockGravitySlot, lockGravitySlotFrom) = (0, null, null);

    protected override void OnTaken()
    {
        base.OnTaken();
        destroingLock = true;
        id = targetId = subId = NoColor;
    }

    protected override void OnReturned()
    {
        base.OnReturned();
        destroingLock = false;
        HoldDrops(false);
        loopSound?.Stop();
    }

    /// <summary>Marks the board busy with a new event, and answers the blast that starts from the effect's cell.</summary>
    private protected Blast BeginBlast()
    {
        var cell = Cell ?? throw new InvalidOperationException($"{Object} was started outside any cell");
        Transform.Position = cell.Transform.Position;
        IsMatching = true;
        GameMain.main.EventCounter();
        return Blast.From(cell, id, subId);
    }

    private protected void Finish()
    {
        destroingLock = false;
        StartRoutine(DestroyChipFunction());
    }

    private protected void HoldDrops(bool hold)
    {
        if (holdsDrops != hold)
        {
            holdsDrops = hold;
            dropLocks += hold ? 1 : -1;
            Game?.isLockDrop = dropLocks > 0;
        }
    }
}
