/*
 * Runs the prize wheel from the press of a button to the prize. OnPressSpin takes the free spin or
 * the payment, locks the popup and starts the Spin routine, which turns the wheel fast, draws a
 * slot, brings the wheel to rest on it, grants the prize and unlocks. A paid spin leaves a stake
 * in the preferences until GrantPrize deletes it, and RefundUnfinishedSpin pays back one that was
 * left over. The template must have filled the buttons and transforms before OnStart runs.
 */
namespace Brisvane;

/// <summary>The prize wheel: free once a calendar day, and for a few coins after that.</summary>
public sealed class PopupDailySpinReward : Popup
{
    public const int MaxItem = 8;
    public const int RetryCoinCount = 5;
    public const float SlotDegrees = 360f / MaxItem;

    /// <summary>The coins paid for a spin that has not yet given its prize. Stored, so that not even a crash can keep them.</summary>
    private const string StakeKey = "DailySpinStake";

    private const float FastSpinDelay = 0.01f;
    private const float FastSpinTime = 1;
    /// <summary>
    /// Eight whole turns, so the wheel ends where it began and Rewind can set it to 0 without a
    /// visible jump. The turns carry 64 slots past the pointer, which is why FastSwings is 64.
    /// </summary>
    private const float FastSpinDegrees = 2880;
    private const int FastSwings = 64;
    private const float PointerDegrees = -36;
    /// <summary>
    /// Matches the default spin: 10 turns of 8 slots in 5 seconds make 16 slots a second.
    /// </summary>
    private const float TickTime = 1f / 16;
    /// <summary>
    /// For slot 7 the pointer moves for 88 / 16 = 5.5 seconds but the wheel only for 5. The delay
    /// covers that half second.
    /// </summary>
    private const float PrizeDelay = 0.5f;
    private const float PortraitOverhang = 100;

    /// <summary>
    /// The position in this list is also the place on the wheel, so there must be exactly MaxItem
    /// entries. The weights add up to 1000, which makes a weight of 120 a chance of 12 percent.
    /// </summary>
    public static readonly dailySpinItemData[] itemData =
    [
        new(ServerItemIndex.Coin, 50, prob: 1),
        new(ServerItemIndex.BoosterCandyPack, 1, prob: 2),
        new(ServerItemIndex.Coin, 7, prob: 120),
        new(ServerItemIndex.BoosterVBomb, 1, prob: 30),
        new(ServerItemIndex.Coin, 4, prob: 220),
        new(ServerItemIndex.BoosterHBomb, 1, prob: 30),
        new(ServerItemIndex.Coin, 2, prob: 517),
        new(ServerItemIndex.BoosterHammer, 1, prob: 80),
    ];

    public static bool appEventReceivedReward;

    public readonly Image[] ImageRewardItems = new Image[MaxItem];
    public readonly Label[] TextRewardItemValues = new Label[MaxItem];
    public Transform BGRectTransform = null!, rouletteBody = null!, selectBar = null!;
    public Label TextRetryCoinCount = null!;
    public SceneObject[] ObjsSpinButton = [];
    public SceneObject objCloseButton = null!;
    public float duration = 5;
    public int numOfRotation = 10;

    private bool enableButton = true;
    private Tween? tweenBody, tweenSelectBar;
    private Voice? loopSound;

    public static bool IsFreeSpinDue => AppEventCommonParameters.IsDifferentDay(PlayerDataManager.Instance.lastRecvDailyBonusDateTime);

    /// <summary>
    /// Stays -1 until the first draw.
    /// </summary>
    public int selectedRewardItemDataIndex { get; private set; } = -1;

    /// <summary>The first slot whose running sum of weights exceeds a roll.</summary>
    public static int SlotFor(int roll) => Array.FindIndex(itemData, slot => (roll -= slot.prob) < 0);

    /// <summary>Gives back the price of a spin that was cut off before its prize.</summary>
    public static void RefundUnfinishedSpin()
    {
        if (Preferences.Has(StakeKey))
        {
            PlayerDataManager.Instance.IncreaseCoin(Preferences.GetInt(StakeKey));
            // Removed once the coins are back, so a second call finds no stake and pays nothing.
            Preferences.Delete(StakeKey);
        }
    }

    public void OnPressSpin()
    {
        // The order matters, because TryToPay takes coins. A press during a spin stops at
        // enableButton, and a free spin never reaches the payment.
        if (enableButton && (IsFreeSpinDue || TryToPay()))
        {
            SetLocked(true);
            StartRoutine(Spin());
        }
    }

    public override void OnEventClose()
    {
        // A close during a spin is ignored, since the prize is granted only at the end of the
        // routine.
        if (enableButton)
        {
            base.OnEventClose();
        }
    }

    /// <summary>The wheel is simply there: it has no opening animation.</summary>
    protected override void OnStart()
    {
        ShowSpinButton();
        UIManager.Instance.SetCoinCurrencyMenuLayer(true);
    }

    protected override void OnDestroyed()
    {
        // The counter is not part of this popup, so it would stay locked if the popup were
        // destroyed during a spin.
        UIManager.Instance.LockCoinCounter(false);
        UIManager.Instance.HideCoinCurrentMenuLayer();
    }

    protected override void OnUpdate()
    {
        var overhang = Screen.Height < Screen.Width ? 0 : PortraitOverhang;
        // Follows the screen on each update. In portrait, a width of 720 gives 920, while in
        // landscape the plate is just as wide as the screen.
        BGRectTransform.Size = BGRectTransform.Size with { X = Screen.Width + 2 * overhang };
    }

    private static bool TryToPay()
    {
        if (!CoinPurse.CoversOrOpensShop(RetryCoinCount, CoinCategory.DailySpin))
        {
            return false;
        }

        PlayerDataManager.Instance.DecreaseCoin(RetryCoinCount);
        Preferences.SetInt(StakeKey, RetryCoinCount);
        return true;
    }

    private IEnumerator<Wait> Spin()
    {
        SpinFast();
        // The lambda reads the field at each check, so the same condition after SpinTo waits for
        // the new tween.
        yield return Wait.Until(() => !tweenBody!.IsPlaying);

        // SlotFor subtracts the weights in turn until the roll falls below zero. A roll of 130
        // goes to 129, 127, 7 and then -23, which is slot 3. The roll must stay within 0 to 999,
        // because 1000 would match no slot and give -1.
        selectedRewardItemDataIndex = SlotFor(Dice.Range(0, itemData.Sum(slot => slot.prob)));
        SpinTo(selectedRewardItemDataIndex);
        yield return Wait.Until(() => !tweenBody!.IsPlaying);
        yield return Wait.Seconds(PrizeDelay);

        GrantPrize(selectedRewardItemDataIndex);
        ShowSpinButton();
        SetLocked(false);
    }

    private void SpinFast()
    {
        Rewind();
        tweenBody = rouletteBody.RotateTo(FastSpinDegrees, FastSpinTime).Eased(Ease.Linear).Delayed(FastSpinDelay);
        tweenSelectBar = selectBar.RotateTo(PointerDegrees, FastSpinTime / FastSwings)
            .Eased(Ease.Linear).Looped(FastSwings, backAndForth: true).Delayed(FastSpinDelay);
        loopSound = SoundManager.PlayEffect("TL_Lobby_wheel_loop");
    }

    private void SpinTo(int slot)
    {
        Rewind();
        // Slot 3 makes 83 ticks, or 3735 degrees: ten full turns and 135 more. The template places
        // that slot at -135 degrees, so it stops at the top.
        var ticks = slot + MaxItem * numOfRotation;
        tweenBody = rouletteBody.RotateTo(ticks * SlotDegrees, duration).Eased(Ease.OutCirc);

        // Each peg pushes the pointer aside and lets it snap back; after the last one it sinks back gently.
        tweenSelectBar = Tween.Run(Object, (ticks + 1) * TickTime, progress =>
        {
            var tick = progress * (ticks + 1);
            // The fraction of the tick is the push: 12.25 gives -9 degrees, and the next whole
            // tick snaps back to 0. For slot 0, the last tick runs from 80 to 81 and the pointer
            // sinks from -36 to 0.
            selectBar.LocalRotation = PointerDegrees * (tick < ticks ? tick % 1 : ticks + 1 - tick);
        }).Eased(Ease.OutCirc);
        SoundManager.PlayEffect("TL_Lobby_wheel_end");
    }

    private void Rewind()
    {
        tweenBody?.Kill();
        tweenSelectBar?.Kill();
        loopSound?.Stop();
        rouletteBody.LocalRotation = selectBar.LocalRotation = 0;
    }

    private static void GrantPrize(int slot)
    {
        var (item, count, _) = itemData[slot];
        var player = PlayerDataManager.Instance;
        appEventReceivedReward = true;
        // Slots are reported from 1 to 8, not from 0.
        AppEventManager.Instance.SendAppEventDailySpinBonusCollected(AppEventManager.m_TempBox.AutoDailyRewardPopup, slot + 1, item, count);
        player.RewardServerItem(item, count, ItemEarnedBy.Daily_Spin_Bonus, AppEventManager.NoLevel, true);
        // Deleted only after the reward is given, so the stake covers the whole time in which the
        // player has paid and received nothing.
        Preferences.Delete(StakeKey);
        (PopupManager.Instance.Open(PopupType.PopupRewardItems, enableOverlapPopup: true) as PopupRewardItems)?.SetData(item, count);
        if (IsFreeSpinDue)
        {
            // Moves the stored day on, so ShowSpinButton, which Spin calls next, changes to the
            // paid button.
            player.SetDailyBonusReceived();
        }
    }

    /// <summary>The second button names the price, so it shows whenever a press would cost coins.</summary>
    private void ShowSpinButton()
    {
        ObjsSpinButton[0].SetActive(IsFreeSpinDue);
        ObjsSpinButton[1].SetActive(!IsFreeSpinDue);
    }

    /// <summary>
    /// Closes every way to interfere with a spin at once: the spin buttons, the close button, the
    /// back key and the coin counter. Each call with true needs one with false, which Spin makes as
    /// its last step.
    /// </summary>
    private void SetLocked(bool locked)
    {
        enableButton = !locked;
        DisableBackKey = locked;
        objCloseButton.SetActive(!locked);

        // The counter's button would open the shop over the turning wheel.
        UIManager.Instance.LockCoinCounter(locked);
        foreach (var button in ObjsSpinButton)
        {
            button.Require<Button>().Interactable = !locked;
        }

        if (locked)
        {
            PopupManager.Instance.DisableBackCloseEvent();
        }
    }
}
