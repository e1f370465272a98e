using System.Globalization;

namespace Brisvane;

/// <summary>The base of the editor's menus, which all work on the level being edited.</summary>
public abstract class MapToolComponent : Component
{
    /// <summary>The red of whatever is chosen, locked or does not add up.</summary>
    public static Color Red => Color.Hex(0xff5a5a);

    /// <summary>The orange of what the game would play wrongly.</summary>
    public static Color Warning => Color.Hex(0xffa01e);

    protected static MapToolManager Manager => MapToolManager.Instance;

    protected static MapData Level => MapData.main;

    protected static MapBoardData Board => MapData.main.CurrentMapBoardData;

    public static string TextOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Weights, counts and scores are never negative: a level with one could not be won, so it is taken as 0.</summary>
    protected static int AmountIn(string text)
    {
        var number = LevelText.Number(text);
        if (number < 0)
        {
            Manager.SetMessageLog($"Counts, weights and scores are never negative: {TextOf(number)} is taken as 0.");
        }

        return Math.Max(0, number);
    }

    /// <summary>A step button is named by the digit of its entry, and then 'L' if it lowers.</summary>
    protected static (int Index, int Step) ReadStepButton(string buttonName) =>
        (LevelText.Digit(buttonName, 0), buttonName is [_, 'L', ..] ? -1 : 1);

    protected static void Fill(Dropdown list, IEnumerable<string> options, int selected = 0)
    {
        list.Options.Clear();
        list.Options.AddRange(options);
        list.SetQuietly(selected);
    }
}
