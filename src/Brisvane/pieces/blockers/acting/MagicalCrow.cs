using static Brisvane.SpawnStringGamePlayingType;

namespace Brisvane;

/// <summary>A crow in a wizard's hat, which would rather make a neighbouring special vanish than move.</summary>
public sealed class MagicalCrow : Crow
{
    private const float SpellEffectTime = 1.117f;
    private const float WindUpTime = 0.26f;
    private const float CastTime = 0.34f;
    private const float VanishEffectTime = 0.667f;
    private const float VanishTime = 0.1f;
    private const float RecoveryTime = 0.4f;

    protected override Breed Kind { get; } = new(
        CollectBlockType.MagicalCrow,
        AnimationController.IdleAnimationType.MagicalCrow,
        MagicalCrowMove,
        MagicalCrowBeAttacked,
        MagicalCrowRemove,
        BodyScale: 0.8f);

    protected override IEnumerator<Wait> DoMoveCrow() => TurnToNeighbour(IsPrey) is { } target ? Attack(target) : base.DoMoveCrow();

    protected override bool MayTradePlacesWith(Chip chip) => base.MayTradePlacesWith(chip) && chip.targetAttakMagicCrow is null;

    /// <summary>Crowns, pearls and runes are safe: nothing would replace them, and the level could no longer be won.</summary>
    private static bool IsPrey(Chip chip) => chip.targetAttakMagicCrow is null
        && chip.chipType is not (ChipType.SimpleChip or ChipType.BringDown or ChipType.OreoCracker or ChipType.NumberChocolate);

    private IEnumerator<Wait> Attack(Slot target)
    {
        var prey = target.GetChip()!;
        Game.magicalCrowHitCount++;
        prey.targetAttakMagicCrow = this;
        ObjHide.SetActive(false);
        Show(MagicalCrowAttack, Transform.Position, SpellEffectTime).Transform.LocalScale = Facing;
        yield return Wait.Seconds(WindUpTime);
        SoundSFX.PlayCap(SFXIndex.CrowBoomBlock);
        yield return Wait.Seconds(CastTime);

        // Another crow may have carried the prey off to its own cell meanwhile.
        Show(MagicalCrowAttackedBlock, prey.Transform.Position, VanishEffectTime);
        yield return Wait.Seconds(VanishTime);
        if (prey.targetAttakMagicCrow == this)
        {
            prey.HideChip(enableCollect: true);
        }

        yield return Wait.Seconds(RecoveryTime);
        ObjHide.SetActive(true);
    }
}
