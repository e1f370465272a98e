using System.Globalization;

namespace Brisvane;

/// <summary>The base of the editor's menus, which all work on the level being edited.</summary>
public abstract class MapToolComponent : Component
{
    /// <summary>The red of whatever is chosen, locked or does not add up.</summary>
    public static Color Red => Color.Hex(0xff5a5a);

    protected static MapToolManager Manager => MapToolManager.Instance;

    protected static MapData Level => MapData.main;

    protected static MapBoardData Board => MapData.main.CurrentMapBoardData;

    public static string TextOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Weights and counts are never negative.</summary>
    protected static int AmountIn(string text) => Math.Max(0, LevelText.Number(text));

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
