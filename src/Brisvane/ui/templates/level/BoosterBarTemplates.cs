/*
 * Builds the bar's booster button and the overlay that explains a booster in use. Button is a
 * factory that makes a fresh object on every call, while Guide attaches its overlay to the HUD it
 * is given. Both build the parts for special states in advance and leave them hidden, so showing a
 * state needs no new objects.
 */
namespace Brisvane;

/// <summary>A button of the booster bar, and the guide that explains an armed booster. Boosters find these parts by name.</summary>
public static class BoosterBarTemplates
{
    private const float ButtonSize = 80;
    private const float BadgeSize = 33;

    public static SceneObject Button()
    {
        var root = new SceneObject();
        var booster = root.Add<ButtonBooster>();
        var face = root.Child("Face");
        root.Transform.Size = new Vector2(ButtonSize);
        root.Add(new Button { Action = booster.UseBoosterInterface, Face = face });

        face.Picture("ui-booster-frame", 0, 0, ButtonSize + 2);
        // Rays, twinkle and tick hang under one hidden object, so a single switch shows or hides
        // the whole armed look.
        var armed = face.Child("Eff_Item_use").Hidden();
        armed.Rays(0, 2, 110, alpha: 1);
        armed.Twinkle(0, 0, ButtonSize, ButtonSize, perSecond: 6);
        armed.Picture("ui-tick", 26, 26, 28).Named("Check");
        face.Picture("booster-hammer", 0, 2, 78).Named("Item");

        // The bar shows the yellow badge; the green one is for the screens before a level.
        var badge = face.Group("Button_number", 30, -21, BadgeSize, BadgeSize);
        badge.Picture("ui-badge", size: BadgeSize).Named("ImageGreen");
        // Both badges share one spot and only the green one starts visible; the yellow one appears
        // once something unhides it.
        badge.Picture("ui-badge-yellow", size: BadgeSize).Named("ImageYellow").Object.Hidden();
        badge.Value("", 0, 1, 24, 24, 18).On(Tone.Go);
        // This has the same centre as the number badge and is 2 units wider, so it covers the
        // badge while both are visible.
        face.Child("Button_buy", 30, -21).RoundFace("ui-plus", Tone.Gold, BadgeSize + 2);

        var price = face.Plate("ui-tag-green", 0, -33, 64, 25).Named("Button_buy_bg").Object.Hidden();
        price.Picture("ui-coin", -19, 1, 25);
        price.Value("", 10, 1, 36, 22, 17).On(Tone.Go);
        return root;
    }

    /// <summary>
    /// Takes the centre and height of the HUD's top panels and covers them with a small margin.
    /// With y 394 and height 156 the frame spans 310 to 474, 4 units beyond the panels at either
    /// end.
    /// </summary>
    public static InGameUIBoosterUsingGuide Guide(SceneObject hud, float y, float height)
    {
        var root = hud.Child("BoosterGuide").Hidden();

        // Only the backdrop dims: the board is what the player is to look at.
        var background = root.Child("Background");
        background.Child("Dimmer").Add(new Canvas(Layer.Backdrop)).Object.Veil("Veil", Color.Hex(0x0a0420, 0.6f));
        background.Plate("ui-frame", 0, y - 2, 632, height + 8).Object.Glow(-228, 2, 170, alpha: 0.55f);

        var panel = root.Child("Message", 0, y - 2);
        var icon = panel.Child("Icon", -228, 4);
        icon.Transform.LocalScale = new Vector2(0.8f);
        // Hidden separately from the root, so showing the guide does not bring up the circle with
        // it.
        var circle = root.Child("Circle").Hidden();
        circle.Picture("ui-halo", size: 150).Tinted(Kit.Gold).Object.Pulsing();
        // Initialisers run in written order, so the shadow is created before the icon and lies
        // behind it. Both start as the hammer; SpriteBoosterIcon keeps the order of
        // Kit.BoosterSprites.
        return root.Add(new InGameUIBoosterUsingGuide
        {
            bg = background,
            circle = circle,
            boosterIconShadow = icon.Picture("booster-hammer", 3, -7).Tinted(Color.Black.WithAlpha(0.4f)),
            boosterIcon = icon.Picture("booster-hammer").Object.Pulsing(1.15f).Require<Image>(),
            textGuide = panel.Label("", 62, 4, 430, 110, 28),
            SpriteBoosterIcon = Array.ConvertAll(Kit.BoosterSprites, Sprite.Named),
        });
    }
}
