namespace Brisvane.Engine;

/// <summary>A tween of one value from where it stands to a target.</summary>
public sealed class ValueTween<T>(SceneObject owner, float duration, Func<T> read, Action<T> write, T target, Func<T, T, float, T> mix)
    : Tween(owner, duration, Ease.OutQuad) where T : struct
{
    private T? start;

    /// <summary>Jumps to a starting value now, even if the tween has a delay.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        write(value);
        return this;
    }

    private protected override void Begin() => start ??= read();

    private protected override void Apply(float progress) => write(progress == 1 ? target : mix(start!.Value, target, progress));
}
