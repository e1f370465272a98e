/*
 * Builds the HUD's changing parts and keeps them up to date. OnStart makes the booster bar, while
 * Reset sets the star gauges and rebuilds the goal counters for a level. The counters live in
 * dicCollectObjs, one for each goal type: Reset fills it, FitGoals measures it, and UpdateCollect
 * and GetCollectObjectPosition look types up in it. A derived layout says where the board goes and
 * sets orientationType, which FitGoals reads.
 */
namespace Brisvane;

/// <summary>What every layout of the HUD has: the texts, the star gauges, the goal counters and the booster bar.</summary>
public abstract partial class InGameUIOrientationVariable : Component
{
    private const float BoosterScale = 1.2f;
    private const float LoneGoalScale = 1.5f;
    private const float CollectEffectInterval = 0.1f;
    private const float CollectEffectTime = 0.9f;
    private const float IconShrinkTime = 0.4f;

    public readonly OrderedDictionary<CollectBlockType, InGameUICollectBlock> dicCollectObjs = [];
    public OrientationType orientationType;
    public bool IsInit;
    public Label TextLevel = null!;
    public Label TextMoveCount = null!;
    public Label TextScore = null!;
    public Slider[] starGauges = [];
    public SceneObject[] FullStarEffects = [];
    public SceneObject ObjCollectParent = null!;
    public Template PrefabCollectBlock = null!;
    public Template PrefabButtonBooster = null!;
    public Transform boosterRoot = null!;
    public Booster[] boosterUI = [];

    /// <summary>Where bought moves fly to.</summary>
    public SceneObject throwingTarget = null!;
    public float throwEffectTime = 1.5f;
    public float textTweenTime = 1.2f;

    /// <summary>
    /// Down for a tenth of a second after an effect, so that a burst of collected blocks doesn't
    /// pile up effects; the counts go on changing meanwhile.
    /// </summary>
    private bool enableCreateCollectEffect = true;

    public abstract Vector2 GetBoardPosition();

    public virtual void Reset(MapDataCollectBlock[] goals, int[] starScores, int level)
    {
        TextLevel.Text = Texts.Get("Common_Level", level: level);
        // Each gauge covers the stretch between two star scores: with 1000, 2000 and 3000, the
        // second runs from 1000 to 2000. starScores and FullStarEffects need at least as many
        // entries as there are gauges.
        for (var i = 0; i < starGauges.Length; i++)
        {
            (starGauges[i].Min, starGauges[i].Max) = (i == 0 ? 0 : starScores[i - 1], starScores[i]);
            starGauges[i].Value = 0;
            FullStarEffects[i].SetActive(false);
        }

        // Walks over a copy, because destroying a counter takes it out of the list of children.
        ObjCollectParent.Children.ToList().ForEach(counter => counter.DestroyNow());
        dicCollectObjs.Clear();
        foreach (var goal in goals.Where(goal => goal.IsSet))
        {
            var kind = goal.GetCollectBlockType();
            // If two goals share a type, the later one replaces the earlier, whose counter would
            // otherwise stay in the panel without an entry.
            dicCollectObjs.GetValueOrDefault(kind)?.Object.DestroyNow();
            dicCollectObjs[kind] = PrefabCollectBlock.Create(ObjCollectParent).Require<InGameUICollectBlock>();
            dicCollectObjs[kind].SetData(kind, goal.count, GoalIcons.For(kind));
        }

        // Needs the finished set of counters, since it adds up their widths.
        FitGoals();
        AnimationController.Instance.RegistGoalAnimation();
    }

    /// <summary>Stars are earned as the score on show passes them, so that the player sees each one come.</summary>
    public void UpdateStarPoint(int shownScore)
    {
        for (var i = 0; i < starGauges.Length; i++)
        {
            starGauges[i].Value = shownScore;
            // The effect's active state remembers that the star has been given, so StarPoint is
            // set once for each star in a level. A score that passes two stars at once sets them
            // in order and ends on the higher.
            if (!FullStarEffects[i].ActiveSelf && shownScore >= starGauges[i].Max)
            {
                GameMain.main.StarPoint = i + 1;
                FullStarEffects[i].SetActive(true);
            }
        }
    }

    public void UpdateCollect(CollectBlockType type, int count)
    {
        // Blocks that are not a goal of this level have no counter and are passed over.
        if (!dicCollectObjs.TryGetValue(type, out var counter))
        {
            return;
        }

        counter.UpdateTargetCount(count);
        counter.ImageTarget.Pulse(IconShrinkTime);
        if (Object.IsActive && enableCreateCollectEffect)
        {
            enableCreateCollectEffect = false;
            After(CollectEffectInterval, () => enableCreateCollectEffect = true);
            HudEffects.Show(SpawnStringEffectType.BringDownUIEffectDecrease, counter.ImageTarget.Object, CollectEffectTime);
        }
    }

    /// <summary>
    /// A type without a counter gives the position of the goal panel itself, so the caller still
    /// gets a point in the HUD.
    /// </summary>
    public Vector2 GetCollectObjectPosition(CollectBlockType type) =>
        (dicCollectObjs.GetValueOrDefault(type)?.ImageTarget.Transform ?? ObjCollectParent.Transform).Position;

    public void UpdateTextBoosterCount() => Array.ForEach(boosterUI, booster => booster.UpdateTextBoosterCount());

    protected override void OnStart()
    {
        IsInit = true;
        // The order of enableBoosterIndexes fixes the slots: a booster's place in this array is
        // also its uiIndex.
        boosterUI = [.. PlayerDataManager.Instance.enableBoosterIndexes.Select(AddBooster)];
        UpdateTextBoosterCount();
    }

    /// <summary>
    /// Turns a HUD part's world position into a screen point through the HUD's own camera, which
    /// the layouts then map into the board's world.
    /// </summary>
    protected static Vector2 OnStage(Transform part) => GameMain.main.UIGameCamera.WorldToScreen(part.Position);

    private Booster AddBooster(Booster.BoosterType type, int slot)
    {
        var button = PrefabButtonBooster.Create(boosterRoot.Object).Require<ButtonBooster>();
        button.Object.Name += type;
        button.Transform.LocalScale = new Vector2(BoosterScale);
        button.ForceStart(type);
        button.booster.uiIndex = slot;
        button.booster.ForceStart();
        return button.booster;
    }

    private void FitGoals()
    {
        var room = ObjCollectParent.Transform.Size.X;
        var wanted = dicCollectObjs.Values.Sum(counter => counter.Transform.Size.X);
        var largest = dicCollectObjs.Count == 1 && orientationType == OrientationType.Landscape ? LoneGoalScale : 1;
        // Shrinks the row to fit but enlarges only a lone goal in landscape. Four counters of 100
        // in a room of 300 get 0.75; one alone gets 1.5 in landscape and 1 in portrait. Without
        // goals the division gives infinity, and the scale is 1.
        ObjCollectParent.Transform.LocalScale = new Vector2(Math.Min(largest, room / wanted));
        ObjCollectParent.Get<LayoutGroup>()?.Arrange();
    }
}
