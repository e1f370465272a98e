namespace Brisvane;

/// <summary>The gem bomb: it is dropped on a cell and clears the board in rings from there.</summary>
public sealed class BoosterCandyPack()
    : AimedBooster(BoosterType.CandyPack, "Booster_Guide_Bomb", SFXIndex.GameItemButtonClickCandyBomb)
{
    private const float DropTime = 0.16f;
    private const float ThudTime = 0.3f;
    private const float ThudStrength = 3;
    private const float FuseTime = 2.14f;
    private const float LingerTime = 1f;

    private static readonly Vector2 DropOffset = new(0, 107);

    protected override IEnumerator<Wait> Strike(Slot slot)
    {
        var bomb = ContentAssistant.main.GetItem("Eff_item_candypack_bomb", slot.Transform.Position + DropOffset);

        // Under the board, so that it goes with the board if the player quits while the fuse burns.
        bomb.SetParent(BoardManager.main.slotGroup);
        SoundSFX.Play(SFXIndex.GameItemUseCandyBomb);
        yield return Wait.Seconds(DropTime);
        Camera.Main?.Transform.Shake(ThudTime, ThudStrength);
        yield return Wait.Seconds(FuseTime);

        var spared = ClearCell(slot);
        var blast = slot.Spawn<RainbowRainbowMixEffect>(SpawnStringBlockType.RainbowRainbowMixEffect);
        yield return Wait.For(blast.BoosterKingCandyEffect());
        PutBack(slot, spared);
        DestroyCandyPack(bomb);
    }

    private static void DestroyCandyPack(SceneObject bomb) => bomb.Destroy(LingerTime);
}
