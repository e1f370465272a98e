/*
 * Writes the edited level, or a whole new episode, as chains of requests in which the reply to one
 * starts the next. A save sends the header, clears the stored boards if their order no longer
 * fits, sends the boards one by one, and then loads header and boards again to renew the local
 * caches. A new episode sends all its headers before its first board. The public counters hold the
 * place in the chain between replies, so they are set back before a chain starts.
 */
namespace Brisvane;

// The two chains of requests that write: one level, and a new episode. Each step starts from the answer to the one before.
public sealed partial class MapToolTopMenu
{
    private const string Insert = "IN";
    private const string Update = "UP";
    private const int NewBoardId = 0;
    private const string HeaderFailure = "Save game data error (Network)";
    private const string BoardFailure = "Save map data error (Network)";

    public bool clearAllMap;
    /// <summary>
    /// Zero-based position of the board being sent. It moves on only once the reply has come.
    /// </summary>
    public int reqSaveMapIndex;
    public int newEpisodeSubLevelIndex;
    public int newEpisodeSubMapIndex;

    public void OnPressButtonSaveMobile() =>
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonYesNo, "Save", "[Mobile] Save ?", actionEvent: OnPressButtonSave);

    public void OnPressButtonSave()
    {
        Manager.ShowLoading();
        // Only Tarnivel and Digging go on with several boards. This comes before the board count
        // is compared below.
        if (Level.SubMapCount > 1 && Level.target is not (GoalTarget.Tarnivel or GoalTarget.Digging))
        {
            Level.SetCurrentOneMap();
            Manager.modeParamMenu.RefreshSubLevelLists();
        }

        // A new board is appended by the server, so it cannot take the place of one that was removed.
        var stored = Level.receivedServerMapCount;
        // With 3 boards stored, having 2 now means one was removed. Having 3 of which the third is
        // new means one was removed and another added, which the count alone would not show.
        clearAllMap = Level.SubMapCount < stored || Level.listBoardData.Take(stored).Any(board => board.isNewMap);
        if (clearAllMap)
        {
            // After the clearing no board has an id left to update, so each one must go as new.
            Level.listBoardData.ForEach(board => board.isNewMap = true);
        }

        reqSaveMapIndex = 0;
        SendHeader(Level, Level.isNewLevel ? Insert : Update, OnHeaderSaved);
    }

    public void OnPressButtonNewEpisode() => PopupManager.Instance.OpenCommonPopup(
        PopupType.PopupCommonYesNo, "Really?", "Makes 45Level. Proces ?", actionEvent: OnPressNewEpisodeYes);

    public void OnPressNewEpisodeYes()
    {
        Manager.ShowLoading();
        newEpisodeSubLevelIndex = newEpisodeSubMapIndex = 0;
        Manager.MapDataReset();
        ContinueNewEpisode();
    }

    private static void SendHeader(MapData level, string type, Action next) => Manager.Ask<ResPacketSaveGameData>(
        reply => NetRequestSaveGameData.Request(new ReqPacketSaveGameData(level) { type = type }, reply), HeaderFailure, _ => next());

    private static void SendBoard(ReqPacketSaveMapData request, Action next) =>
        Manager.Ask<ResPacketSaveMapData>(reply => NetRequestSaveMapData.Request(request, reply), BoardFailure, _ => next());

    private void OnHeaderSaved()
    {
        // The server has the level now: should a later step fail, the next save must not insert it again.
        Level.isNewLevel = false;
        if (!clearAllMap)
        {
            SaveNextBoard();
            return;
        }

        var request = new ReqPacketClearAllMapData(Level.gid);
        Manager.Ask<ResPacketSaveMapData>(
            reply => NetRequestSaveMapData.RequestClearAllMap(request, reply), BoardFailure, _ => SaveNextBoard());
    }

    private void SaveNextBoard()
    {
        // Past the last board this gives null, which ends the sending and starts the reload.
        if (Level.listBoardData.ElementAtOrDefault(reqSaveMapIndex) is not { } board)
        {
            Manager.Ask<ResPacketLoadGameData>(
                reply => NetRequestLoadGameData.Request(Level.gid, reply), "Reload game data error (Network)", OnHeaderReloaded);
            return;
        }

        // A stored board is addressed by its position counted from 1, so index 0 updates board 1.
        SendBoard(new ReqPacketSaveMapData(Level.gid, board.isNewMap ? NewBoardId : reqSaveMapIndex + 1, Level.target, board), () =>
        {
            // Cleared per reply, so a board that has arrived counts as stored even if a later one
            // fails.
            board.isNewMap = false;
            reqSaveMapIndex++;
            SaveNextBoard();
        });
    }

    private void OnHeaderReloaded(ResPacketLoadGameData answer)
    {
        // Only a cached header is replaced, and a new level has none yet.
        MapData.dicServerGameData.TryAdd(Level.gid, new PacketGameLevelData(Level));
        MapData.UpdateServerGameData(Level.gid, answer);
        // The next save compares its boards with this count.
        Level.receivedServerMapCount = MapData.dicServerGameData[Level.gid].map_count;
        Manager.Ask<ResPacketLoadMapData>(
            reply => NetRequestLoadMapData.Request(Level.gid, reply), "Reload map data error (Network)", OnBoardsReloaded);
    }

    private void OnBoardsReloaded(ResPacketLoadMapData answer)
    {
        MapData.UpdateServerMapData(Level.gid, answer);
        Manager.HideLoading();
        DropDownLevel.Options[DropDownLevel.Value] = LevelOption(Level.gid);
        DropDownLevel.SetQuietly(DropDownLevel.Value);
        Manager.MarkSaved();
        var problems = LevelChecks.Problems(Level);
        // With three problems the log shows the first and "And 2 more".
        Manager.SetMessageLog(problems switch
        {
            [] => "MapData Saved",
            [var only] => $"MapData Saved. {only}",
            [var first, .. var rest] => $"MapData Saved. {first} And {rest.Count} more, which Test play lists.",
        });
    }

    /// <summary>
    /// Sends one request per call and is its own continuation. The counter is raised while the
    /// request is built, so the next call takes the next level.
    /// </summary>
    private void ContinueNewEpisode()
    {
        var first = FirstLevelOf(MapData.MaxEpisode);
        if (newEpisodeSubLevelIndex < EpisodeLength)
        {
            SendHeader(new MapData { target = GoalTarget.NotAssign, gid = first + newEpisodeSubLevelIndex++ }, Insert, ContinueNewEpisode);
        }
        else if (newEpisodeSubMapIndex < EpisodeLength)
        {
            var gid = first + newEpisodeSubMapIndex++;
            // Every level of the episode gets the same board, the first one as the reset before
            // the chain left it.
            SendBoard(new ReqPacketSaveMapData(gid, NewBoardId, GoalTarget.NotAssign, Level.listBoardData[0]), ContinueNewEpisode);
        }
        else
        {
            Manager.HideLoading();
            Manager.optionMenu.WaitLoadData();
        }
    }
}
