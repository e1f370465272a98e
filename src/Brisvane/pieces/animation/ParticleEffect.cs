namespace Brisvane;

/// <summary>Sorts its object's particles, and destroys the object once they are spent. Not for pooled objects.</summary>
public sealed class ParticleEffect : Component
{
    public bool killAfterLifetime = true;
    public Layer sortingLayer = Layer.Default;
    public int sortingOrder;

    protected override void OnStart()
    {
        var ps = Object.Require<ParticleEmitter>();
        (ps.Layer, ps.Order) = (sortingLayer, sortingOrder);
        if (killAfterLifetime)
        {
            Object.Destroy(ps.Duration + ps.Lifetime.Max);
        }
    }
}

/// <summary>Sorts all the particles on and under its object.</summary>
public sealed class ParticleEffectIncChildren : Component
{
    public Layer sortingLayer = Layer.Default;
    public int sortingOrder;

    protected override void OnStart()
    {
        foreach (var emitter in Object.GetAllInChildren<ParticleEmitter>())
        {
            (emitter.Layer, emitter.Order) = (sortingLayer, sortingOrder);
        }
    }
}
