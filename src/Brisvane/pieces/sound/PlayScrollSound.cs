namespace Brisvane;

/// <summary>Ticks while the scroll view on its object moves up or down, once for every <see cref="speed"/> units.</summary>
public sealed class PlayScrollSound : Component
{
    public ScrollView scrollRect = null!;
    public int speed = 100;

    private Routine? ticking;

    protected override void OnStart()
    {
        scrollRect = Object.Require<ScrollView>();
        scrollRect.DragBegan += Restart;
    }

    private void Restart()
    {
        ticking?.Stop();
        ticking = StartRoutine(Tick());
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            if (scrollRect.IsHorizontal || scrollRect.Velocity == 0)
            {
                yield return Wait.Frame;
                continue;
            }

            SoundSFX.Play(SFXIndex.Scroll);
            yield return Wait.Seconds(speed / Math.Abs(scrollRect.Velocity));
        }
    }
}
