namespace Brisvane.Engine;

/// <summary>A box around its object that the world's hit test can find.</summary>
public sealed class Collider(Vector2 size, int priority = 0) : Component
{
    private static readonly List<Collider> Live = [];

    private int Priority => priority;

    /// <summary>The object under a world point; where boxes overlap, the highest priority and then the nearest wins.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        Collider? best = null;
        var bestDistance = 0f;
        foreach (var collider in Live)
        {
            var offset = point - collider.Transform.Position;
            var distance = offset.LengthSquared();
            if (collider.Covers(offset)
                && (best is null || collider.Priority > best.Priority || (collider.Priority == best.Priority && distance < bestDistance)))
            {
                (best, bestDistance) = (collider, distance);
            }
        }

        return best?.Object;
    }

    internal static void Reset() => Live.Clear();

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled() => Live.Remove(this);

    private bool Covers(Vector2 offset) => Rect.Centred(Vector2.Zero, size).Contains(offset);
}
