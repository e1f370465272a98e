namespace Brisvane.Playtest;

/// <summary>How a person moves the pointer: each drag at a speed of its own, and now and then with a rest on the way.</summary>
public sealed class Hand(Random random)
{
    public const float SlowestSpeed = 100;
    public const float FastestSpeed = 1500;
    private const float LongestRest = 1.2f;

    /// <summary>Stage units a second for one drag.</summary>
    public float Speed() => float.Lerp(SlowestSpeed, FastestSpeed, random.NextSingle());

    /// <summary>Seconds to rest on the way: none, mostly.</summary>
    public float Rest() => random.Next(4) == 0 ? random.NextSingle() * LongestRest : 0;

    public void Drag(HeadlessHost host, Vector2 from, Vector2 to) => host.Drag(from, to, Speed(), Rest());

    public void Make(HeadlessHost host, GameMain.Move move) =>
        Drag(host, Play.PointOf((move.fromX, move.fromY)), Play.PointOf((move.toX, move.toY)));
}
