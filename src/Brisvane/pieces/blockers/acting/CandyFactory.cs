/*
 * Counts hits down to zero and then runs SpreadJam, which waits for a quiet board, recolours
 * random gems through Spray and Drop, and resets the counter. A booster enters SpreadJam directly
 * and gets twice the drops. Two counters report progress: pendingSprays covers the whole routine
 * with its waits, while the game's SpewingCandyFactoryCount covers the spraying alone.
 */
using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>A cauldron that fills in three hits and then, once the board has settled, sprays its colour over other gems.</summary>
public sealed class CandyFactory : BlockInterface
{
    public const int CreateCount = 3;
    public const int SpewCandyCount = 5;
    public const float SpewCandyMoveDuration = 0.4f;

    private const float ShortestHesitation = 0.01f;
    private const float LongestHesitation = 0.1f;
    private const float DropInterval = 0.1f;
    private const float DropLingerTime = 0.5f;
    private const float SplashTime = 1.9f;

    private static readonly Vector2 Spout = new(0, 30);

    /// <summary>The hits that it still needs to be full.</summary>
    public int needCreateCandyCount = CreateCount;

    /// <summary>The colour that it sprays.</summary>
    public int SpewCandyID;

    /// <summary>
    /// A count, not a flag, because a booster can start another spray while one is still waiting.
    /// </summary>
    private int pendingSprays;

    /// <summary>No spray is waiting or under way.</summary>
    public bool completeBombCandyFactory => pendingSprays == 0;

    public override bool EnableBoosterHammer => true;

    public override bool CanBeCrushedByNearSlot() => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        // TakeHit stands first so that the event is noted even when the hit is then ignored. A
        // count of 0 means that a spray is due, and hits are lost until it is over.
        if (!TakeHit() || Game.isGameResult || needCreateCandyCount == 0)
        {
            return;
        }

        needCreateCandyCount--;
        animator?.SetTrigger("InputJam");
        SoundSFX.PlayCap(SFXIndex.JamFilling);
        if (needCreateCandyCount == 0)
        {
            StartRoutine(SpreadJam(isExplode: false, beInterval: false));
        }
    }

    public void SpewCandyByBooster(Booster.BoosterType type)
    {
        if (type is Booster.BoosterType.Hammer or Booster.BoosterType.CandyPack)
        {
            StartRoutine(SpreadJam(isExplode: true, beInterval: type == Booster.BoosterType.Hammer));
        }
    }

    private IEnumerator<Wait> SpreadJam(bool isExplode, bool beInterval)
    {
        var game = Game;
        pendingSprays++;
        // A booster may strike before the cauldron is full; zero makes BlockCrush ignore hits
        // until the refill below.
        needCreateCandyCount = 0;
        animator?.SetTrigger("ExplodeJam");
        yield return Wait.Until(() => game.canBombCandyFactory);
        yield return game.UntilIdle();
        yield return Wait.For(Utils.WaitFor(game.CanISpewCandyFactory, GameMain.SettleTime));

        animator?.SetTrigger("EndWating");
        game.SpewingCandyFactoryCount++;
        try
        {
            yield return Wait.For(Spray(isExplode ? 2 * SpewCandyCount : SpewCandyCount, beInterval));
        }
        finally
        {
            // Stands in a finally block so that a spray that ends early does not leave the game's
            // count raised.
            game.SpewingCandyFactoryCount--;
        }

        // Hits count again from here, though the spray stays pending until the board has dealt
        // with the new gems.
        needCreateCandyCount = CreateCount;
        yield return game.UntilIdle();
        pendingSprays--;
        // The gems have changed colour, so moves worked out earlier may no longer hold.
        game.SetBestMovesNull();
    }

    private IEnumerator<Wait> Spray(int drops, bool beInterval)
    {
        var targets = Board.slots.Values.Where(cell => !cell.isSafeObs && TakesJam(cell)).ToList();
        yield return Wait.Seconds(Dice.Range(ShortestHesitation, LongestHesitation));
        Utils.Shuffle(targets);
        Routine? last = null;
        // Take comes before the second test, which runs only as each drop is due. A target that
        // became unfit during the intervals is skipped and not replaced, so fewer than 5 or 10
        // drops may fly.
        foreach (var target in targets.Take(drops).Where(TakesJam))
        {
            last = StartRoutine(Drop(target));
            if (beInterval)
            {
                yield return Wait.Seconds(DropInterval);
            }
        }

        // The drops last equally long, so the one started last also ends last. With no targets
        // there is nothing to wait for.
        if (last is not null)
        {
            yield return Wait.For(last);
        }
    }

    private IEnumerator<Wait> Drop(Slot target)
    {
        // The colour id is an offset from the red effect, so the effects must stay in the order of
        // the ids.
        var jam = Show(JamShootRed + SpewCandyID, Transform.Position + Spout, SpewCandyMoveDuration + DropLingerTime);
        SoundSFX.PlayCap(SFXIndex.JamThrowing);
        jam.Transform.MoveTo(target.Transform.Position, SpewCandyMoveDuration);
        yield return Wait.Seconds(SpewCandyMoveDuration);
        // The cell may have changed during the flight: its gem may be gone, or another cauldron
        // may have given it this colour.
        if (!TakesJam(target))
        {
            yield break;
        }

        var gem = target.GetChip()!;
        var position = gem.Transform.Position;
        Show(JamSpreadRed + SpewCandyID, position, SplashTime);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        gem.HideChip(enableCollect: false);
        Board.GetNewSimpleChip(target.x, target.y, position, SpewCandyID);
    }

    /// <summary>
    /// Gems that already have the spray's colour are left out, as a drop on them would be wasted.
    /// </summary>
    private bool TakesJam(Slot cell) => cell.IsAlive && cell.GetBlock() is null
        && cell.GetChip() is SimpleChip { destroing: false, isCombineBomb: false } gem && gem.id != SpewCandyID;
}
