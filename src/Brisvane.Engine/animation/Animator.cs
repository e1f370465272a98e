namespace Brisvane.Engine;

/// <summary>
/// Plays one named clip at a time. A trigger plays the clip of its name, a flag plays the clip of its name while it is
/// set, and names without a clip are ignored. The default clip plays on activation and after any other.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private Clip? current;
    private string? flag;
    private float time;
    private Pose? fadeFrom;
    private float fadeTime;

    public string? DefaultClip { get; set; }

    /// <summary>The name of the clip that is playing.</summary>
    public string? State => current?.Name;

    public bool IsPlaying => current is not null;

    public Clip? Find(string? name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    public void Play(string name)
    {
        if (Find(name) is { } clip)
        {
            Switch(clip);
        }
    }

    /// <summary>Plays a clip, easing the children over from where they stand.</summary>
    public void CrossFade(string name, float seconds)
    {
        var before = new Pose(Object);
        Play(name);
        (fadeFrom, fadeTime) = (before, seconds);
    }

    public void SetTrigger(string name) => Play(name);

    public void SetBool(string name, bool value)
    {
        if (value == (flag == name))
        {
            return;
        }

        flag = value ? name : null;
        if (value || State == name)
        {
            Switch(Find(flag) ?? Find(DefaultClip));
        }
    }

    public void Stop() => Switch(null);

    protected internal override void OnEnabled() => Switch(Find(DefaultClip));

    protected internal override void OnDisabled()
    {
        flag = null;
        Stop();
    }

    protected internal override void OnAnimate()
    {
        if (current is not { } clip)
        {
            return;
        }

        time += Clock.Delta;
        if (time >= clip.Duration && !clip.Loops)
        {
            Switch(Find(clip.Next) ?? Find(flag) ?? (clip.Name == DefaultClip ? null : Find(DefaultClip)));
            return;
        }

        clip.Pose(Maths.Fraction(time / clip.Duration));
        if (fadeFrom is not null && time < fadeTime)
        {
            fadeFrom.Blend(1 - time / fadeTime, includeRoot: false);
        }
    }

    private void Switch(Clip? next)
    {
        current?.Pose(current.Loops ? 0 : 1);
        (current, time, fadeFrom) = (next, 0, null);
        IsResting = next is null;
        next?.OnStart?.Invoke();
        next?.Pose(0);
    }
}
