namespace Brisvane;

/// <summary>The hammer: one hit on a piece or a blocker of the player's choice.</summary>
public sealed class BoosterMagicHammer()
    : AimedBooster(BoosterType.Hammer, "Booster_Guide_Hammer", SFXIndex.GameItemButtonClickHammer)
{
    private const float SwingTime = 0.5f;
    private const float LingerTime = 0.8f;

    /// <summary>Forges and slimes wait for the hammer's own blow instead of being stunned by its hit.</summary>
    public static bool isMagicHammerUsing;

    protected override void SetInUse(bool inUse) => isMagicHammerUsing = inUse;

    protected override bool Accepts(Slot slot) => slot.canBeCrush
        && (slot.GetBlock()?.EnableBoosterHammer ?? slot.GetChip() is { chipType: not (ChipType.BringDown or ChipType.CandyChip) });

    protected override IEnumerator<Wait> Strike(Slot slot)
    {
        ContentAssistant.main.GetItem("Eff_item_hammer", slot.Transform.Position).Destroy(SwingTime + LingerTime);
        yield return Wait.Seconds(SwingTime);
        BoardManager.main.SlotCrush(slot.x, slot.y, radius: false, ScoreType.ChipCrushByItemBlock);
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        (slot.GetBlock() as CandyFactory)?.SpewCandyByBooster(boosterType);
        (slot.GetBlock() as Spreader)?.CrushByBooster();
    }
}
