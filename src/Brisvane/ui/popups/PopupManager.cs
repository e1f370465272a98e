namespace Brisvane;

/// <summary>Keeps the stack of open popups, and the blocker that dims the screen behind them and swallows its taps.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    /// <summary>A tap this soon after the top popup has changed is the rest of a double click, and not meant for the blocker.</summary>
    public const float DoubleClickTime = 0.4f;

    public Template PrefabPopupList = null!;

    /// <summary>The shared frame of a <see cref="PopupCombination"/>.</summary>
    public Template? PrefabCombinationBG;

    public SceneObject ParentPopupGroup = null!;
    public SceneObject ObjBackBlocking = null!;

    /// <summary>A second blocker between stacked popups, or a button of the lower one could answer for the upper.</summary>
    public SceneObject ObjStackShade = null!;

    private readonly List<Popup> listOpenedPopupObject = [];
    private PopupList m_PopupList = null!;
    private bool closesOnTap;
    private double changedAt;

    public bool IsActive => CurrentPopup is not null;
    public Popup? CurrentPopup { get; private set; }
    public PopupType CurrentPopupType => CurrentPopup?.m_PopupType ?? PopupType.PopupNone;

    public bool IsOpenPopupNow() => listOpenedPopupObject.Count > 0;

    public bool IsOpendPopupObject(PopupType type) => listOpenedPopupObject.Exists(popup => popup.m_PopupType == type);

    /// <summary>Opens a popup on top of the others, unless the top one is of that kind already.</summary>
    /// <returns>Null for a kind without a template.</returns>
    /// <param name="enableBackCloseButton">A tap beside the popup closes it.</param>
    public Popup? Open(
        PopupType type,
        bool enableBackCloseButton = true,
        Action? actionCloseEvent = null,
        Action? actionEvent = null,
        Action? actionNegativeEvent = null,
        bool holdEventOK = false,
        bool holdEventNegative = false,
        bool isReserve = false,
        bool enableOverlapPopup = false,
        bool disableBackKey = false,
        bool enableBlocking = true)
    {
        if (CurrentPopupType == type && CurrentPopup.Exists())
        {
            return CurrentPopup;
        }

        if (Create(type) is not { } popup)
        {
            return null;
        }

        popup.EnableOverlapPopup = enableOverlapPopup;
        popup.DisableBackKey = disableBackKey;
        popup.enableBackBlockingClose = enableBackCloseButton;
        popup.Open(type, actionEvent, actionNegativeEvent, actionCloseEvent, holdEventOK, holdEventNegative);
        listOpenedPopupObject.Add(popup);
        MakeCurrent(popup);
        popup.SoundPlayShow();
        if (enableBlocking)
        {
            OnOffBackBlocker(true);
        }

        popup.Get<UITweenList>()?.PlayTweenListOpen();
        return popup;
    }

    /// <summary>Opens a question, a notice or a warning. These always block, whatever <paramref name="enableBlocking"/> says.</summary>
    public PopupCommon? OpenCommonPopup(
        PopupType type,
        string? title,
        string? message,
        Action? actionCloseEvent = null,
        Action? actionEvent = null,
        Action? actionNegativeEvent = null,
        bool enableBackCloseButton = true,
        bool disableBackKey = false,
        bool enableBlocking = true)
    {
        var popup = Open(type, enableBackCloseButton, actionCloseEvent, actionEvent, actionNegativeEvent, disableBackKey: disableBackKey);
        (popup as PopupCommon)?.SetText(title, message);
        return popup as PopupCommon;
    }

    public void OpenPopupShopCoin()
    {
        if (PlayerDataManager.Instance.EnabledDoubleShopCoin)
        {
            AppEventManager.m_TempBox.adAccessedBy = AdAccessedBy.Coin_Store_Automatic_Popup;
            Open(PopupType.PopupCoinDoubleShop);
        }
        else
        {
            Open(PopupType.PopupShopCoin);
        }
    }

    /// <summary>Closes the top popup, whichever one asks.</summary>
    public void Close()
    {
        if (listOpenedPopupObject is [.., var top])
        {
            listOpenedPopupObject.RemoveAt(listOpenedPopupObject.Count - 1);
            Dismiss(top);
        }

        // A popup destroyed from outside would otherwise stay on the stack, and keep the board from taking moves.
        listOpenedPopupObject.RemoveAll(static popup => !popup.IsAlive);
        MakeCurrent(listOpenedPopupObject.LastOrDefault());
    }

    public void CloseAllPopup(bool UseCloseEvent = false)
    {
        for (var left = listOpenedPopupObject.Count; left > 0 && IsOpenPopupNow(); left--)
        {
            Log.Guard(CloseTop, listOpenedPopupObject[^1]);
        }

        // Whatever a callback has opened meanwhile goes too, unheard.
        while (IsOpenPopupNow())
        {
            Close();
        }

        MakeCurrent(null);

        // A shop that is closed this way never gets to take the coin counter with it.
        UIManager.Instance.HideCoinCurrentMenuLayer();

        void CloseTop(Popup top)
        {
            Close();
            (UseCloseEvent ? top.eventClose : null)?.Invoke();
        }
    }

    public void EnableBackCloseEvent() => closesOnTap = true;

    public void DisableBackCloseEvent() => closesOnTap = false;

    public void OnPressBlocker()
    {
        if (closesOnTap && Clock.RealTime - changedAt >= DoubleClickTime && CurrentPopup is { IsAlive: true, UseClosingByBlocker: true })
        {
            CurrentPopup.OnEventClose();
        }
    }

    public void OnOffBackBlocker(bool isOn) => ObjBackBlocking.SetActive(isOn);

    public Transform GetBackBlockingTransform() => ObjBackBlocking.Transform;

    protected override void OnWake()
    {
        base.OnWake();
        m_PopupList = PrefabPopupList.Create(Object).Require<PopupList>();
    }

    private static void Dismiss(Popup popup)
    {
        if (!popup.IsAlive)
        {
            return;
        }

        popup.SoundPlayHide();
        if (popup.DontDestroy)
        {
            popup.Object.SetActive(false);
        }
        else
        {
            popup.Object.DestroyNow();
        }
    }

    private Popup? Create(PopupType type)
    {
        var created = m_PopupList.GetPopup(type)?.Create(ParentPopupGroup);
        created?.SetActive(true);
        created?.Add<HiddenUntilStarted>();
        return created?.Get<Popup>();
    }

    private void MakeCurrent(Popup? popup)
    {
        (CurrentPopup, changedAt) = (popup, Clock.RealTime);
        closesOnTap = popup?.enableBackBlockingClose ?? false;
        ObjStackShade.SetActive(popup is { EnableOverlapPopup: false } && listOpenedPopupObject.Count > 1);

        // One of the two dims the screen, or it would turn black under a stack.
        ObjBackBlocking.Require<Image>().Enabled = !ObjStackShade.ActiveSelf;
        ObjBackBlocking.SiblingIndex = 0;
        if (popup is null)
        {
            OnOffBackBlocker(false);
            return;
        }

        popup.Object.SetActive(true);
        var behind = popup.EnableOverlapPopup ? ObjBackBlocking : ObjStackShade;
        behind.SiblingIndex = int.MaxValue;
        behind.SiblingIndex = popup.Object.SiblingIndex;
    }
}
