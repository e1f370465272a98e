namespace Brisvane.Engine;

/// <summary>A line through the places where its object has just been. It starts at the oldest.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<double> times = [];

    public TrailRenderer() => StartWidth = 0;

    /// <summary>Seconds that a place stays on the trail.</summary>
    public float Time { get; set; } = 0.2f;

    protected internal override void OnDisabled()
    {
        Points.Clear();
        times.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        var expired = 0;
        while (expired < times.Count && Clock.Time - times[expired] >= Time)
        {
            expired++;
        }

        times.RemoveRange(0, expired);
        Points.RemoveRange(0, expired);

        if (Time > 0 && (Points.Count == 0 || Points[^1] != Transform.Position))
        {
            times.Add(Clock.Time);
            Points.Add(Transform.Position);
        }
    }
}
