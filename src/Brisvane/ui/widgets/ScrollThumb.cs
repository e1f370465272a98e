namespace Brisvane;

/// <summary>Shows which part of an upright list is in view, and nothing while all of it is.</summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    protected override void OnLateUpdate()
    {
        var height = view.Transform.Size.Y;
        var scale = height / (height + view.MaxOffset);
        Object.Require<Image>().Enabled = view.MaxOffset > 0;
        Transform.Size = Transform.Size with { Y = height * scale };
        Transform.SetLocalPositionY((view.MaxOffset / 2 - view.Offset) * scale);
    }
}
