namespace Brisvane;

/// <summary>The tiles behind a cell's gem. Each hit on the cell takes one layer off.</summary>
public sealed class RockCandy : Component
{
    public const string BreakEffect = "TileBreak";

    private const float BreakEffectTime = 0.8f;

    public float effSpeed = 0.5f;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>On a child, over the tile: the layer that is growing or shrinking.</summary>
    public SpriteRenderer effectRenderer = null!;

    /// <summary>The tile of each level, from 1 on.</summary>
    public Sprite[] sprites = [];

    private int level;

    /// <summary>The number of layers; 0 on a bare cell.</summary>
    public int Level
    {
        get => level;
        set
        {
            var before = level;
            level = Math.Clamp(value, 0, sprites.Length);
            ShowChange(before);
        }
    }

    /// <summary>True when this hit took the last layer.</summary>
    public bool Crush()
    {
        if (level == 0)
        {
            return false;
        }

        Pools.PoolGameEffect.Take(BreakEffect).ShowAt(Transform.Position, BreakEffectTime);
        if (--Level > 0)
        {
            return false;
        }

        GameMain.main.DecreaseCollect(CollectBlockType.RockCandy, countPrevValue: true);
        return true;
    }

    public void Fill() => Level++;

    public void Remove() => Level = 0;

    private void ShowChange(int before)
    {
        var change = effectRenderer.Transform;
        change.Object.KillTweens();
        Paint(spriteRenderer, Math.Min(before, level));
        Paint(effectRenderer, before == level ? 0 : Math.Max(before, level));
        if (before != level)
        {
            change.LocalScale = level > before ? Vector2.Zero : Vector2.One;
            change.ScaleTo(level > before ? 1 : 0, effSpeed).OnComplete(() => ShowChange(level));
        }
    }

    private void Paint(SpriteRenderer renderer, int layers)
    {
        renderer.Enabled = layers > 0;
        renderer.Sprite = sprites.ElementAtOrDefault(layers - 1);
    }
}
