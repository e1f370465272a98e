namespace Brisvane.Engine;

/// <summary>
/// A change over time. It plays as soon as it is made, reads its starting value when its delay is over, and ends
/// without its callback when its owner is destroyed, returned to a pool or told to <see cref="SceneObject.KillTweens"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Playing = [];

    private readonly SceneObject owner;
    private readonly int epoch;
    private Action? onComplete;
    private float elapsed;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private bool isKilled;
    private bool hasBegun;
    private bool isComplete;

    private protected Tween(SceneObject owner, float duration, Ease ease)
    {
        (this.owner, epoch, Duration, Shape) = (owner, owner.TweenEpoch, duration, ease);
        Playing.Add(this);
    }

    public bool IsPlaying => !isKilled && !isComplete && IsOwned;

    internal float TotalTime => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected float Duration { get; set; }

    private Ease Shape { get; set; }

    private bool IsOwned => owner.IsAlive && owner.TweenEpoch == epoch;

    /// <summary>Calls an action with an eased value that runs from 0 to 1.</summary>
    public static ValueTween<float> Run(SceneObject owner, float duration, Action<float> apply) =>
        new(owner, duration, static () => 0, apply, 1, float.Lerp);

    public static Sequence Sequence(SceneObject owner) => new(owner);

    /// <summary>Sets the easing, which is <see cref="Ease.OutQuad"/> unless changed.</summary>
    public Tween Eased(Ease ease)
    {
        Shape = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays several times or <see cref="Forever"/>; back and forth, each way counts as one.</summary>
    public Tween Looped(int count, bool backAndForth = false)
    {
        (loops, yoyo) = (count, backAndForth);
        return this;
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Ends the tween where it stands, without its callback.</summary>
    public void Kill() => isKilled = true;

    internal static void Reset() => Playing.Clear();

    internal static void RunAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].IsPlaying)
            {
                Log.Guard(static tween => tween.Seek(tween.elapsed += tween.unscaled ? Clock.UnscaledDelta : Clock.Delta), Playing[i]);
            }
        }

        Playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    /// <summary>Shows the tween as it stands at a time since its start; a sequence calls this for its members.</summary>
    internal void Seek(float time)
    {
        var wasComplete = isComplete;
        isComplete = time >= TotalTime;
        if (!IsOwned || (time < delay && !hasBegun) || (wasComplete && isComplete))
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var laps = isComplete ? loops : Duration > 0 ? Math.Max(0, time - delay) / Duration : 0;
        var lap = isComplete ? loops - 1 : (int)laps;
        Apply(Shape.At(yoyo && lap % 2 == 1 ? 1 - (laps - lap) : laps - lap));
        if (isComplete)
        {
            onComplete?.Invoke();
        }
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);
}
