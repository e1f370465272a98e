/*
 * Lays out the question once in OnStart, dims what lies behind it and slides the view up from
 * below the screen. A retry is handed on to GameMain. Set decreaseLife before OnStart runs, since
 * the layout reads it only there.
 */
namespace Brisvane;

/// <summary>Asks whether to leave the level or start it again.</summary>
public sealed class PopupGameQuit : SlidingPopup
{
    private const float HiddenDepth = 150;
    private const float DimAlpha = 0.7f;
    private const float DimTime = 0.5f;

    private static readonly Vector2 TextPosition = new(0, -47);
    private static readonly Vector2 TextBesideLife = new(47, -47), QuitBesideLife = new(-110, -92);

    /// <summary>Makes room beside the text and the quit button for a picture of the life that quitting costs.</summary>
    public bool decreaseLife;
    public Image ImageBackBlocking = null!;
    public Label TextTitle = null!;
    public SceneObject ObjTextPos = null!;
    public SceneObject ObjQuitButton = null!;
    public SceneObject ObjRetryButton = null!;
    public SceneObject? ObjRetryButtonResume;

    public void OnPressButtonRetry()
    {
        BoardManager.main.RemoveTutorialOutlineEffect();
        SoundSFX.Play(SFXIndex.ButtonClick);
        GameMain.main.OnEventGameRetry();
    }

    protected override void OnStart()
    {
        ImageBackBlocking.Color = Color.Black.WithAlpha(0);
        // The dimming starts halfway through the slide. With the default slide of 2 seconds it
        // runs from 1 to 1.5, so it is done before the view comes to rest.
        ImageBackBlocking.FadeTo(DimAlpha, DimTime).Delayed(tweenValueInTime / 2);
        base.OnStart();
        TextTitle.Weight = UIManager.Instance.FontDefault;
        TextTitle.Text = Texts.Get("Popup_GameQuit_Title");
        ObjTextPos.Transform.LocalPosition = decreaseLife ? TextBesideLife : TextPosition;
        ObjRetryButtonResume?.SetActive(false);
        ObjRetryButton.SetActive(true);
        // Without the life picture the quit button stays where the layout put it.
        if (decreaseLife)
        {
            ObjQuitButton.Transform.LocalPosition = QuitBesideLife;
        }

        // The view must be placed first, because the slide starts from wherever it stands.
        HideBelowScreen(HiddenDepth);
        SlideUpTo(0);
    }
}
