/*
 * Sends a blast outward from the bomb's cell, one cell per step in two opposite directions. A hit
 * arrives through OnStruck, which sets destroing and starts DestroyChipFunction; that routine
 * hides the piece, shows the beam, frees the cell and then drives both arms. The subclasses differ
 * only in the horizontal flag, which picks effects, directions, length and chip type.
 */
namespace Brisvane;

/// <summary>A gem that throws a beam both ways across the whole board, over holes and walls alike.</summary>
public abstract class LineBomb(bool horizontal) : Chip
{
    private const float CreateEffectTime = 0.45f;
    private const float ChargeTime = 0.2f;
    private const float CrushEffectTime = 1.2f;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => PlayParticles();

    public override void ShowCreateEffect()
    {
        base.ShowCreateEffect();
        var effect = horizontal ? SpawnStringBlock.GetSpawnBlockObjectHBombMake(id) : SpawnStringBlock.GetSpawnBlockObjectVBombMake(id);
        PlayCreateEffect(effect, CreateEffectTime);
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        BeginLeaving();
        // Taken before ParentRemove, which clears parentSlot and leaves Cell null.
        var blast = Blast.From(Cell!, id);
        SoundSFX.PlayCap(Dice.Cosmetic.Next(2) == 0 ? SFXIndex.HVBombRemoveRand1of2 : SFXIndex.HVBombRemoveRand2of2);
        Utils.DisableAllSpriteRenderer(Object);
        if (id != NoColor)
        {
            var beam = horizontal
                ? SpawnStringEffect.GetSpawnEffectObjectHBombCrush(id)
                : SpawnStringEffect.GetSpawnEffectObjectVBombCrush(id);
            beam.ShowAt(Transform.Position, CrushEffectTime);
            yield return Wait.Seconds(ChargeTime);
        }

        ParentRemove();
        var ways = Blast.Ways(horizontal);
        // Each arm keeps its own blast, so jelly met on one side is not carried along the other.
        var (first, second) = (blast, blast);
        // Distance 0 is the bomb's own cell, so a line length of 9 would give steps 1 to 8.
        for (var distance = 1; distance < Blast.LineLength(horizontal); distance++)
        {
            first = Advance(first, ways.First, distance);
            second = Advance(second, ways.Second, distance);
            yield return Wait.Seconds(Blast.LineStepTime);
        }

        blast.Close(ScoreType.CrushItem4x1);
        // Returning to the pool releases the matching count taken by BeginLeaving, so the board
        // stays busy until both arms are done.
        LeaveBoard();
    }

    protected override void OnWake()
    {
        base.OnWake();
        chipType = horizontal ? ChipType.HBomb : ChipType.VBomb;
        (aniType, powerId) = (AnimationController.IdleAnimationType.ColorHVBomb, LineBombPower);
    }

    private static Blast Advance(Blast beam, Side way, int distance)
    {
        // Jelly is picked up first, so the strike on this cell already carries it.
        beam = beam.PickUpJelly(Utils.SideOffsetX(way) * distance, Utils.SideOffsetY(way) * distance);
        beam.StrikeToward(way, distance);
        return beam;
    }
}

/// <summary>The line bomb that clears its row.</summary>
public sealed class ColorHBomb() : LineBomb(horizontal: true);

/// <summary>The line bomb that clears its column.</summary>
public sealed class ColorVBomb() : LineBomb(horizontal: false);
