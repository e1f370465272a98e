/*
 * Brings the game's tables up to date from the server and moves the player on when the level cap
 * rises. StartLoadData sends the version check; WaitNetworkCheckTableVersion takes the reply and
 * requests the wanted tables, and WaitNetworkLoadSpecCommonTable installs them and starts
 * TellLobby. The fields storedVersions and serverVersions carry the old and the offered versions
 * from the first reply to the second. MoveToLobbyScene waits for none of this, so TellLobby itself
 * waits until the lobby is ready.
 */
namespace Brisvane;

/// <summary>Hands over to the lobby at launch, and meanwhile fetches the tables of which the server has newer versions.</summary>
public sealed class GameDataLoadManager : MonoSingleton<GameDataLoadManager>
{
    private const string LastLoginKey = "LastLoginTime";
    private const string LastVersionKey = "LastVer";

    /// <summary>New levels are announced only to a player who is this near the old cap.</summary>
    private const int LevelsWorthAnnouncing = 20;

    public bool waitOpenPopupNewLevel;

    /// <summary>The level cap for which the lobby last laid out its buttons.</summary>
    public int LobbyLoadedLevelBallCount;

    /// <summary>Asks for every table, whatever its version.</summary>
    public bool allTableReload;

    private PacketDataTableVersion[] storedVersions = [];
    private ResPacketCheckTableVersion? serverVersions;

    public void MoveToLobbyScene()
    {
        // A stored 0 means no earlier login, and then no daily status is sent. The old time must
        // be read before the current one replaces it below, and the days are compared in the
        // player's local time zone.
        var lastLogin = Preferences.GetInt(LastLoginKey, 0);
        var lastLocalTime = TimeZoneInfo.ConvertTimeFromUtc(Utils.UnixTimeStampToDateTime(lastLogin), Host.Current.Time.LocalTimeZone);
        if (lastLogin > 0 && AppEventCommonParameters.IsDifferentDay(lastLocalTime))
        {
            AppEventManager.Instance.SendAppEventDailyPlayerStatus();
        }

        Preferences.SetInt(LastLoginKey, Utils.ConvertToTimestamp(Clock.UtcNow));
        UIManager.Instance.HideLoading();
        PlayerDataManager.Instance.SetSessionStartDateTimeString();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
    }

    public void StartLoadData() => NetworkCheckTableVersion();

    public void WaitNetworkCheckTableVersion(ResPacketCheckTableVersion? res)
    {
        storedVersions = LocalDataManager.GetTableVersion()?.m_DATA_VERSION ?? [];
        ServerDataTable.Instance.InitTable();
        Preferences.SetInt(LastVersionKey, GlobalSetting.ConfigData.AppVersionNumber);

        // A null reply gives an empty list, and then nothing is requested. The names travel as one
        // text, joined by commas, with a single pair of quotes around the whole.
        string[] wanted = [.. (res?.m_DATA_VERSION ?? []).Where(IsWanted).Select(table => table.table_name)];
        if (wanted.Length > 0)
        {
            serverVersions = res;
            NetRequestLoadGameTable.Request(WaitNetworkLoadSpecCommonTable, $"\"{string.Join(',', wanted)}\"");
        }
    }

    public void WaitNetworkLoadSpecCommonTable(ResPacketLoadGameTable? res)
    {
        // Must be read before the new tables are loaded, as the announcement depends on the
        // difference between the two caps.
        var oldCap = ServerDataTable.MAX_LEVEL;
        ServerDataTable.Instance.SetTable(res);
        ServerDataTable.Instance.LoadTableFromLocalFile();
        SaveVersionsOfWrittenTables();

        var player = PlayerDataManager.Instance;
        var newCap = ServerDataTable.MAX_LEVEL;
        // When the cap goes from 500 to 520, a player at level 480 or above is told, and one at
        // 479 is not.
        waitOpenPopupNewLevel = oldCap < newCap && player.CurrentLevelNo >= oldCap - LevelsWorthAnnouncing;
        // A player who has won the level at the cap stays on it with AllLevelCleared set. Once the
        // cap goes from 500 to 520, the flag is cleared and the player moves to 501. The test
        // compares the player's level and not oldCap, so it does not need the cap to have risen in
        // this very call.
        if (player.AllLevelCleared && player.CurrentLevelNo < newCap)
        {
            player.AllLevelCleared = false;
            player.CurrentLevelNo++;
            player.SaveCurrentLevel();
            waitOpenPopupNewLevel = true;
        }

        StartRoutine(TellLobby());
    }

    public void OnEventCloseNewLevelPopup()
    {
        // A lobby laid out for 500 levels is loaded afresh when the cap is 520; one already laid
        // out for 520 stays as it is.
        if (LobbyLoadedLevelBallCount < ServerDataTable.MAX_LEVEL)
        {
            PopupManager.Instance.CloseAllPopup();
            SceneControlManager.Instance.RemoveCurrentScene();
            SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.None);
        }
    }

    private void NetworkCheckTableVersion() => NetRequestLoadGameTable.RequestCheckTableVersion(WaitNetworkCheckTableVersion);

    private PacketDataTableVersion? StoredVersionOf(PacketDataTableVersion table) =>
        Array.Find(storedVersions, stored => stored.table_name == table.table_name);

    /// <summary>
    /// With version 3 stored and 4 offered the table is fetched. With 4 stored and 4 offered it is
    /// fetched only if its local file is missing or a full reload is asked for.
    /// </summary>
    private bool IsWanted(PacketDataTableVersion table) =>
        allTableReload
        || StoredVersionOf(table) is not { } stored
        || stored.table_version < table.table_version
        || !LocalDataManager.ExistLocalTableFile(table.table_name);

    /// <summary>A table that did not arrive or could not be written keeps its old version, so the next launch asks again.</summary>
    private void SaveVersionsOfWrittenTables()
    {
        var tables = ServerDataTable.Instance;
        if (serverVersions?.m_DATA_VERSION is { } offered && offered.Any(table => tables.WasWritten(table.table_name)))
        {
            // Offered A 5 and B 7 over stored A 4 and B 6, with only A written, saves A 5 and B 6.
            // An unwritten table with no stored version gives null, which OfType drops, so
            // IsWanted will see it as unknown.
            serverVersions.m_DATA_VERSION =
                [.. offered.Select(table => tables.WasWritten(table.table_name) ? table : StoredVersionOf(table))
                    .OfType<PacketDataTableVersion>()];
            LocalDataManager.SaveTableVersion(serverVersions);
        }

        // Dropped after use, so that a later reply is not matched with these versions.
        serverVersions = null;
    }

    private IEnumerator<Wait> TellLobby()
    {
        // A lobby that is fading out does not count: closing the popup would reload it in the middle of that switch.
        yield return Wait.Until(static () => SceneControlManager.Instance is { CurrentSceneType: SceneType.Lobby, IsLoadingScene: false });
        LobbyManager.Instance.OnEventRecvLevelData();
        if (waitOpenPopupNewLevel)
        {
            // Cleared before the popup opens, so a later run of TellLobby does not announce the
            // same levels again.
            waitOpenPopupNewLevel = false;
            PopupManager.Instance.OpenCommonPopup(
                PopupType.PopupCommonInfo,
                Texts.Get("Popup_NewLevel_Title"),
                Texts.Get("Popup_NewLevel_Desc"),
                OnEventCloseNewLevelPopup,
                OnEventCloseNewLevelPopup);
        }
    }
}
