/*
 * Enabling the guide hides the count badges and stretches it to the top of the board; disabling it
 * frees the buttons and brings the badges back. In between, TurnOnOnlyOneBoosterUI leaves one
 * button usable and the setters choose what the cover shows. Buttons must be registered in slot
 * order first, since a slot is an index into boosterButtons.
 */
namespace Brisvane;

/// <summary>Covers the top of the HUD with instructions while a booster is armed, and holds the other boosters still.</summary>
public sealed class InGameUIBoosterUsingGuide : Component
{
    private const string CountBadge = "Button_number";

    public readonly List<Button> boosterButtons = [];
    public SceneObject bg = null!;
    public Image boosterIcon = null!;
    public Image boosterIconShadow = null!;
    public Label textGuide = null!;
    public SceneObject? circle;
    public Transform? boardTopLocalPositionAboutGuide;

    /// <summary>By <see cref="Booster.BoosterType"/>.</summary>
    public Sprite[] SpriteBoosterIcon = [];

    /// <summary>
    /// True from the first button on, not only once the whole bar is registered.
    /// </summary>
    public bool registComplete => boosterButtons.Count > 0;

    public void RegistBoosterButton(Button button) => boosterButtons.Add(button);

    public void TurnOnOnlyOneBoosterUI(int slot)
    {
        boosterIcon.Object.SetActive(true);
        // Sets the chosen button as well as the others, so a second call with another slot moves
        // the choice.
        boosterButtons.ForEach(button => button.Interactable = button == boosterButtons[slot]);
        circle?.SetActive(true);
        circle?.Transform.Position = boosterButtons[slot].Transform.Position;
    }

    public void SetIconImage(Booster.BoosterType type)
    {
        // A type beyond the array, or one with an empty entry, leaves the former icon in place.
        if (SpriteBoosterIcon.ElementAtOrDefault((int)type) is { } sprite)
        {
            boosterIcon.Sprite = boosterIconShadow.Sprite = sprite;
            boosterIcon.SetNativeSize();
            boosterIconShadow.SetNativeSize();
        }
    }

    public void SetIconOn() => boosterIcon.Enabled = boosterIconShadow.Enabled = true;

    public void SetIconOff() => boosterIcon.Enabled = boosterIconShadow.Enabled = false;

    public void SetBackGroundOn() => bg.SetActive(true);

    public void SetBackGroundOff() => bg.SetActive(false);

    protected override void OnEnabled()
    {
        boosterButtons.ForEach(button => button.Object.Find(CountBadge)?.SetActive(false));
        if (registComplete && boardTopLocalPositionAboutGuide is { } boardTop)
        {
            // The distance down to the board's top becomes the height: a local Y of -180 gives
            // 180.
            Transform.Size = new Vector2(0, Math.Abs(boardTop.LocalPosition.Y));
        }
    }

    protected override void OnDisabled()
    {
        // Without any shuffles the button shows its price in the badge's place.
        var hasShuffles = PlayerDataManager.Instance.BoosterCount[(int)Booster.BoosterType.Shuffle] != 0;
        foreach (var button in boosterButtons)
        {
            button.Interactable = true;
            // At zero shuffles only the shuffle button goes without its badge; the others get
            // theirs back.
            button.Object.Find(CountBadge)?.SetActive(hasShuffles || button.Get<Booster>() is not BoosterShuffle);
        }
    }
}
