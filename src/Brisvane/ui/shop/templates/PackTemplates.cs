/*
 * Builds the popups that sell packs: the starter pack, the Christmas pack and four packs of a
 * single booster. Each builder sets the popup's data first, then lays out the body from top to
 * bottom and hands the created labels and pictures to the popup's fields. Starter and Christmas
 * share Showcase and Good, while the booster packs go through BoosterPack and Prize. All of them
 * end with BuyButton, whose label the popup keeps for the price.
 */
using static Brisvane.PopupBoosterPack;

namespace Brisvane;

/// <summary>The packs: what each holds, and how it is shown.</summary>
public static class PackTemplates
{
    private const string CoinSprite = "ui-coin";

    public static SceneObject Starter() => Kit.Dialog<PopupStarterPack>((popup, body) =>
    {
        body.Title("Pack_Starter_Title");
        var goods = Showcase(body, "ui-chest", "Pack_Starter_Desc").Goods;
        foreach (var item in popup.rewardType)
        {
            // Every cell starts with the coin picture, so the sprite is replaced for anything that
            // is not a coin.
            var (picture, count) = Good(goods);
            picture.Sprite = item == ServerItemIndex.Coin
                ? Sprite.Named(CoinSprite)
                : UIManager.Instance.GetServerRewardItemTypeSprite(item);
            // Labels are added in the order of rewardType, because ShowGoods matches them to
            // rewardCount by position alone.
            popup.textRewardCount.Add(count);
        }

        popup.textRatedPrice = BuyButton(popup, body);
    });

    public static SceneObject Christmas() => Kit.Dialog<PopupPeriodEventPack>((popup, body) =>
    {
        popup.periodEventType = PeriodEvent.Christmas;
        // Read after periodEventType is set, so a product that depends on the event is already the
        // right one.
        popup.priceDollarForLog = Dollars(popup.storeProductType);
        popup.discountRate = 50;
        popup.rewardCoinCount = 100;
        popup.rewardBoosterCount = [3, 3, 3, 3];
        // Matches rewardBoosterCount entry by entry, so both lists must keep the same length and
        // order.
        popup.rewardBoosterType =
            [ServerItemIndex.BoosterHammer, ServerItemIndex.BoosterCandyPack, ServerItemIndex.BoosterHBomb, ServerItemIndex.BoosterVBomb];

        body.Title("Pack_Christmas_Title");
        var (stage, goods) = Showcase(body, "ui-gift", "Pack_Christmas_Desc");
        popup.TextDiscountRate = stage.Seal(160, 60, 116);
        // Seal returns the label inside the rosette. Its parent is the rosette itself, so picture
        // and text pulse together.
        popup.TextDiscountRate.Object.Parent!.Pulsing();
        popup.TextRewardCoinCount = Good(goods).Count;
        // Select is lazy: each step of the loop builds one cell, and the lists below fill in
        // booster order. Enumerating the query a second time would add four more cells to the row.
        foreach (var (picture, count) in popup.rewardBoosterType.Select(_ => Good(goods)))
        {
            popup.ImageRewardBoosterType.Add(picture);
            popup.TextRewardBoosterCount.Add(count);
        }

        var terms = body.Space(48);
        // The plate spans -232 to 40 and holds the clock and the remaining time. The old price
        // spans 66 to 226, clear of it.
        terms.Plate("ui-well", -96, 0, 272, 54);
        terms.Picture("ui-clock", -200, 0, 40);
        popup.TextRemainTime = terms.Value("", -78, 1, 196, 36, 27, Ink.Gold);
        popup.TextOldPrice = terms.Value("", 146, 1, 160, 36, 27, Ink.Soft).Struck(156);
        popup.TextRatedPrice = BuyButton(popup, body);
    });

    public static SceneObject BombPack() => BoosterPack(BoosterPackType.CandyPack, Booster.BoosterType.CandyPack, boosters: 10, coins: 60);

    public static SceneObject HammerPack() => BoosterPack(BoosterPackType.Hammer, Booster.BoosterType.Hammer, boosters: 8, coins: 25);

    public static SceneObject RowPack() => BoosterPack(BoosterPackType.HBomb, Booster.BoosterType.HBomb, boosters: 8, coins: 35);

    public static SceneObject ColumnPack() => BoosterPack(BoosterPackType.VBomb, Booster.BoosterType.VBomb, boosters: 8, coins: 35);

    /// <summary>
    /// The type, counts and price are set before any layout. The name key serves twice, as the
    /// title and, with "_Desc" added, as the description, so the texts need both keys for each
    /// booster.
    /// </summary>
    private static SceneObject BoosterPack(BoosterPackType type, Booster.BoosterType booster, int boosters, int coins) =>
        Kit.Dialog<PopupBoosterPack>((popup, body) =>
        {
            (popup.boosterPackType, popup.rewardBoosterCount, popup.rewardCoinCount) = (type, boosters, coins);
            popup.priceDollar = Dollars(popup.storeProductType);

            var nameKey = PopupInGameItemStore.NameKey(booster);
            body.Title(nameKey);
            var stage = body.Space(230);
            (popup.ImageRewardBoosterType, popup.TextRewardBoosterCount) = Prize(stage, -120, CoinSprite);
            stage.Picture("ui-plus", 0, 20, 56);
            // Only the count is kept, since the coin picture is the same in all four packs.
            popup.TextRewardCoinCount = Prize(stage, 120, "ui-coins-2").Count;
            body.Message(nameKey + "_Desc", height: 120);
            popup.textRatedPrice = BuyButton(popup, body);
        });

    private static float Dollars(IAPManager.StoreProductType product) => (float)IAPManager.ListPrice((int)product);

    /// <summary>A large picture in turning light, over a card for what is in the pack.</summary>
    private static (SceneObject Stage, SceneObject Goods) Showcase(DialogBody body, string sprite, string descriptionKey)
    {
        var stage = body.Space(220);
        Spotlight(stage, 0, 0, 310);
        stage.Picture(sprite).Object.Pulsing(1.04f);
        stage.Twinkle(0, 0, 300, 180);

        var card = body.Card(196);
        // The description covers heights 42 to 82 of the card. The cells below, 110 high around
        // -24, reach up to 31, so the two do not touch.
        card.Label(descriptionKey, 0, 62, 420, 40, 24, Ink.Brown);
        return (stage, card.Row("Goods", 0, -24));
    }

    private static (Image Picture, Label Count) Good(SceneObject row)
    {
        var cell = row.Group("Good", 0, 0, 86, 110);
        cell.Picture("ui-booster-frame", 0, 14, 84);
        return (cell.Picture(CoinSprite, 0, 16, 64), cell.Value("", 0, -44, 82, 34, 27, Ink.Brown));
    }

    /// <summary>
    /// At x of -120 and 120 the pictures, 140 wide, end 50 from the middle, which leaves room for
    /// the plus sign of 56 between them.
    /// </summary>
    private static (Image Picture, Label Count) Prize(SceneObject stage, float x, string sprite)
    {
        Spotlight(stage, x, 20, 250);
        var picture = stage.Picture(sprite, x, 20, 140);
        picture.Object.Pulsing(1.05f);
        stage.Twinkle(x, 20, 170, 150);
        return (picture, stage.Value("", x, -82, 180, 60, 50, Ink.Gold));
    }

    /// <summary>
    /// Called before the picture is added, so that the light lies behind it.
    /// </summary>
    private static void Spotlight(SceneObject stage, float x, float y, float size)
    {
        stage.Rays(x, y, size);
        stage.Glow(x, y, size, alpha: 0.6f);
    }

    /// <summary>Returns the button's label, which reads "Buy" until the store has named a price.</summary>
    private static Label BuyButton(PackPopup popup, DialogBody body)
    {
        var label = body.Button("", Tone.Go, popup.OnPressButtonBuy).Named("Button_Buy").Object.GetInChildren<Label>()!;
        label.Text = Texts.Get("Button_Buy");
        return label;
    }
}
