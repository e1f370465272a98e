namespace Brisvane;

/// <summary>The tweens that play together when a popup opens, and those for when it closes.</summary>
public sealed class UITweenList : Component
{
    public readonly List<Tweener> m_listTweenOpen = [];
    public readonly List<Tweener> m_listTweenClose = [];

    public void PlayTweenListOpen() => m_listTweenOpen.ForEach(static tweener => tweener.Restart());

    public void PlayTweenListClose() => m_listTweenClose.ForEach(static tweener => tweener.Restart());

    // Of several tweens on one object the earliest is rewound last, so the object rests where the opening begins.
    protected override void OnWake()
    {
        Rewind(m_listTweenClose);
        Rewind(m_listTweenOpen);
    }

    private static void Rewind(List<Tweener> tweeners)
    {
        tweeners.Sort(static (a, b) => b.Delay.CompareTo(a.Delay));
        foreach (var tweener in tweeners)
        {
            tweener.Enabled = false;
            tweener.ResetToBeginning();
        }
    }
}

/// <summary>Plays several <see cref="UITweenList"/>s as one.</summary>
public sealed class UITweenListPlayer : Component
{
    public readonly List<UITweenList> arrUITweenList = [];

    public void PlayTweenListOpen() => arrUITweenList.ForEach(static list => list.PlayTweenListOpen());

    public void PlayTweenListClose() => arrUITweenList.ForEach(static list => list.PlayTweenListClose());
}
