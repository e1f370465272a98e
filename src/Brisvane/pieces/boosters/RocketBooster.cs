namespace Brisvane;

/// <summary>A rocket: a line bomb that goes off in the cell that the player presses.</summary>
public abstract class RocketBooster(Booster.BoosterType type, string guideKey, SpawnStringBlockType redBomb)
    : AimedBooster(type, guideKey, SFXIndex.GameItemButtonClickCandyBomb)
{
    protected override IEnumerator<Wait> Strike(Slot slot)
    {
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        var color = slot.GetBlock() is null && slot.GetChip() is { id: >= 0 } chip ? chip.id : (int)ChipColor.Red;
        var spared = ClearCell(slot);

        // A blocker that outlasts its hit must not shield the bomb, or the bomb would stay in its cell.
        slot.Spawn<Chip>(redBomb + color).DestroyChip(ignoreBlockCrush: true);
        PutBack(slot, spared);
        yield break;
    }
}

/// <summary>The rocket that clears a row.</summary>
public sealed class BoosterHBomb()
    : RocketBooster(BoosterType.HBomb, "Booster_Guide_Row", SpawnStringBlockType.HBombRed);

/// <summary>The rocket that clears a column.</summary>
public sealed class BoosterVBomb()
    : RocketBooster(BoosterType.VBomb, "Booster_Guide_Column", SpawnStringBlockType.VBombRed);
