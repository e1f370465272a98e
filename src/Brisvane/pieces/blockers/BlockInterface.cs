namespace Brisvane;

/// <summary>Something that sits on a cell and keeps pieces from passing, matching or swapping there until it is broken.</summary>
public abstract class BlockInterface : AnimationObject
{
    public IBlockType blockType;
    public bool destroying;

    /// <summary>The blocker's own break effect, if it has one.</summary>
    public Template? CrushPoolTemplate;

    /// <summary>Rails and crows change this, so a routine reads it afresh after every wait.</summary>
    public Slot slot = null!;

    private List<Graphic> body = [];
    private int eventCountBorn;

    public virtual bool EnableBoosterHammer => false;

    public virtual bool EnableBoosterCandyCrane => false;

    public virtual bool EnableBoosterCandyPack => false;

    protected static GameMain Game => GameMain.main;

    protected static BoardManager Board => BoardManager.main;

    /// <summary>Called once the blocker stands on its cell.</summary>
    public virtual void Initialize()
    {
        slot.gravity = false;
        eventCountBorn = Game.eventCount;
    }

    /// <summary>One hit, by pieces of up to two colours; -1 stands for no colour.</summary>
    public virtual void BlockCrush(int fromCrushId, int subId)
    {
    }

    public virtual bool CanBeCrushedByNearSlot() => false;

    public void Crush()
    {
        destroying = true;
        Board.boardData.blocks[slot.x, slot.y] = IBlockType.None;
    }

    public SceneObject? GetCrushPoolObject() => CrushPoolTemplate is null ? null : Pools.PoolGamePlaying.Take(CrushPoolTemplate.Name);

    public void DespawnCrushPoolObject(SceneObject? obj, float despawnTime)
    {
        if (despawnTime > 0)
        {
            Pools.PoolGamePlaying.Return(obj, despawnTime);
        }
        else
        {
            Pools.PoolGamePlaying.Return(obj);
        }
    }

    /// <summary>Takes an effect that stays where it is put and goes back to its pool by itself.</summary>
    protected static SceneObject Show(SpawnStringEffectType kind, Vector2 position, float seconds) =>
        SpawnStringEffect.GetSpawnEffectObject(kind).ShowAt(position, seconds);

    /// <inheritdoc cref="Show(SpawnStringEffectType, Vector2, float)"/>
    protected static SceneObject Show(SpawnStringGamePlayingType kind, Vector2 position, float seconds) =>
        SpawnStringGamePlaying.GetSpawnObject(kind).ShowAt(position, seconds);

    protected static SceneObject Spawn(SpawnStringEffectType kind, Vector2 position) =>
        Pools.PoolGameEffect.Take(SpawnStringEffect.Get(kind), position);

    protected static SceneObject Spawn(SpawnStringGamePlayingType kind, Vector2 position) =>
        Pools.PoolGamePlaying.Take(SpawnStringGamePlaying.Get(kind), position);

    /// <summary>Takes an effect that travels with this blocker until it is returned.</summary>
    protected SceneObject Wear(SpawnStringEffectType kind) => Object.Adopt(Spawn(kind, Vector2.Zero));

    /// <summary>Shows an effect on this blocker, and answers the wait for its end.</summary>
    protected Wait Act(SpawnStringEffectType kind, float seconds)
    {
        Pools.PoolGameEffect.Return(Wear(kind), seconds);
        return Wait.Seconds(seconds);
    }

    /// <summary>Shows or hides what the template drew; effects that the blocker wears are left alone.</summary>
    protected internal void SetVisible(bool visible) => body.ForEach(graphic => graphic.Enabled = visible);

    /// <summary>True for the first hit of a board event, unless the blocker was made in that event or is already going.</summary>
    protected bool TakeHit()
    {
        var isFresh = !destroying && eventCountBorn != Game.eventCount;
        eventCountBorn = Game.eventCount;
        return isFresh;
    }

    /// <summary>
    /// Runs the steps of a break as a piece's destruction runs, with the board busy. Otherwise the turn would end,
    /// and the level could be lost or reshuffled, just before the cell opens.
    /// </summary>
    protected void StartBreak(IEnumerator<Wait> steps) => StartRoutine(WhileBusy(Game, steps));

    /// <summary>Gives the cell back to the pieces.</summary>
    protected void ReleaseSlot()
    {
        Crush();
        slot.gravity = true;
        slot.SetBlock(null);
        SlotGravity.Reshading();
    }

    /// <param name="lingerTime">How long the object stays for its last animation.</param>
    protected void Remove(float lingerTime = 0)
    {
        ReleaseSlot();
        Object.Destroy(lingerTime);
    }

    /// <summary>Removes a blocker of one of the kinds that keep a hidden figure covered.</summary>
    protected void RemoveCover()
    {
        Remove();
        Game.CheckRescueGingerMan(slot.x, slot.y);
    }

    protected override void OnWake()
    {
        body = Object.GetAllInChildren<Graphic>().FindAll(graphic => graphic.Enabled);
        if (CrushPoolTemplate is not null)
        {
            Pools.PoolGamePlaying.Add(CrushPoolTemplate);
        }
    }

    protected override void OnReturned() => destroying = false;

    private static IEnumerator<Wait> WhileBusy(GameMain game, IEnumerator<Wait> steps)
    {
        game.matching++;
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            game.matching = Math.Max(0, game.matching - 1);
        }
    }
}
