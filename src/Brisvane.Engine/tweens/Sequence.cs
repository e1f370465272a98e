namespace Brisvane.Engine;

/// <summary>Tweens on one timeline, which can itself be eased, delayed and looped.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Member)> members = [];
    private float lastStart;
    private float shownTime;

    internal Sequence(SceneObject owner) : base(owner, 0, Ease.Linear) { }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween member)
    {
        lastStart = Duration;
        return Join(member);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween member)
    {
        // From here on the member moves only when this sequence seeks it.
        member.Kill();
        members.Add((lastStart, member));
        Duration = Math.Max(Duration, lastStart + member.TotalTime);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        for (var i = members.Count - 1; i >= 0 && time < shownTime; i--)
        {
            if (members[i].Start > time)
            {
                members[i].Member.Seek(-1);
            }
        }

        shownTime = time;
        foreach (var (start, member) in members)
        {
            if (start <= time)
            {
                member.Seek(progress >= 1 ? member.TotalTime : time - start);
            }
        }
    }
}
