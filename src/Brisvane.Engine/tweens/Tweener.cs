namespace Brisvane.Engine;

/// <summary>How a <see cref="Tweener"/> goes on at its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>A tween that sits on a template as a component. It plays while enabled, on unscaled time.</summary>
public abstract class Tweener : Component
{
    private float elapsed;
    private bool isReversed;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Ease Ease { get; set; }
    public TweenStyle Style { get; set; }

    /// <summary>Goes back to the start, delay included, and shows it.</summary>
    public void ResetToBeginning()
    {
        elapsed = 0;
        Sample(isReversed ? 1 : 0);
    }

    /// <summary>Plays from the start, or from the end backwards.</summary>
    public void Restart(bool reverse = false)
    {
        isReversed = reverse;
        ResetToBeginning();
        Enabled = true;
    }

    public void Sample(float fraction) => Apply(Ease.At(fraction));

    /// <summary>Shows the tween at an eased factor between 0 and 1.</summary>
    protected abstract void Apply(float factor);

    protected internal override void OnTaken() => Restart();

    protected internal override void OnAnimate()
    {
        elapsed += Clock.UnscaledDelta;
        if (elapsed < Delay)
        {
            return;
        }

        var laps = Duration > 0 ? (elapsed - Delay) / Duration : 1;
        var fraction = Style switch
        {
            TweenStyle.Loop => laps % 1,
            TweenStyle.PingPong => 1 - Math.Abs(laps % 2 - 1),
            _ => Math.Min(laps, 1),
        };
        Sample(isReversed ? 1 - fraction : fraction);
        Enabled = Style != TweenStyle.Once || laps < 1;
    }
}

/// <summary>Moves its object between two local positions.</summary>
public sealed class TweenPosition(Vector2 from, Vector2 to) : Tweener
{
    protected override void Apply(float factor) => Transform.LocalPosition = Vector2.Lerp(from, to, factor);
}

/// <summary>Scales its object between two sizes.</summary>
public sealed class TweenScale(float from, float to) : Tweener
{
    protected override void Apply(float factor) => Transform.LocalScale = new Vector2(float.Lerp(from, to, factor));
}

/// <summary>Turns its object between two angles.</summary>
public sealed class TweenRotation(float from, float to) : Tweener
{
    protected override void Apply(float factor) => Transform.LocalRotation = float.Lerp(from, to, factor);
}

/// <summary>Fades its object's picture between two opacities.</summary>
public sealed class TweenAlpha(float from, float to) : Tweener
{
    protected override void Apply(float factor) => Object.Require<Graphic>().Alpha = float.Lerp(from, to, factor);
}

/// <summary>Tints its object's picture between two colours.</summary>
public sealed class TweenColor(Color from, Color to) : Tweener
{
    protected override void Apply(float factor) => Object.Require<Graphic>().Color = Color.Lerp(from, to, factor);
}
