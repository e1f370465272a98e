namespace Brisvane.Engine;

/// <summary>The root of a piece of interface: everything below it is drawn in tree order, on this layer and at this order.</summary>
public sealed class Canvas(Layer layer, int order = 0) : Component
{
    public Layer Layer { get; set; } = layer;
    public int Order { get; set; } = order;
}

/// <summary>Fades a whole branch, in the world as well as on a canvas, and can make it deaf to the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;
}

/// <summary>Cuts its branch off at the edges of its transform's box.</summary>
public sealed class Mask : Component
{
    /// <summary>How far above and below the box the branch goes on, fading out, as a list that scrolls should.</summary>
    public float Feather { get; set; }
}

/// <summary>Sizes the stage to a reference size, matching its width (0), its height (1) or a blend of the two.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = Screen.Size;
    public float MatchWidthOrHeight { get; set; }

    protected internal override void OnLateUpdate()
    {
        var ratio = Screen.Size / ReferenceSize;
        Transform.LocalScale = new Vector2(float.Lerp(ratio.X, ratio.Y, MatchWidthOrHeight));
    }
}

/// <summary>Keeps its box over the whole window, margins included: for backdrops, fades and the dimmer behind popups.</summary>
public sealed class FillWindow : Component
{
    protected internal override void OnEnabled() => OnLateUpdate();

    protected internal override void OnLateUpdate() => Transform.Size = Screen.VisibleSize + new Vector2(2);
}
