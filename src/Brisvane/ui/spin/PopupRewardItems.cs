/*
 * Shows rewards in up to three cells and plays the celebration. The SetData overloads lead to
 * SetGrid, which shows and centres the cells, and to SetItem, which fills them. Data has to be set
 * before OnStart, which looks at the first cell to decide on the coin effect. Only the list
 * overload remembers a reward that a watched video can grant again.
 */
namespace Brisvane;

/// <summary>Celebrates up to three rewards that the player has just been given.</summary>
public sealed class PopupRewardItems : Popup
{
    public const int CellCount = 3;
    public const float CellPitch = 200;

    private const float CoinSourceY = 100;

    public readonly SceneObject[] items = new SceneObject[CellCount];
    public readonly Image[] ImageRewardItem = new Image[CellCount];
    public readonly Label[] TextRewardValue = new Label[CellCount];
    public readonly int[] RewardCount = new int[CellCount];
    public Transform gridRoot = null!;

    private readonly ServerItemIndex[] rewardItemIndex = new ServerItemIndex[CellCount];
    private RewardItemData? recvedRewardItemData;

    public void SetGrid(int count)
    {
        for (var i = 0; i < CellCount; i++)
        {
            items[i].SetActive(i < count);
        }

        if (count is >= 1 and <= CellCount)
        {
            // The cells stand at 0, 200 and 400, so the grid moves left by half the extra width: 0
            // for one cell, -100 for two and -200 for three. With a count of 0 all cells are
            // hidden and the grid stays put.
            gridRoot.SetLocalPositionX((1 - count) * CellPitch / 2);
        }
    }

    /// <summary>
    /// Fills a cell without showing it, which is up to SetGrid. The index must be from 0 to 2.
    /// </summary>
    public void SetItem(int index, ServerItemIndex item_index, int value)
    {
        rewardItemIndex[index] = item_index;
        RewardCount[index] = value;
        ImageRewardItem[index].Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(item_index);
        TextRewardValue[index].Text = PlayerDataManager.Instance.GetRewardCountValue(item_index, value);
    }

    public void SetData(ServerItemIndex item_index, int value)
    {
        SetGrid(1);
        SetItem(0, item_index, value);
    }

    public void SetData(ServerItemIndex item_index, int value, int buffTimeSec)
    {
        SetData(item_index, value);
        var isCounted = item_index is ServerItemIndex.Coin or ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack;
        // The label's parent is the plate behind it, so the number and its plate disappear
        // together.
        TextRewardValue[0].Object.Parent!.SetActive(isCounted);
    }

    public void SetData(IReadOnlyList<RewardItemData> data)
    {
        var count = Math.Min(CellCount, data.Count);
        // Only the first entry can be doubled. An empty list clears it, and RecevieRewardWatchAD
        // then does nothing.
        recvedRewardItemData = count > 0 ? data[0] : null;
        SetGrid(count);
        for (var i = 0; i < count; i++)
        {
            SetItem(i, data[i].item_index, data[i].value);
        }
    }

    /// <summary>Closes the popup that gave the reward as well.</summary>
    public void OnPressClaim()
    {
        OnEventClose();
        // The override above has closed this popup and released the coin display. This base call
        // is meant for the popup beneath, so it goes past the override.
        base.OnEventClose();
    }

    public void OnPressDoubleRewardForWatchAD() => AdManager.ShowAdmobRewardVideo();

    public void RecevieRewardWatchAD(bool success)
    {
        if (!success || recvedRewardItemData is not { } reward)
        {
            return;
        }

        // Cleared before the grant, so a repeated callback cannot pay the same reward twice.
        recvedRewardItemData = null;
        PlayerDataManager.Instance.RewardServerItem(
            reward.item_index, reward.value, ItemEarnedBy.Daily_Bonus_Double_Watch_AD, AppEventManager.NoLevel, false);
        OnEventClose();
        var again = PopupManager.Instance.Open(PopupType.PopupRewardItems, enableBackCloseButton: false) as PopupRewardItems;
        // This overload leaves recvedRewardItemData null in the new popup, so a doubled reward
        // cannot be doubled again.
        again?.SetData(reward.item_index, reward.value);
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.holdOnUpdateCoin = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SoundSFX.Play(SFXIndex.DailyBonusGet);
        UIOverlayEffectManager.Instance.ShowEffectRibbonFireworks();
        // Only the first cell counts here, so the flying coins show that cell's amount.
        if (rewardItemIndex[0] == ServerItemIndex.Coin)
        {
            UIManager.Instance.ShowGetCoinEffect(Object, 0, CoinSourceY, null, RewardCount[0]);
        }
    }
}
