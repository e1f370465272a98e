/*
 * Shows one icon for each chest instead of a number. SetData orders the list by grade, 3 first and
 * 1 last, and gives each icon its unlit sprite; UpdateTargetCount turns the chests left in a grade
 * into an index in that list and lights the icon there.
 */
using System.Globalization;

namespace Brisvane;

/// <summary>A row of treasure chests, lowest grade first, which light up as they are dug out.</summary>
public sealed class InGameUICollectBlockTreasure : InGameUICollectBlock
{
    public readonly List<Image> listImageTreasures = [];
    public SceneObject ObjBaseTreasure = null!;

    /// <summary>By grade less one.</summary>
    public Sprite[] SpriteTreasuresByGrade = [], SpriteTreasuresDisableByGrade = [];
    public int g1Count, g2Count, g3Count;

    public int allCollectCount => g1Count + g2Count + g3Count;

    public void SetData(int g1, int g2, int g3)
    {
        (g1Count, g2Count, g3Count) = (g1, g2, g3);
        // Icons from an earlier call are used again. The base icon has to come first, because
        // NewIcon copies its Fit from entry 0.
        while (listImageTreasures.Count < allCollectCount)
        {
            listImageTreasures.Add(listImageTreasures.Count == 0 ? ObjBaseTreasure.Require<Image>() : NewIcon());
        }

        for (var i = 0; i < allCollectCount; i++)
        {
            listImageTreasures[i].Sprite = SpriteTreasuresDisableByGrade[i < g3 ? 2 : i < g3 + g2 ? 1 : 0];
        }
    }

    public override void UpdateTargetCount(int count, int grade = 0)
    {
        // The count is what is left of the grade. With two chests of grade 1 and one each of
        // grades 2 and 3, grade 1 lights index 2 when one is left (4 - 1 - 1) and index 3 when
        // none is.
        var index = grade switch
        {
            1 => allCollectCount - count - 1,
            2 => g3Count + g2Count - count - 1,
            3 => g3Count - count - 1,
            _ => 0,
        };
        if (listImageTreasures.ElementAtOrDefault(index) is { } icon)
        {
            icon.Sprite = SpriteTreasuresByGrade.ElementAtOrDefault(grade - 1) ?? icon.Sprite;
            icon.Pulse();
        }
    }

    /// <summary>
    /// Keeps the base class from writing targetCount over the row as a number.
    /// </summary>
    public override void Reset()
    {
    }

    private Image NewIcon()
    {
        var icon = ObjBaseTreasure.Parent!.Child(listImageTreasures.Count.ToString(CultureInfo.InvariantCulture));
        icon.Transform.Size = ObjBaseTreasure.Transform.Size;
        return icon.Add(new Image { Fit = listImageTreasures[0].Fit });
    }
}
