namespace Brisvane.Engine;

/// <summary>Two heights towards which a picture fades out over a width, being opaque in between.</summary>
internal readonly record struct SoftEdges(float Low, float High, float Width)
{
    public float OpacityAt(float y) => Maths.Clamp01(Math.Min(y - Low, High - y) / Width);

    public SoftEdges Transformed(Matrix3x2 matrix)
    {
        var (a, b) = (Low * matrix.M22 + matrix.M32, High * matrix.M22 + matrix.M32);
        return new SoftEdges(Math.Min(a, b), Math.Max(a, b), Math.Abs(Width * matrix.M22));
    }
}
