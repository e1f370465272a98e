namespace Brisvane;

/// <summary>What the small and the large orb share: a body that rolls cell by cell, and the cells that it keeps from refilling.</summary>
public abstract class RollingMixEffect : BombMixEffect
{
    public const float RollingMoveDelay = 0.2f;

    private const float CrushEffectTime = 0.6f;

    private protected SceneObject? objRollingCandy;

    private readonly List<Slot> listTrampledSlotGravity = [];
    private bool isRolling;

    private protected static BoardManager Board => BoardManager.main;

    protected override void OnReturned()
    {
        base.OnReturned();
        SetRolling(false);
        objRollingCandy.ReturnToPool();
        objRollingCandy = null;
        listTrampledSlotGravity.ForEach(cell => cell.OrNull()?.ResumeGravity());
        listTrampledSlotGravity.Clear();
    }

    /// <summary>While rolling, the effect holds one of the controller's rolling counts.</summary>
    private protected void SetRolling(bool rolling)
    {
        if (isRolling != rolling)
        {
            isRolling = rolling;
            Game?.rolling += rolling ? 1 : -1;
        }
    }

    private protected SceneObject ShowBody(SpawnStringBlockType kind, Side side)
    {
        objRollingCandy = SpawnStringBlock.GetSpawnBlockObject(kind);
        objRollingCandy.Transform.Position = Transform.Position;
        objRollingCandy.Transform.Rotation = Utils.SideOffset(side).Angle() - Vector2.UnitY.Angle();
        return objRollingCandy;
    }

    private protected Wait RollTo(int x, int y)
    {
        objRollingCandy?.Transform.MoveTo(Board.GetSlotPosition(x, y), RollingMoveDelay).Eased(Ease.Linear);
        return Wait.Seconds(RollingMoveDelay);
    }

    private protected void BreakBody(SpawnStringEffectType crushEffect)
    {
        SpawnStringEffect.GetSpawnEffectObject(crushEffect).ShowAt(objRollingCandy!.Transform.Position, CrushEffectTime);
        objRollingCandy.ReturnToPool();
        objRollingCandy = null;
    }

    /// <summary>Keeps a cell from refilling until it is released or the roll is over.</summary>
    private protected void Trample(Slot cell)
    {
        cell.PauseGravity(0);
        if (!listTrampledSlotGravity.Contains(cell))
        {
            listTrampledSlotGravity.Add(cell);
        }
    }

    private protected void Release(Slot? cell)
    {
        if (cell is not null && listTrampledSlotGravity.Remove(cell))
        {
            cell.ResumeGravity();
        }
    }

    private protected void LeaveTrack()
    {
        LeaveBoard();
        SlotGravity.Reshading();
    }
}
