namespace Brisvane;

/// <summary>The level editor's controller: it holds the menus, the cell views and what is being painted.</summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>
{
    public const int BOARD_MAX_ROW = MapData.MaxHeight;
    public const int BOARD_MAX_COL = MapData.MaxWidth;

    private const float MessageTime = 4;
    private const float Idle = -1;
    private const int FullBackTile = 2;
    private const string SearchPage = "/Publish/Tarnivel/MapToolSearcher/blockTypeSearch.php";

    public readonly IReadOnlyDictionary<string, BlockPicture> dicSpriteBlockList = BlockPictures.All;
    public readonly Color tweenMessageColor = Color.White;

    public MapToolTopMenu topMenu = null!;
    public MapToolOptionMenu optionMenu = null!;
    public MapToolMainMenuCollect mainMenuCollect = null!;
    public MapToolMainMenuDrop mainMenuDrop = null!;
    public MapToolMainMenuMode mainMenuMode = null!;
    public MapToolSelectObjectObstacle obsMenu = null!;
    public Label TextMessageLog = null!;
    public SceneObject ObjGroupLayerMenu = null!;

    /// <summary>Keeps the pointer off the level while requests are under way.</summary>
    public SceneObject ObjLoading = null!;

    public int CurrentSelectEpisodeIndex;
    public int CurrentSelectLevelIndex;
    public float tweenMessageTime = Idle;
    public float throwFlyingTime = 1;

    private SceneObject? objCurrentMainMenuTab;
    private MapData? editedLevel;

    /// <summary>The player's profile before a test play, which is given back unchanged afterwards.</summary>
    private IReadOnlyDictionary<string, string>? profileBeforeTestPlay;

    /// <summary>The analytics counts of the session before a test play, likewise.</summary>
    private AppEventTempBox? countsBeforeTestPlay;

    /// <summary>The level as it was last loaded or saved, to tell whether leaving it would lose edits.</summary>
    private string savedLevel = "";

    /// <summary>The one mode menu also holds the lists of boards.</summary>
    public MapToolMainMenuMode modeParamMenu => mainMenuMode;

    public bool IsLoading => ObjLoading.ActiveSelf;

    private static MapBoardData Board => MapData.main.CurrentMapBoardData;

    /// <summary>The Korean text where a font can draw it, and otherwise its meaning.</summary>
    public static string Readable(string korean, string english) => Host.Current.Fonts.CanDraw(korean) ? korean : english;

    public static bool CheckTestPlay()
    {
        var level = MapData.main;
        if (level.target != GoalTarget.Tarnivel || level.listBoardData.All(board => board.rockCandyTile.Cast<int>().Any(tile => tile > 0)))
        {
            return true;
        }

        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", "0 BackTile");
        return false;
    }

    public void MapDataReset()
    {
        MapData.main.Reset();
        MapData.main.MapToolReset();

        // A board that the server does not hold must be inserted: there is none to update.
        Board.isNewMap = !MapData.dicArrayServerMapData.ContainsKey(MapData.main.gid);
        Reset();
    }

    public void Reset()
    {
        OnSelectItem(SelectedMenuType, "");
        topMenu.Reset();
        mainMenuCollect.Reset();
        ResetCurrentBoardData();
    }

    /// <summary>Hands the game a copy of the level, because play changes nearly every part of the record that it is given.</summary>
    public void InitTestGamePlay()
    {
        editedLevel = MapData.main;
        foreach (var board in editedLevel.listBoardData)
        {
            (board.orgSlots, board.orgChips, board.orgBlocks) = (Copy(board.slots), Copy(board.chips), Copy(board.blocks));
            (board.orgTunnel, board.orgRescueGingerManSize) = (Copy(board.tunnel), Copy(board.rescueGinerManSize));
        }

        MapData.main = editedLevel.AsSaved();
        profileBeforeTestPlay = Preferences.Snapshot();
        countsBeforeTestPlay = AppEventManager.m_TempBox.Copy();
    }

    public void EndTestGamePlay()
    {
        if (editedLevel is null)
        {
            return;
        }

        (MapData.main, editedLevel) = (editedLevel, null);
        if (profileBeforeTestPlay is { } profile)
        {
            // A test play is the designer's: the coins, boosters, records and counts that it used are the player's again.
            Preferences.Restore(profile);
            PlayerDataManager.Instance.ReloadProfile();
            AnalyticsLocalDataManager.Instance.Reload();
            profileBeforeTestPlay = null;
        }

        if (countsBeforeTestPlay is { } counts)
        {
            AppEventManager.m_TempBox = counts;
            countsBeforeTestPlay = null;
        }

        foreach (var board in MapData.main.listBoardData)
        {
            (board.slots, board.chips, board.blocks) = (board.orgSlots, board.orgChips, board.orgBlocks);
            (board.tunnel, board.rescueGinerManSize) = (board.orgTunnel, board.orgRescueGingerManSize);
        }
    }

    /// <summary>Whether the level differs from what was last loaded or saved.</summary>
    public bool HasUnsavedEdits => (editedLevel ?? MapData.main) is { gid: > 0 } level && LevelFile.From(level).ToJson() != savedLevel;

    public void MarkSaved() => savedLevel = MapData.main.gid > 0 ? LevelFile.From(MapData.main).ToJson() : "";

    /// <summary>Leaves the level at once when nothing would be lost, and otherwise asks first; "no" stays on it.</summary>
    public void AskToLeave(Action leave, Action stay)
    {
        if (!HasUnsavedEdits)
        {
            leave();
            return;
        }

        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonYesNo, "Unsaved", "The level has unsaved changes. Leave it and drop them?",
            actionCloseEvent: stay, actionEvent: leave, actionNegativeEvent: stay);
    }

    public void SetMessageLog(string text) =>
        (TextMessageLog.Text, TextMessageLog.Color, tweenMessageTime) = (text, tweenMessageColor, MessageTime);

    public void ShowLoading()
    {
        UIManager.Instance.ShowLoading();
        ObjLoading.SetActive(true);
    }

    public void HideLoading()
    {
        UIManager.Instance.HideLoading();
        ObjLoading.SetActive(false);
    }

    /// <summary>Sends one request of a chain. Without a good answer the chain ends there, in an alarm.</summary>
    public void Ask<T>(Action<NetReqCompleteHandler<T>> send, string failure, Action<T> next, Action? afterAlarm = null)
        where T : ResPacketBase
    {
        void Receive(T? answer)
        {
            if (answer is { crypt_fail: <= 0 })
            {
                next(answer);
                return;
            }

            HideLoading();
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", failure, afterAlarm, afterAlarm);
        }

        send(Receive);

        // Offline, a request is dropped without a callback.
        if (!NetworkManager.Instance.IsConnecting)
        {
            Receive(null);
        }
    }

    /// <summary>Opens the page that lists the levels in which a piece, blocker or goal is used.</summary>
    public void OpenBlockSearch(string searchType, string itemName)
    {
        var query = $"?searchType={searchType}&blockType={Uri.EscapeDataString(itemName.Split('.')[0])}&isMobile=1";
        if (!Browser.Open(WebAddress.On(Settings.Current.BlockSearchHost, SearchPage + query)))
        {
            SetMessageLog($"The block search page is not set ({nameof(Settings.BlockSearchHost)} in {Settings.FileName}).");
        }
    }

    public void OnSelectMainMenuTab(SceneObject tab)
    {
        if (tab != objCurrentMainMenuTab)
        {
            objCurrentMainMenuTab?.SetActive(false);
            objCurrentMainMenuTab = tab;
            tab.SetActive(true);
        }
    }

    public void OnPressOptionAllBackTile()
    {
        foreach (var slot in SlotsInfo.Where(slot => !slot.IsNull))
        {
            Board.rockCandyTile[slot.boardPosition.x, slot.boardPosition.y] = FullBackTile;
            slot.SetRockCandyTile(FullBackTile);
        }
    }

    public void ToggleShowDirectionLayer(bool on) => Array.ForEach(SlotsInfo, slot => slot.SetActiveDirectionLayer(on));

    public void ToggleShowMovingLayer(bool on) => ShowLayer(GroupMovingPoint, on);

    public void ToggleShowRotationLayer(bool on) => ShowLayer(GroupRotationPoint, on);

    public void ToggleShowRescueBearLayer(bool on) => ShowLayer(ObjParentRescueGingerMan, on);

    protected override void OnWake()
    {
        base.OnWake();
        MapData.main = new MapData { gid = 0, target = GoalTarget.NotAssign };
        GameLoop.QuitGuard = MayQuit;
        InitMovingButton();
        InitRotationButton();
    }

    protected override void OnUpdate()
    {
        FollowStroke();
        if (tweenMessageTime != Idle)
        {
            var left = Math.Max(0, tweenMessageTime - Clock.UnscaledDelta);
            TextMessageLog.Color = tweenMessageColor.WithAlpha(left / MessageTime);
            tweenMessageTime = left > 0 ? left : Idle;
        }
    }

    private static T[,] Copy<T>(T[,] grid) => (T[,])grid.Clone();

    /// <summary>Closing the window asks first, as going to another level does.</summary>
    private bool MayQuit()
    {
        if (!Object.IsAlive || !HasUnsavedEdits)
        {
            return true;
        }

        if (!PopupManager.Instance.IsOpenPopupNow())
        {
            AskToLeave(GameLoop.Quit, stay: () => { });
        }

        return false;
    }

    /// <summary>A layer's switch is named after it, and follows when a tool brings the layer out.</summary>
    private void ShowLayer(SceneObject layer, bool on)
    {
        layer.SetActive(on);
        ObjGroupLayerMenu.Find(layer.Name)!.Require<Toggle>().SetQuietly(on);
    }
}
