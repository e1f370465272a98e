namespace Brisvane;

/// <summary>A button of the booster bar. Using a booster costs one of the player's stock, and no move.</summary>
public abstract partial class Booster(Booster.BoosterType type) : Component
{
    public readonly BoosterType boosterType = type;

    /// <summary>The button's place in the bar.</summary>
    public int uiIndex;
    public bool mIsTutorial;

    /// <summary>Armed, and waiting for a cell.</summary>
    public bool onSelect;

    /// <summary>The first five index the player's stock; the moves are named for analytics only.</summary>
    public enum BoosterType
    {
        Hammer,
        CandyPack,
        Shuffle,
        HBomb,
        VBomb,
        Max,
        Move5,
        Move1,
        NONE,
    }

    protected static GameMain Game => GameMain.main;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>A booster is welcome whenever a move is.</summary>
    protected static bool IsPlayersTurn =>
        ControlAssistant.AcceptsMoves && !Game.isFirstBoardSetting && Game.currentTurn == VSTurn.Player;

    protected int Count => Player.BoosterCount[(int)boosterType];

    private static CPanelGameUI Hud => CPanelGameUI.Instance;

    public virtual void UseBooster(bool isTutorial)
    {
        mIsTutorial = isTutorial;
        onSelect &= !isTutorial;
        Clock.TargetFrameRate = GlobalSetting.FPS;
        Hud.isPlayingBoosterItem = true;
    }

    public virtual void CancelBooster()
    {
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        Hud.isPlayingBoosterItem = false;
        Hud.UpdateTextBoosterCount();
    }

    public bool IsLocked() => false;

    /// <summary>Dims the button while it cannot be armed, as the bar is dimmed during a shuffle, so that a press looks refused.</summary>
    protected override void OnUpdate()
    {
        // While the guide is up, it alone says which button answers.
        if (guide.OrNull() is { Object.IsActive: false } && button.Interactable != IsPlayersTurn)
        {
            button.Interactable = IsPlayersTurn;
        }
    }

    /// <summary>Whether the booster can be used now. A player who has none is offered some.</summary>
    public bool CheckEnableBooster(bool isTutorial)
    {
        if (!isTutorial && !IsPlayersTurn)
        {
            return false;
        }

        // A designer's test play lends every booster; what it uses is given back when the editor returns.
        var isOwned = Count > 0 || GameMain.IsTestPlay;
        if (!isOwned && CheckOnline())
        {
            OfferMore();
        }

        return isOwned;
    }

    public bool CheckEnableBoosterForPreBooster(bool isTutorial) => (isTutorial || IsPlayersTurn) && CheckOnline();

    protected virtual void OfferMore()
    {
        PopupType? pack = boosterType switch
        {
            BoosterType.Hammer => PopupType.PopupBoosterPackHammer,
            BoosterType.CandyPack => PopupType.PopupBoosterPackCandyPack,
            BoosterType.HBomb => PopupType.PopupBoosterPackHBomb,
            BoosterType.VBomb => PopupType.PopupBoosterPackVBomb,
            _ => null,
        };
        var wasBought = Preferences.GetInt(PopupBoosterPack.BoughtKeyPrefix + boosterType, 0) != 0;
        var popup = PopupManager.Instance.Open(wasBought ? PopupType.PopupInGameItemStore : pack ?? PopupType.PopupInGameItemStore);
        (popup as PopupInGameItemStore)?.SetPopup(boosterType, isTutorial: false);
    }

    /// <summary>Runs steps that must not outlive the level, even while the screen fades out after a quit.</summary>
    protected Routine StartWork(IEnumerator<Wait> steps) => Scheduler.Level.Start(steps, this);

    /// <summary>Takes the booster from the stock and books its use.</summary>
    protected void CompleteUseBooster()
    {
        Game.IsGettingItem = Game.IsUseBooster = true;
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        if (boosterType <= BoosterType.Shuffle)
        {
            Game.UsedBoosterCount[(int)boosterType]++;
        }

        AppEventManager.m_TempBox.listUsedBoosterOrder.Add(boosterType);
        Hud.isPlayingBoosterItem = false;
        Player.UpdateBoosterData(boosterType, Count - 1);
        Game.EventCounter();
        ControlAssistant.main.ReleasePressedChip();
        ReportUse();
    }

    private static bool CheckOnline()
    {
        if (!IRVManager.Instance.IsOnline)
        {
            PopupManager.Instance.Open(PopupType.PopupConnectionLost);
        }

        return IRVManager.Instance.IsOnline;
    }

    private void ReportUse()
    {
        var item = ServerDataTable.GetBoosterItemIndex(boosterType);
        if (Player.dicBoosterItemList.GetValueOrDefault((int)item) is not [var firstOffer, ..]
            || !ServerDataTable.Instance.m_dicTableItemShop.TryGetValue(firstOffer, out var offer))
        {
            return;
        }

        var (events, level, goals) = (AppEventManager.Instance, MapData.main, Game.countOfEachTargetCount);
        events.SendAppEventInGameItemUsed(level.gid, offer.normal_price, Count, boosterType, level.moveCount, Game.moveCount, goals);
        if (mIsTutorial)
        {
            events.SendAppEventFreeInGameItemUsed(level.gid, Count, boosterType, level.moveCount, Game.moveCount, goals);
        }
    }
}
