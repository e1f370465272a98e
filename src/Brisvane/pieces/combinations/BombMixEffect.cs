namespace Brisvane;

/// <summary>What two specials become when they are swapped together: an unseen piece that sits in a cell while it acts.</summary>
public partial class BombMixEffect : Chip
{
    /// <summary>Keeps a hit on the effect's own cell from removing it before its work is done.</summary>
    public bool destroingLock = true;

    public int targetId;
    public int subId;

    private protected Voice? loopSound;

    private PlayHold? dropHold;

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

    internal static void ResetStatics() => (lockGravitySlot, lockGravitySlotFrom) = (null, null);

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
        if (!hold)
        {
            dropHold?.Release();
            dropHold = null;
        }
        else if (dropHold is null && Game is { } game)
        {
            dropHold = game.LockDrops();
        }
    }

    /// <summary>
    /// Starts the effect's work. Should the work break off while the effect is still out, the effect leaves the board then,
    /// and gives back everything that it holds: a fault costs one blast, never the level.
    /// </summary>
    private protected Routine StartWork(IEnumerator<Wait> work) => StartRoutine(LeavingIfBroken(work));

    private protected IEnumerator<Wait> LeavingIfBroken(IEnumerator<Wait> work)
    {
        var isDone = false;
        try
        {
            yield return Wait.For(work);
            isDone = true;
        }
        finally
        {
            if (!isDone && Object.Pool?.IsTaken(Object) == true)
            {
                destroingLock = false;
                lockGravitySlot.OrNull()?.ResumeGravity();
                lockGravitySlotFrom.OrNull()?.ResumeGravity();
                LeaveBoard();
            }
        }
    }
}
