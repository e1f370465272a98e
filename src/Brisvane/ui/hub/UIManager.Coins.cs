namespace Brisvane;

public sealed partial class UIManager
{
    private const int CoinsPerFlyer = 10;
    private const int MostFlyers = 10;
    private const float BurstLead = 0.817f;
    private const float FlyerInterval = 0.2f;
    private const float FlightTime = 1;
    private const float FlightDip = 50;
    private const float LandingTime = 0.5f;

    /// <summary>While set, the coin counters keep what they show; the first coin to land clears it.</summary>
    public static bool holdOnUpdateCoin;

    /// <summary>The coin counter that lies over popups.</summary>
    public SceneObject CoinLayer = null!;

    public SceneObject? ObjDoubleShopCoinAlarm;
    public Template PrefabGetCoinEffect1 = null!, PrefabGetCoinEffect2 = null!, PrefabGetCoinEffect3 = null!;

    private Button? ButtonAddCoin;

    /// <summary>Where the coin sits on a counter's button.</summary>
    public static Vector2 CoinIconPosition => new(-108, 4);

    public bool isWaitingToUpdateForEffect { get; private set; }

    public void SetCoinCurrencyMenuLayer(bool isPopupOverLayer) => CoinLayer.SetActive(isPopupOverLayer);

    public void HideCoinCurrentMenuLayer()
    {
        CoinLayer.SetActive(false);

        // A change of scene closes the shop without its callback, which would leave the button disabled for good.
        OffPopupShopCoin();
    }

    /// <summary>A locked counter shows the balance but does not open the shop.</summary>
    public void LockCoinCounter(bool locked) => CoinLayer.GetInChildren<Button>()!.Interactable = !locked;

    public void ShowDoubleShopCoinAlarm(bool show) => ObjDoubleShopCoinAlarm?.SetActive(show);

    public void OnPopupShopCoin(Button addButton)
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        var popups = PopupManager.Instance;
        if (IRVManager.Instance.CurrentNetStatus != NetStatus.NetVerified)
        {
            popups.Open(PopupType.PopupConnectionLost);
        }
        else if (popups.CurrentPopupType is not (PopupType.PopupShopCoin or PopupType.PopupCoinShop2 or PopupType.PopupCoinDoubleShop))
        {
            AppEventManager.m_TempBox.coinCategory = CoinCategory.Null;
            AppEventManager.m_TempBox.adAccessedBy = AdAccessedBy.Coin_Store_Popup;
            var shop = PlayerDataManager.Instance.EnabledDoubleShopCoin ? PopupType.PopupCoinDoubleShop : PopupType.PopupShopCoin;
            popups.Open(shop, actionCloseEvent: OffPopupShopCoin);
            ButtonAddCoin = addButton;
            addButton.Interactable = false;
        }
    }

    public void OffPopupShopCoin() => ButtonAddCoin?.Interactable = true;

    /// <summary>Flies coins from a point of a popup to the counter, and takes no input until they have landed.</summary>
    public void ShowGetCoinEffect(SceneObject parentTransform, float offset_x, float offset_y, Action? callBack, int getCoin)
    {
        if (getCoin == 0)
        {
            callBack?.Invoke();
            return;
        }

        var flyers = Math.Clamp(getCoin / CoinsPerFlyer, 1, MostFlyers);
        StartRoutine(FlyCoins(parentTransform, new Vector2(offset_x, offset_y), flyers, callBack));
    }

    private IEnumerator<Wait> FlyCoins(SceneObject source, Vector2 offset, int flyers, Action? callBack)
    {
        var layerWasShown = CoinLayer.ActiveSelf;
        DisableEventSystem();
        SetCoinCurrencyMenuLayer(true);
        isWaitingToUpdateForEffect = true;
        var burst = PrefabGetCoinEffect1.Create(source);
        burst.Transform.LocalPosition = offset;
        yield return Wait.Seconds(BurstLead);
        for (var i = 0; i < flyers; i++)
        {
            StartRoutine(FlyCoin(source.Transform.ToWorld(offset)));
            yield return Wait.Seconds(FlyerInterval);
        }

        burst.Destroy();
        yield return Wait.Seconds(FlightTime);
        EnableEventSystem();

        // A shop that stays open goes on showing the balance.
        SetCoinCurrencyMenuLayer(layerWasShown && source.IsAlive);
        isWaitingToUpdateForEffect = false;
        callBack?.Invoke();
    }

    private IEnumerator<Wait> FlyCoin(Vector2 from)
    {
        var counter = CoinLayer.GetInChildren<Button>()!.Object;
        var coin = PrefabGetCoinEffect2.Create(counter);
        var start = counter.Transform.ToLocal(from);
        var bend = CoinIconPosition with { Y = start.Y - FlightDip };
        SoundSFX.Play(SFXIndex.GetCoinStart);
        for (var time = 0f; time < FlightTime; time += Clock.Delta)
        {
            coin.Transform.LocalPosition = Utils.Bezier(time / FlightTime, start, bend, CoinIconPosition);
            yield return Wait.Frame;
        }

        coin.Destroy();
        SoundSFX.Play(SFXIndex.GetCoinEnd);
        var landing = PrefabGetCoinEffect3.Create(counter);
        landing.Transform.LocalPosition = CoinIconPosition;
        landing.Destroy(LandingTime);
        holdOnUpdateCoin = false;
    }
}
