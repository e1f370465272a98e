/*
 * Runs the bonus between a decided win and the win popup. DoStartSweetFestival starts a routine
 * that works in passes: each waits for the board to settle, spends the remaining moves on turning
 * gems into specials, then sets off the specials it has listed. Passes repeat until one finds no
 * special, or only specials held under blockers. The routine's last step, PopupOpenWin, reports
 * the win and opens the popup.
 */
namespace Brisvane;

// The bonus that follows a win.
public sealed partial class GameMain
{
    private const float ConversionInterval = 0.16f;
    private const float DetonationInterval = 0.1f;
    private const float BonusPause = 0.4f;

    private static readonly Powerup[] BonusPowerups = [Powerup.ColorHBomb, Powerup.ColorVBomb, Powerup.SimpleBomb];

    /// <summary>
    /// Kept across passes, so the cycle of three goes on where the last pass stopped. Counting from
    /// 0, five moves give ColorHBomb, ColorVBomb, SimpleBomb, ColorHBomb, ColorVBomb.
    /// </summary>
    private int bonusPowerupsMade;

    public void DoStartSweetFestival()
    {
        SoundSFX.Play(SFXIndex.SweetFestivalFireworks);
        StartRoutine(ProcessSweetFestival());
    }

    public List<Chip> FindPowerups() =>
        [.. Board.SlotsByColumn.Where(slot => KindAt(slot) is ChipType.RainbowBomb or ChipType.SimpleBomb).Select(slot => slot.GetChip()!)];

    /// <summary>The bonus after a win: every move left becomes a special, and every special goes off.</summary>
    private IEnumerator<Wait> ProcessSweetFestival()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        isBonusTime = true;
        PopupManager.Instance.CloseAllPopup(false);
        // Saved before the passes spend moveCount, because ReportWin sends the moves that were
        // left at the win.
        remainMoveCount = moveCount;
        if (Board.SlotsByColumn.Any(slot => slot.GetChip() is not null))
        {
            var hasFireworks = moveCount > 0 || Board.SlotsByColumn.Any(HoldsSpecial);
            endSound = hasFireworks ? SoundSFX.Play(SFXIndex.SweetFestivalLoop, loop: true) : null;
            Board.boardData.AddChipTypeInRandomList();
            yield return Wait.For(BonusPasses());
            endSound?.Stop();
        }

        endSound = SoundSFX.Play(MapData.IsHardLevel(Level) ? SFXIndex.HardLevelEnd : SFXIndex.SweetFestivalEnd);
        yield return Wait.Until(CanIWait);
        yield return Wait.Seconds(BonusPause);
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        PopupOpenWin();
    }

    private IEnumerator<Wait> BonusPasses()
    {
        for (var pass = 0; ; pass++)
        {
            yield return Wait.Until(CanIWait);
            var specials = Board.SlotsByColumn.Where(HoldsSpecial).ToList();
            // Appends each new special to the same list, so one pass sets off both those found and
            // those just made.
            yield return Wait.For(TurnMovesIntoSpecials(specials));

            // Moves can be left over here, on a board that has run out of gems to turn.
            if (specials.Count == 0)
            {
                yield break;
            }

            // The filter runs as each cell is reached, so a special that an earlier blast has
            // already taken is skipped.
            foreach (var slot in specials.Where(HoldsSpecial))
            {
                slot.GetChip()!.DestroyChip();
                if (pass == 0)
                {
                    yield return Wait.Seconds(DetonationInterval);
                }
            }

            // Specials whose blockers have withstood the hit would be listed again for ever.
            if (specials.TrueForAll(slot => slot.GetBlock() is { destroying: false }))
            {
                yield break;
            }

            yield return Wait.Seconds(BonusPause);
        }
    }

    private IEnumerator<Wait> TurnMovesIntoSpecials(List<Slot> specials)
    {
        var gems = Board.SlotsByColumn.Where(HoldsBreakableGem).ToList();
        Utils.Shuffle(gems);
        // Both tests run again after each wait: a gem that has changed meanwhile is passed over
        // without costing a move, and the loop ends once moveCount is 0.
        foreach (var slot in gems.Where(HoldsBreakableGem).TakeWhile(_ => moveCount > 0))
        {
            MoveCount--;
            Score += ScoreManager.Instance.GetScoreUnit(ScoreType.RemainMove);
            SoundSFX.PlayCap(SFXIndex.Fusion);
            Board.AddPowerup(slot.x, slot.y, BonusPowerups[bonusPowerupsMade++ % BonusPowerups.Length]);
            specials.Add(slot);
            yield return Wait.Seconds(ConversionInterval);
        }
    }

    private static bool HoldsBreakableGem(Slot slot) => BreakableKindAt(slot) == ChipType.SimpleChip;

    private static bool HoldsSpecial(Slot slot) =>
        BreakableKindAt(slot) is ChipType.SimpleBomb or ChipType.RainbowBomb or ChipType.HBomb or ChipType.VBomb or ChipType.CandyChip;

    /// <summary>
    /// Gives None for a cell that cannot be crushed, is empty or holds a piece already being
    /// destroyed, which keeps such cells out of both lists.
    /// </summary>
    private static ChipType BreakableKindAt(Slot slot) =>
        slot.canBeCrush && slot.GetChip() is { destroing: false } piece ? piece.chipType : ChipType.None;
}
