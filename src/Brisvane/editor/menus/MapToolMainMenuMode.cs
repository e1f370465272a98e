/*
 * Edits settings of the level that belong to certain goal kinds, and switches between its boards.
 * Reset copies the level's values into the controls, and the change handlers write them back.
 * Choosing, stepping to or adding a board passes through OnSelectDropDownSubLevel, which sets
 * Level.currentBoardDataIndex before the manager reloads the board. Removing a board goes its own
 * way, and the digging versions forward to the same methods.
 */
namespace Brisvane;

/// <summary>The tab with what only some goal kinds have: weights, the digging direction and the list of boards.</summary>
public sealed class MapToolMainMenuMode : MapToolComponent
{
    public const int MaxBossThrowBlockCount = 6;

    public MapToolWeights BringDownWeights = null!;
    public MapToolWeights BossThrowWeights = null!;
    public InputField InputFieldBringDownKeepShowObject = null!;
    /// <summary>
    /// Directions are numbered from 1, so direction 1 is the toggle at index 0.
    /// </summary>
    public Toggle[] ToggleDiggingDirections = [];

    // Road and digging levels each show the one list of boards on their own panel.
    public Dropdown DropDownSubLevel = null!;
    public Dropdown DropDownSubLevelDigging = null!;

    public static void OnValueChangeBringDownKeepShowObject(string text) => Level.keepShowBringDownObjectCount = AmountIn(text);

    public void Reset()
    {
        SetBringDownKeepShowObject(Level.keepShowBringDownObjectCount);
        ModeBringDownRefresh();
        RefreshBossThrowObs();
        SetDiggingDirection(Level.diggingScrollDirection);
        RefreshSubLevelLists();
    }

    public void ModeBringDownRefresh() => BringDownWeights.Refresh();

    /// <summary>
    /// Redraws the total and the bar without rewriting the fields.
    /// </summary>
    public void CalculateBringDownGraph() => BringDownWeights.CalculateGraph();

    public void RefreshBossThrowObs() => BossThrowWeights.Refresh();

    public void OnChangedBossThrowProbInputText(int index) => BossThrowWeights.OnChangedInputText(index);

    public void SetBringDownKeepShowObject(int count) => InputFieldBringDownKeepShowObject.Text = TextOf(count);

    /// <summary>
    /// A direction without a toggle, such as 0, is passed over and leaves the toggles as they are.
    /// </summary>
    public void SetDiggingDirection(int direction) => ToggleDiggingDirections.ElementAtOrDefault(direction - 1)?.SetQuietly(true);

    public void OnValueChangedDiggingDirection(int direction)
    {
        // A toggle that has just been switched off must not write its direction over that of the
        // one switched on.
        if (ToggleDiggingDirections[direction - 1].IsOn)
        {
            Level.diggingScrollDirection = direction;
        }
    }

    public void RefreshSubLevelLists() => ListBoards(Level.SubMapCount);

    /// <summary>
    /// Goes back to the first board in the level's data and in both lists, but does not reload the
    /// board; the caller has to do that.
    /// </summary>
    public void ResetSubLevelList(int count)
    {
        Level.currentBoardDataIndex = 0;
        ListBoards(count);
    }

    public void OnSelectDropDownSubLevel(int index)
    {
        // Choosing the current board again does nothing. The range check also lets the step
        // buttons pass -1 at the first board, or the count at the last, without effect.
        if (index != Level.currentBoardDataIndex && index >= 0 && index < Level.SubMapCount)
        {
            Level.currentBoardDataIndex = index;
            Manager.ResetCurrentBoardData();
        }
    }

    public void OnPressButtonNewSubLevel()
    {
        Level.AddNewSubMap();
        // With three boards after the addition, this chooses index 2.
        OnSelectDropDownSubLevel(Level.SubMapCount - 1);
    }

    public void OnPressButtonPrevSubLevel() => OnSelectDropDownSubLevel(Level.currentBoardDataIndex - 1);

    public void OnPressButtonNextSubLevel() => OnSelectDropDownSubLevel(Level.currentBoardDataIndex + 1);

    public void OnPressButtonRemoveSubLevel()
    {
        // The current index must be used before ResetSubLevelList sets it to 0.
        Level.RemoveSubMap(Level.currentBoardDataIndex);
        ResetSubLevelList(Level.SubMapCount);
        // Called directly, because the index is already 0 and OnSelectDropDownSubLevel(0) would
        // take that for no change.
        Manager.ResetCurrentBoardData();
    }

    // The list of a digging level's boards, which works as the road level's does.
    public void ResetSubLevelListDiggingMode(int count) => ResetSubLevelList(count);

    public void OnSelectDropDownSubLevelDiggingMode(int index) => OnSelectDropDownSubLevel(index);

    public void OnPressButtonNewSubLevelDiggingMode() => OnPressButtonNewSubLevel();

    public void OnPressButtonPrevSubLevelDiggingMode() => OnPressButtonPrevSubLevel();

    public void OnPressButtonNextSubLevelDiggingMode() => OnPressButtonNextSubLevel();

    public void OnPressButtonRemoveSubLevelDiggingMode() => OnPressButtonRemoveSubLevel();

    protected override void OnStart() => Reset();

    private void ListBoards(int count)
    {
        foreach (var list in (Dropdown[])[DropDownSubLevel, DropDownSubLevelDigging])
        {
            // A level with gid 12 and two boards is listed as "12 - 1" and "12 - 2".
            Fill(list, Enumerable.Range(1, count).Select(number => $"{Level.gid} - {number}"), Level.currentBoardDataIndex);
        }
    }
}
