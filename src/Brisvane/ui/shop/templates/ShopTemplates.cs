/*
 * Builds the coin shop in its regular and double form, and the in-game store that sells boosters
 * for coins. CoinShop creates a fixed set of rows through CoinRow, while ItemStore gives its popup
 * a template that makes a StoreRow whenever one is needed. Both kinds of row share RowPlate and
 * Tag, so they have the same size and the same marks. Struck and Seal are small decorations that
 * the pack popups use too.
 */
namespace Brisvane;

/// <summary>The two shops with rows to choose from: coins for money, and boosters for coins.</summary>
public static class ShopTemplates
{
    private const float RowHeight = 104;
    /// <summary>
    /// The row height plus a gap of 10, so the two constants have to change together.
    /// </summary>
    private const float RowPitch = 114;
    private const int StoreRowCount = 3;

    public static SceneObject RegularCoinShop() => CoinShop(CoinShopType.Regular);

    public static SceneObject DoubleCoinShop() => CoinShop(CoinShopType.DoubleCoin);

    public static SceneObject ItemStore() => Kit.Dialog<PopupInGameItemStore>((popup, body) =>
    {
        popup.TextTitle = body.Title();
        popup.TextDesc = body.Space(76).Label("", 0, 2, 440, 72, 25);

        const float gap = RowPitch - RowHeight;
        // Three rows take 3 * 114 = 342, less the gap of 10 that the last row does not need, so
        // the box is 332 high. Further rows have to be scrolled to.
        var box = body.Space(StoreRowCount * RowPitch).Group("Bundles", 0, 0, DialogBody.CardWidth + 32, StoreRowCount * RowPitch - gap);
        var list = box.List(thumbX: DialogBody.CardWidth / 2 + 10, feather: 20, spacing: gap).Content;
        popup.PrefabItem = new Template("Bundle", StoreRow);
        // One row is made at once and kept hidden as the popup's base item.
        popup.ObjBaseItem = popup.PrefabItem.Create(list).Hidden();
    });

    /// <summary>Strikes a text through, as an old price is.</summary>
    internal static Label Struck(this Label label, float width)
    {
        // The stroke is a child of the label, so it moves, shows and hides with the text.
        label.Object.Plate("ui-strike", 0, 0, width, 8).Transform.LocalRotation = 8;
        return label;
    }

    /// <summary>A ruby rosette, a little askew, with room for a few letters.</summary>
    internal static Label Seal(this SceneObject parent, float x, float y, float size)
    {
        var seal = parent.Picture("ui-seal", x, y, size).Object;
        seal.Transform.LocalRotation = -10;
        // A square fits inside a circle if its side is at most about 0.7 of the diameter, so 0.62
        // keeps the text within the rosette. A seal of 116 leaves about 72 for it. As a child of
        // the seal, the label tilts along.
        var label = seal.Value("", 0, 0, size * 0.62f, size * 0.62f, size * 0.28f).On(Tone.Stop);
        label.Wraps = true;
        return label;
    }

    private static SceneObject CoinShop(CoinShopType type) => Kit.Dialog<PopupShopCoin>((popup, body) =>
    {
        var isDouble = type == CoinShopType.DoubleCoin;
        body.Title(isDouble ? "Shop_Double_Title" : "Shop_Title");
        if (isDouble)
        {
            body.Space(36).Label("Shop_Double_Desc", 0, 2, 450, 40, 25, Ink.Gold);
        }

        var list = body.Space(PopupShopCoin.RowCount * RowPitch);
        // Must be set before the loop, because CoinRow reads it to choose the layout of the row.
        popup.coinShopType = type;
        // Five centres from top to bottom: 228, 114, 0, -114 and -228. The loop reads one for each
        // row, so RowCount may not exceed five without more entries here.
        popup.viewMainPosY = [2 * RowPitch, RowPitch, 0, -RowPitch, -2 * RowPitch];
        for (var i = 0; i < PopupShopCoin.RowCount; i++)
        {
            popup.listItem.Add(CoinRow(popup, list.Group("Row", 0, popup.viewMainPosY[i]), i));
        }

        popup.ListTweenObjects.AddRange(popup.listItem);
        popup.listTweenObjectsDelay = -0.2f;
    });

    /// <summary>
    /// Only the row itself is returned. Its labels and marks are reachable by their names, so those
    /// names must stay in step with any code that looks them up.
    /// </summary>
    private static SceneObject CoinRow(PopupShopCoin popup, SceneObject row, int position)
    {
        RowPlate(row, "ui-card");
        RowPlate(row, "ui-card-gold").Name = "ListBg_MostPopular";
        RowPlate(row, "ui-card-gold").Name = "ListBg_BestValue";
        // Positions count from 0 but sprites from 1, so the top row shows ui-coins-1.
        row.Picture($"ui-coins-{position + 1}", -168, 2, 106);
        if (popup.coinShopType == CoinShopType.DoubleCoin)
        {
            row.Value("", -30, 27, 100, 30, 25, Ink.Brown).Struck(58).Named("Text_Price2");
            row.Value("", -30, -12, 140, 54, 44, Ink.Gold).On(Tone.Gold).Named(PopupShopCoin.DoubledLabelName(position));
        }
        else
        {
            var column = row.Group("Tween", -30, 0).Add(new LayoutGroup { Columns = 1 }).Object;
            column.Value("", 0, 0, 140, 50, 42, Ink.Brown).Named("Text_Price2");
            var bonus = column.Plate("ui-tag-green", 0, 0, 132, 32).Named("GroupRateMore").Object;
            bonus.Value("", -29, 1, 46, 22, 18).On(Tone.Go).Aligned(TextAlign.Right).Named("Text_RatePercent");
            bonus.Label("Shop_More", 26, 1, 56, 22, 18).On(Tone.Go).Aligned(TextAlign.Left).Wraps = false;
        }

        // The lambda captures this call's own parameter. Capturing the loop variable in CoinShop
        // instead would make every button send the final value of i.
        row.Button("", Tone.Go, () => popup.OnPressPurchaseButton(position), 138, -5, 168, 68).Named("Button_Buy");
        Tag(row, "Shop_MostPopular").Name = "Img_MostPopular";
        Tag(row, "Shop_BestValue").Name = "Img_BestValue";
        return row;
    }

    private static SceneObject StoreRow()
    {
        var row = new SceneObject { Transform = { Size = new Vector2(DialogBody.CardWidth, RowHeight) } };
        var item = row.Add<ItemsInGameStore>();
        RowPlate(row, "ui-card");
        // Index 0 stands for no mark, 1 for most popular and 2 for best value. ObjsMark below uses
        // the same order.
        item.ObjsMarkBG = [null, RowPlate(row, "ui-card-gold"), RowPlate(row, "ui-card-gold")];
        item.ObjLabelEffect = row.Twinkle(-170, 0, 100, 80).Object;
        // All icons lie on the same spot, in the order of Kit.BoosterSprites, so an index into one
        // list fits the other.
        item.ObjsBoosterIcon = [.. Kit.BoosterSprites.Select(sprite => row.Picture(sprite, -174, 0, 84).Object)];
        row.Value("x", -114, -4, 26, 40, 28, Ink.Brown);
        item.TextCount = row.Value("", -64, 0, 70, 56, 44, Ink.Brown).Aligned(TextAlign.Left);
        item.TextDiscount = row.Seal(12, 0, 76);
        item.ButtonBuy = row.Button("", Tone.Go, item.OnPressBuyItem, 138, -5, 168, 68, icon: "ui-coin").Named("Button_Buy");
        item.TextCost = item.ButtonBuy.Object.GetInChildren<Label>()!;
        item.ObjsMark = [null, Tag(row, "Shop_MostPopular"), Tag(row, "Shop_BestValue")];
        return row;
    }

    private static SceneObject RowPlate(SceneObject row, string sprite) => row.Plate(sprite, 0, 0, DialogBody.CardWidth, RowHeight).Object;

    private static SceneObject Tag(SceneObject row, string key)
    {
        // Centred at 45, the tag covers heights 30 to 60. It clears the button, which ends at 29,
        // and rises 8 above the row's edge at 52, still inside the gap of 10 to the next row.
        var tag = row.Plate("ui-tag", 138, RowHeight / 2 - 7, 156, 30).Object;
        tag.Label(key, 0, 1, 132, 21, 17).On(Tone.Stop).Wraps = false;
        return tag;
    }
}
