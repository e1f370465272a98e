namespace Brisvane;

// The flight of a goal item to its counter, and the freeing of the figures under the tiles.
public sealed partial class GameMain
{
    /// <summary>How long a freed figure or blocker flies before it begins to swell.</summary>
    public const float FlightStartDelay = 0.1f;

    private const float FlightFadeTime = 0.1f;
    private const float PortraitFadeLead = 0.3f;
    private const float LandscapeFadeLead = 0.2f;
    private const float FlightSwell = 1.18f;
    private const float LandingScale = 0.5f;
    private const float FigureLandingScale = 0.1f;
    private const float FigureRevealTime = 1f;

    public float CalculateThrowingTime(Vector2 startPos, Vector2 targetPos) =>
        throwFlyingTime * MathF.Cbrt(Vector2.Distance(startPos, targetPos) / BoardManager.slotoffset);

    /// <summary>Flies an object to its goal's counter and counts it there.</summary>
    /// <param name="pool">Where the object goes afterwards. Without one it is destroyed.</param>
    public void ThrowCollectItem(
        SceneObject objThrowItem, CollectBlockType collectBlockType, float startDelay = 0, Pool? pool = null) =>
        StartRoutine(Flight(objThrowItem, collectBlockType, startDelay, pool));

    /// <summary>Frees the figure under a cell that has changed, if nothing covers any part of it now.</summary>
    public void CheckRescueGingerMan(int x, int y)
    {
        var data = Board.boardData;
        var size = data.rescueGinerManSize[x, y];
        if (size == RescueGingerManSize.Null)
        {
            return;
        }

        var (left, top) = (x - data.rescueGingerManSubPosX[x, y], y + data.rescueGingerManSubPosY[x, y]);
        var (width, height) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
        var footprint =
            Enumerable.Range(0, width * height).Select(i => Board.GetSlotFromSlotPosition(left + i % width, top - i / width));
        if (!footprint.Any(HidesFigure) && Board.GetSlotFromSlotPosition(left, top) is not null
            && Board.ObjRescueGingerMan.Remove($"{left}x{top}", out var figure))
        {
            StartRoutine(ReleaseFigure(figure, liesOnItsSide: height < width));
        }
    }

    private static bool HidesFigure(Slot? slot) =>
        slot is not null && (slot.IsExistRockCandy() || slot.GetBlock() is ChocolateJail or GreenSlimeChild or SpriteDrink);

    private IEnumerator<Wait> ReleaseFigure(SceneObject figure, bool liesOnItsSide)
    {
        PrevThrowCollectItem(CollectBlockType.RescueGingerMan);

        // The figure is promised now, and must outlive a change of board to be counted.
        figure.SetParent(Object);
        figure.GetInChildren<Animator>()?.SetTrigger(liesOnItsSide ? "Rotation" : "NoRotation");
        figure.SetLayer(GameEffectSortingLayerID);
        SoundSFX.Play(SFXIndex.GingerManRemove);
        yield return Wait.Seconds(FigureRevealTime);
        ThrowCollectItem(figure, CollectBlockType.RescueGingerMan, FlightStartDelay);
    }

    private IEnumerator<Wait> Flight(SceneObject item, CollectBlockType kind, float startDelay, Pool? pool)
    {
        throwingCollectItemCount++;
        var target = Hud.GetCollectObjectGameCameraPosition(kind);
        var duration = CalculateThrowingTime(item.Transform.Position, target);
        var isWanted = kind == CollectBlockType.TarnivelConnect || countOfEachTargetCount[(int)kind] > 0;
        var lead = Hud.IsOrientationPortrait ? PortraitFadeLead : LandscapeFadeLead;
        var countTime = isWanted ? Math.Max(0, Launch(item, kind, target, duration, startDelay) - lead) : duration;

        // Ordered now, so that a return by anyone else in the meantime cancels it.
        FadeAndRemove(item, countTime, pool);
        yield return Wait.Seconds(countTime);
        throwingCollectItemCount--;
        if (isWanted)
        {
            DecreaseCollect(kind, countPrevValue: false);
        }
    }

    /// <summary>Sets an item on its way, and answers the seconds until it arrives.</summary>
    private float Launch(SceneObject item, CollectBlockType kind, Vector2 target, float duration, float startDelay)
    {
        // Items that set out in one frame leave one after another.
        var delay = throwingIntervalTime * throwingIntervalCount++;
        After(0, () => throwingIntervalCount = 0);
        if (kind != CollectBlockType.PocketCandy)
        {
            SoundSFX.PlayCapDelay(this, duration, SFXIndex.CollectGet);
        }

        item.SetLayer(GameEffectSortingLayerID);
        item.Transform.MoveTo(target, duration).Eased(Ease.InOutCubic).Delayed(delay);
        if (kind is CollectBlockType.Crow or CollectBlockType.MagicalCrow)
        {
            StartRoutine(Utils.LookAtTarget(item, duration));
        }

        if (kind > CollectBlockType.NormalPurple)
        {
            var endScale = kind == CollectBlockType.RescueGingerMan ? FigureLandingScale : LandingScale;
            SwellAndShrink(item, duration, endScale).Delayed(startDelay);
        }

        return delay + duration;
    }

    /// <summary>The size of anything that flies to the HUD: it seems to rise from the board and sink into its counter.</summary>
    internal static Tween SwellAndShrink(SceneObject item, float duration, float endScale = LandingScale) => Tween.Sequence(item)
        .Append(item.Transform.ScaleTo(item.Transform.LocalScale * FlightSwell, duration / 2))
        .Append(item.Transform.ScaleTo(endScale, duration / 2));

    private static void FadeAndRemove(SceneObject item, float delay, Pool? pool)
    {
        item.GetAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.FadeTo(0, FlightFadeTime).Delayed(delay));
        if (pool is null)
        {
            item.Destroy(delay + FlightFadeTime);
        }
        else
        {
            pool.Return(item, delay + FlightFadeTime);
        }
    }
}
