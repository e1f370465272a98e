/*
 * Rests for a set number of turns, then lobs a cage at a randomly picked gem. ShotChocolate is the
 * way in at the end of a turn: it gives the turn up if the forge is crushed or was hit, otherwise
 * it comes round from any daze, counts the turn and may run Shoot with play held. While isShooting
 * is set, Stun and CrushByBooster only leave their flags, and the turn routine or the end of Shoot
 * acts on them later.
 */
using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>A forge that throws a cage onto a gem every few turns.</summary>
public sealed class PastryBag : Spreader
{
    private const float StunTime = 0.583f;
    private const float WindUpTime = 0.567f;
    private const float ThrowSoundDelay = 0.416f;
    private const float ThrowTime = 1.08f;
    private const float ThrowHeight = 200;
    private const float LandingPause = 0.02f;
    private const float CagingTime = 1.083f;
    private const float CagingSoundDelay = 0.333f;
    private const float CollapseTime = 0.6f;

    private static readonly Vector2 PosOffset = new(1.7f, 10);
    private static readonly Vector2 CagingOffset = new(0, -34);

    public int currentTurnCount;
    public bool isStunned;

    /// <summary>Kept from the level, though every shot makes one cage.</summary>
    public int makeChocolateCount;

    /// <summary>The turns that it rests between two shots.</summary>
    public int makeTurnCount;

    private bool isShooting;

    protected override (SpawnStringEffectType, float) StunEnd => (PastryBagStunEnd, 0.15f);

    public override void Initialize()
    {
        base.Initialize();
        Transform.LocalPosition += PosOffset;
        aniType = AnimationController.IdleAnimationType.PastryBag;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        animator?.SetTrigger(AnimationController.IdleAnimationName);

    /// <summary>The forge's part in the end of a turn.</summary>
    public IEnumerator<Wait> ShotChocolate()
    {
        // A hit costs one whole turn: the flag is cleared, but the count stands still and the
        // forge stays dazed until a later call reaches ComeRound.
        if (isCrushed || isStunned)
        {
            isStunned = false;
            yield break;
        }

        yield return Wait.For(ComeRound());
        // The old count is compared, then raised. With makeTurnCount 2, two turns see 0 and 1 and
        // rest, and the third sees 2 and shoots; with 0 it shoots every turn.
        if (currentTurnCount++ < makeTurnCount)
        {
            yield break;
        }

        // The count restarts even when no gem can take a cage, so a missed shot costs the full
        // rest again.
        currentTurnCount = 0;
        var targets = Board.slots.Values.Where(TakesCage).ToList();
        if (targets.Count > 0 && !Game.isGameResult)
        {
            yield return Wait.For(HoldingPlay(Shoot(Dice.Pick(targets))));
        }
    }

    public override void CrushByBooster()
    {
        // In mid-shot only the flag below is set, and Shoot breaks the forge down when it ends.
        // Testing isCrushed first keeps a second call from starting another collapse.
        if (!isCrushed && !isShooting)
        {
            BreakDown();
        }

        isCrushed = true;
    }

    protected override void Stun()
    {
        // Set even during a shot or a daze, so the hit still costs the next turn although no new
        // animation starts.
        isStunned = true;
        if (!isShooting && !IsDazed)
        {
            SoundSFX.PlayCap(SFXIndex.PastryBagStun);
            Daze(PastryBagStunStart, StunTime, PastryBagStunLoop);
        }
    }

    private static bool TakesCage(Slot cell) => cell.GetChip() is SimpleChip && cell.GetBlock() is null
        && !cell.isRailRoad && !cell.generator && Board.boardData.tunnel[cell.x, cell.y] == 0;

    private IEnumerator<Wait> Shoot(Slot target)
    {
        // The cage takes its cell at once, unseen, so that no other forge aims there.
        var jail = BoardManager.PlaceBlocker<ChocolateJail>(target, IBlockType.ChocolateJail, "ChocolateJail", "ChocolateJail_");
        jail.Initialize();
        jail.SetVisible(false);
        isShooting = true;
        SetVisible(false);
        // This effect stands in for the hidden forge through wind-up and throw, 0.567 + 1.08 =
        // 1.647 seconds, until SetVisible(true) below.
        Show(PastryBagAction, Transform.Position, WindUpTime + ThrowTime);
        SoundSFX.PlayCapDelay(this, ThrowSoundDelay, SFXIndex.PastryBagAction);
        yield return Wait.Seconds(WindUpTime);

        Lob(target.Transform.Position);
        yield return Wait.Seconds(ThrowTime);
        SetVisible(true);
        yield return Wait.Seconds(LandingPause);

        Show(ChocolateJailMake, target.Transform.Position + CagingOffset, CagingTime);
        SoundSFX.PlayCapDelay(this, CagingSoundDelay, SFXIndex.PastryBagChocolateJailCreate);
        yield return Wait.Seconds(CagingTime);
        // A hit may have opened the cage during the flight, and showing it then would bring back a
        // picture that its opening has hidden.
        jail.SetVisible(!jail.destroying);
        isShooting = false;
        if (isCrushed)
        {
            BreakDown();
        }
    }

    private void Lob(Vector2 to)
    {
        var from = Transform.Position;
        // The curve's middle control point lies halfway across and 200 above the higher end: ends
        // at heights 0 and 50 put it at 250.
        var peak = new Vector2((from.X + to.X) / 2, Math.Max(from.Y, to.Y) + ThrowHeight);
        var drop = Show(ThrowingChocolateDrop, from, ThrowTime);
        Tween.Run(drop, ThrowTime, t => drop.Transform.Position = Utils.Bezier(t, from, peak, to)).Eased(Ease.Linear);
    }

    private void BreakDown() => StartRoutine(Collapse(PastryBagDamaged, CollapseTime, PastryBagCrushed));
}
