/*
 * Keeps the tiles behind a cell's piece and decides when they show. HiddenLayer makes a picture
 * switched off, and PaintJelly or FlyFirstJelly switches the jelly one on when its effect is over.
 * IsPaintedJelly is set before the effect starts, so a second call is refused while the first
 * still plays. GenerateJellyLayer has to run before a tile is due, or there is no picture to show.
 * The rock candy is a component of its own, to which calls are passed on.
 */
namespace Brisvane;

// What lies behind the cell's piece: the gold tile of a jelly level and the rock-candy tile.
public sealed partial class Slot
{
    private const float FirstJellyDelay = 1;
    private const float FirstJellyArcHeight = 300;
    private const float FirstJellyArcScale = 3;
    private const float JellySplashTime = 1.9f;
    private const float TrayScale = 1.1f;
    private const int TrayOrder = -150;

    /// <summary>Chooses the picture under cauldrons and forges on jelly levels, from 0 (none) to 3.</summary>
    public static int jellyModeTileTestLogicIndex;

    /// <summary>False while a jelly level's first tiles are on their way; input waits for them.</summary>
    public static bool isFirstJellyComplete;

    public float delayPaintJellyTime = 1.4f;
    /// <summary>
    /// A flight lasts 1 / speed seconds, so 2 halves the time; it has to be above 0 for the drop to
    /// arrive.
    /// </summary>
    public float jellyEffectSpeed = 1;
    public bool IsPaintedJelly;
    public SpriteRenderer? JellyLayer;
    public SpriteRenderer? EmptyLayer;
    public RockCandy? rockCandy;

    private bool TakesJelly => !isRailRoad && !IsPaintedJelly && MapData.main.target == GoalTarget.Jelly;

    public void GenerateJellyLayer() => JellyLayer = HiddenLayer("JellyLayer");

    public void PaintJelly(bool decreaseCollect)
    {
        if (!TakesJelly)
        {
            return;
        }

        IsPaintedJelly = true;
        if (decreaseCollect)
        {
            GameMain.main.DecreaseCollect(CollectBlockType.Jelly, countPrevValue: false);
        }

        var spreading = Object.Adopt(SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.JellyLayerMake));
        spreading.SetLayer(Layer.Default);
        spreading.Transform.LocalScale = Vector2.One;
        Pools.PoolGameEffect.Return(spreading, delayPaintJellyTime);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        // The picture appears after the same delay as the effect goes back to its pool, so one
        // takes over from the other.
        After(delayPaintJellyTime, () => JellyLayer?.Enabled = true);
    }

    /// <summary>Lays one of the tiles that a level starts with. False when the cell takes none.</summary>
    public bool PaintJellyFirst()
    {
        if (!TakesJelly)
        {
            return false;
        }

        // The goal count is left alone here, unlike in PaintJelly with decreaseCollect.
        IsPaintedJelly = true;
        StartRoutine(FlyFirstJelly());
        return true;
    }

    public void GenerateRockCandy(int level)
    {
        rockCandy = Furnish("RockCandy").Require<RockCandy>();
        rockCandy.Level = level;
    }

    public void RockCandyCrush()
    {
        if (rockCandy?.Crush() == true)
        {
            GameMain.main.CheckRescueGingerMan(x, y);
        }
    }

    public void RockCandyRemove() => rockCandy?.Remove();

    /// <summary>Does nothing: broken tiles never grow back.</summary>
    public void RockCandyFill()
    {
    }

    /// <summary>
    /// A tile whose Level is 0 counts as gone even while its component is still held.
    /// </summary>
    public bool IsExistRockCandy() => rockCandy is { Level: > 0 };

    public void GenerateEmptyLayer()
    {
        // The index is read only here, so it has to be set first. With 0 there is no picture, and
        // switching it on or off does nothing; 1 makes a second object from the jelly template,
        // apart from JellyLayer.
        EmptyLayer = jellyModeTileTestLogicIndex switch
        {
            0 => null,
            1 => HiddenLayer("JellyLayer"),
            2 => HiddenLayer("Obstacle_D_Blank"),
            3 => Tray(HiddenLayer("Obstacle_pastrybag_tray")),
            _ => throw new InvalidOperationException($"There is no under-layer {jellyModeTileTestLogicIndex}"),
        };

        static SpriteRenderer Tray(SpriteRenderer picture)
        {
            (picture.Transform.LocalScale, picture.Order) = (new Vector2(TrayScale), TrayOrder);
            return picture;
        }
    }

    public void EnableEmptyLayer() => EmptyLayer?.Enabled = true;

    public void DisableEmptyLayer() => EmptyLayer?.Enabled = false;

    private SpriteRenderer HiddenLayer(string templateName)
    {
        var picture = Furnish(templateName).GetAllInChildren<SpriteRenderer>()[0];
        picture.Enabled = false;
        return picture;
    }

    private IEnumerator<Wait> FlyFirstJelly()
    {
        yield return Wait.Seconds(FirstJellyDelay);
        SoundSFX.Play(SFXIndex.JellyMake);
        var drop = Object.Adopt(SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.JamShootPurple));

        // The flight starts on the goal panel, so it has to be drawn over the HUD.
        drop.SetLayer(Layer.GameEffect);
        var start = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.Jelly);
        var target = BoardManager.main.GetSlotPosition(x, y);
        // A control point rather than a place on the path: it pulls the curve upward without being
        // reached.
        var apex = target + new Vector2(0, FirstJellyArcHeight);
        for (var t = 0f; t < 1; t += Clock.Delta * jellyEffectSpeed)
        {
            drop.Transform.Position = Utils.Bezier(t, start, apex, target);
            // The scale peaks half-way at 0.25 * 1 + 0.5 * 3 + 0.25 * 1 = 2, not at 3.
            drop.Transform.LocalScale = Utils.Bezier(t, Vector2.One, new Vector2(FirstJellyArcScale), Vector2.One);
            yield return Wait.Frame;
        }

        Pools.PoolGameEffect.Return(drop);
        var splash = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.JamSpreadPurple);
        // The loop ends without drawing t = 1, so the splash takes the target itself, not the
        // drop's last place.
        splash.Transform.Position = target;
        Pools.PoolGameEffect.Return(splash, JellySplashTime);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        JellyLayer?.Enabled = true;
        // All cells share this flag, so the first drop to land sets it for the whole board.
        isFirstJellyComplete = true;
    }
}
