namespace Brisvane;

/// <summary>What the pieces do with the objects that they take from a pool.</summary>
internal static class PooledObjects
{
    /// <summary>Puts an effect somewhere and sends it back to its pool when its time is up.</summary>
    public static SceneObject ShowAt(this SceneObject effect, Vector2 position, float lifetime)
    {
        effect.Transform.Position = position;
        effect.Pool?.Return(effect, lifetime);
        return effect;
    }

    /// <summary>Hangs an effect on another object, which takes it along when it goes back to its own pool.</summary>
    public static SceneObject RideOn(this SceneObject effect, SceneObject carrier)
    {
        carrier.Adopt(effect).Transform.LocalPosition = Vector2.Zero;

        // Its last carrier may have hidden it along with its own sprites.
        Utils.EnableAllSpriteRenderer(effect);
        return effect;
    }

    /// <summary>Takes a piece from the pool and stands it in a cell.</summary>
    public static T Spawn<T>(this Slot cell, SpawnStringBlockType kind) where T : Chip
    {
        var piece = SpawnStringBlock.GetSpawnBlockObject(kind).Require<T>();
        cell.SetChip(piece);
        piece.Transform.LocalPosition = Vector2.Zero;
        return piece;
    }

    public static void ReturnToPool(this SceneObject? item) => item?.Pool?.Return(item);
}
