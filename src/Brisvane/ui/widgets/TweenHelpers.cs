namespace Brisvane;

/// <summary>A tween of one property of its object between two values that can be set at any time.</summary>
public abstract class PropertyTweener<T>(T initial) : Tweener
{
    public T from = initial;
    public T to = initial;

    public abstract T Value { get; set; }

    public void SetStartToCurrentValue() => from = Value;

    public void SetEndToCurrentValue() => to = Value;

    public void SetCurrentValueToStart() => Value = from;

    public void SetCurrentValueToEnd() => Value = to;

    /// <summary>Plays an object's tweener from its present value; without a duration it jumps to the end.</summary>
    protected static TTweener Begin<TTweener>(SceneObject go, float duration, T value) where TTweener : PropertyTweener<T>, new()
    {
        var tweener = go.Get<TTweener>() ?? go.Add<TTweener>();
        (tweener.Duration, tweener.from, tweener.to) = (duration, tweener.Value, value);
        tweener.Restart();
        if (duration <= 0)
        {
            tweener.Sample(1);
            tweener.Enabled = false;
        }

        return tweener;
    }
}

/// <summary>A jolt towards a value that dies away like a spring and ends where it began.</summary>
public abstract class TweenPunch(Vector2 initial) : PropertyTweener<Vector2>(initial)
{
    private const float Damping = 10;

    public float m_fPeriod = 0.3f;

    protected override void Apply(float factor) => Value = from + new Vector2(Swing(from.X, to.X, factor), Swing(from.Y, to.Y, factor));

    private float Swing(float start, float end, float factor)
    {
        var reach = end > 0 ? end - start : end < 0 ? -Math.Abs(end - start) : 0;
        return factor is 0 or 1 ? 0 : MathF.Pow(2, -Damping * factor) * reach * MathF.Sin(MathF.Tau * factor / m_fPeriod);
    }
}

/// <summary>Punches its object's position.</summary>
public sealed class TweenPunchPosition() : TweenPunch(Vector2.Zero)
{
    public bool worldSpace;

    public override Vector2 Value
    {
        get => worldSpace ? Transform.Position : Transform.LocalPosition;
        set => Transform.LocalPosition = worldSpace ? Object.Parent!.Transform.ToLocal(value) : value;
    }

    public static TweenPunchPosition Begin(SceneObject go, float duration, Vector2 value) =>
        Begin<TweenPunchPosition>(go, duration, value);
}

/// <summary>Punches its object's scale.</summary>
public sealed class TweenPunchScale() : TweenPunch(Vector2.One)
{
    public override Vector2 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenPunchScale Begin(SceneObject go, float duration, Vector2 value) => Begin<TweenPunchScale>(go, duration, value);
}

/// <summary>Fades its object's <see cref="CanvasGroup"/>, if it has one.</summary>
public sealed class TweenCanvasGroupAlpha() : PropertyTweener<float>(1)
{
    public override float Value
    {
        get => Get<CanvasGroup>()?.Alpha ?? 0;
        set => Get<CanvasGroup>()?.Alpha = value;
    }

    public static TweenCanvasGroupAlpha Begin(SceneObject go, float duration, float value) =>
        Begin<TweenCanvasGroupAlpha>(go, duration, value);

    protected override void Apply(float factor) => Value = float.Lerp(from, to, factor);
}

/// <summary>Plays its object's tweener again every so many seconds.</summary>
public sealed class TweenLoopAnimation : Component
{
    public float delay;

    protected override void OnStart()
    {
        if (Get<Tweener>() is { } tweener)
        {
            Tween.Sequence(Object).AppendInterval(delay).OnComplete(() =>
            {
                tweener.Restart();
                OnStart();
            });
        }
    }
}
