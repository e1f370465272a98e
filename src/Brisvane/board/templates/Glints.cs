namespace Brisvane;

/// <summary>Now and then the light catches a gem, so that a board at rest still sparkles.</summary>
internal sealed class Glints : Component
{
    private const float Interval = 0.45f;

    private static readonly Vector2 Facet = new(-11, 13);

    private Action glint = null!;
    private double next;

    protected override void OnWake() => glint = Object.Flare(46, Interval).OnCue();

    protected override void OnUpdate()
    {
        if (Clock.Time < next || !Pools.IsEnablePoolGameBlocks || Pools.PoolGameBlocks.Taken is not { Count: > 0 } pieces)
        {
            return;
        }

        next = Clock.Time + Interval;
        if (pieces[Dice.Cosmetic.Next(pieces.Count)].Get<SimpleChip>() is { move: false, destroing: false } gem)
        {
            Transform.Position = gem.Transform.Position + Facet;
            glint();
        }
    }
}
