/*
 * Builds the wheel popup and the reward popup, and fills the fields that their classes work with.
 * In Wheel, whatever hangs on rouletteBody turns with it, while the rim, the ribbon and the
 * pointer stay still. AddPrize puts one entry of itemData on the wheel, and PaidButton makes the
 * second of two spin buttons. In Reward, each pass of the loop fills the same index in all of the
 * popup's arrays.
 */
namespace Brisvane;

/// <summary>The prize wheel, and the popup that hands a prize over.</summary>
public static class SpinTemplates
{
    private const float WheelSize = 540;
    private const float WheelY = 10;
    private const float ButtonY = -334;

    public static SceneObject Wheel() => Kit.Popup<PopupDailySpinReward>((popup, root) =>
    {
        // The wheel has no panel, so the lobby has to recede further than it does behind a dialog.
        root.Veil("Night", Color.Hex(0x120630, 0.8f));
        // The popup's OnUpdate replaces the width of 840 with one based on the screen. The height
        // of 900 stays.
        popup.BGRectTransform = root.Plate("ui-glow", 0, WheelY, 840, 900).Tinted(Color.Hex(0x8a4dff, 0.9f)).Transform;
        root.Rays(0, WheelY, 860, alpha: 0.45f);

        // The wheel catches clicks, or one on it would count as a click beside the popup and close it.
        var stand = root.Group("Wheel", 0, WheelY, WheelSize, WheelSize).Add<PointerTarget>().Object;
        // The disc is 540 * 400 / 440, about 491 wide, so the rim of 540 added later frames it and
        // covers the edge.
        popup.rouletteBody = stand.Picture("ui-wheel", size: WheelSize * 400 / 440).Transform;
        for (var slot = 0; slot < PopupDailySpinReward.MaxItem; slot++)
        {
            AddPrize(popup, slot);
        }

        stand.Picture("ui-wheel-rim", size: WheelSize);
        stand.Twinkle(0, 0, WheelSize, WheelSize);
        root.Ribbon("Spin_Title", 352);
        // The hinge sits at 10 + 270 + 2 = 282, just above the top of the wheel. The picture hangs
        // 16 below it, so turning the hinge swings the pointer instead of spinning it about its
        // own centre.
        var hinge = root.Group("Pointer", 0, WheelY + WheelSize / 2 + 2);
        hinge.Picture("ui-wheel-pointer", 0, -16, 92);
        popup.selectBar = hinge.Transform;

        var free = root.Button("Spin_Free", Tone.Go, popup.OnPressSpin, 0, ButtonY, 360, 96).Named("Button_SpinFree");
        // ShowSpinButton expects the free button at 0 and the paid one at 1. They share one place,
        // and only one is shown at a time.
        popup.ObjsSpinButton = [free.Object, PaidButton(popup, root)];
        popup.objCloseButton = root.RoundButton("ui-close", Tone.Stop, popup.OnEventClose, 266, 276, 68).Named("Button_Close").Object;
    });

    public static SceneObject Reward() => Kit.Dialog<PopupRewardItems>((popup, body) =>
    {
        body.Title("Reward_Title");
        var grid = body.Space(290).Group("Grid");
        popup.gridRoot = grid.Transform;
        for (var i = 0; i < PopupRewardItems.CellCount; i++)
        {
            // Cells run to the right from 0, and SetGrid later shifts the whole grid to centre the
            // ones in use.
            var cell = popup.items[i] = grid.Group("Cell", i * PopupRewardItems.CellPitch, 0);
            cell.Rays(0, 30, 290, alpha: 0.9f);
            cell.Glow(0, 30, 260);
            popup.ImageRewardItem[i] = cell.Picture("ui-coin", 0, 30, 150);
            popup.ImageRewardItem[i].Object.Pulsing(1.06f);
            cell.Twinkle(0, 30, 190, 170);
            // The label must stay a direct child of its plate, because the popup hides the plate
            // through the label's parent.
            popup.TextRewardValue[i] = cell.Plate("ui-well", 0, -104, 170, 66).Object.Value("", 0, 1, 140, 54, 44, Ink.Gold);
        }

        body.Button("Button_Claim", Tone.Go, popup.OnPressClaim);
    });

    /// <summary>The slots run clockwise, because the wheel turns the other way to bring one to the top.</summary>
    private static void AddPrize(PopupDailySpinReward popup, int slot)
    {
        var (item, count, _) = PopupDailySpinReward.itemData[slot];
        var spoke = popup.rouletteBody.Object.Group("Slot");
        // Slot 2 is turned by -90 degrees and lies on the right. Turning the wheel by +90 brings
        // it to the top, which is the sum that SpinTo relies on.
        spoke.Transform.LocalRotation = -slot * PopupDailySpinReward.SlotDegrees;
        var picture = popup.ImageRewardItems[slot] = spoke.Picture("ui-coin", 0, 176, 88);
        picture.Sprite = item != ServerItemIndex.Coin
            ? UIManager.Instance.GetServerRewardItemTypeSprite(item)
            : Sprite.Named(count switch { >= 50 => "ui-coins-4", >= 7 => "ui-coins-3", >= 4 => "ui-coins-2", _ => "ui-coins-1" });
        var isOnCream = slot % 2 == 1;
        popup.TextRewardItemValues[slot] = spoke.Value($"x{count}", 0, 112, 72, 40, 32, isOnCream ? Ink.Brown : Ink.White);
    }

    private static SceneObject PaidButton(PopupDailySpinReward popup, SceneObject root)
    {
        var button = root.Button("Spin_Again", Tone.Go, popup.OnPressSpin, 0, ButtonY, 400, 96).Named("Button_SpinAgain");
        var face = button.Face!;
        // Fetched before the price is added, while the button's own text is the only label on the
        // face. It then moves left and spans -168 to 68, which leaves room for the coin from 78
        // and the price from 132.
        var label = face.GetInChildren<Label>()!.Transform;
        (label.LocalPosition, label.Size) = (new Vector2(-50, 5), new Vector2(236, 56));
        face.Picture("ui-coin", 104, 5, 52);
        popup.TextRetryCoinCount = face.Value($"{PopupDailySpinReward.RetryCoinCount}", 152, 5, 40, 56, 40).On(Tone.Go);
        return button.Object;
    }
}
