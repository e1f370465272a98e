/*
 * Fills the top bar's lists, shows the edited level in them and writes the designer's choices back
 * to the level. Choosing another episode or level goes through AskToLeave, and only then does
 * ChangeLevel swap the record and have the manager show it. Code that only shows a value uses
 * SetQuietly, while the previous and next buttons set Value so that the selection handler runs.
 * OnStart has to fill the table of mode panels before a goal kind can be shown.
 */
namespace Brisvane;

/// <summary>The editor's top bar: which level is edited, its goal kind, moves and star scores, saving and test play.</summary>
public sealed partial class MapToolTopMenu : MapToolComponent
{
    private const int EpisodeLength = MapData.LEVEL_NORMAL_COUNT_PER_EPISODE;
    private const int FirstListLength = 50;
    private const int MostMoves = 50;
    private const string UnassignedMark = " X";

    /// <summary>
    /// Several goal kinds may share one panel, so a panel can occur more than once among the
    /// values.
    /// </summary>
    public readonly Dictionary<GoalTarget, SceneObject> dicModeSubMenu = [];

    public Dropdown DropDownEpisode = null!;
    public Dropdown DropDownLevel = null!;
    public Dropdown DropDownGameMode = null!;
    public Dropdown DropDownMoveCount = null!;
    public InputField[] InputTextScore = [];
    public SceneObject ObjScorePanel = null!;
    public PictureView[] ImageCollectBlock = new PictureView[MapData.MaxCollect];
    public Label[] TextCollectCount = new Label[MapData.MaxCollect];
    public SceneObject[] ObjCollectInfos = new SceneObject[MapData.MaxCollect];
    public Button ButtonSaveMobile = null!;
    public Button ButtonPlay = null!;
    public SceneObject ModeSubMenuBringDown = null!;
    public SceneObject ModeSubMenuTarnivel = null!;
    public SceneObject ModeSubMenuRescueVS = null!;
    public SceneObject ModeSubMenuBonus = null!;
    public SceneObject ModeSubMenuDigging = null!;

    /// <summary>Stands in the mode tab for the goal kinds that have no panel.</summary>
    public SceneObject ModeSubMenuNone = null!;

    public void InitUI()
    {
        Fill(DropDownLevel, Enumerable.Range(1, FirstListLength).Select(gid => $"LEVEL {gid}"));
        // The handlers read a list position as the enum value plus 1, so the order must be by
        // signed value. Enum.GetValues sorts by unsigned magnitude and would put a value of -1
        // last.
        Fill(DropDownGameMode, Enum.GetValues<GoalTarget>().Where(kind => kind != GoalTarget.Max).Order().Select(kind => $"{kind}"));
        Fill(DropDownMoveCount, Enumerable.Range(1, MostMoves).Select(MoveOption));
        Array.ForEach(ObjCollectInfos, info => info.SetActive(false));
        Manager.TextMessageLog.Text = "";
    }

    public void ResetEpisodeList(int maxSize)
    {
        Fill(DropDownEpisode, Enumerable.Range(1, maxSize).Select(e => $"{e} ({FirstLevelOf(e - 1)}~{EpisodeLength * e})"));
        ResetLevelList(0, 1);
    }

    /// <summary>
    /// The episode counts from 0, while startLevel is a level id, which counts from 1.
    /// </summary>
    public void ResetLevelList(int episode, int startLevel)
    {
        DropDownEpisode.SetQuietly(episode);
        Fill(DropDownLevel, Enumerable.Range(startLevel, EpisodeLength).Select(LevelOption));
        // An id of 0 means that no level is chosen; ShownEpisode then falls back to the list's own
        // value.
        Level.gid = 0;
        RefreshSaveAndPlayButtonInteractive();
    }

    public void OnSelectDropDownEpisode(int index) => Manager.AskToLeave(
        () =>
        {
            // The list goes first, because it sets the current level's id to 0 and would wipe that
            // of the newly opened one.
            ResetLevelList(index, FirstLevelOf(index));
            ChangeLevel(FirstLevelOf(index));
        },
        stay: () => DropDownEpisode.SetQuietly(ShownEpisode));

    public void OnSelectDropDownLevel(int index) => Manager.AskToLeave(
        () => ChangeLevel(FirstLevelOf(DropDownEpisode.Value) + index),
        stay: () => DropDownLevel.SetQuietly(Level.gid - FirstLevelOf(DropDownEpisode.Value)));

    /// <summary>The episode of the level being edited, which the list returns to when the designer stays.</summary>
    private int ShownEpisode => Level.gid > 0 ? MapData.GetEpsidoeNoByLevel(Level.gid) - 1 : DropDownEpisode.Value;

    public void OnPressButtonPrevLevel() => DropDownLevel.Value--;

    public void OnPressButtonNextLevel() => DropDownLevel.Value++;

    public void ChangeLevel(int gid)
    {
        MapData.main = new MapData(gid);
        if (!MapData.dicServerGameData.ContainsKey(gid))
        {
            // A record without a header carries the id of level 1, which a save would then overwrite.
            (Level.gid, Level.isNewLevel, Board.isNewMap) = (gid, true, true);
        }

        // A new level has nothing to wait for and cached boards are at hand, so both are shown as
        // they are. A level with a header but no cached boards takes the other branch.
        if (MapData.dicArrayServerMapData.ContainsKey(gid) || Level.isNewLevel)
        {
            Manager.Reset();
        }
        else
        {
            Manager.MapDataReset();
        }

        // Comes last, so that what the reset did to the level does not count as an unsaved edit.
        Manager.MarkSaved();
    }

    /// <summary>
    /// Only the goal kind decides here; problems found by LevelChecks leave both buttons usable.
    /// Call it after each change of the target.
    /// </summary>
    public void RefreshSaveAndPlayButtonInteractive() =>
        ButtonSaveMobile.Interactable = ButtonPlay.Interactable = Level.target != GoalTarget.NotAssign;

    public void Reset()
    {
        // Both lists are offset by one, in opposite directions: a goal kind of value -1 is at
        // index 0, and 20 moves are at index 19.
        DropDownGameMode.SetQuietly((int)Level.target + 1);
        DropDownMoveCount.SetQuietly(Level.moveCount - 1);

        // A level file may give more moves than the list offers.
        DropDownMoveCount.Caption.Text = MoveOption(Level.moveCount);
        // Zip stops at the shorter of the two, so a surplus field keeps its text.
        foreach (var (field, score) in InputTextScore.Zip(Level.scorePoint))
        {
            field.Text = TextOf(score);
        }

        ShowGoalKind();
    }

    public void OnSelectDropDownGameMode(int index)
    {
        Level.target = (GoalTarget)(index - 1);
        ShowGoalKind();
    }

    public void OnSelectDropDownMoveCount(int index) => Level.moveCount = Level.orgMoveCount = index + 1;

    public void OnValueChangedInputScore(int index)
    {
        // An emptied field leaves the last score in place instead of setting it to zero.
        if (InputTextScore[index].Text is not "" and var text)
        {
            Level.scorePoint[index] = AmountIn(text);
        }
    }

    public void ToggleScoreDetailPanel(bool on) => ObjScorePanel.SetActive(on);

    public void RefreshCollect()
    {
        // The position in the level's list picks the views, so the list may hold at most as many
        // goals as there are views.
        foreach (var (index, goal) in Level.collectBlocks.Index())
        {
            ObjCollectInfos[index].SetActive(goal.blockType != "");
            ImageCollectBlock[index].Picture = Manager.GetBlockSprite(goal.blockType);
            TextCollectCount[index].Text = TextOf(goal.count);
        }
    }

    public void OnPressButtonGamePlay()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (!MapToolManager.CheckTestPlay())
        {
            return;
        }

        // Shared by the direct start and the warning popup, which gets it for both of its
        // callbacks. The test play is prepared before the scene changes.
        void Start()
        {
            Manager.InitTestGamePlay();
            SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Color);
        }

        // The designer may well want to see a level play wrongly, so the warning only has to be read once.
        if (LevelChecks.Problems(Level) is { Count: > 0 } problems)
        {
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Check", string.Join("\n", problems), Start, Start);
        }
        else
        {
            Start();
        }
    }

    protected override void OnStart()
    {
        dicModeSubMenu[GoalTarget.BringDown] = dicModeSubMenu[GoalTarget.CollectCracker] = ModeSubMenuBringDown;
        dicModeSubMenu[GoalTarget.Tarnivel] = ModeSubMenuTarnivel;
        dicModeSubMenu[GoalTarget.RescueVS] = ModeSubMenuRescueVS;
        dicModeSubMenu[GoalTarget.BonusRoulette] = dicModeSubMenu[GoalTarget.BonusScore] = ModeSubMenuBonus;
        dicModeSubMenu[GoalTarget.Digging] = ModeSubMenuDigging;
        InitUI();
    }

    /// <summary>
    /// Takes an index from 0: index 0 gives level 1, and index 1 gives EpisodeLength + 1.
    /// </summary>
    private static int FirstLevelOf(int episodeIndex) => EpisodeLength * episodeIndex + 1;

    private static string MoveOption(int moves) => $"{moves} MOVE";

    /// <summary>A level is marked when it has no goal kind, or when its goals cannot all be met.</summary>
    private static string LevelOption(int gid) => $"LEVEL {gid}{(NeedsWork(gid) ? UnassignedMark : "")}";

    /// <summary>
    /// The open level is checked as it stands in the editor, any other from its cached boards.
    /// Without cached boards only the goal kind counts, so such a level can be unmarked and still
    /// have problems.
    /// </summary>
    private static bool NeedsWork(int gid) => MapData.GetGoalTarget(gid) == GoalTarget.NotAssign
        || (gid == Level.gid ? LevelChecks.Problems(Level).Count > 0
            : MapData.dicArrayServerMapData.ContainsKey(gid) && LevelChecks.Problems(new MapData(gid)).Count > 0);

    private void ShowGoalKind()
    {
        var shown = dicModeSubMenu.GetValueOrDefault(Level.target, ModeSubMenuNone);
        foreach (var panel in dicModeSubMenu.Values.Append(ModeSubMenuNone))
        {
            // Compares panels, not goal kinds: a shared panel comes up twice in this loop and must
            // get the same answer both times.
            panel.SetActive(panel == shown);
        }

        RefreshSaveAndPlayButtonInteractive();
    }
}
