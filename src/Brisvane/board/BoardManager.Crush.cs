namespace Brisvane;

// The one way to hit a cell, for matches, specials, combinations, boosters and blockers alike.
public sealed partial class BoardManager
{
    private static bool IsOpponentsTurn => Level.target == GoalTarget.RescueVS && Game.currentTurn == VSTurn.CPU;

    /// <summary>Hits a cell's tile, its piece and its blocker. True when a blocker on the cell took the hit.</summary>
    /// <param name="radius">Also strike the blockers of the four straight neighbours.</param>
    /// <param name="fromCrushId">The colour that caused the hit, or -1.</param>
    /// <param name="crushDir">The way that the hit travels.</param>
    /// <param name="subId">A second colour, or -1.</param>
    public bool SlotCrush(
        int x, int y, bool radius, ScoreType scoreType, bool includeCrushChip = true, int addScoreBlockCount = 0,
        int fromCrushId = -1, Side crushDir = Side.Null, bool doPaintJelly = false, int subId = -1)
    {
        foreach (var area in Areas)
        {
            area.CheckTriggerCrushSlot(x, y);
        }

        var slot = GetSlot(x, y);
        if (slot is { canBeCrush: false })
        {
            return false;
        }

        if (slot?.GetBlock() is { } blocker)
        {
            radius &= blocker is not (ChocolateJail or GreenSlimeChild);
        }
        else if (slot is not null)
        {
            CrushTile(slot, doPaintJelly);
        }

        if (includeCrushChip && slot?.GetChip() is { isMuteki: false } piece)
        {
            if (piece is not BombMixEffect)
            {
                SetScore(x, y, scoreType, piece.id, addScoreBlockCount);
            }

            if (piece.Object.IsActive)
            {
                TurnedAcross(piece, slot, crushDir)?.DestroyChip(fromCrushId, crushDir);
            }
        }

        return BlockCrush(x, y, radius, fromCrushId, subId);
    }

    /// <summary>A <see cref="SlotCrush"/> after a delay, unless the board is gone by then.</summary>
    public void DelaySlotCrush(
        float delay, int x, int y, bool radius, ScoreType scoreType, bool includeCrushChip = true, int addScoreBlockCount = 0,
        int fromCrushId = -1, Side crushDir = Side.Null, bool doPaintJelly = false, int subId = -1)
    {
        var aimedAt = slotGroup;
        After(delay, () =>
        {
            if (slotGroup == aimedAt)
            {
                SlotCrush(x, y, radius, scoreType, includeCrushChip, addScoreBlockCount, fromCrushId, crushDir, doPaintJelly, subId);
            }
        });
    }

    /// <summary>Strikes blockers only. True when the cell's own blocker was not already breaking.</summary>
    public bool BlockCrush(int x, int y, bool radius, int fromCrushId = -1, int subId = -1)
    {
        if (GetSlot(x, y) is { canBeCrush: false })
        {
            return false;
        }

        if (GetBlock(x, y) is { } blocker)
        {
            var wasStanding = !blocker.destroying;
            blocker.BlockCrush(fromCrushId, subId);
            return wasStanding;
        }

        foreach (var side in radius ? Utils.straightSides : [])
        {
            if (GetNearSlot(x, y, side) is { canBeCrush: true } near && near.GetBlock() is { } beside && beside.CanBeCrushedByNearSlot())
            {
                beside.BlockCrush(fromCrushId, subId);
            }
        }

        return false;
    }

    public void SetScore(int x, int y, ScoreType scoreType, int colorId, int addScoreBlockCount = 0)
    {
        if (IsOpponentsTurn || scoreType == ScoreType.None || GetSlot(x, y) is not { } slot)
        {
            return;
        }

        var unit = ScoreManager.Instance.GetScoreUnit(scoreType) + Math.Max(0, addScoreBlockCount) * ScoreManager.baseBlockScore;
        var score = unit * (Game.isBonusTime ? 1 : Math.Max(1, Game.ComboCount));
        Game.Score = Game.score + score;
        ScoreEffect.SetScoreEffect(score, slot.Transform.Position, colorId);
    }

    private static void CrushTile(Slot slot, bool doPaintJelly)
    {
        if (Level.target != GoalTarget.Jelly && !IsOpponentsTurn)
        {
            slot.RockCandyCrush();
        }
        else if (doPaintJelly)
        {
            slot.PaintJelly(decreaseCollect: true);
        }
    }

    /// <summary>A line bomb that is hit along its own line fires across it. One that is already firing stays as it is.</summary>
    private Chip? TurnedAcross(Chip piece, Slot slot, Side crushDir) => (piece, crushDir) switch
    {
        (ColorHBomb { destroing: false }, Side.Left or Side.Right) => AddPowerup(slot.x, slot.y, Powerup.ColorVBomb),
        (ColorVBomb { destroing: false }, Side.Top or Side.Bottom) => AddPowerup(slot.x, slot.y, Powerup.ColorHBomb),
        _ => piece,
    };
}
