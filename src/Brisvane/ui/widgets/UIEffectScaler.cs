namespace Brisvane;

/// <summary>Scales the particles on and below its object to the screen's shape; a 2:3 screen leaves them as they are.</summary>
public sealed class UIEffectScaler : Component
{
    private const float ReferenceShape = 640f / 960;

    protected override void OnEnabled()
    {
        var shape = Math.Min(Screen.Width, Screen.Height) / Math.Max(Screen.Width, Screen.Height);
        Object.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Transform.LocalScale = new Vector2(shape / ReferenceShape));
    }
}
