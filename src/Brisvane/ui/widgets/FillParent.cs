namespace Brisvane;

/// <summary>Keeps its box at the size of its parent's, less a margin.</summary>
public sealed class FillParent(Vector2 margin) : Component
{
    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate() => Transform.Size = Object.Parent!.Transform.Size - margin;
}
