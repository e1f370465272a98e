/*
 * Runs a crow's two acts: trading places with a neighbouring piece, and being scared off. MoveCrow
 * starts DoMoveCrow, which picks a piece, locks it, animates both and then swaps the cells'
 * contents in TradePlaces. BlockCrush starts RemoveCrow, which credits the goal and frees the
 * cell. A derived crow supplies its own Kind and can override the move, the removal and the test
 * for a suitable piece.
 */
using static Brisvane.SpawnStringGamePlayingType;

namespace Brisvane;

/// <summary>A crow that changes places with a neighbour after every turn, until a hit on its own cell scares it off.</summary>
public class Crow : BlockInterface
{
    public const string idleAnimationMethodName = "randomIdleAnimation";

    private const float TakeOffTime = 0.0833f;
    private const float FrightTime = 0.583f;

    private static readonly Vector2 FleeingHop = new(-68, 68);

    /// <summary>The way it looks: Left or Right.</summary>
    public Side dir = Side.Left;

    /// <summary>The body, drawn facing left. It is hidden while an effect plays the crow's part.</summary>
    public SceneObject ObjHide = null!;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    /// <summary>
    /// The shared code takes its goal, effects and body size from here, so a derived crow changes
    /// them by overriding this alone.
    /// </summary>
    protected virtual Breed Kind { get; } = new(
        CollectBlockType.Crow, AnimationController.IdleAnimationType.Crow, CrowMove, CrowBeAttacked, CrowRemove, BodyScale: 0.9f);

    /// <summary>
    /// The art looks left, so facing right mirrors it with an x scale of -1.
    /// </summary>
    protected Vector2 Facing => new(dir == Side.Right ? -1 : 1, 1);

    public override void Initialize()
    {
        base.Initialize();
        aniType = Kind.Idle;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
        if (type == Kind.Idle)
        {
            PlayStaggeredIdle(prop);
        }
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (TakeHit())
        {
            // Set before the routine starts, so that TakeHit turns away further hits while the
            // fright plays.
            destroying = true;
            StartBreak(RemoveCrow());
        }
    }

    public void MoveCrow() => StartRoutine(DoMoveCrow());

    protected virtual IEnumerator<Wait> RemoveCrow()
    {
        // Leaves the list before the first wait, so that code walking the list no longer finds a
        // crow that is going.
        Board.listCrowBlock.Remove(this);
        SoundSFX.PlayCap(SFXIndex.CrowHit);
        Game.PrevThrowCollectItem(Kind.Goal);
        ObjHide.SetActive(false);
        Show(Kind.Fright, Transform.Position, FrightTime);
        yield return Wait.Seconds(FrightTime);

        var fleeing = Spawn(Kind.Flight, Transform.Position);
        // Read after the fright, so it reflects the goal as it stands at take-off.
        var isWanted = Game.countOfEachTargetCount[(int)Kind.Goal] > 0;
        SoundSFX.PlayCap(isWanted ? SFXIndex.CrowFly : SFXIndex.CrowFlyShort);
        if (!isWanted)
        {
            fleeing.Transform.MoveTo(Transform.Position + FleeingHop, FrightTime);
            // Game runs this routine, not the crow, because Remove destroys the crow's object a
            // few lines on.
            Game.StartRoutine(Utils.LookAtTarget(fleeing, FrightTime));
        }

        Game.ThrowCollectItem(fleeing, Kind.Goal, GameMain.FlightStartDelay, Pools.PoolGamePlaying);
        Remove();
    }

    protected virtual IEnumerator<Wait> DoMoveCrow()
    {
        // Without a suitable neighbour the crow stays where it is this turn.
        if (TurnToNeighbour(MayTradePlacesWith) is not { } target)
        {
            yield break;
        }

        var chip = target.GetChip()!;
        // The lock is set before any wait, so that another crow moving in the same turn fails
        // MayTradePlacesWith and picks a different piece.
        chip.isLockOnCrowMove = true;
        ObjHide.SetActive(false);
        SoundSFX.PlayCap(SFXIndex.CrowMove);
        var flying = Show(Kind.Hop, Transform.Position, GameMain.CrowMovingTime).Transform;
        flying.LocalScale = Facing;
        // The flight starts late by the take-off time and is shorter by the same amount, so crow
        // and piece arrive together.
        flying.MoveTo(target.Transform.Position, GameMain.CrowMovingTime - TakeOffTime).Eased(Ease.Linear).Delayed(TakeOffTime);
        var slide = chip.Transform.MoveTo(slot.Transform.Position, GameMain.CrowMovingTime).Eased(Ease.Linear);
        yield return Wait.Seconds(GameMain.CrowMovingTime);

        // Stops the slide before TradePlaces sets the final position, which a late step of the
        // tween could otherwise overwrite.
        slide.Kill();
        TradePlaces(target);
        chip.isLockOnCrowMove = false;
        ObjHide.SetActive(true);
    }

    protected virtual bool MayTradePlacesWith(Chip chip) => !chip.isLockOnCrowMove;

    /// <summary>Picks a free neighbour whose piece passes a test, and faces it.</summary>
    protected Slot? TurnToNeighbour(Func<Chip, bool> suits)
    {
        // Missing cells, blocked cells and cells without a piece are passed over.
        var sides = Array.FindAll(Utils.straightSides, side => slot[side] is { } near && near.GetBlock() is null
            && near.GetChip() is { } chip && suits(chip));
        if (sides.Length == 0)
        {
            return null;
        }

        var chosen = Dice.Pick(sides);
        // A move up or down keeps the way the crow looked before.
        if (chosen is Side.Left or Side.Right)
        {
            dir = chosen;
            ObjHide.Transform.LocalScale = Facing * Kind.BodyScale;
        }

        return slot[chosen];
    }

    private void TradePlaces(Slot target)
    {
        var home = slot;
        home.SetBlock(null);
        // The crow's own cell has gravity off, so it takes over the target's setting before the
        // target's is switched off below.
        home.gravity = target.gravity;
        // The piece may have gone during the flight; the crow then moves all the same and leaves
        // its old cell empty.
        if (target.GetChip() is { } chip)
        {
            home.SetChip(chip);
            chip.Transform.LocalPosition = Vector2.Zero;
        }

        slot = target;
        target.SetBlock(this);
        target.gravity = false;
        Transform.LocalPosition = Vector2.Zero;
    }

    /// <summary>What tells one kind of crow from the other.</summary>
    protected sealed record Breed(
        CollectBlockType Goal,
        AnimationController.IdleAnimationType Idle,
        SpawnStringGamePlayingType Hop,
        SpawnStringGamePlayingType Fright,
        SpawnStringGamePlayingType Flight,
        float BodyScale);
}
