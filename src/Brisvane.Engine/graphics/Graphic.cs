namespace Brisvane.Engine;

/// <summary>
/// A component that draws while it is enabled. In the world, graphics sort by layer, then order, then place in the tree;
/// under a <see cref="Canvas"/> they take its layer and are drawn in tree order.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public Layer Layer { get; set; } = Layer.Default;
    public int Order { get; set; }

    /// <summary>Adds its light to what is behind it, as glows do.</summary>
    public bool Additive { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(Painter painter);
}
