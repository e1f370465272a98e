namespace Brisvane;

/// <summary>A panel that plays a clip of its animator as it comes and goes, even while the game is paused.</summary>
public class CPanel : Component
{
    /// <summary>How many panels are playing a clip now.</summary>
    public static int uiAnimation;

    public string show = "";
    public string hide = "";
    public string currentClip = "";

    private float clipTime;

    public void SetActive(bool on)
    {
        if (Object.ActiveSelf == on)
        {
            return;
        }

        var clip = on ? show : hide;
        Object.SetActive(on || clip != "");
        if (clip != "" && Object.IsActive)
        {
            uiAnimation += currentClip == "" ? 1 : 0;
            (currentClip, clipTime) = (clip, 0);
        }
    }

    protected override void OnUpdate()
    {
        if (currentClip == "")
        {
            return;
        }

        var clip = Get<Animator>()?.Find(currentClip);
        clipTime += Clock.UnscaledDelta;
        clip?.Pose(Maths.Clamp01(clipTime / clip.Duration));
        if (clip is null || clipTime >= clip.Duration)
        {
            var wasHiding = currentClip == hide;
            EndClip();
            Object.SetActive(!wasHiding);
        }
    }

    // A clip that is cut short must not hold up every later change of page.
    protected override void OnDisabled() => EndClip();

    private void EndClip()
    {
        uiAnimation -= currentClip == "" ? 0 : 1;
        currentClip = "";
    }
}
