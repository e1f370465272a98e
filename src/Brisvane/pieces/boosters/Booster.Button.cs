/*
 * Dresses a booster's button and drives what it shows: picture, stock badge, glow and guide.
 * ForceStart must run first, since it finds the parts through Caching, fetches the guide that
 * ShowGuide and HideGuide use, and subscribes CancelBooster to the hub's cancel event until
 * OnDestroyed takes it off. Parts missing from the template stay null and are skipped, but the
 * Button component and the guide are required.
 */
using System.Globalization;

namespace Brisvane;

// What the button shows.
public abstract partial class Booster
{
    private const float PictureScale = 0.8f;
    private const float LockedFrameAlpha = 0.76f;
    private const float FailMarkTime = 0.5f;
    private const float InGameSparkScale = 1.6f;
    private const float OtherSparkScale = 3;

    public static readonly Color colorDarkBrown = new(0.7254902f, 0.23137255f, 0);
    public static readonly Color colorDarkGreen = new(0.16078432f, 0.44313726f, 0.17254902f);

    private static readonly Vector2 BadgePosition = new(30, -21);

    protected SceneObject? buttonBuy;
    protected SceneObject? buttonNumberObj;
    protected InGameUIBoosterUsingGuide guide = null!;

    /// <summary>The bar's template gives each booster one button, found when the booster starts.</summary>
    private Button button = null!;

    private Label? TextBoosterCount;
    private SceneObject? selectEffect;
    private SceneObject? frameBgObj;
    private SceneObject? highLight;
    private SceneObject? buttonAdObj;
    private Image? bgImage;
    private Image? itemImage;
    private UIManager? hub;

    /// <summary>The shuffle is not sold in the shop, but has a picture among the rewards.</summary>
    private ServerItemIndex PictureItem =>
        boosterType == BoosterType.Shuffle ? ServerItemIndex.BoosterShuffle : ServerDataTable.GetBoosterItemIndex(boosterType);

    /// <summary>Finds the button's parts by name; a template may leave any of them out.</summary>
    public virtual void Caching()
    {
        // The ??= keeps parts found earlier, so calling this again searches only for those still
        // missing. The badge comes before its label, which is looked up inside it.
        buttonNumberObj ??= Object.Find("Button_number");
        TextBoosterCount ??= buttonNumberObj?.GetInChildren<Label>(includeInactive: true);
        buttonBuy ??= Object.Find("Button_buy");
        selectEffect ??= Object.Find("Eff_Item_use");
        frameBgObj ??= Object.Find("frame_bg");
        highLight ??= Object.Find("Image_highlight");
        buttonAdObj ??= Object.Find("ButtonAd");
        bgImage ??= Object.Find("bg")?.Get<Image>();
        itemImage ??= Object.Find("Item")?.Get<Image>();
    }

    /// <summary>
    /// Call it once per button: a second call would add another cancel handler, of which
    /// OnDestroyed removes one, and would scale the sparks again.
    /// </summary>
    public virtual void ForceStart()
    {
        Caching();
        ShowPicture(UIManager.Instance.GetServerRewardItemTypeSprite(PictureItem), PictureScale);
        bgImage?.Enabled = false;
        Array.ForEach([buttonBuy, buttonAdObj, highLight, frameBgObj], part => part?.SetActive(false));
        DressSelectEffect();
        buttonNumberObj?.Find("ImageGreen")?.SetActive(false);
        buttonNumberObj?.Find("ImageYellow")?.SetActive(true);
        buttonNumberObj?.Transform.LocalPosition = BadgePosition;
        TextBoosterCount?.OutlineColor = colorDarkBrown;
        TextBoosterCount?.ShadowColor = colorDarkBrown;
        button = Object.Require<Button>();
        // HideGuide reads this field, so it has to be set before that call.
        guide = Hud.BoosterGuide;
        guide.RegistBoosterButton(button);
        HideGuide();
        // Kept so that OnDestroyed unsubscribes from the very object subscribed to here, whatever
        // UIManager.Instance holds by then.
        hub = UIManager.Instance;
        hub.eventCancelBooster += CancelBooster;
    }

    /// <summary>
    /// Changes nothing until Caching has found the picture and the frame, because null parts are
    /// skipped.
    /// </summary>
    public virtual void SetLockImage()
    {
        ShowPicture(UIManager.Instance.GetLockSprite(), scale: 1);
        frameBgObj?.Get<Image>()?.Color = Color.White.WithAlpha(LockedFrameAlpha);
    }

    public virtual void UpdateTextBoosterCount()
    {
        buttonBuy?.SetActive(Count == 0);
        TextBoosterCount?.Text = Count.ToString(CultureInfo.InvariantCulture);
    }

    protected static void EffectSelectFail(Transform target) =>
        ContentAssistant.main.GetItem("Eff_Itemuse_fail", target.Position).Destroy(FailMarkTime);

    protected void ShowGuide(string text)
    {
        selectEffect?.SetActive(true);
        guide.Object.SetActive(true);
        guide.TurnOnOnlyOneBoosterUI(uiIndex);
        guide.textGuide.Text = text;
        guide.SetIconImage(boosterType);
    }

    /// <summary>
    /// OnUpdate refreshes the button's Interactable only while the guide's object is inactive, so a
    /// guide left showing would freeze that state.
    /// </summary>
    protected void HideGuide()
    {
        selectEffect?.SetActive(false);
        guide.Object.SetActive(false);
    }

    /// <summary>
    /// The hub is null if ForceStart never ran, and then there is nothing to take off.
    /// </summary>
    protected override void OnDestroyed() => hub?.eventCancelBooster -= CancelBooster;

    /// <summary>The glow of an armed booster draws where its button does, with sparks sized for that layer.</summary>
    private void DressSelectEffect()
    {
        if (selectEffect is null)
        {
            return;
        }

        var layer = Object.GetInParents<Canvas>()?.Layer ?? Layer.Default;
        var (shortSide, longSide) = (Math.Min(Screen.Pixels.X, Screen.Pixels.Y), Math.Max(Screen.Pixels.X, Screen.Pixels.Y));
        // Dividing the short side by the long one gives the same scale in portrait and landscape:
        // 1080 by 1920 gives 3 * 1080 / 1920 = 1.6875, against a fixed 1.6 on the in-game layer.
        var sparkScale = layer == Layer.UIInGame ? InGameSparkScale : OtherSparkScale * shortSide / longSide;
        selectEffect.SetLayer(layer);
        foreach (var sparks in selectEffect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            sparks.Scale = new Spread(sparks.Scale.Min * sparkScale, sparks.Scale.Max * sparkScale);
        }

        selectEffect.Find("Check")?.SetActive(false);
    }

    private void ShowPicture(Sprite picture, float scale)
    {
        itemImage?.Sprite = picture;
        itemImage?.Transform.LocalScale = new Vector2(scale);
    }
}
