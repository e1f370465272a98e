/*
 * Drives the option panel and the editor's first load. OnStart remembers the selected episode and
 * level, then WaitLoadData requests the game data, RecvGameData stores it and requests the maps,
 * and RecvMapData fills the lists and restores the selection. A failure at either request starts
 * again from the game data. Copying keeps only a level number, which pasting hands to MapData.
 */
namespace Brisvane;

/// <summary>The sliding panel with copy and paste, which also loads the levels when the editor opens.</summary>
public sealed class MapToolOptionMenu : MapToolComponent
{
    public const float ShownX = -159;
    public const float HiddenX = 34;

    private const float SlideTime = 0.5f;
    private const float TabletShape = 0.75f;

    public SceneObject ViewPanel = null!;
    public Toggle ToggleShowButton = null!;
    public Label TextBuildNumber = null!;
    public Button ButtonLevelPaste = null!;
    public int clipBoardCopyLevel;

    /// <summary>Nothing can be edited without the levels, so closing the alarm of a failed load asks again.</summary>
    public void WaitLoadData()
    {
        Manager.ShowLoading();
        Manager.Ask<ResPacketLoadGameData>(NetRequestLoadGameData.Request, "Load game data error (Network)", RecvGameData, WaitLoadData);
    }

    public void OnPressLevelCopy()
    {
        // Only the number is kept, so a paste takes the level as MapData has it then, not as it
        // was when copied.
        clipBoardCopyLevel = Level.gid;
        ButtonLevelPaste.Interactable = true;
        Say("{0} 레벨을 클립보드에 복사하였습니다.", "Level {0} copied to the clipboard.");
    }

    public void OnPressLevelPaste()
    {
        var before = Level;
        MapData.CopyAndPasteGameData(Level.gid, clipBoardCopyLevel);
        // The paste returns no result here; success shows in MapData.main having been replaced,
        // which is why the old level is held beforehand.
        if (Level == before)
        {
            Manager.SetMessageLog("Nothing was pasted: both levels must have been saved once.");
            return;
        }

        Say("{0} 레벨의 맵을 현재 맵에 복사하였습니다.", "The map of level {0} was copied onto the current level.");
    }

    public void OnPressShowButton(bool on)
    {
        // Stops a slide still under way, so that quick presses do not leave two moves pulling the
        // panel apart.
        ViewPanel.KillTweens();
        ViewPanel.Transform.LocalMoveXTo(on ? ShownX : HiddenX, SlideTime);
    }

    protected override void OnStart()
    {
        // A height of exactly 0.75 of the width, or an iPad, starts with the switch off.
        ToggleShowButton.IsOn = Screen.Pixels.Y / Screen.Pixels.X != TabletShape && !PlayerDataManager.Instance.IsIPad;
        TextBuildNumber.Text = $"Build {BuildNumber.GetSVNRevision()}";
        Manager.CurrentSelectEpisodeIndex = Manager.topMenu.DropDownEpisode.Value;
        Manager.CurrentSelectLevelIndex = Manager.topMenu.DropDownLevel.Value;
        MapData.MaxEpisode = 0;
        WaitLoadData();
    }

    private static void RecvMapData(ResPacketLoadMapData answer)
    {
        MapData.ReceiveServerMapData(answer.map);
        var topMenu = Manager.topMenu;
        topMenu.ResetEpisodeList(MapData.MaxEpisode);
        // The index counts from 0, so with 5 episodes 4 is the last valid one and 5 already falls
        // back to the first.
        if (Manager.CurrentSelectEpisodeIndex >= MapData.MaxEpisode)
        {
            var text = MapToolManager.Readable(
                "해당 에피소드가 없어 1 에피소드로 이동합니다.", "The episode does not exist. Moving to episode 1.");
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "Error", text);
            Manager.CurrentSelectEpisodeIndex = 0;
        }

        // The episode is selected before the level, since the level index has meaning only within
        // an episode.
        topMenu.OnSelectDropDownEpisode(Manager.CurrentSelectEpisodeIndex);
        topMenu.DropDownLevel.Value = Manager.CurrentSelectLevelIndex;
        Manager.HideLoading();
        ReportDamagedFiles();
    }

    private static void ReportDamagedFiles()
    {
        if (NetworkManager.Instance.Store.EditorFolder.DamagedFiles is { Count: > 0 } files)
        {
            var names = string.Join(", ", files.Select(Path.GetFileName));
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", $"Damaged, and left as they are: {names}");
        }
    }

    private void RecvGameData(ResPacketLoadGameData answer)
    {
        MapData.ReceiveServerGameData(answer.game);
        Manager.Ask<ResPacketLoadMapData>(NetRequestLoadMapData.Request, "Load map data error (Network)", RecvMapData, WaitLoadData);
    }

    /// <summary>
    /// Fills in the copied level's number, for a paste too, so clipBoardCopyLevel must be set
    /// before the call.
    /// </summary>
    private void Say(string korean, string english) =>
        Manager.SetMessageLog(MapToolManager.Readable(korean, english).Replace("{0}", TextOf(clipBoardCopyLevel)));
}
