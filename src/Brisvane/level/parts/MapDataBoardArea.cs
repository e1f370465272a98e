namespace Brisvane;

/// <summary>A part of the board that moves at the end of any turn in which one of its cells was crushed.</summary>
public abstract class MapDataBoardArea
{
    /// <summary>The pieces of the outline that is drawn around the area.</summary>
    public readonly List<SceneObject> listEffects = [];

    public bool isTrigger;

    public abstract string GetJsonFormat();

    /// <summary>Whether the area, where it stands now, holds the cell.</summary>
    public abstract bool Contains(int x, int y);

    public virtual void MoveEndGamePlay()
    {
    }

    public void InitForGamePlay()
    {
        isTrigger = false;
        ClearEffects();
    }

    public void TurnStartGamePlay() => isTrigger = false;

    public void CheckTriggerCrushSlot(int x, int y) => isTrigger |= Contains(x, y);

    public bool IsTriggerOnGamePlay() => isTrigger;

    public void ClearEffects()
    {
        foreach (var effect in listEffects.Where(effect => effect.IsAlive))
        {
            Pools.PoolGamePlaying.Return(effect);
        }

        listEffects.Clear();
    }

    protected static bool IsInRectangle(int x, int y, int left, int top, int width, int height) =>
        x >= left && x < left + width && y > top - height && y <= top;
}
