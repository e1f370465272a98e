/*
 * Flies a picture of a bought or earned item to its place in the HUD and books it on arrival. The
 * public entry points start BuyEffect, which waits for Fly and then credits a booster in its
 * finally block. Only a flight that runs to its end goes on to add moves, refresh the booster
 * counts and call ShowGrant for the burst and the "+n" text. The game's throwingMoveEffectCount is
 * raised for as long as a flight runs, so it has to go up and down in pairs.
 */
using static System.FormattableString;

namespace Brisvane;

public sealed partial class CPanelGameUI
{
    private const float GrantGrowTime = 0.5f;
    private const float GrantBurstTime = 1f;
    private const float GrantTextRise = 30;

    /// <summary>Flies moves to the move counter, and adds them there.</summary>
    public void ThrowPurchasedItemEffect(SpawnStringEffectType kind, int count) =>
        ThrowPurchasedItemEffectForDigging(kind, count, Vector2.Zero);

    public void ThrowPurchasedItemEffectForDigging(SpawnStringEffectType kind, int count, Vector2 startPosition) =>
        StartRoutine(BuyEffect(kind, varPortrait.throwingTarget, BoosterOf(kind), count, ItemEarnedBy.Other_Reward, startPosition));

    /// <summary>Flies boosters to their button, and adds them there.</summary>
    public void ThrowPurchasedBoosterItemEffect(
        SpawnStringEffectType kind, Booster.BoosterType boosterType, int count, ItemEarnedBy earnedBy)
    {
        // The slot is an index into boosterUI, which stays empty until the layout's OnStart has
        // built the booster bar, so this can't be called earlier.
        var slot = PlayerDataManager.Instance.GetBoosterUiIndexesFromBoosterType(boosterType, needException: true);
        StartRoutine(BuyEffect(kind, varPortrait.boosterUI[slot].Object, boosterType, count, earnedBy, Vector2.Zero));
    }

    // Stopping a flight credits what it carries.
    protected override void OnAppQuit() => StopRoutines();

    /// <param name="booster">What the flight credits; the picture of a booster without its own may be another's.</param>
    private IEnumerator<Wait> BuyEffect(
        SpawnStringEffectType kind, SceneObject target, Booster.BoosterType? booster, int count, ItemEarnedBy earnedBy, Vector2 start)
    {
        var game = GameMain.main;
        // The local keeps hold of one GameMain, so the finally block lowers the same counter that
        // is raised here.
        game.throwingMoveEffectCount++;
        try
        {
            // A kind without a template in the pool has nothing to fly: it waits a single frame
            // and is then booked like the others.
            var hasPicture = Pools.PoolGameEffect.TemplateNames.Contains(SpawnStringEffect.Get(kind));
            yield return hasPicture ? Wait.For(Fly(SpawnStringEffect.GetSpawnEffectObject(kind), start, target)) : Wait.Frame;
        }
        finally
        {
            // Boosters are paid for already, so they are credited even if the level or the game ends first.
            game.throwingMoveEffectCount--;
            if (booster is { } credited)
            {
                PlayerDataManager.Instance.IncreaseBoosterData(credited, count, earnedBy);
            }
        }

        SoundSFX.Play(SFXIndex.IncreaseBooster);
        // A routine that is stopped leaves after the finally block, so moves are added only when
        // the flight has run to its end.
        if (kind == SpawnStringEffectType.SuccessBuyMove)
        {
            AddMoves(game, count);
        }

        UpdateTextBoosterCount();
        ShowGrant(target, count);
    }

    private IEnumerator<Wait> Fly(SceneObject picture, Vector2 diggingStart, SceneObject target)
    {
        var flightTime = varPortrait.throwEffectTime;
        var flier = picture.Transform;
        // The caller's start point counts only when the level's goal is Digging; otherwise the
        // picture starts from the main camera's position.
        flier.Position = MapData.main.target == GoalTarget.Digging ? diggingStart : Camera.Main!.Transform.Position;
        flier.ScaleTo(1, GrantGrowTime).From(Vector2.Zero);
        picture.SetLayer(Layer.GameEffect);
        // Booked before the first wait, for both stages together (0.5 + 1.5 = 2 seconds by
        // default), so it doesn't depend on the routine getting any further.
        Pools.PoolGameEffect.Return(picture, GrantGrowTime + flightTime);
        SoundSFX.Play(SFXIndex.BuyBooster);
        yield return Wait.Seconds(GrantGrowTime);

        // A quit takes the picture back before the HUD goes.
        if (picture.IsActive)
        {
            var end = HudEffects.ToWorld(target.Transform.Position);
            flier.LocalScale = Vector2.One;
            // Different easings on X and Y bend the path; the one that overshoots runs along X in
            // portrait and along Y in landscape.
            flier.MoveXTo(end.X, flightTime).Eased(IsOrientationPortrait ? Ease.InOutBack : Ease.InOutCubic);
            flier.MoveYTo(end.Y, flightTime).Eased(IsOrientationPortrait ? Ease.InOutCubic : Ease.InOutBack);
            GameMain.SwellAndShrink(picture, flightTime);
        }

        // Stands outside the check, so the booking comes at the same moment even if the picture
        // has already been taken back.
        yield return Wait.Seconds(flightTime);
    }

    private static void AddMoves(GameMain game, int count)
    {
        game.IncreaseMoveCount(count);
        // The size of the grant alone marks it as a continue, so any purchase of exactly
        // ContinueMoves moves resumes the game, after the moves are in.
        if (count == GameMain.ContinueMoves)
        {
            game.DoGameContinue();
        }
    }

    private void ShowGrant(SceneObject target, int count)
    {
        var textTime = varPortrait.textTweenTime;
        HudEffects.Show(SpawnStringEffectType.UIEffectAddMove, target, GrantBurstTime);
        var text = HudEffects.Show(SpawnStringEffectType.TextEffectAddStuffs, target, textTime);
        text.GetInChildren<Label>()?.Text = Invariant($"+{count}");
        text.Transform.MoveYTo(text.Transform.Position.Y + GrantTextRise, textTime).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Null, as for SuccessBuyMove, keeps BuyEffect from crediting a booster.
    /// </summary>
    private static Booster.BoosterType? BoosterOf(SpawnStringEffectType kind) => kind switch
    {
        SpawnStringEffectType.SuccessBuyMagicHammer => Booster.BoosterType.Hammer,
        SpawnStringEffectType.SuccessBuyCandyPack => Booster.BoosterType.CandyPack,
        SpawnStringEffectType.SuccessBuyBoosterHBomb => Booster.BoosterType.HBomb,
        SpawnStringEffectType.SuccessBuyBoosterVBomb => Booster.BoosterType.VBomb,
        _ => null,
    };
}
