namespace Brisvane.Engine;

/// <summary>Shows one layer with its own position in the middle of the screen.</summary>
public sealed class Camera(Layer layer) : Component
{
    private static readonly Camera?[] ByLayer = new Camera?[(int)Layer.Overlay + 1];

    /// <summary>The camera of the board.</summary>
    public static Camera? Main => Of(Layer.Default);

    /// <summary>Half the height of the world that fits on the stage.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2;

    /// <summary>The part of the stage outside which this camera shows nothing.</summary>
    public Rect? Clip { get; set; }

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Transform.Position) * Matrix3x2.CreateScale(Zoom);

    private float Zoom => Screen.Height / 2 / HalfHeight;

    public static Camera? Of(Layer layer) => ByLayer[(int)layer];

    public Vector2 ScreenToWorld(Vector2 stagePoint) => stagePoint / Zoom + Transform.Position;

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - Transform.Position) * Zoom;

    internal static void Reset() => Array.Clear(ByLayer);

    protected internal override void OnEnabled() => ByLayer[(int)layer] = this;

    protected internal override void OnDisabled()
    {
        if (Of(layer) == this)
        {
            ByLayer[(int)layer] = null;
        }
    }
}
