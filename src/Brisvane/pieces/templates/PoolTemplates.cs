namespace Brisvane;

/// <summary>The three pools and what they are stocked with.</summary>
public static class PoolTemplates
{
    /// <summary>The pool that lasts for one level.</summary>
    public static Template GamePlaying => Artwork.Template(Pools.GamePlaying, item =>
        item.With(new Pool(Pools.GamePlaying, BlockerEffects.InPlay.NamedBy(SpawnStringGamePlaying.dicSpawnStringType))));

    /// <summary>The "GamePool" scene: the pools that are kept from the first level on.</summary>
    public static SceneObject Scene()
    {
        var root = new SceneObject("GamePool");
        var blocks = root.Child(Pools.Blocks).Add(new Pool(
            Pools.Blocks, [.. PieceTemplates.All.NamedBy(SpawnStringBlock.dicSpawnStringType), BlockerTemplates.Casket]));
        var effects = new[] { PieceEffects.All, GoalEffects.All, BlockerEffects.All }
            .SelectMany(looks => looks.NamedBy(SpawnStringEffect.dicSpawnStringType));
        var gameEffects = root.Child(Pools.GameEffect).Add(new Pool(Pools.GameEffect, [.. effects, BlockerEffects.TileBreak]));

        // About what a long cascade has out at once, made behind the fade so that none is built in the middle of one. Two
        // prisms clear the whole board within a second, and every cell shows its points.
        blocks.Preload("EffSimple", 28).Preload("Eff", 2);
        gameEffects.Preload("EffSimpleRemove", 20).Preload("Eff_Collect_", 12).Preload("ScoreEffect", MapData.MaxWidth * MapData.MaxHeight)
            .Preload("TileBreak", 24).Preload("FillingSweetMilk", 12).Preload("", 2);
        return root;
    }
}
