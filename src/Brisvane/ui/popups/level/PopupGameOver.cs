namespace Brisvane;

/// <summary>
/// Lists what a lost level still lacks and offers five more moves, for coins or an advert. Closing it accepts the loss.
/// </summary>
public sealed class PopupGameOver : SlidingPopup
{
    /// <summary>The row of the item shop that sells the moves.</summary>
    public const int MovePackItem = 6;

    private const float PortraitRestY = 250;
    private const float OvershootY = 254;
    private const float HiddenDepth = 150;

    public Template PrefabCollectRow = null!;
    public SceneObject TargetList = null!;
    public Label? TextCostValue;

    /// <summary>The advert's button: a level can be continued that way once.</summary>
    public SceneObject? ObjNormalButton;
    public Transform PosButtonCancel = null!;

    private PacketDataSpecItemData? buyItem;
    private bool WatchedRewarded;
    private bool tweeningCompleted;

    /// <summary>Where the view comes to rest.</summary>
    public static float RestY => IsPortrait ? PortraitRestY : 0;

    /// <summary>Where the close button stands, from the top right corner of what it hangs on.</summary>
    public static Vector2 CloseButtonInset => IsPortrait ? new(-80, -14) : new(-23, -18);

    protected override float Overhang => 40;

    public override void SoundPlayShow() => SoundSFX.Play(SFXIndex.PopupOpenEffectSlide);

    /// <summary>Buys the moves with coins.</summary>
    public override void OnEventOK()
    {
        var player = PlayerDataManager.Instance;
        if (buyItem is null)
        {
            return;
        }

        if (player.Coin < buyItem.normal_price)
        {
            PopupManager.Instance.OpenPopupShopCoin();
            return;
        }

        var coinsBefore = player.Coin;
        player.DecreaseCoin(buyItem.normal_price);
        ReportPurchase(buyItem, coinsBefore, player.Coin);
        CPanelGameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, GameMain.ContinueMoves);
        AppEventManager.m_TempBox.gameContinueCount++;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        UIManager.Instance.HideLoading();
        eventClose = null;
        base.OnEventOK();
    }

    public void ShowRewardVideo() => AdMediation.ShowRewardedAd(CloseWithoutLoss);

    protected override void OnStart()
    {
        WatchedRewarded = GameMain.main.RewardSeen;
        base.OnStart();
        HideBelowScreen(HiddenDepth);
        SlideUpTo(IsPortrait ? OvershootY : 0).OnComplete(() => tweeningCompleted = true);
        ListGoals();
        if (ServerDataTable.Instance.m_dicTableItemShop.TryGetValue(MovePackItem, out buyItem))
        {
            TextCostValue?.Text = Utils.GetCurrencyNumberString(buyItem.normal_price);
        }

        OnUpdate();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        PosButtonCancel.AnchoredPosition = CloseButtonInset;
        ObjNormalButton?.SetActive(!WatchedRewarded);
        if (tweeningCompleted)
        {
            ObjectMainView.Transform.SetLocalPositionY(RestY);
        }

        // The coin shop takes the balance off the screen as it closes, while the price is still being asked here.
        if (buyItem is not null && PopupManager.Instance.CurrentPopup == this)
        {
            UIManager.Instance.SetCoinCurrencyMenuLayer(true);
        }
    }

    private static void ReportPurchase(PacketDataSpecItemData pack, int coinsBefore, int coinsAfter)
    {
        const Booster.BoosterType moves = Booster.BoosterType.Move5;
        var (events, box, game, level) = (AppEventManager.Instance, AppEventManager.m_TempBox, GameMain.main, MapData.main);
        var (price, goalsLeft) = (pack.normal_price, game.countOfEachTargetCount);
        box.isPurchaseInGameOver = true;
        box.listUsedBoosterOrder.Add(moves);
        events.SendAppEventMovePackPurchased(moves, level.gid, price, box.gameContinueCount, coinsBefore, coinsAfter, goalsLeft);
        events.SendAppEventCoinConsumed(
            price, level.gid, coinsBefore, coinsAfter, CoinCategory.Move, "Move+ Pack : 5 Moves", pack.iid);
        events.SendAppEventInGameItemUsed(level.gid, price, stock: 0, moves, level.moveCount, game.moveCount, goalsLeft);
    }

    private void ListGoals()
    {
        foreach (var goal in MapData.main.collectBlocks.Where(goal => goal.IsSet))
        {
            var kind = goal.GetCollectBlockType();
            var remaining = GameMain.main.countOfEachTargetCount[(int)kind];
            if (remaining > 0 || m_PopupType == PopupType.PopupGameOverCollectInfo)
            {
                var row = PrefabCollectRow.Create(TargetList).Require<CollectBlockByGameOver>();
                row.SetData(kind, remaining, goal.count, GoalIcons.For(kind));
            }
        }
    }

    private void CloseWithoutLoss()
    {
        if (IsAlive)
        {
            PopupManager.Instance.CloseAllPopup();
        }
    }
}
