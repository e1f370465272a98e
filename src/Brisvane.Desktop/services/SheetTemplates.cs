/*
 * Builds the scene objects for the purchase card, the advert card and the banner; the caller adds
 * the returned root to the scene. Both cards come from Covering, which lays a veil and a card on a
 * top canvas and hands a Sheet to the fill callback, so that buttons and timers can answer through
 * it. The banner has no Sheet and stays until its owner destroys it.
 */
namespace Brisvane.Desktop;

/// <summary>The looks of the stand-in services: stone grey, so that nobody takes them for part of the game.</summary>
public static class SheetTemplates
{
    public const float AdvertSeconds = 3;

    private const int AboveEverything = 1000;
    private const float RiseTime = 0.2f;

    /// <summary>In the order of the product list.</summary>
    private static readonly string[] ProductSprites =
    [
        "ui-coins-1", "ui-coins-2", "ui-coins-3", "ui-coins-4", "ui-coins-5", "ui-chest", "booster-bomb", "booster-hammer",
        "booster-row", "booster-column", "ui-gift",
    ];

    public static SceneObject Purchase(StoreProduct product, Action<bool> answered) => Covering(answered, height: 500, (sheet, card) =>
    {
        card.Label("TestStore_Title", 0, 190, 440, 56, 40, Ink.Gold);
        card.Plate("ui-card", 0, 70, 456, 160);
        // The product's place in IAPManager.productIds picks the sprite, so the two lists must
        // keep the same order and length. An id that is not in the list gives index -1 and throws.
        card.Picture(ProductSprites[Array.IndexOf(IAPManager.productIds, product.Id)], -146, 70, 116);
        card.Value(product.PriceText, 66, 86, 280, 76, 60, Ink.Brown);
        card.Value(product.Id, 66, 32, 280, 28, 19, Ink.Brown);
        card.Label("TestStore_Notice", 0, -64, 300, 84, 26);
        card.Button("TestStore_Cancel", Tone.Off, sheet.Decline, -118, -170, 220).Named("Store_Cancel");
        card.Button("TestStore_Confirm", Tone.Go, sheet.Accept, 118, -170, 220).Named("Store_Confirm");
    });

    public static SceneObject Advert(Action<bool> watched) => Covering(watched, height: 440, (sheet, card) =>
    {
        card.Label("Advert_Title", 0, 150, 380, 56, 38, Ink.Gold);
        card.Picture("ui-advert", 0, 42);
        card.Label("Advert_Notice", 0, -74, 456, 84, 26);
        card.Plate("ui-bar-track", 0, -158, 400, 30);
        var bar = card.Plate("ui-bar-fill", 0, -158, 392, 22);
        bar.Fill = 0;
        // Unscaled, so the advert runs its three seconds even when game time is slowed or stopped.
        // Reaching the end accepts and the close button declines; Sheet takes only the first
        // answer.
        Tween.Run(card, AdvertSeconds, progress => bar.Fill = progress).Eased(Ease.Linear).Unscaled().OnComplete(sheet.Accept);
        card.RoundButton("ui-close", Tone.Stop, sheet.Decline, 244, 204, 64).Named("Advert_Close");
    });

    public static SceneObject Banner()
    {
        var root = TopCanvas("AdvertBanner");
        // Half the plate's 64 units above the bottom edge, measured from the middle of the screen:
        // at a height of 1280 this is -608, and the plate spans -640 to -576.
        var y = 32 - Screen.Height / 2;
        root.Plate("ui-frame-stone", 0, y, 400, 64);
        root.Label("Advert_Title", 0, y, 350, 36, 24);
        return root;
    }

    private static SceneObject TopCanvas(string name)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas(Layer.Overlay, AboveEverything));
        return root;
    }

    private static SceneObject Covering(Action<bool> answered, float height, Action<Sheet, SceneObject> fill)
    {
        var root = TopCanvas(nameof(Sheet));
        root.Veil("Cover", Color.Hex(0x0c0526, 0.6f)).Object.Add<PointerTarget>();

        var card = root.Group("Card", 0, 0);
        card.Plate("ui-frame-stone", 0, 0, 530, height);
        card.Transform.ScaleTo(1, RiseTime).From(Vector2.Zero).Unscaled();
        // The Sheet sits on the root, not on the card, because answering destroys the object it
        // belongs to, and veil and card must go together.
        fill(root.Add(new Sheet(answered)), card);
        return root;
    }
}
