/*
 * Replaces itself, when struck, with a mix effect in the same cell that is given the striking
 * colour as its target.
 */
namespace Brisvane;

/// <summary>The prism. A hit makes it clear the colour of whatever hit it.</summary>
public sealed class RainbowBomb() : ColorlessSpecial(SpawnStringBlockType.RainbowBombMake, createEffectTime: 0.7f)
{
    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
        base.PlayIdleAnimation(type, prop);
        if (!prop.isLoop)
        {
            PlayParticles();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        (chipType, aniType, powerId) = (ChipType.RainbowBomb, AnimationController.IdleAnimationType.Rainbow, RainbowPower);
    }

    private protected override void OnStruck(Slot cell, int fromCrushId, Side crushDir)
    {
        // Empties the cell before the effect spawns there; the cell parameter stays usable
        // although the piece's own Cell is now null.
        HideChip(enableCollect: true);
        var effect = cell.Spawn<BombMixEffect>(SpawnStringBlockType.RainbowChipMixEffect);
        effect.canMove = false;
        // Must be set before StartMixEffect; it is NoColor when the hit named no colour.
        effect.targetId = fromCrushId;
        effect.StartMixEffect();
    }
}
