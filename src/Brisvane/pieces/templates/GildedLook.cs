namespace Brisvane;

/// <summary>Shows one of a pooled effect's two looks: the golden one in a level of gold tiles, the plain one elsewhere.</summary>
internal sealed class GildedLook(SceneObject plain, SceneObject golden) : Component
{
    protected override void OnTaken()
    {
        var isGoldLevel = MapData.main.target == GoalTarget.Jelly;
        plain.SetActive(!isGoldLevel);
        golden.SetActive(isGoldLevel);
    }
}
