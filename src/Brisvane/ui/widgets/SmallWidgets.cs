namespace Brisvane;

/// <summary>Scales the particles on and below its object to the screen's shape; a 2:3 screen leaves them as they are.</summary>
public sealed class UIEffectScaler : Component
{
    private const float ReferenceShape = 640f / 960;

    protected override void OnEnabled()
    {
        var shape = Math.Min(Screen.Width, Screen.Height) / Math.Max(Screen.Width, Screen.Height);
        Object.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Transform.LocalScale = new Vector2(shape / ReferenceShape));
    }
}

/// <summary>Keeps a new object out of sight until its components have started, or it would flash up before its entrance.</summary>
public sealed class HiddenUntilStarted : Component
{
    private CanvasGroup cover = null!;

    protected override void OnWake() => cover = Object.Add(new CanvasGroup { Alpha = 0, TakesPointer = false });

    protected override void OnStart() => (cover.Alpha, cover.TakesPointer) = (1, true);
}

/// <summary>Keeps its box at the size of its parent's, less a margin.</summary>
public sealed class FillParent(Vector2 margin) : Component
{
    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate() => Transform.Size = Object.Parent!.Transform.Size - margin;
}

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

/// <summary>Marks a sprite that was cut out of a larger picture.</summary>
public sealed class CroppedSprite : Component;
