namespace Brisvane;

/// <summary>Shades each letter of a label from one colour at its top to another at its foot.</summary>
public sealed class Gradient : Component
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    /// <summary>At 0.5 both colours show in full. Above it the top colour gains, below it the other.</summary>
    public float Offset = 0.5f;

    public void ChangeColor(Color top, Color bottom) => (topColor, bottomColor) = (top, bottom);

    protected override void OnLateUpdate() => Object.Require<Label>().Gradient = (
        Color.Lerp(bottomColor, topColor, Maths.Clamp01(Offset + 0.5f)),
        Color.Lerp(topColor, bottomColor, Maths.Clamp01(1.5f - Offset)));

    protected override void OnDisabled() => Object.Require<Label>().Gradient = (Color.White, Color.White);
}
