namespace Brisvane;

/// <summary>How the parts of the HUD call attention to a change.</summary>
internal static class HudEffects
{
    public const float PulseTime = 0.2f;

    private const float PulseScale = 2;

    /// <summary>Swells to twice the size and shrinks back.</summary>
    public static void Pulse(this Component part, float shrinkTime = PulseTime)
    {
        part.Object.KillTweens();
        Tween.Sequence(part.Object)
            .Append(part.Transform.ScaleTo(PulseScale, PulseTime))
            .Append(part.Transform.ScaleTo(1, shrinkTime));
    }

    /// <summary>Plays a pooled effect over a part of the HUD.</summary>
    public static SceneObject Show(SpawnStringEffectType kind, SceneObject over, float seconds)
    {
        var effect = SpawnStringEffect.GetSpawnEffectObject(kind);
        effect.SetLayer(Layer.GameEffect);
        effect.Transform.Position = ToWorld(over.Transform.Position);
        Pools.PoolGameEffect.Return(effect, seconds);
        return effect;
    }

    /// <summary>The point of the board's world that lies behind a point of the HUD.</summary>
    public static Vector2 ToWorld(Vector2 hudPoint) =>
        GameMain.main.GameEffectCamera.ScreenToWorld(GameMain.main.UIGameCamera.WorldToScreen(hudPoint));
}
