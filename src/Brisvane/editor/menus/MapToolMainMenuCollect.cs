/*
 * Edits Level.collectBlocks, which holds the type and count of each goal. A toggle chooses a goal
 * through SelectGoal, and the block buttons then change that goal's type; the count fields and
 * step buttons name their goal by index and need no selection. Changes go to the level first, and
 * Refresh then redraws this tab and the top menu from it.
 */
namespace Brisvane;

/// <summary>The tab with the level's four goals: choose one, then what it counts.</summary>
public sealed class MapToolMainMenuCollect : MapToolComponent
{
    private const int NoGoal = -1;
    private const string FigureCode = "RB";
    private const string ClearCode = "X";

    public readonly MapToolMainMenu.MenuType menuType = MapToolMainMenu.MenuType.Collect;
    public readonly PictureView[] ImageBlocks = new PictureView[MapData.MaxCollect];
    public readonly InputField[] InputCollectCount = new InputField[MapData.MaxCollect];
    public readonly Toggle[] ToggleCollectBlocks = new Toggle[MapData.MaxCollect];

    public int selectedBlockIndex = NoGoal;
    public SceneObject ObjListSelectCollectBlock = null!;
    public SceneObject ObjListSelectRescueBear = null!;
    public MapToolTopMenu topMenu = null!;

    public void Refresh()
    {
        foreach (var (index, goal) in Level.collectBlocks.Index())
        {
            InputCollectCount[index].Text = TextOf(goal.count);
            ImageBlocks[index].Picture = Manager.GetBlockSprite(goal.blockType);
            ImageBlocks[index].Alpha = MapToolWeights.AlphaOf(goal.count);
        }

        topMenu.RefreshCollect();
    }

    public void Reset()
    {
        Refresh();
        SelectGoal(NoGoal);
    }

    /// <summary>
    /// Switching the chosen toggle off leaves no goal chosen.
    /// </summary>
    public void OnChangedToggleBlocks(int index) => SelectGoal(ToggleCollectBlocks[index].IsOn ? index : NoGoal);

    public void OnChangedInputText(int index) => SetCount(index, AmountIn(InputCollectCount[index].Text));

    public void OnPressControlCountButton(string buttonName)
    {
        var (index, step) = ReadStepButton(buttonName);
        // A count of 3 with a step of -5 becomes 0, not -2. There is no upper limit here.
        SetCount(index, Math.Max(0, Level.collectBlocks[index].count + step));
    }

    public void OnPressSelectBlock(Button button)
    {
        // NoGoal is -1, which lies outside the list and so ends here too.
        if (Level.collectBlocks.ElementAtOrDefault(selectedBlockIndex) is not { } goal)
        {
            return;
        }

        var code = button.Object.Name;
        if (code == ClearCode)
        {
            goal.Set("", 0);
        }
        else if (Input.IsHeld(Key.LeftShift))
        {
            // Opens the search for this code and leaves the goal as it was.
            Manager.OpenBlockSearch("collect", code);
        }
        else
        {
            goal.blockType = code;
        }

        // The goal's type may have changed, and SelectGoal decides by the type whether the figure
        // list is shown.
        SelectGoal(selectedBlockIndex);
        Refresh();
    }

    protected override void OnStart()
    {
        // The list is hidden while no goal is chosen, so hidden buttons must be included or they
        // could be left without an action.
        foreach (var button in ObjListSelectCollectBlock.GetAllInChildren<Button>(includeInactive: true))
        {
            button.Action = () => OnPressSelectBlock(button);
        }

        Reset();
    }

    private void SetCount(int index, int count)
    {
        var goal = Level.collectBlocks[index];
        // A goal without a type keeps a count of 0. Refresh then puts that 0 back into the field,
        // whatever was typed.
        goal.count = goal.blockType == "" ? 0 : count;
        Refresh();
    }

    private void SelectGoal(int selected)
    {
        selectedBlockIndex = selected;
        foreach (var (index, toggle) in ToggleCollectBlocks.Index())
        {
            toggle.SetQuietly(index == selected);
        }

        var isFigure = Level.collectBlocks.ElementAtOrDefault(selected)?.blockType == FigureCode;
        ObjListSelectCollectBlock.SetActive(selected != NoGoal);
        ObjListSelectRescueBear.SetActive(isFigure);
        if (isFigure)
        {
            // Choosing a figure goal turns the layer on; choosing another goal does not turn it
            // off here.
            Manager.ToggleShowRescueBearLayer(true);
        }
    }
}
